namespace Hedgerow.Game;

/// <summary>
/// Grows a coconut for each hit from a blaze ally. One bursts over both camps whenever its damage stage rises,
/// and all that are left when it dies.
/// </summary>
public class AI_燃爆椰子树ai : BlazePlant
{
    static readonly string[] CoconutSlots = ["椰子1", "椰子2", "椰子3"];

    public SceneObject 物体_爆炸 = null!;
    public int 椰子;

    protected override bool Scans => false;

    /// <summary>Fire does not kill it.</summary>
    public override void 事件响应_伤害(Damage hit)
    {
        if (hit.AttackingUnit is { 种族_燃爆: true } attacker && attacker.判断_阵营 == Data_主属性.判断_阵营)
            GrowCoconut();
    }

    /// <summary>A blaze card played on the tree sets off a coconut, if there is one, and then grows one.</summary>
    public void TakeCard()
    {
        BurstIfLoaded();
        GrowCoconut();
    }

    public void 椰子爆炸()
    {
        椰子--;
        Bang();
        foreach (var victim in Battle.RowsAround(Row))
            if (判断_目标判断_椰子(victim))
                Strike(victim, ScaledDamage * (IsInRow(victim) ? 0.5f : 0.25f), 伤害_攻击类型.爆炸, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害);
        Spawn(物体_爆炸, Position + new Vector2(0, Data_主属性.判断_高度)).Scale = FacingScale;
    }

    protected override void 行动_生命值检测()
    {
        for (var i = 0; i < CoconutSlots.Length; i++)
            Arm.Slot(CoconutSlots[i]).DisplayIndex = i < 椰子 ? 0 : -1;

        var stage = Data_主属性.生命值_临界状态;
        FollowDamageStages(heals: true);
        if (Data_主属性.生命值_临界状态 > stage)
            BurstIfLoaded();

        base.行动_生命值检测();
        if (Data_主属性.生命值_当前值 <= 0)
            BurstIfLoaded();
    }

    protected override void 行动_状态机() => FaceForward();

    protected override void ShowDamageStage(int stage) => ShowSlots(stage, "身体");

    protected override void 响应_事件响应(string frameEvent)
    {
        Log.Info(frameEvent);
        base.响应_事件响应(frameEvent);
    }

    bool 判断_目标判断_椰子(Data_单位主属性 data) =>
        data.生命值_当前值 > 0 && data != Data_主属性 && !data.特性_无法被单位检测 && data.IsIn(Mask.Blast) && LaneDistance(data) <= 4;

    void BurstIfLoaded()
    {
        if (椰子 > 0)
            椰子爆炸();
    }

    void GrowCoconut()
    {
        if (椰子 < CoconutSlots.Length)
            椰子++;
    }
}
