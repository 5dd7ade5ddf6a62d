using Hedgerow.Tools.Play;

namespace Hedgerow.Tools.Sounds;

/// <summary>
/// Thirty seconds of a real level as the scripted player plays it, with every clip that the game asked for. The window
/// opens a little before the level's first explosion, so that it holds a busy lawn and the loudest thing in it.
/// </summary>
internal static class Battle
{
    public const string Level = "纵队进攻";
    public const int Seed = 1;
    public const int Frames = 30 * World.FramesPerSecond;

    /// <summary>How much of the window comes before the explosion.</summary>
    public const int Lead = 10 * World.FramesPerSecond;

    /// <summary>
    /// Every cue heard in the window, counted from the window's first frame, and the seconds of the battle at which
    /// the window opens. The game plays the sheet's own content, so that its clips are those already rendered.
    /// </summary>
    public static (List<Cue> Cues, double From) Record(Catalogue content)
    {
        var recorder = new Recorder();
        var game = new HeadlessGame(Seed, recorder, content);
        var player = new Player(game, Plans.Levels[Level]) { Enough = () => Opening(recorder) is { } opening && opening + Frames < game.World.Frame };
        player.PlayLevel(Level, report: false);
        if (game.World.Log.ErrorCount > 0)
            throw new InvalidOperationException($"{Level} logged {game.World.Log.ErrorCount} errors while it was recorded.");
        var first = Opening(recorder) ?? throw new InvalidOperationException($"No explosion was heard in {Level} on seed {Seed}.");
        var battle = game.World.Frame - (long)MathF.Round(game.Seconds * World.FramesPerSecond);
        // A clip that began before the window and still sounds in it is heard in it.
        var window = recorder.Cues.Select(cue => cue with { Frame = cue.Frame - first })
            .Where(cue => cue.Frame < Frames && cue.Frame + cue.Clip.Length * World.FramesPerSecond >= 0);
        return ([.. window], (double)(first - battle) / World.FramesPerSecond);
    }

    /// <summary>The window's first frame, once there has been an explosion.</summary>
    static long? Opening(Recorder recorder) => recorder.Cues.FindIndex(cue => cue.Clip.Role == SoundRole.Explosion) is var index and >= 0
        ? Math.Max(0, recorder.Cues[index].Frame - Lead)
        : null;
}
