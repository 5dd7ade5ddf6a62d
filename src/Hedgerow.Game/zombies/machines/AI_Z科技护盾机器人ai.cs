namespace Hedgerow.Game;

/// <summary>Shocks its target once per attack clip. When it is destroyed, the allies near it in its row are shielded.</summary>
public sealed class AI_Z科技护盾机器人ai : Machine
{
    public SceneObject 物体_护盾 = null!;

    /// <summary>It shows no damage until it is destroyed.</summary>
    protected override void ClimbWoundLadder() { }

    protected override void Die()
    {
        base.Die();
        if (Wounds == 1)
            return;
        Wounds = 1;
        输出.输出_音效(音效_死亡);
        foreach (var ally in Battle.Rows(Row))
            if (判断_目标判断_亡语(ally))
                Shield(ally);
    }

    /// <summary>All its damage is in the shock.</summary>
    protected override void Bite(Data_单位主属性 target) { }

    protected override void Attack()
    {
        输出.输出_音效(音效_攻击);
        if (Target is { } target)
            Strike(target, ScaledDamage, 伤害_攻击类型.元素, 伤害_属性类型.能量, 伤害_弹药类型.特殊弹药);
    }

    bool 判断_目标判断_亡语(Data_单位主属性 data) => IsAlly(data) && EdgeDistance(data) <= 5 * Size && IsInRow(data);

    void Shield(Data_单位主属性 ally)
    {
        if (ally.状态_Z护盾 <= 0)
            StatusVisual.Attach(物体_护盾, ally, height: 0).Owner.Scale = new Vector2(0.4f * ally.判断_体型 + 0.4f);
        输出.输出_状态(ally.Owner, Status.Z护盾, 4);
    }
}
