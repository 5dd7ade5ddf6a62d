namespace Hedgerow.Game;

/// <summary>The level's registry of units by row, its speed and its rules.</summary>
public sealed class Mannger_游戏管理器 : GameComponent
{
    public const int RowCount = 6;

    // The lists are never pruned and may hold a unit twice; readers skip what is gone.
    public readonly List<Data_单位主属性> Obj总单位集 = [];
    public readonly List<Data_单位主属性> Obj单位集1 = NewRow(), Obj单位集2 = NewRow(), Obj单位集3 = NewRow();
    public readonly List<Data_单位主属性> Obj单位集4 = NewRow(), Obj单位集5 = NewRow(), Obj单位集6 = NewRow();

    public float 检测_时间上限 = 1;
    public float 检测_时间间隔 = 0.1f;
    public float 检测_时间点;
    public float 间隔 = 1;
    public float 游戏属性_游戏速度 = 1;
    public bool 游戏属性_白天 = true;
    public bool 游戏规则_植物不生产阳光;
    public float 地图左底线;
    public float 地图右底线;
    public float 地图左边界;
    public float 地图右边界;
    public int 最大行数 = 5;
    public SceneObject? 特效_水花;
    public List<SoundClip> 音效_水花 = [];

    // The rows again, without what is gone, so that a scan late in a long level costs no more than an early one.
    readonly List<Data_单位主属性>[] prunedRows = [.. Enumerable.Range(0, RowCount).Select(_ => NewRow())];
    readonly (long Frame, int Camp, List<Data_单位主属性> Units)[] opponents = [.. Enumerable.Range(0, RowCount).Select(_ => (-1L, 0, NewRow()))];
    long prunedAt;

    public static Mannger_游戏管理器 GetMannger { get; private set; } = null!;

    /// <summary>The row's own list, gone entries and all; null for a number outside 1 to 6.</summary>
    public List<Data_单位主属性>? 单位集_获取(int i) => i switch
    {
        1 => Obj单位集1,
        2 => Obj单位集2,
        3 => Obj单位集3,
        4 => Obj单位集4,
        5 => Obj单位集5,
        6 => Obj单位集6,
        _ => null,
    };

    public void 单位集_添加(int i, Data_单位主属性 obj)
    {
        obj.Owner.Layer = Layers.RegisteredUnit;
        单位集_获取(i)?.Add(obj);
        Pruned(i)?.Add(obj);
    }

    public void 单位集_删除(int i, Data_单位主属性 obj)
    {
        单位集_获取(i)?.Remove(obj);
        Pruned(i)?.Remove(obj);
    }

    /// <summary>The units of these rows that still exist, row after row in the order given.</summary>
    public Snapshot<Data_单位主属性> Rows(params ReadOnlySpan<int> rows)
    {
        var units = new Snapshot<Data_单位主属性>();
        foreach (var row in rows)
            if (Pruned(row) is { } list)
                units.AddRange(list);
        return units;
    }

    /// <summary>
    /// Those of a row that are not of a camp, for target scans only. A frame's scans run together, with no unit changing
    /// row or camp between them, so a crowd sifts its row once a frame and not once a scan.
    /// </summary>
    public Snapshot<Data_单位主属性> OpponentsIn(int row, int camp)
    {
        var units = new Snapshot<Data_单位主属性>();
        if (Pruned(row) is not { } all)
            return units;
        ref var sifted = ref opponents[row - 1];
        if (sifted.Frame != World.Frame || sifted.Camp != camp)
        {
            (sifted.Frame, sifted.Camp) = (World.Frame, camp);
            sifted.Units.Clear();
            foreach (var unit in all)
                if (unit.判断_阵营 != camp)
                    sifted.Units.Add(unit);
        }
        units.AddRange(sifted.Units);
        return units;
    }

    /// <summary>A row, the one below it, then the one above it.</summary>
    public Snapshot<Data_单位主属性> RowsAround(int row) => Rows(row, row + 1, row - 1);

    public Snapshot<Data_单位主属性> AllRows() => Rows(1, 2, 3, 4, 5, 6);

    /// <summary>The units whose box holds a point, oldest first.</summary>
    public Snapshot<Data_单位主属性> UnitsAt(Vector2 point)
    {
        var units = new Snapshot<Data_单位主属性>();
        foreach (var obj in Physics.At(point, Tags.Unit))
            units.Add(obj.Get<Data_单位主属性>());
        return units;
    }

    /// <summary>Moves the stagger clock on by a frame, so that units which start together scan in different frames.</summary>
    /// <returns>The first delay for the caller's scan.</returns>
    public float NextScanDelay()
    {
        var delay = 检测_时间点;
        检测_时间点 += DeltaTime;
        if (检测_时间点 > 检测_时间上限)
            检测_时间点 = 0;
        return delay;
    }

    public void Splash(Vector2 position, float size)
    {
        输出.输出_音效(音效_水花);
        if (特效_水花 is not null)
            Spawn(特效_水花, position).Scale = new Vector2(size);
    }

    public bool 判断_目标判断_魔法书叶(Data_单位主属性 data) =>
        data.生命值_当前值 > 0 && data.种族_魔法 && data.绿卡 && !data.特性_无法被单位检测 && !data.特性_非实体单位;

    protected override void Wake() => GetMannger = this;

    protected override void Step()
    {
        if (间隔 > 0)
            间隔 -= GameDelta;
        if (间隔 > 0)
            return;
        间隔 = 1;
        SpreadBookAura();
    }

    static List<Data_单位主属性> NewRow() => new(capacity: 256);

    List<Data_单位主属性>? Pruned(int row)
    {
        if (prunedAt != World.Removals)
        {
            prunedAt = World.Removals;
            foreach (var list in prunedRows)
                list.RemoveAll(static unit => !unit.Exists());
        }
        return row is >= 1 and <= RowCount ? prunedRows[row - 1] : null;
    }

    void SpreadBookAura()
    {
        var books = 0;
        foreach (var unit in AllRows())
            if (unit.标签 == "魔法书叶")
                books++;
        foreach (var unit in AllRows())
        {
            if (!判断_目标判断_魔法书叶(unit))
                continue;
            输出.输出_状态(unit.Owner, Status.魔法书叶状态, 2);
            unit.状态_魔法书叶状态 = books;
        }
    }
}
