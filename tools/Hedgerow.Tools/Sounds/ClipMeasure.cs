namespace Hedgerow.Tools.Sounds;

/// <summary>What the sheet measures of one clip.</summary>
internal sealed record ClipMeasure(SoundClip Clip, string Source, float Loudness, float Peak, float HighPassLoss)
{
    public string Tier => Clip.Role switch
    {
        SoundRole.Interface or SoundRole.Ambient => Lower(Clip.Role),
        _ => Lower(Clip.Plays),
    };

    /// <summary>The loudness of the clip's tier, which its own offset moves it from.</summary>
    public float TierTarget => SoundPlan.Target(Clip.Role, Clip.Plays);

    public float Deviation => Loudness - TierTarget;

    public static ClipMeasure Of(SoundClip clip, string source)
    {
        var samples = clip.Samples;
        var loudness = Hedgerow.Engine.Loudness.Momentary(samples);
        return new(clip, source, loudness, MixMeasure.Peak(samples), loudness - Hedgerow.Engine.Loudness.MomentaryAbove(samples, Thresholds.SmallSpeaker));
    }

    public static string Lower<T>(T value) where T : Enum => value.ToString().ToLowerInvariant();
}
