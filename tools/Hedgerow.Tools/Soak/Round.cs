/*
 * Runs one seeded game world frame by frame for Monkey or Brawl to play in. The world's seed and
 * the player's choices both come from Dice, so the same seed and number repeat the round. Frames
 * moves the world on, lets the Inspector look after each frame, and paints now and then. What goes
 * wrong in any of these is gathered by Fault.
 */
using Hedgerow.Desktop;

namespace Hedgerow.Tools.Soak;

/// <summary>A few minutes in a world of their own, so that a fault can be seen again without all that went before it.</summary>
internal sealed class Round : IDisposable
{
    const int FramesPerPicture = 5 * World.FramesPerSecond;

    static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(30);
    static readonly string[] Channels = ["", "Vivo", "Oppo", "HuaWei", "XiaoMi"];

    readonly Easel easel;
    readonly Inspector inspector;
    readonly Timer watchdog;
    readonly string repeat;
    readonly HashSet<string> faults = [];

    public Round(Catalogue content, Easel easel, int seed, int number)
    {
        this.easel = easel;
        repeat = $"soak --seed {seed} --round {number}";
        // Seed 1, round 2 gives 100005. The draws below depend on their order, so a new one among
        // them changes what every seed plays.
        Dice = new Rng(seed * 100_003 + number);
        World = new World(content, Dice.Integer(0, int.MaxValue)) { Clock = new StoppedClock(hourOfWeek: Dice.Integer(0, 7 * 24)) };
        World.ForGame(new DesktopHost(World, Dice.Pick(Channels)));
        World.Log.Failed += Fault;
        inspector = new Inspector(this);
        // Idle until Frames first sets it. The callback runs on another thread, and ends the whole
        // process because a stuck frame would never return.
        watchdog = new Timer(_ =>
        {
            Fault($"A frame has not ended after {LongestFrame.TotalSeconds} s.");
            Environment.Exit(1);
        });
    }

    public World World { get; }

    /// <summary>The round's own random numbers, apart from the game's.</summary>
    public Rng Dice { get; }

    public HashSet<string> Scenes { get; } = [];

    public int FaultCount => faults.Count;

    public bool OneIn(int times) => Dice.Integer(0, times) == 0;

    /// <summary>
    /// A fraction of a frame is dropped, so a wait shorter than one frame runs none.
    /// </summary>
    public void Wait(float seconds) => Frames((int)(seconds * World.FramesPerSecond));

    public void Frames(int count)
    {
        for (; count > 0; count--)
        {
            watchdog.Change(LongestFrame, Timeout.InfiniteTimeSpan);
            World.RunFrame();
            Scenes.Add(World.SceneName);
            inspector.Step();
            if (World.Frame % FramesPerPicture == 0)
                Paint();
        }
    }

    /// <summary>A fault that comes back frame after frame is told once.</summary>
    public void Fault(string what)
    {
        if (faults.Add(what))
            Console.WriteLine($"{what}\n    at {World.Time:0.00} s in {World.SceneName}; to repeat: {repeat}");
    }

    /// <summary>
    /// Otherwise the timer set for the last frame could still end the process during a later round.
    /// </summary>
    public void Dispose() => watchdog.Dispose();

    void Paint()
    {
        try
        {
            easel.Paint(World);
        }
        catch (Exception error)
        {
            Fault($"Painting failed: {error}");
        }
    }

    /// <summary>The hour decides whether gift boxes are offered.</summary>
    sealed class StoppedClock(int hourOfWeek) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        /// <summary>
        /// Counts from a Monday midnight, so an hourOfWeek of 25 is Tuesday, 1:00.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => new DateTimeOffset(2026, 3, 2, 0, 0, 0, TimeSpan.Zero).AddHours(hourOfWeek);
    }
}
