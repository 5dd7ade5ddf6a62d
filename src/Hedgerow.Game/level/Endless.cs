/*
 * Turns the stage number kept in the preferences into the name of a level and loads the one scene
 * used for all of them. The number has to be stored before LoadStage runs, which reads it back and
 * passes it to the mapping it is given.
 */
namespace Hedgerow.Game;

/// <summary>How a run of the endless mode moves from stage to stage.</summary>
public static class Endless
{
    public const string Scene = "场景_无尽_前院白天";

    /// <summary>
    /// The index is the stage number less one, so the 13 entries cover stages 1 to 13;
    /// StageFromLevel treats numbers below 1 as 1.
    /// </summary>
    static readonly string[] EarlyStages =
    [
        "无尽_一阶段1",
        "无尽_二阶段1", "无尽_二阶段2", "无尽_二阶段3",
        "无尽_三阶段1", "无尽_三阶段2", "无尽_三阶段3",
        "无尽_四阶段1", "无尽_四阶段2", "无尽_四阶段3",
        "无尽_五阶段1", "无尽_五阶段2", "无尽_五阶段3",
    ];

    /// <summary>The stage that a level's own buttons lead to. From 24 on the menu's button leads elsewhere.</summary>
    public static string StageFromLevel(int number) => number switch
    {
        <= 13 => EarlyStages[Math.Max(number, 1) - 1],
        <= 18 => "无尽_六阶段1",
        <= 28 => "无尽_六阶段2",
        _ => "无尽_六阶段3",
    };

    /// <summary>
    /// Stage 25 gives 无尽_六阶段3 here but 无尽_六阶段2 from StageFromLevel.
    /// </summary>
    public static string StageFromMenu(int number) => number switch
    {
        <= 23 => StageFromLevel(number),
        (>= 39 and <= 58) or (>= 89 and <= 98) => "无尽_六阶段4",
        _ => "无尽_六阶段3",
    };

    public static void BeginRun(World world)
    {
        world.Prefs.SetInt(Keys.EndlessStage, 1);
        world.Prefs.SetInt(Keys.EndlessBanana, 0);
        world.Prefs.SetInt(Keys.EndlessHasSave, 0);
        LoadStage(world, StageFromLevel);
    }

    public static void ReturnToSavedStage(Preferences prefs) => prefs.SetInt(Keys.EndlessStage, prefs.GetInt(Keys.EndlessSavedStage));

    public static void LoadStage(World world, Func<int, string> stageOf)
    {
        world.Prefs.SetString(Keys.Level, stageOf(world.Prefs.GetInt(Keys.EndlessStage, 1)));
        world.LoadScene(Scene);
    }
}
