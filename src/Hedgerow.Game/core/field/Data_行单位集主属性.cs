namespace Hedgerow.Game;

/// <summary>The trigger along one row. It sees only units that are in no row yet, and registers them.</summary>
public sealed class Data_行单位集主属性 : GameComponent
{
    public int 序号 = 1;

    protected override void ContactBegan(SceneObject other)
    {
        if (other.Find<Data_单位主属性>() is not { } unit)
            return;
        Battle.单位集_添加(序号, unit);
        unit.判断_行 = 序号;
    }
}
