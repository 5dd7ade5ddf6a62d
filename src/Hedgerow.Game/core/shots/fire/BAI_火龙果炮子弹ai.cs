namespace Hedgerow.Game;

/// <summary>A shell that thaws and burns every foe near it for its full damage, the one it struck a second time.</summary>
public sealed class BAI_火龙果炮子弹ai : StraightShot
{
    static readonly Impact Flames = new(伤害_攻击类型.元素, 伤害_属性类型.火焰);

    protected override Impact Impact => new(伤害_攻击类型.爆炸, 伤害_属性类型.火焰);

    protected override void Hit(Data_单位主属性 unit)
    {
        SpendHit();
        if (unit.防具_特性_仅前端保护)
            StrikeArmour(unit, Data_主属性.攻击_伤害值, Impact, 伤害_弹药类型.范围伤害);
        Strike(unit, pierce: unit.防具_特性_仅前端保护);
        输出.输出_音效(音效_攻击);
        Thaw(unit);

        foreach (var victim in Battle.Rows(Data_主属性.判断_行))
        {
            if (!判断_目标判断_范围(victim))
                continue;
            StrikeOverShield(victim, Data_主属性.攻击_伤害值, Flames, 伤害_弹药类型.范围伤害);
            Thaw(victim);
        }
    }

    protected override void End() => Burst("zd_death");

    bool 判断_目标判断_范围(Data_单位主属性 data) => IsInSplash(data, 2.5f);
}
