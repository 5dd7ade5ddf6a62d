namespace Hedgerow.Game;

/// <summary>Lays out a level's cells, row triggers, mowers, water, lose line and spawn points when the scene wakes.</summary>
public sealed class Lawn : Component
{
    public const int Columns = 9;
    public const float Pitch = 2.5f;

    const float FirstColumn = -11;
    const float Middle = -1;
    const float Feet = -0.8f;

    public int Rows = 5;

    /// <summary>Neighbouring rows, from the top down, that form one pool.</summary>
    public List<int> WaterRows = [];

    /// <summary>The rows of the third route. The first is every land row and the second every water row.</summary>
    public List<int> ThirdRoute = [3];

    /// <summary>The home is on the right and the zombies come from the left.</summary>
    public bool Reversed;

    public Data_刷怪器? Spawner;
    public SceneObject Cell = null!;
    public SceneObject RowTrigger = null!;
    public SceneObject Water = null!;
    public SceneObject? Mower;
    public SceneObject? LoseLine;

    int Direction => Reversed ? -1 : 1;

    /// <summary>Rows count from 1 at the top, columns from 1 on the left.</summary>
    public Vector2 CellCentre(int row, int column) => new(FirstColumn + (column - 1) * Pitch, (Rows == 5 ? 4.5f : 5.5f) - (row - 1) * Pitch);

    protected override void Wake()
    {
        for (var row = 1; row <= Rows; row++)
            LayRow(row);
        if (WaterRows is [var first, ..])
        {
            var (top, bottom) = (CellCentre(first, 1).Y + 0.25f, CellCentre(WaterRows[^1], 1).Y - 1.25f);
            var pool = Spawn<BoxCollider>(Water, new Vector2(0, (top + bottom) / 2));
            pool.Size.Y = top - bottom;
        }
        if (LoseLine is not null)
            Place(LoseLine, -15, 0);
    }

    void LayRow(int row)
    {
        var (y, isWater) = (CellCentre(row, 1).Y, WaterRows.Contains(row));
        Spawn<Data_行单位集主属性>(RowTrigger, new Vector2(0, y + Feet)).序号 = row;
        if (Mower is not null)
            Place(Mower, -13.6f, y + Feet);
        for (var column = 1; column <= Columns; column++)
        {
            var cell = Spawn<Data_地图格子>(Cell, CellCentre(row, column));
            cell.格子类型_地面可放置 = !isWater;
            cell.格子类型_水中可放置 = isWater;
            cell.方向 = Direction;
        }

        var point = World.Create("出怪点", "");
        point.Position = new Vector2(Reversed ? -20 : 16, y);
        point.Scale = new Vector2(-Direction, 1);
        (isWater ? Spawner?.二路出怪点配置 : Spawner?.出怪点配置)?.Add(point);
        if (ThirdRoute.Contains(row))
            Spawner?.三路出怪点配置.Add(point);
    }

    void Place(SceneObject template, float x, float y) =>
        Spawn(template, new Vector2(Middle + (x - Middle) * Direction, y)).Scale = new Vector2(Direction, 1);
}
