namespace Hedgerow.Game;

/// <summary>Sends a biter that has had enough of its taste into another row.</summary>
public class AI_大蒜ai : PassivePlant, IDamageReceiver
{
    /// <summary>Seconds of biting, over any number of meals, that a unit can stand.</summary>
    const float Mouthful = 0.6f;

    public SceneObject 特效_大蒜 = null!;

    public void 事件响应_伤害(Damage hit)
    {
        if (!hit.IsBite || hit.AttackingUnit is not { 特性_可被大蒜换行: true, 状态_大蒜晕眩: <= 0 } biter)
            return;
        biter.状态_大蒜 += GameDelta;
        if (biter.状态_大蒜 < Mouthful)
            return;
        (biter.状态_大蒜, biter.状态_大蒜晕眩) = (Mouthful, 1);
        var change = Spawn<TX_大蒜换行>(特效_大蒜, Position with { Y = biter.Position.Y });
        (change.目标, change.位置) = (biter, biter.Position);
    }

    protected override void 行动_生命值检测()
    {
        if (Data_主属性.IsStanding)
            FollowDamageStages(heals: true);
        base.行动_生命值检测();
    }

    protected override void ShowDamageStage(int stage) => ShowSlots(stage, "身体", "嘴");
}
