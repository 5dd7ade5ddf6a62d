/*
 * Covers two zombies that act from a distance: one with a ray that claims its target, and one
 * whose spell stuns the most common kind of plant. The tests put plants in the lane or one to a
 * row, wait for the effect, and compare health or stun time.
 */
namespace Hedgerow.Tests;

public class CasterTests
{
    [Fact]
    public void The_ray_hides_its_target_from_others_and_goes_on_without_a_head()
    {
        var arena = new Arena();
        var plant = arena.Post();
        var (gunner, walker) = (arena.Zombie("Z射线僵尸", 3, 2), arena.Zombie("普通僵尸", 3, 2));
        // The walker starts beside the gunner and has to pass the plant at x = -1 without stopping
        // to eat it.
        arena.RunUntil(() => walker.Position.X < -2);
        // Losses in whole multiples of the ray's damage show that no bite was mixed in.
        Assert.Equal(0, plant.HealthLost() % gunner.攻击_伤害值);

        var lost = plant.HealthLost();
        // Health at the critical value takes the head off, and the ray must go on hurting the
        // plant regardless.
        gunner.生命值_当前值 = gunner.生命值_临界值;
        arena.RunUntil(() => plant.HealthLost() > lost, seconds: 2);
        Assert.Equal(-1, gunner.Shown("Z头盔"));
    }

    /// <summary>
    /// A tie goes to the kind whose count got there first. In ABBA, B reaches two at the third
    /// plant and A at the fourth, so B is stunned. In ABAB, A is first to two. In ABABB, B alone
    /// reaches three.
    /// </summary>
    [Theory, InlineData("ABBA", 'B'), InlineData("ABAB", 'A'), InlineData("ABABB", 'B')]
    public void The_supernova_stuns_the_kind_that_first_reached_the_top_count(string kinds, char leader)
    {
        var arena = new Arena();
        var plants = kinds.Select((kind, i) => arena.Post(row: i + 1, kind: kind == 'A' ? "向日葵" : "豌豆射手")).ToList();
        var caster = arena.Zombie("超新星僵尸", 3, 9);
        arena.RunUntil(() => plants.Exists(plant => plant.状态_超新星晕眩 > 0));
        Assert.Equal(kinds.Select(kind => kind == leader), plants.Select(plant => plant.状态_超新星晕眩 > 0));
        arena.RunUntil(() => caster.状态机_状态 == States.Walk, seconds: 2);
    }

    [Fact]
    public void The_supernovas_spell_waits_out_a_pause()
    {
        var arena = new Arena();
        var plant = arena.Post(row: 1, column: 1);
        var caster = arena.Zombie("超新星僵尸", 3, 9);
        arena.RunUntil(() => caster.状态机_状态 == States.Spell);
        // Game speed 0 stops the spell midway. Five seconds of running must not bring the stun,
        // which then has to follow soon after speed returns to 1.
        arena.Battle.游戏属性_游戏速度 = 0;
        arena.Run(5);
        Assert.Equal(0, plant.状态_超新星晕眩);
        arena.Battle.游戏属性_游戏速度 = 1;
        arena.RunUntil(() => plant.状态_超新星晕眩 > 0, seconds: 2);
    }
}
