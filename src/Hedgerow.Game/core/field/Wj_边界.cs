namespace Hedgerow.Game;

/// <summary>Removes whatever leaves the field.</summary>
public sealed class Wj_边界 : Component
{
    /// <summary>Past the walls, which a unit or a shot can cross between two frames at the speeds that the sandbox allows.</summary>
    public static bool IsBeyond(Vector2 point) => Vector2.Abs(point) is not { X: < 50, Y: < 50 };

    protected override void ContactBegan(SceneObject other) => other.Destroy();
}
