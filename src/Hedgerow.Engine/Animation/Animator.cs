namespace Hedgerow.Engine;

/// <summary>Switches the armature on its object between two clips by a named boolean.</summary>
public sealed class Animator : Component
{
    public string Parameter = "";
    public string WhenFalse = "";
    public string WhenTrue = "";

    public bool Value { get; private set; }

    public void SetBool(string parameter, bool value)
    {
        if (parameter != Parameter)
            Log.Error($"{Owner} has no parameter {parameter}.");
        else if (value != Value)
        {
            Value = value;
            Enable();
        }
    }

    protected internal override void Enable() => Owner.Get<Armature>().Play(Value ? WhenTrue : WhenFalse);
}
