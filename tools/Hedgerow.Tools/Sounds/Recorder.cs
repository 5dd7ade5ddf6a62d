namespace Hedgerow.Tools.Sounds;

/// <summary>A speaker that plays nothing and notes every clip with the world's frame, so that a game can be mixed afterwards.</summary>
internal sealed class Recorder : ISpeaker
{
    public List<Cue> Cues { get; } = [];

    public void Play(SoundClip clip, float volume) => Cues.Add(new Cue(World.Current.Frame, clip, volume));
}
