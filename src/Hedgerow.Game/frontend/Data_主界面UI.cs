/*
 * Answers the buttons of the menu scenes: it opens and closes panels, starts levels and endless
 * runs, and asks AdManager for adverts and host pages along the way. Start sets the buttons from
 * saved preferences, and Step keeps the coin count and the endless record up to date. The level
 * handlers differ only in their scene and meet in PlayLevel. References are reached with
 * null-conditional calls, so one handler serves scenes that lack some of the objects.
 */
namespace Hedgerow.Game;

/// <summary>The handlers of every menu. A scene leaves empty the references to what it lacks.</summary>
public sealed class Data_主界面UI : Component
{
    public const string MainMenu = "场景_主界面";
    public const string LevelChoice = "场景_测试关卡选择";

    const string ConsentKey = "YinSi";
    const string SandboxKey = "SandBoxUnLock";

    public Text? 无尽最高波数;
    public Button? 无尽_UI_继续游戏;
    public Button? 无尽_UI_新游戏;
    public SceneObject? classicPanel;
    public SceneObject? sandboxPanel;
    public SceneObject? GameVideoBtn;
    public SceneObject? CloseBtn;
    public SceneObject? YinSiPanel;
    public SceneObject? YinSi_Btns;
    public Text? Coin_txt;
    public SceneObject? yinsi_Btn;
    public SceneObject? moregame_Btn;
    public SceneObject? zhuxiao_Btn;
    public SceneObject? tipTxt;
    /// <summary>
    /// Set from outside by AdManager.ShowXiaoMiMode; Sandbox then shows a short tip instead of
    /// opening its panel.
    /// </summary>
    public bool xiaomiMode;
    /// <summary>
    /// True while ShowTip is running, so that further presses do not start a second one whose end
    /// would overlap the first.
    /// </summary>
    public bool isShowTip;

    static AdManager Host => AdManager.instance;

    /// <summary>
    /// The consent must be saved first, because ShowConsentButtons reads it back from the
    /// preferences.
    /// </summary>
    public void YesYinSi()
    {
        Prefs.SetInt(ConsentKey, 1);
        YinSiPanel?.SetActive(false);
        ShowConsentButtons();
    }

    public void NoAgreeYinSi() => Host.QuitGame();

    public void 无尽新游戏()
    {
        Endless.BeginRun(World);
        Host.ShowUnlessShielded();
    }

    /// <summary>
    /// Goes back to the saved stage before 无尽下一波 loads the scene, so the order of the two calls
    /// matters.
    /// </summary>
    public void 无尽继续游戏()
    {
        Endless.ReturnToSavedStage(Prefs);
        无尽下一波();
    }

    public void 无尽下一波()
    {
        Endless.LoadStage(World, Endless.StageFromMenu);
        Host.ShowUnlessShielded();
    }

    public void 切换场景(string S)
    {
        World.LoadScene(S);
        Host.ShowYuanSheng(false);
    }

    public void 切换关卡_前院白天(string 关卡)
    {
        Log.Info("切换白天");
        PlayLevel(关卡, "场景_关卡_前院白天");
    }

    public void 切换关卡_前院黑夜(string 关卡) => PlayLevel(关卡, "场景_关卡_前院黑夜");

    public void 切换关卡_后院白天(string 关卡) => PlayLevel(关卡, "场景_关卡_后院白天");

    public void 切换关卡_郊外白天(string 关卡) => PlayLevel(关卡, "场景_关卡_郊外白天");

    public void 切换关卡_郊外黑夜(string 关卡) => PlayLevel(关卡, "场景_关卡_郊外黑夜");

    public void 切换关卡_郊外黑夜本末倒置(string 关卡) => PlayLevel(关卡, "场景_关卡_郊外黑夜本末倒置");

    public void 切换关卡_挑战_黄金时间(string 关卡) => PlayLevel(关卡, "场景_挑战_黄金时间");

    public void 切换关卡_挑战_病毒性扩散(string 关卡) => PlayLevel(关卡, "场景_挑战_病毒性扩散");

    public void 切换关卡_挑战_蘑菇派对(string 关卡) => PlayLevel(关卡, "场景_挑战_蘑菇派对");

    public void 退出游戏() => World.Quit();

    public void Classic()
    {
        classicPanel?.SetActive(true);
        Host.ShowYuanSheng(true);
        GiftManager.Offer();
    }

