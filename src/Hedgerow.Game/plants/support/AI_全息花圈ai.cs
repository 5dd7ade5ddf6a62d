namespace Hedgerow.Game;

/// <summary>Hides the ordinary plants near it in its row from units and shots, anew on every pulse of its idle clip.</summary>
public class AI_全息花圈ai : PlantBehaviour
{
    protected override bool Scans => false;

    protected override int DrawOrderOffset => 10;

    protected override void Start()
    {
        // It takes a turn on the stagger clock, although it never scans.
        Battle.NextScanDelay();
        base.Start();
    }

    protected override void 行动_状态机() => FaceForward();

    protected override void Attack()
    {
        foreach (var plant in Battle.Rows(Row))
            if (判断_目标判断_范围(plant))
                输出.输出_状态(plant.Owner, Status.全息花圈, 3);
    }

    // What a wreath has hidden is undetectable, and must still be found to be kept hidden.
    bool 判断_目标判断_范围(Data_单位主属性 data) =>
        data.生命值_当前值 > 0 && data != Data_主属性 && data.判断_阵营 == Data_主属性.判断_阵营 && data.种植判断_普通 &&
        (data.状态_全息花圈 > 0 || !(data.特性_无法被单位检测 || data.特性_非实体单位)) && DistanceX(data) <= Reach && IsInRow(data);
}
