using Hedgerow.Tools.Play;

namespace Hedgerow.Tools.Sounds;

/// <summary>
/// The first two minutes of the first level as the scripted player plays it: what a new player hears first, with
/// the sparse lawn, the falling sun and the first zombies.
/// </summary>
internal static class FirstLevel
{
    public const string Level = "庭院危机";
    public const int Seed = 1;
    public const int Frames = 120 * World.FramesPerSecond;

    /// <summary>Every cue heard from the battle's start, when the cards have been chosen, counted from that frame.</summary>
    public static List<Cue> Record(Catalogue content)
    {
        var recorder = new Recorder();
        var game = new HeadlessGame(Seed, recorder, content);
        var player = new Player(game, Plans.Levels[Level]) { Enough = () => game.Seconds * World.FramesPerSecond >= Frames };
        player.PlayLevel(Level, report: false);
        if (game.World.Log.ErrorCount > 0)
            throw new InvalidOperationException($"{Level} logged {game.World.Log.ErrorCount} errors while it was recorded.");
        var start = game.World.Frame - (long)MathF.Round(game.Seconds * World.FramesPerSecond);
        // A click of the card choice that still sounds when the battle begins is heard in it.
        return [.. recorder.Cues.Select(cue => cue with { Frame = cue.Frame - start })
            .Where(cue => cue.Frame < Frames && cue.Frame + cue.Clip.Length * World.FramesPerSecond >= 0)];
    }
}
