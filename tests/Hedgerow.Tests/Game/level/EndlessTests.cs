/*
 * Exercises endless mode across wins, losses, restarts and stage changes. AtStage seeds the stage
 * number in fresh preferences, and a Level built on them plays or clicks its way to a result. The
 * tests of a won stage then build a second Level on the same preferences, which is how a restart
 * is imitated, and compare it with the first. The remaining tests cover damaged saves, the scaling
 * of wave counts and the mapping from stage number to stage name.
 */
namespace Hedgerow.Tests;

public class EndlessTests
{
    static Preferences AtStage(int number)
    {
        var prefs = new Preferences();
        prefs.SetInt(Keys.EndlessStage, number);
        return prefs;
    }

    /// <summary>
    /// Boxed tuples compare by value, so whole lists of them can be asserted equal. X is rounded to
    /// one decimal, while health and Y have to match exactly.
    /// </summary>
    static object Describe(Data_单位主属性 unit) =>
        (unit.标签, unit.判断_阵营, unit.判断_前进方向, unit.初始位置, unit.生命值_当前值, unit.生命值_上限值, unit.攻击_伤害值, unit.属性修正_尺寸,
            unit.特性_使用咖啡豆, unit.状态_无法移动, MathF.Round(unit.Position.X, 1), unit.Position.Y);

    [Fact]
    public void A_won_stage_comes_back_after_a_restart_with_its_field_its_sun_and_its_hand()
    {
        var level = new Level(Endless.Scene, AtStage(1));
        level.Spawner.CopyTable(level.Waves(1, 5));
        // Waves sets no win panel in its table, so the endless one is assigned after the copy.
        level.Spawner.UI_胜利面板_无尽 = level.Ui.UI_游戏胜利_无尽;
        level.Begin("睡莲", "霸王蕉");
        level.Ui.UI_卡牌框集[1].UnlockBanana();
        var hand = level.Ui.GridCards().Where(card => card.选中).Select(card => card.Kind).ToList();
        var pea = level.Put("豌豆射手", -11, 4);
        Boosts.Godfather(pea);
        Boosts.Offering(pea);
        (pea.状态_豌豆教父BUFF, pea.状态_贪食茄贡品, pea.生命值_当前值, pea.特性_使用咖啡豆) = (1, 1, 777, true);
        // Two units are the pea and the single zombie of the first wave. Made invincible and
        // unable to move, the zombie stays on the field until the win, which gives the two entries
        // counted below.
        level.RunUntil(() => level.Units.Count == 2);
        (level.Units[1].状态_无法移动, level.Units[1].特征_无敌, level.Ui.资源_阳光) = (true, true, 1234);

        level.RunUntil(() => level.Shows("胜利面板"));
        level.Run(1);
        var field = level.Units.ConvertAll(Describe);
        Assert.Equal(2, field.Count);

        var next = new Level(Endless.Scene, level.Prefs);
        Assert.Equal(field, next.Units.ConvertAll(Describe));
        Assert.Equal(hand, next.Hand);
        // Winning stage 1 has moved both the shown wave and the best stage on to 2.
        Assert.Equal((1234, "第 2 波", 2), (next.Ui.资源_阳光, next.Ui.UI_无尽波数!.Value, next.Prefs.GetInt(Keys.EndlessBestStage)));
        Assert.True(next.Ui.UI_卡牌框集.Find(card => card.IsBanana) is { 无法使用: false, 资源_价格: 300 });

        next.Lose();
        next.Frames(1);
        // The stage being lost does not count as held: falling in stage 2 reports 1. The loss also
        // ends the save, so continuing is no longer offered.
        Assert.Equal(("你坚持了 1 波", false), (next.Ui.UI_游戏失败文字_无尽!.Value, next.Ui.无尽_UI_继续游戏!.Interactable));
    }

    /// <summary>
    /// The current stage is 5 and the saved one 3. The next-stage button gives 5 and not 6, because
    /// no stage is won here to raise the number; the pause menu goes back to 3 and the loss panel
    /// to 1.
    /// </summary>
    [Theory]
    [InlineData("胜利面板", "下一波按钮", 5, "无尽_三阶段1")]
    [InlineData("暂停菜单", "重开按钮", 3, "无尽_二阶段2")]
    [InlineData("失败面板", "重开按钮", 1, "无尽_一阶段1")]
    public void The_panels_lead_to_the_next_stage_the_saved_one_and_a_new_run(string panel, string button, int number, string stage)
    {
        var prefs = AtStage(5);
        prefs.SetInt(Keys.EndlessHasSave, 1);
        prefs.SetInt(Keys.EndlessSavedStage, 3);
        var level = new Level(Endless.Scene, prefs);
        level.World.Objects.Single(obj => obj.Name == panel).SetActive(true);
        level.Frames(1);

        level.Click(button);
        level.Frames(1);

        Assert.False(level.Shows(panel));
        Assert.Equal(($"第 {number} 波", stage), (level.Ui.UI_无尽波数!.Value, prefs.GetString(Keys.Level)));
    }

