namespace Hedgerow.Game;

public sealed class AdManager : Component
{
    public bool ShieldAddress = true;

    public static AdManager instance => field.Exists() ? field : field = Create();

    public void ShowYuanSheng(bool isSheild)
    {
        Log.Info("播放插屏广告");
        World.Service<IHost>().Call("ChaPing");
    }

    static AdManager Create()
    {
        var obj = World.Current.Create("AndroidObj", "", new AdManager());
        obj.Persist();
        return obj.Get<AdManager>();
    }
}
