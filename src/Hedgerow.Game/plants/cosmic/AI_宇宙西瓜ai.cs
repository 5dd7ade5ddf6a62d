/*
 * Adds a reload to the lobber's cycle. ATTACK_END leads to Empty instead of Stand; there 行动_状态机
 * waits for energy, spends one and starts Reloading, and TZ_END brings the plant back to Stand
 * with 填装状态 set, without which no attack starts.
 */
namespace Hedgerow.Game;

/// <summary>A lobber for foes on the ground. It comes loaded, and every later throw waits for one energy to reload with.</summary>
public class AI_宇宙西瓜ai : Lobber
{
    const string Empty = "stand_tz";
    const string Reloading = "tz";

    public bool 填装状态 = true;

    protected override Mask Targets => Mask.Ground;

    protected override void 行动_生命值检测()
    {
        // With two energy held, 灯1 and 灯11 are lit and 灯 is dark.
        Data_主属性.ShowEnergyLamps("灯1", "灯11", "灯");
        base.行动_生命值检测();
    }

    protected override void 行动_状态机()
    {
        base.行动_状态机();
        if (State != Empty || !Data_主属性.HasEnergy)
            return;
        // Paid as the reload starts, and the change of state keeps the next step from paying
        // again.
        Data_主属性.SpendEnergy();
        State = Reloading;
    }

    protected override void 状态改变_攻击()
    {
        if (填装状态)
            base.状态改变_攻击();
    }

    protected override float? AnimationSpeed() => State is Empty or Reloading ? MovePace * Jitter() : base.AnimationSpeed();

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "ATTACK_END": State = Empty; break;
            case "TZ_END": (State, 填装状态) = (States.Stand, true); break;
            default: base.响应_事件响应(frameEvent); break;
        }
    }

    protected override void Fire() => Lob(height: 2.5f);
}
