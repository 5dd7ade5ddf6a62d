namespace Hedgerow.Game;

/// <summary>The bamboo shell, which thaws what it hits.</summary>
public sealed class BAI_竹笋炮子弹ai : StraightShot
{
    protected override Impact Impact => new(伤害_攻击类型.爆炸, 伤害_属性类型.物理);

    protected override void Hit(Data_单位主属性 unit)
    {
        Thaw(unit);
        base.Hit(unit);
    }

    protected override void End() => Burst("zd_death", speed: 1.5f);
}
