/*
 * Chooses between two attacks by where the target stands. The scan looks behind first and ahead
 * only if Target is still empty; the attack state then follows from IsAhead. The shooting clip
 * launches thorns through Fire, while ATTACK_JZ sweeps the tail through the row.
 */
namespace Hedgerow.Game;

/// <summary>Shoots thorns ahead, and sweeps its tail through whatever gets behind it, which it deals with first.</summary>
public class AI_荆棘剑龙ai : Shooter
{
    const string TailStrike = "attack_jz";

    public List<SoundClip> 音效_近战 = [];

    protected override bool IsAttacking => State is States.Attack or TailStrike;

    /// <summary>
    /// A target may come from either search, so both tests count; otherwise a foe behind could be
    /// dropped before the tail strikes.
    /// </summary>
    protected override bool KeepsTarget(Data_单位主属性 target) => 判断_目标判断(target) || 判断_目标判断_身后(target);

    protected override void 状态改变_攻击()
    {
        if (Target is { } target && TimerIsFull)
            Restart(IsAhead(target) ? States.Attack : TailStrike);
    }

    protected override void 行动_目标集判断()
    {
        if (!TimerIsFull)
            return;
        // This runs even with a target held, so a foe behind displaces one ahead. The loop does
        // not stop at a match: the last candidate to pass stays.
        foreach (var candidate in Battle.Rows(Row))
            if (判断_目标判断_身后(candidate))
                Target = candidate;
        if (Target is null)
            PickFirst(Battle.Rows(Row));
    }

    protected override void 响应_事件响应(string frameEvent)
    {
        if (frameEvent == "ATTACK_JZ")
            SweepTail();
        else
            base.响应_事件响应(frameEvent);
    }

    protected override void Fire() => Launch(物体_子弹, Data_主属性.攻击_伤害值, speed: 12, height: Random.Range(1.5f, 1.7f));

    bool 判断_目标判断_身后(Data_单位主属性 data) =>
        IsFoe(data, Mask.Standard) && GapBehind(data) > 0 && EdgeDistance(data) <= Size * 4 && IsInRow(data) && IsNearest(data);

    /// <summary>
    /// Slightly wider than the test that picks the target: at Size 1 a foe is picked within 4 but
    /// hit within 4.4, so a small step away does not save it.
    /// </summary>
    bool 判断_目标判断_范围(Data_单位主属性 data) =>
        IsFoe(data, Mask.Standard) && GapBehind(data) >= 0 && EdgeDistance(data) <= Size * 4.4f && IsInRow(data);

    /// <summary>How far the whole of a unit has got past the plant.</summary>
    float GapBehind(Data_单位主属性 data) => (Facing > 0 ? Position.X - data.Position.X : data.Position.X - Position.X) - data.判断_厚度;

    void SweepTail()
    {
        ResetTimer();
        输出.输出_音效(音效_近战);

        // The tail counts the damage factor twice.
        var damage = ScaledDamage * 6 * Data_主属性.属性修正_伤害值;
        foreach (var victim in Battle.Rows(Row))
            if (判断_目标判断_范围(victim))
                StrikeAroundGuard(victim, damage, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.常规近战);
    }
}
