namespace Hedgerow.Game;

/// <summary>Removes whatever leaves the field.</summary>
public sealed class Wj_边界 : Component
{
    protected override void ContactBegan(SceneObject other) => other.Destroy();
}
