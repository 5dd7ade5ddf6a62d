namespace Hedgerow.Engine;

/// <summary>
/// A line of text that takes the keyboard from the moment it is clicked until the next click elsewhere. It starts
/// with all its text selected, so that what is typed replaces the old value instead of joining it.
/// </summary>
public sealed class InputField : Control
{
    const double BlinkSeconds = 1;
    const double CaretShownSeconds = 0.6;

    public string Value = "";
    public int MaxLength = 9;
    public Text Label = null!;
    public Color SelectionColor = new(0.95f, 0.75f, 0.27f, 0.6f);

    // The selection runs from the anchor to the caret; they are equal when nothing is selected.
    int caret, anchor;
    double lastKey;

    public bool IsFocused => World.Input.Focused == this;

    /// <summary>The selected part, in characters; it is empty when only the caret shows.</summary>
    public (int Start, int End) Selection
    {
        get
        {
            var (from, to) = (Math.Min(caret, Value.Length), Math.Min(anchor, Value.Length));
            return (Math.Min(from, to), Math.Max(from, to));
        }
    }

    /// <summary>Where the caret stands, in characters from the start.</summary>
    public int Caret => Math.Min(caret, Value.Length);

    /// <summary>Also lights the caret at once, as a field that has just gained the keyboard should.</summary>
    public void SelectAll() => (anchor, caret, lastKey) = (0, Value.Length, World.Time);

    protected internal override void Arrange()
    {
        Label.Value = Value;
        var focused = IsFocused;
        Label.Selection = focused ? Selection : default;
        Label.SelectionColor = SelectionColor;
        // The caret stays lit while keys are pressed, and blinks when they stop.
        Label.Caret = focused && (World.Time - lastKey) % BlinkSeconds < CaretShownSeconds ? Caret : -1;
    }

    /// <summary>Puts the caret at the gap nearest to a point of the screen.</summary>
    internal void PutCaret(Vector2 point)
    {
        caret = anchor = Label.CaretIndexAt(Label.Owner.ToLocal(point).X);
        lastKey = World.Time;
    }

    internal void Type(string text)
    {
        var (start, end) = Selection;
        if (text.Length == 0 || Value.Length - (end - start) + text.Length > MaxLength)
            return;
        Value = Value[..start] + text + Value[end..];
        caret = anchor = start + text.Length;
        lastKey = World.Time;
    }

    internal void Press(Key key, Modifiers held)
    {
        lastKey = World.Time;
        var (start, end) = Selection;
        var extend = held.HasFlag(Modifiers.Shift);
        switch (key)
        {
            case Key.A when held.HasFlag(Modifiers.Control):
                SelectAll();
                break;
            case Key.Backspace or Key.Delete when start != end:
                Value = Value[..start] + Value[end..];
                caret = anchor = start;
                break;
            case Key.Backspace when start > 0:
                caret = anchor = Step(start, -1);
                Value = Value[..caret] + Value[start..];
                break;
            case Key.Delete when start < Value.Length:
                Value = Value[..start] + Value[Step(start, 1)..];
                caret = anchor = start;
                break;
            // Without shift, an arrow first closes the selection at the end it points to.
            case Key.Left:
                MoveCaret(extend || start == end ? Step(Caret, -1) : start, extend);
                break;
            case Key.Right:
                MoveCaret(extend || start == end ? Step(Caret, 1) : end, extend);
                break;
            case Key.Home:
                MoveCaret(0, extend);
                break;
            case Key.End:
                MoveCaret(Value.Length, extend);
                break;
        }
    }

    void MoveCaret(int to, bool extend) => (anchor, caret) = (extend ? Math.Min(anchor, Value.Length) : to, to);

    /// <summary>One letter on, never into the middle of a pair of surrogates.</summary>
    int Step(int from, int by)
    {
        var to = Math.Clamp(from + by, 0, Value.Length);
        if (to > 0 && to < Value.Length && char.IsSurrogatePair(Value[to - 1], Value[to]))
            to = Math.Clamp(to + by, 0, Value.Length);
        return to;
    }
}
