namespace Hedgerow.Game;

/// <summary>The shovel at work. It only shows the dig; the cell removes the plant.</summary>
public sealed class BAI_铲子ai : Component, IClipEndReceiver
{
    public void 动画结束() => Owner.Destroy();
}
