namespace Hedgerow.Game;

/// <summary>The revenge mushroom's bursting grudge.</summary>
public sealed class BAI_复仇菇子弹ai : StraightShot
{
    protected override Impact Impact => new(伤害_攻击类型.爆炸, 伤害_属性类型.物理);

    protected override void End() => Burst("zd_death");
}
