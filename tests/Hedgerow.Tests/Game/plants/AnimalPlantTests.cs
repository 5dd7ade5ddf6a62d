/*
 * Checks three plants whose behaviour goes beyond a plain attack: 蛇草 with its extra heads and its
 * flight, 胡萝卜角龙 with its column count and its defence, and 玉米狗 with its hops and its kennel. Each
 * test builds its own arena, places plants by row and column and dummies by row and x position,
 * then advances time and reads health, state and position. Blows meant to be fatal go through Kill
 * where the plant has to react to them.
 */
namespace Hedgerow.Tests;

public class AnimalPlantTests
{
    /// <summary>
    /// Strikes through the game's damage routine instead of setting health to 0, so the plant's
    /// answer to a deadly blow gets its chance to run.
    /// </summary>
    static void Kill(Data_单位主属性 plant, Data_单位主属性 attacker) =>
        输出.输出_伤害(attacker.Owner, plant.Owner, 5000, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, false);

    [Fact]
    public void Snake_grass_takes_two_more_cards_as_heads_and_bites_the_nearest_with_all_of_them()
    {
        var arena = new Arena();
        Assert.True(arena.PlayCard("蛇草", 3, 5));
        var snake = arena.Units("蛇草").Single();
        Assert.Equal(-1, snake.Data_Arm.Slot("头部1").DisplayIndex);

        // Two more cards are taken as heads and the third is refused. ToList plays all three
        // before the comparison, and the plant remains a single unit.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => arena.PlayCard("蛇草", 3, 5)).ToList());
        Assert.Single(arena.Units("蛇草"));
        Assert.Equal(0, snake.Data_Arm.Slot("头部11").DisplayIndex);

        var (far, near) = (arena.Dummy(3, 1.5f), arena.Dummy(3, 0.5f));
        arena.RunUntil(() => near.HealthLost() > 0);
        // The wait ends at the first loss of health, so the sixfold damage of the three heads has
        // landed by then, and all of it on the nearer dummy.
        Assert.Equal((6 * snake.攻击_伤害值, 0), (near.HealthLost(), far.HealthLost()));
    }

    [Fact]
    public void Snake_grass_flees_while_it_can_then_pays_with_heads_and_then_dies()
    {
        var arena = new Arena();
        var (snake, foe) = (arena.Plant("蛇草", 3, 5), arena.Dummy(1, 9));
        snake.状态_蛇草头 = 2;
        // Fills the cell two columns behind the snake: the first blow can still drive it from
        // column 5 to 4, but the second finds no way back.
        arena.Plant("大蒜", 3, 3);
        arena.Frames(2);

        Kill(snake, foe);
        Assert.Equal((arena.Cell(3, 4).ProbePoint, 2, 0, States.Spell), (snake.Position, snake.状态_蛇草头, snake.HealthLost(), snake.状态机_状态));
        arena.RunUntil(() => snake.状态机_状态 == States.Stand, seconds: 2);

        // With no free cell behind it, the snake pays for the blow with one of its two heads and
        // loses no health.
        Kill(snake, foe);
        Assert.Equal((1, 0, -1), (snake.状态_蛇草头, snake.HealthLost(), snake.Data_Arm.Slot("头部1").DisplayIndex));
        // At a head count of 1 there is nothing more to pay with, so this blow kills.
        Kill(snake, foe);
        arena.Frames(1);
        Assert.False(snake.Exists());
    }

