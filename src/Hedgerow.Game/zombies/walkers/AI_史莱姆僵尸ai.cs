/*
 * Makes a walker that melts and revives, with the inherited Wounds as its count of deaths. Die
 * picks Melted while the count is below Lives; SW then raises the count and starts the wait,
 * SW_END marks the melting as done, and Act revives it.
 */
namespace Hedgerow.Game;

/// <summary>Loses no limbs, and gets up again from its first two deaths, unless it was burning.</summary>
public sealed class AI_史莱姆僵尸ai : ZombieBehaviour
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

    protected override float BleedRate => 0;

    protected override int HeadlessStage => Lives;

    protected override string PacedAs => State switch { Reviving => States.Stand, Melted => States.Death, _ => State };

    public override void 事件响应_伤害(Damage hit)
    {
        if (hit.属性类型 == 伤害_属性类型.火焰)
            输出.输出_状态(Owner, Status.史莱姆点燃, BurnSeconds);
        // Dying while alight jumps the count to 3, so Die goes straight to the base's death.
        if (Data_主属性.生命值_当前值 <= 0 && Data_主属性.状态_史莱姆点燃 > 0)
            Wounds = Lives;
    }

    /// <summary>Its stages count deaths, not limbs.</summary>
    protected override void ClimbWoundLadder() { }

    protected override void Die()
    {
        if (Wounds < Lives)
        {
            State = Melted;
            return;
        }
        HideHead();
        base.Die();
    }

    protected override void Act()
    {
        // The wait runs at MovePace: at half pace the 6 seconds take 12.
        if (复活时间 > 0)
            复活时间 -= MovePace * DeltaTime;
        if (State == Melted && 死亡状态 && 复活时间 <= 0)
        {
            (State, 死亡状态) = (Reviving, false);
            // Without health it would count as dead again at once.
            Data_主属性.生命值_当前值 = Data_主属性.生命值_上限值;
        }
        base.Act();
    }

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "SW":
                复活时间 = RevivalSeconds;
                // Raised first, so the first death locks display 1 and the second display 2.
                Arm.Slot("头部").Lock(++Wounds);
                break;
            case "SW_END": 死亡状态 = true; break;
            case "FH": State = States.Stand; break;
            default: base.响应_事件响应(frameEvent); break;
        }
    }
}
