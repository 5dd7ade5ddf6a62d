namespace Hedgerow.Game;

/// <summary>
/// The program around the game, which owns advertising, the service pages and the store channel. It answers through
/// <see cref="AdManager.Post"/>.
/// </summary>
public interface IHost
{
    /// <param name="method">One of <see cref="HostMethods"/>.</param>
    void Call(string method);
}

public static class HostMethods
{
    public const string AskChannel = "CallAndroidControlPalformShow";
    public const string Video = "GameVideo";
    public const string Interstitial = "ChaPing";
    public const string OwnInterstitial = "SelfShowYuanSheng";
    public const string PrivacyPage = "YinSi";
    public const string MoreGamesPage = "More";
    public const string SupportPage = "KeFu";
    public const string CancelAccountPage = "ZhuXiao";
}
