namespace Hedgerow.Game;

/// <summary>Tells units that they stand in water.</summary>
public sealed class Data_水路判断 : Component
{
    protected override void ContactBegan(SceneObject other) => other.Find<Data_单位主属性>()?.判断_在水中 = true;

    protected override void ContactEnded(SceneObject other) => other.Find<Data_单位主属性>()?.判断_在水中 = false;
}
