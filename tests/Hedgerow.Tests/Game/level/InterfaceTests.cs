/*
 * Drives whole scenes with taps, keys and game time, and checks what a player would notice:
 * panels, labels, the sun counter, the speed and the scene that is reached. Each test builds its
 * own Level, Playthrough or Arena, so nothing carries over between them. Input is queued on the
 * world and takes effect as frames run, which is why checks come after a call that advances the
 * game. Several tests hold on to an object or value from before an action, to prove afterwards
 * that it was replaced or left alone.
 */
namespace Hedgerow.Tests;

public class InterfaceTests
{
    /// <summary>
    /// The numbers are land cells, water cells and the direction a new plant faces. The pond scene
    /// has 36 + 18 = 54 cells, the others 45, and only the upside-down scene turns its plants to
    /// -1.
    /// </summary>
    [Theory]
    [InlineData("场景_关卡_前院白天", true, "", 45, 0, 1)]
    [InlineData("场景_关卡_前院黑夜", false, "", 45, 0, 1)]
    [InlineData("场景_关卡_后院白天", true, "", 36, 18, 1)]
    [InlineData("场景_关卡_郊外白天", true, "", 45, 0, 1)]
    [InlineData("场景_关卡_郊外黑夜", false, "", 45, 0, 1)]
    [InlineData("场景_关卡_郊外黑夜本末倒置", false, "", 45, 0, -1)]
    [InlineData("场景_挑战_黄金时间", true, Challenges.黄金时间, 45, 0, 1)]
    [InlineData("场景_挑战_病毒性扩散", true, Challenges.病毒性扩散, 45, 0, 1)]
    [InlineData("场景_挑战_蘑菇派对", false, Challenges.蘑菇派对, 45, 0, 1)]
    [InlineData(Endless.Scene, true, "", 45, 0, 1)]
    public void Every_cell_of_a_scene_can_be_tapped_and_its_zombies_walk_home(string scene, bool day, string rule, int land, int water, int facing)
    {
        var level = new Level(scene);
        // Ten zombies come 3 s after the start. At 20 s apart the sixth and last wave is due at 3
        // + 5 * 20 = 103 s, beyond the 90 s allowed for the loss.
        level.Spawner.CopyTable(level.Waves(10, 1, 1, 1, 1, 1));
        level.Begin("向日葵");
        var cells = level.World.All<Data_地图格子>();

        Assert.Equal((day, rule), (Mannger_游戏管理器.GetMannger.游戏属性_白天, level.Ui.挑战关卡标签));
        Assert.Equal((land, water), (cells.Count(cell => cell.格子类型_地面可放置), cells.Count(cell => cell.格子类型_水中可放置)));
        // Each cell's centre is projected to the screen and hit-tested there; a panel or a
        // neighbour lying over it would be returned instead and fail the check.
        Assert.All(cells, cell => Assert.Same(cell.Owner, level.World.Input.ControlAt(level.World.WorldToScreen(cell.Position))?.Owner));

        level.Ui.资源_阳光 = 50;
        level.Click(level.Ui.UI_卡牌框集[0].Owner);
        level.ClickCell(1, 5);
        Assert.Equal(facing, Assert.Single(level.Units).判断_前进方向);

        // A mower would clear its row and hold up the loss, so all of them go first.
        level.World.All<Wj_割草机>().ForEach(mower => mower.Owner.Destroy());
        Assert.InRange(level.RunUntil(() => level.Shows("失败面板"), seconds: 90), 45, 90);
    }

