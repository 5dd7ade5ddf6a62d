/*
 * Checks the plants that are used up by one effect: cherry, doom mushroom, mine and black hole.
 * Each test surrounds the plant with units at chosen rows and distances, waits until it is gone,
 * and compares the losses in the order the units were listed. Some tests end its life early, to
 * tell a dud from a plant that is ready.
 */
namespace Hedgerow.Tests;

// Column 4 is at x = -3.5.
public class InstantPlantTests
{
    [Fact]
    public void A_cherry_blasts_armour_and_body_alike_in_three_rows_but_not_underground()
    {
        var arena = new Arena();
        var cherry = arena.Plant("樱桃炸弹", 3, 4);
        Data_单位主属性[] foes = [arena.Dummy(2, -6), arena.Dummy(4, -1), arena.Dummy(3, -2), arena.Dummy(5, -3), arena.Dummy(3, 1)];
        (foes[0].防具_名称, foes[0].防具_当前值) = ("桶", 2000);
        (foes[1].判断_碰撞类型, foes[2].判断_碰撞类型) = (单位_碰撞类型.飞行, 单位_碰撞类型.地底);
        arena.RunUntil(() => !cherry.Exists());
        // The first two are in adjacent rows and are hit, the flying one included. The others are
        // spared for being underground, two rows away and too far along the row.
        Assert.Equal([1800f, 1800, 0, 0, 0], foes.Select(foe => foe.HealthLost()));
        // The armour loses the same 1800 as the body, 2000 down to 200, so it absorbs nothing on
        // the body's behalf.
        Assert.Equal(200, foes[0].防具_当前值);
    }

    [Theory, InlineData("樱桃炸弹", Arena.Day), InlineData("毁灭菇", Arena.Night), InlineData("毁灭菇", Arena.Day), InlineData("土豆地雷", Arena.Day)]
    public void Destroyed_too_early_it_is_a_dud(string kind, string scene)
    {
        var arena = new Arena(scene);
        var (bomb, foe) = (arena.Plant(kind, 3, 4), arena.Dummy(3, -3));
        // Half a second is too short for the plant to have gone off or, for the mine, to be armed.
        arena.Run(0.5f);
        bomb.生命值_当前值 = 0;
        arena.RunUntil(() => !bomb.Exists(), seconds: 3);
        Assert.Equal(0, foe.HealthLost());
    }

    [Fact]
    public void The_doom_mushroom_hits_near_foes_twice_and_wrecks_near_plants_but_not_mushrooms()
    {
        var arena = new Arena(Arena.Night);
        var doom = arena.Plant("毁灭菇", 1, 4);
        Data_单位主属性[] units =
        [
            arena.Dummy(2, -1), arena.Dummy(4, 3), arena.Dummy(5, -3),
            arena.Plant("向日葵", 1, 3), arena.Plant("魅惑菇", 2, 3), arena.Plant("向日葵", 1, 2),
        ];
        arena.RunUntil(() => !doom.Exists());
        // The nearest foe takes two hits of 1800, the one three rows away takes one, and the one
        // four rows away none. Among the plants only the adjacent sunflower is hurt: the mushroom
        // is exempt and the other sunflower is two columns off.
        Assert.Equal([3600f, 1800, 0, 1800, 0, 0], units.Select(unit => unit.HealthLost()));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void An_armed_mine_goes_off_when_trodden_on_or_eaten_and_blasts_twice_its_reach(bool eaten)
    {
        var arena = new Arena();
        var (mine, bystander, beside) = (arena.Plant("土豆地雷", 3, 4), arena.Dummy(3, -1.5f), arena.Dummy(2, -3.5f));
        Assert.InRange(arena.RunUntil(() => mine.状态机_状态 == "stand_tz"), 14, 16);
        arena.Run(1);
        // The bystander is 2 from the mine, too far to trigger it but close enough to be caught in
        // its blast.
        Assert.Equal(0, bystander.HealthLost());

        // Health of 0 stands for being eaten. Otherwise a foe half a unit from the mine treads on
        // it, and being underground does not stop it from setting the mine off.
        if (eaten)
            mine.生命值_当前值 = 0;
        else
            arena.Dummy(3, -4).判断_碰撞类型 = 单位_碰撞类型.地底;
        arena.RunUntil(() => !mine.Exists(), seconds: 2);
        Assert.Equal((1800, 0), (bystander.HealthLost(), beside.HealthLost()));
    }

    [Fact]
    public void The_black_hole_swallows_walkers_from_both_sides_whatever_they_wear_but_no_boss()
    {
        var arena = new Arena();
        var melon = arena.Plant("黑洞瓜", 3, 4);
        Data_单位主属性[] foes = [arena.Dummy(3, 2), arena.Dummy(3, -8), arena.Dummy(3, 0), arena.Dummy(3, 4), arena.Dummy(2, -3)];
        (foes[0].特征_无敌, foes[2].判断_Boss) = (true, true);
        Assert.InRange(arena.RunUntil(() => !melon.Exists()), 6, 7);
        // The invulnerable foe and the one behind the melon are swallowed. The boss, the foe 7.5
        // away and the one in the next row remain.
        Assert.Equal([false, false, true, true, true], foes.Select(foe => foe.Exists()));
    }
}
