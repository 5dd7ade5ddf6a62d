using System.Reflection;

namespace Hedgerow.Engine;

/// <summary>A call that content has bound to a button.</summary>
public sealed record Binding(object Target, MethodInfo Method, object[] Arguments)
{
    public void Invoke() => Method.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, Arguments, null);
}

/// <summary>Runs its bindings, in order, on release. Outside a canvas it takes the taps on its object's collider.</summary>
public class Button : Control
{
    public List<Binding> OnClick = [];
    public SoundClip? Sound;

    /// <summary>Gives no sign of hover or press, for a button that only swallows taps.</summary>
    public bool Plain;

    /// <summary>The preference that holds the volume of <see cref="Sound"/>.</summary>
    public string VolumeKey = "";

    internal Color Tint => Plain ? Color.White
        : !Interactable ? new Color(0.62f, 0.6f, 0.58f)
        : !IsHovered ? Color.White
        : Color.Grey(IsPressed ? 0.88f : 1.12f);

    /// <summary>Pixels by which the button is drawn lower.</summary>
    internal float Sink => !Plain && IsPressed && IsHovered ? 2 : 0;

    internal override void Click()
    {
        if (Sound is not null)
            World.Speaker?.Play(Sound, Prefs.GetFloat(VolumeKey, 1));
        foreach (var binding in OnClick)
            binding.Invoke();
    }
}
