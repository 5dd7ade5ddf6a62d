namespace Hedgerow.Engine;

/// <summary>
/// The root of a tree of widgets, measured in interface pixels and drawn in the order of the tree. It sorts among
/// the world's renderers by its <see cref="Renderer.Order"/>, and so does a canvas nested in it.
/// </summary>
public sealed class Canvas : Renderer
{
    /// <summary>Stands in the world, as a badge does, and takes no input. A scale of 0.025 shows it at interface size.</summary>
    public bool InWorld;

    protected internal override void Wake()
    {
        if (!InWorld)
            World.Input.Add(this);
    }
}
