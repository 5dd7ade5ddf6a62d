namespace Hedgerow.Game;

/// <summary>Builds up steam while it travels, then rushes at five times its speed into a blow of twice the force.</summary>
public sealed class AI_Z科技悬浮机器人ai : LightRobot
{
    const string Rushing = "run";
    const string Ramming = "attack_run";

    protected override string DentedSlot => "身体";

    protected override bool WreckSoundsOnRestore => false;

    // Unlike other machines, its wreck bleeds and dies as a headless walker does.
    protected override float BleedRate => 30;

    protected override string PlainState => State switch { Rushing => States.Walk, Ramming => States.Attack, _ => State };

    protected override void Die() => (State, Wounds) = (States.Death, HeadlessStage + 1);

    protected override bool 判断_目标判断(Data_单位主属性 data) => base.判断_目标判断(data) && IsNearest(data);

    /// <summary>A rush ends in its blow even while the robot may not attack.</summary>
    protected override void ChooseState()
    {
        if (State != Rushing)
            base.ChooseState();
        else if (Target is not null)
            Restart(Ramming);
    }

    protected override void Act()
    {
        if (State == Rushing)
            Rush();
        else if (State != Ramming)
        {
            if (State == States.Walk)
                BuildUpSteam();
            base.Act();
        }
    }

    protected override void 响应_事件响应(string frameEvent)
    {
        if (frameEvent == "ATTACK_RUN")
            Stab(ScaledDamage * 2);
        else
            base.响应_事件响应(frameEvent);
    }

    protected override void Attack() => Stab(ScaledDamage);

    void BuildUpSteam()
    {
        AdvanceTimer();
        if (Target is null && TimerIsFull)
            State = Rushing;
    }

    void Rush()
    {
        var unit = Data_主属性;
        if (unit.属性修正_全局速度 * unit.属性修正_移动速度 <= 0)
            (State, unit.攻击_间隔) = (States.Stand, 0);
        Advance(5);
    }

    void Stab(float damage)
    {
        if (Target is not { } target || !HasHead)
            return;
        Data_主属性.攻击_间隔 = 0;
        Strike(target, damage, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.常规近战);
        输出.输出_音效(音效_攻击);
    }
}
