namespace Hedgerow.Game;

/// <summary>A thorn that goes through partial armour, halves its damage with each foe, and bounces off anything that blocks.</summary>
public sealed class BAI_荆棘射手子弹ai : StraightShot
{
    public bool 弹开;

    protected override Impact Impact => new(伤害_攻击类型.刺穿, 伤害_属性类型.物理);

    protected override void Hit(Data_单位主属性 unit)
    {
        SpendHit();
        if (Blocks(unit))
        {
            弹开 = true;
            Stop();
            Arm.Play("zd_death");
        }
        else
            输出.输出_音效(音效_攻击);

        var pierce = unit.HasPartialArmour && !unit.防具_特性_穿透抵挡;
        if (pierce)
            StrikeArmour(unit);
        输出.Flash(unit.Owner);
        输出.输出_伤害(Owner, unit.Owner, Data_主属性.攻击_伤害值, Impact.Kind, Impact.Attribute, 伤害_弹药类型.直线弹药, pierce);
        Data_主属性.攻击_伤害值 *= 0.5f;
    }

    protected override void End()
    {
        if (!弹开)
            Owner.Destroy();
    }
}
