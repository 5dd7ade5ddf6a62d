namespace Hedgerow.Game;

/// <summary>
/// The plant that all others differ from: it stands until its attack timer is full and a foe is ahead in its row,
/// plays its attack, acts on the clip's "ATTACK" and stands again.
/// </summary>
public abstract class PlantBehaviour : UnitBehaviour
{
    /// <summary>Such a plant starts asleep by day, until a coffee bean wakes it.</summary>
    protected virtual bool SleepsByDay => false;

    protected virtual string WakingState => States.Stand;

    protected override string FirstState => SleepsByDay && Battle.游戏属性_白天 && !Data_主属性.特性_使用咖啡豆 ? States.Asleep : WakingState;

    /// <summary>In a state from which an attack may begin.</summary>
    protected virtual bool IsReady => State == States.Stand;

    /// <summary>In a state that runs at attack speed and is broken off when the plant cannot attack.</summary>
    protected virtual bool IsAttacking => State == States.Attack;

    protected override void 行动_生命值检测()
    {
        if (Data_主属性.生命值_当前值 <= 0)
            Owner.Destroy();
    }

    protected override void 行动_状态机()
    {
        DropInvalidTarget();
        Turn();
        if (!Data_主属性.特征_无法攻击 && IsReady)
            状态改变_攻击();
        AdvanceTimer();
        if (IsAttacking && Data_主属性.特征_无法攻击)
            Restart(States.Stand);
        else
            StepOwnStates();
    }

    protected virtual void Turn() => FaceForward();

    /// <summary>The end of the state machine, where a kind enters, runs and leaves the states that only it has.</summary>
    protected virtual void StepOwnStates() { }

    protected virtual void 状态改变_攻击()
    {
        if (Target is not null && TimerIsFull)
            Restart(States.Attack);
    }

    /// <summary>A plant looks for a target only when it could attack, and takes the first listed, not the nearest.</summary>
    protected override void 行动_目标集判断()
    {
        if (TimerIsFull)
            PickFirst(Battle.Rows(Row));
    }

    protected override bool 判断_目标判断(Data_单位主属性 data) =>
        IsFoe(data, Mask.Standard) && IsAhead(data) && Distance(data) <= Reach && IsInRow(data);

    protected override float? AnimationSpeed() => State switch
    {
        States.Stand or States.Asleep or States.Waking => MovePace * Jitter(),
        _ when IsAttacking => AttackPace * Jitter(),
        _ => null,
    };

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "ATTACK": Attack(); break;
            case "ATTACK_END": State = States.Stand; break;
            case "XL_END" when SleepsByDay: State = WakingState; break;
            case "DEATH": Owner.Destroy(); break;
        }
    }

    /// <summary>What the plant does on "ATTACK", whether or not its target is still there.</summary>
    protected virtual void Attack() { }

    /// <summary>Starts the attack timer again, up to <paramref name="spread"/> seconds early or late.</summary>
    protected void ResetTimer(float spread = 0.1f) => Data_主属性.攻击_间隔 = Random.Range(-spread, spread);

    /// <summary>For a plant that leaves its cell, and so may have been saved away from it and from the water base on it.</summary>
    protected void ReturnHomeIfRestored()
    {
        if (!Data_主属性.无尽创建 || Position == Data_主属性.初始位置)
            return;
        Position = Data_主属性.初始位置;
        Data_主属性.BoardWaterBase();
    }

    /// <summary>Follows the health through three stages, at two thirds and one third, with <see cref="ShowDamageStage"/>.</summary>
    /// <param name="heals">Jumps straight to the stage that the health calls for, up or down; otherwise climbs one by one and never back.</param>
    protected void FollowDamageStages(bool heals)
    {
        var unit = Data_主属性;
        var stage = unit.生命值_当前值 <= unit.HealthAt(0.33f) ? 2 : unit.生命值_当前值 <= unit.HealthAt(0.66f) ? 1 : 0;
        if (heals && stage != unit.生命值_临界状态)
            ShowDamageStage(unit.生命值_临界状态 = stage);
        while (unit.生命值_临界状态 < stage)
            ShowDamageStage(++unit.生命值_临界状态);
    }

    protected virtual void ShowDamageStage(int stage) { }
}
