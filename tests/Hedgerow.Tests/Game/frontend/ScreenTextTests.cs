/*
 * Walks the game through its screens and has TextClearance report texts that collide or leave
 * their frames. Each tour is an iterator that drives a game and yields it with a label at every
 * state worth checking. The theory inspects that state before it asks for the next one, and the
 * tour then goes on with the same game. Tours must therefore be consumed one step at a time:
 * collected into a list first, they would show the last state of each game under every label.
 */
using Hedgerow.Desktop;

namespace Hedgerow.Tests;

/// <summary>
/// Every screen, in each state that changes its texts, keeps them readable. The interface is laid out in its own
/// pixels and only scaled to the window, so one size stands for all.
/// </summary>
public class ScreenTextTests
{
    /// <summary>
    /// The keys feed the theory through Screens, so a tour added here runs without further wiring.
    /// </summary>
    static readonly Dictionary<string, Func<IEnumerable<(string, Playthrough)>>> Tours = new()
    {
        ["gate"] = Gate,
        ["menu"] = Menu,
        ["shop"] = Shop,
        ["gifts"] = Gifts,
        ["host pages"] = HostPages,
        ["level choice"] = LevelChoice,
        ["almanac"] = Almanac,
        ["card choice"] = CardChoice,
        ["battle"] = Battle,
        ["sandbox"] = Sandbox,
        ["endless"] = Endless,
    };

