namespace Hedgerow.Game;

/// <summary>A barb that leaves the living open to other thorns. Blocking keeps the mark off, but does not stop the shot.</summary>
public sealed class BAI_荆棘剑龙子弹ai : StraightShot
{
    public SceneObject 物体_BUFF = null!;

    protected override Impact Impact => new(伤害_攻击类型.刺穿, 伤害_属性类型.物理);

    protected override void Hit(Data_单位主属性 unit)
    {
        base.Hit(unit);
        if (!Blocks(unit) && unit.判断_生物)
            Mark(unit, Status.荆棘剑龙BUFF, 物体_BUFF);
    }

    protected override void End() => Owner.Destroy();
}
