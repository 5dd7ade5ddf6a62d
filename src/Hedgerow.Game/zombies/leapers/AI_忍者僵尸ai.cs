/*
 * Chooses between jumping and slashing for each target, and bolts under cover when first hit.
 * 状态改变_攻击 makes the choice; the jump clip's events then switch 跳跃速率, and through it Gait, while
 * Walk watches for a collision. 状态_忍者隐身 outlasts a jump and sends the ninja back to Running
 * afterwards, until choosing an attack clears it.
 */
namespace Hedgerow.Game;

/// <summary>Jumps obstacles and cuts down the rest. The first hit that finds it idle makes it vanish and run, until it next attacks.</summary>
public sealed class AI_忍者僵尸ai : LeapingZombie
{
    const string Running = "run";
    const string Jumping = "jump";

    public SceneObject 物体_特效 = null!;
    public List<SoundClip> 音效_跳跃 = [];
    public List<SoundClip> 音效_烟雾 = [];

    /// <summary>It still has its smoke bomb.</summary>
    public bool 烟雾弹 = true;

    /// <summary>1 while the jump clip has it in the air.</summary>
    public float 跳跃速率;

    /// <summary>Its last jump met something impassable, which it now attacks instead.</summary>
    public bool 无法跳跃;

    /// <summary>
    /// The jump clip moves it at 8 between JUMP1 and JUMP0 and holds it still during take-off and
    /// landing.
    /// </summary>
    protected override float Gait => State switch { Running => 4, Jumping => 8 * 跳跃速率, _ => 移动速率 };

    protected override bool StrikesBlows => true;

    protected override string PlainState => State is Running or Jumping ? States.Walk : State;

    bool IsHidden => Data_主属性.状态_忍者隐身 > 0;

    public override void 事件响应_伤害(Damage hit)
    {
        // A hit during a fight does not use up the bomb, which stays ready for a later one.
        if (Target is not null || !HasHead || IsHidden || !烟雾弹)
            return;
        烟雾弹 = false;
        Data_主属性.状态_忍者隐身 = 1;
        Data_主属性.状态_免疫伤害 = false;
        输出.输出_音效(音效_烟雾);
        Spawn(物体_特效, Position);
        State = Running;
    }

    protected override void HideHead() => HideSlotsForGood("头部");

    protected override bool 判断_目标判断(Data_单位主属性 data) => IsAhead(data) && base.判断_目标判断(data);

    protected override void ChooseState()
    {
        if (State != States.Walk)
            移动速率 = 0;
        // A jump is not open to other choices; it ends by JUMP_END or by bouncing off in Walk.
        if (State == Jumping)
            return;
        // A jump cut short may never reach JUMP0, so the rate is cleared here before the next one.
        跳跃速率 = 0;
        base.ChooseState();
    }

    protected override void 状态改变_攻击()
    {
        if (Target is not { } target)
            return;
        // After a failed jump the same obstacle is attacked, since 无法跳跃 still holds.
        State = target.判断_障碍物 && !无法跳跃 ? Jumping : States.Attack;
        if (State == States.Attack)
            Data_主属性.状态_忍者隐身 = 0;
    }

    protected override void Act()
    {
        // Only moving on again permits another jump; clearing the flag while it stands would have
        // it leap at the same obstacle endlessly.
        if (State is States.Walk or Running)
            无法跳跃 = false;
        base.Act();
    }

    protected override void Walk()
    {
        base.Walk();
        if (State != Jumping)
            return;
        // Standing up with the flag set makes the next choice an attack.
        if (BouncesOffTarget())
            (State, 无法跳跃) = (States.Stand, true);
        DropInvalidTarget();
    }

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "JUMP": 输出.输出_音效(音效_跳跃); break;
            case "JUMP1": 跳跃速率 = 1; break;
            case "JUMP0": 跳跃速率 = 0; break;
            // A hidden ninja runs on after its jump; after an attack it normally stands, as
            // attacking has ended the hiding.
            case "ATTACK_END" or "JUMP_END": State = IsHidden ? Running : States.Stand; break;
            default: base.响应_事件响应(frameEvent); break;
        }
    }

    protected override void Attack()
    {
        if (Target is not { } target || !HasHead)
            return;
        Strike(target, ScaledDamage, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.常规近战);
        输出.输出_音效(音效_攻击);
    }
}
