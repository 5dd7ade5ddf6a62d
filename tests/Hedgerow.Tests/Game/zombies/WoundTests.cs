/*
 * Checks what happens to zombies and robots at their critical health. The first test freezes and
 * slows a headless zombie to show that its bleeding depends on game speed alone; the second starts
 * units in that condition as restored ones and expects no debris.
 */
namespace Hedgerow.Tests;

public class WoundTests
{
    [Theory]
    [InlineData("普通僵尸", 2, 30), InlineData("普通小鬼", 2, 30), InlineData("热狗小鬼", 1, 30), InlineData("电鱼僵尸", 3, 30)]
    [InlineData("气球僵尸", 3, 30), InlineData("橄榄球僵尸", 2, 60), InlineData("迪斯科僵尸", 2, 60), InlineData("普通巨尸", 3, 60)]
    public void Without_its_head_it_bleeds_on_game_time_whatever_slows_it(string kind, int stage, float rate)
    {
        var arena = new Arena();
        var zombie = arena.Zombie(kind, 3, 9);
        (zombie.生命值_当前值, zombie.状态_冰冻, arena.Battle.游戏属性_游戏速度) = (zombie.生命值_临界值, 9, 0);
        // At game speed zero a whole second passes without any loss, though the head is already
        // gone.
        arena.Run(1);
        Assert.Equal((stage, -1, zombie.生命值_临界值), (zombie.生命值_临界状态, zombie.Shown("头部"), zombie.生命值_当前值));

        arena.Battle.游戏属性_游戏速度 = 2;
        // Half a second at double speed is one second of game time, so the loss equals the rate
        // itself.
        arena.Run(0.5f);
        Assert.Equal(rate, zombie.生命值_临界值 - zombie.生命值_当前值, 0.01f);
    }

    [Theory]
    [InlineData("普通僵尸", "断肢", 1), InlineData("超新星僵尸", "断肢", 1), InlineData("普通小鬼", "断肢", 2), InlineData("电鱼僵尸", "断肢", 3)]
    [InlineData("Z科技压制者机器人", "报废", 1), InlineData("Z科技悬浮机器人", "报废", 0), InlineData("Z科技堡垒机器人", "报废", 1)]
    public void Restored_at_its_critical_health_it_drops_nothing(string kind, string sound, int heard)
    {
        var arena = new Arena();
        var zombie = arena.Zombie(kind, 3, 9);
        (zombie.生命值_当前值, zombie.无尽创建) = (zombie.生命值_临界值, true);
        arena.Frames(2);

        // The sounds still play for most kinds; only the debris is held back.
        Assert.Equal((0, heard), (arena.DebrisCount(), arena.SoundsPlaying(sound)));
    }
}
