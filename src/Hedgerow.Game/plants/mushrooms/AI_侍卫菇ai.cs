/*
 * Fights with two clips, a shot and a bite, and chooses between them by the target's edge distance
 * when the timer is full. The scan picks a target, Turn faces it, and 状态改变_攻击 restarts the fitting
 * clip. The bite lands on the ATTACK_JZ frame event; other events go to the base class.
 */
namespace Hedgerow.Game;

/// <summary>Never sleeps. Shoots the nearest foe ahead, and turns to bite one that is close on either side.</summary>
public class AI_侍卫菇ai : Shooter
{
    const string Biting = "attack_jz";
    const float BiteReach = 3.5f;

    public List<SoundClip> 音效_近战攻击 = [];

    protected override bool IsAttacking => State is States.Attack or Biting;

    protected override void 行动_目标集判断()
    {
        if (TimerIsFull)
            PickEach(Battle.Rows(Row));
    }

    /// <summary>
    /// A foe behind qualifies only within BiteReach: at 3 it passes, at 4 it does not, while one
    /// ahead may be as far off as 攻击_范围.
    /// </summary>
    protected override bool 判断_目标判断(Data_单位主属性 data) =>
        IsFoe(data, Mask.Standard) && (IsAhead(data) || EdgeDistance(data) <= BiteReach) &&
        EdgeDistance(data) <= Data_主属性.攻击_范围 && IsInRow(data) && IsNearest(data);

    protected override void 状态改变_攻击()
    {
        if (Target is { } target && TimerIsFull)
            Restart(EdgeDistance(target) <= BiteReach ? Biting : States.Attack);
    }

    protected override void Turn()
    {
        // A target at exactly the same X leaves the facing as it was, since Math.Sign would give a
        // direction of 0.
        if (Target is not { } target)
            FaceForward();
        else if (target.Position.X != Position.X)
            Data_主属性.判断_当前方向 = Math.Sign(target.Position.X - Position.X);
    }

    protected override void 响应_事件响应(string frameEvent)
    {
        if (frameEvent == "ATTACK_JZ")
            Bite();
        else
            base.响应_事件响应(frameEvent);
    }

    protected override void Fire() => Launch(物体_子弹, ScaledDamage, speed: 12, height: 1.5f, withRow: false, ahead: 0.25f).生命周期 = 0.8f;

    void Bite()
    {
        // Written before the target check, so a bite whose target is gone still sets the interval.
        Data_主属性.攻击_间隔 = Random.Range(0.2f, 0.25f);
        if (Target is not { } target)
            return;
        输出.输出_音效(音效_近战攻击);
        Strike(target, ScaledDamage * 2 * Data_主属性.状态_蛇草头, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.啃食近战);
    }
}
