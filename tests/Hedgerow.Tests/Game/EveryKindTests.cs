/*
 * Puts one unit of each kind that has a card among opponents and follows it to its end. The battle
 * first runs for a while and must show some sign of action and finite values throughout; then
 * everything is killed, and the world must empty itself of units, shots, effects and drops.
 */
namespace Hedgerow.Tests;

/// <summary>A kind joins these tests by having a card.</summary>
public class EveryKindTests
{
    /// <summary>
    /// The cut drops the two characters of 卡_, leaving the name that Arena takes.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Playthrough.Content.Names(DefinitionKind.Template).Where(name => name.StartsWith("卡_")).Select(name => name[2..])];

    [Theory, MemberData(nameof(Kinds))]
    public void It_meets_opponents_acts_dies_and_leaves(string kind)
    {
        var arena = new Arena(Arena.Night);
        var isPlant = arena.World.Template("卡_" + kind).Get<CardEntry>().Side == Camp.Plants;
        var unit = isPlant ? arena.Plant(kind, 3, 4) : arena.Zombie(kind, 3, 9);
        for (var row = 2; row <= 4; row++)
            for (var i = 0; i < 3; i++)
                _ = isPlant ? arena.Zombie("普通僵尸", row, i * 4 - 1) : arena.Plant(i == 0 ? "豌豆射手" : "向日葵", row, 3 + i * 2);
        arena.Frames(1);

        // Acting shows as a change in the unit, its opponents, or what else is in the world.
        var others = arena.World.All<Data_单位主属性>().FindAll(other => other.判断_阵营 != unit.判断_阵营);
        var (start, states) = (unit.Position, new HashSet<string>());
        for (var i = 0; i < 100; i++)
        {
            arena.Run(0.2f);
            states.Add(unit.状态机_状态);
            // One NaN or infinity spoils the whole sum, so a single test covers the five values.
            Assert.All(arena.World.All<Data_单位主属性>(), each =>
                Assert.True(float.IsFinite(each.生命值_当前值 + each.防具_当前值 + each.判断_高度 + each.Position.X + each.Position.Y), each.标签));
        }
        Assert.True(unit.Position != start || states.Count > 1 || !unit.Exists() || unit.HealthLost() > 0 || unit.防具_当前值 < unit.防具_上限值 ||
            others.Exists(other => other.HealthLost() > 0) || !unit.IsIn(Mask.Standard));

        arena.Battle.游戏属性_游戏速度 = 1;
        arena.RunUntil(() =>
        {
            // Repeated at each check, so a unit that appears while others die is brought down too.
            foreach (var each in arena.World.All<Data_单位主属性>())
            {
                each.生命值_当前值 = Math.Min(each.生命值_当前值, 0);
                each.铲除 |= each.状态_荆棘魔地刺休眠 > 0; // Nothing else keeps that one down.
            }
            return arena.World.All<Data_单位主属性>().Count == 0;
        }, seconds: 60);
        arena.RunUntil(() => arena.World.All<Data_子弹主属性>().Count + arena.World.All<TX_动画特效>().Count + arena.World.All<Data_掉落物主属性>().Count == 0);
    }
}
