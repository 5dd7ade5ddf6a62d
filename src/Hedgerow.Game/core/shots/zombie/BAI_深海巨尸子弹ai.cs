namespace Hedgerow.Game;

/// <summary>A wave that strikes every foe it crosses. It breaks at the shore, and on anything too tall to jump.</summary>
public sealed class BAI_深海巨尸子弹ai : StraightShot
{
    protected override Impact Impact => new(伤害_攻击类型.钝伤, 伤害_属性类型.物理);

    protected override bool 判断_目标判断(Data_单位主属性 data) => IsFoe(data, Mask.Surface);

    protected override void Fly()
    {
        if (!Physics.AnyAt(Position, Tags.Water))
            Stop();
        base.Fly();
    }

    protected override void Hit(Data_单位主属性 unit)
    {
        if (unit.HasPartialArmour)
            StrikeArmour(unit);
        Strike(unit);
        if (unit.特性_跨越阻挡)
            Stop();
    }
}
