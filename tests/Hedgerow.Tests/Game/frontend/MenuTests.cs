/*
 * Clicks through the front end by button name and checks the scene, the texts and the stored
 * preferences. Launch starts at scene 0 with a desktop host, as a player would, while Menu loads a
 * scene directly and installs no such host; other test classes use it too. Visit clicks a series
 * of buttons and checks where the last one led. Passing one launch's preferences to the next
 * stands for quitting and coming back.
 */
using Hedgerow.Desktop;

namespace Hedgerow.Tests;

public class MenuTests
{
    const string MainMenu = Data_主界面UI.MainMenu;

    [Fact]
    public void The_pointer_alone_leads_a_new_player_through_the_whole_front_end()
    {
        var game = Launch(new Preferences());
        game.Run(5);
        game.Click("同意");
        // The two seconds count from the click. The five spent at the gate beforehand do not
        // shorten them.
        Assert.Equal(2, game.RunUntil(() => game.World.SceneName == MainMenu), 0.05f);

        Visit(game, Data_主界面UI.LevelChoice, "开始游戏", "选择关卡");
        Visit(game, Arena.Day, "庭院危机");
        Assert.Equal("庭院危机", Mannger_UI管理器.GetMannger.UI_关卡名称!.Value);
        var shopPlant = ShopManager.instance!.data_s[0].标签;
        // A locked card has five children and a bought one four, so this count is compared again
        // after the purchase.
        Assert.Equal(5, game.World.Find("卡_" + shopPlant)!.Children.Count);
        Visit(game, MainMenu, "暂停按钮", "主菜单按钮");

        Visit(game, "场景_图鉴", "打开图鉴");
        game.Click("僵尸");
        game.Click(game.World.All<Data_图鉴主属性>()[1].Owner);
        // The almanac's buttons and CardEntry.All follow the same order, so index 1 means the same
        // unit in both.
        var second = CardEntry.All(game.World, Camp.Zombies)[1];
        Assert.Equal(second.Story, Mannger_图鉴管理器.GetMannger.UI_图鉴单位描述.Value);
        Assert.Contains($"生命：{second.Card.Unit!.生命值_上限值}", Mannger_图鉴管理器.GetMannger.UI_图鉴单位属性.Value);
        Visit(game, MainMenu, "返回");

        game.Click("打开商店");
        game.Click("购买");
        Assert.NotNull(game.World.Find("金币不足"));
        game.Click("赚金币");
        // The host's video lasts three seconds and pays 100, exactly the price, which is why the
        // purchase below leaves 0 coins.
        Assert.Equal(3, game.RunUntil(() => game.Prefs.GetInt("Coin") == 100), 0.1f);
        game.Click("购买");
        Assert.Equal((0, 1), (game.Prefs.GetInt("Coin"), game.Prefs.GetInt("shop0")));

        // The stored preferences carry the consent and the purchase over: the gate does not ask
        // again, and of the first two plants the second alone is still locked.
        game = Launch(game.Prefs);
        Assert.Null(game.World.Find("同意"));
        game.RunUntil(() => game.World.SceneName == MainMenu);
        Assert.Equal([false, true], ShopManager.instance.data_s[..2].Select(plant => plant.未解锁));

        // The first click lands on the video button, which lies over the entry.
        Visit(game, MainMenu, "沙盒模式", "进入沙盒");
        // Just over the three seconds of the video, so the entry is free for the second click.
        game.Run(3.1f);
        Visit(game, "场景_沙盒", "进入沙盒");
        Assert.Equal(4, game.World.Find("卡_" + shopPlant)!.Children.Count);
    }

    /// <summary>
    /// Having some value stored is not enough: 2 keeps the gate as shut as 0 does.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Without_consent_the_gate_stays_shut_and_refusing_quits(int stored)
    {
        var prefs = new Preferences();
        prefs.SetInt("同意隐私", stored);
        var game = Launch(prefs);
        Assert.Contains(AdManager.instance.Email, game.World.Find<Privacy>()!.txt.Value);

        game.Click("不同意");
        Assert.True(game.World.HasQuit);
    }

    [Fact]
    public void The_notice_on_the_menu_offers_its_close_only_once_it_is_agreed_to_there()
    {
        var game = Launch(new Preferences());
        game.Click("同意");
        game.RunUntil(() => game.World.SceneName == MainMenu);

        // Agreeing at the gate is not agreeing on the menu: until then the notice is answered or the game left.
        game.Click("隐私说明");
        Assert.Equal((true, false), (game.World.Find("同意") != null, game.World.Find("关闭隐私") != null));
        game.Click("同意");
        Assert.Equal((null, 1), (game.World.Find("隐私面板"), game.Prefs.GetInt("YinSi")));

        game.Click("隐私说明");
        Assert.Equal((false, true), (game.World.Find("同意") != null, game.World.Find("关闭隐私") != null));
        game.Click("关闭隐私");
        Assert.Null(game.World.Find("隐私面板"));

        // Agreement given on the menu is stored, so after a restart the notice can be closed at
        // once.
        game = Launch(game.Prefs);
        game.RunUntil(() => game.World.SceneName == MainMenu);
        game.Click("隐私说明");
        Assert.Equal((false, true), (game.World.Find("同意") != null, game.World.Find("关闭隐私") != null));
    }

    [Fact]
    public void Refusing_the_notice_on_the_menu_quits()
    {
        var game = Menu();
        game.Click("隐私说明");
        game.Click("不同意");
        Assert.True(game.World.HasQuit);
    }

