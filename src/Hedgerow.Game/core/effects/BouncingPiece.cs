namespace Hedgerow.Game;

/// <summary>Something tossed into the air, which bounces twice, fades and is gone.</summary>
public abstract class BouncingPiece(float life) : GameComponent
{
    const float Gravity = 16;

    /// <summary>The child that rises and falls, while the piece itself slides along the ground.</summary>
    public SceneObject 图像 = null!;
    public float 尺寸;
    public float Y落点;
    public float Y速度;
    public float Y厚度;
    public float X速度;
    public float R速度;
    public float 生命周期 = life;
    public int 落地次数;

    protected abstract Renderer Renderer { get; }

    protected override void Step()
    {
        Renderer.Order = DrawOrder.At(Position, DrawOrder.Shot);
        Owner.Move(X速度 * 尺寸 * GameDelta, 0);
        图像.Move(0, Y速度 * 尺寸 * GameDelta);
        Y速度 -= Gravity * GameDelta;
        X速度 = Ease(X速度, 0, 3 * DeltaTime);
        R速度 = Ease(R速度, 0, 3 * DeltaTime);
        生命周期 -= 1.5f * GameDelta;
        if (生命周期 <= 1)
            Fade(生命周期);
        if (生命周期 <= 0)
            Owner.Destroy();

        var ground = Y落点 + Y厚度 * 尺寸;
        if (图像.Position.Y >= ground)
            return;
        图像.Position = 图像.Position with { Y = ground };
        Land();
    }

    protected abstract void Fade(float alpha);

    protected virtual void Land() => Y速度 = ++落地次数 switch { 1 => 3, 2 => 1.5f, _ => Y速度 };
}
