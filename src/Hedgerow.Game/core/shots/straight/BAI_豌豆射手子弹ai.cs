/*
 * Deals blunt physical damage and ends in a burst played at speed 1.5.
 */
namespace Hedgerow.Game;

/// <summary>The plain pea.</summary>
public sealed class BAI_豌豆射手子弹ai : FlammableShot
{
    protected override Impact Impact => new(伤害_攻击类型.钝伤, 伤害_属性类型.物理);

    protected override void End() => Burst("zd_death", speed: 1.5f);
}
