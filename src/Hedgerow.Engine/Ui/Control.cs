namespace Hedgerow.Engine;

/// <summary>A widget that answers the pointer, over its own rectangle and over every image below it.</summary>
public abstract class Control : Component
{
    public bool Interactable = true;

    public bool IsHovered => World.Input.Hovered == this;

    public bool IsPressed => World.Input.Pressed == this;

    /// <summary>A control that follows the pointer keeps a drag; any other gives it up to a scroll view around it.</summary>
    internal virtual bool KeepsDrag => false;

    /// <summary>The pointer went down on the control or has moved since; both are in the control's own space.</summary>
    internal virtual void Drag(Vector2 point, Vector2 movement) { }

    /// <summary>The pointer went down and up on the control.</summary>
    internal virtual void Click() { }
}
