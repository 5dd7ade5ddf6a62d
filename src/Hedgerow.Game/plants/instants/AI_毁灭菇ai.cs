namespace Hedgerow.Game;

/// <summary>Blasts the foes of seven rows. A second blast wrecks whatever is close, of either side, unless it is a mushroom.</summary>
public class AI_毁灭菇ai : Bomb
{
    public SceneObject 物体_光芒 = null!;

    protected override bool SleepsByDay => true;

    protected override void 响应_事件响应(string frameEvent)
    {
        if (frameEvent == "ZD")
            ShakeCamera(0.1f);
        else
            base.响应_事件响应(frameEvent);
    }

    protected override void Attack()
    {
        Spawn(物体_光芒, Vector2.Zero);
        Explode(Battle.Rows(Row, Row + 1, Row + 2, Row + 3, Row - 1, Row - 2, Row - 3));
        foreach (var victim in Battle.RowsAround(Row))
            if (判断_目标判断_小范围(victim))
                BlastBody(victim, ScaledDamage);
    }

    bool 判断_目标判断_小范围(Data_单位主属性 data) =>
        data.生命值_当前值 > 0 && !data.种族_蘑菇 && !data.特性_无法被单位检测 && data.IsIn(Mask.Blast) && LaneDistance(data) <= 4 * Size;
}
