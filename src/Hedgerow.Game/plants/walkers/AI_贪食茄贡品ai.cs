namespace Hedgerow.Game;

/// <summary>An offering. One that arrives to find eight more around it gives them all up, and itself, to summon the giant.</summary>
public class AI_贪食茄贡品ai : PassivePlant
{
    const int OfferingsNeeded = 9;

    public List<SoundClip> 音效_召唤 = [];
    public SceneObject 物体_召唤物 = null!;
    public SceneObject 物体_召唤特效 = null!;

    /// <summary>The offerings have been counted, which happens only once.</summary>
    public bool 初始化;

    protected override void Start()
    {
        // A restored offering has had its turn. The record forgets that after one frame, maybe before the row is known.
        初始化 = Data_主属性.无尽创建;
        base.Start();
    }

    protected override void Step()
    {
        if (!初始化 && Row != 0)
        {
            初始化 = true;
            if (CountOfferings() >= OfferingsNeeded)
                Summon();
        }
        base.Step();
    }

    protected override bool 判断_目标判断(Data_单位主属性 data) =>
        IsAlly(data) && (data.标签 == "贪食茄贡品" || data.状态_贪食茄贡品 > 0) && EdgeDistance(data) <= 4 * Size && IsWithinOneRow(data);

    int CountOfferings()
    {
        var count = 0;
        foreach (var unit in Battle.RowsAround(Row))
            if (判断_目标判断(unit))
                count++;
        return count;
    }

    void Summon()
    {
        输出.输出_音效(音效_召唤);
        Spawn(物体_召唤特效, Position);
        Data_主属性.Recruit(Spawn<Data_单位主属性>(物体_召唤物, Position));
        foreach (var unit in Battle.RowsAround(Row))
            if (判断_目标判断(unit))
                unit.Owner.Destroy();
    }
}
