namespace Hedgerow.Game;

/// <summary>
/// The unit record: all that the rest of the game knows about a plant or a zombie. It stands before the unit's one
/// behaviour on the same object, and so starts, steps and hears messages first.
/// </summary>
public sealed partial class Data_单位主属性 : GameComponent, IDamageReceiver
{
    /// <summary>Above its critical health: not yet dying.</summary>
    public bool IsStanding => 生命值_当前值 > 生命值_临界值;

    public bool HasArmour => 防具_当前值 > 0 && 防具_名称 != "";

    /// <summary>Whether its armour is of a kind that leaves some of the body bare, however much of it is left.</summary>
    public bool HasPartialArmour => 防具_特性_仅前端保护 || 防具_特性_仅局部保护;

    /// <summary>From its feet to the top of its head.</summary>
    public float Stature => 判断_身高 * 属性修正_尺寸;

    public bool IsIn(Mask mask) => ((int)mask >> (int)判断_碰撞类型 & 1) != 0;

    /// <summary>Level with the unit counts as behind it.</summary>
    public bool HasBehindIt(SceneObject other) =>
        (判断_当前方向 > 0 && other.Position.X <= Position.X) || (判断_当前方向 < 0 && other.Position.X >= Position.X);

    /// <summary>The health at a share of the way from critical to full.</summary>
    public float HealthAt(float share) => 生命值_临界值 + (生命值_上限值 - 生命值_临界值) * share;

    /// <summary>Takes the unit out of its row, so that it neither scans nor is scanned while it is moved.</summary>
    public void LeaveRow()
    {
        Battle.单位集_删除(判断_行, this);
        判断_行 = 0;
    }

    /// <summary>Lets the row under the unit register it in the next physics step.</summary>
    public void RejoinRow() => Owner.Layer = Layers.LooseUnit;

    /// <summary>Puts a unit that has just been made on this unit's side.</summary>
    public void Recruit(Data_单位主属性 other) => (other.判断_阵营, other.判断_前进方向) = (判断_阵营, 判断_前进方向);

    /// <summary>Seats the unit on the first water base under it, unless it is in the air or the earth.</summary>
    public void BoardWaterBase()
    {
        if (!IsIn(Mask.Surface))
            return;
        foreach (var other in Battle.UnitsAt(Position))
        {
            if (!other.底座_水承载 || other == this)
                continue;
            other.承载单位.Add(this);
            特性_可下水 = true;
            判断_高度 = other.判断_身高;
            return;
        }
    }

    /// <summary>The burst strikes the dying unit's own side.</summary>
    public bool 判断_目标判断_毒蝎草毒素爆炸(Data_单位主属性 data) =>
        data.生命值_当前值 > 0 && data.判断_阵营 == 判断_阵营 && data.判断_生物 && !data.特性_无法被单位检测 && data.IsIn(Mask.Standard) &&
        Math.Abs(Position.X - data.Position.X) - data.判断_厚度 <= 5 && Math.Abs(data.判断_行 - 判断_行) < 2;

    protected override void Start()
    {
        if (!无尽创建)
            初始位置 = Position;
        Battle.Obj总单位集.Add(this);
        攻击_初始伤害值 = 攻击_伤害值;
        BoardWaterBase();
        Step();
    }

    protected override void Step()
    {
        宇宙能量_当前值 = Math.Min(宇宙能量_当前值, 宇宙能量_上限值);
        if (生命值_当前值 <= 0)
        {
            状态_大蒜晕眩 = 0;
            TurnIntoMushroom();
        }
        if (生命值_当前值 <= 生命值_临界值 && 状态_毒蝎草毒素 > 0)
            BurstWithPoison();
        定义_状态定义();
        定义_颜色定义();
        if (判断_在水中 && !特性_可下水 && !特性_非实体单位 && IsIn(Mask.Buried))
        {
            Battle.Splash(Position, 0.5f + 0.2f * 判断_体型);
            Owner.Destroy();
        }
    }

    protected override void LateStep()
    {
        无尽创建 = false;
        if (状态_被吞噬 > 0 || Wj_边界.IsBeyond(Position))
            Owner.Destroy();
    }

    /// <summary>A mushroom is avenged however it goes: eaten, spent, upgraded or dug up.</summary>
    protected override void Destroyed()
    {
        if (!种族_蘑菇)
            return;
        foreach (var unit in Battle.Rows(判断_行))
            if (unit is { 标签: "复仇菇", 状态机_状态: States.Stand or States.Attack })
                unit.Owner.Find<AI_复仇菇ai>()?.复仇菇攻击();
    }

    void 定义_颜色定义()
    {
        颜色_显示颜色 = Color.Lerp(颜色_显示颜色, 颜色_当前颜色, 10 * DeltaTime) with { A = 颜色_透明度 };
        Data_Arm.Color = 颜色_显示颜色;
    }

    void TurnIntoMushroom()
    {
        if (Ui.挑战关卡标签 != Challenges.蘑菇派对 || !判断_占据格子 || 标签 == "小喷菇" || !种植判断_普通 || 移动_移动速度 > 0)
            return;
        Recruit(Spawn<Data_单位主属性>(World.Template("Obj_小喷菇"), Position));
        Owner.Destroy();
    }

    void BurstWithPoison()
    {
        输出.输出_音效(World.Content.FindSound("音效_忍者僵尸烟雾弹"));
        Spawn(World.Template("TX_特效_毒蝎草毒素爆炸"), Position);
        foreach (var victim in Battle.RowsAround(判断_行))
        {
            if (!判断_目标判断_毒蝎草毒素爆炸(victim))
                continue;
            StatusVisual.Give(World.Template("Tx_特效_毒蝎草Buff"), victim, Status.毒蝎草毒素, 5);
            victim.生命值_当前值 -= 50 * victim.状态_毒液抗性 * victim.属性修正_毒液抗性;
        }
        Owner.Destroy();
    }
}
