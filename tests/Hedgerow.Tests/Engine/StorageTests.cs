/*
 * Checks PreferenceFile and LogFile on a real temporary folder, with the test class itself as
 * their clock. Open builds a fresh PreferenceFile over that folder, so a second call shows what
 * reached the disk and not what an earlier store holds in memory. Tests move time by adding to
 * seconds, so none waits. xUnit makes a new instance for each case and disposes it afterwards, so
 * cases share no files.
 */
namespace Hedgerow.Tests;

public sealed class StorageTests : TimeProvider, IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;
    readonly Log log = new();
    double seconds;

    string Main => Path.Combine(folder, PreferenceFile.Name);

    public override long GetTimestamp() => (long)(seconds * TimestampFrequency);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Changes_are_written_within_half_a_second_and_nothing_else_is()
    {
        var store = Open();
        store.Preferences.SetInt("金币", 1);
        store.SaveIfDue();
        store.Preferences.SetFloat("音量", 0.1f);
        store.Preferences.SetString("关卡", "庭院\"危机");
        seconds += 0.45;
        store.SaveIfDue();
        Assert.Equal(store.Preferences.Values.ToHashSet(), Open().Preferences.Values.ToHashSet());
        Assert.Contains("\"金币\": 1", File.ReadAllText(Main));

        // With the file gone, a write would bring it back; setting the value it already has must
        // leave even Save nothing to do.
        File.Delete(Main);
        store.Preferences.SetInt("金币", 1);
        store.Save();
        Assert.False(File.Exists(Main));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"integers": {"Coin": 2""")]
    [InlineData("\0\u00ff garbage")]
    [InlineData("[1]")]
    [InlineData("""{"integers": {"Coin": "two"}, "floats": {}, "strings": {}}""")]
    [InlineData("""{"integers": {"Coin": 1e40}, "floats": {}, "strings": {}}""")]
    [InlineData("""{"integers": {}, "floats": {}, "strings": {"a": null}}""")]
    public void A_damaged_file_is_set_aside_and_the_previous_one_is_used(string damage)
    {
        var store = Open();
        // The second save leaves 2 in the main file and 1 in the one before it, so reading 1 after
        // the damage proves the fallback.
        foreach (var coins in (int[])[1, 2])
        {
            store.Preferences.SetInt("Coin", coins);
            store.Save();
        }
        // This name is taken beforehand, so setting the damaged file aside must pick another and
        // keep both texts.
        File.WriteAllText(Main + ".damaged1", "an earlier accident");
        File.WriteAllText(Main, damage);

        store = Open();
        Assert.Equal(1, store.Preferences.GetInt("Coin"));
        store.Preferences.SetInt("Coin", 3);
        store.Save();

        Assert.Equal(3, Open().Preferences.GetInt("Coin"));
        Assert.Equal(["an earlier accident", damage], Directory.GetFiles(folder, "*.damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_and_tried_again()
    {
        // A folder on the name with .new makes the write fail; two tries at the same clock time
        // must log one error between them.
        var obstacle = Directory.CreateDirectory(Main + ".new");
        var store = Open();
        store.Preferences.SetInt("Coin", 1);
        store.SaveIfDue();
        store.SaveIfDue();
        Assert.Equal(1, log.ErrorCount);

        obstacle.Delete();
        seconds += 10;
        store.SaveIfDue();
        Assert.Equal(1, Open().Preferences.GetInt("Coin"));
    }

    [Fact]
    public void The_log_stays_within_its_bound()
    {
        var file = new LogFile(folder, this, largestSize: 1000);
        for (var i = 0; i < 200; i++)
            file.Write($"line {i}");
        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(each => each.Length), 1000, 2100);
        Assert.EndsWith("line 199\n", File.ReadAllText(Path.Combine(folder, LogFile.Name)));
    }

    PreferenceFile Open() => new(folder, log, this);
}
