/*
 * Measures what the mixer adds to a clip: varied pitch and gain, reading between samples, ducking
 * and repeatability. The audio tests render clips into an array through a seeded `Mixer`, then
 * read pitch, power or gain off the samples, allowing for `Mixer.Latency`. `Mix`, `Held` and
 * `Strength` come from `SoundTests` through the static using. One test instead runs a headless
 * game with different speakers and compares the closing hashes, which shows whether playing sound
 * disturbs the game's random numbers.
 */
using Hedgerow.Tools.Play;
using static Hedgerow.Tests.SoundTests;

namespace Hedgerow.Tests;

public class MixerTests
{
    const int Rate = Mixer.SampleRate;

    /// <summary>
    /// 3.5 dB down as an amplitude factor, about 0.668.
    /// </summary>
    static readonly float Ducked = MathF.Pow(10, -3.5f / 20);

    [Theory]
    [InlineData(SoundRole.Shot, SoundPlays.Often, 1)]
    [InlineData(SoundRole.Limb, SoundPlays.Sometimes, 0.7)]
    [InlineData(SoundRole.Explosion, SoundPlays.Rarely, 0.5)]
    [InlineData(SoundRole.Interface, SoundPlays.Often, 0.3)]
    [InlineData(SoundRole.Jingle, SoundPlays.Rarely, 0.3)]
    public void Every_play_varies_in_pitch_and_gain_within_its_tiers_bounds(SoundRole role, SoundPlays plays, double semitones)
    {
        var clip = new SoundClip("tone", role, plays, [Held(Waveform.Sine, 0, 0.3f, [], [], 1000)]);
        var (mixer, play) = (new Mixer(seed: 3) { Limiting = false }, new float[Rate / 2]);
        var (pitches, gains) = (new List<double>(), new List<double>());
        // From 0.05 to 0.2 s, clear of both ends of the tone: even a semitone up, its 0.3 s still
        // last 0.283 s.
        var steady = clip.Samples[(Rate / 20)..(Rate / 5)];
        for (var i = 0; i < 40; i++)
        {
            mixer.Play(clip, 1);
            // Half a second outlasts the tone even a semitone down, about 0.318 s, so one play
            // does not run into the next.
            mixer.Fill(play);
            var heard = play[(Mixer.Latency + Rate / 20)..(Mixer.Latency + Rate / 5)];
            pitches.Add(12 * Math.Log2(Frequency(heard) / 1000));
            // A ratio of powers, so the master gain is divided out squared; what remains is the
            // varied gain in dB.
            gains.Add(10 * Math.Log10(heard.Average(x => x * x) / steady.Average(x => x * x) / (Mixer.MasterGain * Mixer.MasterGain)));
        }

        Assert.All(pitches, pitch => Assert.InRange(pitch, -semitones - 0.01, semitones + 0.01));
        Assert.All(gains, gain => Assert.InRange(gain, -1.55, 1.55));
        // Spread over the bounds, not huddled at one value.
        Assert.True(pitches.Max() - pitches.Min() > semitones, $"pitches span only {pitches.Max() - pitches.Min():0.00} semitones");
        // The bounds are about 3 dB apart, so forty plays have to cover more than half of that.
        Assert.True(gains.Max() - gains.Min() > 1.5, $"gains span only {gains.Max() - gains.Min():0.00} dB");
    }

    [Theory]
    [InlineData(9)]
    [InlineData(23)]
    public void A_bright_tone_played_at_another_pitch_folds_back_nothing_and_lasts_as_long_as_its_rate_says(int seed)
    {
        const int Window = 4096;
        var clip = new SoundClip("bright", SoundRole.Shot, SoundPlays.Often, [Held(Waveform.Sine, 0, 0.6f, [], [], 10000)]);
        var output = Mix([(0, clip)], Rate, new Mixer(seed) { Limiting = false });
        var middle = output[(Rate / 5)..(Rate / 5 + Window)];

        var played = Frequency(middle);
        var shift = 12 * Math.Log2(played / 10000);
        // A seed that drew a shift under half a semitone would hardly test the reading between
        // samples, so such a seed fails here.
        Assert.InRange(Math.Abs(shift), 0.5, 1);

        // Whatever the reading between samples adds lies anywhere but on the tone; a cubic puts it 25 dB under.
        var tone = Strength(middle, played);
        // Probes every 20 Hz from 100 to 20080 Hz, skipping 200 Hz on either side of the tone so
        // that its own spread is not counted. The limit of 1e-8 is in power, 80 dB under the tone.
        var worst = Enumerable.Range(5, 1000).Select(k => k * 20.0).Where(f => Math.Abs(f - played) > 200).Max(f => Strength(middle, f));
        Assert.True(worst < tone * 1e-8, $"folded back at {10 * Math.Log10(worst / tone):0} dB");

        var last = Array.FindLastIndex(output, x => x != 0) - Mixer.Latency;
        // A tone read faster ends sooner: a semitone up, at about 10595 Hz, it lasts 0.944 of the
        // clip's samples.
        Assert.Equal(clip.Samples.Length * 10000 / played, last, tolerance: clip.Samples.Length * 0.005);
    }

