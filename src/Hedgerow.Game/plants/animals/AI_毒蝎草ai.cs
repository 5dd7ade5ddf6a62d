/*
 * Chooses between two attack clips by the distance to the nearest foe. The shot runs through
 * "ATTACK", Shooter.Attack and Fire, while the sting has its own event, "ATTACK_JZ", and must
 * reset the timer itself.
 */
namespace Hedgerow.Game;

/// <summary>Shoots a poisoned dart through three foes, or stings all that stand before it when the nearest is close.</summary>
public class AI_毒蝎草ai : Shooter
{
    const string Stinging = "attack_jz";
    const float StingReach = 4;

    public SceneObject 物体_BUFF = null!;
    public List<SoundClip> 音效_近战 = [];

    /// <summary>
    /// Makes the base run the sting at attack pace too, and break it off when the plant cannot
    /// attack.
    /// </summary>
    protected override bool IsAttacking => State is States.Attack or Stinging;

    /// <summary>
    /// Unlike the base this does not wait for the timer, so the choice of attack measures a current
    /// target.
    /// </summary>
    protected override void 行动_目标集判断() => PickEach(Battle.Rows(Row));

    protected override bool 判断_目标判断(Data_单位主属性 data) => IsPreyWithin(data, Reach) && IsNearest(data);

    /// <summary>
    /// At Size 1.5 the sting reaches 6, so it also hits a foe at distance 5, which as the target
    /// would have drawn a dart.
    /// </summary>
    bool 判断_目标判断_范围(Data_单位主属性 data) => IsPreyWithin(data, StingReach * Size);

    // The choice takes no account of the plant's size, although the sting's reach does.
    protected override void 状态改变_攻击()
    {
        if (Target is { } target && TimerIsFull)
            Restart(EdgeDistance(target) < StingReach ? Stinging : States.Attack);
    }

    protected override void 响应_事件响应(string frameEvent)
    {
        if (frameEvent == "ATTACK_JZ")
            Sting();
        else
            base.响应_事件响应(frameEvent);
    }

    protected override void Fire()
    {
        var dart = Launch(物体_子弹, Data_主属性.攻击_伤害值, speed: 15, height: 1.2f);
        dart.生命值_上限值 = dart.生命值_当前值 = 3;
    }

    void Sting()
    {
        ResetTimer();
        // The timer counts up, so a sting halves the next wait: with a limit of 2 it starts at
        // about 1.
        Data_主属性.攻击_间隔 += Data_主属性.攻击_间隔上限 * 0.5f;
        输出.输出_音效(音效_近战);
        foreach (var victim in Battle.Rows(Row))
        {
            // Foes are tested anew when the sting lands, so one that has left its reach since the
            // clip began is spared.
            if (!判断_目标判断_范围(victim))
                continue;
            Strike(victim, ScaledDamage, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.常规近战);
            if (victim.判断_生物)
                StatusVisual.Give(物体_BUFF, victim, Status.毒蝎草毒素, 5);
        }
    }

    bool IsPreyWithin(Data_单位主属性 data, float reach) =>
        data.IsStanding && IsFoe(data, Mask.Standard) && IsAhead(data) && EdgeDistance(data) <= reach && IsInRow(data);
}
