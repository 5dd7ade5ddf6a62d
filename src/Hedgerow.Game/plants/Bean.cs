namespace Hedgerow.Game;

/// <summary>Set on another plant, it acts once on the allies near it in its row. Its whole life is one run of its idle clip.</summary>
public abstract class Bean : PlantBehaviour
{
    public List<SoundClip> 音效_攻击 = [];

    protected override bool Scans => false;

    protected override int DrawOrderOffset => 10;

    protected abstract bool CanHelp(Data_单位主属性 ally);

    protected abstract void Help(Data_单位主属性 ally);

    protected override void 行动_状态机() => FaceForward();

    protected override bool 判断_目标判断(Data_单位主属性 data) => IsAlly(data) && CanHelp(data) && EdgeDistance(data) <= Reach && IsInRow(data);

    protected override void Attack()
    {
        输出.输出_音效(音效_攻击);
        foreach (var ally in Battle.Rows(Row))
            if (判断_目标判断(ally))
                Help(ally);
    }
}
