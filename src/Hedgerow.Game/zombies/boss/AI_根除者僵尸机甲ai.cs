/*
 * Drives the mech from its entrance to its death. Start sets up the proxies; after that
 * ChooseState moves it between standing, walking and attacking, and the frame events of its clips
 * do the rest. An attack state lasts until its own END event, which returns it to Stand and
 * empties 攻击_间隔, the timer that gates the next draw. Death is played out by two events that throw
 * off pieces.
 */
namespace Hedgerow.Game;

/// <summary>
/// The boss. It walks to the edge of the lawn, parks there, and draws one of four attacks whenever its cooldown is full.
/// It stands in one row; proxies take its hits in the rows that its body covers.
/// </summary>
public sealed partial class AI_根除者僵尸机甲ai : Machine
{
    const string Cannon = "attack_qp", Missiles = "attack_dd", Smash = "attack_jz", Summons = "attack_zh";

    public SceneObject 物体_伤害判断 = null!;
    public SceneObject 子弹_枪炮 = null!;
    public SceneObject 子弹_导弹 = null!;
    public SceneObject 特效_召唤 = null!;
    public Vector2 枪炮攻击位置;
    public float 枪炮攻击高度;
    public List<SceneObject> 召唤僵尸 = [];
    public SceneObject? 掉落物_碎片1, 掉落物_碎片2, 掉落物_碎片3, 掉落物_碎片4, 掉落物_碎片5, 掉落物_碎片6, 掉落物_碎片7;
    public List<SoundClip> 音效_召唤 = [];
    public List<SoundClip> 音效_近战攻击 = [];
    public List<SoundClip> 音效_枪炮攻击 = [];
    public List<SoundClip> 音效_导弹攻击 = [];
    public List<SoundClip> 音效_脚步 = [];

    protected override bool Scans => false;

    protected override float Gait => 移动速率;

    protected override GaitEvents Strides => new(Walk0: 0.2f);

    protected override Mask Prey => Mask.Blast;

    /// <summary>
    /// The four attack states count as one for pacing, and ClipJitter relies on this to recognise
    /// them.
    /// </summary>
    protected override string PacedAs => State is Cannon or Missiles or Smash or Summons ? States.Attack : State;

    /// <summary>
    /// True on the line and anywhere past it, so a mech facing left is parked at 10.5 and also at
    /// 3, and will not start to walk from there.
    /// </summary>
    bool IsParked => Facing > 0 ? Position.X >= -12.5f : Position.X <= 10.5f;

    protected override void Start()
    {
        foreach (var row in World.All<Data_行单位集主属性>())
        {
            // Only rows more than 1 and less than 6 above it get a proxy: an offset of 2.5 does,
            // while its own row, at 0, does not.
            if (row.Position.Y - Position.Y is not (> 1 and < 6))
                continue;
            // The proxy hands its hits to the mech's own data and takes its camp, so that it
            // counts as a foe to the same units.
            var proxy = Spawn<Data_单位主属性>(物体_伤害判断, Position with { Y = row.Position.Y });
            (proxy.替受伤害, proxy.判断_阵营, proxy.判断_Boss) = (Data_主属性, Data_主属性.判断_阵营, true);
            // Without this link the proxy would destroy itself in its first step, as it does once
            // the mech is gone.
            proxy.Owner.Get<AI_替受伤害跟随ai>().目标 = Owner;
        }
        base.Start();
    }

    protected override void ClimbWoundLadder() => Dent("身体", "右后脚", "右前脚");

    protected override bool 判断_目标判断(Data_单位主属性 data) => IsFoe(data, Prey) && IsAhead(data);

    /// <summary>Walking comes first: an attack begins only if the mech is still standing after that.</summary>
    protected override void ChooseState()
    {
        // Gait reads this rate, so clearing it outside Walk keeps a speed left from the last
        // stride out of the next walk.
        if (State != States.Walk)
            移动速率 = 0;
        if (State == States.Stand && !Data_主属性.特征_无法移动 && !IsParked)
            状态改变_移动();
        if (State == States.Stand && !Data_主属性.特征_无法攻击 && TimerIsFull)
            状态改变_攻击();
    }

    protected override void Walk()
    {
        // Crossing the line in mid-stride stops it at once, and from Stand it can then draw an
        // attack.
        if (IsParked)
            State = States.Stand;
        else
            base.Walk();
    }

    protected override void 行动_动画更新()
    {
        AdvanceTimer();
        base.行动_动画更新();
    }

    protected override float ClipJitter() => PacedAs == States.Attack ? Jitter(1.3f, 1.4f) : Jitter();

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "ATTACK_QP": FireShell(); break;
            case "ATTACK_DD": FireMissile(); break;
            case "ATTACK_JZ": Sweep(ScaledDamage * 3, 音效_近战攻击, shake: 0.15f); break;
            // A footstep hurts too: it sweeps the same area as the smash, for a third of the
            // damage.
            case "B": Sweep(ScaledDamage, 音效_脚步, shake: 0.125f); break;
            case "ATTACK_ZH": Summon(); break;
            // Emptying the timer here discards any charge gathered during the clip, so the full
            // cooldown runs from the end of the attack. ATTACK_END below leaves the timer alone.
            case "ATTACK_QP_END" or "ATTACK_DD_END" or "ATTACK_JZ_END" or "ATTACK_ZH_END":
                (State, Data_主属性.攻击_间隔) = (States.Stand, 0);
                break;
            case "ATTACK_END": State = States.Stand; break;
            case "DEATH_SOUND":
                // Pieces 2 and 3 are each dropped twice, so this explosion throws five.
                Blast(5, 8, (掉落物_碎片1, Random.Range(-8, 8)), (掉落物_碎片2, Random.Range(-5, 5)), (掉落物_碎片3, Random.Range(-5, 5)),
                    (掉落物_碎片2, Random.Range(-5, 5)), (掉落物_碎片3, Random.Range(-5, 5)));
                break;
            case "DEATH_BIG": Blast(3, 5, (掉落物_碎片4, 4), (掉落物_碎片6, -4), (掉落物_碎片5, 2), (掉落物_碎片7, -6)); break;
            default: base.响应_事件响应(frameEvent); break;
        }
    }

    /// <summary>One explosion of its death. The pieces' offsets are in world x, whichever way it faces.</summary>
    void Blast(float lowest, float highest, params ReadOnlySpan<(SceneObject? Template, float X)> pieces)
    {
        Thud(0.075f, 音效_死亡);
        // Drop measures ahead along the facing, so multiplying by Facing cancels it out: for an x
        // of 4 and a Facing of -1, ahead is -4, which is 4 to the right again.
        foreach (var (template, x) in pieces)
            Drop(template, Random.Range(lowest, highest), ahead: x * Facing);
    }
}
