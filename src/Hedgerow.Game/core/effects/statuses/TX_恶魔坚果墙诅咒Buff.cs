namespace Hedgerow.Game;

/// <summary>The talisman over a cursed unit.</summary>
public sealed class TX_恶魔坚果墙诅咒Buff : StatusVisual
{
    protected override float TimeLeft(Data_单位主属性 unit) => unit.状态_恶魔坚果墙诅咒;
}
