/*
 * Checks the story's wave tables directly on the world's templates, without playing a level.
 * Enum.GetNames returns the levels in the order of their values, so the last table is taken as the
 * end of the story.
 */
namespace Hedgerow.Tests;

public class LevelContentTests
{
    readonly World world = new Playthrough().World;

    [Fact]
    public void The_story_sends_every_zombie_and_keeps_the_boss_for_its_last_wave()
    {
        var story = Enum.GetNames<LevelName>().Select(level => world.Template("刷怪器_" + level).Get<Data_刷怪器>()).ToList();
        var sent = story.SelectMany(waves => waves.Slots).Select(slot => slot.Enemy?.Get<Data_单位主属性>().标签);

        // The dancers come with the disco zombie.
        Assert.Equal(["舞者僵尸"], CardEntry.All(world, Camp.Zombies).Select(entry => entry.Card.Kind).Except(sent));
        var boss = Assert.Single(story.SelectMany(waves => waves.Slots), slot => slot.Enemy?.Get<Data_单位主属性>().判断_Boss == true);
        Assert.Contains(boss, story[^1].Slots);
        // Waves are indexed from 0, so the boss's first non-zero count must sit at 最大波数 - 1.
        Assert.Equal(story[^1].最大波数 - 1, boss.Counts.FindIndex(count => count > 0));
    }
}
