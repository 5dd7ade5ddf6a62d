/*
 * Sends a sneaking imp towards a plant with a shooter behind it, and expects peas to hit the imp
 * only once it has stopped to attack.
 */
namespace Hedgerow.Tests;

public class ImpTests
{
    [Fact]
    public void The_sneaking_imp_passes_a_shooter_unharmed_until_it_stops_to_bite()
    {
        var arena = new Arena();
        var imp = arena.Zombie("潜行小鬼", 3, 4);
        arena.Post();
        arena.Plant("豌豆射手", 3, 1);

        arena.RunUntilState(imp, States.Attack);
        Assert.Equal(0, imp.HealthLost());
        arena.RunUntil(() => imp.HealthLost() > 0, seconds: 4);
    }
}
