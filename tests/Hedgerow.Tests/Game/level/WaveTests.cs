/*
 * Checks how the spawner turns a wave table into units, from the opening captions to the win
 * panel, and when it shortens a pause or ends the golden time. A test builds a table with Waves
 * and hands it to CopyTable before the spawner starts or its timer or wave number is set by hand.
 * RunUntil returns the seconds that passed until its condition held, and the timing checks compare
 * these with a tolerance.
 */
namespace Hedgerow.Tests;

public class WaveTests
{
    [Fact]
    public void A_level_runs_from_its_captions_through_its_waves_to_the_win()
    {
        var level = new Level();
        level.Spawner.CopyTable(level.Waves(1, 2));
        List<string> captions = [];
        // Collects captions as a side effect of each check, since a caption may be gone by the
        // time the awaited condition holds. Except drops those already seen, and ToList finishes
        // the query before AddRange changes the list that the query reads.
        float Until(Func<bool> condition) => level.RunUntil(() =>
        {
            captions.AddRange(level.World.All<Data_字幕>().Select(caption => caption.图像!.Drawing.Name[3..]).Except(captions).ToList());
            return condition();
        });

        level.Spawner.开启刷怪器();
        // Each wait counts from the end of the one before it: 1.75 s of captions, then 1.25 s to
        // the first unit, so the first wave arrives 3 s after the start.
        Assert.Equal(1.75f, Until(() => level.Ui.开始战斗), 0.05f);
        Assert.Equal(1.25f, Until(() => level.Units.Count == 1), 0.07f);
        Assert.Equal(["准备", "安放", "植物"], captions);
        Assert.Equal(new Vector2(-150, 25), level.World.Find("大波旗帜")!.LocalPosition);

        Assert.Equal(17, Until(() => captions.Contains("一大波僵尸正在接近")), 0.1f);
        Assert.Equal(4, Until(() => captions.Contains("最后一波")), 0.05f);
        // Waves of one and two make three units. The last wave being out is not a win while they
        // live.
        Assert.Equal((3, false), (level.Units.Count, level.Spawner.isWin));

        level.ClearZombies();
        level.Run(3);
        Assert.Equal((true, true, 0), (level.Shows("胜利面板"), level.Ui.游戏结束, level.Speed));
        Assert.Equal(1, level.Spawner.进度条_进度!.Fill, 0.01f);
        Assert.Equal(-120, level.Spawner.进度条_僵尸头部!.Owner.LocalPosition.X, 1f);
    }

    [Fact]
    public void Each_slot_sends_one_a_tick_on_its_own_route_and_no_row_twice_in_a_cycle()
    {
        var level = new Level(Arena.Pond);
        // The second route gets its own enemy and a count of two, beside the four of the first,
        // which makes six units for the six rows of the pond.
        var table = level.Waves(4);
        (table.二路敌人1, table.二路数量1) = (level.World.Template("Obj_救生圈普通僵尸"), [2]);
        level.Spawner.CopyTable(table);
        level.Spawner.开启刷怪器();

        var sent = Mannger_游戏管理器.GetMannger.Obj总单位集;
        level.RunUntil(() => sent.Count > 0);
        // The first tick sends one unit from each slot, and the next pair follows 0.2 s later. The
        // remaining two come from the first slot alone.
        Assert.Equal(2, sent.Count);
        Assert.Equal(0.2f, level.RunUntil(() => sent.Count == 4), 0.04f);
        level.RunUntil(() => !level.Spawner.出兵状态);

        Assert.Equal([1, 2, 3, 4, 5, 6], sent.Select(unit => unit.判断_行).Order());
    }

    /// <summary>
    /// In the day scene wave 9 is cut only with none of the counted zombies left, and wave 25 with
    /// two but not with three. The endless scene does not cut wave 25 even with one.
    /// </summary>
    [Theory]
    [InlineData(Arena.Day, 9, 1, false)]
    [InlineData(Arena.Day, 9, 0, true)]
    [InlineData(Arena.Day, 25, 2, true)]
    [InlineData(Arena.Day, 25, 3, false)]
    [InlineData(Endless.Scene, 25, 1, false)]
    public void The_pause_is_cut_once_few_enough_enemies_are_left(string scene, int wave, int left, bool cut)
    {
        var level = new Level(scene);
        level.Spawner.CopyTable(level.Waves(new int[30]));
        for (var i = 0; i < left; i++)
            level.Put("普通僵尸", 9, -1.3f);
        // This zombie stands further right in all cases, so a cut has to come about in spite of
        // it.
        level.Put("普通僵尸", 9, 1.2f).状态_无法攻击 = true;
        level.Frames(3);

        // The wave number is set only after the zombies have had frames to settle. A cut then
        // shows one frame later as a timer of exactly 1.
        level.Spawner.波数 = wave;
        level.Frames(1);

        Assert.Equal(cut, level.Spawner.时间 == 1);
    }

    [Fact]
    public void A_last_enemy_does_not_win_the_level_by_appearing_and_half_filled_slots_count_for_nothing()
    {
        var level = new Level();
        // Slot 2 gets a count without an enemy and slot 3 an enemy without a count. Neither may
        // send a unit, and each yields one format fault.
        var table = level.Waves(1);
        (table.数量2, table.敌人3) = ([5], table.敌人1);
        level.Spawner.CopyTable(table);
        level.Spawner.开启刷怪器();

        level.Run(5);
        Assert.Equal((1, false), (level.Units.Count, level.Spawner.isWin));
        level.ClearZombies();
        level.RunUntil(() => level.Spawner.isWin, seconds: 1);
        Assert.Equal(2, table.FormatFaults().Count());
    }

    [Fact]
    public void Starting_during_a_wave_does_not_stall_it_nor_run_the_game_behind_the_pause_menu()
    {
        var level = new Level();
        level.Spawner.CopyTable(level.Waves(10, 1));
        // A timer of 0 sets the wave off without the start call, so that call lands in the middle
        // of it.
        level.Spawner.时间 = 0;
        level.RunUntil(() => level.Units.Count > 0);

        level.Spawner.开启刷怪器();
        level.Press(Key.Escape);
        level.Run(2);
        // The start sequence is under way behind the menu and must not set the speed going again
        // while the menu is open.
        Assert.Equal(0, level.Speed);

        level.Press(Key.Escape);
        level.RunUntil(() => level.Units.Count == 10, seconds: 3);
    }

    [Theory]
    [InlineData("场景_挑战_黄金时间", true)]
    [InlineData(Arena.Day, false)]
    public void The_first_huge_wave_ends_the_golden_time(string scene, bool ends)
    {
        var level = new Level(scene);
        level.Spawner.CopyTable(level.Waves(1, 1));
        level.Spawner.开启刷怪器();
        // Ten seconds are enough for the first, ordinary wave but end before the huge wave is
        // announced, so the rule must still be off.
        level.Run(10);
        Assert.False(Mannger_游戏管理器.GetMannger.游戏规则_植物不生产阳光);

        level.RunUntil(() => level.Spawner.提示状态);
        Assert.Equal(ends, Mannger_游戏管理器.GetMannger.游戏规则_植物不生产阳光);
    }
}
