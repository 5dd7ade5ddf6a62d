using Hedgerow.Tools.Play;

namespace Hedgerow.Tools.Sounds;

/// <summary>A level as the scripted player plays it, with every clip that the game asked for.</summary>
internal static class Recording
{
    /// <summary>
    /// Every cue of <paramref name="level"/> on <paramref name="seed"/>, played until <paramref name="enough"/> holds,
    /// and the frame at which the battle began. The game plays the sheet's own content, so that its clips are those
    /// already rendered.
    /// </summary>
    public static (List<Cue> Cues, long Battle) Play(Catalogue content, string level, int seed, Func<HeadlessGame, List<Cue>, bool> enough)
    {
        var recorder = new Recorder();
        var game = new HeadlessGame(seed, recorder, content);
        var player = new Player(game, Plans.Levels[level]) { Enough = () => enough(game, recorder.Cues) };
        player.PlayLevel(level, report: false);
        if (game.World.Log.ErrorCount > 0)
            throw new InvalidOperationException($"{level} logged {game.World.Log.ErrorCount} errors while it was recorded.");
        return (recorder.Cues, game.World.Frame - (long)MathF.Round(game.Seconds * World.FramesPerSecond));
    }

    /// <summary>
    /// The cues heard in the <paramref name="frames"/> frames from <paramref name="first"/>, counted from it. A clip that
    /// began before the window and still sounds in it is heard in it.
    /// </summary>
    public static List<Cue> Window(List<Cue> cues, long first, int frames) => [.. cues.Select(cue => cue with { Frame = cue.Frame - first })
        .Where(cue => cue.Frame < frames && cue.Frame + cue.Clip.Length * World.FramesPerSecond >= 0)];
}
