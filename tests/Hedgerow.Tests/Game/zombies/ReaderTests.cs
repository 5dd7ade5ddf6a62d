/*
 * Checks how zombies that read a paper, held as their armour, change once it is gone. The paper is
 * taken either by a weak fire hit or by setting the armour value to zero, after which the tests
 * measure bites, stride, numbness or gunfire. Expected values are multiples of the zombie's own
 * damage, speed and range, so they follow changes to its base values.
 */
namespace Hedgerow.Tests;

public class ReaderTests
{
    [Theory, InlineData("读报僵尸", 8), InlineData("周刊僵尸", 20)]
    public void A_spark_takes_the_paper_and_after_its_rage_it_bites_harder(string kind, float factor)
    {
        var arena = new Arena();
        var (zombie, post) = (arena.Zombie(kind, 3, 0), arena.Post());
        arena.RunUntilState(zombie, States.Attack);

        zombie.TakeHit(post, 1, 伤害_属性类型.火焰);
        arena.RunUntilState(zombie, "fn");
        // The loss is noted on entering the rage and compared on leaving it, which shows that no
        // bite lands in between.
        var before = post.HealthLost();
        arena.RunUntilState(zombie, "stand_fn");
        Assert.Equal(before, post.HealthLost());

        arena.Run(1);
        Assert.Equal(zombie.攻击_伤害值 * factor, post.HealthLost() - before, 1f);
    }

    [Theory, InlineData("读报僵尸", 6), InlineData("周刊僵尸", 4), InlineData("军图僵尸", 6)]
    public void Without_its_paper_it_strides_faster(string kind, float factor)
    {
        var arena = new Arena();
        var zombie = arena.Zombie(kind, 3, 9);
        zombie.防具_当前值 = 0;
        // Waiting for the first movement skips the time in which it stands still after losing the
        // paper. One frame's step times the frame rate then gives units per second.
        arena.RunUntil(() => zombie.Position.X < 9);

        var before = zombie.Position.X;
        arena.Frames(1);
        Assert.Equal(zombie.移动_移动速度 * factor, (before - zombie.Position.X) * World.FramesPerSecond, 0.01f);
    }

    [Fact]
    public void The_magazine_reader_feels_nothing_for_five_seconds_unless_it_was_restored()
    {
        var arena = new Arena();
        var (zombie, restored, post) = (arena.Zombie("周刊僵尸", 2, 9), arena.Zombie("周刊僵尸", 4, 9), arena.Post());
        (zombie.防具_当前值, restored.防具_当前值, restored.无尽创建) = (0, 0, true);
        // The hits fall at 4.8 and 5.2 seconds, just inside and just outside the numb period.
        arena.Run(4.8f);
        zombie.TakeHit(post, 10);
        restored.TakeHit(post, 10);
        Assert.Equal((0f, 10f), (zombie.HealthLost(), restored.HealthLost()));

        arena.Run(0.4f);
        zombie.TakeHit(post, 10);
        Assert.Equal(10, zombie.HealthLost());
    }

    [Fact]
    public void The_map_reader_shoots_from_twice_its_range_until_it_loses_its_head()
    {
        var arena = new Arena();
        var (zombie, post) = (arena.Zombie("军图僵尸", 3, 7), arena.Post());
        zombie.防具_当前值 = 0;
        arena.RunUntil(() => post.HealthLost() > 0);
        Assert.Equal(zombie.攻击_伤害值 * 5, post.HealthLost());
        // The distance is measured to the post's front edge, hence the thickness taken off.
        Assert.Equal(zombie.攻击_范围 * 2, zombie.Position.X - post.Position.X - post.判断_厚度, 0.1f);

        zombie.生命值_当前值 = zombie.HealthAt(0.5f);
        arena.RunUntil(() => post.HealthLost() > zombie.攻击_伤害值 * 5 * 6);
        Assert.Equal((-1, -1), (zombie.Shown("枪"), zombie.Shown("火光1")));

        zombie.生命值_当前值 = zombie.生命值_临界值;
        var before = post.HealthLost();
        arena.Run(2);
        Assert.Equal(before, post.HealthLost());
    }
}
