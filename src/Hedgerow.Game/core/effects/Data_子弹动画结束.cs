namespace Hedgerow.Game;

public interface IClipStartReceiver
{
    void 动画开始();
}

public interface IClipEndReceiver
{
    void 动画结束();
}

/// <summary>Passes two events of the armature on its object up to the parent object, which must answer them.</summary>
public sealed class Data_子弹动画结束 : Component
{
    public void 动画开始() => Owner.Parent?.Send<IClipStartReceiver, ValueTuple>(default, static (parent, _) => parent.动画开始());

    public void 动画结束() => Owner.Parent?.Send<IClipEndReceiver, ValueTuple>(default, static (parent, _) => parent.动画结束());

    protected override void Wake() => Owner.Get<Armature>().FrameEvent += Relay;

    void Relay(string frameEvent)
    {
        if (frameEvent == nameof(动画开始))
            动画开始();
        else if (frameEvent == nameof(动画结束))
            动画结束();
    }
}
