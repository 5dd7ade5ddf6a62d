/*
 * Tests plants that yield sun and what they do to their surroundings: the twin sunflower and the
 * radish. Suns lists the values of the tokens lying in the world at the moment it is read, so a
 * test lets time pass first and then compares. Flags that alter the outcome are set before the
 * first frame runs, so that the plant meets them at its start.
 */
namespace Hedgerow.Tests;

public class SunProducerTests
{
    readonly Arena arena = new();

    List<int> Suns => arena.World.All<Data_阳光>().ConvertAll(sun => sun.阳光值);

    [Fact]
    public void The_twin_makes_two_suns_and_hurries_only_the_other_sunflowers_next_to_it()
    {
        var twin = arena.Plant("双子向日葵", 3, 3);
        // Makes the twin due at once, while the other sunflowers still have to wait, so both suns
        // are its own.
        twin.攻击_间隔 = twin.攻击_间隔上限;
        // Only the first is a sunflower in a touching cell. The next two are two cells away and
        // the wall is no sunflower.
        Data_单位主属性[] others = [arena.Plant("向日葵", 2, 4), arena.Plant("向日葵", 1, 3), arena.Plant("向日葵", 3, 5), arena.Plant("坚果墙", 3, 4)];

        arena.Run(2);

        Assert.Equal([25, 25], Suns);
        Assert.Equal([others[0]], others.Append(twin).Where(unit => unit.状态_双子向日葵BUFF > 0));
    }

    [Theory]
    [InlineData(false, false, false, 100)]
    [InlineData(true, false, false, 0)]
    [InlineData(false, true, false, 0)]
    [InlineData(false, false, true, 0)]
    public void The_radish_pays_once_and_only_when_really_planted(bool restored, bool sandbox, bool sunless, int sun)
    {
        (arena.Ui.沙盒模式, arena.Battle.游戏规则_植物不生产阳光) = (sandbox, sunless);
        var radish = arena.Plant("宅宅萝卜", 3, 3);
        radish.无尽创建 = restored;

        arena.Run(1);

        Assert.Equal(sun, Suns.Sum());
        // Protection from the shovel depends on the sandbox alone: a restored or sunless radish
        // has it too, though it pays nothing.
        Assert.Equal(!sandbox, radish.特性_不能被铲掉);
    }

    [Fact]
    public void The_radish_cries_at_the_first_bite_and_feeds_only_the_zombie_that_takes_the_last()
    {
        var radish = arena.Plant("宅宅萝卜", 3, 5);
        Data_单位主属性[] eaters = [arena.Zombie("普通僵尸", 3, 0), arena.Zombie("普通僵尸", 3, 0)];

        arena.RunUntil(() => radish.HealthLost() > 10);
        Assert.Equal(1, radish.Data_Arm.Slot("身体").DisplayIndex);
        Assert.Equal(0, eaters.Sum(eater => eater.状态_吃了宅宅萝卜));

        arena.RunUntil(() => !radish.Exists());
        // Both zombies eat from the same spot, yet the sum of one shows that a single zombie gets
        // the effect.
        Assert.Equal(1, eaters.Sum(eater => eater.状态_吃了宅宅萝卜));
    }
}