    [Fact]
    public void Every_clip_at_another_pitch_begins_and_ends_without_a_click()
    {
        // Shared by all the clips, so each one meets a different draw from the seed's sequence.
        var mixer = new Mixer(seed: 5) { Limiting = false };
        foreach (var clip in Playthrough.Content.Names(DefinitionKind.Sound).Select(name => Playthrough.Content.FindSound(name)!))
        {
            // A semitone down stretches a clip by 1.06, so a tenth more plus the latency lets it
            // ring out before the next clip starts.
            var output = Mix([(0, clip)], 2 * Mixer.Latency + clip.Samples.Length * 11 / 10, mixer);
            var (first, last) = (Array.FindIndex(output, x => x != 0), Array.FindLastIndex(output, x => x != 0));
            Assert.True(Math.Abs(output[first]) + Math.Abs(output[last]) < 0.012f, $"{clip.Name} clicks");
        }
    }

    [Fact]
    public void With_one_seed_the_raw_sum_is_the_output_sample_for_sample_and_another_seed_plays_otherwise()
    {
        // Frequent and middling clips, a few at a time, so that the limiter has nothing to do whatever the recipes, and
        // no rare event ducks.
        var clips = Playthrough.Content.Names(DefinitionKind.Sound).Select(name => Playthrough.Content.FindSound(name)!)
            .Where(clip => clip.Plays != SoundPlays.Rarely).Take(40).ToList();
        // Starts are 2100 samples apart and wrap after twenty clips, so clip 20 begins together
        // with clip 0.
        var events = clips.Select((clip, i) => (At: i * 2100 % 42000, clip)).ToList();
        var output = Mix(events, Rate, new Mixer(seed: 9));

        Assert.InRange(output.Max(Math.Abs), 0.1f, 0.9f);
        // Exact equality: an idle limiter and an idle ducker must not change even the last bit.
        Assert.Equal(output, Mix(events, Rate, new Mixer(seed: 9) { Limiting = false, Ducking = false }));
        Assert.NotEqual(output, Mix(events, Rate, new Mixer(seed: 10)));
    }

    [Fact]
    public void A_rare_event_turns_the_frequent_tier_down_smoothly_for_a_while_and_nothing_else()
    {
        // A held frequent tone; bangs at 0.3 s, 1.4 s and, while the second duck is being let go, 1.8 s.
        var lawn = new SoundClip("lawn", SoundRole.Shot, SoundPlays.Often, [Held(Waveform.Sine, 0, 3, [], [], 440)]);
        var bang = new SoundClip("bang", SoundRole.Explosion, SoundPlays.Rarely, [Held(Waveform.Noise, 0, 0.2f, [], [])]);
        var beside = new SoundClip("beside", SoundRole.Interface, SoundPlays.Often, [Held(Waveform.Sine, 0, 3, [], [], 700)]);
        int[] bangs = [Rate * 3 / 10, Rate * 14 / 10, Rate * 18 / 10];
        List<(int, SoundClip)> events = [(0, lawn), (0, beside), .. bangs.Select(at => (at, bang))];

        var ducked = Plain(events, ducking: true);
        // Rendered apart so that the lawn's gain can be recovered by subtraction. The rest comes
        // out the same with ducking on or off, although `beside` is a frequent sound too.
        var (lawnAlone, rest) = (Plain([(0, lawn)], ducking: true), Plain([(0, beside), .. bangs.Select(at => (at, bang))], ducking: true));
        Assert.Equal(rest, Plain([(0, beside), .. bangs.Select(at => (at, bang))], ducking: false));

        // The lawn's gain, read off what the rest does not explain.
        var gains = Enumerable.Range(Mixer.Latency + Rate / 100, 3 * Rate - Rate / 50).Where(i => Math.Abs(lawnAlone[i]) > 0.02f)
            .Select(i => (At: i - Mixer.Latency, Gain: (ducked[i] - rest[i]) / lawnAlone[i])).ToList();
        // Samples near the tone's zero crossings were dropped, as dividing by them is unreliable,
        // so this takes the nearest one left.
        float GainAt(double seconds) => gains.MinBy(gain => Math.Abs(gain.At - seconds * Rate)).Gain;

        // Still untouched just before the first bang, then fully down 50 ms after it and held
        // there at 0.25 s.
        Assert.Equal(1, GainAt(0.29), 1e-3f);
        Assert.Equal(Ducked, GainAt(0.35), 1e-3f);
        Assert.Equal(Ducked, GainAt(0.55), 1e-3f);
        // Let go within a second of the bang.
        Assert.Equal(1, GainAt(0.95), 1e-3f);
        Assert.Equal(Ducked, GainAt(1.65), 1e-3f);
        // 0.35 s after the second bang the gain is on its way up; the third bang at 1.8 s has to
        // pull it down again from there.
        Assert.InRange(GainAt(1.75), Ducked + 0.01f, 0.99f);
        Assert.Equal(Ducked, GainAt(2.0), 1e-3f);
        Assert.Equal(1, GainAt(2.9), 1e-3f);
        // Only neighbouring samples are compared, since a gap would make a smooth slope look like
        // a step.
        Assert.All(gains.Zip(gains.Skip(1)).Where(pair => pair.Second.At == pair.First.At + 1),
            pair => Assert.InRange(pair.Second.Gain - pair.First.Gain, -0.002f, 0.002f));
        // Without ducking the mix is the plain sum of its parts, which is what makes the
        // subtraction above valid.
        Assert.True(lawnAlone.Zip(rest, (a, b) => a + b).Zip(Plain(events, ducking: false)).Max(pair => Math.Abs(pair.First - pair.Second)) < 1e-6f);
    }

