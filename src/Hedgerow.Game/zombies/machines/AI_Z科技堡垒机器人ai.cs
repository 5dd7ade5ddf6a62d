/*
 * Runs the robot together with its shield, which is spawned at the start, pulled along after each
 * step of the state machine, and removed with the robot. Clip events drive the attack: the smash
 * hits the target in full and its neighbours by half. Damage passes through two dented stages
 * before the third wrecks the robot and empties the shield's health.
 */
namespace Hedgerow.Game;

/// <summary>A heavy walker whose smash also hurts those beside its target. The shield that it carries is a unit of its own.</summary>
public sealed class AI_Z科技堡垒机器人ai : Machine
{
    public SceneObject? 掉落物_碎片1, 掉落物_碎片2, 掉落物_碎片3, 掉落物_碎片4, 掉落物_碎片5, 掉落物_碎片6;

    /// <summary>The flash above a smashed target.</summary>
    public SceneObject 物体_子弹 = null!;
    public SceneObject 物体_护盾 = null!;
    public List<SoundClip> 音效_脚步 = [];
    public Data_单位主属性? 护盾;

    protected override bool StrikesBlows => true;

    protected override float Gait => 移动速率;

    protected override GaitEvents Strides => new(Walk0: 0.2f);

    protected override void Start()
    {
        护盾 = Spawn<Data_单位主属性>(物体_护盾, Position);
        base.Start();
    }

    /// <summary>
    /// The shield is a separate object, so it would stay behind if the robot were removed without
    /// being wrecked.
    /// </summary>
    protected override void Destroyed() => 护盾?.Owner.Destroy();

    protected override void ClimbWoundLadder()
    {
        Dent("头部", "身体");
        if (Suffers(stage: 3, 0))
            Wreck();
    }

    protected override void 行动_状态机()
    {
        base.行动_状态机();
        // The shield can be destroyed before the robot, which then carries on without one.
        if (护盾.Exists())
            Carry(护盾);
    }

    protected override bool 判断_目标判断(Data_单位主属性 data) => IsAhead(data) && base.判断_目标判断(data);

    protected override float ClipJitter() => State == States.Attack ? Jitter(1.3f, 1.4f) : Jitter();

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "ATTACK_SOUND": 输出.输出_音效(音效_攻击); break;
            // Without a target the attack is cut short here. With one, the event falls through to
            // the base class.
            case "ATTACK_WB" when Target is null: State = States.Stand; break;
            case "B": Thud(0.075f, 音效_脚步); break;
            default: base.响应_事件响应(frameEvent); break;
        }
    }

    protected override void Attack()
    {
        if (Target is not { } target)
            return;
        输出.输出_音效(音效_攻击);
        Smash(target, ScaledDamage, 伤害_弹药类型.特殊弹药);
        Spawn(物体_子弹, target.Position + new Vector2(0, target.判断_身高 + 0.5f + target.判断_高度)).Turn(Random.Range(0, 360));
        // Neighbours take half the damage, as area damage: a smash of 100 deals 50 to each.
        foreach (var victim in Battle.Rows(Row))
            if (判断_目标判断_范围(victim))
                Smash(victim, ScaledDamage * 0.5f, 伤害_弹药类型.范围伤害);
    }

    bool 判断_目标判断_范围(Data_单位主属性 data) => IsBesideTarget(data, 1.25f);

    /// <summary>
    /// Armour that protects only the front is pierced by the smash.
    /// </summary>
    void Smash(Data_单位主属性 victim, float damage, 伤害_弹药类型 delivery) =>
        Strike(victim, damage, 伤害_攻击类型.爆炸, 伤害_属性类型.能量, delivery, pierce: victim.防具_特性_仅前端保护);

    void Carry(Data_单位主属性 shield)
    {
        Data_主属性.Recruit(shield);
        (shield.属性修正_尺寸, shield.判断_高度, shield.Position) = (Size, Data_主属性.判断_高度, Position);

        // A row lists a unit until it is told otherwise, so the shield has to change rows whenever the robot does.
        if (shield.判断_行 == Row)
            return;
        // The shield must leave its old row before it joins the new one. In row 0 it stays out of
        // the lists.
        shield.LeaveRow();
        if (Row != 0)
            shield.RejoinRow();
    }

    void Wreck()
    {
        护盾?.生命值_当前值 = 0;
        输出.输出_音效(音效_死亡);
        // The sideways offset grows with the robot: at size 2 the outer pieces fall 1.2 to either
        // side.
        var side = 0.6f * Size;
        Drop(掉落物_碎片1, 1.4f);
        Drop(掉落物_碎片2, 1.8f);
        Drop(掉落物_碎片3, 1.4f, -side);
        Drop(掉落物_碎片4, 1.8f, -side);
        Drop(掉落物_碎片5, 1.4f, side);
        Drop(掉落物_碎片6, 1.8f, side);
        State = States.Death;
    }
}
