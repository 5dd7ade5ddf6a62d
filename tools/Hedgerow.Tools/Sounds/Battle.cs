namespace Hedgerow.Tools.Sounds;

/// <summary>
/// Thirty seconds of a real level as the scripted player plays it, with every clip that the game asked for. The window
/// opens a little before the level's first explosion, so that it holds a busy lawn and the loudest thing in it.
/// </summary>
internal static class Battle
{
    /// <summary>The mix's name, by which the sheet also holds the cherry bomb in it to a higher mark.</summary>
    public const string Name = "battle";

    public const string Level = "纵队进攻";
    public const int Seed = 1;
    public const int Frames = 30 * World.FramesPerSecond;

    /// <summary>How much of the window comes before the explosion.</summary>
    public const int Lead = 10 * World.FramesPerSecond;

    /// <summary>Every cue heard in the window, counted from the window's first frame, and the seconds of the battle at which the window opens.</summary>
    public static (List<Cue> Cues, double From) Record(Catalogue content)
    {
        var (cues, battle) = Recording.Play(content, Level, Seed, (game, cues) => Opening(cues) is { } opening && opening + Frames < game.World.Frame);
        var first = Opening(cues) ?? throw new InvalidOperationException($"No explosion was heard in {Level} on seed {Seed}.");
        return (Recording.Window(cues, first, Frames), (double)(first - battle) / World.FramesPerSecond);
    }

    /// <summary>The window's first frame, once there has been an explosion.</summary>
    static long? Opening(List<Cue> cues) => cues.FindIndex(cue => cue.Clip.Role == SoundRole.Explosion) is var index and >= 0
        ? Math.Max(0, cues[index].Frame - Lead)
        : null;
}
