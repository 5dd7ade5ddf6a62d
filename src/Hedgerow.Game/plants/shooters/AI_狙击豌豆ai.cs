/*
 * Holds one target at a time and strikes it directly, with no projectile in between. Each step
 * drops a stale target, tries to begin a shot, then marks the target and turns the pose towards
 * its row. The scan fills only an empty Target, and Fire repeats both checks because the foe may
 * be gone by the time the clip gets there.
 */
namespace Hedgerow.Game;

/// <summary>Marks the toughest foe ahead in any row, and hits it directly. A foe that survives gets the next shot sooner.</summary>
public class AI_狙击豌豆ai : Shooter
{
    static readonly Poses Aiming = new(Up: "redy_s", Level: "redy", Down: "redy_x");
    static readonly Poses Shooting = new(Up: "attack_s", Level: States.Attack, Down: "attack_x");

    public SceneObject 物体_瞄准标志 = null!;

    protected override float TimerSpread => 0.2f;

    protected override void 行动_状态机()
    {
        DropInvalidTarget();
        FaceForward();
        // The attempt comes before AdvanceTimer, so a timer that fills in this step starts its
        // shot in the next one.
        if (!Data_主属性.特征_无法攻击 && !Shooting.Has(State))
            状态改变_攻击();
        AdvanceTimer();

        if (Shooting.Has(State) && Data_主属性.特征_无法攻击)
            Restart(States.Stand);
        else if (Target is { } target)
        {
            if (State != States.Stand)
                Mark(target);
            // A running shot keeps its pose, since an aiming pose would replace the shooting state
            // before it has ended.
            if (!Shooting.Has(State))
                State = Aiming.Towards(target.判断_行, Row);
        }
        else if (State == Aiming.Up || State == Aiming.Level) // Aiming down, it holds its pose for the next target.
            State = States.Stand;
    }

    protected override void 状态改变_攻击()
    {
        if (Target is { } target && TimerIsFull)
            State = Shooting.Towards(target.判断_行, Row);
    }

    protected override void 行动_目标集判断()
    {
        if (Target is null && Row != 0)
            PickEach(Battle.AllRows());
    }

    /// <summary>Of two foes it prefers one that is marked already, and then the tougher.</summary>
    protected override bool 判断_目标判断(Data_单位主属性 data) =>
        data.IsStanding && IsFoe(data, Mask.Air) && IsAhead(data) &&
        (data.状态_狙击豌豆瞄准标志 > 0 || Target is not { } held || Toughness(data) >= Toughness(held));

    protected override float? AnimationSpeed() => (Shooting.Has(State) ? AttackPace : MovePace) * Jitter();

    protected override void 响应_事件响应(string frameEvent)
    {
        // Leaving the shooting poses is what permits another shot. Level is provisional: the next
        // step picks the pose for the target's row.
        if (frameEvent == "ATTACK_END")
            Restart(Target is null ? States.Stand : Aiming.Level);
        else
            base.响应_事件响应(frameEvent);
    }

    protected override void Fire()
    {
        DropInvalidTarget();
        行动_目标集判断();
        if (Target is not { } target)
            return;
        var spark = Spawn(物体_子弹, target.Position + new Vector2(0, target.判断_高度 + target.判断_身高));
        (spark.Scale, spark.Rotation) = (FacingScale, Random.Range(0, 360));
        Strike(target, ScaledDamage, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, pierce: target.HasPartialArmour);
        // The timer counts up, so a foe still standing gives the next shot a head start of 1.
        if (target.IsStanding)
            Data_主属性.攻击_间隔 = 1;
    }

    static float Toughness(Data_单位主属性 unit) => unit.生命值_当前值 + unit.防具_当前值;

    void Mark(Data_单位主属性 target)
    {
        // The visual is attached only when no mark is running, while the short status below is
        // renewed on each call and soon lapses once the calls stop.
        if (target.状态_狙击豌豆瞄准标志 <= 0)
            StatusVisual.Attach(物体_瞄准标志, target, target.判断_身高);
        输出.输出_状态(target.Owner, Status.狙击豌豆瞄准标志, 0.1f);
    }

    /// <summary>One state for each way in which the barrel can point.</summary>
    readonly record struct Poses(string Up, string Level, string Down)
    {
        public bool Has(string state) => state == Up || state == Level || state == Down;

        public string Towards(int row, int ownRow) => row < ownRow ? Up : row == ownRow ? Level : Down;
    }
}
