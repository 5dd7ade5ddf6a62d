namespace Hedgerow.Game;

/// <summary>Keeps a damage proxy level with the unit for which it takes hits, for as long as that unit exists.</summary>
public sealed class AI_替受伤害跟随ai : Component
{
    public SceneObject? 目标;

    protected override void Step()
    {
        if (!目标.Exists())
        {
            Owner.Destroy();
            return;
        }
        Position = Position with { X = 目标.Position.X };

        // A mower writes health directly, which would leave the proxy's row with nothing to aim at.
        var proxy = Owner.Get<Data_单位主属性>();
        proxy.生命值_当前值 = proxy.生命值_上限值;
    }
}
