namespace Hedgerow.Engine;

/// <summary>Something drawn as one sorting group.</summary>
public abstract class Renderer : Component
{
    /// <summary>Higher orders are drawn in front. Under a <see cref="Canvas"/> the order of the tree holds instead.</summary>
    public int Order;

    public Color Color = Color.White;
}

/// <summary>Shows a still picture, with the drawing's origin on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite;

    /// <summary>Puts the picture's middle on the object instead, for pieces cut from a larger drawing.</summary>
    public bool Centred;
}
