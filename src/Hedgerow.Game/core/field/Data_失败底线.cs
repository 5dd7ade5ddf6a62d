namespace Hedgerow.Game;

/// <summary>Ends the level when a living zombie reaches it.</summary>
public sealed class Data_失败底线 : GameComponent
{
    // A contact is reported once, so one that comes during a pause has to wait for play to go on.
    readonly Queue<Data_单位主属性> untested = [];

    protected override void ContactBegan(SceneObject other)
    {
        if (other.Find<Data_单位主属性>() is { } unit)
            untested.Enqueue(unit);
        Step();
    }

    protected override void Step()
    {
        while (GameSpeed > 0 && untested.TryDequeue(out var unit))
        {
            if (!unit.Exists() || unit.判断_阵营 != Camp.Zombies || !unit.IsStanding)
                continue;
            Ui.游戏结束 = true;
            Ui.游戏失败();
        }
    }
}
