namespace Hedgerow.Game;

/// <summary>Never waits for its attack timer, and never overheats: the clip alone sets its rate of fire.</summary>
public sealed class AI_机枪豌豆ai : Shooter
{
    protected override void 行动_目标集判断() => PickFirst(Battle.Rows(Row));

    protected override void AdvanceTimer() { }

    protected override void 状态改变_攻击()
    {
        if (Target is not null)
            Restart(States.Attack);
    }

    protected override float? AnimationSpeed() => State == States.Attack ? AttackPace * 1.5f : base.AnimationSpeed();

    protected override void Fire() => Launch(物体_子弹, ScaledDamage, speed: 12, height: 1.2f);
}