    public static TheoryData<string> Screens => [.. Tours.Keys];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Texts_keep_clear_of_one_another_and_inside_their_frames(string screen)
    {
        List<string> faults = [];
        foreach (var (state, game) in Tours[screen]())
        {
            // A frame passes first, so that changes made just before the yield have reached the
            // screen.
            game.Frames(1);
            faults.AddRange(TextClearance.Faults(game.World).Select(fault => $"{state}: {fault}"));
        }
        // Faults are gathered over the whole tour, so one run names them all. Distinct drops
        // repeats, which arise when several states share a label.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    [Fact]
    public void The_check_sees_text_over_text_unless_something_solid_lies_between_and_text_that_leaves_its_frame()
    {
        var bench = new Workbench("""
            template screen:
              Canvas: {}
              children:
                under: {size: [200, 30], Text: {Value: 在下面的字}}
                sheet: {size: [220, 60], Image: {Color: "#ffffff"}}
                over: {at: [20, 0], size: [200, 30], Text: {Value: 在上面的字}}
                frame: {at: [0, -100], size: [60, 30], Image: {Sprite: puppet/body}, children: {long: {Text: {Value: 放不下的一行字}}}}
            """);
        var screen = bench.Spawn("screen");
        bench.Run();
        // Exactly one fault is expected: the solid sheet, drawn after the lower text and before
        // the upper one, keeps those two from counting as a collision.
        Assert.Equal(["long “放不下的一行字” spills out of frame"], TextClearance.Faults(bench.World));

        // Child 1 is the sheet. Without it the two texts meet, since a shift of 20 is small
        // against their width of 200.
        screen.Children[1].SetActive(false);
        bench.Run();
        Assert.Contains("over “在上面的字” lies over under “在下面的字”", TextClearance.Faults(bench.World));
    }

    static IEnumerable<(string, Playthrough)> Gate()
    {
        var game = new Playthrough();
        game.World.LoadScene(0);
        game.Frames(1);
        yield return ("consent", game);
        game.Click("同意");
        yield return ("waiting", game);
    }

    static IEnumerable<(string, Playthrough)> Menu()
    {
        var game = MenuTests.Menu();
        yield return ("menu", game);
        game.Click("隐私说明");
        yield return ("privacy", game);
        // Agreeing closes the notice, and opening it again shows its other form, with a close
        // button in place of the question.
        game.Click("同意");
        game.Click("隐私说明");
        yield return ("privacy agreed", game);
        game.Click("关闭隐私");
        game.Click("开始游戏");
        yield return ("classic", game);
        game.Click("关闭经典");
        game.Click("沙盒模式");
        yield return ("sandbox", game);
    }

    static IEnumerable<(string, Playthrough)> Shop()
    {
        var game = MenuTests.Menu();
        game.Click("打开商店");
        yield return ("shelves", game);
        game.Click("购买");
        yield return ("too few coins", game);
        for (var index = 0; index < 8; index++)
        {
            game.Click($"货{index}");
            yield return ($"plant {index}", game);
            game.Click("知道了");
        }
        // The menu starts with too few coins, so the failed purchase above comes for free and this
        // sum is needed for the one that succeeds.
        game.Prefs.SetInt(ShopManager.CoinKey, 100);
        game.Click("购买");
        yield return ("bought", game);
    }

    static IEnumerable<(string, Playthrough)> Gifts()
    {
        var game = MenuTests.Menu();
        game.Click("福袋");
        yield return ("coin box", game);
        game.Click("打开");
        yield return ("video", game);
        game.Run(4);
        yield return ("coin box opened", game);
        game.Click("关闭");

        AdManager.Post(game.World, "ShowGift");
        game.Frames(1);
        yield return ("gift box", game);
        // The cap ends the loop even if the box never opens; the tour makes no check of its own.
        for (var taps = 0; taps < 40 && !GiftManager.instance!.BoxAni.Value; taps++)
            game.Click("敲一敲");
        game.Run(1);
        yield return ("gift box opened", game);
    }

    static IEnumerable<(string, Playthrough)> HostPages()
    {
        var game = new Playthrough();
        // This channel shows the account page as well as the privacy page, so one game covers
        // both.
        game.Answering = new DesktopHost(game.World, "HuaWei");
        game.Load(Data_主界面UI.MainMenu);
        game.Frames(1);
        foreach (var button in (string[])["隐私政策", "注销账户", "联系客服"])
        {
            game.Click(button);
            yield return (button, game);
            game.Click("知道了");
        }
        game.Click("打开商店");
        game.Click("赚金币");
        // One second into a video of three, so its page is still up when the texts are checked.
        game.Run(1);
        yield return ("video", game);
    }

    static IEnumerable<(string, Playthrough)> LevelChoice()
    {
        var game = MenuTests.Menu(Data_主界面UI.LevelChoice);
        yield return ("levels", game);
        // The names are copied out first, because each round loads the choice scene anew and
        // leaves it again.
        foreach (var level in game.World.All<Button>().Where(button => button.OnClick[0].Method.Name.StartsWith("切换关卡")).Select(button => button.Owner.Name).ToList())
        {
            game.Load(Data_主界面UI.LevelChoice);
            game.Click(level);
            yield return (level, game);
        }
    }

    static IEnumerable<(string, Playthrough)> Almanac()
    {
        var game = MenuTests.Menu("场景_图鉴");
        foreach (var tab in (string[])["植物", "僵尸"])
        {
            game.Click(tab);
            foreach (var entry in game.World.All<Data_图鉴主属性>())
            {
                entry.按下();
                // Updating right after the press puts the new entry's text in place before the
                // label takes its first line.
                Mannger_图鉴管理器.GetMannger.更新图鉴();
                yield return ($"{tab} {Mannger_图鉴管理器.GetMannger.UI_图鉴单位简介.Value.Split('\n')[0]}", game);
            }
        }
    }

    static IEnumerable<(string, Playthrough)> CardChoice()
    {
        var level = new Level();
        foreach (var card in level.Ui.GridCards().ToList())
        {
            Hover(level, card);
            yield return (card.Kind!, level);
        }
        level.Begin();
        yield return ("hand full", level);
    }

    static IEnumerable<(string, Playthrough)> Battle()
    {
        var level = new Level();
        level.Begin();
        level.Run(4);
        yield return ("battle", level);
        level.Press(Key.Escape);
        yield return ("pause", level);
        // The second press closes the pause. The victory panel is then switched on directly, which
        // spares playing the level to its end.
        level.Press(Key.Escape);
        level.World.Find<Data_刷怪器>()!.UI_胜利面板!.SetActive(true);
        yield return ("won", level);

        // A fresh level keeps the victory panel from lying over the defeat.
        level = new Level();
        level.Begin();
        level.Lose();
        level.Run(3);
        yield return ("lost", level);
    }

    static IEnumerable<(string, Playthrough)> Sandbox()
    {
        var sandbox = new Level(Level.Sandbox);
        foreach (var tab in (string[])["植物页", "僵尸页"])
        {
            sandbox.Click(tab);
            foreach (var card in sandbox.World.Find<CardGrid>()!.Owner.Children.Where(card => card.IsLive).Select(card => card.Get<Data_卡槽>()).ToList())
            {
                Hover(sandbox, card);
                sandbox.Click(card.Owner);
                yield return (card.Kind ?? "shovel", sandbox);
                // A second click puts the card down again, so the next one starts with nothing
                // armed.
                sandbox.Click(card.Owner);
            }
        }
        sandbox.Click(sandbox.World.Find("生命值")!.FindBelow<InputField>()!.Owner);
        sandbox.World.Input.Type("999999999");
        yield return ("long number", sandbox);
        sandbox.Click("阵营");
        yield return ("dropdown", sandbox);
        // This closes the dropdown, which would otherwise stay open in the pause state.
        sandbox.Click("阵营");
        sandbox.Press(Key.Escape);
        yield return ("pause", sandbox);
    }

    static IEnumerable<(string, Playthrough)> Endless()
    {
        var prefs = new Preferences();
        prefs.SetInt(Keys.EndlessStage, 3);
        // The preferences must hold the stage before the level is built. The class name is written
        // in full because the method Endless hides it here.
        var level = new Level(Hedgerow.Game.Endless.Scene, prefs);
        yield return ("card choice", level);
        level.Begin();
        level.Run(3);
        yield return ("battle", level);
        level.Ui.UI_游戏胜利_无尽!.SetActive(true);
        yield return ("won", level);
        level.Ui.UI_游戏胜利_无尽.SetActive(false);
        level.Lose();
        level.Run(3);
        yield return ("lost", level);
    }

    /// <summary>Scrolls a card into view and rests the pointer on it, which shows its description.</summary>
    static void Hover(Level level, Data_卡槽 card)
    {
        var view = card.Owner.FindAbove<ScrollView>()!;
        // The distance from the card to the view's position is in world units, and dividing by the
        // scale gives the view's own: 50 units at a scale of 0.5 move it by 100. The frame after
        // it lets the card arrive before the pointer is sent to its position.
        view.Offset += (view.Position.Y - card.Owner.Position.Y) / view.Owner.WorldScale.Y;
        level.Frames(1);
        level.World.Input.MoveTo(card.Owner.Position);
        level.Frames(1);
    }
}
