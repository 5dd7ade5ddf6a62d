/*
 * Digs forward until it passes the end line, then turns round, surfaces and lives on as an
 * ordinary walker. Dig and the health check both leave the ground through Surface, which changes
 * state and collision class together. CT_END then hands over to the base's states.
 */
namespace Hedgerow.Game;

/// <summary>Tunnels to the far end of the lawn, surfaces there, and eats its way back.</summary>
public sealed class AI_矿工僵尸ai : ZombieBehaviour
{
    const string Digging = "wj", Surfacing = "ct";

    public List<SoundClip> 音效_挖掘 = [];
    public List<SoundClip> 音效_冒出 = [];

    protected override string FirstState => Digging;

    protected override string PacedAs => State switch { Digging => States.Walk, Surfacing => States.Stand, _ => State };

    protected override void Start()
    {
        Data_主属性.判断_碰撞类型 = 单位_碰撞类型.地底;
        FaceForward();
        base.Start();
    }

    /// <summary>It loses nothing underground: a mortal wound only brings it up.</summary>
    protected override void 行动_生命值检测()
    {
        // Surfacing leaves Digging, so the next check takes the base path and can deal with the
        // wound.
        if (State != Digging)
            base.行动_生命值检测();
        else if (!Data_主属性.IsStanding)
            Surface();
    }

    protected override void HideHead() => HideSlotsForGood("头部", "嘴", "头盔");

    protected override void Die()
    {
        base.Die();
        HideSlotsForGood("土块", "土块1", "土块11", "泥土");
    }

    protected override void Act()
    {
        if (State == Digging)
            Dig();
        else
            base.Act();
    }

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "WJ": 输出.输出_音效(音效_挖掘); break;
            case "CT_END": State = States.Stand; break;
            default: base.响应_事件响应(frameEvent); break;
        }
    }

    void Dig()
    {
        // One that cannot move comes up where it is, without turning.
        if (!Data_主属性.特征_无法移动)
        {
            Advance(6);
            var end = Facing < 0 ? Battle.地图左底线 : Battle.地图右底线;
            // The factor Facing lets one test serve both directions: facing -1 with the end at
            // -12, x = -10 gives 2 and digs on, while x = -12.5 gives -0.5 and snaps to the line.
            if ((end - Position.X) * Facing > 0)
                return;
            Position = Position with { X = end };
            Data_主属性.判断_前进方向 *= -1;
        }
        输出.输出_音效(音效_冒出);
        Surface();
    }

    void Surface() => (State, Data_主属性.判断_碰撞类型) = (Surfacing, 单位_碰撞类型.地面);
}
