namespace Hedgerow.Engine;

/// <summary>Where a world's sounds go: the sound device's mixer, or a recorder in the tools.</summary>
public interface ISpeaker
{
    void Play(SoundClip clip, float volume);
}
