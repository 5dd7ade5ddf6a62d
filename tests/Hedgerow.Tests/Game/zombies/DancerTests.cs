/*
 * Follows the dancing leader and the troupe it calls up: where the dancers appear, and how they
 * keep formation. The list of dancers comes in the order of their creation, so indexes into it
 * stand for places around the leader: ahead, behind, the row below, the row above.
 */
namespace Hedgerow.Tests;

public class DancerTests
{
    [Theory]
    [InlineData(Arena.Day, 3, new[] { 3, 3, 4, 2 })]
    [InlineData(Arena.Day, 1, new[] { 1, 1, 2 })]
    [InlineData(Arena.Day, 5, new[] { 5, 5, 4 })]
    [InlineData(Arena.Pond, 2, new[] { 2, 2, 1 })]
    public void The_dancers_appear_on_every_dry_side(string scene, int row, int[] rows)
    {
        var arena = new Arena(scene);
        var leader = arena.Zombie("迪斯科僵尸", row, 16);
        arena.Run(1);
        // The leader enters facing the other way and has turned by the time its dancers are out.
        Assert.Equal(1, leader.Owner.Scale.X);
        arena.Run(8);
        Assert.Equal(-1, leader.Owner.Scale.X);
        Assert.Equal(rows, arena.Units("舞者僵尸").Select(dancer => dancer.判断_行));
    }

    [Fact]
    public void The_troupe_waits_for_a_dancer_who_is_eating_and_replaces_one_who_falls()
    {
        var arena = new Arena();
        var plant = arena.Post(row: 2, column: 7);
        var leader = arena.Zombie("迪斯科僵尸", 3, 16);
        arena.RunUntil(() => plant.HealthLost() > 0);
        var x = leader.Position.X;
        arena.Run(5);
        var dancers = arena.Units("舞者僵尸");
        Assert.Equal(x, leader.Position.X);
        // Zip stops at the shorter list, so the fourth dancer, who is eating in row 2, is not
        // checked. The others hold 2.5 to either side of the leader or level with it.
        Assert.All(dancers.Zip([x - 2.5f, x + 2.5f, x]), pair => Assert.Equal(pair.Second, pair.First.Position.X, 0.01f));

        dancers[0].Owner.Destroy();
        // Lets the destroyed dancer drop out of the list first; otherwise the count of four could
        // be met before any replacement came.
        arena.Frames(1);
        arena.RunUntil(() => arena.Units("舞者僵尸").Count == 4, seconds: 13);
        leader.生命值_当前值 = leader.生命值_临界值;
        // With the leader's head gone, the others are no longer held in place and walk on.
        arena.RunUntil(() => dancers[2].Position.X < x - 1, seconds: 4);
    }
}
