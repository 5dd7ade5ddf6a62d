namespace Hedgerow.Engine;

public enum Waveform { Sine, Triangle, Square, Saw, Noise }

/// <summary>One voice of a sound. Pitches and cut-offs are in hertz and glide through their values over its length.</summary>
public sealed class SoundLayer
{
    public Waveform Wave;

    /// <summary>Seconds from the start of the sound.</summary>
    public float At;
    public float Length = 0.1f;
    public float Volume = 0.5f;
    public float Attack = 0.004f;

    /// <summary>The power of the fade after the attack: 0 holds, 1 is a straight line, 4 a pluck.</summary>
    public float Decay = 2;

    /// <summary>
    /// Seconds in which the level halves, for a fade that rings away as struck things do, in place of <see cref="Decay"/>'s
    /// curve; it is drawn down to meet silence at the layer's end. 0 keeps the curve.
    /// </summary>
    public float HalfLife;

    public float[] Pitch = [440];
    public float[] Lowpass = [];
    public float[] Highpass = [];

    /// <summary>
    /// The centre of a resonant band-pass, after the low-pass and the high-pass, with unity gain there; <see cref="Q"/> is
    /// the centre over the bandwidth.
    /// </summary>
    public float[] Bandpass = [];
    public float Q = 2;

    /// <summary>
    /// A sine's modulator, as a multiple of the pitch, 0 for none; <see cref="Index"/> is its peak swing of the carrier's
    /// phase, in radians. The sidebands reach pitch × (1 + fm × (index + 1)), which must stay under the Nyquist
    /// frequency or they fold back.
    /// </summary>
    public float Fm;
    public float[] Index = [1];

    /// <summary>
    /// A sine played as a sum of sines: [ratio, level] or [ratio, level, half-life], each at that multiple of the pitch,
    /// and fading with its own half-life in seconds under the layer's envelope. Those above the Nyquist frequency are
    /// left out.
    /// </summary>
    public float[][] Partials = [];

    /// <summary>Rate in hertz, and depth as a share of the pitch.</summary>
    public Vector2 Vibrato;

    /// <summary>Rate in hertz, and depth as a share of the volume.</summary>
    public Vector2 Tremolo;

    /// <summary>Plays the layer once for each entry, that many semitones higher, <see cref="Spacing"/> seconds apart.</summary>
    public float[] Notes = [0];
    public float Spacing = 0.1f;

    /// <summary>Seconds by which each note may begin late, drawn at random, so that a train of notes scatters.</summary>
    public float Jitter;

    /// <summary>
    /// Semitones by which each note's pitch and cut-offs may move either way, drawn at random, and decibels by which its
    /// volume may: debris of many sizes, not one tick repeated.
    /// </summary>
    public float Spread;

    internal float End => At + Spacing * (Notes.Length - 1) + Jitter + Length;
}

/// <summary>What a sound stands for in the game; the mix is planned by role and by how often it plays.</summary>
public enum SoundRole { Shot, Hit, Bite, Armour, Limb, Fall, Death, Step, Ability, Explosion, Jingle, Interface, Ambient }

public enum SoundPlays { Often, Sometimes, Rarely }

/// <summary>A sound, synthesised from its recipe when it is first heard, and set to the loudness of its tier.</summary>
public sealed class SoundClip(string name, SoundRole role, SoundPlays plays, IReadOnlyList<SoundLayer> layers, float offset = 0)
{
    public string Name => name;

    public SoundRole Role => role;

    public SoundPlays Plays => plays;

    /// <summary>LU above or below its tier, within <see cref="SoundPlan.Band"/>.</summary>
    public float Offset => offset;

    /// <summary>The momentary loudness, in LUFS, that the samples are scaled to.</summary>
    public float Target => SoundPlan.Target(role, plays) + offset;

    /// <summary>Seconds.</summary>
    public float Length { get; } = layers.Select(layer => layer.End).DefaultIfEmpty().Max();

    /// <summary>Any thread may render them first: the same recipe always gives the same samples.</summary>
    public float[] Samples => field ??= Synthesiser.Render(layers, Length, Target);
}
