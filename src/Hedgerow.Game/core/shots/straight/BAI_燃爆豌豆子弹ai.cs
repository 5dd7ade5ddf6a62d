namespace Hedgerow.Game;

/// <summary>A firecracker of a pea, which thaws what it hits.</summary>
public sealed class BAI_燃爆豌豆子弹ai : FlammableShot
{
    protected override Impact Impact => new(伤害_攻击类型.爆炸, 伤害_属性类型.物理);

    protected override void Hit(Data_单位主属性 unit)
    {
        Thaw(unit);
        base.Hit(unit);
    }

    protected override void End() => Burst("zd_death");
}
