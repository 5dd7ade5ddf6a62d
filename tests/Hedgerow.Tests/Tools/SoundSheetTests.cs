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

    static float[] Tones(double seconds, params double[] hertz) =>
        [.. Enumerable.Range(0, (int)(seconds * Mixer.SampleRate)).Select(i => (float)hertz.Sum(f => 0.3 * Math.Sin(2 * Math.PI * f * i / Mixer.SampleRate)))];

    [Theory]
    [InlineData(new double[] { 3000 }, 1)]
    [InlineData(new double[] { 500 }, 0)]
    [InlineData(new double[] { 1000, 3000 }, 0.5)]
    [InlineData(new double[] { 1000, 2500, 4500, 8000 }, 0.5)]
    public void The_harsh_share_is_the_energy_between_2_and_5_kHz(double[] hertz, double share) =>
        Assert.Equal(share, ClipMeasure.ShareBetween(Tones(0.3, hertz), 2000, 5000), 0.02);

    [Fact]
    public void A_clip_is_heard_until_its_last_moment_over_the_floor()
    {
        // Half a second of tone, a tail at -50 dBFS RMS to 0.7 s, and silence.
        float[] samples = [.. Tones(0.5, 440), .. Tones(0.2, 440).Select(sample => sample * 0.0136f), .. new float[Mixer.SampleRate / 2]];
        Assert.Equal(0.7, ClipMeasure.AudibleFor(samples), 0.01);
        Assert.Equal(0, ClipMeasure.AudibleFor(new float[100]));
    }

    [Fact]
    public void A_rare_event_is_measured_against_the_median_of_the_lawn_before_it_and_every_start_is_listed()
    {
        var tick = new SoundClip("tick", SoundRole.Hit, SoundPlays.Often, [new SoundLayer { Length = 0.1f, Pitch = [600] }]);
        var bang = new SoundClip("bang", SoundRole.Explosion, SoundPlays.Rarely, [new SoundLayer { Length = 0.6f, Pitch = [200] }]);
        // Ticks 4 a second for 6 s, then the bang, and one tick with less than a second of mix before it. The mix is
        // the plain sum, so that only the measure is tested.
        List<Cue> cues = [.. Enumerable.Range(0, 24).Select(i => new Cue(i * 15, tick, 1)), new Cue(6 * 60, bang, 1)];
        var sum = new float[8 * Mixer.SampleRate];
        foreach (var cue in cues)
            for (var i = 0; i < cue.Clip.Samples.Length; i++)
                sum[Mixdown.SampleOf(cue) + i] += cue.Clip.Samples[i];
        var mix = new Mixdown("rare", sum, sum, cues);

        var standings = MixMeasure.Standings(mix, [cues[^1], cues[1]], 5);
        // The second tick has a quarter second of mix before it, too short for a whole window: it is listed, not judged.
        Assert.False(standings.Single(standing => standing.Clip == "tick").IsJudged);
        var standing = standings.Single(standing => standing.Clip == "bang");
        Assert.True(standing.IsJudged);
        Assert.Equal(("bang", 6 + (double)Mixer.Latency / Mixer.SampleRate), (standing.Clip, standing.Seconds));
        Assert.Equal(Loudness.Momentary(bang.Samples), standing.Loudest, 0.1);
        // Each 400 ms window of the lawn holds one or two ticks, so its median is over one tick's loudest 400 ms.
        Assert.InRange(standing.Lawn, Loudness.Momentary(tick.Samples), Loudness.Momentary(tick.Samples) + 3.1);

        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            mix.Write(folder);
            var lines = File.ReadAllLines(Path.Combine(folder, "rare.starts.tsv"));
            Assert.Equal("seconds\tclip", lines[0]);
            Assert.Equal(cues.Count, lines.Length - 1);
            Assert.Equal("6.0050\tbang", lines[^1]);
            Assert.True(File.Exists(Path.Combine(folder, "rare.raw.wav")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static float[] Noise(double seconds, int seed = 1)
    {
        var random = new Random(seed);
        return [.. Enumerable.Range(0, (int)(seconds * Mixer.SampleRate)).Select(_ => (float)(random.NextDouble() - 0.5))];
    }

    [Theory]
    // An odd length goes through the chirp transform and must give the shares a power of two would.
    [InlineData(661, new double[] { 1000, 3000 }, 0.5)]
    [InlineData(4410, new double[] { 500 }, 0)]
    [InlineData(8192, new double[] { 2500, 7000 }, 1)]
    public void A_spectrum_of_any_length_shares_the_energy_by_band(int length, double[] hertz, double above2k) =>
        Assert.Equal(above2k, new Spectrum(Tones(1, hertz).AsSpan(0, length)).Share(2000), 0.02);

    [Fact]
    public void The_attack_is_the_front_from_the_onset_and_not_the_silence_before_it()
    {
        // 30 ms of silence, a 5 ms tick of noise, and a long low body: the front is the tick and the body's start.
        float[] ticked = [.. new float[1323], .. Noise(0.005).Select(sample => sample * 1.2f), .. Tones(0.4, 400)];
        float[] plain = [.. new float[1323], .. Tones(0.4, 400)];
        Assert.InRange(Timbre.FrontShare(ticked, 0.015, 2000), 0.3, 0.9);
        Assert.InRange(Timbre.FrontShare(plain, 0.015, 2000), 0, 0.02);
        // Over the whole clip the tick is a small part.
        Assert.InRange(ClipMeasure.ShareBetween(ticked, 2000, double.PositiveInfinity), 0, 0.05);
    }

    [Theory]
    [InlineData(SoundRole.Shot, SoundPlays.Often, 6)]
    [InlineData(SoundRole.Interface, SoundPlays.Often, 6)]
    [InlineData(SoundRole.Ambient, SoundPlays.Often, 6)]
    [InlineData(SoundRole.Interface, SoundPlays.Sometimes, 9)]
    [InlineData(SoundRole.Fall, SoundPlays.Sometimes, 9)]
    public void Every_clip_that_plays_often_keeps_a_quarter_of_its_power_through_a_small_speaker(SoundRole role, SoundPlays plays, double most) =>
        Assert.Equal(most, Thresholds.LossLimit(new SoundClip("clip", role, plays, [new SoundLayer { Length = 0.1f, Pitch = [600] }])));

    [Fact]
    public void A_ring_is_held_until_it_falls_30_dB_under_its_loudest()
    {
        // Halving every 0.1 s, the ring falls 30 dB in half a second.
        var samples = Tones(1.5, 700).Select((sample, i) => sample * MathF.Pow(0.5f, i / (0.1f * Mixer.SampleRate))).ToArray();
        Assert.Equal(0.498, Timbre.HeldWithin(samples, 30), 0.02);
        // A clip that never falls so far is held to its last window.
        var slow = Tones(0.3, 700).Select((sample, i) => sample * MathF.Pow(0.5f, i / (1f * Mixer.SampleRate))).ToArray();
        Assert.Equal(0.25, Timbre.HeldWithin(slow, 30), 0.01);
    }

    [Fact]
    public void Struck_metal_rings_in_many_dying_partials_and_a_steady_chord_in_a_few_lines()
    {
        // A plate's modes at inharmonic ratios of 420 Hz, the higher dying sooner, under a short noisy strike.
        double[] ratios = [1, 2.32, 3.87, 4.61, 5.93, 6.85, 8.14, 9.72, 11.3, 13.6];
        var struck = Enumerable.Range(0, 2 * Mixer.SampleRate).Select(i =>
        {
            var t = (double)i / Mixer.SampleRate;
            return (float)ratios.Sum(ratio => 0.1 * Math.Sin(2 * Math.PI * 420 * ratio * t) * Math.Exp(-t * (1 + 0.3 * ratio)));
        }).ToArray();
        var metal = Timbre.RingOf(struck, 1500, 30);
        Assert.True(metal is { Peaks: >= 6, Strongest: < 0.6, Darkening: >= 6 }, metal.ToString());

        var steady = Timbre.RingOf(Tones(2, 1600, 2200, 3100), 1500, 30);
        Assert.True(steady is { Peaks: 3, Strongest: > 0.95, Darkening: < 1 }, steady.ToString());

        // A bell's recipe of decaying partials passes; three steady sines with a hiss at each stroke do not.
        float[][] partials = [[1, 1, 0.6f], [2.76f, 0.6f, 0.4f], [5.4f, 0.4f, 0.2f], [6.9f, 0.4f, 0.18f], [8.93f, 0.4f, 0.16f], [10.2f, 0.35f, 0.15f],
            [11.3f, 0.35f, 0.14f], [13.3f, 0.3f, 0.12f], [15.6f, 0.3f, 0.1f], [17.2f, 0.25f, 0.1f]];
        var bell = new SoundClip("bell", SoundRole.Jingle, SoundPlays.Rarely, [new SoundLayer { Length = 1.6f, Pitch = [400], HalfLife = 0.5f, Partials = partials }]);
        var rung = Timbre.RingOf(bell.Samples, 1500, 30);
        Assert.True(rung is { Above: >= 0.15, Peaks: >= 6, Strongest: <= 0.6, Darkening: >= 6 }, rung.ToString());
        var chord = new SoundClip("chord", SoundRole.Jingle, SoundPlays.Rarely,
        [
            new SoundLayer { Length = 1.6f, Pitch = [1700], Volume = 0.3f }, new SoundLayer { Length = 1.6f, Pitch = [2300], Volume = 0.2f },
            new SoundLayer { Length = 1.6f, Pitch = [3100], Volume = 0.1f },
            new SoundLayer { Wave = Waveform.Noise, Highpass = [2500], Length = 0.08f, Volume = 0.1f, Notes = [0, 0, 0], Spacing = 0.36f, Decay = 4 },
        ]);
        var held = Timbre.RingOf(chord.Samples, 1500, 30);
        Assert.True(held is { Peaks: < 6, Strongest: > 0.6 }, held.ToString());

        // A burst of noise is no line, however it fades.
        var hiss = Timbre.RingOf([.. Noise(0.08), .. new float[Mixer.SampleRate]], 1500, 30);
        Assert.True(hiss.Peaks < 3, hiss.ToString());
    }
}