    [Fact]
    public void Snake_grass_struck_just_as_it_has_recovered_recovers_again()
    {
        var arena = new Arena();
        var (snake, foe) = (arena.Plant("蛇草", 3, 5), arena.Dummy(1, 9));
        arena.Frames(2);

        // The second blow falls at the very moment the first recovery is seen to end. Two escapes
        // take the snake from column 5 to column 3, and the second wait fails if it stays stuck in
        // its recovery.
        for (var escape = 0; escape < 2; escape++)
        {
            Kill(snake, foe);
            arena.RunUntil(() => snake.状态机_状态 == States.Stand, seconds: 2);
        }
        Assert.Equal(arena.Cell(3, 3).ProbePoint, snake.Position);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Snake_grass_that_flees_over_water_needs_a_pad(bool padBehind)
    {
        var arena = new Arena(Arena.Pond);
        arena.Plant("睡莲", 3, 5);
        // Both cases have two pads, and only the place of the second differs. Without one in
        // column 4 the flight ends over open water and the snake is lost.
        arena.Plant("睡莲", 3, padBehind ? 4 : 1);
        var (snake, foe) = (arena.Plant("蛇草", 3, 5), arena.Dummy(1, 9));
        arena.Frames(2);

        Kill(snake, foe);
        arena.Run(1);

        Assert.Equal(padBehind, snake.Exists());
    }

    [Fact]
    public void Horn_dragons_count_their_column_and_maim_what_they_gore()
    {
        var arena = new Arena();
        var dragon = arena.Plant("胡萝卜角龙", 3, 5);
        foreach (var (row, column) in new[] { (1, 5), (5, 5), (2, 4) })
            arena.Plant("胡萝卜角龙", row, column);
        var dummy = arena.Dummy(3, 0.5f);

        arena.RunUntil(() => dummy.HealthLost() > 0);
        Assert.Equal((45, 5), (dummy.HealthLost(), dummy.状态_伤残));
        // Two others share column 5, in rows 1 and 5. The dragon in column 4 does not count, nor
        // does this one itself.
        Assert.Equal("2", dragon.Owner.Get<AI_胡萝卜角龙ai>().盾牌数字.Value);
        Assert.Equal(0.64f, dragon.状态_物理抗性, 0.001f);
        arena.Run(4);
        // Further blows in these four seconds must reuse the effect already on the dummy instead
        // of adding another.
        Assert.Single(arena.World.All<TX_伤残Buff>());
    }

    [Fact]
    public void A_tap_switches_the_horn_dragon_into_its_defence_and_back()
    {
        var arena = new Arena();
        var (dragon, dummy) = (arena.Plant("胡萝卜角龙", 3, 5), arena.Dummy(3, 0.5f));
        // The click needs screen coordinates, so the plant's world position is projected once and
        // used for both taps.
        var feet = arena.World.WorldToScreen(dragon.Position);
        arena.Frames(1);

        arena.Click(feet);
        arena.Run(4);
        // Four seconds without harm to a dummy within reach show that the dragon does not attack
        // while it defends.
        Assert.Equal((0, 0.75f, true), (dummy.HealthLost(), dragon.状态_伤害抗性, dragon.特性_免疫碾压秒杀));

        arena.Click(feet);
        arena.RunUntil(() => dummy.HealthLost() > 0, seconds: 2);
        Assert.False(dragon.特性_免疫碾压秒杀);
    }

    [Theory, InlineData(1f), InlineData(20f)] // The faster clip ends before the hop has covered two rows.
    public void The_corn_dog_hops_to_the_rows_beside_its_kennel_and_home_again(float clipSpeed)
    {
        var arena = new Arena();
        var dog = arena.Plant("玉米狗", 3, 5);
        var (above, below) = (arena.Dummy(2, 1), arena.Dummy(4, 1));
        void RunUntil(Func<bool> condition) => arena.RunUntil(() =>
        {
            // Pushes the clip forward only while the dog is in the air. At a speed of 20 each
            // check adds 20/60, a third of the clip, so it is over after about three checks;
            // Math.Min keeps the progress from passing 1.
            if (dog.判断_碰撞类型 == 单位_碰撞类型.飞行 && clipSpeed > 1)
                dog.Data_Arm.Progress = Math.Min(1, dog.Data_Arm.Progress + clipSpeed / 60);
            return condition();
        });

        RunUntil(() => below.HealthLost() > 0);
        Assert.Equal((4, 0), (dog.判断_行, above.HealthLost()));
        // Removing the dummy in row 4 leaves the one in row 2 as the only target, so the next hop
        // covers two rows.
        below.Owner.Destroy();
        RunUntil(() => above.HealthLost() > 0);
        above.Owner.Destroy();
        RunUntil(() => dog.判断_行 == 3);

        Assert.Equal(arena.Cell(3, 5).ProbePoint, dog.Position);
        // Each hop changes the row the dog is listed in. It must end up listed exactly once, or
        // row scans would miss it or meet it twice.
        Assert.Single(arena.Battle.AllRows().ToList(), unit => unit == dog);
    }

    [Theory, InlineData("玉米狗"), InlineData("玉米狗窝")]
    public void The_corn_dog_and_its_kennel_go_together(string victim)
    {
        var arena = new Arena();
        arena.Plant("玉米狗", 3, 5);
        arena.Frames(2);

        // The kennel is a unit of its own, so either of the two can be the one that dies, and the
        // other has to follow within two frames.
        arena.Units(victim).Single().生命值_当前值 = 0;
        arena.Frames(2);

        Assert.Empty(arena.World.All<Data_单位主属性>());
    }

    [Fact]
    public void A_corn_dog_saved_away_from_home_is_restored_on_its_pad_with_one_kennel()
    {
        var arena = new Arena(Arena.Pond);
        arena.Plant("睡莲", 3, 5);
        var (dog, dummy) = (arena.Plant("玉米狗", 3, 5), arena.Dummy(2, 1));
        arena.RunUntil(() => dummy.HealthLost() > 0);
        dummy.Owner.Destroy();
        arena.Frames(1);
        Assert.Equal(2, dog.判断_行);
        // The save is taken while the dog is in row 2, away from its home in row 3.
        arena.Ui.无尽保存数据();

        // Handing over the same prefs lets the second arena read what the first one saved.
        var next = new Arena(Arena.Pond, prefs: arena.Prefs);
        next.Ui.无尽读取数据();
        next.Run(1);

        Assert.Equal(next.Cell(3, 5).ProbePoint, next.Units("玉米狗").Single().Position);
        // A second kennel would appear here if the saved one and one made along with the dog both
        // came back.
        Assert.Single(next.Units("玉米狗窝"));
    }
}
