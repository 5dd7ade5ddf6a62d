[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]

namespace Hedgerow.Tests;

/// <summary>The real game without a window. Any logged error fails the test in the frame in which it appears.</summary>
public class Playthrough : IHost
{
    /// <summary>A Monday morning, on which no gift box is offered.</summary>
    public static readonly DateTime WorkingHours = new(2026, 3, 2, 10, 0, 0);

    public static readonly Catalogue Content = Session.LoadContent();

    public Playthrough(Preferences? prefs = null, int seed = 1, ISpeaker? speaker = null)
    {
        World = new World(Content, seed) { Prefs = prefs ?? new(), Clock = new Calendar(this), Speaker = speaker }.ForGame(this);
        World.Log.Failed += Errors.Add;
    }

    public World World { get; }

    public Preferences Prefs => World.Prefs;

    public DateTime Now { get; set; } = WorkingHours;

    public List<string> HostCalls { get; } = [];

    public List<string> Errors { get; } = [];

    /// <summary>For the few tests in which an error is the right answer.</summary>
    public bool ExpectsErrors { get; set; }

    /// <summary>A host that answers, behind the recording one.</summary>
    public IHost? Answering { get; set; }

    public void Call(string method)
    {
        HostCalls.Add(method);
        Answering?.Call(method);
    }

    public void Load(string scene)
    {
        World.LoadScene(scene);
        Frames(1);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            World.RunFrame();
            if (!ExpectsErrors && Errors.Count > 0)
                Assert.Fail(string.Join('\n', Errors));
        }
    }

    public void Run(float seconds) => Frames((int)MathF.Round(seconds * World.FramesPerSecond));

    /// <summary>Runs until the condition holds, and fails if it does not in time.</summary>
    /// <returns>The seconds it took.</returns>
    public float RunUntil(Func<bool> condition, float seconds = 30, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var start = World.Time;
        while (!condition())
        {
            Assert.True(World.Time - start < seconds, $"Not within {seconds} s: {what}");
            Frames(1);
        }
        return (float)(World.Time - start);
    }

    /// <summary>Clicks a point of the screen, and runs the two frames that the press and the release take.</summary>
    public void Click(Vector2 point)
    {
        World.Input.Click(point);
        Frames(2);
    }

    /// <summary>Clicks a widget with the pointer, so whatever lies over it takes the click instead.</summary>
    public void Click(SceneObject widget) => Click(widget.Position);

    public void Click(string widget) => Click(World.Find(widget) ?? throw new InvalidOperationException($"{widget} is not on the screen."));

    public void SavePng(string path, float pixelDensity = 1) => Painter.SavePng(World, path, pixelDensity);

    sealed class Calendar(Playthrough game) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => new(game.Now, TimeSpan.Zero);
    }
}