    [Fact]
    public void Every_level_button_and_the_random_level_lead_to_a_scene_that_has_the_level()
    {
        var game = Menu(Data_主界面UI.LevelChoice);
        // The level buttons are recognised by the name of their handler. The list is made up front
        // because the loop below loads other scenes, and the count guards against a filter that
        // finds too few.
        var buttons = game.World.All<Button>().Where(button => button.OnClick[0].Method.Name.StartsWith("切换关卡")).Select(button => button.Owner.Name).ToList();
        Assert.Equal(26, buttons.Count);
        Dictionary<string, string> scenes = [];
        foreach (var level in buttons)
        {
            game.Load(Data_主界面UI.LevelChoice);
            Assert.Equal("", game.Prefs.GetString(Keys.Level));
            game.Click(level);
            Assert.Equal(level, game.Prefs.GetString(Keys.Level));
            var spawner = Mannger_UI管理器.GetMannger.UI_刷怪器!;
            Assert.True(spawner.最大波数 > 0);
            // A slot with an enemy needs at least one point on its route, or that enemy would have
            // nowhere to appear.
            Assert.All(spawner.Slots.Where(slot => slot.Enemy is not null), slot => Assert.NotEmpty(spawner.PointsLeftOn(slot.Route)));
            scenes[level] = game.World.SceneName;
        }

        // Random choice is sampled 60 times. A level that no button leads to has no key in the
        // dictionary, so the lookup itself throws.
        for (var i = 0; i < 60; i++)
        {
            game.World.Find<Data_主界面UI>()!.RandomLevel();
            game.Frames(1);
            Assert.Equal(scenes[game.Prefs.GetString(Keys.Level)], game.World.SceneName);
        }
    }

    /// <summary>
    /// Each row checks the two ends of a range. From 24 on, 无尽_六阶段3 and 无尽_六阶段4 take turns, so the
    /// same stage comes back for later ranges.
    /// </summary>
    [Theory]
    [InlineData("无尽_一阶段1", -1, 1)]
    [InlineData("无尽_二阶段1", 2, 2)]
    [InlineData("无尽_五阶段3", 13, 13)]
    [InlineData("无尽_六阶段1", 14, 18)]
    [InlineData("无尽_六阶段2", 19, 23)]
    [InlineData("无尽_六阶段3", 24, 38)]
    [InlineData("无尽_六阶段4", 39, 58)]
    [InlineData("无尽_六阶段3", 59, 88)]
    [InlineData("无尽_六阶段4", 89, 98)]
    [InlineData("无尽_六阶段3", 99, 999)]
    public void The_menu_has_its_own_stage_mapping(string stage, int first, int last) =>
        Assert.Equal((stage, stage), (Endless.StageFromMenu(first), Endless.StageFromMenu(last)));

    /// <summary>
    /// Channel names are case-sensitive: "Oppo" shows two of the optional pages and "oppo" none.
    /// The contact page is expected on every channel.
    /// </summary>
    [Theory]
    [InlineData("Vivo", true, false, false)]
    [InlineData("Oppo", true, true, false)]
    [InlineData("HuaWei", true, false, true)]
    [InlineData("XiaoMi", true, false, false)]
    [InlineData("oppo", false, false, false)]
    public void The_channel_decides_the_service_pages_and_each_page_closes_again(string channel, bool privacy, bool more, bool cancel)
    {
        var game = new Playthrough();
        game.Answering = new DesktopHost(game.World, channel);
        game.Load(MainMenu);
        game.Frames(1);

        foreach (var (button, shown) in (ReadOnlySpan<(string, bool)>)[("隐私政策", privacy), ("更多精彩", more), ("注销账户", cancel), ("联系客服", true)])
        {
            Assert.Equal(shown, game.World.Find(button) is not null);
            if (!shown)
                continue;
            game.Click(button);
            game.Click("知道了");
            Assert.Null(game.World.Find("知道了"));
        }
    }

    [Fact]
    public void Only_the_six_messages_are_taken_from_the_host()
    {
        var game = Menu();
        // Calls made while the menu loaded are dropped, so the list compared below starts here.
        game.HostCalls.Clear();
        foreach (var message in (string[])["KeFu", "GameVideoCallBack", "SelfShowYuanSheng", "ShowXiaoMiMode"])
            AdManager.Post(game.World, message);
        game.Click("沙盒模式");

        Assert.Equal(["SelfShowYuanSheng"], game.HostCalls);
        Assert.Null(game.World.Find("沙盒面板"));
        // The wait outlasts the first hint, so the 0.45 seconds are measured on one that the
        // second click has just opened.
        game.Run(0.5f);
        game.Click("沙盒模式");
        Assert.Equal(0.45f, game.RunUntil(() => game.World.Find("沙盒提示") is null), 0.05f);
    }

    [Fact]
    public void A_purchase_during_the_card_choice_takes_the_lock_off_the_card()
    {
        var game = Menu();
        game.Prefs.SetInt("Coin", 100);
        game.Load(Arena.Day);
        var card = game.World.Find("卡_" + ShopManager.instance!.data_s[0].标签)!;

        game.World.Find<ToShowPanel>()!.ShowPanel();
        game.Frames(1);
        game.Click("购买");
        // Down from the five children of a locked card, without the scene being loaded again.
        Assert.Equal(4, card.Children.Count);
    }

    internal static Playthrough Menu(string scene = MainMenu)
    {
        var game = new Playthrough();
        game.Load(scene);
        return game;
    }

    static Playthrough Launch(Preferences prefs)
    {
        var game = new Playthrough(prefs);
        game.Answering = new DesktopHost(game.World, "");
        game.World.LoadScene(0);
        game.Frames(1);
        return game;
    }

    /// <summary>
    /// The scene is checked after the last click alone, so the buttons before it may open panels or
    /// pass through other scenes.
    /// </summary>
    static void Visit(Playthrough game, string scene, params string[] buttons)
    {
        foreach (var button in buttons)
            game.Click(button);
        Assert.Equal(scene, game.World.SceneName);
    }
}
