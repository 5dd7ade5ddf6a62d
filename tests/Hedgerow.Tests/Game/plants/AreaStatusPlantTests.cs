/*
 * Checks which foes two area plants mark with their status when they strike again and again for
 * twelve seconds, and that repeated blows leave one visual on each marked foe. The foes differ in
 * distance, row, flight, kind or immunity, so each name stands for one reason to be reached or
 * spared.
 */
namespace Hedgerow.Tests;

public class AreaStatusPlantTests
{
    [Theory]
    [InlineData("毒樟木", "near far hovering slick")]
    [InlineData("油糊地衣", "near behind machine")]
    public void Blow_after_blow_reaches_the_same_foes_and_marks_each_once(string kind, string victims)
    {
        var arena = new Arena();
        arena.Plant(kind, 3, 5);
        // The expected names are compared in sequence, so they have to be listed in the order in
        // which the foes are added here.
        Dictionary<string, Data_单位主属性> foes = new()
        {
            ["near"] = arena.Dummy(3, 1),
            ["far"] = arena.Dummy(3, 7),
            ["beyond"] = arena.Dummy(3, 8),
            ["behind"] = arena.Dummy(3, -3),
            ["beside"] = arena.Dummy(2, 0),
            ["hovering"] = arena.Dummy(3, 1),
            ["machine"] = arena.Dummy(3, 1),
            ["slick"] = arena.Dummy(3, 1),
        };
        foes["hovering"].判断_碰撞类型 = 单位_碰撞类型.低空;
        foes["machine"].判断_生物 = false;
        foes["slick"].特性_免疫黏糊 = true;

        arena.Run(12);

        var afflicted = foes.Where(foe => foe.Value.状态_毒樟木毒素 > 0 || foe.Value.状态_油糊地衣油糊 > 0).ToList();
        Assert.Equal(victims.Split(' '), afflicted.Select(foe => foe.Key));
        // Compares whole sequences: a second visual on a foe struck twice would make the right
        // side longer and fail the test.
        Assert.Equal(afflicted.Select(foe => foe.Value), arena.World.All<StatusVisual>().Select(visual => visual.Data_主属性));
    }
}
