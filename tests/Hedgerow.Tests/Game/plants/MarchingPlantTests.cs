/*
 * Follows plants that walk or merge: the banana that marches along its row, the offerings that
 * turn into a giant, and the giant that eats its way forward. Each test builds its own arena and
 * steps it until a visible effect appears, then compares health, position or unit counts at that
 * moment. Clicks go through WorldToScreen, because the arena takes them in screen coordinates.
 */
namespace Hedgerow.Tests;

// Column 4 is at x = -3.5.
public class MarchingPlantTests
{
    [Fact]
    public void The_banana_tramples_the_small_bites_the_big_and_turns_at_the_edge()
    {
        var arena = new Arena();
        var (banana, small, big) = (arena.Plant("霸王蕉", 3, 7), arena.Dummy(3, 6), arena.Dummy(3, 9, health: 500));
        big.判断_体型 = 2;
        arena.RunUntil(() => small.HealthLost() > 0);
        Assert.Equal(0, small.生命值_当前值);
        arena.RunUntil(() => big.HealthLost() > 0);
        // The first hit takes 150 of 500, so a foe of 判断_体型 2 survives it, whereas the first hit
        // on the small one left nothing.
        Assert.Equal(150, big.HealthLost());
        arena.RunUntil(() => banana.判断_当前方向 < 0);
        Assert.InRange(banana.Position.X, 9.5f, 9.6f);
    }

    [Fact]
    public void A_tap_holds_the_banana_which_then_bites_the_small_too()
    {
        var arena = new Arena();
        var banana = arena.Plant("霸王蕉", 3, 4);
        arena.Run(1);
        // A click 1.1 above the banana's position must miss it, which bounds the clickable area;
        // only the next click, on the position itself, holds it.
        arena.Click(arena.World.WorldToScreen(banana.Position + new Vector2(0, 1.1f)));
        Assert.False(banana.状态_无法移动);
        arena.Click(arena.World.WorldToScreen(banana.Position));

        var (post, small) = (banana.Position, arena.Dummy(3, banana.Position.X + 1));
        arena.RunUntil(() => small.HealthLost() > 0);
        Assert.Equal((150, post), (small.HealthLost(), banana.Position));

        // The second tap releases the banana. The small foe had lost only 150 while it was held,
        // and now falls within two seconds.
        arena.Click(arena.World.WorldToScreen(banana.Position));
        arena.RunUntil(() => small.生命值_当前值 == 0, seconds: 2);
    }

    [Theory, InlineData(8, false, 1), InlineData(7, false, 0), InlineData(8, true, 0)]
    public void The_ninth_offering_summons_the_giant_unless_it_was_restored(int around, bool restored, int giants)
    {
        var arena = new Arena();
        // Index 4 is the centre, row 3 column 4, which is kept free for the last offering. Index 0
        // gives row 2 column 3 and index 8 gives row 4 column 5, so taking seven leaves that last
        // corner empty.
        foreach (var i in Enumerable.Range(0, 9).Where(i => i != 4).Take(around))
            arena.Plant("贪食茄贡品", 2 + i / 3, 3 + i % 3);
        arena.Frames(2);

        // It gets its row a frame late, when the record no longer knows that it was restored.
        var last = arena.Plant("贪食茄贡品", 3, 4);
        (last.无尽创建, last.Owner.Layer) = (restored, Layers.RegisteredUnit);
        arena.Frames(2);
        last.RejoinRow();
        arena.Run(1);
        Assert.Equal((giants, giants == 1 ? 0 : around + 1), (arena.Units("贪食茄巨兽").Count, arena.Units("贪食茄贡品").Count));
    }

    [Fact]
    public void The_giant_devours_three_rows_as_it_walks_and_heals_for_each_meal()
    {
        var arena = new Arena();
        var giant = arena.Plant("贪食茄巨兽", 3, 4);
        giant.生命值_当前值 = 1000;
        var foes = Enumerable.Range(2, 4).Select(row => arena.Dummy(row, -1.5f, health: 300)).ToList();
        arena.RunUntil(() => giant.生命值_当前值 > 1000);
        // The foes in rows 2, 3 and 4 are eaten together and bring 500 each: 1000 + 3 * 500 =
        // 2500. The one in row 5 is out of reach.
        Assert.Equal((2500, "walk"), (giant.生命值_当前值, giant.状态机_状态));
        Assert.Equal([false, false, false, true], foes.Select(foe => foe.Exists()));
    }
}
