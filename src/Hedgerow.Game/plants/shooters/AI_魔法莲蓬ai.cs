namespace Hedgerow.Game;

/// <summary>Charges for two seconds, then fires salvos of thirty short-lived pellets, with a second between them.</summary>
public sealed class AI_魔法莲蓬ai : Shooter
{
    const string Charging = "attack_redy";
    const int Salvo = 30;

    public float 填充时间;
    public int 子弹;

    protected override void 状态改变_攻击()
    {
        if (Target is not null && TimerIsFull)
            Charge(seconds: 2);
    }

    /// <summary>Nothing interrupts a charge, not even the loss of the target.</summary>
    protected override void StepOwnStates()
    {
        if (State != Charging || 填充时间 <= 0)
            return;
        填充时间 -= DeltaTime * AttackPace;
        if (填充时间 <= 0)
            State = States.Attack;
    }

    protected override float? AnimationSpeed() => State switch
    {
        States.Attack => AttackPace * Jitter(1.3f, 1.4f),
        Charging => AttackPace * Jitter(),
        _ => base.AnimationSpeed(),
    };

    /// <summary>With a target the attack clip simply loops on.</summary>
    protected override void 响应_事件响应(string frameEvent)
    {
        if (frameEvent != "ATTACK_END" || Target is null)
            base.响应_事件响应(frameEvent);
    }

    /// <summary>No pellet resets the attack timer, so once it has filled it stays full.</summary>
    protected override void Attack()
    {
        输出.输出_音效(音效_攻击);
        Fire();
        if (--子弹 <= 0)
            Charge(seconds: 1);
    }

    protected override void Fire() => Launch(物体_子弹, ScaledDamage, speed: 15, height: 1.4f).生命周期 = 0.75f;

    void Charge(float seconds)
    {
        Restart(Charging);
        (填充时间, 子弹) = (seconds, Salvo);
    }
}
