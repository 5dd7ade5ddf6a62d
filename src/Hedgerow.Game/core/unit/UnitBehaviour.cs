namespace Hedgerow.Game;

/// <summary>
/// The steps that every plant and zombie goes through, and the words in which their rules are written. All that other
/// objects may know of the unit lives in its record; a behaviour only drives it.
/// </summary>
public abstract class UnitBehaviour : GameComponent
{
    /// <summary>The state whose clip was last begun. Emptying it makes the next animation step begin the clip again.</summary>
    public string 状态机_当前动画 = "";

    public Data_单位主属性 Data_主属性 { get; private set; } = null!;

    /// <summary>Whether <see cref="行动_目标集判断"/> runs, on its timer.</summary>
    protected virtual bool Scans => true;

    protected virtual string FirstState => States.Stand;

    protected virtual int DrawOrderOffset => 0;

    protected Armature Arm => Data_主属性.Data_Arm;

    protected string State
    {
        get => Data_主属性.状态机_状态;
        set => Data_主属性.状态机_状态 = value;
    }

    /// <summary>The current target; one that is gone reads as none.</summary>
    protected Data_单位主属性? Target
    {
        get => Data_主属性.判断_当前目标 is var target && target.Exists() ? target : null;
        set => Data_主属性.判断_当前目标 = value;
    }

    protected int Row => Data_主属性.判断_行;

    protected float Facing => Data_主属性.判断_当前方向;

    protected float Size => Data_主属性.属性修正_尺寸;

    protected float Reach => Data_主属性.攻击_范围 * Size;

    protected float ScaledDamage => Data_主属性.攻击_伤害值 * Data_主属性.属性修正_伤害值;

    /// <summary>How fast the unit's own time runs against frame time.</summary>
    protected float Pace => Data_主属性.属性修正_全局速度 * GameSpeed;

    protected float MovePace => Pace * Data_主属性.属性修正_移动速度;

    protected float AttackPace => Pace * Data_主属性.属性修正_攻击速度;

    protected bool TimerIsFull => Data_主属性.攻击_间隔 >= Data_主属性.攻击_间隔上限;

    /// <summary>The scale of the unit, and of what it throws or drops: its size, mirrored when it faces left.</summary>
    protected Vector2 FacingScale => new(Size * Facing, Size);

    protected override void Wake() => Data_主属性 = Owner.Get<Data_单位主属性>();

    protected override void Start()
    {
        if (Scans)
            Every(Battle.NextScanDelay(), Battle.检测_时间间隔, 行动_目标集判断);
        State = FirstState;
        Arm.FrameEvent += 响应_事件响应;
        Step();
    }

    protected override void Step()
    {
        行动_生命值检测();
        行动_状态机();
        行动_动画更新();
        行动_层更新();
    }

    protected abstract void 行动_生命值检测();

    protected abstract void 行动_状态机();

    /// <summary>The target scan. It runs on frame time, also while the game is paused.</summary>
    protected abstract void 行动_目标集判断();

    protected abstract bool 判断_目标判断(Data_单位主属性 data);

    protected abstract void 响应_事件响应(string frameEvent);

    /// <summary>The time scale of the current state's clip; null leaves it as it was.</summary>
    protected abstract float? AnimationSpeed();

    protected virtual void 行动_动画更新()
    {
        Owner.Scale = FacingScale;
        Arm.Owner.LocalPosition = new Vector2(0, Data_主属性.判断_高度);
        if (State != 状态机_当前动画)
            BeginClip();
        if (AnimationSpeed() is { } speed)
            Arm.TimeScale = speed;
    }

    protected virtual void BeginClip()
    {
        状态机_当前动画 = State;
        Arm.FadeIn(States.ClipOf(State));
    }

    protected virtual void 行动_层更新() => Arm.Order = DrawOrder.At(Position, DrawOrderOffset);

    protected virtual void AdvanceTimer()
    {
        if (!TimerIsFull)
            Data_主属性.攻击_间隔 += DeltaTime * AttackPace;
    }

    /// <summary>Enters a state with its clip from the beginning, even if that clip is the one running.</summary>
    protected void Restart(string state) => (状态机_当前动画, State) = ("", state);

    /// <summary>Drawn anew every frame, which keeps a crowd out of step.</summary>
    protected float Jitter(float min = 0.8f, float max = 1.2f) => Random.Range(min, max);

    protected void FaceForward() => Data_主属性.判断_当前方向 = Data_主属性.判断_前进方向;

    protected void DropInvalidTarget()
    {
        if (Target is { } target && !KeepsTarget(target))
            Target = null;
    }

    /// <summary>A unit with more than one target test keeps a target that passes any of them.</summary>
    protected virtual bool KeepsTarget(Data_单位主属性 target) => 判断_目标判断(target);

    /// <summary>Takes the first candidate that passes the target test, and otherwise keeps the target it has.</summary>
    protected void PickFirst(Snapshot<Data_单位主属性> candidates)
    {
        foreach (var candidate in candidates)
        {
            if (!判断_目标判断(candidate))
                continue;
            Target = candidate;
            return;
        }
    }

    /// <summary>Takes each passing candidate in turn: with <see cref="IsNearest"/> in the test, that ends on the nearest.</summary>
    protected void PickEach(Snapshot<Data_单位主属性> candidates)
    {
        foreach (var candidate in candidates)
            if (判断_目标判断(candidate))
                Target = candidate;
    }

    /// <summary>Alive, of the other camp, detectable, and of a collision class in the mask.</summary>
    protected bool IsFoe(Data_单位主属性 data, Mask mask) =>
        data.判断_阵营 != Data_主属性.判断_阵营 && data.生命值_当前值 > 0 && !data.特性_无法被单位检测 && data.IsIn(mask);

