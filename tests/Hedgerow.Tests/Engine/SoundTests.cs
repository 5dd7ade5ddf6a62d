namespace Hedgerow.Tests;

public class SoundTests
{
    static List<SoundClip> Clips => [.. Playthrough.Content.Names(DefinitionKind.Sound).Select(name => Playthrough.Content.FindSound(name)!)];

    [Fact]
    public void Every_sound_is_audible_and_begins_and_ends_without_a_click() => Assert.All(Clips, clip =>
    {
        Assert.True(clip.Samples.Max(Math.Abs) > 0.02f, $"{clip.Name} is all but silent");
        Assert.True(Math.Abs(clip.Samples[0]) + Math.Abs(clip.Samples[^4]) < 0.02f, $"{clip.Name} clicks");
    });

    [Fact]
    public void All_sounds_at_once_do_not_clip()
    {
        var (mixer, second) = (new Mixer(), new float[Mixer.SampleRate]);
        Clips.ForEach(clip => mixer.Play(clip, 1));
        mixer.Fill(second);
        Assert.InRange(second.Max(Math.Abs), 0.5f, 1);
    }
}
