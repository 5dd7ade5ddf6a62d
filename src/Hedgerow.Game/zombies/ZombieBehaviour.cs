namespace Hedgerow.Game;

/// <summary>
/// The zombie that all others differ from: it walks until the nearest foe in its row is in reach, bites it, loses an
/// arm and then its head as its health falls, and dies through its death clip.
/// </summary>
public abstract class ZombieBehaviour : UnitBehaviour
{
    public SceneObject? 掉落物_胳膊;
    public SceneObject? 掉落物_头部;
    public List<SoundClip> 音效_攻击 = [];
    public List<SoundClip> 音效_攻击障碍 = [];
    public List<SoundClip> 音效_吞噬 = [];
    public List<SoundClip> 音效_断肢 = [];
    public List<SoundClip> 音效_倒地 = [];

    /// <summary>The gait: the walk clip's events switch it between a stride and a drag, and every stop zeroes it.</summary>
    public float 移动速率;

    /// <summary>The height from which the arm falls, in body sizes.</summary>
    protected virtual float ArmHeight => 0.6f;

    protected virtual float HeadHeight => 2;

    protected virtual float HeadDebrisScale => 1;

    /// <summary>Health lost per second of game time without a head.</summary>
    protected virtual float BleedRate => 30;

    /// <summary>Whether the arm's sound plays even when an endless restore takes the arm off.</summary>
    protected virtual bool ArmSoundsOnRestore => true;

    /// <summary>The share of its walking speed at which it moves now.</summary>
    protected virtual float Gait => 移动速率;

    /// <summary>
    /// Whether it fights in single blows and not by biting. Each blow begins the attack clip anew, and runs on to
    /// "ATTACK_END" even when the target is lost.
    /// </summary>
    protected virtual bool StrikesBlows => false;

    /// <summary>The state whose rules apply. A kind with variants of the plain states maps them back here.</summary>
    protected virtual string PlainState => State;

    /// <summary>Where a walk or a bite that cannot go on falls back to.</summary>
    protected virtual string RestingState => States.Stand;

    /// <summary>Damage per second of eating.</summary>
    protected virtual float BiteDamage => ScaledDamage;

    protected LimbStage Limbs
    {
        get => (LimbStage)Data_主属性.生命值_临界状态;
        set => Data_主属性.生命值_临界状态 = (int)value;
    }

    protected virtual bool HasHead => Limbs <= LimbStage.ArmLost;

    /// <summary>It may not move, or it stands before a target that it may not attack.</summary>
    protected bool MustHalt => Data_主属性.特征_无法移动 || (Data_主属性.特征_无法攻击 && Target is not null);

    /// <summary>The limb ladder. One call may climb several rungs.</summary>
    protected override void 行动_生命值检测()
    {
        var unit = Data_主属性;
        if (Limbs == LimbStage.Whole && unit.生命值_当前值 <= unit.HealthAt(0.5f))
        {
            Limbs = LimbStage.ArmLost;
            LoseArm();
        }
        if (Limbs == LimbStage.ArmLost && unit.生命值_当前值 <= unit.生命值_临界值)
        {
            Limbs = LimbStage.HeadLost;
            LoseHead();
        }
        if (Limbs == LimbStage.HeadLost)
            unit.生命值_当前值 -= BleedRate * GameDelta;
        if (unit.生命值_当前值 <= 0)
            Die();
    }

    protected virtual void LoseArm()
    {
        ShowStump();
        if (ArmSoundsOnRestore || !Data_主属性.无尽创建)
            输出.输出_音效(音效_断肢);
        Drop(掉落物_胳膊, ArmHeight);
    }

    protected virtual void ShowStump() => Arm.Slot("右手").Lock(1, "death0");

    protected virtual void LoseHead()
    {
        HideHead();
        输出.输出_音效(音效_断肢);
        Drop(掉落物_头部, HeadHeight)?.图像.Scale *= HeadDebrisScale;
    }

    protected virtual void HideHead() => HideSlotsForGood("头部", "嘴");

    /// <summary>Runs in every frame in which the health is gone.</summary>
    protected virtual void Die() => (State, Limbs) = (States.Death, LimbStage.Dead);

    /// <summary>Lets a piece fall from a height given in body sizes. A unit restored from a save drops nothing.</summary>
    protected Data_掉落物主属性? Drop(SceneObject? template, float height, float ahead = 0)
    {
        if (template is null || Data_主属性.无尽创建)
            return null;
        var piece = Spawn<Data_掉落物主属性>(template, Position);
        piece.图像.Scale = FacingScale;
        piece.图像.LocalPosition = new Vector2(Facing * ahead, Data_主属性.判断_高度 + Size * height);
        piece.Y落点 = Position.Y;
        piece.尺寸 = Size;
        return piece;
    }

    /// <summary>The record has booked the hit already, so the one that empties the armour is silent.</summary>
    protected void RingArmour(Damage hit, List<SoundClip> sounds)
    {
        if (hit.RingsOnArmour && Data_主属性.防具_当前值 > 0)
            输出.输出_音效(sounds);
    }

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
            Restart(States.Attack);
        else
            State = States.Attack;
    }

    protected virtual void 状态改变_移动()
    {
        if (Target is null)
            State = States.Walk;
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

    protected override void 行动_目标集判断() => PickEach(Battle.OpponentsIn(Row, Data_主属性.判断_阵营));

    protected override bool 判断_目标判断(Data_单位主属性 data) => IsFoe(data, Mask.Standard) && IsNearestInReach(data);

    protected bool IsNearestInReach(Data_单位主属性 data) =>
        IsAhead(data, slack: data.判断_厚度) && EdgeDistance(data) <= Reach && IsInRow(data) && IsNearest(data);

    protected override void 行动_动画更新()
    {
        FaceForward();
        base.行动_动画更新();
    }

    protected override float? AnimationSpeed() => PlainState switch
    {
        States.Stand => MovePace * Jitter(),
        States.Walk => MovePace / Size * Jitter(),
        States.Attack => AttackPace * Jitter(),
        States.Death => Pace * Jitter(),
        _ => null,
    };

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "ATTACK": Attack(); break;
            case "ATTACK_END" when StrikesBlows: State = States.Stand; break;
            case "WALK1": 移动速率 = 1; break;
            case "WALK2": 移动速率 = 0.2f; break;
            case "DEATH_SOUND": 输出.输出_音效(音效_倒地); break;
            case "DEATH": Owner.Destroy(); break;
        }
    }

    /// <summary>What happens on "ATTACK": for a biter, only the sound and the flash.</summary>
    protected virtual void Attack()
    {
        if (Target is not { } target || !HasHead)
            return;
        输出.输出_音效(target.判断_障碍物 ? 音效_攻击障碍 : 音效_攻击);
        输出.Flash(target.Owner);
    }

    protected enum LimbStage { Whole, ArmLost, HeadLost, Dead }
}