    public void ClassicClose() => Close(classicPanel);

    public void Sandbox()
    {
        if (!xiaomiMode)
        {
            sandboxPanel?.SetActive(true);
            GiftManager.Offer();
        }
        else if (!isShowTip)
            Run(ShowTip());
    }

    public void SandboxClose() => Close(sandboxPanel);

    public void Levels()
    {
        World.LoadScene(LevelChoice);
        GiftManager.instance?.InitGiftPanel();
        Host.ShowYuanSheng(true);
    }

    public void Yinsi() => Host.YinSi();

    public void MoreGame() => Host.More();

    public void ZhuXiao() => Host.ZhuXiao_Button();

    public void KeFu() => Host.KeFu();

    /// <summary>
    /// The comparisons use the numeric order of LevelName, and each level named here is the first
    /// of the next group: 夜幕降临 itself fails the first test and is played at night in the front
    /// yard. A new level must be numbered within the group whose scene it needs, or it opens in the
    /// wrong one.
    /// </summary>
    public void RandomLevel()
    {
        var level = Random.Pick(Enum.GetValues<LevelName>());
        Log.Info($"{(int)level},{level}");
        Action<string> play = level switch
        {
            < LevelName.夜幕降临 => 切换关卡_前院白天,
            < LevelName.后院起火 => 切换关卡_前院黑夜,
            < LevelName.两面包夹 => 切换关卡_后院白天,
            < LevelName.漆黑的震颤 => 切换关卡_郊外白天,
            _ => 切换关卡_郊外黑夜,
        };
        play(level.ToString());
    }

    /// <summary>
    /// The sandbox is unlocked only when the host reports the video as complete, since the callback
    /// is merely stored until then.
    /// </summary>
    public void GameVideoUnLockSandbox() => Host.ShowVideo(GameVideoCallBack);

    /// <summary>
    /// Saves the value that Start compares with 1, so the video button stays hidden on later visits
    /// too.
    /// </summary>
    public void GameVideoCallBack()
    {
        Prefs.SetInt(SandboxKey, 1);
        GameVideoBtn?.SetActive(false);
    }

    protected override void Start()
    {
        GameVideoBtn?.SetActive(Prefs.GetInt(SandboxKey) != 1);
        ShowConsentButtons();
        // Only the main menu asks for the channel; the reply arrives later through SetPalform,
        // which sets this menu's three channel buttons.
        if (World.SceneName == MainMenu)
            Host.CallAndroidControlPalformShow();
        // Fills the texts at once rather than leaving them as the scene has them until the next
        // step.
        Step();
    }

    protected override void Step()
    {
        Coin_txt?.Show(Prefs.GetInt(ShopManager.CoinKey));
        无尽最高波数?.Show(Prefs.GetInt(Keys.EndlessBestStage), "历史最高： ", " 波");
        // This only ever disables the button; with a save present, its state is left as the scene
        // set it.
        if (Prefs.GetInt(Keys.EndlessHasSave) == 0)
            无尽_UI_继续游戏?.Interactable = false;
    }

    static void Close(SceneObject? panel)
    {
        panel?.SetActive(false);
        Host.ShowYuanSheng(false);
    }

    /// <summary>
    /// The two objects are opposites: until consent is saved the choice buttons show and the close
    /// button is hidden, so the panel offers no way to close it without answering.
    /// </summary>
    void ShowConsentButtons()
    {
        var agreed = Prefs.GetInt(ConsentKey) == 1;
        CloseBtn?.SetActive(agreed);
        YinSi_Btns?.SetActive(!agreed);
    }

    /// <summary>
    /// The level name is saved before the scene is loaded, so that it is in place when the new
    /// scene starts. 切换场景 also asks for an interstitial, so starting a level does that as well.
    /// </summary>
    void PlayLevel(string level, string scene)
    {
        Prefs.SetString(Keys.Level, level);
        切换场景(scene);
        Host.ShowBanner();
    }

    /// <summary>
    /// Runs in two parts around the yielded wait of 1; the flag is cleared only after the tip is
    /// hidden, which lets the next press show it again.
    /// </summary>
    IEnumerable<float> ShowTip()
    {
        isShowTip = true;
        tipTxt?.SetActive(true);
        yield return 1;
        tipTxt?.SetActive(false);
        isShowTip = false;
    }
}
