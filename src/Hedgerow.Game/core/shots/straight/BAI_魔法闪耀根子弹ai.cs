namespace Hedgerow.Game;

/// <summary>The shining root's star.</summary>
public sealed class BAI_魔法闪耀根子弹ai : StraightShot
{
    protected override Impact Impact => new(伤害_攻击类型.元素, 伤害_属性类型.魔法);
}
