/*
 * Covers zombies that leap over or lunge at plants, and how walls flagged as impassable stop them.
 * A default post stands at x = -1 and is 0.45 thick, so its face is at -0.55 and the halting
 * point, half a unit before it, is at -0.05. Several tests wait for a given state and then move
 * the zombie by hand, so that one frame decides between going on and being set back.
 */
namespace Hedgerow.Tests;

public class LeaperTests
{
    [Theory, InlineData("撑杆僵尸"), InlineData("忍者僵尸")]
    public void It_clears_a_wall_and_lands_short_of_the_next_plant(string kind)
    {
        var arena = new Arena();
        var (zombie, wall, next) = (arena.Zombie(kind, 3, 4), arena.Post(), arena.Post(column: 4));
        // An obstacle without the blocking trait is meant to be leapt over.
        wall.判断_障碍物 = true;

        arena.RunUntil(() => next.HealthLost() > 0);

        Assert.Equal((0f, 单位_碰撞类型.地面), (wall.HealthLost(), zombie.判断_碰撞类型));
        // It has to come down between the two plants, at least half a unit from the centre of
        // either.
        Assert.InRange(zombie.Position.X, next.Position.X + 0.5f, wall.Position.X - 0.5f);
    }

    [Theory, InlineData("撑杆僵尸"), InlineData("忍者僵尸")]
    public void An_impassable_wall_stops_it_half_a_unit_short_and_takes_its_attacks(string kind)
    {
        var arena = new Arena();
        var (zombie, wall, next) = (arena.Zombie(kind, 3, 4), arena.Post(), arena.Post(column: 4));
        wall.判断_障碍物 = wall.特性_跨越阻挡 = true;

        arena.RunUntil(() => wall.HealthLost() > zombie.攻击_伤害值 * 2);
        // After more than two hits the zombie is left alone a little longer, to show that it holds
        // its place.
        arena.Run(0.5f);

        Assert.Equal(wall.Position.X + wall.判断_厚度 + 0.5f, zombie.Position.X, 0.01f);
        Assert.Equal((0f, 单位_碰撞类型.地面), (next.HealthLost(), zombie.判断_碰撞类型));
    }

    [Theory, InlineData("坚果墙"), InlineData("恶魔坚果墙"), InlineData("宇宙坚果"), InlineData("高坚果")]
    public void The_ninja_takes_every_nut_for_an_obstacle(string nut)
    {
        var arena = new Arena();
        var (ninja, wall) = (arena.Zombie("忍者僵尸", 3, 4), arena.Plant(nut, 3, 5));

        // Ends at whichever comes first, the jump or a bite, so that unhurt wall means that the
        // ninja jumped.
        arena.RunUntil(() => ninja.状态机_状态 == "jump" || wall.HealthLost() > 0);

        Assert.Equal(0, wall.HealthLost());
    }

    // The vaulter is set back only once past the wall's face, the ninja as soon as it is within half a unit of it.
    [Theory, InlineData("撑杆僵尸", "ty", -0.3f, false), InlineData("撑杆僵尸", "ty", -0.6f, true), InlineData("忍者僵尸", "jump", -0.3f, true)]
    public void A_leap_at_an_impassable_wall_is_set_back_from_its_own_distance(string kind, string leap, float from, bool setBack)
    {
        var arena = new Arena();
        var (zombie, wall) = (arena.Zombie(kind, 3, 4), arena.Post());
        wall.判断_障碍物 = wall.特性_跨越阻挡 = true;
        arena.RunUntilState(zombie, leap);

        // Replaces x alone, so the height reached in the leap is kept.
        zombie.Position = zombie.Position with { X = from };
        arena.Frames(1);

        Assert.Equal(setBack ? States.Stand : leap, zombie.状态机_状态);
        if (setBack)
            Assert.Equal(-0.05f, zombie.Position.X, 0.001f);
        else
            Assert.True(zombie.Position.X <= from);
    }

    /// <summary>
    /// From 0.333 there is room, so the imp stays where it is. From -0.3 it is closer than half a
    /// unit and is pushed back to -0.05.
    /// </summary>
    [Theory, InlineData(0.333f, 0.333f), InlineData(-0.3f, -0.05f)]
    public void The_hot_dog_lunges_in_place_at_an_impassable_wall_unless_it_is_nearer_than_half_a_unit(float from, float to)
    {
        var arena = new Arena();
        var (imp, wall, next) = (arena.Zombie("热狗小鬼", 3, 4), arena.Post(), arena.Post(column: 4));
        wall.特性_跨越阻挡 = true;
        Assert.Equal(-0.05f, wall.Position.X + wall.判断_厚度 + 0.5f, 0.001f);
        // The position is changed only once the lunge has speed, since the wall has to stop a
        // lunge that is under way.
        arena.RunUntil(() => imp.Owner.Get<AI_热狗小鬼ai>().速度 > 0);

        imp.Position = imp.Position with { X = from };
        arena.Frames(1);
        Assert.Equal(to, imp.Position.X, 0.001f);

        var held = imp.Position.X;
        arena.RunUntil(() => wall.HealthLost() > imp.攻击_伤害值 * 2);
        Assert.Equal((held, 0f), (imp.Position.X, next.HealthLost()));
    }

    [Fact]
    public void The_ninja_vanishes_once_when_hit_without_a_target_and_shows_itself_to_attack()
    {
        var arena = new Arena();
        var (ninja, first, second) = (arena.Zombie("忍者僵尸", 3, 0), arena.Post(), arena.Post(column: 1));
        arena.RunUntilState(ninja, States.Attack);
        ninja.TakeHit(first, 1);
        // A hit while it has a target must not use up the one disappearance, which the next part
        // still needs.
        Assert.Equal(0, ninja.状态_忍者隐身);

        first.Owner.Destroy();
        arena.RunUntilState(ninja, States.Walk);
        ninja.TakeHit(second, 1);
        arena.Frames(1);
        Assert.True(ninja.特性_无法被子弹检测);
        arena.RunUntil(() => second.HealthLost() > 0, seconds: 3);
        Assert.False(ninja.特性_无法被子弹检测);

        second.Owner.Destroy();
        arena.RunUntilState(ninja, States.Walk);
        ninja.TakeHit(ninja, 1);
        // Again it walks without a target, but the disappearance has been spent.
        Assert.Equal(0, ninja.状态_忍者隐身);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void The_hot_dog_lunges_a_cell_and_rams_two_plants_unless_it_is_headless(bool headless)
    {
        var arena = new Arena();
        var imp = arena.Zombie("热狗小鬼", 3, 3);
        Data_单位主属性[] posts = [arena.Post(), arena.Post(column: 4), arena.Post(column: 3)];
        arena.RunUntilState(imp, States.Attack);
        var start = imp.Position.X;
        if (headless)
            imp.生命值_当前值 = imp.生命值_临界值;

        arena.Run(1.6f);

        var damage = headless ? 0 : imp.攻击_伤害值;
        // The lunge covers one cell of 2.5 with or without a head. What the head decides is the
        // damage, dealt to the first two posts and not to the third.
        Assert.Equal(2.5f, start - imp.Position.X, 0.01f);
        Assert.Equal([damage, damage, 0], posts.Select(post => post.HealthLost()));
    }
}
