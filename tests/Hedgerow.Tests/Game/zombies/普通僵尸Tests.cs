/*
 * Times an ordinary zombie's walk and meal, then wounds it in two steps and follows it until it is
 * removed. Health is set directly, and a single frame is enough for the body slots to react.
 */
namespace Hedgerow.Tests;

public class 普通僵尸Tests
{
    [Fact]
    public void It_crosses_a_cell_in_about_five_seconds_and_eats_a_plant_in_three()
    {
        var arena = new Arena();
        var zombie = arena.Zombie("普通僵尸", 3, 9);
        var plant = arena.Plant("向日葵", 3, 4);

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

        // From 90 health it bleeds for three seconds before the death state. The two dropped
        // pieces are the arm from the step before and the head from this one.
        zombie.生命值_当前值 = 90;
        arena.Frames(1);
        Assert.Equal(-1, zombie.Data_Arm.Slot("头部").DisplayIndex);
        Assert.Equal(2, arena.World.All<Data_掉落物主属性>().Count);
        Assert.Equal(3, arena.RunUntil(() => zombie.状态机_状态 == States.Death), 0.05f);
        arena.RunUntil(() => !zombie.Exists(), seconds: 3);
    }
}
