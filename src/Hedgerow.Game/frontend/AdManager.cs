/*
 * Carries the game's requests to the host platform and turns the host's messages back into method
 * calls. Requests go out through CallHost, which names a host method and gets no answer back.
 * Answers come separately: Post queues them for the next frame, and Receive picks the method by
 * name, so ShowVideo only stores its reward until GameVideoCallBack arrives. The class also keeps
 * a calendar of holidays and make-up working days, filled on first need, from which IsNative_2
 * tells work time from free time.
 */
using System.Globalization;

namespace Hedgerow.Game;

/// <summary>The game's only link to its host. It lives on "AndroidObj", from its first use to the end of the program.</summary>
public sealed class AdManager : Component
{
    /// <summary>
    /// First day and length of each run. FillCalendar counts on with AddDays, so a run may cross a
    /// month end: (5, 31, 3) covers 31 May, 1 June and 2 June.
    /// </summary>
    static readonly (int Month, int Day, int Days)[] HolidayRuns = [(1, 1, 1), (1, 28, 8), (4, 4, 3), (5, 1, 5), (5, 31, 3), (10, 1, 7)];
    static readonly (int Month, int Day)[] MakeUpDays = [(4, 27), (9, 28), (10, 11)];

    /// <summary>
    /// While this is true, ShowUnlessShielded does nothing; ShowYuanSheng, called directly, ignores
    /// it.
    /// </summary>
    public bool ShieldAddress = true;
    public string BannerId = "";
    public string CustomId = "";
    public string VideoId = "";
    public string Company = "";
    public string Email = "";
    public Action? actionCallBack;
    public SceneObject? yinsi_Btn;
    public SceneObject? moregame_Btn;
    public SceneObject? zhuxiao_Btn;
    public bool initTime;
    public readonly HashSet<string> holidays = [];
    /// <summary>
    /// Holds the make-up working days from MakeUpDays, not days off; a date in here counts as work
    /// in IsNative_2.
    /// </summary>
    public readonly HashSet<string> vacations = [];

    /// <summary>
    /// Spawns the object on first use, or again if the held one no longer exists. The "AndroidObj"
    /// template must carry an AdManager, since Get fetches it from the new object.
    /// </summary>
    public static AdManager instance
    {
        get
        {
            if (field.Exists())
                return field;
            var obj = World.Current.Spawn(World.Current.Template("AndroidObj"), Vector2.Zero);
            obj.Persist();
            return field = obj.Get<AdManager>();
        }
    }

    /// <summary>Sends a message from the host, which arrives at the start of the next frame.</summary>
    public static void Post(World world, string message, string argument = "") => world.Post(() => instance.Receive(message, argument));

    public void CallAndroidControlPalformShow() => CallHost(HostMethods.AskChannel);

    /// <summary>Asks for a video. Its reward replaces that of any earlier request.</summary>
    public void ShowVideo(Action reward)
    {
        actionCallBack = reward;
        CallHost(HostMethods.Video, "弹出了视频广告!!");
    }

    public void ShowYuanSheng(bool isSheild) => CallHost(HostMethods.Interstitial, "播放插屏广告");

    public void ShowUnlessShielded()
    {
        if (!ShieldAddress)
            ShowYuanSheng(true);
    }

    public void SelfShowYuanSheng() => CallHost(HostMethods.OwnInterstitial, "30s自弹");

    public void YinSi() => CallHost(HostMethods.PrivacyPage, "隐私政策");

    public void More() => CallHost(HostMethods.MoreGamesPage, "更多精彩");

    public void KeFu() => CallHost(HostMethods.SupportPage);

    public void ZhuXiao_Button() => CallHost(HostMethods.CancelAccountPage, "注销账户");

    public void ShowBanner() => Log.Info("展示banner");

    /// <summary>The reward stays stored, so a completion that is reported twice pays twice.</summary>
    public void GameVideoCallBack() => actionCallBack?.Invoke();

    public void QuitGame() => World.Quit();

    /// <summary>
    /// Shows the buttons that suit the channel: "HuaWei" gets the privacy and account buttons but
    /// not the one for more games, and an unlisted name hides all three. The match is
    /// case-sensitive. With no menu in the scene the channel is dropped, not remembered, which is
    /// why the main menu asks for it each time it starts.
    /// </summary>
    public void SetPalform(string channel)
    {
        if (World.Find<Data_主界面UI>() is not { } menu)
            return;
        (yinsi_Btn, moregame_Btn, zhuxiao_Btn) = (menu.yinsi_Btn, menu.moregame_Btn, menu.zhuxiao_Btn);
        yinsi_Btn?.SetActive(channel is "Vivo" or "Oppo" or "HuaWei" or "XiaoMi");
        moregame_Btn?.SetActive(channel == "Oppo");
        zhuxiao_Btn?.SetActive(channel == "HuaWei");
    }

    /// <summary>
    /// The flag lives on the menu found now, so a menu created later starts without it.
    /// </summary>
    public void ShowXiaoMiMode() => World.Find<Data_主界面UI>()?.xiaomiMode = true;

    public void ShowGift() => GiftManager.instance?.InitGiftPanel_1();

    /// <summary>Whether it is outside working hours, when the gift box may be offered.</summary>
    public bool IsNative_2()
    {
        var now = World.Clock.GetLocalNow();
        Log.Info("星期：" + now.DayOfWeek);
        if (!initTime)
            FillCalendar(now.Year);

        var today = DateKey(now.Date);
        // The hour test runs through 19:59, so an ordinary Monday at 19:30 is work time and at
        // 20:00 it is not.
        var isOrdinaryWorkTime = now is { DayOfWeek: >= DayOfWeek.Monday and <= DayOfWeek.Friday, Hour: <= 19 } && !holidays.Contains(today);
        // A make-up day overrides both the weekday and the holiday list, and it counts as work at
        // any hour.
        var isWorking = isOrdinaryWorkTime || vacations.Contains(today);
        Log.Info(isWorking ? "当前工作日" : "当前属于节假日");
        return !isWorking;
    }

    /// <summary>
    /// The sets are filled and searched with this one format. The invariant culture keeps the
    /// Gregorian year whatever the device's regional calendar.
    /// </summary>
    static string DateKey(DateTime date) => date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    void FillCalendar(int year)
    {
        initTime = true;
        Log.Info($"哈希表初始化-当前是：{year}年");
        holidays.UnionWith(HolidayRuns.SelectMany(run =>
            Enumerable.Range(0, run.Days).Select(day => DateKey(new DateTime(year, run.Month, run.Day).AddDays(day)))));
        vacations.UnionWith(MakeUpDays.Select(date => DateKey(new DateTime(year, date.Month, date.Day))));
    }

    void CallHost(string method, string? debugLine = null)
    {
        if (debugLine is not null)
            Log.Info(debugLine);
        World.Service<IHost>().Call(method);
    }

    /// <summary>
    /// The nameof cases make the method names part of the agreement with the host: renaming a
    /// method changes the message it must send. Only SetPalform uses the argument.
    /// </summary>
    void Receive(string message, string argument)
    {
        switch (message)
        {
            case nameof(SetPalform): SetPalform(argument); break;
            case nameof(GameVideoCallBack): GameVideoCallBack(); break;
            case nameof(ShowGift): ShowGift(); break;
            case nameof(ShowXiaoMiMode): ShowXiaoMiMode(); break;
            case nameof(QuitGame): QuitGame(); break;
            case nameof(SelfShowYuanSheng): SelfShowYuanSheng(); break;
            default: Log.Info($"Ignored the host's message {message}."); break;
        }
    }
}
