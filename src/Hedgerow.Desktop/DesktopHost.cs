/*
 * Answers the game's host calls by method name: it posts a reply to AdManager, spawns a page from
 * the template named after the method, or just logs. A video call shows its page and starts a
 * Countdown, which closes the page and then posts the callback to the game.
 */
namespace Hedgerow.Desktop;

/// <summary>The host on a desktop. There is no advertising network and nothing is sent anywhere: it only shows panels that say so.</summary>
public sealed class DesktopHost(World world, string channel) : IHost
{
    const int VideoSeconds = 3;

    public void Call(string method)
    {
        switch (method)
        {
            case HostMethods.AskChannel:
                AdManager.Post(world, nameof(AdManager.SetPalform), channel);
                break;
            case HostMethods.Video:
                // The countdown lives on an object of its own that persists like the page, so a
                // scene change does not cut off the callback.
                world.Create("视频", "", new Countdown(Show(method))).Persist();
                break;
            case HostMethods.PrivacyPage or HostMethods.MoreGamesPage or HostMethods.CancelAccountPage:
                Show(method);
                break;
            case HostMethods.SupportPage:
                Label(Show(method), "邮箱").Value = AdManager.instance.Email;
                break;
            default:
                world.Log.Info($"{method}: this version shows no interstitials.");
                break;
        }
    }

    /// <summary>
    /// First throws when no object has that name, so the page templates must keep 邮箱 and 倒计时.
    /// </summary>
    static Text Label(SceneObject page, string name) => page.Tree().First(obj => obj.Name == name).Get<Text>();

    // The host's pages lie over the game, and outlast its scenes.
    SceneObject Show(string method)
    {
        var page = world.Spawn(world.Template("宿主_" + method), Vector2.Zero);
        page.Persist();
        return page;
    }

    sealed class Countdown(SceneObject page) : Component
    {
        protected override void Wake() => Run(Count());

        IEnumerable<float> Count()
        {
            // Shows 3, 2, 1, yielding after each; 0 is never shown.
            for (var left = VideoSeconds; left > 0; left--)
            {
                Label(page, "倒计时").Show(left);
                yield return 1;
            }
            page.Destroy();
            Owner.Destroy();
            AdManager.Post(World, nameof(AdManager.GameVideoCallBack));
        }
    }
}
