/*
 * Plants lobbers in a simulated arena and checks whom they aim at, where a throw without a target
 * comes down and which status each fruit leaves behind. xUnit builds a new instance of the class
 * for each case, so the arena field starts empty every time and no state passes between tests. A
 * test sets the scene, lets time pass only through the arena's run methods, and then reads the
 * units directly.
 */
namespace Hedgerow.Tests;

public class LobberTests
{
    readonly Arena arena = new();

    [Fact]
    public void A_lobber_takes_the_nearest_obstacle_only_until_another_foe_comes()
    {
        var lobber = arena.Plant("西瓜投手", 3, 1);
        var (far, near) = (arena.Dummy(3, -1), arena.Dummy(3, -7));
        far.判断_障碍物 = near.判断_障碍物 = true;
        arena.RunUntil(() => near.HealthLost() > 0);
        Assert.Equal((80, 0), (near.HealthLost(), far.HealthLost()));

        // The flyer at 5 is nearer than the dummy at 9, while the 伏地 one at 2 is nearer still and
        // must be passed over.
        arena.Dummy(3, 9);
        var flyer = arena.Dummy(3, 5);
        flyer.判断_碰撞类型 = 单位_碰撞类型.飞行;
        arena.Dummy(3, 2).判断_碰撞类型 = 单位_碰撞类型.伏地;
        arena.Run(3);
        Assert.Same(flyer, lobber.判断_当前目标);
    }

    [Fact]
    public void A_throw_that_has_lost_its_target_lands_nine_and_a_half_ahead_also_to_the_left()
    {
        var lobber = arena.Plant("西瓜投手", 3, 8);
        lobber.判断_前进方向 = -1;
        var target = arena.Dummy(3, 3);
        arena.RunUntil(() => lobber.状态机_状态 == States.Attack);
        target.Owner.Destroy();

        // The wait ends while the spent shot is still in the world with no health left, so its
        // landing place can be read.
        arena.RunUntil(() => arena.World.Find<Data_子弹主属性>() is { 生命值_当前值: <= 0 });
        Assert.Equal(lobber.Position.X - 9.5f, arena.World.Find<Data_子弹主属性>()!.Position.X, 0.4f);
    }

    [Theory]
    [InlineData("冰西瓜投手", true)]
    [InlineData("恶魔西瓜投手", true)]
    [InlineData("榴莲投手", false)]
    public void Each_special_lobber_throws_its_own_fruit_and_the_upgrades_need_a_melon(string kind, bool upgrade)
    {
        Assert.Equal(!upgrade, arena.PlayCard(kind, 3, 2));
        // The order matters: the melon must stand in the cell before the upgrade is accepted
        // there, and the upgrade then replaces it.
        if (upgrade)
            Assert.True(arena.PlayCard("西瓜投手", 3, 2) && arena.PlayCard(kind, 3, 2));
        var foe = arena.Dummy(3, 4);

        arena.RunUntil(() => foe.HealthLost() > 0);
        Assert.Equal(
            (kind == "冰西瓜投手", kind == "恶魔西瓜投手", kind == "榴莲投手"),
            (foe.状态_冰冻 > 0, foe.状态_恶魔坚果墙诅咒 > 0, foe.状态_榴莲毒素 > 0));
        Assert.Empty(arena.Units("西瓜投手"));
    }
}
