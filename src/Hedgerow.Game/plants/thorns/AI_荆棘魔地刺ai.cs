namespace Hedgerow.Game;

/// <summary>A spike that stabs faster the longer it keeps at it. Killed, it lies dormant and then rises again; only the shovel ends it.</summary>
public class AI_荆棘魔地刺ai : GroundSpike
{
    const float DormantSeconds = 25;

    public float 攻击速度 = 1;

    protected override bool IsWatching => base.IsWatching || 攻击速度 > 1;

    protected override void 行动_生命值检测()
    {
        var unit = Data_主属性;
        if (unit.生命值_当前值 > 0)
            return;
        if (unit.铲除)
            Owner.Destroy();
        else if (State != States.Death)
        {
            State = States.Death;
            输出.输出_状态(Owner, Status.荆棘魔地刺休眠, DormantSeconds);
        }
        else if (unit.状态_荆棘魔地刺休眠 <= 0)
            (unit.生命值_当前值, State) = (unit.生命值_上限值, States.Stand);
    }

    protected override void 行动_状态机()
    {
        base.行动_状态机();
        if (State == States.Stand && Target is null)
            攻击速度 = 1;
    }

    protected override void 状态改变_攻击()
    {
        if (Target is not null && (TimerIsFull || 攻击速度 >= 2))
            Restart(States.Attack);
    }

    protected override void AdvanceTimer()
    {
        if (!TimerIsFull)
            Data_主属性.攻击_间隔 += DeltaTime * AttackPace * 攻击速度;
    }

    protected override float? AnimationSpeed() => State switch
    {
        States.Attack => base.AnimationSpeed() * 攻击速度,
        States.Death => Pace * Jitter(),
        _ => base.AnimationSpeed(),
    };

    protected override void Attack()
    {
        base.Attack();
        攻击速度 = 攻击速度 > 2 ? 4 : 攻击速度 + 0.08f;

        // A frame without a target would cost it all the speed it has gathered.
        if (Target is { 生命值_当前值: <= 0 })
            行动_目标集判断();
    }
}
