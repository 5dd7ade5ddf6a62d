namespace Hedgerow.Game;

/// <summary>A glare that fades in two seconds of game time.</summary>
public sealed class TX_毁灭菇光芒 : GameComponent
{
    public SpriteRenderer Data = null!;
    public float 透明度 = 1;

    protected override void Step()
    {
        透明度 -= 0.5f * GameDelta;
        Data.Color = Data.Color with { A = 透明度 };
        if (透明度 <= 0)
            Owner.Destroy();
    }
}
