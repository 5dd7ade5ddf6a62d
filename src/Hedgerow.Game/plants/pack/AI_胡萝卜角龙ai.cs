/*
 * Strikes a single target and cripples it, while the scan counts its herd and shows the number on
 * the shield. Before the usual state machine runs, a tap may switch the stance, which sets the
 * state and two defence values together.
 */
namespace Hedgerow.Game;

/// <summary>Gores and maims. Others of its kind in the column shield it, and a tap switches it into and out of a defensive stance.</summary>
public class AI_胡萝卜角龙ai : ShieldBearer
{
    const string Defending = "df";

    public SceneObject 物体_BUFF = null!;
    public SceneObject 物体_状态切换 = null!;
    public List<SoundClip> 音效_状态切换 = [];

    protected override void ShowDamageStage(int stage) => ShowSlots(stage, "身体", "头部");

    protected override void 行动_状态机()
    {
        // A tap counts only within 1 unit of the plant and while no card is selected.
        if (World.Input.PointerWentDown && Ui.全局_当前选择卡槽 is null && Vector2.Distance(Position, World.Input.PointerInWorld) < 1)
            SwitchStance();
        base.行动_状态机();
    }

    protected override void CountPack()
    {
        var herd = 0;
        foreach (var unit in Battle.AllRows())
            if (判断_目标判断_同类(unit))
                herd++;
        // The plant itself is not counted: three in a column give each a count of 2.
        Data_主属性.状态_胡萝卜角龙BUFF = herd;
        ShowCount(盾牌数字, herd);
    }

    protected override void Attack()
    {
        // Reset even if the target is gone and the blow falls away.
        Data_主属性.攻击_间隔 = 0;
        if (Target is not { } target)
            return;
        输出.输出_音效(音效_攻击);
        Strike(target, ScaledDamage, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.常规近战);
        // The visual is attached only to a living thing not yet crippled; the status after it is
        // sent with every blow.
        if (target is { 状态_伤残: <= 0, 特性_非实体单位: false, 判断_生物: true })
            StatusVisual.Attach(物体_BUFF, target, target.Stature);
        输出.输出_状态(target.Owner, Status.伤残, 5);
    }

    bool 判断_目标判断_同类(Data_单位主属性 data) => IsOtherAlly(data) && data.标签 == "胡萝卜角龙" && LaneDistance(data) <= 1;

    void SwitchStance()
    {
        var defends = State != Defending;
        // Any other state, even an attack, gives way to the defensive one, and the next tap leads
        // to Stand. Effect and sound belong to entering only.
        State = defends ? Defending : States.Stand;
        Data_主属性.特性_免疫碾压秒杀 = defends;
        Data_主属性.状态_胡萝卜角龙防御 = defends ? 1 : 0;
        if (!defends)
            return;
        Spawn(物体_状态切换, Position);
        输出.输出_音效(音效_状态切换);
    }
}
