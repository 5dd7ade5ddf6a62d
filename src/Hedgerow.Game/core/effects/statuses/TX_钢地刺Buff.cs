namespace Hedgerow.Game;

/// <summary>The split shield over a unit that has trodden on steel spikes.</summary>
public sealed class TX_钢地刺Buff : StatusVisual
{
    protected override float TimeLeft(Data_单位主属性 unit) => unit.状态_钢地刺BUFF;
}