    [Fact]
    public void The_stored_level_gives_the_title_the_preview_and_a_table_of_its_own()
    {
        var prefs = new Preferences();
        prefs.SetString(Keys.Level, "庭院危机");
        var level = new Level(prefs: prefs);
        var template = level.World.Template("刷怪器_庭院危机").Get<Data_刷怪器>();
        // ToList fixes the numbers before the battle. The comparison after the first spawn then
        // fails if the spawner uses up the shared template's counts instead of its own copy.
        var counts = template.Slots.SelectMany(slot => slot.Counts).ToList();

        Assert.Equal("庭院危机", level.Ui.UI_关卡名称!.Value);
        // OfType drops the nulls of empty slots and Distinct keeps the first of each rig, so the
        // preview has to show every rig once, in slot order.
        Assert.Equal(
            template.Slots.Select(slot => slot.Enemy?.FindBelow<Armature>()!.Rig).OfType<Rig>().Distinct(),
            level.World.Find<Data_僵尸预览>()!.Owner.Children.Select(figure => figure.Get<Armature>().Rig));

        level.Begin();
        level.RunUntil(() => level.Units.Count > 0, seconds: 90);
        Assert.Equal(counts, template.Slots.SelectMany(slot => slot.Counts));
        Assert.True(level.Shows("进度条"));
    }

    [Fact]
    public void A_stored_level_that_does_not_exist_is_logged_and_the_menu_can_still_be_reached()
    {
        var game = new Playthrough { ExpectsErrors = true };
        game.Prefs.SetString(Keys.Level, "没有这关");
        game.Load(Arena.Day);
        game.Click("暂停按钮");

        Assert.Equal(2, game.Errors.Count(error => error.Contains("没有这关")));
        game.Click("主菜单按钮");
        Assert.Equal("场景_主界面", game.World.SceneName);
    }

    [Theory]
    [InlineData("暂停菜单", "重开按钮", Arena.Day)]
    [InlineData("暂停菜单", "选关按钮", "场景_测试关卡选择")]
    [InlineData("胜利面板", "选关按钮", "场景_测试关卡选择")]
    [InlineData("胜利面板", "主菜单按钮", "场景_主界面")]
    [InlineData("失败面板", "重开按钮", Arena.Day)]
    public void Each_panel_leads_on(string panel, string button, string scene)
    {
        var level = new Level();
        // Restarting loads a scene of the same name, so only the disappearance of the old
        // interface proves that a load took place.
        var before = level.Ui;
        level.World.Objects.Single(obj => obj.Name == panel).SetActive(true);
        level.Frames(1);

        level.Click(button);

        Assert.Equal((scene, true), (level.World.SceneName, before.Owner.IsGone));
    }

    [Fact]
    public void Sky_sun_passes_behind_every_panel_and_over_the_bar_once_the_battle_is_on()
    {
        // The shop comes from the menu and outlives it.
        var level = new Level("场景_主界面");
        level.Load(Arena.Day);
        // The topmost piece of the sun is taken, since a panel has to cover all of them.
        var sun = level.World.Template("阳光").Children.Max(piece => piece.Get<SpriteRenderer>().Order);
        int Order(string widget) => level.World.Objects.Single(obj => obj.Name == widget).FindAbove<Canvas>()!.Order;
        level.Frames(1);
        Assert.All(["卡牌信息", "关卡名称", "卡槽", "暂停菜单", "胜利面板", "失败面板", "商店面板"], panel => Assert.True(Order(panel) > sun, panel));
        Assert.True(Order("暂停菜单") > Order("卡牌信息"), "The pause menu opens over the card choice.");

        level.Begin("向日葵");
        // Before the battle the same bar was asserted to lie above the sun, so its order must
        // change when the fight starts.
        Assert.True(Order("卡槽") < sun, "Sun falls over the bar, on its way to the counter.");
    }

    /// <summary>
    /// Escape and Space together open the menu once; Escape twice opens and closes it again. Three
    /// frames are run so that a press handled in a later frame is counted too.
    /// </summary>
    [Theory]
    [InlineData(Key.Space, true)]
    [InlineData(Key.Escape, false)]
    public void Both_pause_keys_in_one_frame_count_once_but_one_key_twice_counts_twice(Key second, bool paused)
    {
        var level = new Level();
        level.World.Input.Press(Key.Escape);
        level.World.Input.Press(second);
        level.Frames(3);

        Assert.Equal(paused, level.Shows("暂停菜单"));
    }

