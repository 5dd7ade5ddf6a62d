namespace Hedgerow.Tests;

/// <summary>A level is won only when no zombie is left, so kinds that hide or make more units must not leave any behind.</summary>
public class WinnableTests
{
    [Theory, InlineData("矿工僵尸"), InlineData("迪斯科僵尸"), InlineData("Z科技堡垒机器人"), InlineData("根除者僵尸机甲")]
    public void A_wave_of_it_can_be_beaten_by_shooters(string kind)
    {
        var level = new Level();
        var table = level.Waves(1);
        table.敌人1 = level.World.Template("Obj_" + kind);
        level.Spawner.CopyTable(table);
        level.Spawner.开启刷怪器();
        for (var row = 0; row < 5; row++)
        {
            var shooter = level.Put("豌豆射手", -6, 4 - 2.5f * row);
            (shooter.攻击_伤害值, shooter.特征_无敌) = (kind == "根除者僵尸机甲" ? 600 : 60, kind != "矿工僵尸");
        }
        level.RunUntil(() => level.Units.Exists(unit => unit.标签 == kind));
        level.RunUntil(() => level.Spawner.isWin, seconds: 200);
    }
}
