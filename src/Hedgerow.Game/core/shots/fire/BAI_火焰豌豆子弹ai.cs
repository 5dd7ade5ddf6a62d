namespace Hedgerow.Game;

/// <summary>A plain pea that has caught fire.</summary>
public sealed class BAI_火焰豌豆子弹ai : BurningPea
{
    protected override Impact Impact => new(伤害_攻击类型.钝伤, 伤害_属性类型.物理);

    protected override Impact SplashImpact => new(伤害_攻击类型.元素, 伤害_属性类型.火焰);

    protected override bool 判断_目标判断_范围(Data_单位主属性 data) => IsInSplash(data, 1.5f);
}
