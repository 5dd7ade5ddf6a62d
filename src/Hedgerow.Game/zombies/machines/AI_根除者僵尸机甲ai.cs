/*
 * Controls a boss whose attacks are each a state with its own clip. ChooseState walks it to its
 * parking line and then draws an attack; the clip's events fire the shells, missiles, blows or
 * summons, and its end event returns the mech to standing with an empty cooldown. Regular scanning
 * is off, so Target is set only by the missile attack. Proxies created in Start pass their damage
 * on to the mech.
 */
namespace Hedgerow.Game;

/// <summary>
/// The boss. It walks to the edge of the lawn, parks there, and draws one of four attacks whenever its cooldown is full.
/// It stands in one row; proxies take its hits in the rows that its body covers.
/// </summary>
public sealed class AI_根除者僵尸机甲ai : Machine
{
    const string Cannon = "attack_qp", Missiles = "attack_dd", Smash = "attack_jz", Summons = "attack_zh";

    public SceneObject 物体_伤害判断 = null!;
    public SceneObject 子弹_枪炮 = null!;
    public SceneObject 子弹_导弹 = null!;
    public SceneObject 特效_召唤 = null!;
    /// <summary>
    /// The cannon's aim is fixed when the attack is drawn and then shifted by each shell; it does
    /// not follow the foe.
    /// </summary>
    public Vector2 枪炮攻击位置;
    public float 枪炮攻击高度;
    public List<SceneObject> 召唤僵尸 = [];
    public SceneObject? 掉落物_碎片1, 掉落物_碎片2, 掉落物_碎片3, 掉落物_碎片4, 掉落物_碎片5, 掉落物_碎片6, 掉落物_碎片7;
    public List<SoundClip> 音效_召唤 = [];
    public List<SoundClip> 音效_近战攻击 = [];
    public List<SoundClip> 音效_枪炮攻击 = [];
    public List<SoundClip> 音效_导弹攻击 = [];
    public List<SoundClip> 音效_脚步 = [];

    /// <summary>
    /// This list is reused by every pick and holds nothing of value between calls.
    /// </summary>
    readonly List<Data_单位主属性> candidates = [];

    protected override bool Scans => false;

    protected override float Gait => 移动速率;

    /// <summary>
    /// The line depends on the facing, and any place beyond it counts as parked too.
    /// </summary>
    bool IsParked => Facing > 0 ? Position.X >= -12.5f : Position.X <= 10.5f;

    protected override void Start()
    {
        foreach (var row in World.All<Data_行单位集主属性>())
        {
            // Only rows more than 1 and less than 6 above the mech get a proxy, which leaves out
            // its own row. With the mech at 0, rows at 2 and 4 qualify and one at 6 does not.
            if (row.Position.Y - Position.Y is not (> 1 and < 6))
                continue;
            var proxy = Spawn<Data_单位主属性>(物体_伤害判断, Position with { Y = row.Position.Y });
            (proxy.替受伤害, proxy.判断_阵营, proxy.判断_Boss) = (Data_主属性, Data_主属性.判断_阵营, true);
            proxy.Owner.Get<AI_替受伤害跟随ai>().目标 = Owner;
        }
        base.Start();
    }

    /// <summary>
    /// Death is set straight from the health, without going through Die.
    /// </summary>
    protected override void 行动_生命值检测()
    {
        ClimbWearLadder("身体", "右后脚", "右前脚");
        if (Data_主属性.生命值_当前值 <= 0)
            State = States.Death;
    }

    /// <summary>
    /// There is no limit on distance, so with AllRows a pick can reach any foe ahead.
    /// </summary>
    protected override bool 判断_目标判断(Data_单位主属性 data) => IsFoe(data, Mask.Blast) && IsAhead(data);

    /// <summary>Walking comes first: an attack begins only if the mech is still standing after that.</summary>
    protected override void ChooseState()
    {
        // The clip event "WALK0" sets the pace during a walk. Clearing it here makes the next walk
        // start from rest, not with a leftover speed.
        if (State != States.Walk)
            移动速率 = 0;
        if (State == States.Stand && !Data_主属性.特征_无法移动 && !IsParked)
            状态改变_移动();
        if (State == States.Stand && !Data_主属性.特征_无法攻击 && TimerIsFull)
            状态改变_攻击();
    }

