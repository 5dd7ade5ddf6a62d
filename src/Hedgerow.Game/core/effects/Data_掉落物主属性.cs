/*
 * Start tosses the piece with random speeds, and each Step turns the picture before the base
 * moves, fades and bounces it. Touchdown calls Land, where water takes the piece at once.
 */
namespace Hedgerow.Game;

/// <summary>A dropped piece, which spins as it flies and sinks where it lands on water.</summary>
public sealed class Data_掉落物主属性() : BouncingPiece(life: 3)
{
    protected override Renderer Renderer => 图像.Get<SpriteRenderer>();

    protected override void Start()
    {
        Y速度 = Random.Range(3, 5);
        X速度 = Random.Range(-4, 4);
        // The sign is drawn apart from the size, so no piece starts with hardly any spin.
        R速度 = (Random.Range(-1, 1) > 0 ? 1 : -1) * Random.Integer(200, 400);
    }

    protected override void Step()
    {
        图像.Turn(R速度 * GameDelta);
        base.Step();
    }

    protected override void Fade(float alpha) => Renderer.Color = Color.White with { A = alpha };

    protected override void Land()
    {
        if (Physics.AnyAt(Position, Tags.Water))
        {
            Battle.Splash(Position - new Vector2(0, 0.25f), 0.6f * 尺寸);
            Owner.Destroy();
        }
        else
            base.Land();
    }
}
