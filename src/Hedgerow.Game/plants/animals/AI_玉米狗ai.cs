/*
 * Keeps a home cell, held by a kennel, and bites in its own row until no target is left there.
 * Then HopTo sets a destination and starts the jump clip, whose events drive the rest: "JUMP1"
 * takes it out of its row, Fly moves it along Y step by step, "JUMP0" stops the movement and
 * "JUMP_END" lands it. Row is 0 while it is in the air, and the target search rests until it has a
 * row again.
 */
namespace Hedgerow.Game;

/// <summary>Bites the nearest foe ahead, hops to the rows beside its kennel when there is one to bite there, and hops home again.</summary>
public class AI_玉米狗ai : PlantBehaviour
{
    const string Jumping = "jump";
    const float HopSpeed = 20;

    /// <summary>The kennel, which keeps its cell while it is away.</summary>
    public SceneObject 物体_空格 = null!;
    public List<SoundClip> 音效_攻击 = [];

    public Vector2 跳跃位置;
    public Vector2 初始位置;
    public int 初始行;
    public float 跳跃速率;

    protected override void Start()
    {
        // Must come before the home position is stored and the kennel spawned, or a dog saved away
        // from home would settle where it was saved.
        ReturnHomeIfRestored();
        base.Start();
        初始位置 = Position;
        var kennel = Spawn<AI_玉米狗窝ai>(物体_空格, Position);
        // A kennel whose step finds no 主人 destroys itself, so the link is made right after
        // spawning.
        kennel.主人 = Owner;
        Data_主属性.Recruit(kennel.Data_主属性);
    }

    protected override void 行动_状态机()
    {
        // Taken once, from the first step that has a row; later hops must not change it.
        if (初始行 == 0)
            初始行 = Row;
        base.行动_状态机();
        if (State == Jumping)
            Fly();
    }

    protected override void 行动_目标集判断()
    {
        if (Row == 0 || 初始行 == 0)
            return;
        PickEach(Battle.Rows(Row));
        if (Target is not null || State == Jumping)
            return;
        // The search goes by the home row, not the present one: with home in row 3, a dog standing
        // in row 4 may hop straight to row 2.
        if (FoeBesideHome() is { } foe && CellAt(Position with { Y = foe.Position.Y }) is { } cell)
            HopTo(cell.ProbePoint);
        else if (State == States.Stand && Position.Y != 初始位置.Y)
            HopTo(初始位置);
    }

    protected override bool 判断_目标判断(Data_单位主属性 data) => IsPrey(data) && EdgeDistance(data) <= Reach && IsInRow(data) && IsNearest(data);

    protected override float? AnimationSpeed() => State == Jumping ? MovePace * Jitter() : base.AnimationSpeed();

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "JUMP1": TakeOff(); break;
            case "JUMP0": 跳跃速率 = 0; break;
            case "JUMP_END": Land(); break;
            default: base.响应_事件响应(frameEvent); break;
        }
    }

    protected override void Attack()
    {
        ResetTimer();
        // The target may be gone by the time the clip bites. The timer has started again all the
        // same, so the miss costs a wait.
        if (Target is not { } target)
            return;
        Strike(target, ScaledDamage, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.啃食近战);
        输出.输出_音效(音效_攻击);
    }

    bool 判断_目标判断_跳跃(Data_单位主属性 data) => IsPrey(data) && LaneDistance(data) <= Reach && Math.Abs(data.判断_行 - 初始行) <= 1;

    bool IsPrey(Data_单位主属性 data) => data.IsStanding && IsFoe(data, Mask.Standard) && IsAhead(data, slack: data.判断_厚度);

    Data_单位主属性? FoeBesideHome()
    {
        // The first match is taken, not the nearest, and the row below home in number comes
        // second.
        foreach (var candidate in Battle.Rows(初始行 + 1, 初始行 - 1))
            if (判断_目标判断_跳跃(candidate))
                return candidate;
        return null;
    }

    void HopTo(Vector2 spot)
    {
        跳跃位置 = spot;
        Restart(Jumping);
    }

    void TakeOff()
    {
        Data_主属性.LeaveRow();
        Data_主属性.判断_碰撞类型 = 单位_碰撞类型.飞行;
        跳跃速率 = 1;
    }

    void Fly()
    {
        var gap = 跳跃位置.Y - Position.Y;
        var step = HopSpeed * 跳跃速率 * MovePace * DeltaTime;
        // With 0.2 left and a step of 0.3 the dog is set exactly on the spot instead of passing
        // it. The gap is then 0, so later steps neither move it nor join the row again.
        if (gap != 0 && step > Math.Abs(gap))
            Arrive();
        else
            Owner.Move(0, Math.Sign(gap) * step);
    }

    void Arrive()
    {
        Position = 跳跃位置;
        Data_主属性.RejoinRow();
    }

    void Land()
    {
        State = States.Stand;
        Data_主属性.判断_碰撞类型 = 单位_碰撞类型.地面;

        // A hop that fell short, or never overshot its spot, has not arrived yet.
        if (Row == 0)
            Arrive();
        // Comes last, when the position is final.
        Data_主属性.BoardWaterBase();
    }
}
