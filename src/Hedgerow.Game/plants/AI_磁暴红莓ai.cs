/*
 * Runs one attack clip from the moment of planting and then dies. The clip's "ATTACK" reaches
 * Attack through the base class, "ATTACK_END" moves on to the death clip, and that clip's "DEATH"
 * lets the base destroy the plant.
 */
namespace Hedgerow.Game;

/// <summary>Goes off as soon as it is planted, and hands the metal foes of three rows to its electromagnet.</summary>
public class AI_磁暴红莓ai : PlantBehaviour
{
    public SceneObject 物体_子弹 = null!;
    public List<SoundClip> 音效_攻击 = [];

    protected override bool Scans => false;

    protected override string FirstState => States.Attack;

    protected override int DrawOrderOffset => State == States.Death ? DrawOrder.Effect : 0;

    protected override void 行动_生命值检测()
    {
        // The base would destroy the plant here; the state lets the death clip play first.
        if (Data_主属性.生命值_当前值 <= 0)
            State = States.Death;
    }

    /// <summary>
    /// Leaves out the base's return to standing, so being unable to attack does not break off the
    /// blast.
    /// </summary>
    protected override void 行动_状态机() => FaceForward();

    /// <summary>
    /// Rows are not tested here, because Attack only passes in units from the rows around its own.
    /// </summary>
    protected override bool 判断_目标判断(Data_单位主属性 data) =>
        IsFoe(data, Mask.Blast) && data is { 判断_Boss: false, 移动_移动速度: > 0, 判断_占据格子: false } && IsMetal(data) && LaneDistance(data) <= Reach;

    protected override float? AnimationSpeed() => State == States.Death ? Pace * Jitter(1.3f, 1.4f) : base.AnimationSpeed();

    protected override void 响应_事件响应(string frameEvent)
    {
        if (frameEvent == "ATTACK_END")
            State = States.Death;
        else
            base.响应_事件响应(frameEvent);
    }

    protected override void Attack()
    {
        ShakeCamera(0.2f);
        输出.输出_音效(音效_攻击);
        var magnet = Spawn<TX_磁暴红莓电磁>(物体_子弹, Position);
        foreach (var unit in Battle.RowsAround(Row))
            if (判断_目标判断(unit))
                magnet.Obj.Add(unit);
    }

    /// <summary>
    /// Metal armour counts only while it has points left; at 0 the unit needs one of the other two
    /// marks.
    /// </summary>
    static bool IsMetal(Data_单位主属性 unit) => unit.特性_金属 || unit.特性_金属绑定物 || (unit.防具_当前值 > 0 && unit.防具_特性_金属);
}
