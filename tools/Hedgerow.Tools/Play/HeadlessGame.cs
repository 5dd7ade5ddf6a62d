using System.Security.Cryptography;
using System.Text;

namespace Hedgerow.Tools.Play;

internal sealed record Shot(float Seconds, string File);

/// <summary>A fresh install of the game, with no window and a host that never answers.</summary>
internal sealed class HeadlessGame : IHost
{
    const int MostErrorsShown = 10;

    long? firstFrame;

    /// <param name="speaker">Hears the game's sounds; none are played without one.</param>
    /// <param name="content">Content already loaded, whose rendered sounds the game then shares; else it loads its own.</param>
    public HeadlessGame(int seed, ISpeaker? speaker = null, Catalogue? content = null)
    {
        World = new World(content ?? Session.LoadContent(), seed) { Clock = new WorkingHours(), Speaker = speaker }.ForGame(this);
        World.Log.Failed += line =>
        {
            if (World.Log.ErrorCount <= MostErrorsShown)
                Console.Error.WriteLine($"error at {Seconds:0} s: {line}");
        };
    }

    public World World { get; }

    /// <summary>The picture that is still to be drawn.</summary>
    public Shot? Shot { get; set; }

    /// <summary>Since the first press of a start button.</summary>
    public float Seconds => (float)(World.Frame - (firstFrame ?? World.Frame)) / World.FramesPerSecond;

    public void Call(string method) { }

    public void StartStopwatch() => firstFrame ??= World.Frame;

    public void Wait(float seconds)
    {
        for (var frames = (int)(seconds * World.FramesPerSecond); frames > 0; frames--)
        {
            if (firstFrame is not null && Seconds >= Shot?.Seconds)
            {
                Painter.SavePng(World, Shot.File);
                Shot = null;
            }
            World.RunFrame();
        }
    }

    public Outcome Conclude(Result result)
    {
        var state = new StringBuilder($"{World.Frame} {Mannger_UI管理器.GetMannger.资源_阳光}");
        foreach (var unit in World.All<Data_单位主属性>())
            state.Append($" {unit.标签} {unit.Position} {unit.生命值_当前值} {unit.防具_当前值}");
        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(state.ToString())), 0, 4);
        return new Outcome(result, (int)Seconds, World.Log.ErrorCount, hash);
    }

    /// <summary>Always a Monday morning, on which no gift box is offered.</summary>
    sealed class WorkingHours : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);
    }
}
