namespace Hedgerow.Game;

/// <summary>A caption that drops onto the screen, trembles and fades. It runs on frame time, also while the game is paused.</summary>
public sealed class Data_字幕 : Component
{
    const float RestingScale = 1.5f;

    public List<SoundClip> 音效_警告音 = [];
    public Sprite? 图像;
    public SpriteRenderer 字幕 = null!;
    public float 生命周期 = 2;
    public Vector2 初始位置;
    public bool 警告音;
    public float 加速度;

    protected override void Start() => (初始位置, 字幕.Sprite) = (Position, 图像);

    protected override void Step()
    {
        加速度 += 4 * DeltaTime;
        Owner.Scale -= new Vector2(10 * DeltaTime * 加速度);
        if (Owner.Scale.X < RestingScale)
        {
            Owner.Scale = new Vector2(RestingScale);
            Position = 初始位置 + new Vector2(Random.Range(-0.05f, 0.05f), Random.Range(-0.05f, 0.05f));
            if (警告音)
                输出.输出_音效(音效_警告音);
            警告音 = false;
        }

        生命周期 -= 6 * DeltaTime;
        if (生命周期 <= 1)
            字幕.Color = 字幕.Color with { A = 生命周期 };
        if (生命周期 <= 0)
            Owner.Destroy();
    }
}
