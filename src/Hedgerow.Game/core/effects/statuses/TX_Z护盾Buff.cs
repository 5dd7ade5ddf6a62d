namespace Hedgerow.Game;

/// <summary>The shield robot's dome.</summary>
public sealed class TX_Z护盾Buff : StatusVisual
{
    protected override float TimeLeft(Data_单位主属性 unit) => unit.状态_Z护盾;
}
