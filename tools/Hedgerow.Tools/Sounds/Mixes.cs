namespace Hedgerow.Tools.Sounds;

/// <summary>The moments that test the mixer hardest, as the game would play them.</summary>
internal static class Mixes
{
    public const string Bomb = "樱桃炸弹爆炸", Limb = "断肢1", Fall = "倒地1";

    const int Limbs = 8, Falls = 5;

    /// <summary>The frame on which the bomb's victims fall, 0.8 s after it goes off.</summary>
    const int FallFrame = 48;

    const int CrowdFrames = 150;

    /// <summary>As many copies of a clip as the game lets play at once.</summary>
    const int Copies = 8;

    /// <summary>The clip's own length, and a few frames for the look-ahead and the limiter's release.</summary>
    const int Tail = 6;

    /// <summary>The volume preference as the game reads it; nothing here has set it, so it is the game's default.</summary>
    static float Volume => new Preferences().GetFloat(输出.VolumeKey, 1);

    /// <summary>A cherry bomb kills a crowd: its limbs fly off a frame later, and its victims fall 0.8 s after that.</summary>
    public static Mixdown CrowdKill(Catalogue content) => Mixdown.Render("crowd-kill",
        [Cue(0, Clip(content, Bomb)), .. Enumerable.Repeat(Cue(1, Clip(content, Limb)), Limbs), .. Enumerable.Repeat(Cue(FallFrame, Clip(content, Fall)), Falls)],
        CrowdFrames);

    /// <summary>The bomb of <see cref="CrowdKill"/> with nothing after it.</summary>
    public static Mixdown BombAlone(Catalogue content) => Mixdown.Render("bomb", [Cue(0, Clip(content, Bomb))], CrowdFrames);

    /// <summary>As many copies as may play at once of the loudest short clip, on one frame.</summary>
    public static Mixdown EightTogether(SoundClip clip) =>
        Mixdown.Render("eight-together", [.. Enumerable.Repeat(Cue(0, clip), Copies)], (int)MathF.Ceiling(clip.Length * World.FramesPerSecond) + Tail);

    /// <summary>Each clip <see cref="Repeats"/> times a second apart, and then the next, so that a player's ear tires of none.</summary>
    public static Mixdown Repeated(IReadOnlyList<SoundClip> clips) => Mixdown.Render("repeats",
        [.. clips.SelectMany((clip, i) => Enumerable.Range(0, Repeats).Select(play => Cue((i * Repeats + play) * World.FramesPerSecond, clip)))],
        (clips.Count * Repeats + 1) * World.FramesPerSecond);

    /// <summary>How many times each clip of <see cref="Repeated"/> is heard.</summary>
    public const int Repeats = 6;

    static Cue Cue(long frame, SoundClip clip) => new(frame, clip, Volume);

    static SoundClip Clip(Catalogue content, string name) =>
        content.FindSound(name) ?? throw new InvalidOperationException($"There is no sound {name} to mix.");
}
