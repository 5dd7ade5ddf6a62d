namespace Hedgerow.Engine;

/// <summary>
/// The plan of levels: the momentary loudness (LUFS-M) each clip is set to, by its role and how often it plays.
/// Frequent sounds are the quietest, so that a busy lawn does not tire; rare events are the loudest, far enough over
/// the lawn that a blast or a horn is heard as an event. The mixer's master gain sets where the whole sits.
/// </summary>
public static class SoundPlan
{
    /// <summary>How far, in LU, a clip may lie from its tier, its own offset included.</summary>
    public const float Band = 2;

    public static float Target(SoundRole role, SoundPlays plays) => role switch
    {
        // Between the lawn and the rare events, so that a click is clear over a battle without being loud.
        SoundRole.Interface => -28f,
        // A blast's loudness is in its first moment, which the limiter may take a little of, and it must stand 10 LU
        // over the lawn that it clears, which at -17 it missed by one; a jingle's longer notes are heard as well at
        // the tier.
        SoundRole.Explosion when plays == SoundPlays.Rarely => -16f,
        SoundRole.Ambient => -36.5f,
        _ => plays switch
        {
            // Half a unit under where it was: the lawn as a whole stays near -21 LUFS, and every rare event gains that
            // much room over it.
            SoundPlays.Often => -36f,
            SoundPlays.Sometimes => -29.5f,
            // Half a unit over where it was, so that the alarm gong and the horn after it stand 8 LU over the battle.
            _ => -17.5f,
        },
    };

    /// <summary>The frequent tier, the lawn: steps back under a rare event. The interface and the ambience are not the lawn.</summary>
    public static bool IsFrequent(SoundClip clip) => clip.Plays == SoundPlays.Often && clip.Role is not (SoundRole.Interface or SoundRole.Ambient);

    /// <summary>An explosion or a jingle of the rare tier: the lawn steps back while it sounds, and it must stand over the lawn.</summary>
    public static bool IsRareEvent(SoundClip clip) => clip.Plays == SoundPlays.Rarely && clip.Role is SoundRole.Explosion or SoundRole.Jingle;
}
