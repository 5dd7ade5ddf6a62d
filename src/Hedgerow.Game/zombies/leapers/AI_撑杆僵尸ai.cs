/*
 * Drives a zombie that vaults once and then fights on foot. While 撑杆模式 is true, the attacking
 * state is the vault itself, so the usual change to an attack starts the jump. The vault ends
 * either with the clip event "TY" or by bouncing off an impassable target, and both ways go
 * through Land, which clears 撑杆模式 and puts the collision type back to ground.
 */
namespace Hedgerow.Game;

/// <summary>Runs with a pole, vaults over the first foe it meets, and goes on without the pole as a plain walker.</summary>
public sealed class AI_撑杆僵尸ai : LeapingZombie
{
    // The plain states are those with the pole.
    const string Vaulting = "ty";
    const string StandOnFoot = "stand_ty";
    const string WalkOnFoot = "walk_ty";
    const string AttackOnFoot = "attack_ty";

    public List<SoundClip> 音效_撑杆跳 = [];

    /// <summary>It still holds the pole.</summary>
    public bool 撑杆模式 = true;

    protected override float ArmHeight => 1.05f;

    protected override float HeadHeight => 2.8f;

    /// <summary>
    /// With the pole it walks at three times 移动速率 and vaults at ten times. Walking on foot falls to
    /// the last case and gets the plain rate.
    /// </summary>
    protected override float Gait => 移动速率 * State switch { States.Walk => 3, Vaulting => 10, _ => 1 };

    protected override GaitEvents Strides => new(Walk0: 0, Walk2: 0.2f);

    protected override string RestingState => StandOnFoot;

    protected override string WalkingState => 撑杆模式 ? States.Walk : WalkOnFoot;

    protected override string AttackingState => 撑杆模式 ? Vaulting : AttackOnFoot;

    protected override string PlainState => State switch
    {
        StandOnFoot => States.Stand,
        WalkOnFoot or Vaulting => States.Walk,
        AttackOnFoot => States.Attack,
        _ => State,
    };

    protected override void Die()
    {
        HidePole();
        base.Die();
    }

    /// <summary>With the pole it takes the first foe listed, not the nearest; one still out of reach is dropped again next frame.</summary>
    protected override void 行动_目标集判断()
    {
        if (!撑杆模式)
        {
            base.行动_目标集判断();
            return;
        }
        foreach (var candidate in Battle.Rows(Row))
        {
            if (!判断_目标判断_撑杆模式(candidate))
                continue;
            Target = candidate;
            return;
        }
    }

    /// <summary>
    /// The choice of state is suspended during a vault, so that losing or changing the target
    /// cannot break it off in mid-air.
    /// </summary>
    protected override void ChooseState()
    {
        if (State != Vaulting)
            base.ChooseState();
    }

    /// <summary>
    /// The state is read after the base call, because on foot the same call leads to an ordinary
    /// attack, which must stay on the ground.
    /// </summary>
    protected override void 状态改变_攻击()
    {
        base.状态改变_攻击();
        if (State == Vaulting)
            Data_主属性.判断_碰撞类型 = 单位_碰撞类型.飞行;
    }

    protected override void Act()
    {
        switch (State)
        {
            case States.Walk when Data_主属性.特征_无法移动: State = States.Stand; break;
            case States.Walk: Walk(); break;
            case Vaulting: Vault(); break;
            default: base.Act(); break;
        }
    }

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "TY":
                // The foe just vaulted is forgotten, so the next target is chosen by the rule for
                // walking on foot.
                Target = null;
                Land(StandOnFoot);
                break;
            case "TY_SOUND": 输出.输出_音效(音效_撑杆跳); break;
            default: base.响应_事件响应(frameEvent); break;
        }
    }

    bool 判断_目标判断_撑杆模式(Data_单位主属性 data) =>
        IsFoe(data, Mask.Ground) && IsAhead(data) && EdgeDistance(data) <= Reach * 1.5f && IsInRow(data);

    void Vault()
    {
        Walk();
        // With a gap of 0 it bounces only once it is past the wall's face. Facing right with the
        // face at 4.5, reaching 4.6 sets it back to 4.0.
        if (!BouncesOffTarget(gap: 0))
            return;
        // States.Stand is a state with the pole, so the pole's slots must be hidden here.
        HidePole();
        Land(States.Stand);
    }

    void Land(string state)
    {
        (State, 撑杆模式) = (state, false);
        Data_主属性.判断_碰撞类型 = 单位_碰撞类型.地面;
    }

    void HidePole() => HideSlotsForGood("撑杆", "撑杆1");
}
