namespace Hedgerow.Game;

/// <summary>The magic rose's petal.</summary>
public sealed class BAI_魔法玫瑰子弹ai : StraightShot
{
    protected override Impact Impact => new(伤害_攻击类型.元素, 伤害_属性类型.魔法);
}
