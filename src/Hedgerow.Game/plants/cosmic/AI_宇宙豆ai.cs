namespace Hedgerow.Game;

/// <summary>Set on a cosmic plant, it gives three energy to every ally near it in the row, and is used up.</summary>
public class AI_宇宙豆ai : PlantBehaviour
{
    public List<SoundClip> 音效_攻击 = [];

    protected override bool Scans => false;

    protected override int DrawOrderOffset => 10;

    protected override void 行动_状态机() => FaceForward();

    protected override bool 判断_目标判断(Data_单位主属性 data) =>
        IsAlly(data) && data.HasRoomForEnergy && EdgeDistance(data) <= Reach && IsInRow(data);

    protected override void Attack()
    {
        输出.输出_音效(音效_攻击);
        foreach (var unit in Battle.Rows(Row))
            if (判断_目标判断(unit))
                unit.GainEnergy(3);
    }
}
