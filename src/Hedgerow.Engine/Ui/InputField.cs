namespace Hedgerow.Engine;

/// <summary>A line of text that takes the keyboard from the moment it is clicked until the next click elsewhere.</summary>
public sealed class InputField : Control
{
    public string Value = "";
    public int MaxLength = 9;
    public Text Label = null!;

    protected internal override void Arrange()
    {
        Label.Value = Value;
        Label.ShowsCaret = World.Input.Focused == this && World.Time % 1 < 0.6;
    }

    internal void Type(string text) => Value = Value.Length + text.Length <= MaxLength ? Value + text : Value;

    internal void Backspace() => Value = Value[..Math.Max(0, Value.Length - 1)];
}
