namespace Hedgerow.Game;

/// <summary>A plant whose attack is a shot.</summary>
public abstract class Shooter : PlantBehaviour
{
    public SceneObject 物体_子弹 = null!;
    public List<SoundClip> 音效_攻击 = [];

    /// <summary>Seconds by which the next attack may come early or late.</summary>
    protected virtual float TimerSpread => 0.1f;

    protected override void Attack()
    {
        ResetTimer(TimerSpread);
        输出.输出_音效(音效_攻击);
        Fire();
    }

    protected abstract void Fire();
}
