namespace Hedgerow.Game;

/// <summary>A durian. Only its target is bruised, but the stench poisons everything living around.</summary>
public sealed class BAI_榴莲投手子弹ai : LobbedFruit
{
    protected override bool 判断_目标判断(Data_单位主属性 data) => IsInSplash(data);

    protected override void Hit(Data_单位主属性 unit)
    {
        base.Hit(unit);
        Poison(unit);
    }

    protected override void Splash(Data_单位主属性 unit) => Poison(unit);

    static void Poison(Data_单位主属性 unit)
    {
        if (unit.判断_生物)
            输出.输出_状态(unit.Owner, Status.榴莲毒素, 5);
    }
}
