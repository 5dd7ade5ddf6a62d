namespace Hedgerow.Game;

/// <summary>Knocks the camera up or down, and eases it back even while the game is paused.</summary>
public sealed class Mannger_镜头管理器 : Component
{
    public Vector2 位置;

    public static Mannger_镜头管理器 GetMannger { get; private set; } = null!;

    public void 震动(float a)
    {
        var side = Random.Range(-1, 1);
        Position = 位置 + new Vector2(0, Math.Abs(side) <= 1e-5f ? 0 : Math.Sign(side) * a);
    }

    protected override void Wake() => GetMannger = this;

    protected override void Start() => 位置 = Position;

    protected override void Step()
    {
        if (Vector2.DistanceSquared(Position, 位置) >= 1e-10f)
            Position = Vector2.Lerp(Position, 位置, 5 * DeltaTime);
    }
}
