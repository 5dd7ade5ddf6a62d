namespace Hedgerow.Game;

/// <summary>A pea shooter with a hotter shot and a powder keg's end.</summary>
public class AI_燃爆豌豆ai : BlazePlant
{
    public SceneObject 物体_子弹 = null!;
    public List<SoundClip> 音效_攻击 = [];

    protected override float BlastDamage => 1000 * Data_主属性.属性修正_伤害值;

    protected virtual float MuzzleHeight => 1.2f;

    protected override void Attack()
    {
        ResetTimer();
        输出.输出_音效(音效_攻击);
        Launch(物体_子弹, ScaledDamage, speed: 12, MuzzleHeight);
    }
}
