/*
 * Shows while 状态_蝴蝶兰加速 is above zero; StatusVisual places and removes it.
 */
namespace Hedgerow.Game;

/// <summary>The orchid's butterflies.</summary>
public sealed class TX_蝴蝶兰Buff : StatusVisual
{
    protected override float TimeLeft(Data_单位主属性 unit) => unit.状态_蝴蝶兰加速;
}
