namespace Hedgerow.Game;

/// <summary>The princess sunflower's tiara.</summary>
public sealed class TX_公主向日葵Buff : StatusVisual
{
    protected override float TimeLeft(Data_单位主属性 unit) => unit.状态_公主向日葵状态时间;
}
