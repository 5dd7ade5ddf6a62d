namespace Hedgerow.Game;

/// <summary>Patrols its row from edge to edge, trampling small foes and biting the rest. A tap at its feet halts or releases it.</summary>
public class AI_霸王蕉ai : MarchingPlant
{
    /// <summary>Set by the walk clip's events.</summary>
    public float 移动速率;

    protected override float Gait => 移动速率;

    protected override void 行动_状态机()
    {
        if (World.Input.PointerWentDown && Ui.全局_当前选择卡槽 is null && Vector2.Distance(World.Input.PointerInWorld, Position) < 1)
            Data_主属性.状态_无法移动 = !Data_主属性.状态_无法移动;
        if (State != States.Walk)
            移动速率 = 0;
        base.行动_状态机();
    }

    protected override void 行动_目标集判断()
    {
        foreach (var unit in Battle.Rows(Row))
        {
            if (State == States.Walk && 判断_目标判断_碰撞(unit))
                unit.生命值_当前值 = 0;
            if (判断_目标判断(unit))
                Target = unit;
        }
    }

    /// <summary>While it can walk, it does not stop for those that it will trample.</summary>
    protected override bool 判断_目标判断(Data_单位主属性 data) =>
        CanReach(data, Mask.Standard, 1.5f * Reach) && (Data_主属性.特征_无法移动 || !CanBeTrampled(data)) && IsInRow(data) && IsNearest(data);

    protected override void 行动_动画更新()
    {
        if (Position.X < Battle.地图左边界)
            Data_主属性.判断_前进方向 = 1;
        if (Position.X > Battle.地图右边界)
            Data_主属性.判断_前进方向 = -1;
        base.行动_动画更新();
    }

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "B" or "DEATH_SOUND": 输出.输出_音效(音效_脚步); break;
            case "WALK0": 移动速率 = 0; break;
            case "WALK1": 移动速率 = 1; break;
            case "WALK2": 移动速率 = 0.5f; break;
            default: base.响应_事件响应(frameEvent); break;
        }
    }

    protected override void Attack()
    {
        输出.输出_音效(音效_攻击);
        if (Target is { } target)
            Bite(target);
    }

    static bool CanBeTrampled(Data_单位主属性 data) => data.判断_体型 <= 1 && !data.特性_免疫碾压秒杀 && data.IsIn(Mask.Ground);

    bool 判断_目标判断_碰撞(Data_单位主属性 data) => CanBeTrampled(data) && CanReach(data, Mask.Ground, Reach) && IsInRow(data) && IsNearest(data);
}
