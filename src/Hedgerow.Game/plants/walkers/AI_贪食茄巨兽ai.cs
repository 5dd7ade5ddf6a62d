namespace Hedgerow.Game;

/// <summary>Never stops and never turns: it bites three rows with every stride, and each foe that it devours heals it.</summary>
public class AI_贪食茄巨兽ai : MarchingPlant
{
    const float HealthPerMeal = 500;

    public SceneObject 特效_治疗 = null!;
    public List<SoundClip> 音效_治疗 = [];

    protected override string FirstState => "redy";

    /// <summary>It takes no target; its walk clip raises "ATTACK".</summary>
    protected override void 行动_目标集判断() { }

    protected override bool 判断_目标判断(Data_单位主属性 data) => CanReach(data, Mask.Standard, 1.5f * Reach) && IsWithinOneRow(data);

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "REDY":
                ShakeCamera(0.2f);
                输出.输出_音效(音效_脚步);
                break;
            case "REDY_END": State = States.Stand; break;
            default: base.响应_事件响应(frameEvent); break;
        }
    }

    protected override void Attack()
    {
        输出.输出_音效(音效_攻击);
        foreach (var victim in Battle.RowsAround(Row))
        {
            if (!判断_目标判断(victim))
                continue;
            Bite(victim);
            if (victim.生命值_当前值 <= 0)
                Devour(victim);
        }
    }

    void Devour(Data_单位主属性 victim)
    {
        var unit = Data_主属性;
        victim.状态_被吞噬 = 1;
        unit.生命值_当前值 = Math.Min(unit.生命值_当前值 + HealthPerMeal, unit.生命值_上限值);
        输出.输出_音效(音效_治疗);
        Spawn(特效_治疗, Position + new Vector2(0, unit.判断_高度));
    }
}
