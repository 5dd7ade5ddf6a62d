namespace Hedgerow.Game;

/// <summary>A component of a level scene, where the managers are awake before anything starts.</summary>
public abstract class GameComponent : Component
{
    protected static Mannger_游戏管理器 Battle => Mannger_游戏管理器.GetMannger;

    protected static Mannger_UI管理器 Ui => Mannger_UI管理器.GetMannger;

    /// <summary>0 paused, 1 normal, 2 fast.</summary>
    protected static float GameSpeed => Battle.游戏属性_游戏速度;

    /// <summary>Seconds of game time in this frame.</summary>
    protected static float GameDelta => DeltaTime * GameSpeed;

    /// <summary>Moves a value towards a target by a share of the difference, at most all of it.</summary>
    protected static float Ease(float value, float target, float share) => value + (target - value) * Math.Clamp(share, 0, 1);

    protected static void ShakeCamera(float amount) => Mannger_镜头管理器.GetMannger.震动(amount);

    protected Data_地图格子? CellAt(Vector2 point)
    {
        foreach (var cell in Physics.At(point, Tags.Cell))
            return cell.Get<Data_地图格子>();
        return null;
    }
}
