namespace Hedgerow.Game;

/// <summary>A giant that wades. In water it splashes where others shake the ground, and each swing sends a wave down the lane.</summary>
public sealed class AI_深海巨尸ai : AI_普通巨尸ai
{
    public SceneObject 物体_子弹 = null!;
    public List<SoundClip> 音效_水花 = [];

    bool IsWading => Data_主属性.判断_在水中;

    protected override void 行动_动画更新()
    {
        base.行动_动画更新();
        ShowWaterline();
    }

    protected override void Pound()
    {
        if (!IsWading)
        {
            base.Pound();
            return;
        }
        Launch(物体_子弹, ScaledDamage * 0.2f, speed: 9, height: 0).生命周期 = 1;
        Splash(ahead: 1.5f, scale: 1);
    }

    protected override void Tread()
    {
        if (IsWading)
            Splash(ahead: 0.25f, scale: 0.75f);
        else
            base.Tread();
    }

    protected override void Fall()
    {
        if (!IsWading)
        {
            base.Fall();
            return;
        }
        Splash(ahead: 0, scale: 1.5f);

        // With no splash to vanish in, it plays its death out.
        if (Battle.特效_水花 is not null)
            Owner.Destroy();
    }

    void Splash(float ahead, float scale)
    {
        输出.输出_音效(音效_水花);
        if (Battle.特效_水花 is { } splash)
            Spawn(splash, Position + new Vector2(Facing * ahead, -0.25f)).Scale = new Vector2(Size * scale);
    }
}
