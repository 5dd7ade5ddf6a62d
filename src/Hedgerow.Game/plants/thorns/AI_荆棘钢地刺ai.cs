namespace Hedgerow.Game;

/// <summary>An armoured spike that outlasts tyres, cancels its victims' pierce resistance, and makes whoever strikes it regret it.</summary>
public class AI_荆棘钢地刺ai : GroundSpike
{
    public SceneObject 物体_BUFF = null!;

    protected override bool SurvivesTyres => true;

    public override void 事件响应_伤害(Damage hit)
    {
        if (hit is { 弹药类型: 伤害_弹药类型.常规近战, AttackingUnit: { } attacker })
            Strike(attacker, ScaledDamage * 25, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害);
        base.事件响应_伤害(hit);
    }

    protected override void 行动_生命值检测()
    {
        ClimbArmourLadder("左刺1", "中刺1", "右刺1");
        base.行动_生命值检测();
    }

    protected override void Pierce(Data_单位主属性 victim)
    {
        base.Pierce(victim);
        StatusVisual.Give(物体_BUFF, victim, Status.钢地刺BUFF, 5);
    }
}
