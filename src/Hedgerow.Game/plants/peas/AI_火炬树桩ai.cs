namespace Hedgerow.Game;

/// <summary>Sets passing peas alight. A freeze puts its flame out until ten seconds after the thaw.</summary>
public sealed class AI_火炬树桩ai : PassivePlant
{
    public float 火焰冷却;

    protected override void 行动_生命值检测()
    {
        base.行动_生命值检测();
        if (Data_主属性.状态_冰冻 > 0)
            火焰冷却 = 10;
        if (火焰冷却 > 0)
            火焰冷却 -= GameDelta;

        Data_主属性.特性_点燃豌豆 = 火焰冷却 <= 0;
        var flame = Arm.Slot("火焰1");
        if (Data_主属性.特性_点燃豌豆)
            flame.Controller = null;
        else
            flame.Lock(-1);
    }
}
