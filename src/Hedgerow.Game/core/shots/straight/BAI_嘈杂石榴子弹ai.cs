namespace Hedgerow.Game;

/// <summary>A shouted seed. Whatever could be chilled is enraged by it instead, and speeds up.</summary>
public sealed class BAI_嘈杂石榴子弹ai : StraightShot
{
    protected override Impact Impact => new(伤害_攻击类型.元素, 伤害_属性类型.音波);

    protected override void Hit(Data_单位主属性 unit)
    {
        base.Hit(unit);
        if (CanChill(unit))
            输出.输出_状态(unit.Owner, Status.嘈杂石榴BUFF, 5);
    }

    protected override void End() => Burst("zd_death", speed: 1.5f);
}