    [Fact]
    public void A_seed_replays_to_the_same_game_whether_or_not_a_mixer_hears_it()
    {
        var silent = Battle(null);
        Assert.Equal(silent, Battle(new Device(new Mixer())));
        // The test can tell: a speaker that took the game's random numbers would change it.
        Assert.NotEqual(silent, Battle(new Meddler()));
    }

    /// <summary>The first minute of the first level, and the hash that the tools print for its end.</summary>
    static string Battle(Speaker? speaker)
    {
        var game = new HeadlessGame(seed: 4, speaker, Playthrough.Content);
        // The game takes the speaker when it is built, so the speaker can get its world only
        // afterwards; a `Play` before this line would find null.
        speaker?.World = game.World;
        var player = new Player(game, Plans.Levels["庭院危机"]) { Enough = () => game.Seconds > 60 };
        var result = player.PlayLevel("庭院危机", report: false);
        return game.Conclude(result).Hash;
    }

    abstract class Speaker : ISpeaker
    {
        public World? World { get; set; }

        public abstract void Play(SoundClip clip, float volume);
    }

    /// <summary>Fills the mixer as far as the game has run, as the sound device would.</summary>
    sealed class Device(Mixer mixer) : Speaker
    {
        /// <summary>
        /// One frame's worth of samples, overwritten by each fill, since only the mixer's running
        /// matters here.
        /// </summary>
        readonly float[] block = new float[Rate / World.FramesPerSecond];
        long heard;

        public override void Play(SoundClip clip, float volume)
        {
            // Catches up one block per frame: with 4 blocks heard, a sound in frame 10 fills 6
            // more first. Sounds in the same frame get no fill between them.
            for (; heard < World!.Frame; heard++)
                mixer.Fill(block);
            mixer.Play(clip, volume);
        }
    }

    sealed class Meddler : Speaker
    {
        /// <summary>
        /// Throws the number away; the draw alone moves the game's random sequence on.
        /// </summary>
        public override void Play(SoundClip clip, float volume) => World!.Random.Range(0, 1);
    }

    /// <summary>
    /// With limiter and variation off, ducking is the one gain that can differ between two
    /// renderings.
    /// </summary>
    static float[] Plain(List<(int, SoundClip)> events, bool ducking) =>
        Mix(events, 3 * Rate, new Mixer(seed: 1) { Limiting = false, Varying = false, Ducking = ducking });

    /// <summary>The pitch of a steady tone, from the times at which it crosses zero upwards.</summary>
    static double Frequency(float[] samples)
    {
        // Places each crossing between two samples by a straight line: from -0.1 to 0.3 it lies
        // 0.75 of a sample before the second.
        var crossings = Enumerable.Range(1, samples.Length - 1).Where(i => samples[i - 1] < 0 && samples[i] >= 0)
            .Select(i => i - samples[i] / (double)(samples[i] - samples[i - 1])).ToList();
        // Whole periods over the time they take. It needs two crossings or more: one gives NaN,
        // none throws.
        return (crossings.Count - 1) / (crossings[^1] - crossings[0]) * Rate;
    }
}
