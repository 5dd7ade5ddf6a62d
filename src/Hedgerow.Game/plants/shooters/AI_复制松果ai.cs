namespace Hedgerow.Game;

/// <summary>A shooter whose entrance turns the rooted plants around it into pinecones, each of which makes its own entrance.</summary>
public class AI_复制松果ai : Shooter
{
    const string Entering = "redy";
    const string Kind = "复制松果";

    protected override string FirstState => Data_主属性.无尽创建 ? States.Stand : Entering;

    protected override float? AnimationSpeed() => State == Entering ? MovePace * Jitter() : base.AnimationSpeed();

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "REDY": ConvertNeighbours(); break;
            case "REDY_END": State = States.Stand; break;
            default: base.响应_事件响应(frameEvent); break;
        }
    }

    protected override void Fire() => Launch(物体_子弹, Data_主属性.攻击_伤害值, speed: 18, height: 2.1f);

    bool 判断_目标判断_变形(Data_单位主属性 data) =>
        IsAlly(data) && data.种植判断_普通 && data.移动_移动速度 == 0 && data.标签 != Kind && Distance(data) <= Size * 4;

    void ConvertNeighbours()
    {
        输出.输出_音效(音效_攻击);
        foreach (var plant in Battle.RowsAround(Row))
        {
            if (!判断_目标判断_变形(plant))
                continue;
            Data_主属性.Recruit(Spawn<Data_单位主属性>(World.Template("Obj_" + Kind), plant.Position));

            // It stays listed until the frame ends, and no second pinecone may take it meanwhile.
            plant.生命值_当前值 = 0;
            plant.Owner.Destroy();
        }
    }
}
