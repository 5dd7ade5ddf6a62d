namespace Hedgerow.Game;

/// <summary>His fork strikes everyone in front of him. The turtle is his armour, and when it dies he goes down with it.</summary>
public sealed class AI_乌龟骑手僵尸ai : ZombieBehaviour
{
    const string TurtleDeath = "death_wg";

    /// <summary>He sits behind the turtle's middle, and his pieces fall from there.</summary>
    const float Seat = -0.75f;

    public SceneObject? 掉落物_帽子;

    protected override bool StrikesBlows => true;

    protected override string PlainState => State == TurtleDeath ? States.Death : State;

    protected override string DyingState => State == TurtleDeath ? TurtleDeath : States.Death;

    protected override float HeadHeight => 2.4f;

    protected override float HeadAhead => Seat;

    protected override void 行动_生命值检测()
    {
        if (ClimbArmourLadder("龟头部") && State != States.Death)
            State = TurtleDeath;
        base.行动_生命值检测();
    }

    /// <summary>He loses his hat instead.</summary>
    protected override void LoseArm()
    {
        Arm.Slot("帽子").Lock(1);
        Shed(掉落物_帽子, 2.6f, Seat);
    }

    protected override void HideHead() => HideSlotsForGood("头部", "胡子");

    protected override void 行动_动画更新()
    {
        base.行动_动画更新();
        ShowWaterline();
    }

    protected override void 响应_事件响应(string frameEvent)
    {
        if (frameEvent == "DEATH_QS")
            Data_主属性.生命值_当前值 = 0;
        else
            base.响应_事件响应(frameEvent);
    }

    protected override void Attack()
    {
        if (Target is null || !HasHead)
            return;
        输出.输出_音效(音效_攻击);
        foreach (var victim in Battle.Rows(Row))
            if (判断_目标判断_范围(victim))
                StrikeAroundShield(victim, ScaledDamage, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.常规近战);
    }

    bool 判断_目标判断_范围(Data_单位主属性 data) => IsFoe(data, Prey) && IsWithin(data, Reach * 1.25f);
}
