using System.CommandLine;
using System.Diagnostics;
using Hedgerow.Desktop;
using SkiaSharp;

namespace Hedgerow.Tools;

/// <summary>Measures what a frame costs, with a full lawn against a crowd.</summary>
internal static class Bench
{
    const int WarmUpFrames = 600;
    const int MeasuredFrames = 1200;
    const int Zombies = 300;

    public static Command Command()
    {
        var picture = new Option<string>("--shot") { Description = "Also writes a picture of the crowd." };
        var command = new Command("bench", "Measures simulation, drawing and allocation.") { picture };
        command.SetAction(arguments => Run(Session.LoadContent(), arguments.GetValue(picture)));
        return command;
    }

    static int Run(Catalogue content, string? picture)
    {
        var errors = new Log();
        errors.Failed += Console.Error.WriteLine;

        // The runtime optimises hot code in the background, so a whole run is thrown away first.
        Simulate(new Crowd(Open(content, errors, Crowd.Scene), Zombies));

        var crowd = new Crowd(Open(content, errors, Crowd.Scene), Zombies);
        var frames = Simulate(crowd);
        Console.WriteLine($"{crowd}: frame {frames}");
        var drawing = Draw(crowd);
        Console.WriteLine($"{crowd}: drawing {drawing}");
        if (picture is not null)
            Painter.SavePng(crowd.World, picture);

        var larger = new Crowd(Open(content, errors, Crowd.Scene), Zombies * 4);
        var largerFrames = Simulate(larger);
        Console.WriteLine($"{larger}: frame {largerFrames}");

        var idleBytes = IdleBytes(Open(content, errors, "场景_关卡_前院白天", "庭院危机"));
        var mixing = Mixing();
        Console.WriteLine($"{MixedVoices} voices: a second of sound {mixing}");
        Console.WriteLine($"frame_ms={frames.Median:0.000} p99_ms={frames.P99:0.000} draw_ms={drawing.Median:0.000} " +
            $"growth={largerFrames.Median / frames.Median:0.00} idle_bytes={idleBytes} mix_ms={mixing.Median:0.000}");
        return errors.ErrorCount == 0 ? 0 : 1;
    }

    static World Open(Catalogue content, Log log, string scene, string level = "")
    {
        var world = new World(content, seed: 1) { Log = log };
        world.Prefs.SetString(Keys.Level, level);
        world.ForGame(new DesktopHost(world, "")).LoadScene(scene);
        world.RunFrame();
        Mannger_UI管理器.GetMannger.UI_刷怪器!.开启刷怪器();
        return world;
    }

    static Timing Simulate(Crowd crowd) => Measure(crowd.Replenish, crowd.World.RunFrame);

    static Timing Draw(Crowd crowd)
    {
        using var painter = new Painter(crowd.World.Content);
        using var recorder = new SKPictureRecorder();
        var screen = new Vector2(Screen.Width, Screen.Height);
        return Measure(
            () =>
            {
                crowd.Replenish();
                crowd.World.RunFrame();
            },
            () =>
            {
                painter.Paint(crowd.World, recorder.BeginRecording(SKRect.Create(screen.X, screen.Y)), screen / 2, pixelDensity: 1);
                recorder.EndRecording().Dispose();
            });
    }

    static Timing Measure(Action prepare, Action work)
    {
        List<double> times = [];
        for (var frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            prepare();
            var began = Stopwatch.GetTimestamp();
            work();
            if (frame >= 0)
                times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
        times.Sort();
        return new Timing(times[times.Count / 2], times[times.Count * 99 / 100]);
    }

    /// <summary>The most that any frame of a battle allocates in which no object is made and no label changes.</summary>
    static long IdleBytes(World world)
    {
        var lawn = world.Find<Lawn>()!;
        for (var row = 1; row <= lawn.Rows; row++)
            foreach (var (column, kind) in ((string[])["向日葵", "豌豆射手", "豌豆射手", "坚果墙"]).Index())
                world.Spawn(world.Template("Obj_" + kind), lawn.CellCentre(row, column + 1) - new Vector2(0, 0.5f));

        var most = 0L;
        var labels = world.Objects.Select(obj => obj.Find<Text>()).OfType<Text>().ToList();
        for (var frame = 0; frame < 120 * World.FramesPerSecond; frame++)
        {
            var (known, texts) = (world.Objects.ToHashSet(), labels.ConvertAll(label => label.Value));
            var before = GC.GetAllocatedBytesForCurrentThread();
            world.RunFrame();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

            // The first minute lets every list reach its size and every clip play once.
            var isIdle = world.Objects.All(known.Contains) && labels.Select(label => label.Value).SequenceEqual(texts);
            if (isIdle && frame >= 60 * World.FramesPerSecond)
                most = Math.Max(most, bytes);
        }
        return most;
    }

    /// <summary>
    /// The time to fill one second of output, in the blocks that the sound device asks for, with
    /// <see cref="MixedVoices"/> voices at varied rates the whole second: most of them frequent, some of them rare so
    /// that the duck is moving, and a copy merged into every fourth.
    /// </summary>
    static Timing Mixing()
    {
        // As SoundDevice feeds the mixer.
        const int DeviceBlock = 256;
        const int Rare = 4;
        // The frequent voices and a first set of rare ones make up the voices; a second set of rare ones follows the first.
        var clips = Enumerable.Range(0, MixedVoices + Rare).Select(i => BenchClip(i, i >= MixedVoices - Rare)).ToArray();
        var (buffer, times) = (new float[DeviceBlock], new List<double>());
        // The first rounds let the runtime optimise the mixer, as it does for a frame.
        for (var round = -30; round < 50; round++)
        {
            var mixer = new Mixer(seed: round);
            for (var i = 0; i < MixedVoices; i++)
            {
                mixer.Play(clips[i], 1);
                if (i % 4 == 0)
                    mixer.Play(clips[i], 0.5f);
            }
            var began = Stopwatch.GetTimestamp();
            for (var done = 0; done < Mixer.SampleRate; done += DeviceBlock)
            {
                // The second set of rare voices takes over as the first ends, and starts the duck again.
                if (done / DeviceBlock == Mixer.SampleRate * 4 / 10 / DeviceBlock)
                    foreach (var clip in clips.AsSpan(MixedVoices))
                        mixer.Play(clip, 1);
                mixer.Fill(buffer.AsSpan(0, Math.Min(DeviceBlock, Mixer.SampleRate - done)));
            }
            if (round >= 0)
                times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
        times.Sort();
        return new Timing(times[times.Count / 2], times[times.Count * 99 / 100]);
    }

    const int MixedVoices = 64;

    /// <summary>A frequent rustle, or a rare bang that lasts 0.4 s; each a little different, so that none merge.</summary>
    static SoundClip BenchClip(int i, bool rare) => new($"bench{i}", rare ? SoundRole.Explosion : SoundRole.Shot,
        rare ? SoundPlays.Rarely : SoundPlays.Often,
        [new SoundLayer { Wave = i % 2 == 0 ? Waveform.Noise : Waveform.Triangle, Length = rare ? 0.4f : 1.2f, Decay = 1, Pitch = [200 + 10 * i] }]);

    readonly record struct Timing(double Median, double P99)
    {
        public override string ToString() => $"median {Median:0.000} ms, 99th percentile {P99:0.000} ms";
    }
}