    [Fact]
    public void Pausing_stops_the_game_and_resumes_it_at_normal_speed_but_not_before_the_battle()
    {
        var level = new Level();
        level.Press(Key.Escape);
        level.Press(Key.Space);
        Assert.Equal((0, false), (level.Speed, level.Shows("暂停菜单")));

        level.Begin();
        level.Click("加速按钮");
        Assert.Equal((2, Color.Grey(0.4f)), (level.Speed, level.Ui.UI_加速按钮图像!.Color));

        level.Click("暂停按钮");
        // Asking for more speed during a pause must not lift it: the speed is still 0 below.
        level.Ui.游戏加速();
        level.Click(level.World.Find("音量")!.Position - new Vector2(55, 0));
        Assert.Equal((0, 0.25f), (level.Speed, level.Prefs.GetFloat(输出.VolumeKey)));

        level.Click("继续按钮");
        // Resuming gives 1, not the 2 that was set before the pause.
        Assert.Equal(1, level.Speed);
        level.Load(Arena.Day);
        Assert.Equal(0.25f, level.Prefs.GetFloat(输出.VolumeKey));
    }

    [Fact]
    public void A_story_loss_is_final_and_leaves_the_endless_save_alone()
    {
        var level = new Level();
        level.Prefs.SetInt(Keys.EndlessHasSave, 1);
        level.Spawner.开启刷怪器();
        level.Lose();

        level.Run(2);
        level.Press(Key.Escape);
        // A win that arrives after the loss must neither open its panel nor replace the loss
        // panel.
        level.Spawner.胜利();

        Assert.Equal((0, true, false, false), (level.Speed, level.Shows("失败面板"), level.Shows("胜利面板"), level.Shows("暂停菜单")));
        Assert.Equal(1, level.Prefs.GetInt(Keys.EndlessHasSave));
    }

    [Fact]
    public void Sky_sun_falls_by_game_time_and_is_collected_once_by_pointing_at_it()
    {
        var level = new Level();
        level.Ui.游戏加速();
        level.Ui.资源_阳光 = 9900;
        Assert.Equal(7.5f, level.RunUntil(() => level.World.Find<Data_阳光>() is not null), 0.05f);
        var sun = level.World.Find<Data_阳光>()!;
        level.RunUntil(() => sun.Position.Y == sun.Y落点);

        level.Press(Key.Escape);
        level.World.Input.MoveTo(level.World.WorldToScreen(sun.Position));
        level.RunUntil(() => !sun.Exists(), seconds: 2);
        // 9900 + 25 = 9925; a sun counted twice would show 9950.
        Assert.Equal("9925", level.Ui.UI_阳光框!.Value);

        // The counter is capped at 9975, and a frame is enough to cut 9976 down to it.
        level.Ui.资源_阳光 = 9976;
        level.Frames(1);
        Assert.Equal(9975, level.Ui.资源_阳光);
    }

    [Fact]
    public void Sun_from_a_plant_collects_itself_and_sun_from_the_sky_fades()
    {
        var arena = new Arena();
        var template = arena.World.Template("阳光");
        var before = arena.Ui.资源_阳光;
        Data_阳光.PopFrom(arena.Plant("豌豆射手", 3, 3), template, Vector2.UnitY, value: 15, scale: 1);
        var fallen = arena.World.Spawn(template, Vector2.Zero).Get<Data_阳光>();
        (fallen.从天而降, fallen.阳光值, fallen.尺寸, fallen.生命周期) = (true, 25, 1, 4);

        Assert.Equal(13.33f, arena.RunUntil(() => !fallen.Exists()), 0.05f);
        // Only the plant's 15 is added. Had the fallen sun been collected as well, the gain would
        // be 15 + 25 = 40.
        Assert.Equal(before + 15, arena.Ui.资源_阳光);
    }
}
