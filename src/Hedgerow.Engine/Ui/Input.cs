namespace Hedgerow.Engine;

public enum Key { Escape, Space, Enter, Backspace, Delete, Left, Right, Home, End, A }

/// <summary>The keys held down with another.</summary>
[Flags]
public enum Modifiers { None = 0, Shift = 1, Control = 2 }

/// <summary>
/// The pointer and the keyboard. A window, a test or a scripted player queues events; a frame takes them up to the
/// next press or release, so that even an instant click is seen, and seen where it happened.
/// </summary>
public sealed class Input
{
    const float DragThreshold = 8;

    readonly World world;
    readonly Queue<Event> events = [];
    readonly List<Canvas> canvases = [];
    Vector2 pressedAt;
    int keysDown;

    internal Input(World world) => this.world = world;

    enum Kind { Move, Down, Up, Wheel, Key, Text }

    /// <summary>In interface pixels; it starts off the screen.</summary>
    public Vector2 Pointer { get; private set; } = new(Screen.Width, Screen.Height);

    public Vector2 PointerInWorld => world.ScreenToWorld(Pointer);

    public bool PointerWentDown { get; private set; }

    public Control? Hovered { get; private set; }

    public InputField? Focused { get; private set; }

    internal Control? Pressed { get; private set; }

    /// <summary>Keys that an input field takes are not reported.</summary>
    public bool KeyWentDown(Key key) => (keysDown & 1 << (int)key) != 0;

    public void MoveTo(Vector2 point) => events.Enqueue(new Event(Kind.Move, point));

    public void Press() => events.Enqueue(new Event(Kind.Down));

    public void Release() => events.Enqueue(new Event(Kind.Up));

    public void Click(Vector2 point)
    {
        MoveTo(point);
        Press();
        Release();
    }

    /// <summary>Positive notches scroll towards the top.</summary>
    public void Wheel(float notches) => events.Enqueue(new Event(Kind.Wheel, new Vector2(0, notches)));

    public void Press(Key key, Modifiers held = Modifiers.None) => events.Enqueue(new Event(Kind.Key, Key: key, Held: held));

    public void Type(string text) => events.Enqueue(new Event(Kind.Text, Text: text));

    /// <summary>The control that a tap at this point of the screen would reach.</summary>
    public Control? ControlAt(Vector2 point)
    {
        if (Math.Abs(point.X) > Screen.Width / 2 || Math.Abs(point.Y) > Screen.Height / 2)
            return null;
        (SceneObject? Object, int Order) top = (null, int.MinValue);
        foreach (var canvas in canvases)
            if (canvas.Owner.IsLive && canvas.Order >= top.Order && WidgetAt(canvas.Owner, canvas.Owner.ToLocal(point)) is { } hit)
                top = (hit, canvas.Order);
        if (top.Object is not null)
            return top.Object.FindAbove<Control>();

        foreach (var obj in world.Physics.At(world.ScreenToWorld(point)))
            if (obj.Find<Control>() is { } control)
                return control;
        return null;
    }

    internal void Add(Canvas canvas)
    {
        canvases.RemoveAll(static old => old.Owner.IsGone);
        canvases.Add(canvas);
    }

    internal void Step()
    {
        (PointerWentDown, keysDown) = (false, 0);
        if (Pressed is { Owner.IsLive: false })
            Pressed = null;
        if (Focused is { Owner.IsLive: false })
            Focused = null;

        // A second stroke of the same key waits for the next frame, or the two would read as one.
        while (events.TryPeek(out var e) && !(e.Kind == Kind.Key && KeyWentDown(e.Key)))
        {
            Handle(events.Dequeue());
            if (e.Kind is Kind.Down or Kind.Up)
                break;
        }
        Hovered = ControlAt(Pointer);
    }

    static SceneObject? WidgetAt(SceneObject obj, Vector2 local)
    {
        var inside = obj.Size != Vector2.Zero && Box.Around(Vector2.Zero, obj.Size).Contains(local);
        if (!inside && obj.Find<ScrollView>() is not null)
            return null;
        for (var i = obj.Children.Count - 1; i >= 0; i--)
        {
            var child = obj.Children[i];
            if (child.IsLive && child.Find<Canvas>() is null && Matrix3x2.Invert(child.LocalMatrix, out var inverse) &&
                WidgetAt(child, Vector2.Transform(local, inverse)) is { } hit)
                return hit;
        }
        return inside && (obj.Find<Control>() is not null || obj.Find<Image>() is { Blocks: true }) ? obj : null;
    }

    void Handle(Event e)
    {
        switch (e.Kind)
        {
            case Kind.Move:
                Move(e.Point);
                break;
            case Kind.Down:
                (PointerWentDown, pressedAt) = (true, Pointer);
                Pressed = ControlAt(Pointer) is { Interactable: true } control ? control : null;
                Focus(Pressed as InputField);
                Move(Pointer);
                break;
            case Kind.Up:
                if (Pressed is { Interactable: true } && ControlAt(Pointer) == Pressed)
                    world.Guard($"{Pressed.Owner}, click", Pressed.Click);
                Pressed = null;
                break;
            case Kind.Wheel:
                ControlAt(Pointer)?.Owner.FindAbove<ScrollView>()?.Wheel(e.Point.Y);
                break;
            case Kind.Text:
                Focused?.Type(e.Text);
                break;
            case Kind.Key when Focused is null:
                keysDown |= 1 << (int)e.Key;
                break;
            case Kind.Key when e.Key is Key.Escape or Key.Enter:
                Focused = null;
                break;
            case Kind.Key:
                Focused.Press(e.Key, e.Held);
                break;
        }
    }

    /// <summary>A field gains the keyboard with all its text selected; a second click in it puts the caret there.</summary>
    void Focus(InputField? field)
    {
        if (field is not null && field == Focused)
            field.PutCaret(Pointer);
        else
            field?.SelectAll();
        Focused = field;
    }

    void Move(Vector2 point)
    {
        if (Pressed is { KeepsDrag: false } && Vector2.Distance(point, pressedAt) > DragThreshold)
            Pressed = Pressed.Owner.FindAbove<ScrollView>() ?? Pressed;
        Pressed?.Drag(Pressed.Owner.ToLocal(point), (point - Pointer) / Pressed.Owner.WorldScale);
        Pointer = point;
    }

    readonly record struct Event(Kind Kind, Vector2 Point = default, Key Key = default, string Text = "", Modifiers Held = Modifiers.None);
}
