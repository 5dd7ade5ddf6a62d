namespace Hedgerow.Engine;

/// <summary>Shows a rig and plays its clips. A frame only advances the clock and raises events; posing waits for the painter.</summary>
public sealed class Armature : Renderer
{
    const float FadeSeconds = 0.12f;

    public Rig Rig = null!;

    /// <summary>A clip to play from the start, for armatures that no code drives.</summary>
    public string? Autoplay;

    Slot[]? slots;
    int nextEvent;
    int playCount;
    Clip? fading;
    float fadingTime;
    float fadeLeft;

    /// <summary>Raised with the name of every event that the running clip crosses.</summary>
    public event Action<string>? FrameEvent;

    public float TimeScale { get; set; } = 1;

    public Clip? Clip { get; private set; }

    /// <summary>How far the running clip has come, from 0 to 1.</summary>
    public float Progress { get; set; }

    Slot[] Slots => slots ??= [.. Rig.Drawing.Slots.Select((slot, index) => new Slot(this, index, slot.FirstDisplay))];

    /// <summary>Cuts to a clip, from its beginning.</summary>
    public void Play(string clip) => Begin(clip, fade: false);

    /// <summary>Like <see cref="Play"/>, but blends from the last pose. The old clip raises no more events.</summary>
    public void FadeIn(string clip) => Begin(clip, fade: true);

    public Slot Slot(string name)
    {
        var index = Rig.Drawing.IndexOf(name);
        if (index >= 0)
            return Slots[index];
        Log.Error($"{Owner}: the rig {Rig.Name} has no slot {name}.");
        return new Slot(this, 0, -1);
    }

    protected internal override void Start()
    {
        // Made now, with the object, and not in some quiet frame later on.
        _ = Slots;
        if (Autoplay is not null && Clip is null)
            Play(Autoplay);
    }

    internal override void Animate()
    {
        if (Clip is not { } clip || !(TimeScale > 0))
            return;
        var seconds = DeltaTime * TimeScale;
        fadeLeft -= seconds;

        // The cap keeps an absurd speed from raising events without end.
        var time = Progress + Math.Min(seconds / clip.Length, 100);
        var play = playCount;
        while (true)
        {
            Progress = Math.Min(time, 1);
            while (nextEvent < clip.Events.Length && clip.Events[nextEvent].Time <= time)
            {
                var name = clip.Events[nextEvent++].Name;
                FrameEvent?.Invoke(name);
                if (play != playCount)
                    return;
            }
            if (time < 1 || !clip.Loops)
                return;
            time--;
            nextEvent = 0;
        }
    }

    /// <summary>The picture that a slot shows now, if any.</summary>
    internal Sprite? SpriteOf(int slot)
    {
        var drawn = Rig.Drawing.Slots[slot];
        if (drawn.ShownWith >= 0 && SpriteOf(drawn.ShownWith) is null)
            return null;
        var index = Slots[slot].DisplayIndex;
        return (uint)index < drawn.Displays.Length ? drawn.Displays[index] : null;
    }

    internal void Pose(Span<BonePose> poses)
    {
        if (Clip is null)
        {
            poses.Fill(BonePose.Rest);
            return;
        }
        Clip.Sample(Progress, poses);
        if (fading is null || fadeLeft <= 0)
            return;
        Span<BonePose> old = stackalloc BonePose[poses.Length];
        fading.Sample(fadingTime, old);
        for (var i = 0; i < poses.Length; i++)
            poses[i] = BonePose.Blend(old[i], poses[i], 1 - fadeLeft / FadeSeconds);
    }

    void Begin(string name, bool fade)
    {
        if (!Rig.Clips.TryGetValue(name, out var clip))
        {
            Log.Error($"{Owner}: the rig {Rig.Name} has no clip {name}.");
            return;
        }

        // A clip that was barely begun has not been seen yet, so the blend goes on from the pose before it.
        if (!fade || fading is null || fadeLeft < FadeSeconds / 2)
            (fading, fadingTime) = (fade ? Clip : null, Progress);
        fadeLeft = FadeSeconds;
        Clip = clip;
        Progress = nextEvent = 0;
        playCount++;
    }
}
