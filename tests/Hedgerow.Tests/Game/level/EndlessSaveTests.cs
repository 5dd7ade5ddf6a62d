/*
 * Tests the endless-mode save by writing it from one running game and loading it into another
 * built on the stored preferences. One test saves in mid-fight for each kind and compares the two
 * fields as sorted text from Describe. The other replaces one stored number at a time with an
 * extreme value and asserts that the level still loads, runs and saves within bounds. A new game
 * reads the save as it loads, so the saving has to come first.
 */
namespace Hedgerow.Tests;

public class EndlessSaveTests
{
    [Theory, MemberData(nameof(EveryKindTests.Kinds), MemberType = typeof(EveryKindTests))]
    public void Every_kind_comes_back_from_the_midst_of_a_fight_and_fights_on(string kind)
    {
        var arena = new Arena(Endless.Scene);
        var isPlant = arena.World.Template("卡_" + kind).Get<CardEntry>().Side == Camp.Plants;
        var subject = isPlant ? arena.Plant(kind, 3, 4) : arena.Zombie(kind, 3, 6);
        _ = isPlant ? arena.Zombie("路障僵尸", 3, -1) : arena.Plant("豌豆射手", 3, 6);

        // The last save made while it stands counts, so that a kind which spends itself is in it too.
        List<string> field = [];
        // The first save comes after two frames, then one every 0.25 s until 3 s or until the
        // subject falls; field is rewritten with each save, so it describes the latest one.
        for (arena.Frames(2); arena.World.Time < 3 && subject.Exists() && subject.IsStanding; arena.Run(0.25f))
        {
            arena.Ui.无尽保存数据();
            field = Describe(arena);
        }

        var next = new Arena(Endless.Scene, prefs: arena.Prefs);
        // With speed 0 the frame passes without the fight moving on, so health and energy can be
        // compared exactly.
        next.Battle.游戏属性_游戏速度 = 0;
        next.Frames(1);

        Assert.NotEmpty(next.Units(kind));
        Assert.Equal(field, Describe(next));
        Assert.Equal(next.World.All<Data_单位主属性>().Count, next.Battle.AllRows().ToList().Count);
        next.Battle.游戏属性_游戏速度 = 1;
        next.Run(3);
    }

    [Theory]
    [InlineData(int.MaxValue, float.MaxValue)]
    [InlineData(int.MinValue, float.MinValue)]
    [InlineData(0, 0)]
    [InlineData(7, 1e6f)]
    public void Any_one_stored_number_may_be_absurd(int integer, float real)
    {
        var arena = new Arena(Endless.Scene);
        arena.Plant("蛇草", 3, 4);
        arena.Zombie("铁桶僵尸", 3, -2);
        arena.Frames(2);
        arena.Ui.无尽保存数据();
        arena.Prefs.SetInt(Mannger_UI管理器.CardKeys[0], 0);
        Endless.LoadStage(arena.World, Endless.StageFromLevel);

        // Each pass damages one int or float and copies all else unchanged, so the key in a
        // failure message names the culprit.
        foreach (var damagedKey in arena.Prefs.Values.Where(entry => entry.Value is not string).Select(entry => entry.Key))
        {
            var prefs = new Preferences();
            foreach (var (key, value) in arena.Prefs.Values)
            {
                switch (value)
                {
                    case int sound: prefs.SetInt(key, key == damagedKey ? integer : sound); break;
                    case float sound: prefs.SetFloat(key, key == damagedKey ? real : sound); break;
                    default: prefs.SetString(key, (string)value); break;
                }
            }
            var level = new Level(Endless.Scene, prefs);
            level.Run(0.5f);

            Assert.All(level.Units, unit => Assert.True(
                unit is { 判断_阵营: Camp.Plants or Camp.Zombies, 判断_前进方向: 1 or -1, Position.X: > -25 and < 21, Position.Y: > -14 and < 18 }, damagedKey));
            // With int.MaxValue stored, an addition that wrapped round would turn the stage
            // negative and fail the comparison below.
            var stage = prefs.GetInt(Keys.EndlessStage);
            level.Ui.无尽保存数据();
            Assert.True(prefs.GetInt(Keys.EndlessStage) >= stage, damagedKey);
        }
    }

    /// <summary>Shields, kennels and proxies are made anew by their owners, so only their number has to match.</summary>
    static List<string> Describe(Playthrough game) =>
    [
        .. game.World.All<Data_单位主属性>().Where(unit => unit.IsStanding).Select(unit => unit.特性_非实体单位 ? unit.标签
            : $"{unit.标签} {unit.判断_阵营} {unit.判断_前进方向} {unit.初始位置} {unit.生命值_当前值} {unit.防具_当前值} {unit.宇宙能量_当前值}").Order(),
    ];
}
