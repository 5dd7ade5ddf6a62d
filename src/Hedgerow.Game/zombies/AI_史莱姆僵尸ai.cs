/*
 * Health at zero puts the zombie into a melting clip, whose events count the death, start the
 * revival timer and mark the melt finished. Act then refills the health and plays the rising clip,
 * which ends in standing. The death count shares the wound stage's field, so no limb ladder runs
 * here.
 */
namespace Hedgerow.Game;

/// <summary>Loses no limbs, and gets up again from its first two deaths, unless it was burning.</summary>
public sealed class AI_史莱姆僵尸ai : ZombieBehaviour, IDamageReceiver
{
    const string Melted = "death_fh";
    const string Reviving = "fh";
    const int Lives = 3;
    const float RevivalSeconds = 6;
    const float BurnSeconds = 2;

    public float 复活时间;

    /// <summary>It has finished melting, and only waits for <see cref="复活时间"/>.</summary>
    public bool 死亡状态;

    protected override float Gait => 1;

    protected override bool HasHead => Deaths < Lives;

    int Deaths
    {
        get => Data_主属性.生命值_临界状态;
        set => Data_主属性.生命值_临界状态 = value;
    }

    public void 事件响应_伤害(Damage hit)
    {
        if (hit.属性类型 == 伤害_属性类型.火焰)
            输出.输出_状态(Owner, Status.史莱姆点燃, BurnSeconds);
        // Health stays at zero throughout a melt, so a hit on the melted body while it burns also
        // rules out revival.
        if (Data_主属性.生命值_当前值 <= 0 && Data_主属性.状态_史莱姆点燃 > 0)
            Deaths = Lives;
    }

    protected override void 行动_生命值检测()
    {
        if (Data_主属性.生命值_当前值 <= 0)
            Die();
    }

    protected override void Die()
    {
        if (Deaths < Lives)
        {
            State = Melted;
            return;
        }
        HideHead();
        (State, Deaths) = (States.Death, Lives + 1);
    }

    protected override void Act()
    {
        if (复活时间 > 0)
            复活时间 -= MovePace * DeltaTime;
        // The timer is still zero until "SW" fires, so without the flag it would revive as soon as
        // it began to melt.
        if (State == Melted && 死亡状态 && 复活时间 <= 0)
        {
            (State, 死亡状态) = (Reviving, false);
            Data_主属性.生命值_当前值 = Data_主属性.生命值_上限值;
        }
        base.Act();
    }

    protected override float? AnimationSpeed() => State switch
    {
        Reviving => MovePace * Jitter(),
        Melted => Pace * Jitter(),
        _ => base.AnimationSpeed(),
    };

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "SW":
                复活时间 = RevivalSeconds;
                // Two melts leave the count at 2; the third makes it 3, and the next health check
                // switches to the final death.
                Arm.Slot("头部").Lock(++Deaths);
                break;
            case "SW_END": 死亡状态 = true; break;
            case "FH": State = States.Stand; break;
            default: base.响应_事件响应(frameEvent); break;
        }
    }
}
