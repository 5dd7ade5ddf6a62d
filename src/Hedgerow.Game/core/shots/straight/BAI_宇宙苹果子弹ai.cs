namespace Hedgerow.Game;

/// <summary>The cosmic apple's plain shot.</summary>
public sealed class BAI_宇宙苹果子弹ai : StraightShot
{
    protected override Impact Impact => new(伤害_攻击类型.元素, 伤害_属性类型.能量);
}
