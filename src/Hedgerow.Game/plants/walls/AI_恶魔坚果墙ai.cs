namespace Hedgerow.Game;

/// <summary>A wall that curses whoever bites or strikes it. Nothing mends its look.</summary>
public sealed class AI_恶魔坚果墙ai : Wall
{
    public SceneObject 物体_BUFF = null!;

    protected override bool Heals => false;

    public override void 事件响应_伤害(Damage hit)
    {
        if (!hit.IsMelee)
            return;
        Flinch();
        if (hit.AttackingUnit is not { } attacker)
            return;
        if (attacker.状态_恶魔坚果墙诅咒 <= 0 && !attacker.特性_非实体单位)
            StatusVisual.Attach(物体_BUFF, attacker, attacker.Stature);
        输出.输出_状态(attacker.Owner, Status.恶魔坚果墙诅咒, 10);
    }

    protected override void ShowDamageStage(int stage) => ShowSlots(stage, "身体1");
}
