namespace Hedgerow.Tests;

public class 豌豆射手Tests
{
    [Fact]
    public void It_deals_20_every_second_and_a_half_to_the_first_foe_ahead_in_its_row()
    {
        var arena = new Arena();
        arena.Plant("豌豆射手", 3, 3);
        var (ahead, behind, beside) = (arena.Dummy(3, 2), arena.Dummy(3, -9), arena.Dummy(2, 2));

        arena.RunUntil(() => ahead.HealthLost() > 0);
        Assert.Equal(20, ahead.HealthLost());
        arena.Run(30);

        Assert.InRange(ahead.HealthLost(), 20 * 20, 22 * 20);
        Assert.Equal(0, behind.HealthLost() + beside.HealthLost());
    }
}
