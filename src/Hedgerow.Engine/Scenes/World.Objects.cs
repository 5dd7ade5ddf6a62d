namespace Hedgerow.Engine;

// The life of an object: made, woken, started, stepped, destroyed.
public sealed partial class World
{
    readonly List<SceneObject> objects = [];
    readonly Dictionary<string, List<SceneObject>> tagged = [];
    readonly List<Component>[] steppers = [.. ComponentType.EveryFrame.Select(_ => new List<Component>())];
    readonly Queue<SceneObject> unstarted = [];
    readonly List<SceneObject> doomed = new(capacity: 256);
    readonly TreeCopier copier = new();

    /// <summary>Every object in the world, inactive ones too, oldest first.</summary>
    public ListView<SceneObject> Objects => new(objects);

    /// <summary>Rises whenever an object goes, so that a list of objects can tell when it needs pruning.</summary>
    public long Removals { get; private set; }

    /// <summary>Copies a template. The copy wakes at once and starts later, so the caller can fill it first.</summary>
    public SceneObject Spawn(SceneObject template, Vector2 position)
    {
        var copy = copier.Copy(template);
        copy.LocalPosition = position;
        return Enter(copy);
    }

    /// <summary>Copies a template as the last child of <paramref name="parent"/>, at the template's own local position.</summary>
    public SceneObject Spawn(SceneObject template, SceneObject parent)
    {
        var copy = copier.Copy(template);
        copy.Attach(parent);
        return Enter(copy);
    }

    /// <summary>Makes an object from components instead of a template.</summary>
    public SceneObject Create(string name, string tag, params ReadOnlySpan<Component> components)
    {
        var obj = new SceneObject(this, name, tag);
        foreach (var component in components)
            obj.Add(component);
        return Enter(obj);
    }

    /// <summary>The live objects with a tag, oldest first.</summary>
    public Snapshot<SceneObject> WithTag(string tag)
    {
        var found = new Snapshot<SceneObject>();
        foreach (var obj in Tagged(tag))
            if (obj.IsLive)
                found.Add(obj);
        return found;
    }

    public SceneObject? Find(string name) => objects.Find(obj => obj.IsLive && obj.Name == name);

    public T? Find<T>() where T : class => All<T>().FirstOrDefault();

    /// <summary>The components of that type on live objects. It walks the whole world, so keep it out of per-frame steps.</summary>
    public List<T> All<T>() where T : class => [.. objects.Where(obj => obj.IsLive).SelectMany(obj => obj.Components.OfType<T>())];

    internal List<SceneObject> Tagged(string tag) => tagged.TryGetValue(tag, out var list) ? list : tagged[tag] = [];

    internal void RefreshLiveness(SceneObject obj)
    {
        var wasLive = obj.IsLive;
        MarkLiveness(obj);
        if (!wasLive)
            WakeTree(obj);
    }

    internal void Doom(SceneObject obj)
    {
        if (!obj.IsInWorld || obj.IsDoomed)
            return;
        obj.IsDoomed = true;
        doomed.Add(obj);
    }

    internal void StartObject(SceneObject obj)
    {
        foreach (var component in obj.Components)
        {
            if (component.IsStarted || !obj.IsLive)
                continue;
            component.IsStarted = true;
            foreach (var phase in ComponentType.Of(component).Phases)
                steppers[(int)phase].Add(component);
            Call(component, Phase.Start);
        }
    }

    internal void Call(Component component, Phase phase, SceneObject? other = null)
    {
        try
        {
            switch (phase)
            {
                case Phase.PhysicsStep: component.PhysicsStep(); break;
                case Phase.Step: component.Step(); break;
                case Phase.Animate: component.Animate(); break;
                case Phase.LateStep: component.LateStep(); break;
                case Phase.Arrange: component.Arrange(); break;
                case Phase.Wake: component.Wake(); break;
                case Phase.Enable: component.Enable(); break;
                case Phase.Start: component.Start(); break;
                case Phase.Destroyed: component.Destroyed(); break;
                case Phase.ContactBegan: component.ContactBegan(other!); break;
                case Phase.ContactEnded: component.ContactEnded(other!); break;
            }
        }
        catch (Exception error)
        {
            Report(component, phase.ToString(), error);
        }
    }

    SceneObject Enter(SceneObject obj)
    {
        Register(obj);
        RefreshLiveness(obj);
        return obj;
    }

    void Register(SceneObject obj)
    {
        obj.IsInWorld = true;
        objects.Add(obj);
        if (obj.Tag != "")
            Tagged(obj.Tag).Add(obj);
        if (obj.Collider is not null)
            Physics.Add(obj.Collider);
        foreach (var child in obj.Children)
            Register(child);
    }

    static void MarkLiveness(SceneObject obj)
    {
        var live = obj.IsInWorld && obj.IsActive && (obj.Parent?.IsLive ?? true);
        obj.AwaitsEnable = live && (obj.AwaitsEnable || !obj.IsLive);
        obj.IsLive = live;
        foreach (var child in obj.Children)
            MarkLiveness(child);
    }

    // A wake-up step may switch on or create other objects; the flag keeps each from being enabled twice.
    void WakeTree(SceneObject obj)
    {
        if (obj.AwaitsEnable)
        {
            obj.AwaitsEnable = false;
            unstarted.Enqueue(obj);
            foreach (var component in obj.Components)
            {
                if (!component.IsAwake)
                {
                    component.IsAwake = true;
                    Call(component, Phase.Wake);
                }
                Call(component, Phase.Enable);
            }
        }
        for (var i = 0; i < obj.Children.Count; i++)
        {
            var child = obj.Children[i];
            WakeTree(child);
            if (child.Parent != obj)
                i--;
        }
    }

    void StartPending()
    {
        while (unstarted.TryDequeue(out var obj))
            StartObject(obj);
    }

    void RunPhase(Phase phase)
    {
        var components = steppers[(int)phase];
        var (count, gone) = (components.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var component = components[phase == Phase.Arrange ? count - 1 - i : i];
            if (component.Owner.IsLive)
                Call(component, phase);
            else if (component.Owner.IsGone)
                gone++;
        }

        // In a battle something goes in every frame; clearing them out in batches saves a walk of the list each time.
        if (gone > count / 8)
            components.RemoveAll(static component => component.Owner.IsGone);
    }

    /// <summary>Starts and destroys until neither gives rise to more of the other.</summary>
    void Settle()
    {
        StartPending();
        while (doomed.Count > 0)
        {
            for (var i = 0; i < doomed.Count; i++)
            {
                NotifyDestroyed(doomed[i]);
                doomed[i].Attach(null);
                MarkGone(doomed[i]);
            }
            doomed.Clear();
            Sweep();
            StartPending();
        }
    }

    void NotifyDestroyed(SceneObject obj)
    {
        if (obj.IsGone)
            return;
        foreach (var component in obj.Components)
            if (component.IsAwake)
                Call(component, Phase.Destroyed);
        for (var i = 0; i < obj.Children.Count; i++)
            NotifyDestroyed(obj.Children[i]);
    }

    void MarkGone(SceneObject obj)
    {
        Removals++;
        obj.IsGone = true;
        obj.IsLive = obj.IsInWorld = false;
        foreach (var child in obj.Children)
            MarkGone(child);
    }

    void Sweep()
    {
        objects.RemoveAll(static obj => obj.IsGone);
        foreach (var list in tagged.Values)
            list.RemoveAll(static obj => obj.IsGone);
        Physics.Sweep();
    }
}
