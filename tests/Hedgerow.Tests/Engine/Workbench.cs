/*
 * Builds a small World from YAML and drawings given as text, and records what happens in it. The
 * bench registers itself as a service of its world, where a Probe finds it and adds the calls it
 * hears to Calls; Run advances frames and hands those back as one string. Errors gathers what the
 * world's log reports as failed.
 */
namespace Hedgerow.Tests;

/// <summary>A world over a few lines of content, for tests of the runtime alone.</summary>
public sealed class Workbench
{
    public const string Puppet = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -100 200 200">
          <g id="body" data-pivot="0 0"><path d="M-50-50H50V50H-50Z" fill="#404040"/></g>
          <g id="hat.0" data-parent="body"><path d="M0-90H20V-70H0Z"/></g>
          <g id="hat.1" display="none"><path d="M0-90H30V-70H0Z"/></g>
        </svg>
        """;

    public Workbench(string yaml = "", params (string File, string Text)[] drawings)
    {
        var content = new Catalogue([("test.yaml", yaml), ("puppet.svg", Puppet), .. drawings], Playthrough.Content.Fonts, typeof(Workbench).Assembly);
        World = new World(content, seed: 1);
        World.Log.Failed += Errors.Add;
        World.Provide(this);
    }

    public World World { get; }

    public List<string> Errors { get; } = [];

    /// <summary>What the probes have heard.</summary>
    public List<string> Calls { get; } = [];

    public SceneObject Spawn(string template, float x = 0, float y = 0) => World.Spawn(World.Template(template), new Vector2(x, y));

    /// <returns>The calls heard since the last time.</returns>
    public string Run(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.RunFrame();
        // Calls noted between two runs come out with the second, since the list is emptied only
        // after it is read.
        var calls = string.Join(' ', Calls);
        Calls.Clear();
        return calls;
    }
}

/// <summary>Notes the calls it gets, and runs a test's own code in them.</summary>
public class Probe : Component
{
    public string Hears = "";
    public SceneObject? Link;
    public List<SceneObject> Links = [];

    public Dictionary<string, Action> On { get; } = [];

    /// <summary>
    /// Makes the inherited method callable from a test; new hides the base one, and base still
    /// reaches it.
    /// </summary>
    public new void After(float seconds, Action call) => base.After(seconds, call);

    public new void Every(float firstDelay, float period, Action call) => base.Every(firstDelay, period, call);

    protected override void Wake() => Note("wake");

    protected override void Enable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void PhysicsStep() => Note("physics");

    protected override void ContactBegan(SceneObject other) => Note("enter", other);

    protected override void ContactEnded(SceneObject other) => Note("exit", other);

    protected override void Step() => Note("step");

    protected override void LateStep() => Note("late");

    protected override void Destroyed() => Note("destroyed");

    void Note(string call, SceneObject? other = null)
    {
        // This is a substring search: "wake step" hears both, and the empty string none. An entry
        // reads like a'.enter(b), where the mark tells a SecondProbe from a Probe on the same
        // object.
        if (Hears == "all" || Hears.Contains(call))
            World.Service<Workbench>().Calls.Add($"{Owner.Name}{(this is SecondProbe ? "'" : "")}.{call}{(other is null ? "" : $"({other.Name})")}");
        // Runs after the note is made, and also for calls that Hears leaves out.
        On.GetValueOrDefault(call)?.Invoke();
    }
}

public sealed class SecondProbe : Probe;