    /// <summary>A draw that finds nobody to attack is repeated in the next frame.</summary>
    protected override void 状态改变_攻击()
    {
        // A case whose condition fails changes neither the state nor the cooldown. Summoning has
        // no condition, so with no foe about it is the only draw that takes effect.
        switch (Random.Integer(0, 4))
        {
            case 0 when PickFoe(beyond: 12) is { } foe:
                // The barrage starts 3 short of the foe. At 0.3 a shell, the eleventh would be
                // aimed at the spot where the foe stood.
                枪炮攻击位置 = foe.Position - new Vector2(3 * Facing, 0);
                枪炮攻击高度 = foe.判断_高度;
                (State, Data_主属性.攻击_间隔) = (Cannon, 0);
                break;
            case 1 when PickFoe() is { } foe:
                Target = foe;
                (State, Data_主属性.攻击_间隔) = (Missiles, 0);
                break;
            case 2 when HasFoeUnderfoot():
                State = Smash;
                break;
            case 3:
                State = Summons;
                break;
        }
    }

    protected override void Walk()
    {
        if (IsParked)
            State = States.Stand;
        else
            base.Walk();
    }

    protected override void 行动_动画更新()
    {
        // The cooldown advances in every state, attacks included, so the end events must empty it
        // for the wait to count from the end of an attack.
        AdvanceTimer();
        base.行动_动画更新();
    }

