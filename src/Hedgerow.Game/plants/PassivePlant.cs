namespace Hedgerow.Game;

/// <summary>A plant that only stands there: no scan, no timer, no frame events.</summary>
public abstract class PassivePlant : PlantBehaviour
{
    protected override bool Scans => false;

    protected override void 行动_状态机() => FaceForward();

    protected override void 响应_事件响应(string frameEvent) { }
}
