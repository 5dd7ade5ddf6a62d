/*
 * Runs shots on the pond arena to check what ends them or turns them: height above the ground, a
 * target to steer at, a blocking trait, and land under a wave. The cases set a shot's fields right
 * after firing it, before the next frame runs, so the whole flight uses them.
 */
namespace Hedgerow.Tests;

public class ZombieShotTests() : CoreTest(Arena.Pond)
{
    /// <summary>
    /// The heights straddle each limit by 0.1: it lies at 3 for the first template and at 5 for the
    /// second.
    /// </summary>
    [Theory]
    [InlineData("根除者枪炮子弹", 2.9f, true)]
    [InlineData("根除者枪炮子弹", 3.1f, false)]
    [InlineData("根除者导弹", 4.9f, true)]
    [InlineData("根除者导弹", 5.1f, false)]
    public void The_eradicators_shots_hit_only_within_their_height_band(string template, float height, bool hits)
    {
        var foe = Unit();
        Fire(template).判断_高度 = height;
        Arena.Run(1);
        Assert.Equal(hits, foe.HealthLost() > 0);
    }

    [Theory]
    [InlineData("根除者枪炮子弹")]
    [InlineData("根除者导弹")]
    public void A_sinking_shot_ends_on_the_ground_without_a_splash(string template)
    {
        var foe = Unit(4.5f);
        var shot = Fire(template);
        (shot.判断_高度, shot.移动_高度速度) = (2, -4);

        RunUntilSpent(shot);

        Assert.Equal((0, 0), (shot.判断_高度, foe.HealthLost()));
        Assert.Equal(3, shot.Position.X, 0.25f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_missile_steers_across_rows_with_its_nose_on_the_target(int mirror)
    {
        var foe = Unit(-8, row: 5);
        var missile = Fire("根除者导弹", x: 8, row: 1);
        (missile.判断_当前目标, missile.Owner.Scale) = (foe, new Vector2(mirror, 1));
        Arena.Frames(5);

        // In the arm's own axes a target straight ahead has a positive X and a Y of zero, which
        // holds for either mirroring.
        var nose = missile.Data_Arm.Owner.ToLocal(foe.Position);
        Assert.True(nose.X > 0);
        Assert.Equal(0, nose.Y, 0.01f);

        RunUntilSpent(missile);
        Assert.Equal(100, foe.HealthLost());
        Assert.NotEqual(Mannger_镜头管理器.GetMannger.位置, Mannger_镜头管理器.GetMannger.Position);
    }

    [Fact]
    public void A_missile_whose_target_is_gone_keeps_its_course()
    {
        var missile = Fire("根除者导弹", x: 8, row: 1);
        missile.判断_当前目标 = Unit(-8, row: 5);
        missile.判断_当前目标.Owner.Destroy();
        Arena.Frames(1);
        var course = missile.移动_方向;

        Arena.RunUntil(() => !missile.Exists(), seconds: 5);

        Assert.Equal(course, missile.移动_方向);
    }

    [Theory]
    [InlineData("特性_穿透抵挡", "zd_tk", 0)]
    [InlineData("", "zd_death", 1)]
    public void The_robots_bolt_glances_silently_off_what_blocks(string foe, string clip, int sounds)
    {
        With(Unit(), foe);
        var bolt = Fire("Z科技压制者机器人子弹");
        RunUntilSpent(bolt);
        Assert.Equal((clip, sounds), (bolt.Data_Arm.Clip?.Name, Playing("Z科技压制者机器人子弹命中")));
    }

    [Fact]
    public void A_wave_strikes_all_it_crosses_and_breaks_on_a_tall_unit_or_on_land()
    {
        string[] traits = ["判断_碰撞类型=伏地", "判断_碰撞类型=低空", "防具_特性_仅局部保护", "特性_跨越阻挡", ""];
        var foes = traits.Select((trait, i) => Armoured(Unit(2 * i, row: 3), trait + " 特性_可下水")).ToList();
        var (wave, stranded) = (Fire("深海巨尸子弹", row: 3), Fire("深海巨尸子弹", row: 1));

        Arena.Frames(1);
        Assert.Equal(0, stranded.生命值_当前值);
        Arena.RunUntil(() => !wave.Exists(), seconds: 2);

        // Armour starts at 500. The first foe loses 100, the second is not touched, the third
        // loses 200, and the fourth loses 100 and breaks the wave, so the fifth keeps everything.
        Assert.Equal([400, 500, 300, 400, 500], foes.Select(foe => foe.防具_当前值));
    }
}
