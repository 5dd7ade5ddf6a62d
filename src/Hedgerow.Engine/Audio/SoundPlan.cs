namespace Hedgerow.Engine;

/// <summary>
/// The plan of levels: the momentary loudness (LUFS-M) each clip is set to, by its role and how often it plays.
/// Frequent sounds are the quietest, so that a busy lawn does not tire; rare events are the loudest.
/// </summary>
public static class SoundPlan
{
    /// <summary>How far, in LU, a clip may lie from its tier, its own offset included.</summary>
    public const float Band = 2;

    public static float Target(SoundRole role, SoundPlays plays) => role switch
    {
        SoundRole.Interface => -24,
        SoundRole.Ambient => -32,
        _ => plays switch
        {
            SoundPlays.Often => -31,
            SoundPlays.Sometimes => -25,
            _ => -18,
        },
    };
}
