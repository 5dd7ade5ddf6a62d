namespace Hedgerow.Engine;

/// <summary>A place in an armature that shows one of several pictures.</summary>
public sealed class Slot
{
    /// <summary>A controller that names no clip, and so locks the slot against all of them.</summary>
    public const string NoClip = "null";

    readonly Armature armature;
    readonly int index;
    int display;

    internal Slot(Armature armature, int index, int display) => (this.armature, this.index, this.display) = (armature, index, display);

    /// <summary>While set, only the clip of this name may switch the slot. Code always may.</summary>
    public string? Controller { get; set; }

    /// <summary>
    /// The picture shown; an index without one shows nothing. A clip that switches the slot has the say while it
    /// runs; at all other times the value set here holds.
    /// </summary>
    public int DisplayIndex
    {
        get => armature.Clip is { } clip && clip.Displays[index] is { } curve && (Controller is null || Controller == clip.Name)
            ? (int)curve.At(armature.Progress)
            : display;
        set => display = value;
    }

    /// <summary>Shows a picture and keeps every clip but <paramref name="controller"/> from changing it.</summary>
    public void Lock(int displayIndex, string controller = NoClip) => (display, Controller) = (displayIndex, controller);
}