    [Fact]
    public void The_boss_covers_three_rows_and_does_so_again_in_the_next_stage_with_his_wounds()
    {
        var level = new Level(Endless.Scene, AtStage(1));
        // Two waves without plain zombies; the third route then sends one boss in the first wave
        // and nothing in the second.
        var waves = level.Waves(0, 0);
        (waves.三路敌人1, waves.三路数量1) = (level.World.Template("Obj_根除者僵尸机甲"), [1, 0]);
        level.Spawner.CopyTable(waves);
        level.Spawner.UI_胜利面板_无尽 = level.Ui.UI_游戏胜利_无尽;
        level.Begin();
        level.RunUntil(() => level.Units.Count > 0);
        level.Run(1);
        level.Units.Single(unit => !unit.特性_非实体单位).生命值_当前值 = 12345;
        level.RunUntil(() => level.Shows("胜利面板"));

        var next = new Level(Endless.Scene, level.Prefs);
        next.Run(1);

        var boss = next.Units.Single(unit => unit is { 判断_Boss: true, 特性_非实体单位: false });
        Assert.Equal(12345, boss.生命值_当前值);
        // One row belongs to the boss and the other two to units that pass their damage on to him,
        // so after loading these must point at the new boss object.
        Assert.Equal([3, 4, 5], next.Units.Where(unit => unit == boss || unit.替受伤害 == boss).Select(unit => unit.判断_行).Order());
    }

    [Fact]
    public void A_saved_kind_that_does_not_exist_is_logged_and_the_rest_restored()
    {
        var prefs = AtStage(2);
        // The count claims far more units than the four entries written below, of which only the
        // last names a unit that can be restored. Loading must still come to an end.
        prefs.SetInt("无尽存档_单位数", int.MaxValue);
        foreach (var (index, name) in ((string[])["Obj_没有", "", "阳光", "Obj_向日葵"]).Index())
        {
            prefs.SetString($"无尽存档_单位种类{index}", name);
            prefs.SetFloat($"无尽存档_单位生命值{index}", 300);
        }
        var game = new Playthrough(prefs) { ExpectsErrors = true };

        game.Load(Endless.Scene);

        Assert.Equal(("向日葵", 2), (Assert.Single(game.World.All<Data_单位主属性>()).标签, game.Errors.Count));
    }

    [Fact]
    public void The_stage_number_scales_the_first_route_only()
    {
        // At stage 5 the counts 3 and 7 become 4 and 10 on the first route, while the third route
        // keeps 3 and 7. The template is changed in place, so this must precede the Load that
        // builds the spawner from it.
        var level = new Level(Endless.Scene, AtStage(5));
        var table = level.World.Template("刷怪器_庭院危机").Get<Data_刷怪器>();
        foreach (var counts in (List<int>[])[table.数量1, table.三路数量1])
        {
            counts.Clear();
            counts.AddRange([3, 7]);
        }
        level.Prefs.SetString(Keys.Level, "庭院危机");

        level.Load(Endless.Scene);

        Assert.Equal([4, 10, 3, 7], level.Spawner.数量1.Concat(level.Spawner.三路数量1));
    }

    /// <summary>
    /// The two mappings part at 24, where the level gives 六阶段2 and the menu 六阶段3. At 39 and 98 only
    /// the menu gives 六阶段4; at 59 and 99 both give 六阶段3.
    /// </summary>
    [Theory]
    [InlineData(0, "一阶段1", "一阶段1")]
    [InlineData(13, "五阶段3", "五阶段3")]
    [InlineData(18, "六阶段1", "六阶段1")]
    [InlineData(23, "六阶段2", "六阶段2")]
    [InlineData(24, "六阶段2", "六阶段3")]
    [InlineData(39, "六阶段3", "六阶段4")]
    [InlineData(59, "六阶段3", "六阶段3")]
    [InlineData(98, "六阶段3", "六阶段4")]
    [InlineData(99, "六阶段3", "六阶段3")]
    public void The_level_and_the_menu_each_have_their_own_stages(int number, string fromLevel, string fromMenu) =>
        Assert.Equal(("无尽_" + fromLevel, "无尽_" + fromMenu), (Endless.StageFromLevel(number), Endless.StageFromMenu(number)));
}
