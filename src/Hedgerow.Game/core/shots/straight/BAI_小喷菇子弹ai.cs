namespace Hedgerow.Game;

/// <summary>A spore, which drifts low enough to hit crouching foes.</summary>
public sealed class BAI_小喷菇子弹ai : StraightShot
{
    protected override Impact Impact => new(伤害_攻击类型.元素, 伤害_属性类型.毒液);

    protected override bool 判断_目标判断(Data_单位主属性 data) => IsFoe(data, Upright | Mask.低矮);

    protected override void End() => Burst("zd_death");
}
