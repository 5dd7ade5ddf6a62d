using System.Collections.Concurrent;

namespace Hedgerow.Engine;

/// <summary>
/// The running game: its objects and the frame that moves them. Everything from outside is handed in, so a seed and
/// a list of inputs always give the same game, with or without a window.
/// </summary>
public sealed partial class World
{
    public const int FramesPerSecond = 60;

    readonly Dictionary<Type, object> services = [];
    readonly ConcurrentQueue<Action> posted = [];
    readonly Templates templates;
    string? nextScene;

    public World(Catalogue content, int seed)
    {
        Content = content;
        Random = new Rng(seed);
        Physics = new PhysicsWorld(this);
        Timers = new Timers(this);
        Input = new Input(this);
        templates = new Templates(this);
        Current?.objects.ForEach(MarkGone);
        Current = this;
    }

    /// <summary>One world runs at a time, because the game's managers are static: making a new one ends the last.</summary>
    public static World Current { get; private set; } = null!;

    public Catalogue Content { get; }

    public Rng Random { get; }

    public PhysicsWorld Physics { get; }

    public Input Input { get; }

    public Log Log { get; init; } = new();

    public Preferences Prefs { get; init; } = new();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public ISpeaker? Speaker { get; init; }

    public Camera? Camera { get; internal set; }

    public long Frame { get; private set; }

    /// <summary>Seconds of frame time since the world was made.</summary>
    public double Time => (double)Frame / FramesPerSecond;

    public string SceneName { get; private set; } = "";

    public bool HasQuit { get; private set; }

    internal Timers Timers { get; }

    public void Provide<T>(T service) where T : notnull => services[typeof(T)] = service;

    public T Service<T>() => (T)services[typeof(T)];

    /// <summary>Runs a call from outside the game at the start of the next frame.</summary>
    public void Post(Action call) => posted.Enqueue(call);

    public void Quit() => HasQuit = true;

    /// <summary>The template of that exact name, or null. It is this world's own, and keeps changes across scenes.</summary>
    public SceneObject? FindTemplate(string name) => templates.Find(DefinitionKind.Template, name);

    public SceneObject Template(string name) => FindTemplate(name) ?? throw new KeyNotFoundException($"There is no template {name}.");

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public void LoadScene(string name) => nextScene = name;

    public void LoadScene(int index) => LoadScene(Content.SceneAt(index) ?? $"number {index}");

    public void RunFrame()
    {
        Frame++;
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var call); waiting--)
            Guard("host message", call);
        Input.Step();
        StartPending();
        RunPhase(Phase.PhysicsStep);
        StartPending();
        Physics.Step();
        RunPhase(Phase.Step);
        Timers.Step();
        RunPhase(Phase.Animate);
        StartPending();
        RunPhase(Phase.LateStep);
        Settle();
        ChangeScene();
        RunPhase(Phase.Arrange);
    }

    internal void Guard(string step, Action call)
    {
        try
        {
            call();
        }
        catch (Exception error)
        {
            Log.Error($"{step}: {error}");
        }
    }

    internal void Report(Component component, string step, Exception error) =>
        Log.Error($"{component.Owner} ({component.GetType().Name}), {step}: {error}");

    void ChangeScene()
    {
        if (nextScene is not { } name)
            return;
        nextScene = null;
        if (templates.Find(DefinitionKind.Scene, name) is not { } scene)
        {
            Log.Error($"There is no scene {name}.");
            return;
        }

        foreach (var obj in objects)
            if (obj.Parent is null && !obj.IsPersistent)
                MarkGone(obj);
        Sweep();
        SceneName = name;

        SceneObject[] roots = [.. copier.Copy(scene).Children];
        foreach (var root in roots)
        {
            root.Attach(null);
            Register(root);
        }
        foreach (var root in roots)
            MarkLiveness(root);
        foreach (var root in roots)
            WakeTree(root);
        Settle();
    }
}
