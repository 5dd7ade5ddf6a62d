namespace Hedgerow.Game;

/// <summary>The copying pinecone's bolt.</summary>
public sealed class BAI_复制松果子弹ai : StraightShot
{
    protected override Impact Impact => new(伤害_攻击类型.元素, 伤害_属性类型.能量);
}
