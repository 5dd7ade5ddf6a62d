/*
 * Keeps a lawn crowded with random plants and zombies. The constructor needs a world that already
 * holds a Lawn; it collects the cells and candidate units once and removes the mowers and the
 * failure line. Replenish then tops up both sides through Put, but runs no frames itself, so the
 * caller has to advance the world between calls.
 */
namespace Hedgerow.Tools;

/// <summary>A six-row lawn full of mixed plants against mixed zombies, with every loss on either side made good.</summary>
internal sealed class Crowd
{
    public const string Scene = "场景_关卡_后院白天";

    readonly int strength;
    readonly Lawn lawn;
    readonly List<SceneObject> plantKinds;
    readonly List<SceneObject> zombieKinds;
    readonly List<Data_地图格子> cells;

    public Crowd(World world, int zombies)
    {
        (World, strength, lawn) = (world, zombies, world.Find<Lawn>()!);
        cells = world.All<Data_地图格子>();
        plantKinds = Kinds(Camp.Plants, unit => unit is { 种植判断_普通: true, 判断_占据格子: true, 移动_移动速度: 0, 攻击_伤害值: < 500 });
        zombieKinds = Kinds(Camp.Zombies, unit => !unit.判断_Boss);
        Mannger_游戏管理器.GetMannger.游戏属性_白天 = false;
        world.All<Wj_割草机>().ForEach(mower => mower.Owner.Destroy());
        world.Find<Data_失败底线>()!.Owner.Destroy();
    }

    public World World { get; }

    public void Replenish()
    {
        // The cell is asked, not the plant that was put there: some plants turn others into themselves.
        foreach (var cell in cells)
            if (!IsPlanted(cell))
                Put(plantKinds, cell.ProbePoint);

        var missing = strength;
        // Counts down from the wanted strength: with 50 wanted and 47 solid zombies present, 3 are
        // spawned. A surplus leaves the number negative, and the loop below does not run.
        foreach (var unit in World.WithTag(Tags.Unit))
            missing -= unit.Get<Data_单位主属性>() is { 判断_阵营: Camp.Zombies, 特性_非实体单位: false } ? 1 : 0;
        for (; missing > 0; missing--)
            Put(zombieKinds, new Vector2(World.Random.Range(6, 16), lawn.CellCentre(World.Random.Integer(0, lawn.Rows) + 1, 1).Y - 0.8f));
    }

    public override string ToString() =>
        $"{strength} zombies, {World.All<Data_单位主属性>().Count(unit => unit.判断_阵营 == Camp.Plants)} plants, {World.All<Data_子弹主属性>().Count} shots, {World.Objects.Count} objects";

    static bool IsPlanted(Data_地图格子 cell) => Mannger_游戏管理器.GetMannger.UnitsAt(cell.ProbePoint).ToList().Exists(unit => unit.判断_占据格子);

    /// <summary>
    /// Returns the units' own scene objects, which Put hands to Spawn as templates.
    /// </summary>
    List<SceneObject> Kinds(int side, Func<Data_单位主属性, bool> fits) =>
        [.. CardEntry.All(World, side).Select(entry => entry.Card.Unit!).Where(fits).Select(unit => unit.Owner)];

    void Put(List<SceneObject> kinds, Vector2 position)
    {
        var unit = World.Spawn(World.Random.Pick(kinds), position).Get<Data_单位主属性>();
        // Kinds are picked without regard to water, so whatever is spawned is allowed to stand in
        // it.
        unit.特性_可下水 = unit.特性_天生可下水 = true;
    }
}
