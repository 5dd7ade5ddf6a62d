namespace Hedgerow.Game;

/// <summary>A sting that poisons the living, and sticks in anything that blocks.</summary>
public sealed class BAI_毒蝎草子弹ai : StraightShot
{
    public SceneObject 物体_BUFF = null!;

    protected override Impact Impact => new(伤害_攻击类型.刺穿, 伤害_属性类型.物理);

    protected override void Hit(Data_单位主属性 unit)
    {
        base.Hit(unit);
        if (Blocks(unit))
            Stop();
        else if (unit.判断_生物)
            Mark(unit, Status.毒蝎草毒素, 物体_BUFF);
    }

    protected override void End() => Owner.Destroy();
}
