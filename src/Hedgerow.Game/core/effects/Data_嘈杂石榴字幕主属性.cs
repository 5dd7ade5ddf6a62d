namespace Hedgerow.Game;

/// <summary>A shout of the noisy pomegranate. It stays upright, so that it can be read, and bounces on water too.</summary>
public sealed class Data_嘈杂石榴字幕主属性() : BouncingPiece(life: 1.5f)
{
    protected override Renderer Renderer => 图像.Get<Canvas>();

    protected override void Start()
    {
        Y速度 = Random.Range(4, 6);
        X速度 = Random.Range(-4, 4);
    }

    protected override void Fade(float alpha)
    {
        var text = 图像.Get<Text>();
        text.Color = text.Color with { A = alpha };
    }
}
