namespace Hedgerow.Engine;

/// <summary>
/// A piece of behaviour or data on a <see cref="SceneObject"/>. Public fields are its settings: content fills them
/// and copies inherit them. Everything else (properties, private fields) starts fresh in every copy.
/// </summary>
public abstract class Component
{
    /// <summary>The length of every frame and physics step, in seconds. The game speed does not change it.</summary>
    public const float DeltaTime = 1f / World.FramesPerSecond;

    public SceneObject Owner { get; internal set; } = null!;

    public World World => Owner.World;

    public Vector2 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    protected Rng Random => World.Random;

    protected Preferences Prefs => World.Prefs;

    protected Log Log => World.Log;

    protected PhysicsWorld Physics => World.Physics;

    internal bool IsAwake { get; set; }

    internal bool IsStarted { get; set; }

    /// <summary>Once, as soon as the object is first active in the world; a copy's creator has not filled it yet.</summary>
    protected internal virtual void Wake() { }

    /// <summary>Each time the object becomes active.</summary>
    protected internal virtual void Enable() { }

    /// <summary>Once, before any step or contact reaches the object.</summary>
    protected internal virtual void Start() { }

    protected internal virtual void PhysicsStep() { }

    protected internal virtual void ContactBegan(SceneObject other) { }

    protected internal virtual void ContactEnded(SceneObject other) { }

    protected internal virtual void Step() { }

    protected internal virtual void LateStep() { }

    /// <summary>Last in every frame, children before parents: for layout, never for rules.</summary>
    protected internal virtual void Arrange() { }

    /// <summary>At the end of the frame in which the object was destroyed; not when its scene is unloaded.</summary>
    protected internal virtual void Destroyed() { }

    internal virtual void Animate() { }

    /// <inheritdoc cref="World.Spawn(SceneObject, Vector2)"/>
    protected SceneObject Spawn(SceneObject template, Vector2 position) => World.Spawn(template, position);

    protected T Spawn<T>(SceneObject template, Vector2 position) where T : class => World.Spawn(template, position).Get<T>();

    /// <summary>Calls back once, after plain frame time, unless the object is gone by then.</summary>
    protected void After(float seconds, Action call) => World.Timers.Add(this, seconds, () =>
    {
        call();
        return null;
    });

    /// <summary>Calls back on plain frame time for as long as the object exists.</summary>
    protected void Every(float firstDelay, float period, Action call) => World.Timers.Add(this, firstDelay, () =>
    {
        call();
        return period;
    }, retry: period);

    /// <summary>Runs a routine at once up to its first wait; it yields the seconds to wait.</summary>
    protected void Run(IEnumerable<float> routine)
    {
        var steps = routine.GetEnumerator();
        if (steps.MoveNext())
            World.Timers.Add(this, steps.Current, () => steps.MoveNext() ? steps.Current : null);
    }
}
