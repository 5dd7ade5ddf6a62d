/*
 * Deals elemental magic damage, with its own clips in place of the default flight and end.
 */
namespace Hedgerow.Game;

/// <summary>The magic rose's whole bloom.</summary>
public sealed class BAI_魔法玫瑰大子弹ai : StraightShot
{
    protected override Impact Impact => new(伤害_攻击类型.元素, 伤害_属性类型.魔法);

    protected override string FlightClip => "dzd_stand";

    protected override void End() => PlayEnd("dzd_death");
}
