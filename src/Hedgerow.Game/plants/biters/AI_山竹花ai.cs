/*
 * Strikes only from the open state. A target takes it from Stand through Opening to Aiming, where
 * IsReady holds; after a blow it goes back to Aiming, or to Closing and Stand if the target is
 * gone. StepOwnStates starts the opening and closing clips, and their events QD and SQ finish
 * them.
 */
namespace Hedgerow.Game;

/// <summary>Opens its shell to strike the nearest foe: the closer and the bigger, the harder. Half of each blow pierces armour.</summary>
public class AI_山竹花ai : PlantBehaviour
{
    const string Opening = "qd";
    const string Aiming = "stand_mz";
    const string Closing = "sq";

    public List<SoundClip> 音效_攻击 = [];

    protected override bool IsReady => State == Aiming;

    protected override void 行动_目标集判断() => PickEach(Battle.Rows(Row));

    protected override bool 判断_目标判断(Data_单位主属性 data) =>
        data.IsStanding && IsFoe(data, Mask.Standard) && IsAhead(data) && EdgeDistance(data) <= Reach && IsInRow(data) && IsNearest(data);

    protected override void StepOwnStates()
    {
        if (State == States.Stand && Target is not null)
            State = Opening;
        else if (State == Aiming && Target is null)
            State = Closing;
    }

    protected override float? AnimationSpeed() => State is Opening or Aiming or Closing ? MovePace * Jitter() : base.AnimationSpeed();

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "QD": State = Aiming; break;
            case "SQ": State = States.Stand; break;
            case "ATTACK_END": State = Target is null ? Closing : Aiming; break;
            default: base.响应_事件响应(frameEvent); break;
        }
    }

    protected override void Attack()
    {
        // The timer is reset before the target is checked, so a blow whose target has vanished
        // still costs the reload.
        ResetTimer(0.05f);
        输出.输出_音效(音效_攻击);
        if (Target is not { } target)
            return;
        var (distance, range) = (LaneDistance(target), Data_主属性.攻击_范围);
        // With a range of 8, a foe at 3 is past a quarter but within half, so the factor is 2.5.
        // At size 2 and a scaled damage of 40, half is 2.5 * 2 * 40 * 0.5 = 100, dealt twice.
        // Sizes below 1 count as 1 and those above 3 as 3. The factor 0.5 is left for a lane
        // distance at or beyond the range, as targeting measures by EdgeDistance instead.
        var closeness = distance < 0.25f * range ? 5 : distance < 0.5f * range ? 2.5f : distance < range ? 1 : 0.5f;
        var half = closeness * Math.Clamp(target.判断_体型, 1, 3) * ScaledDamage * 0.5f;
        输出.输出_伤害(Owner, target.Owner, half, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, 穿透防具: false);
        Strike(target, half, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, pierce: true);
    }
}
