namespace Hedgerow.Game;

/// <summary>A plant that only stands there: no scan, no timer, no frame events.</summary>
public abstract class PassivePlant : PlantBehaviour
{
    protected override bool Scans => false;

    protected override void 行动_状态机() => FaceForward();

    protected override void 响应_事件响应(string frameEvent) { }

    /// <summary>The unit behind a hit, if that hit is a bite and has left the plant no health.</summary>
    protected Data_单位主属性? EaterOf(Damage hit) => hit.IsBite && Data_主属性.生命值_当前值 <= 0 ? hit.AttackingUnit : null;
}
