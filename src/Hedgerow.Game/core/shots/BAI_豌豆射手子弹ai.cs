/*
 * Flies straight while its record has hits left, and ContactBegan spends one on each foe struck.
 * Once none are left, the next PhysicsStep plays the end clip, with 命中 keeping it from restarting.
 */
namespace Hedgerow.Game;

public sealed class BAI_豌豆射手子弹ai : GameComponent
{
    public List<SoundClip> 音效_攻击 = [];
    public bool 命中;

    Data_子弹主属性 Data_主属性 => field ??= Owner.Get<Data_子弹主属性>();

    protected override void Start()
    {
        Data_主属性.Data_Arm.Play("zd_stand");
        // Whatever its name, a frame event removes the shot, so the flight clip must raise none.
        Data_主属性.Data_Arm.FrameEvent += _ => Owner.Destroy();
        PhysicsStep();
    }

    protected override void PhysicsStep()
    {
        var shot = Data_主属性;
        shot.Data_Arm.Owner.LocalPosition = new Vector2(0, shot.判断_高度);
        shot.Data_Arm.Order = DrawOrder.At(Position, DrawOrder.Shot);
        if (shot.生命值_当前值 > 0)
            Position += shot.移动_方向 * shot.移动_移动速度 * GameDelta;
        else if (!命中)
        {
            命中 = true;
            shot.Data_Arm.Play("zd_death");
        }
    }

    protected override void ContactBegan(SceneObject other)
    {
        var shot = Data_主属性;
        if (shot.生命值_当前值 <= 0 || other.Find<Data_单位主属性>() is not { 生命值_当前值: > 0, 特性_无法被子弹检测: false } unit ||
            unit.判断_阵营 == shot.判断_阵营 || !unit.IsIn(Mask.地面 | Mask.低空))
            return;
        // Spent before the damage goes out: with 1 left, the next contact already fails the check
        // above.
        shot.生命值_当前值--;
        输出.输出_伤害(Owner, other, shot.攻击_伤害值, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, 穿透防具: false);
        输出.Flash(other);
        输出.输出_音效(音效_攻击);
    }
}
