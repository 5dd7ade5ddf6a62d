namespace Hedgerow.Game;

/// <summary>The cosmic apple's charged shot, which strikes partial armour twice.</summary>
public sealed class BAI_宇宙苹果大子弹ai : StraightShot
{
    protected override Impact Impact => new(伤害_攻击类型.元素, 伤害_属性类型.能量);

    protected override string FlightClip => "zd_spell_stand";

    protected override void Hit(Data_单位主属性 unit)
    {
        if (unit.HasPartialArmour)
            StrikeArmour(unit);
        base.Hit(unit);
    }

    protected override void End() => PlayEnd("zd_spell_death");
}
