namespace Hedgerow.Game;

/// <summary>A fume mushroom whose victims are left sticky and slow.</summary>
public class AI_黏液菇ai : AI_大喷菇ai
{
    protected override void Choke(Data_单位主属性 victim)
    {
        base.Choke(victim);
        if (!victim.特性_免疫黏糊)
            输出.输出_状态(victim.Owner, Status.黏糊, 4);
    }
}
