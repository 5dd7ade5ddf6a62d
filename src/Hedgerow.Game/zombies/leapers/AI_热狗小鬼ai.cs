namespace Hedgerow.Game;

/// <summary>Lunges through its target, and rams the foes just beyond it as well. It has no arm to lose.</summary>
public sealed class AI_热狗小鬼ai : LeapingZombie
{
    const float LungeSpeed = 20;
    const float Braking = 75;

    /// <summary>What is left of the lunge's speed.</summary>
    public float 速度;

    protected override float HeadHeight => 1.1f;

    protected override int HeadlessStage => 1;

    protected override GaitEvents Strides => new(Walk0: 0);

    protected override void ClimbWoundLadder()
    {
        if (Suffers(stage: 1, 0))
            LoseHead();
    }

    protected override void ChooseState()
    {
        if (State != States.Attack)
            速度 = 0;
        base.ChooseState();
    }

    protected override void Act()
    {
        if (State != States.Attack)
            base.Act();
        else if (Data_主属性.特征_无法攻击)
            State = States.Stand;
        else if (速度 > 0)
            Lunge();
    }

    protected override void 响应_事件响应(string frameEvent)
    {
        if (frameEvent == "ATTACK_END")
            State = States.Stand;
        else
            base.响应_事件响应(frameEvent);
    }

    protected override void Attack()
    {
        速度 = LungeSpeed;
        if (Target is not { } target || !HasHead)
            return;
        输出.输出_音效(音效_攻击);
        Ram(target);
        if (target.特性_跨越阻挡)
            return;
        foreach (var unit in Battle.Rows(Row))
            if (判断_目标判断_范围(unit))
                Ram(unit);
    }

    bool 判断_目标判断_范围(Data_单位主属性 data) => data != Target && IsFoe(data, Prey) && IsWithin(data, Data_主属性.攻击_范围 + Size * 3);

    void Ram(Data_单位主属性 victim) => Strike(victim, ScaledDamage, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.常规近战);

    void Lunge()
    {
        速度 = Math.Max(0, 速度 - Braking * MovePace * DeltaTime);
        // A wall it cannot pass holds the lunge where it is, or sets it back if it has come too near.
        if (Target is { 特性_跨越阻挡: true })
            BouncesOffTarget();
        else
            Owner.Move(Facing * 速度 * MovePace * DeltaTime, 0);
    }
}
