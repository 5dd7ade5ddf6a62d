/*
 * Turns the running game into the rows, spots and foes that the strategy reasons about. The
 * constructor filters the units and groups them by row, and Look sorts each group into a Lane,
 * with columns counted from the home. The lanes are fixed at construction while the sun, the cards
 * and the wave are read live, so each decision needs a new board.
 */
namespace Hedgerow.Tools.Play;

/// <summary>One look at the screen: the cards, the sun, the plants, and the zombies that have come into view.</summary>
internal sealed class Board
{
    readonly World world;
    readonly Lawn lawn;

    public Board(World world)
    {
        this.world = world;
        lawn = world.Find<Lawn>()!;
        var units = Mannger_游戏管理器.GetMannger.AllRows().ToList().Distinct().Where(IsInView).ToList();
        Lanes = [.. Enumerable.Range(1, lawn.Rows).Select(row => Look(row, units.FindAll(unit => unit.判断_行 == row)))];
    }

    public List<Lane> Lanes { get; }

    public IEnumerable<Spot> Spots => Lanes.SelectMany(lane => lane.Spots);

    public IEnumerable<Foe> Foes => Lanes.SelectMany(lane => lane.Foes);

    public int Sun => Ui.资源_阳光;

    public bool IsDay => Mannger_游戏管理器.GetMannger.游戏属性_白天;

    /// <summary>The progress bar is full.</summary>
    public bool IsLastWave => Ui.UI_刷怪器!.波数 == Ui.UI_刷怪器.最大波数;

    public List<Data_卡槽> Cards => Ui.UI_卡牌框集;

    static Mannger_UI管理器 Ui => Mannger_UI管理器.GetMannger;

    /// <summary>
    /// Throws if the kind is not on the bar, so the plan's cards must have been picked first.
    /// </summary>
    public Data_卡槽 Card(string kind) => Cards.First(card => card.Kind == kind);

    public override string ToString() =>
        $"sun={Sun} plants={Spots.Sum(spot => spot.Plants.Count)} zombies={Foes.Count()} " +
        $"mowed={lawn.Rows - world.All<Wj_割草机>().Count(mower => !mower.启动)}";

    bool IsInView(Data_单位主属性 unit) => unit.IsStanding && Math.Abs(world.WorldToScreen(unit.Position).X) < Screen.Width / 2f;

    Lane Look(int row, List<Data_单位主属性> units)
    {
        // Rounding puts a plant at 2.6 in column 3. A column without plants yields an empty group,
        // not an error.
        var plants = units.Where(unit => unit is { 判断_阵营: Camp.Plants, 判断_占据格子: true }).ToLookup(unit => (int)MathF.Round(ColumnOf(unit)));
        var spots = Enumerable.Range(1, Lawn.Columns)
            .Select(column => new Spot(row, column, Centre(row, column), lawn.WaterRows.Contains(row), [.. plants[column]]));
        // A boss counts whatever its camp or solidity. A foe faces home when its direction is
        // positive on a reversed lawn, or not positive on a normal one.
        var foes = units.Where(unit => unit is { 判断_阵营: Camp.Zombies, 特性_非实体单位: false } || unit.判断_Boss)
            .Select(unit => new Foe(unit, row, ColumnOf(unit), unit.判断_前进方向 > 0 == lawn.Reversed));
        // Lane.Leader takes the first coming foe, so it relies on this order.
        return new Lane(row, [.. spots], [.. foes.OrderBy(foe => foe.Column)]);
    }

    Vector2 Centre(int row, int column) => lawn.CellCentre(row, lawn.Reversed ? Lawn.Columns + 1 - column : column);

    /// <summary>
    /// The inverse of Centre, left unrounded: 2.5 pitches from the home column's centre gives 3.5.
    /// On a reversed lawn both the distance and the pitch are negative, so columns still grow away
    /// from the home.
    /// </summary>
    float ColumnOf(Data_单位主属性 unit) => 1 + (unit.Position.X - Centre(1, 1).X) / (lawn.Reversed ? -Lawn.Pitch : Lawn.Pitch);
}
