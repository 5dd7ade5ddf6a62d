namespace Hedgerow.Game;

/// <summary>The trigger along one row. It sees only units that are in no row yet, and registers them.</summary>
public sealed class Data_行单位集主属性 : GameComponent
{
    public int 序号 = 1;

    protected override void ContactBegan(SceneObject other)
    {
        if (other.Find<Data_单位主属性>() is not { } unit)
            return;

        // A unit may be let go while it is still listed: after a lane change that was called off, or when two that
        // overlap, such as the garlic's and the magnet's, each let it go. Listed here already, it keeps its place, which
        // the row scans go by; listed elsewhere, its listing moves here rather than being doubled.
        if (unit.判断_行 == 序号 && Battle.单位集_获取(序号)?.Contains(unit) == true)
        {
            unit.Owner.Layer = Layers.RegisteredUnit;
            return;
        }
        Battle.单位集_删除(unit.判断_行, unit);
        Battle.单位集_添加(序号, unit);
        unit.判断_行 = 序号;
    }
}
