namespace Hedgerow.Game;

/// <summary>Stores energy and hands it out over three rows: to plants that spend it first, and else to a relay ahead.</summary>
public class AI_宇宙葫芦ai : PlantBehaviour
{
    static readonly string[] GaugeQuarters = ["能量1", "能量2", "能量3", "能量4"];

    public SceneObject 物体_特效 = null!;
    public List<SoundClip> 音效_攻击 = [];

    protected override void 行动_生命值检测()
    {
        for (var i = 0; i < GaugeQuarters.Length; i++)
            ShowSlots(Data_主属性.宇宙能量_当前值 > Data_主属性.宇宙能量_上限值 * 0.25f * i ? 0 : -1, GaugeQuarters[i]);
        base.行动_生命值检测();
    }

    protected override void 行动_目标集判断()
    {
        if (!Data_主属性.HasEnergy || Row == 0)
            return;
        PickFirst(Battle.RowsAround(Row));
        foreach (var unit in Battle.RowsAround(Row))
            if (Target is null && 判断_目标判断_后(unit))
                Target = unit;
    }

    protected override bool 判断_目标判断(Data_单位主属性 data) => CanReceive(data) && !IsRelay(data);

    // Strictly ahead, or two gourds in one column would pass the same energy to and fro.
    bool 判断_目标判断_后(Data_单位主属性 data) => CanReceive(data) && IsRelay(data) && IsAhead(data) && DistanceX(data) > 0;

    protected override bool KeepsTarget(Data_单位主属性 target) => 判断_目标判断(target) || 判断_目标判断_后(target);

    /// <summary>It has no timer: the clip alone sets its pace.</summary>
    protected override void AdvanceTimer() { }

    protected override void 状态改变_攻击()
    {
        if (Target is not { HasRoomForEnergy: true } receiver || !Data_主属性.HasEnergy)
            return;
        Data_主属性.SpendEnergy();
        Restart(States.Attack);
        输出.输出_音效(音效_攻击);
        receiver.ReceiveEnergy(物体_特效);
        if (!receiver.HasRoomForEnergy)
            Target = null;
    }

    static bool IsRelay(Data_单位主属性 data) => data.标签 is "宇宙葫芦" or "宇宙花";

    bool CanReceive(Data_单位主属性 data) => IsOtherAlly(data) && data.HasRoomForEnergy && DistanceX(data) <= Reach && IsWithinOneRow(data);
}
