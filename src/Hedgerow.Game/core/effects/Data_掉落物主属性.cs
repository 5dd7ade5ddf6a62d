namespace Hedgerow.Game;

/// <summary>A dropped piece: it flies off, spins, bounces twice and fades, or sinks where it lands on water.</summary>
public sealed class Data_掉落物主属性 : GameComponent
{
    /// <summary>The child that rises, falls and spins, while the piece itself slides along the ground.</summary>
    public SceneObject 图像 = null!;
    public float 尺寸;
    public float Y落点;
    public float Y速度;
    public float Y厚度;
    public float X速度;
    public float R速度;
    public float 生命周期 = 3;
    public int 落地次数;

    protected override void Start()
    {
        Y速度 = Random.Range(3, 5);
        X速度 = Random.Range(-4, 4);
        R速度 = (Random.Range(-1, 1) > 0 ? 1 : -1) * Random.Integer(200, 400);
    }

    protected override void Step()
    {
        var sprite = 图像.Get<SpriteRenderer>();
        sprite.Order = DrawOrder.At(Position, DrawOrder.Shot);
        Owner.Move(X速度 * 尺寸 * GameDelta, 0);
        图像.Move(0, Y速度 * 尺寸 * GameDelta);
        图像.Turn(R速度 * GameDelta);
        Y速度 -= 16 * GameDelta;
        X速度 = Ease(X速度, 0, 3 * DeltaTime);
        R速度 = Ease(R速度, 0, 3 * DeltaTime);
        生命周期 -= 1.5f * GameDelta;
        if (生命周期 <= 1)
            sprite.Color = Color.White with { A = 生命周期 };
        if (生命周期 <= 0)
            Owner.Destroy();

        var ground = Y落点 + Y厚度 * 尺寸;
        if (图像.Position.Y >= ground)
            return;
        图像.Position = 图像.Position with { Y = ground };
        if (Physics.AnyAt(Position, Tags.Water))
        {
            Battle.Splash(Position - new Vector2(0, 0.25f), 0.6f * 尺寸);
            Owner.Destroy();
        }
        else
            Y速度 = ++落地次数 switch { 1 => 3, 2 => 1.5f, _ => Y速度 };
    }
}
