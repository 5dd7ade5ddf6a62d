namespace Hedgerow.Engine;

/// <summary>Plays its clip once when it starts, and removes its object when the clip is over.</summary>
public sealed class AudioSource : Component
{
    public SoundClip Clip = null!;
    public float Volume = 1;

    protected internal override void Start()
    {
        World.Speaker?.Play(Clip, Volume);
        After(Clip.Length, Owner.Destroy);
    }
}
