/*
 * Moves a vehicle that attacks by driving, so it has no separate attack state: Act either walks or
 * damages the target in its way. Wounds follows the health left and selects the normal or the
 * failing drive. From the failing stage on, or when stranded by a burst tyre, health drains until
 * it dies, and Die fixes the stage at Wrecked.
 */
namespace Hedgerow.Game;

/// <summary>Drives up to plants and grinds them down. With a quarter of its health left, or a burst tyre, it falls apart by itself.</summary>
public sealed class AI_大篷车僵尸ai : Machine
{
    const string Failing = "walk_death";
    const string Bursting = "bt";
    const string Stranded = "stand_bt";
    const int FallingApart = 3, Wrecked = 4;

    public SceneObject? 掉落物_碎片1, 掉落物_碎片2, 掉落物_碎片3;
    public List<SoundClip> 音效_碾碎 = [];
    public List<SoundClip> 音效_爆胎 = [];

    protected override string PlainState => State switch { Failing => States.Walk, Bursting or Stranded => States.Stand, _ => State };

    protected override Mask Prey => Mask.Standard | Mask.伏地;

    protected override void ClimbWoundLadder()
    {
        var unit = Data_主属性;
        if (Wounds != Wrecked)
        {
            var (health, full) = (unit.生命值_当前值, unit.生命值_上限值);
            // The stage is worked out afresh each time, so healing can lower it again until the
            // wreck. With 400 of 1000 health, 400 is not above 450 but is above 250, which gives
            // stage 2.
            Wounds = health > full * 0.75f ? 0 : health > full * 0.45f ? 1 : health > full * 0.25f ? 2 : FallingApart;
            ShowSlots(Math.Min(Wounds, 2), "车身", "车顶");
        }
        // The drain is 100 health per second of GameDelta, so 250 health lasts 2.5 seconds.
        if (Wounds == FallingApart || State == Stranded)
            unit.生命值_当前值 -= 100 * GameDelta;
    }

    protected override void Die()
    {
        base.Die();
        // Wounds marks that the wreck has been played, so a repeated call neither sounds nor
        // scatters pieces again.
        if (Wounds == Wrecked)
            return;
        Wounds = Wrecked;
        输出.输出_音效(音效_死亡);
        Scatter(掉落物_碎片1, 掉落物_碎片2, 掉落物_碎片3);
    }

    protected override void ChooseState()
    {
        if (State == States.Stand && !Data_主属性.特征_无法移动)
            状态改变_移动();
    }

    protected override void Act()
    {
        if (PlainState != States.Walk)
            return;
        var driving = Wounds >= FallingApart ? Failing : States.Walk;
        // A change between the normal and the failing drive takes up this call; moving or crushing
        // resumes with the next.
        if (State != driving)
            State = driving;
        else if (MustHalt)
            State = States.Stand;
        else if (Target is not { } target)
            Walk();
        else if (State == Failing && target.特性_扎破轮胎 && !Data_主属性.状态_无法移动)
            RunOver(target);
        else
            Crush(target);
    }

    /// <summary>The spikes burst a tyre by setting the state from outside.</summary>
    protected override void BeginClip()
    {
        base.BeginClip();
        if (State == Bursting)
            BurstTyre();
    }

    protected override void 响应_事件响应(string frameEvent)
    {
        if (frameEvent == "BT_END")
            State = Stranded;
        else
            base.响应_事件响应(frameEvent);
    }

    /// <summary>
    /// Damage is spread over time: at a ScaledDamage of 60 and an attack pace of 1, a step of 0.02
    /// seconds deals 1.2.
    /// </summary>
    void Crush(Data_单位主属性 target)
    {
        Strike(target, ScaledDamage * AttackPace * DeltaTime, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.常规近战);
        if (target.生命值_当前值 <= 0)
            输出.输出_音效(音效_碾碎);
    }

    /// <summary>
    /// Act comes here only in the failing drive and while 状态_无法移动 is unset. BurstTyre sets that
    /// flag, so the 500 health is not taken again on the next step.
    /// </summary>
    void RunOver(Data_单位主属性 spike)
    {
        Strike(spike, ScaledDamage, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.常规近战);
        Data_主属性.生命值_当前值 -= 500;
        BurstTyre();
    }

    void BurstTyre()
    {
        输出.输出_音效(音效_爆胎);
        ShowSlots(1, "后轮");
        Data_主属性.状态_无法移动 = true;
    }
}
