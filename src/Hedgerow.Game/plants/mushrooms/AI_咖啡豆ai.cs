namespace Hedgerow.Game;

/// <summary>Wakes the sleeping allies near it in its row. Its whole life is one run of its idle clip.</summary>
public class AI_咖啡豆ai : PlantBehaviour
{
    public List<SoundClip> 音效_攻击 = [];

    protected override bool Scans => false;

    protected override int DrawOrderOffset => 10;

    protected override void 行动_状态机() => FaceForward();

    protected override bool 判断_目标判断(Data_单位主属性 data) =>
        IsAlly(data) && data.状态机_状态 == States.Asleep && EdgeDistance(data) <= Reach && IsInRow(data);

    protected override void Attack()
    {
        输出.输出_音效(音效_攻击);
        foreach (var ally in Battle.Rows(Row))
            if (判断_目标判断(ally))
                (ally.状态机_状态, ally.特性_使用咖啡豆) = (States.Waking, true);
    }
}
