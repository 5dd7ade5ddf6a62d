namespace Hedgerow.Tools.Sounds;

/// <summary>What the sheet holds the sounds to.</summary>
internal static class Thresholds
{
    /// <summary>LU of slack on the tier band, since a clip scaled to its band's edge measures a hair beyond it.</summary>
    public const float Rounding = 0.05f;

    /// <summary>LUFS-M under which a clip is lost on a busy lawn.</summary>
    public const float Faintest = -36;

    /// <summary>dB that a clip may lose through a small speaker's high-pass before it is no longer heard on one.</summary>
    public const float HighPassLoss = 9;

    /// <summary>The cut-off, in hertz, of a laptop's or phone's speaker.</summary>
    public const float SmallSpeaker = 300;

    /// <summary>A sample this near full scale clips on some converters, and leaves no room for resampling.</summary>
    public const float Peak = 0.98f;

    /// <summary>dB that the limiter may take off a mix whose raw sum would not clip, before it is heard to pump.</summary>
    public const float Pumping = 3;

    /// <summary>dB by which the cherry bomb's first moment may differ from the bomb alone, so that its victims do not duck it.</summary>
    public const float BombHeld = 2;

    /// <summary>Seconds after an explosion's start within which the raw sum may pass full scale, because a burst should.</summary>
    public const float AfterExplosion = 0.5f;

    /// <summary>dB of log-mel distance under which two clips sound like versions of one sound, as variants of one role do.</summary>
    public const double DifferentRoles = 6;
}
