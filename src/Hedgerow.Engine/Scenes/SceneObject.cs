namespace Hedgerow.Engine;

/// <summary>
/// A node of the scene tree: a name, a place and a list of components. A template is a scene object that was never
/// put into the world; <see cref="World.Spawn(SceneObject, Vector2)"/> copies it. The y axis points up.
/// </summary>
public sealed class SceneObject
{
    readonly List<Component> components = [];
    readonly List<SceneObject> children = [];
    int layer;

    internal SceneObject(World world, string name, string tag)
    {
        World = world;
        Name = name;
        Tag = tag;
    }

    public World World { get; }

    /// <summary>A copy keeps its template's name.</summary>
    public string Name { get; }

    public string Tag { get; }

    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value)
                return;
            layer = value;
            if (IsInWorld && Collider is not null)
                World.Physics.LayerChanged(Collider);
        }
    }

    public BoxCollider? Collider { get; private set; }

    public SceneObject? Parent { get; private set; }

    public ListView<SceneObject> Children => new(children);

    public ListView<Component> Components => new(components);

    /// <summary>The object's own switch; see <see cref="IsLive"/>.</summary>
    public bool IsActive { get; internal set; } = true;

    /// <summary>In the world, and active together with all its ancestors.</summary>
    public bool IsLive { get; internal set; }

    /// <summary>Removed from the world: true from the end of the frame in which it was destroyed.</summary>
    public bool IsGone { get; internal set; }

    internal bool IsInWorld { get; set; }

    internal bool AwaitsEnable { get; set; }

    internal bool IsDoomed { get; set; }

    internal bool IsPersistent { get; private set; }

    public Vector2 LocalPosition { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise, relative to the parent.</summary>
    public float Rotation { get; set; }

    /// <summary>The rectangle that widgets fill, centred on the object.</summary>
    public Vector2 Size { get; set; }

    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Vector2.Transform(LocalPosition, Parent.WorldMatrix);
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value);
    }

    public Vector2 WorldScale => Parent is null ? Scale : Scale * Parent.WorldScale;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    internal Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    public void Move(float x, float y) => Position += new Vector2(x, y);

    /// <summary>Moves along the object's own axes: its rotation applies, its scale does not.</summary>
    public void MoveInOwnSpace(float x, float y) =>
        Position += Vector2.Transform(new Vector2(x, y), Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation)));

    /// <summary>Turns anticlockwise as seen on the screen, also under a mirrored parent.</summary>
    public void Turn(float degrees) => Rotation += Parent?.WorldMatrix.GetDeterminant() < 0 ? -degrees : degrees;

    /// <summary>Makes the object the last child of another, where it stands.</summary>
    public void SetParent(SceneObject? parent)
    {
        var position = Position;
        Attach(parent);
        Position = position;
        World.RefreshLiveness(this);
    }

    public void MoveToFirstSibling()
    {
        Parent?.children.Remove(this);
        Parent?.children.Insert(0, this);
    }

    public void SetActive(bool active)
    {
        if (IsActive == active)
            return;
        IsActive = active;
        World.RefreshLiveness(this);
    }

    /// <summary>Removes the object and its children at the end of the frame. Until then it carries on as before.</summary>
    public void Destroy() => World.Doom(this);

    /// <summary>Lets the object survive scene loads. It leaves its parent, which would not.</summary>
    public void Persist()
    {
        SetParent(null);
        IsPersistent = true;
    }

    /// <summary>Starts the object and its descendants ahead of their turn, for a caller that depends on them.</summary>
    public void StartNow()
    {
        World.StartObject(this);
        for (var i = 0; i < children.Count; i++)
            children[i].StartNow();
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The first match on this object or below it, depth first, inactive objects included.</summary>
    public T? FindBelow<T>() where T : class
    {
        var match = Find<T>();
        for (var i = 0; match is null && i < children.Count; i++)
            match = children[i].FindBelow<T>();
        return match;
    }

    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>This object and everything below it, depth first, inactive objects included.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Delivers a message at once to every component that receives it, in order. Someone must.</summary>
    public void Send<TReceiver, TMessage>(TMessage message, Action<TReceiver, TMessage> deliver) where TReceiver : class
    {
        if (IsGone)
            return;
        var answered = false;
        foreach (var component in components)
        {
            if (component is not TReceiver receiver)
                continue;
            answered = true;
            try
            {
                deliver(receiver, message);
            }
            catch (Exception error)
            {
                World.Report(component, typeof(TReceiver).Name, error);
            }
        }
        if (!answered)
            World.Log.Error($"{Name} has no {typeof(TReceiver).Name}.");
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Add(Component component)
    {
        component.Owner = this;
        components.Add(component);
        Collider ??= component as BoxCollider;
    }

    internal void Attach(SceneObject? parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
    }
}
