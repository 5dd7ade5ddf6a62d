namespace Hedgerow.Game;

/// <summary>A pea that turns into a burning one, at no cost, when it passes through an ally that ignites peas.</summary>
public abstract class FlammableShot : StraightShot
{
    public SceneObject 物体_火焰子弹 = null!;

    protected override void Touch(Data_单位主属性 unit)
    {
        base.Touch(unit);
        if (IsFlying && 判断_目标判断_火焰附着(unit))
            CatchFire();
    }

    void CatchFire()
    {
        var (pea, fire) = (Data_主属性, Spawn<Data_子弹主属性>(物体_火焰子弹, Position));
        fire.攻击_伤害值 = pea.攻击_伤害值;
        fire.判断_阵营 = pea.判断_阵营;
        fire.判断_行 = pea.判断_行;
        fire.生命值_上限值 = pea.生命值_上限值;
        fire.生命值_当前值 = pea.生命值_当前值;
        fire.移动_方向 = pea.移动_方向;
        fire.移动_移动速度 = pea.移动_移动速度;
        fire.判断_高度 = pea.判断_高度;
        fire.碰撞_碰撞箱上位置 = pea.碰撞_碰撞箱上位置;
        fire.Owner.Scale = Owner.Scale;
        Stop();
        Owner.Destroy();
    }
}
