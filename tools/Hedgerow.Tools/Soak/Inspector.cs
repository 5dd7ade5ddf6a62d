using System.Reflection;

namespace Hedgerow.Tools.Soak;

/// <summary>Looks for what must never be, although nothing throws.</summary>
internal sealed class Inspector(Round round)
{
    const int FramesBetweenVisits = 15;
    const int MostObjects = 20_000;

    /// <summary>Seconds of game time. Lane changes, leaps and pulls are over well before.</summary>
    const float LongestBetweenRows = 20;

    /// <summary>Seconds of game time. The boundary removes what touches it in the next frame.</summary>
    const float LongestOutside = 1;

    static readonly Box InsideTheBoundary = new(new Vector2(-30, -20), new Vector2(30, 25));
    static readonly Dictionary<Type, FieldInfo[]> NumberFields = [];

    readonly Dictionary<SceneObject, double> lastInRow = [];
    readonly Dictionary<SceneObject, double> lastInside = [];
    double gameTime;

    static Mannger_游戏管理器 Battle => Mannger_游戏管理器.GetMannger;

    World World => round.World;

    public void Step()
    {
        if (Battle.Exists())
            gameTime += Battle.游戏属性_游戏速度 * Component.DeltaTime;
        if (World.Frame % FramesBetweenVisits != 0)
            return;
        if (World.Objects.Count > MostObjects)
            round.Fault($"There are more than {MostObjects} objects.");
        foreach (var obj in World.Objects)
        {
            CheckNumbers(obj);
            if (obj.Find<Data_单位主属性>() is { } unit)
                CheckRow(unit);
            if (obj is { Collider: not null, Layer: Layers.LooseUnit or Layers.RegisteredUnit or Layers.Shot or Layers.Mower } &&
                Since(lastInside, obj, InsideTheBoundary.Contains(obj.Position)) > LongestOutside)
                round.Fault($"{obj} got past the boundary, and will never go away.");
        }
    }

    static FieldInfo[] NumberFieldsOf(Type type) => NumberFields.TryGetValue(type, out var fields) ? fields
        : NumberFields[type] = [.. type.GetFields().Where(field => field.FieldType == typeof(float) || field.FieldType == typeof(Vector2))];

    // An infinity counts too: the next sum or product makes a NaN of it.
    static bool IsFinite(Vector2 vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y);

    void CheckNumbers(SceneObject obj)
    {
        if (!IsFinite(obj.LocalPosition) || !IsFinite(obj.Scale) || !float.IsFinite(obj.Rotation))
            round.Fault($"The place of {obj} is not a number.");
        foreach (var component in obj.Components)
        {
            if (component is Armature arm && !IsFinite(new Vector2(arm.TimeScale, arm.Progress)))
                round.Fault($"The animation clock of {obj} is not a number.");
            if (component is not (GameComponent or BoxCollider) || component is Data_卡槽)
                continue;
            foreach (var field in NumberFieldsOf(component.GetType()))
                if (field.GetValue(component) is var value && !IsFinite(value as Vector2? ?? new Vector2((float)value!)))
                    round.Fault($"{field.Name} of {obj} is not a number.");
        }
    }

    void CheckRow(Data_单位主属性 unit)
    {
        var (listings, listedIn) = (0, 0);
        for (var row = 1; row <= Mannger_游戏管理器.RowCount; row++)
            foreach (var listed in Battle.Rows(row))
                if (listed == unit)
                    (listings, listedIn) = (listings + 1, row);

        var secondsInNoRow = Since(lastInRow, unit.Owner, listings > 0);
        if (unit.生命值_当前值 <= 0)
            return;
        if (listings > 1)
            round.Fault($"{unit.Owner} is listed in the rows more than once.");
        else if (listings == 1 && listedIn != unit.判断_行)
            round.Fault($"{unit.Owner} is listed in another row than its own.");
        else if (secondsInNoRow > LongestInNoRow(unit))
            round.Fault($"{unit.Owner} has been left in no row.");
    }

    /// <summary>A corn dog's hop keeps pace with its move clips, which the panel may slow all but to a standstill.</summary>
    static float LongestInNoRow(Data_单位主属性 unit) => unit.状态_移动动画 switch
    {
        _ when unit.Owner.Find<AI_玉米狗ai>() is null => LongestBetweenRows,
        >= 1 => LongestBetweenRows,
        > 0 and var pace => LongestBetweenRows / pace,
        _ => float.PositiveInfinity, // Stopped; a quotient by -0 would be minus infinity.
    };

    /// <summary>The game time since a condition last held for an object, or since the object was first seen.</summary>
    double Since(Dictionary<SceneObject, double> lastHeld, SceneObject obj, bool holds)
    {
        if (holds || !lastHeld.ContainsKey(obj))
            lastHeld[obj] = gameTime;
        return gameTime - lastHeld[obj];
    }
}
