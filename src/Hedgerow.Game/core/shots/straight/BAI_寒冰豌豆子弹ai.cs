namespace Hedgerow.Game;

/// <summary>Freezes the foe it hits, and any igniting ally that it passes on the way.</summary>
public sealed class BAI_寒冰豌豆子弹ai : StraightShot
{
    public List<SoundClip> 音效_冰冻 = [];

    protected override Impact Impact => new(伤害_攻击类型.钝伤, 伤害_属性类型.物理);

    protected override void Touch(Data_单位主属性 unit)
    {
        base.Touch(unit);
        if (IsFlying && 判断_目标判断_火焰附着(unit) && !unit.防具_特性_免疫冰冻)
            Freeze(unit, 音效_冰冻);
    }

    protected override void Hit(Data_单位主属性 unit)
    {
        base.Hit(unit);
        if (CanChill(unit))
            Freeze(unit, 音效_冰冻);
    }

    protected override void End() => Burst("zd_death", speed: 1.5f);
}
