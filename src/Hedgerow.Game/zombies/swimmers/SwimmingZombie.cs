/*
 * Switches a walker between land and water. 下水状态 is the shared flag: 行动_动画更新 compares it with the
 * unit's own water flag and starts the drop or the climb, and the state properties read it to pick
 * the land or water name. XS_END and QL_END finish those two transitions.
 */
namespace Hedgerow.Game;

/// <summary>Has a water form of each state, drops into and climbs out of a lane, and swims in strokes that push and then fade.</summary>
public abstract class SwimmingZombie : ZombieBehaviour
{
    protected const string Floating = "stand_xs";
    protected const string WaterAttack = "attack_xs";
    const string Swimming = "walk_xs";
    const string Sinking = "death_xs";
    const string DroppingIn = "xs";
    const string ClimbingOut = "ql";
    const float StrokeSpeed = 3.5f;
    const float StrokeFade = 1.5f;

    public List<SoundClip> 音效_下水 = [];

    /// <summary>It is in its water states.</summary>
    public bool 下水状态;

    protected override string RestingState => 下水状态 ? Floating : States.Stand;

    protected override string WalkingState => 下水状态 ? Swimming : States.Walk;

    protected override string AttackingState => 下水状态 ? WaterAttack : States.Attack;

    protected override string DyingState => 下水状态 ? Sinking : States.Death;

    protected override float Gait => State == Swimming ? StrokeSpeed * 移动速率 : 移动速率;

    protected override GaitEvents Strides => new(Walk0: 0, Walk2: 0.2f, Walk4: 0.4f);

    protected override string PlainState => State switch
    {
        Floating => States.Stand,
        Swimming => States.Walk,
        WaterAttack => States.Attack,
        Sinking => States.Death,
        _ => State,
    };

    protected override string PacedAs => State is DroppingIn or ClimbingOut ? States.Stand : PlainState;

    protected override void HideHead()
    {
        base.HideHead();
        Arm.Slot("右手").Controller = null;
    }

    protected override void Walk()
    {
        base.Walk();
        // The fade follows the base step, so this frame still moves at the old speed. From 0.4 at
        // a MovePace of 1 it reaches zero in about 0.27 seconds, and the floor at 0 keeps the
        // swimmer from drifting backwards.
        if (State == Swimming)
            移动速率 = Math.Max(0, 移动速率 - StrokeFade * MovePace * DeltaTime);
    }

    /// <summary>Crossing the bank interrupts whatever it was doing.</summary>
    protected override void 行动_动画更新()
    {
        // The two flags differ only until the flip below, so each crossing sets its transition
        // state and plays its splash once.
        if (下水状态 != Data_主属性.判断_在水中)
        {
            下水状态 = !下水状态;
            State = 下水状态 ? DroppingIn : ClimbingOut;
            if (下水状态)
                输出.输出_音效(音效_下水);
        }
        base.行动_动画更新();
    }

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "XS_END": State = Floating; break;
            case "QL_END": State = States.Stand; break;
            default: base.响应_事件响应(frameEvent); break;
        }
    }
}
