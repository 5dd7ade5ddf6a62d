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
        var (cues, battle) = Recording.Play(content, Level, Seed, (game, _) => game.Seconds * World.FramesPerSecond >= Frames);
        // A click of the card choice that still sounds when the battle begins is heard in it.
        return Recording.Window(cues, battle, Frames);
    }
}