    protected override float? AnimationSpeed() =>
        State is Cannon or Missiles or Smash or Summons ? AttackPace * Jitter(1.3f, 1.4f) : base.AnimationSpeed();

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "ATTACK_QP": FireShell(); break;
            case "ATTACK_DD": FireMissile(); break;
            case "ATTACK_JZ": Sweep(ScaledDamage * 3, 音效_近战攻击, shake: 0.15f); break;
            // Footsteps hurt as well: each one is a sweep at a third of the smash's damage.
            case "B": Sweep(ScaledDamage, 音效_脚步, shake: 0.125f); break;
            case "ATTACK_ZH": Summon(); break;
            case "ATTACK_QP_END" or "ATTACK_DD_END" or "ATTACK_JZ_END" or "ATTACK_ZH_END":
                (State, Data_主属性.攻击_间隔) = (States.Stand, 0);
                break;
            case "ATTACK_END": State = States.Stand; break;
            case "WALK0": 移动速率 = 0.2f; break;
            case "DEATH_SOUND":
                Blast(5, 8, (掉落物_碎片1, Random.Range(-8, 8)), (掉落物_碎片2, Random.Range(-5, 5)), (掉落物_碎片3, Random.Range(-5, 5)),
                    (掉落物_碎片2, Random.Range(-5, 5)), (掉落物_碎片3, Random.Range(-5, 5)));
                break;
            case "DEATH_BIG": Blast(3, 5, (掉落物_碎片4, 4), (掉落物_碎片6, -4), (掉落物_碎片5, 2), (掉落物_碎片7, -6)); break;
            default: base.响应_事件响应(frameEvent); break;
        }
    }

    bool 判断_目标判断_近战范围(Data_单位主属性 data) =>
        data != Target && IsFoe(data, Mask.Surface) && IsAhead(data) && LaneDistance(data) <= Size * 10;

    void 导弹判定() => Target = PickFoe();

    /// <summary>
    /// Every foe that qualifies has the same chance. The default bound lets all distances through,
    /// and null means that nobody qualified.
    /// </summary>
    Data_单位主属性? PickFoe(float beyond = float.NegativeInfinity)
    {
        candidates.Clear();
        foreach (var unit in Battle.AllRows())
            if (判断_目标判断(unit) && DistanceX(unit) > beyond)
                candidates.Add(unit);
        return candidates.Count > 0 ? Random.Pick(candidates) : null;
    }

    Snapshot<Data_单位主属性> CoveredRows() => Battle.Rows(Row, Row - 1, Row - 2);

    bool HasFoeUnderfoot()
    {
        foreach (var unit in CoveredRows())
            if (判断_目标判断_近战范围(unit))
                return true;
        return false;
    }

    void Sweep(float damage, List<SoundClip> sounds, float shake)
    {
        输出.输出_音效(sounds);
        ShakeCamera(shake);
        foreach (var unit in CoveredRows())
            if (判断_目标判断_近战范围(unit))
                Strike(unit, damage, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.常规近战);
    }

    /// <summary>Each shell lands a little farther than the last, so that the barrage walks onto its target.</summary>
    void FireShell()
    {
        输出.输出_音效(音效_枪炮攻击);
        Aim(Load(子弹_枪炮, ahead: 7, height: 10, speed: 25, ScaledDamage * 0.2f), 枪炮攻击位置, 枪炮攻击高度);
        枪炮攻击位置.X += 0.3f * Facing;
    }

    void FireMissile()
    {
        // The target may be gone by the time the clip fires, so another is picked; if there is
        // none, no missile leaves.
        if (Target is null)
            导弹判定();
        if (Target is not { } target)
            return;
        输出.输出_音效(音效_导弹攻击);
        Aim(Load(子弹_导弹, ahead: 2, height: 8, speed: 20, ScaledDamage * 1.5f), target.Position, target.判断_高度);
    }

    /// <summary>
    /// The shot is shifted and scaled before it is returned, because Aim works from its final
    /// position.
    /// </summary>
    Data_子弹主属性 Load(SceneObject template, float ahead, float height, float speed, float damage)
    {
        var shot = Launch(template, damage, speed, height, ahead: ahead);
        shot.Owner.Move(0, 3);
        shot.Owner.Scale = new Vector2(Size);
        return shot;
    }

    /// <summary>Points a shot so that it has come down to <paramref name="height"/> just as it arrives.</summary>
    static void Aim(Data_子弹主属性 shot, Vector2 point, float height)
    {
        var way = point - shot.Position;
        var (distance, descent) = (way.Length(), shot.判断_高度 - height);
        shot.移动_方向 = distance > 1e-5f ? way / distance : Vector2.Zero;
        // Height must be lost in the time that the flight takes. From height 10 to 0 over a
        // distance of 25 at speed 25, that is one second and a height speed of -10. The lower
        // bound on the distance avoids a division by zero.
        shot.移动_高度速度 = -descent / (Math.Max(distance, 1e-5f) / shot.移动_移动速度);
        // The drop is added to the ground direction, so the picture tilts along the visible path:
        // 25 across and 10 down gives about -22 degrees.
        shot.Data_Arm.Owner.Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y - descent, way.X));
    }

    void Summon()
    {
        // Cells of all rows count, as long as they lie within 5 of the mech in x.
        var cells = World.WithTag(Tags.Cell).ToList().FindAll(cell => Math.Abs(cell.Position.X - Position.X) <= 5);
        if (cells.Count == 0 || 召唤僵尸.Count == 0)
            return;
        输出.输出_音效(音效_召唤);
        for (var i = 0; i < 3; i++)
        {
            // Kind and cell are drawn anew for each of the three, so both can repeat.
            var zombie = Spawn<Data_单位主属性>(Random.Pick(召唤僵尸), Random.Pick(cells).Position - Vector2.UnitY);
            Spawn(特效_召唤, zombie.Position);
            Data_主属性.Recruit(zombie);
        }
    }

    /// <summary>One explosion of its death. The pieces' offsets are in world x, whichever way it faces.</summary>
    void Blast(float lowest, float highest, params ReadOnlySpan<(SceneObject? Template, float X)> pieces)
    {
        ShakeCamera(0.075f);
        输出.输出_音效(音效_死亡);
        // Multiplying by Facing cancels the mech's direction: facing left, an x of 4 is passed as
        // -4 ahead, which is still 4 to the right.
        foreach (var (template, x) in pieces)
            Drop(template, Random.Range(lowest, highest), ahead: x * Facing);
    }
}
