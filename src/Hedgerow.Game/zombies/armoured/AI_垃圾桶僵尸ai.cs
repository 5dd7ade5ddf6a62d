namespace Hedgerow.Game;

/// <summary>
/// Hops along inside a can, fast but unable to bite. At a quarter of its armour the can bursts, and it goes on as a plain
/// walker under the lid.
/// </summary>
public sealed class AI_垃圾桶僵尸ai : ZombieBehaviour
{
    const string WalkInCan = "walk_t";
    const string WaitInCan = "attack_t";

    public SceneObject? 掉落物_盖子;
    public SceneObject? 掉落物_碎片1, 掉落物_碎片2, 掉落物_碎片3, 掉落物_碎片4, 掉落物_碎片5;
    public List<SoundClip> 音效_铁桶 = [];

    /// <summary>Seconds of game time for which the whole can stays where it is. Nothing raises it.</summary>
    public float 受伤;

    enum CanStage { Whole, Dented, Battered, Burst, LidDented, LidBattered, LidLost }

    protected override float Gait => State == WalkInCan ? 3.5f * 移动速率 : 移动速率;

    protected override GaitEvents Strides => new(Walk0: 0, Walk2: 0.2f);

    protected override string WalkingState => IsInCan ? WalkInCan : States.Walk;

    protected override string AttackingState => IsInCan ? WaitInCan : States.Attack;

    protected override string PlainState => State switch
    {
        WalkInCan => States.Walk,
        WaitInCan => States.Attack,
        _ => State,
    };

    CanStage Can => (CanStage)Data_主属性.防具_临界状态;

    bool IsInCan => Data_主属性.防具_当前值 > 0 && Can < CanStage.Burst;

    public override void 事件响应_伤害(Damage hit) => RingArmour(hit, 音效_铁桶);

    protected override void 行动_生命值检测()
    {
        if (受伤 > 0)
            受伤 -= GameDelta;
        if (Reaches(CanStage.Dented, 0.75f))
            ShowSlots(1, "桶身体");
        if (Reaches(CanStage.Battered, 0.5f))
            ShowSlots(2, "桶身体");
        if (Reaches(CanStage.Burst, 0.25f))
            Burst();
        if (Reaches(CanStage.LidDented, 0.175f))
            ShowSlots(1, "桶盖");
        if (Reaches(CanStage.LidBattered, 0.1f))
            ShowSlots(2, "桶盖");
        if (Reaches(CanStage.LidLost, 0))
            LoseLid();
        base.行动_生命值检测();
    }

    protected override void LoseHead()
    {
        base.LoseHead();
        Data_主属性.防具_当前值 = 0;
    }

    protected override void Act()
    {
        switch (State)
        {
            case WalkInCan when Data_主属性.特征_无法移动 || !IsInCan:
                State = States.Stand;
                break;
            case WalkInCan when 受伤 > 0:
                State = WaitInCan;
                break;
            case WalkInCan:
                Walk();
                break;
            case WaitInCan:
                var waits = Target is null ? 受伤 > 0 && Can < CanStage.Burst : IsInCan;
                if (Data_主属性.特征_无法攻击 || !waits)
                    State = States.Stand;
                break;
            default:
                base.Act();
                break;
        }
    }

    /// <summary>Climbs to a stage from the one before it, once the armour is down to a share of its maximum.</summary>
    bool Reaches(CanStage stage, float share)
    {
        var reached = Can == stage - 1 && Data_主属性.防具_当前值 <= Data_主属性.防具_上限值 * share;
        if (reached)
            Data_主属性.防具_临界状态++;
        return reached;
    }

    void Burst()
    {
        ShowSlots(-1, "桶身体", "桶内部");
        输出.输出_音效(音效_断肢);
        Scatter(掉落物_碎片1, 掉落物_碎片2, 掉落物_碎片3, 掉落物_碎片4, 掉落物_碎片5);

        var unit = Data_主属性;
        unit.判断_厚度 = 0;
        unit.判断_体型 = 1;
        unit.防具_修正_穿刺抗性 = 0.75f;
        unit.防具_特性_穿透抵挡 = unit.防具_特性_免疫冰冻 = false;
    }

    void LoseLid()
    {
        ShowSlots(-1, "桶盖");
        Shed(掉落物_盖子, 2.4f);
    }
}
