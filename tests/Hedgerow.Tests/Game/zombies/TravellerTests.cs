/*
 * Covers zombies that do not simply walk in: one that floats on balloons, one that tunnels to the
 * far side and one that rides a turtle. The tests read height, collision class, state and facing
 * direction while the arena runs, and provoke changes through hits of a chosen kind or by setting
 * fields.
 */
namespace Hedgerow.Tests;

public class TravellerTests
{
    readonly Arena arena = new();

    [Theory, InlineData(单位_碰撞类型.地面, 2.5f), InlineData(单位_碰撞类型.低矮, 0.75f)]
    public void The_balloons_rise_over_all_but_low_plants_and_sink_again(单位_碰撞类型 plantClass, float peak)
    {
        // Both cases use the same body height, so the plant's collision class alone decides
        // whether the zombie rises to 2.5 or stays at 0.75.
        var plant = arena.Post();
        (plant.判断_碰撞类型, plant.判断_身高) = (plantClass, 1.5f);
        var zombie = arena.Zombie("气球僵尸", 3, 2);
        arena.RunUntil(() => zombie.Position.X < plant.Position.X);
        Assert.Equal((peak, peak > 1.25f ? 单位_碰撞类型.飞行 : 单位_碰撞类型.低空), (zombie.判断_高度, zombie.判断_碰撞类型));
        arena.Run(3);
        Assert.Equal((0.75f, 0), (zombie.判断_高度, plant.HealthLost()));
    }

    [Fact]
    public void Only_piercing_hits_bring_it_down_and_its_fall_runs_on_game_time()
    {
        var plant = arena.Post();
        var zombie = arena.Zombie("气球僵尸", 3, 3);
        // This hit is elemental, the default kind, and leaves the balloon slot as it was; the same
        // amount as a piercing hit starts the fall.
        zombie.TakeHit(zombie, 100);
        arena.Run(1);
        Assert.Equal(0, zombie.Shown("气球2"));

        zombie.TakeHit(zombie, 100, kind: 伤害_攻击类型.刺穿);
        arena.Run(0.2f);
        var height = zombie.判断_高度;
        Assert.InRange(height, 0.4f, 0.7f);
        // At game speed zero the frames still run, but the height must not change at all.
        arena.Battle.游戏属性_游戏速度 = 0;
        arena.Run(1);
        Assert.Equal(height, zombie.判断_高度);

        arena.Battle.游戏属性_游戏速度 = 1;
        arena.RunUntil(() => plant.HealthLost() > 0, seconds: 8);
        Assert.Equal(单位_碰撞类型.地面, zombie.判断_碰撞类型);
        zombie.生命值_当前值 = 0;
        arena.RunUntil(() => !zombie.Exists(), seconds: 2);
    }

    [Fact]
    public void Killed_in_the_air_its_balloons_burst_once()
    {
        arena.Zombie("气球僵尸", 3, 3).生命值_当前值 = 0;
        arena.Frames(3);
        // Exactly one sound may play, not one for each frame spent dead.
        Assert.Equal(1, arena.SoundsPlaying("气球僵尸_爆"));
    }

    [Fact]
    public void The_miner_surfaces_clear_of_the_mower_eats_from_behind_and_leaves_by_the_far_wall()
    {
        var plant = arena.Plant("豌豆射手", 3, 1);
        var miner = arena.Zombie("矿工僵尸", 3, 16);
        arena.RunUntil(() => miner.状态机_状态 == "ct");
        Assert.Equal(arena.Battle.地图左底线, miner.Position.X);
        arena.RunUntil(() => !plant.Exists(), seconds: 10);
        arena.RunUntil(() => !miner.Exists(), seconds: 100);
        // He has gone unhurt and without ending the game, which rules out both a kill and a breach
        // of the house.
        Assert.Equal((0, false), (miner.HealthLost(), arena.Ui.游戏结束));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_miner_who_is_held_or_mortally_hurt_surfaces_where_he_is(bool held)
    {
        var miner = arena.Zombie("矿工僵尸", 3, 9);
        arena.Run(1);
        var x = miner.Position.X;
        if (held)
            miner.状态_无法移动 = true;
        else
            miner.生命值_当前值 = miner.生命值_临界值;
        arena.Frames(2);
        // Direction -1 is the usual way towards lower x, so here he walks on forwards instead of
        // turning back.
        Assert.Equal(("ct", 单位_碰撞类型.地面, x, -1), (miner.状态机_状态, miner.判断_碰撞类型, miner.Position.X, miner.判断_前进方向));
    }

    [Fact]
    public void The_riders_fork_strikes_everyone_in_reach_and_he_dies_with_his_turtle()
    {
        Data_单位主属性[] plants = [arena.Post(), arena.Post(column: 4), arena.Post(column: 3)];
        var rider = arena.Zombie("乌龟骑手僵尸", 3, -0.8f);
        arena.RunUntil(() => plants[0].HealthLost() > 0);
        // Losses are counted in blows: the plants in columns 5 and 4 take one each, the one in
        // column 3 none.
        Assert.Equal([1, 1, 0], plants.Select(plant => plant.HealthLost() / rider.攻击_伤害值));

        // The hit only uses up the armour, which is the turtle, and yet the rider's own health
        // must run out within a second.
        rider.TakeHit(rider, rider.防具_当前值);
        arena.RunUntil(() => rider.生命值_当前值 <= 0, seconds: 1);
        arena.Frames(2);
        Assert.Equal(("death_wg", 2), (rider.状态机_状态, arena.DebrisCount()));
        arena.RunUntil(() => !rider.Exists(), seconds: 2);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void The_fork_gets_round_armour_held_in_front_but_not_round_a_hat(bool inFront)
    {
        var plant = arena.Post();
        (plant.防具_名称, plant.防具_当前值, plant.防具_特性_仅前端保护, plant.防具_特性_仅局部保护) = ("盾牌", 1000, inFront, !inFront);
        var rider = arena.Zombie("乌龟骑手僵尸", 3, 1);
        arena.RunUntil(() => plant.防具_当前值 < 1000);

        // Armour held in front loses the full damage and so does the plant behind it; a hat loses
        // the same and leaves the plant unhurt.
        Assert.Equal((1000 - rider.攻击_伤害值, inFront ? rider.攻击_伤害值 : 0), (plant.防具_当前值, plant.HealthLost()));
    }
}
