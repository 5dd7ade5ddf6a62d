namespace Hedgerow.Tools.Sounds;

/// <summary>What the sheet holds the sounds to.</summary>
internal static class Thresholds
{
    /// <summary>LU of slack on the tier band, since a clip scaled to its band's edge measures a hair beyond it.</summary>
    public const float Rounding = 0.05f;

    /// <summary>LUFS-M under which a clip is lost on a busy lawn: 5 LU under the frequent tier, the quietest but the ambience.</summary>
    public static float Faintest => SoundPlan.Target(SoundRole.Hit, SoundPlays.Often) - 5;

    /// <summary>
    /// dB of plain RMS that a clip may lose through a small speaker's high-pass: the most heard keep nearly two fifths of
    /// their power, the frequent a quarter, and nothing falls under an eighth, so that even a heavy fall keeps the
    /// harmonics and knocks a laptop plays.
    /// </summary>
    public const double MostHeardLoss = 4, OftenLoss = 6, AnyLoss = 9;

    /// <summary>
    /// The most that a clip may lose through a small speaker: every clip that plays often, a click of the interface as
    /// much as a shot, is heard all the time and must keep its quarter; the rest an eighth.
    /// </summary>
    public static double LossLimit(SoundClip clip) => clip.Plays == SoundPlays.Often ? OftenLoss : AnyLoss;

    /// <summary>The cut-off, in hertz, of a laptop's or phone's speaker, whose fourth-order roll-off the sheet copies.</summary>
    public const float SmallSpeaker = 300;

    /// <summary>A sample this near full scale clips on some converters, and leaves no room for resampling.</summary>
    public const float Peak = 0.98f;

    /// <summary>dB by which the cherry bomb's first moment may differ from the bomb alone, so that its victims do not duck it.</summary>
    public const float BombHeld = 2;

    /// <summary>Seconds after an explosion's start within which the raw sum may pass full scale, because a burst should.</summary>
    public const float AfterExplosion = 0.5f;

    /// <summary>dB of log-mel distance under which two clips sound like versions of one sound, as variants of one role do.</summary>
    public const double DifferentRoles = 6;

    /// <summary>The band, in hertz, where the ear is most sensitive and a bright sound turns shrill.</summary>
    public const double HarshFrom = 2000, HarshTo = 5000;

    /// <summary>
    /// The share of a frequent clip's energy that may lie in the harsh band: more, and a sound heard on every hit
    /// rings like a beep instead of a knock.
    /// </summary>
    public const double Harsh = 0.6;

    /// <summary>dBFS of 10 ms RMS over which a clip is still heard, on a quiet lawn at a high volume.</summary>
    public const double Audible = -60;

    /// <summary>Seconds that a blast must be heard for, so that it has a tail and does not stop like a slammed door.</summary>
    public const double BlastLasts = 0.8;

    /// <summary>
    /// Seconds that a balloon's pop may last: a pop is a snap of rubber and a short flutter with no rumble, and a
    /// tail much longer would make it one more blast; the blasts' least length is well over this.
    /// </summary>
    public const double PopLasts = 0.5;

    /// <summary>Integrated LUFS of the battle, and how far it may stray: as loud as a game is commonly mixed, with room for the blasts.</summary>
    public const float BattleLoudness = -20, BattleBand = 2;

    /// <summary>Integrated LUFS under which the first level is too quiet to hear over a room, for all its pauses.</summary>
    public const float FirstLevelLoudness = -26;

    /// <summary>dBTP that no mix may pass, so that a converter's or a lossy codec's reconstruction does not clip.</summary>
    public const float TruePeak = -1;

    /// <summary>LU by which a rare event's loudest 400 ms must stand over the median of the lawn before it, so that it is heard as an event.</summary>
    public const double OverLawn = 8;

    /// <summary>Seconds of lawn before a rare event that it is heard against.</summary>
    public const double Lawn = 5;

    /// <summary>LUFS-M over which a momentary window of the lawn is heard; the gate of integrated loudness.</summary>
    public const float Heard = Loudness.AbsoluteGate;

    /// <summary>Seconds of heard windows under which a rare event has nothing to stand over, and is not judged.</summary>
    public const double LeastHeard = 0.2;

    /// <summary>LU by which the cherry bomb stands over the battle: it is the loudest thing the player sets off, over the busiest lawn.</summary>
    public const double BombOverBattle = 10;

    /// <summary>
    /// The busy battle's balance: at most this share of its energy in the 88-707 Hz octaves, where a mix turns boxy,
    /// and at least <see cref="BattleBright"/> above <see cref="Bright"/>.
    /// </summary>
    public const double BoxFrom = 88, BoxTo = 707, Boxy = 0.5, BattleBright = 0.15;

    /// <summary>Seconds after a rare event's start in which the mixer may turn the mix down under its raw sum.</summary>
    public const double AfterRare = 1;

    /// <summary>dB that the output may fall under the raw sum away from rare events: less than the ear notices in a level.</summary>
    public const double AwayDip = 1;

    /// <summary>The share of the first level's energy that any one clip may make, so that no one sound is what the level sounds like.</summary>
    public const double OneClipShare = 0.25;

    /// <summary>Hertz over which a clip's energy is its brightness: the ticks, crackle and air that say what happened.</summary>
    public const double Bright = 2000;

    /// <summary>
    /// The least median brightness of the frequent tier, and the least of each of the most heard: a busy lawn that
    /// sounds like a lawn and not like a box.
    /// </summary>
    public const double OftenBright = 0.2, MostHeardBright = 0.15;

    /// <summary>Seconds from a clip's onset that its attack is, and the least share of it above <see cref="Bright"/> for the most heard.</summary>
    public const double AttackSeconds = 0.015, Attack = 0.3;

    /// <summary>
    /// The sounds held to the tighter marks: the battle's most played, counting a list of variants as one, and the
    /// sound of each of its most played clips, so that a sound of one clip among many of three is held as well.
    /// </summary>
    public const int MostHeard = 9, MostHeardClips = 10;

    /// <summary>The least clips of each of the most heard sounds, and the least log-mel distance between any two of them.</summary>
    public const int Variants = 3;

    public const double VariantsApart = 3;

    /// <summary>Seconds of a blast's front, from its onset, and the band in hertz that its crack lies in, with the least share there.</summary>
    public const double CrackSeconds = 0.1, CrackFrom = 500, CrackTo = 4000, Crack = 0.25;

    /// <summary>A blast's 50 ms RMS stays within this many dB of its loudest for at least <see cref="BlastHeld"/> seconds after it.</summary>
    public const double BlastRange = 30, BlastHeld = 0.8;

    /// <summary>dB of log-mel distance between any two blasts, so that each says what blew up.</summary>
    public const double BlastsApart = 6;

    /// <summary>Hertz over which the gong rings like metal, and the least share of its energy there.</summary>
    public const double GongFrom = 1500, GongBright = 0.15;

    /// <summary>
    /// The gong's upper partials: at least this many peaks within <see cref="GongRange"/> dB of the strongest, the
    /// three strongest holding at most <see cref="GongStrongest"/> of the band, and the band's share falling by at
    /// least <see cref="GongDarkening"/> dB as it rings.
    /// </summary>
    public const int GongPeaks = 6;

    public const double GongRange = 30, GongStrongest = 0.6, GongDarkening = 6;
}
