/*
 * Launches a spore with a short lifetime on each attack, and adds stronger damage to the growth
 * that GrowingMushroom runs.
 */
namespace Hedgerow.Game;

/// <summary>Puffs a short-lived spore. Each growth doubles its damage, but not its reach.</summary>
public class AI_小喷菇ai : GrowingMushroom
{
    protected override void 行动_目标集判断()
    {
        // Asleep, it does not look for targets.
        if (State != States.Asleep)
            base.行动_目标集判断();
    }

    protected override bool 判断_目标判断(Data_单位主属性 data) =>
        IsFoe(data, Mask.Standard) && IsAhead(data) && EdgeDistance(data) <= Data_主属性.攻击_范围 && IsInRow(data);

    protected override void Attack()
    {
        ResetTimer();
        输出.输出_音效(音效_攻击);
        Launch(物体_子弹, ScaledDamage, speed: 12, height: 0.1f, withRow: false, ahead: 0.25f).生命周期 = 0.75f;
    }

    protected override void Grow()
    {
        base.Grow();
        // Two growths make four times the initial damage: 20 becomes 40, then 80.
        Data_主属性.攻击_初始伤害值 *= 2;
    }
}
