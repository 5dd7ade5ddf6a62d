namespace Hedgerow.Game;

/// <summary>Shoots both ways at a foe on either side. Its clip decides how many peas go each way.</summary>
public sealed class AI_裂荚豌豆ai : Shooter
{
    protected override bool 判断_目标判断(Data_单位主属性 data) => IsFoe(data, Mask.Standard) && Distance(data) <= Reach && IsInRow(data);

    protected override void Fire() => Fire(backwards: false);

    protected override void 响应_事件响应(string frameEvent)
    {
        base.响应_事件响应(frameEvent);
        if (frameEvent != "ATTACK_H")
            return;
        ResetTimer();
        输出.输出_音效(音效_攻击);
        Fire(backwards: true);
    }

    void Fire(bool backwards) => Launch(物体_子弹, ScaledDamage, speed: 12, height: 1.2f, backwards: backwards);
}
