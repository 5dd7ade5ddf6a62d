/*
 * Checks basic walking and biting, the loss of limbs, the choice of target, an imp that sneaks
 * past shots and a slime that revives. Each test builds its own arena and reads the result from
 * health, state or the picture index of a body slot. Times come from the waits, which return the
 * seconds they took.
 */
namespace Hedgerow.Tests;

public class WalkerTests
{
    [Fact]
    public void It_crosses_a_cell_in_about_five_seconds_and_eats_a_plant_in_three()
    {
        var arena = new Arena();
        var zombie = arena.Zombie("普通僵尸", 3, 9);
        var plant = arena.Plant("向日葵", 3, 4);

        // From x = 9 to x = -1 is ten units, or four cells of 2.5, so the time is divided by four.
        Assert.InRange(arena.RunUntil(() => zombie.Position.X < -1) / 4, 4.5f, 5.5f);
        arena.RunUntil(() => plant.HealthLost() > 0);
        Assert.Equal(3, arena.RunUntil(() => !plant.Exists()), 0.05f);
    }

    [Fact]
    public void It_loses_an_arm_then_its_head_and_bleeds_to_death()
    {
        var arena = new Arena();
        var zombie = arena.Zombie("普通僵尸", 3, 9);
        arena.Frames(1);

        zombie.生命值_当前值 = 200;
        arena.Frames(1);
        Assert.Equal((1, 0), (zombie.Data_Arm.Slot("右手").DisplayIndex, zombie.Data_Arm.Slot("头部").DisplayIndex));

        zombie.生命值_当前值 = 90;
        arena.Frames(1);
        // An index of -1 means that the slot shows nothing.
        Assert.Equal(-1, zombie.Data_Arm.Slot("头部").DisplayIndex);
        Assert.Equal(2, arena.World.All<Data_掉落物主属性>().Count);
        // The remaining 90 health runs out at 30 a second, which takes three seconds.
        Assert.Equal(3, arena.RunUntil(() => zombie.状态机_状态 == States.Death), 0.05f);
        arena.RunUntil(() => !zombie.Exists(), seconds: 3);
    }

    [Fact]
    public void It_takes_the_nearest_foe_that_it_can_reach_and_the_first_of_two_as_near()
    {
        var arena = new Arena();
        var zombie = arena.Zombie("普通僵尸", 3, 3);
        // The long range puts the posts ahead within reach together, so that the choice between
        // them is what gets tested.
        zombie.攻击_范围 = 20;
        var (far, first, second) = (arena.Post(column: 3), arena.Post(), arena.Post());
        var (flat, behind) = (arena.Post(column: 6), arena.Post(column: 7));
        // The flat post is the nearest one ahead, and would be bitten first if its collision class
        // did not put it out of reach.
        flat.判断_碰撞类型 = 单位_碰撞类型.伏地;
        arena.Run(1.5f);

        Assert.Equal([false, true, false, false, false], new[] { far, first, second, flat, behind }.Select(post => post.HealthLost() > 0));
    }

    [Fact]
    public void Forbidden_to_attack_it_waits_before_its_target()
    {
        var arena = new Arena();
        var (zombie, post) = (arena.Zombie("普通僵尸", 3, 1), arena.Post());
        zombie.状态_无法攻击 = true;
        arena.Run(6);

        // It keeps its target although it may not attack, and stands still instead of walking on.
        Assert.Equal((States.Stand, post, 0f), (zombie.状态机_状态, zombie.判断_当前目标, post.HealthLost()));
    }

    [Fact]
    public void The_sneaking_imp_passes_a_shooter_unharmed_until_it_stops_to_bite()
    {
        var arena = new Arena();
        var imp = arena.Zombie("潜行小鬼", 3, 4);
        // This post cannot attack, so it only gives the imp something to bite. The shooter behind
        // it is the sole source of damage.
        arena.Post();
        arena.Plant("豌豆射手", 3, 1);

        arena.RunUntilState(imp, States.Attack);
        Assert.Equal(0, imp.HealthLost());
        arena.RunUntil(() => imp.HealthLost() > 0, seconds: 4);
    }

    [Fact]
    public void The_slime_revives_twice_and_its_third_death_is_final()
    {
        var arena = new Arena();
        var slime = arena.Zombie("史莱姆僵尸", 3, 9);
        for (var deaths = 1; deaths <= 2; deaths++)
        {
            slime.生命值_当前值 = 0;
            // The head's picture index counts the deaths so far, 1 and then 2, and so shows that
            // this death has registered.
            arena.RunUntil(() => slime.Shown("头部") == deaths);
            Assert.Equal(6, arena.RunUntil(() => slime.HealthLost() == 0), 0.05f);
            arena.RunUntilState(slime, States.Walk);
        }
        slime.生命值_当前值 = 0;
        arena.RunUntil(() => !slime.Exists(), seconds: 3);
    }

    [Theory, InlineData(1, true), InlineData(2.5f, false)]
    public void A_slimes_death_within_two_seconds_of_a_fire_hit_is_final(float seconds, bool final)
    {
        var arena = new Arena();
        var (slime, attacker) = (arena.Zombie("史莱姆僵尸", 3, 9), arena.Post());
        slime.TakeHit(attacker, 1, 伤害_属性类型.火焰);
        arena.Run(seconds);

        // The killing hit uses the default energy attribute, so only the earlier spark can make
        // the death final.
        slime.TakeHit(attacker, 1000);
        arena.Run(3);

        Assert.Equal(final, !slime.Exists());
    }
}
