/*
 * Checks how the 宇宙 plants pass energy to one another and what they spend it on. The Plant helper
 * puts a plant down with a chosen energy, and the tests then let time run and compare the energy
 * of giver and receivers, or the damage done. xUnit makes a new instance for each test, so the
 * arena in the field is not shared between them.
 */
namespace Hedgerow.Tests;

public class CosmicTests
{
    readonly Arena arena = new();

    [Fact]
    public void The_flower_gives_ahead_from_a_full_timer_first_and_then_from_its_own_energy()
    {
        var (behind, flower, ahead) = (Plant("宇宙苹果", 3, 1), Plant("宇宙花", 3, 2, energy: 1), Plant("宇宙苹果", 3, 5));
        // A full timer pays for the first gift, so the flower still has its own energy afterwards
        // and the timer is back at 0.
        flower.攻击_间隔 = flower.攻击_间隔上限;

        arena.RunUntil(() => ahead.宇宙能量_当前值 == 1);
        Assert.Equal((1, 0), (flower.宇宙能量_当前值, flower.攻击_间隔));
        arena.RunUntil(() => ahead.宇宙能量_当前值 == 2, seconds: 1.5f);
        Assert.Equal(0, flower.宇宙能量_当前值);
        // With its own energy spent, the flower has to wait for the timer to fill again.
        Assert.InRange(arena.RunUntil(() => ahead.宇宙能量_当前值 == 3), 4, 5);
        Assert.Equal(0, behind.宇宙能量_当前值);
    }

    [Fact]
    public void The_gourd_fills_consumers_first_and_passes_the_rest_strictly_forward()
    {
        var (gourd, level, ahead) = (Plant("宇宙葫芦", 3, 3, energy: 8), Plant("宇宙葫芦", 4, 3), Plant("宇宙葫芦", 3, 5));
        var apple = Plant("宇宙苹果", 2, 2);

        arena.RunUntil(() => ahead.宇宙能量_当前值 == 1);
        arena.Frames(1);
        // The gourd's 8 are split into 3 for the apple, which is served although it stands behind,
        // 1 so far for the gourd ahead, and 4 still held.
        Assert.Equal((3, 4), (apple.宇宙能量_当前值, gourd.宇宙能量_当前值));
        Assert.Equal([0, 0, -1, -1], Displays(gourd, "能量1", "能量2", "能量3", "能量4"));
        arena.Run(6);
        // The last 4 go forward as well, which gives 5 there. The gourd in the same column is not
        // ahead and gets nothing.
        Assert.Equal((0, 0, 5), (gourd.宇宙能量_当前值, level.宇宙能量_当前值, ahead.宇宙能量_当前值));
    }

    [Fact]
    public void The_bean_goes_only_on_a_cosmic_plant_and_charges_its_neighbours_in_the_row()
    {
        Data_单位主属性[] plants = [Plant("宇宙苹果", 3, 2, energy: 2), Plant("宇宙坚果", 3, 3), Plant("宇宙苹果", 3, 5), Plant("宇宙苹果", 2, 3)];
        Plant("向日葵", 3, 4);

        Assert.False(arena.PlayCard("宇宙豆", 3, 4) || arena.PlayCard("宇宙豆", 3, 8));
        Assert.True(arena.PlayCard("宇宙豆", 3, 3));
        arena.RunUntil(() => arena.Units("宇宙豆").Count == 0, seconds: 2);
        // The nut under the bean and the apple next to it both end at 3, the apple having started
        // from 2. The apple two columns away and the one in another row get nothing.
        Assert.Equal([3, 3, 0, 0], plants.Select(plant => plant.宇宙能量_当前值));
    }

    [Fact]
    public void The_apple_spends_its_energy_on_a_fivefold_piercing_shot_and_then_fires_plain_ones()
    {
        Plant("宇宙苹果", 3, 2, energy: 1);
        var (first, second) = (arena.Dummy(3, 0), arena.Dummy(3, 3));

        // The fivefold shot takes 100 from both dummies. Waiting for more than 100 lets one plain
        // shot of 20 land too, and it stops at the first dummy.
        arena.RunUntil(() => first.HealthLost() > 100);
        Assert.Equal((120, 100), (first.HealthLost(), second.HealthLost()));
    }

    [Fact]
    public void The_melon_throws_once_for_nothing_and_then_once_for_each_energy()
    {
        var (melon, foe) = (Plant("宇宙西瓜", 3, 2), arena.Dummy(3, 4));
        arena.Dummy(3, -4).判断_碰撞类型 = 单位_碰撞类型.低空;
        arena.Run(12);
        // One throw of 200 is free, after which the melon waits in this state. Two energy then buy
        // two more throws, for 600 in all.
        Assert.Equal((200, "stand_tz"), (foe.HealthLost(), melon.状态机_状态));

        melon.宇宙能量_当前值 = 2;
        arena.Run(15);
        Assert.Equal((600, 0), (foe.HealthLost(), melon.宇宙能量_当前值));
    }

    [Fact]
    public void The_nut_shows_its_energy_and_its_shield_and_can_be_crushed_once_empty()
    {
        var (nut, foe) = (Plant("宇宙坚果", 3, 2, energy: 1), arena.Dummy(3, 4));
        arena.Frames(1);
        Assert.True(nut.特性_免疫碾压秒杀);
        Assert.Equal([1, 0, 0, -1], Displays(nut, "灯1", "灯3", "灯2", "护盾"));

        输出.输出_伤害(foe.Owner, nut.Owner, 1200, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, false);
        arena.Frames(1);
        // The whole blow of 1200 is taken by the shield at the price of the energy, and with the
        // energy goes the immunity to crushing.
        Assert.Equal((0, false), (nut.HealthLost(), nut.特性_免疫碾压秒杀));
        Assert.Equal([0, 0], Displays(nut, "灯1", "护盾"));
    }

    static IEnumerable<int> Displays(Data_单位主属性 unit, params string[] slots) => slots.Select(slot => unit.Data_Arm.Slot(slot).DisplayIndex);

    /// <summary>
    /// Sets the energy straight after planting, before another frame runs, so the plant's first
    /// update already sees it.
    /// </summary>
    Data_单位主属性 Plant(string kind, int row, int column, int energy = 0)
    {
        var plant = arena.Plant(kind, row, column);
        plant.宇宙能量_当前值 = energy;
        return plant;
    }
}
