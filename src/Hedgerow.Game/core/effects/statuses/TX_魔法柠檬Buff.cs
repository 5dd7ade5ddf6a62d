namespace Hedgerow.Game;

/// <summary>The magic lemon's wedge.</summary>
public sealed class TX_魔法柠檬Buff : StatusVisual
{
    protected override float TimeLeft(Data_单位主属性 unit) => unit.状态_魔法柠檬BUFF;
}
