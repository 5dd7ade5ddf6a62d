namespace Hedgerow.Game;

/// <summary>Passes through everything, lands, and then blasts and stuns the foes on the ground in its row.</summary>
public sealed class BAI_宇宙西瓜子弹ai : LobbedShot
{
    protected override Impact Impact => new(伤害_攻击类型.钝伤, 伤害_属性类型.能量);

    protected override void Fly()
    {
        FollowArc();
        StopOnTheGround();
        base.Fly();
    }

    protected override void Touch(Data_单位主属性 unit) { }

    protected override void 响应_事件响应(string frameEvent)
    {
        if (frameEvent == "ATTACK")
            Blast();
        base.响应_事件响应(frameEvent);
    }

    // Unlike every other shot, this one does not ask whether the foe is alive.
    bool 判断_目标判断(Data_单位主属性 data) =>
        data.判断_阵营 != Data_主属性.判断_阵营 && !data.特性_无法被子弹检测 && data.IsIn(Mask.Surface) &&
        LaneDistance(data) <= 2.2f && data.判断_行 == Data_主属性.判断_行;

    void Blast()
    {
        输出.输出_音效(音效_攻击);
        ShakeCamera(0.15f);
        foreach (var unit in Battle.Rows(Data_主属性.判断_行))
        {
            if (!判断_目标判断(unit))
                continue;
            StrikeOverShield(unit, Data_主属性.攻击_伤害值, Impact, 伤害_弹药类型.范围伤害);
            if (unit.判断_生物 && !unit.判断_Boss)
                输出.输出_状态(unit.Owner, Status.眩晕, 2);
        }
    }
}
