/*
 * Checks that a slime zombie comes back from its first two deaths, and that a recent fire hit
 * makes even the first one final. Revival is seen by its health being full again, a final death by
 * the unit no longer existing.
 */
namespace Hedgerow.Tests;

public class SlimeZombieTests
{
    [Fact]
    public void It_revives_twice_and_its_third_death_is_final()
    {
        var arena = new Arena();
        var slime = arena.Zombie("史莱姆僵尸", 3, 9);
        for (var deaths = 1; deaths <= 2; deaths++)
        {
            slime.生命值_当前值 = 0;
            arena.RunUntil(() => slime.Shown("头部") == deaths);
            Assert.Equal(6, arena.RunUntil(() => slime.HealthLost() == 0), 0.05f);
            // The next death waits until it walks again, so that it does not fall into the
            // revival.
            arena.RunUntilState(slime, States.Walk);
        }
        slime.生命值_当前值 = 0;
        arena.RunUntil(() => !slime.Exists(), seconds: 3);
    }

    [Theory, InlineData(1, true), InlineData(2.5f, false)]
    public void A_death_within_two_seconds_of_a_fire_hit_is_final(float seconds, bool final)
    {
        var arena = new Arena();
        var (slime, attacker) = (arena.Zombie("史莱姆僵尸", 3, 9), arena.Post());
        slime.TakeHit(attacker, 1, 伤害_属性类型.火焰);
        arena.Run(seconds);

        slime.TakeHit(attacker, 1000);
        // Three seconds are enough for a final death to remove it.
        arena.Run(3);

        Assert.Equal(final, !slime.Exists());
    }
}
