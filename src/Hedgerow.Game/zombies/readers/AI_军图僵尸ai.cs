namespace Hedgerow.Game;

/// <summary>Without its map it sights foes at five times its range, closes to twice its range, and shoots in place of biting.</summary>
public sealed class AI_军图僵尸ai : ReadingZombie
{
    public SceneObject? 掉落物_枪;
    public List<SoundClip> 音效_机枪 = [];

    protected override float AngryWalkFactor => 6;

    /// <summary>Unlike its reach, the firing distance does not grow with its size.</summary>
    bool CanFire => Target is { } target && EdgeDistance(target) <= Data_主属性.攻击_范围 * 2;

    /// <summary>The gun falls with the arm, yet the shots go on until the head falls too.</summary>
    protected override void LoseArm()
    {
        HideSlotsForGood("枪", "火光1");
        base.LoseArm();
        Drop(掉落物_枪, 0.7f);
    }

    protected override bool 判断_目标判断(Data_单位主属性 data) => HasPaper ? base.判断_目标判断(data) : 判断_目标判断_远程(data);

    protected override void 状态改变_攻击()
    {
        if (HasPaper || CanFire)
            base.状态改变_攻击();
    }

    protected override void 状态改变_移动()
    {
        if (!CanFire)
            State = WalkingState;
    }

    protected override void Act()
    {
        if (State != AngryAttack)
            base.Act();
        else if (Data_主属性.特征_无法攻击)
            State = AngryStand;
        else if (Target is null)
            State = AngryWalk;
    }

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "ATTACK_SOUND": 输出.输出_音效(音效_机枪); break;
            case "ATTACK_Q": Fire(); break;
            default: base.响应_事件响应(frameEvent); break;
        }
    }

    bool 判断_目标判断_远程(Data_单位主属性 data) => IsFoe(data, Prey) && IsWithin(data, Reach * 5) && IsNearest(data);

    void Fire()
    {
        if (Target is not { } target || !HasHead)
            return;
        输出.Flash(target.Owner);
        输出.输出_伤害(Owner, target.Owner, ScaledDamage * 5, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, 穿透防具: false);
    }
}
