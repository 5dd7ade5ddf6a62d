namespace Hedgerow.Game;

/// <summary>Halts at a distance and fires short-lived shots. It aims at the last foe in its row's list, not the nearest.</summary>
public sealed class AI_Z科技压制者机器人ai : LightRobot
{
    public SceneObject 物体_子弹 = null!;

    protected override string DentedSlot => "头部";

    protected override float ClipJitter() => State == States.Attack ? Jitter(1.3f, 1.4f) : Jitter();

    protected override void 响应_事件响应(string frameEvent)
    {
        if (frameEvent == "ATTACK_SOUND")
            输出.输出_音效(音效_攻击);
        else
            base.响应_事件响应(frameEvent);
    }

    protected override void Attack() => Launch(物体_子弹, ScaledDamage, speed: 15, height: 1.75f, withRow: false).生命周期 = 0.65f;
}
