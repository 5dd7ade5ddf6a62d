namespace Hedgerow.Game;

/// <summary>
/// The zombie that all others differ from: it walks until the nearest foe in its row is in reach, bites it, loses an
/// arm and then its head as its health falls, and dies through its death clip.
/// </summary>
public abstract partial class ZombieBehaviour : UnitBehaviour
{
    public List<SoundClip> 音效_攻击 = [];
    public List<SoundClip> 音效_攻击障碍 = [];
    public List<SoundClip> 音效_吞噬 = [];
    public List<SoundClip> 音效_倒地 = [];

    /// <summary>The gait: the walk clip's events switch it between a stride and a drag, and every stop zeroes it.</summary>
    public float 移动速率;

    /// <summary>The share of its walking speed at which it moves now.</summary>
    protected virtual float Gait => 移动速率;

    protected virtual GaitEvents Strides => new(Walk2: 0.2f);

    /// <summary>The collision classes that it takes as targets.</summary>
    protected virtual Mask Prey => Mask.Standard;

    /// <summary>
    /// Whether it fights in single blows and not by biting. Each blow begins the attack clip anew, and runs on to
    /// "ATTACK_END" even when the target is lost.
    /// </summary>
    protected virtual bool StrikesBlows => false;

    /// <summary>Damage per second of eating.</summary>
    protected virtual float BiteDamage => ScaledDamage;

    // A kind with variants of the plain states (in water, in a rage) names the ones in force here.
    protected virtual string RestingState => States.Stand;

    protected virtual string WalkingState => States.Walk;

    protected virtual string AttackingState => States.Attack;

    protected virtual string DyingState => States.Death;

    /// <summary>The plain state whose rules apply to the current one.</summary>
    protected virtual string PlainState => State;

    /// <summary>The plain state at whose speed the current clip runs.</summary>
    protected virtual string PacedAs => PlainState;

    /// <summary>It may not move, or it stands before a target that it may not attack.</summary>
    protected bool MustHalt => Data_主属性.特征_无法移动 || (Data_主属性.特征_无法攻击 && Target is not null);

    protected override void 行动_状态机()
    {
        DropInvalidTarget();
        ChooseState();
        Act();
    }

    /// <summary>Every test here is of the state in which the frame began.</summary>
    protected virtual void ChooseState()
    {
        var state = PlainState;
        if (!Data_主属性.特征_无法攻击 && state is States.Stand or States.Walk)
            状态改变_攻击();
        if (!Data_主属性.特征_无法移动 && state == States.Stand)
            状态改变_移动();
        if (state != States.Walk)
            移动速率 = 0;
    }

    protected virtual void 状态改变_攻击()
    {
        if (Target is null)
            return;
        if (StrikesBlows)
            Restart(AttackingState);
        else
            State = AttackingState;
    }

    protected virtual void 状态改变_移动()
    {
        if (Target is null)
            State = WalkingState;
    }

    protected virtual void Act()
    {
        switch (PlainState)
        {
            case States.Walk when MustHalt:
            case States.Attack when Data_主属性.特征_无法攻击 || (Target is null && !StrikesBlows):
                State = RestingState;
                break;
            case States.Walk:
                Walk();
                break;
            case States.Attack when HasHead && !StrikesBlows:
                Bite(Target!);
                break;
        }
    }

    protected virtual void Walk() => Advance(Gait);

    /// <summary>One frame of travel, at a multiple of the walking speed.</summary>
    protected void Advance(float rate) => Owner.Move(Facing * Data_主属性.移动_移动速度 * rate * MovePace * DeltaTime, 0);

    /// <summary>One frame of eating: a zombie's damage is per second.</summary>
    protected virtual void Bite(Data_单位主属性 target)
    {
        输出.输出_伤害(Owner, target.Owner, BiteDamage * AttackPace * DeltaTime, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.啃食近战, 穿透防具: false);
        if (target.生命值_当前值 <= 0)
            输出.输出_音效(音效_吞噬);
    }

    /// <summary>What happens on "ATTACK": for a biter, only the sound and the flash.</summary>
    protected virtual void Attack()
    {
        if (Target is not { } target || !HasHead)
            return;
        输出.输出_音效(target.判断_障碍物 ? 音效_攻击障碍 : 音效_攻击);
        输出.Flash(target.Owner);
    }

    /// <summary>A direct hit that gets round armour held in front: armour and body then each take the whole amount.</summary>
    protected void StrikeAroundShield(Data_单位主属性 victim, float amount, 伤害_攻击类型 kind, 伤害_属性类型 attribute, 伤害_弹药类型 delivery)
    {
        if (victim.防具_特性_仅前端保护)
            StrikeAroundArmour(victim, amount, kind, attribute, delivery);
        else
            Strike(victim, amount, kind, attribute, delivery);
    }

    protected static void Thud(float shake, List<SoundClip> sounds)
    {
        ShakeCamera(shake);
        输出.输出_音效(sounds);
    }

    protected override void 行动_目标集判断() => PickEach(Battle.OpponentsIn(Row, Data_主属性.判断_阵营));

    protected override bool 判断_目标判断(Data_单位主属性 data) => IsFoe(data, Prey) && IsWithin(data, Reach) && IsNearest(data);

    /// <summary>In its row, not yet passed, and no farther than <paramref name="reach"/>.</summary>
    protected bool IsWithin(Data_单位主属性 data, float reach) =>
        IsAhead(data, slack: data.判断_厚度) && EdgeDistance(data) <= reach && IsInRow(data);

    /// <summary>Another foe in its row, within a radius of the target on either side.</summary>
    protected bool IsBesideTarget(Data_单位主属性 data, float radius) =>
        Target is { } target && data != target && IsFoe(data, Prey) &&
        Vector2.Distance(target.Position, data.Position) - data.判断_厚度 <= radius && IsInRow(data);

    protected override void 行动_动画更新()
    {
        FaceForward();
        base.行动_动画更新();
    }

    protected override float? AnimationSpeed() => PacedAs switch
    {
        States.Stand => MovePace * ClipJitter(),
        States.Walk => MovePace / Size * ClipJitter(),
        States.Attack => AttackPace * ClipJitter(),
        States.Death => Pace * ClipJitter(),
        _ => null,
    };

    protected virtual float ClipJitter() => Jitter();

    /// <summary>For a kind that wades: in water, ripples take the place of its shadow.</summary>
    protected void ShowWaterline()
    {
        ShowSlots(Data_主属性.判断_在水中 ? 0 : -1, "水面");
        ShowSlots(Data_主属性.判断_在水中 ? -1 : 0, "影子");
    }

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "ATTACK": Attack(); break;
            case "ATTACK_END" when StrikesBlows: State = States.Stand; break;
            case "WALK0": 移动速率 = Strides.Walk0 ?? 移动速率; break;
            case "WALK1": 移动速率 = 1; break;
            case "WALK2": 移动速率 = Strides.Walk2 ?? 移动速率; break;
            case "WALK4": 移动速率 = Strides.Walk4 ?? 移动速率; break;
            case "DEATH_SOUND": 输出.输出_音效(音效_倒地); break;
            case "DEATH": Owner.Destroy(); break;
        }
    }

    /// <summary>The gait that each walk event sets; one left out is ignored. "WALK1" is always the full stride.</summary>
    protected readonly record struct GaitEvents(float? Walk0 = null, float? Walk2 = null, float? Walk4 = null);
}
