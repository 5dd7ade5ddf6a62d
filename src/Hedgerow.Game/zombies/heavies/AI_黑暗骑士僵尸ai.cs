namespace Hedgerow.Game;

/// <summary>A horseman who fights in single swings, and halves the physical damage taken by the allies around him.</summary>
public sealed class AI_黑暗骑士僵尸ai : HeavyZombie
{
    public SceneObject? 掉落物_碎片1, 掉落物_碎片2, 掉落物_碎片3, 掉落物_碎片4, 掉落物_身体;
    public SceneObject 物体_BUFF = null!;

    /// <summary>The time until he next renews the guard.</summary>
    public float 间隔 = 1;

    protected override bool StrikesBlows => true;

    protected override GaitEvents Strides => new(Walk2: 0);

    /// <summary>The slot "头部" is the whole rider; his horse goes on without him.</summary>
    protected override void LoseHead()
    {
        ShowSlots(-1, "头部");
        输出.输出_音效(音效_断肢);
        var side = 0.75f * Size;
        Drop(掉落物_碎片1, 2.6f, side);
        Drop(掉落物_碎片2, 3.2f, -side);
        Drop(掉落物_碎片3, 2.6f, -side);
        Drop(掉落物_碎片4, 3.2f, side);
        Drop(掉落物_身体, 2.5f);
        Drop(掉落物_头部, 2.9f);
    }

    protected override void ChooseState()
    {
        base.ChooseState();
        if (间隔 > 0)
            间隔 -= AttackPace * DeltaTime;
    }

    protected override void 行动_目标集判断()
    {
        base.行动_目标集判断();
        if (Row == 0 || 间隔 > 0)
            return;
        间隔 = 1;
        foreach (var ally in Battle.RowsAround(Row))
        {
            if (!判断_目标判断_范围(ally))
                continue;
            if (ally.状态_黑暗骑士守护 <= 0)
                StatusVisual.Attach(物体_BUFF, ally, ally.Stature * 0.25f);
            输出.输出_状态(ally.Owner, Status.黑暗骑士守护, 2);
        }
    }

    protected override void Attack()
    {
        if (!HasHead)
            return;
        输出.输出_音效(音效_攻击);
        if (Target is { } target)
            Strike(target, ScaledDamage, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.常规近战);
    }

    bool 判断_目标判断_范围(Data_单位主属性 data) =>
        IsAlly(data) && !data.特性_非实体单位 && EdgeDistance(data) <= Reach * 2.25f && IsWithinOneRow(data);
}
