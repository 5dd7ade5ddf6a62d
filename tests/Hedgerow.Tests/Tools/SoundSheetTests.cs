using System.Text;
using Hedgerow.Tools.Sounds;

namespace Hedgerow.Tests;

public class SoundSheetTests
{
    [Fact]
    public void A_wav_file_holds_what_a_reader_expects()
    {
        float[] samples = [0, 0.5f, -1, 0.25f, 1e-3f];
        var path = Path.GetTempFileName();
        try
        {
            Wav.Write(path, samples);
            using var reader = new BinaryReader(File.OpenRead(path));
            Assert.Equal("RIFF", Encoding.ASCII.GetString(reader.ReadBytes(4)));
            Assert.Equal(reader.BaseStream.Length - 8, reader.ReadInt32());
            Assert.Equal("WAVE", Encoding.ASCII.GetString(reader.ReadBytes(4)));
            var chunks = new Dictionary<string, byte[]>();
            while (reader.BaseStream.Position < reader.BaseStream.Length)
            {
                var (id, size) = (Encoding.ASCII.GetString(reader.ReadBytes(4)), reader.ReadInt32());
                chunks[id] = reader.ReadBytes(size + size % 2);
            }
            var format = new BinaryReader(new MemoryStream(chunks["fmt "]));
            // IEEE float, mono, the rate, bytes a second, bytes a sample, bits.
            Assert.Equal((3, 1, Mixer.SampleRate, Mixer.SampleRate * 4, 4, 32),
                (format.ReadInt16(), format.ReadInt16(), format.ReadInt32(), format.ReadInt32(), format.ReadInt16(), format.ReadInt16()));
            Assert.Equal(samples.Length, BitConverter.ToInt32(chunks["fact"]));
            Assert.Equal(samples, new float[samples.Length].Select((_, i) => BitConverter.ToSingle(chunks["data"], 4 * i)));
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void Recorded_plays_are_heard_from_the_block_of_the_frame_that_asked_for_them()
    {
        var (recorder, prefs) = (new Recorder(), new Preferences());
        prefs.SetFloat(输出.VolumeKey, 0.3f);
        var arena = new Arena(prefs: prefs, speaker: recorder);
        arena.Frames(10);
        recorder.Cues.Clear();
        var splash = arena.World.Content.FindSound("水花1")!;
        for (var i = 0; i < 12; i++)
            输出.输出_音效(splash);
        arena.Frames(1);

        // The game's own limit on copies comes before the speaker.
        Assert.Equal(Enumerable.Repeat(new Cue(arena.World.Frame, splash, 0.3f), 8), recorder.Cues);

        var mix = Mixdown.Render("splash", [.. recorder.Cues.Select(cue => cue with { Frame = 2 })], 40);
        var heard = 2 * Mixdown.Block + Mixer.Latency + Array.FindIndex(splash.Samples, sample => sample != 0);
        Assert.Equal(heard, Array.FindIndex(mix.Output, sample => sample != 0));
        Assert.Equal(heard, Array.FindIndex(mix.Raw, sample => sample != 0));
    }
}