    /// <summary>Alive, of the same camp and detectable. That includes the unit itself.</summary>
    protected bool IsAlly(Data_单位主属性 data) =>
        data.判断_阵营 == Data_主属性.判断_阵营 && data.生命值_当前值 > 0 && !data.特性_无法被单位检测;

    protected bool IsOtherAlly(Data_单位主属性 data) => data != Data_主属性 && IsAlly(data);

    /// <summary>Ahead, level, or behind by no more than <paramref name="slack"/>.</summary>
    protected bool IsAhead(Data_单位主属性 data, float slack = 0) =>
        Facing > 0 ? data.Position.X >= Position.X - slack : data.Position.X <= Position.X + slack;

    protected bool IsInRow(Data_单位主属性 data) => data.判断_行 == Row;

    protected bool IsWithinOneRow(Data_单位主属性 data) => Math.Abs(data.判断_行 - Row) < 2;

    /// <summary>There is no target, or this is the target, or it is strictly nearer by <see cref="EdgeDistance"/>.</summary>
    protected bool IsNearest(Data_单位主属性 data) => Target is not { } held || held == data || EdgeDistance(data) < EdgeDistance(held);

    /// <summary>The same by <see cref="LaneDistance"/>.</summary>
    protected bool IsNearestInLane(Data_单位主属性 data) => Target is not { } held || held == data || LaneDistance(data) < LaneDistance(held);

    protected float Distance(Data_单位主属性 data) => Vector2.Distance(Position, data.Position);

    protected float DistanceX(Data_单位主属性 data) => Math.Abs(data.Position.X - Position.X);

    protected float EdgeDistance(Data_单位主属性 data) => Distance(data) - data.判断_厚度;

    protected float LaneDistance(Data_单位主属性 data) => DistanceX(data) - data.判断_厚度;

    /// <summary>A direct hit, with its flash.</summary>
    protected void Strike(Data_单位主属性 victim, float amount, 伤害_攻击类型 kind, 伤害_属性类型 attribute, 伤害_弹药类型 delivery, bool pierce = false)
    {
        输出.输出_伤害(Owner, victim.Owner, amount, kind, attribute, delivery, pierce);
        输出.Flash(victim.Owner);
    }

    /// <summary>A direct hit that gets round partial armour: armour and body then each take the whole amount.</summary>
    protected void StrikeAroundArmour(Data_单位主属性 victim, float amount, 伤害_攻击类型 kind, 伤害_属性类型 attribute, 伤害_弹药类型 delivery)
    {
        if (victim.HasPartialArmour)
            输出.输出_防具伤害(Owner, victim.Owner, amount, kind, attribute, delivery);
        Strike(victim, amount, kind, attribute, delivery, pierce: victim.HasPartialArmour);
    }

    /// <summary>Like <see cref="StrikeAroundArmour"/>, for a blow that gets round a frontal guard but no other partial armour.</summary>
    protected void StrikeAroundGuard(Data_单位主属性 victim, float amount, 伤害_攻击类型 kind, 伤害_属性类型 attribute, 伤害_弹药类型 delivery)
    {
        if (victim.防具_特性_仅前端保护)
            StrikeAroundArmour(victim, amount, kind, attribute, delivery);
        else
            Strike(victim, amount, kind, attribute, delivery);
    }

    /// <summary>Fires a straight shot, good for one hit. The caller may write more into its record.</summary>
    /// <param name="withRow">Whether the shot learns the unit's row, from which a splash is measured.</param>
    /// <param name="ahead">How far from the unit the shot starts.</param>
    protected Data_子弹主属性 Launch(
        SceneObject template, float damage, float speed, float height, bool withRow = true, bool backwards = false, float ahead = 1)
    {
        var direction = backwards ? -Facing : Facing;
        var shot = Spawn<Data_子弹主属性>(template, Position + new Vector2(direction * ahead, 0));
        shot.攻击_伤害值 = damage;
        shot.生命值_上限值 = shot.生命值_当前值 = 1;
        shot.判断_阵营 = Data_主属性.判断_阵营;
        if (withRow)
            shot.判断_行 = Row;
        shot.移动_方向 = new Vector2(direction, 0);
        shot.移动_移动速度 = speed;
        shot.判断_高度 = height;
        shot.碰撞_碰撞箱上位置 = shot.Position.X;
        shot.Owner.Scale = new Vector2(Size * direction, Size);
        return shot;
    }

    /// <summary>Shows the armour dented at two thirds and at one third, and hides it at 0. It never mends.</summary>
    /// <returns>True in the one call in which the armour is lost.</returns>
    protected bool ClimbArmourLadder(params ReadOnlySpan<string> slots)
    {
        var unit = Data_主属性;
        ReadOnlySpan<float> shares = [0.66f, 0.33f, 0];
        var before = unit.防具_临界状态;
        while (unit.防具_临界状态 < shares.Length && unit.防具_当前值 <= unit.防具_上限值 * shares[unit.防具_临界状态])
            unit.防具_临界状态++;
        if (unit.防具_临界状态 == before)
            return false;
        var lost = unit.防具_临界状态 == shares.Length;
        ShowSlots(lost ? -1 : unit.防具_临界状态, slots);
        return lost;
    }

    protected void ShowSlots(int displayIndex, params ReadOnlySpan<string> slots)
    {
        foreach (var slot in slots)
            Arm.Slot(slot).DisplayIndex = displayIndex;
    }

    /// <summary>Hides slots so that no clip shows them again.</summary>
    protected void HideSlotsForGood(params ReadOnlySpan<string> slots)
    {
        foreach (var slot in slots)
            Arm.Slot(slot).Lock(-1);
    }
}
