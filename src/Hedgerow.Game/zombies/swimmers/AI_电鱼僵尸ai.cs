/*
 * Adds an electric attack to the swimmer's water states. The discharge hangs on the ATTACK_D frame
 * event, so it lands at that moment of the animation, and ATTACK_END puts the zombie back to
 * floating. Losses go by three stages, at 0.8, 0.4 and 0: hat, arm, head.
 */
namespace Hedgerow.Game;

/// <summary>Bites on land. In water it shocks every foe that stands in water near it, across three rows.</summary>
public sealed class AI_电鱼僵尸ai : SwimmingZombie
{
    public SceneObject? 掉落物_帽子;
    public SceneObject 特效_电流 = null!;
    public List<SoundClip> 音效_电流 = [];

    protected override int HeadlessStage => 3;

    protected override bool StrikesBlows => State == WaterAttack;

    protected override void ClimbWoundLadder()
    {
        if (Suffers(stage: 1, 0.8f))
        {
            Arm.Slot("盆").Lock(1);
            Shed(掉落物_帽子, 2.3f);
        }
        if (Suffers(stage: 2, 0.4f))
            LoseArm();
        if (Suffers(stage: 3, 0))
        {
            LoseHead();
            Data_主属性.防具_当前值 = 0;
        }
    }

    /// <summary>Death is no stage of its own here.</summary>
    protected override void Die() => State = DyingState;

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "ATTACK_D": Discharge(); break;
            case "ATTACK_END": Restart(Floating); break;
            default: base.响应_事件响应(frameEvent); break;
        }
    }

    /// <summary>
    /// The reach grows with the zombie's own Size and includes its edge: at Size 1, a foe exactly 4
    /// away is still hit.
    /// </summary>
    bool 判断_目标判断_范围(Data_单位主属性 data) => IsFoe(data, Mask.Ground) && data.判断_在水中 && LaneDistance(data) <= Size * 4;

    void Discharge()
    {
        // The head can be lost after the attack began, and then the event gives no sound, spark or
        // damage.
        if (!HasHead)
            return;
        输出.输出_音效(音效_电流);
        Spawn(特效_电流, Position + new Vector2(Facing * 0.75f, 0)).Scale = new Vector2(Facing, 1);
        foreach (var victim in Battle.RowsAround(Row))
            if (判断_目标判断_范围(victim))
                StrikeAroundShield(victim, ScaledDamage * 5, 伤害_攻击类型.元素, 伤害_属性类型.闪电, 伤害_弹药类型.范围伤害);
    }
}
