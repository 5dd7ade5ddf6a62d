namespace Hedgerow.Game;

/// <summary>A slice that leaves whatever it hits open to magic.</summary>
public sealed class BAI_魔法柠檬子弹ai : StraightShot
{
    public SceneObject 物体_BUFF = null!;

    protected override Impact Impact => new(伤害_攻击类型.元素, 伤害_属性类型.魔法);

    protected override void Hit(Data_单位主属性 unit)
    {
        base.Hit(unit);
        Mark(unit, Status.魔法柠檬BUFF, 物体_BUFF);
    }

    protected override void End() => Burst("zd_death");
}
