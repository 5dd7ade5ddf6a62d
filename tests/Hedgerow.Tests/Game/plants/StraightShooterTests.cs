/*
 * Checks what plants that shoot straight ahead fire, how often and in which direction. Most tests
 * plant one shooter and one foe and collect the shots with ShotsDuring, which advances the arena
 * while it looks, so each call covers the time right after the previous one. Others wait on health
 * or on the animation state instead. The arena field is fresh for each case.
 */
namespace Hedgerow.Tests;

public class StraightShooterTests
{
    readonly Arena arena = new();

    [Theory]
    [InlineData("双重豌豆", 20, 12, 1.2f, 3, 2)]
    [InlineData("寒冰豌豆", 20, 12, 1.2f, 3, 1)]
    [InlineData("豌豆教父", 20, 12, 1.2f, 3, 1)]
    [InlineData("机枪豌豆", 25, 12, 1.2f, 3, 4)]
    [InlineData("火龙果炮", 56.25f, 20, 0.8f, 3, 1)]
    [InlineData("嘈杂石榴", 62.5f, 15, 1.4f, 0, 1)]
    [InlineData("魔法柠檬", 20, 12, 0.5f, 0, 1)]
    [InlineData("魔法闪耀根", 125, 18, 1.4f, 0, 1)]
    public void Under_a_damage_factor_each_fires_its_own_shots(string kind, float damage, float speed, float height, int row, int inASecond)
    {
        arena.Plant(kind, 3, 1).状态_国王菇BUFF = 100;
        arena.Dummy(3, 9);
        arena.RunUntil(() => arena.World.Find<Data_子弹主属性>() is not null);

        // The wait above ends as the first shot appears, so this second starts with a salvo and
        // its count gives the salvo's size.
        var shots = ShotsDuring(1);

        Assert.Equal(inASecond, shots.Count);
        Assert.All(shots, shot => Assert.Equal((damage, speed, height, row), (shot.攻击_伤害值, shot.移动_移动速度, shot.判断_高度, shot.判断_行)));
        // Shots seen before are taken out, so only new ones prove that the plant goes on firing.
        Assert.NotEmpty(ShotsDuring(4).Except(shots));
    }

    [Fact]
    public void The_ice_pea_chills()
    {
        arena.Plant("寒冰豌豆", 3, 1);
        var foe = arena.Dummy(3, 0);
        arena.RunUntil(() => foe.状态_冰冻 > 0, seconds: 4);
    }

    [Fact]
    public void The_split_pod_answers_a_foe_behind_with_two_peas_back_and_one_forward()
    {
        arena.Plant("裂荚豌豆", 3, 5);
        var behind = arena.Dummy(3, -6);

        // Sorting makes the check independent of which way is fired first. The two peas going back
        // hit for 20 each, which gives the 40 below.
        Assert.Equal([-1, -1, 1], ShotsDuring(1.8f).Select(shot => shot.移动_方向.X).Order());
        Assert.Equal(40, behind.HealthLost());
    }

    [Fact]
    public void The_machine_gun_ignores_its_timer_and_stops_while_paused()
    {
        // With a limit of 1000 a plant that obeyed its timer would fire far fewer than 31 shots in
        // ten seconds.
        arena.Plant("机枪豌豆", 3, 1).攻击_间隔上限 = 1000;
        arena.Dummy(3, -5);
        Assert.InRange(ShotsDuring(10).Count, 31, 34);

        arena.Battle.游戏属性_游戏速度 = 0;
        // Shots in flight stay in the world during the pause, so they are noted first and not
        // mistaken for new ones.
        var flying = arena.World.All<Data_子弹主属性>();
        Assert.Empty(ShotsDuring(2).Except(flying));
    }

    [Fact]
    public void About_one_rose_shot_in_four_is_big()
    {
        arena.Plant("魔法玫瑰", 3, 1).状态_攻击动画 = 5;
        // The foe needs this much health to outlast 80 seconds of fire.
        arena.Dummy(3, -5, health: 100000);

        var shots = ShotsDuring(80).CountBy(shot => (shot.攻击_伤害值, shot.移动_移动速度)).ToDictionary();

        Assert.Equal(2, shots.Count);
        // One big shot in four means three small ones for each big one. The bounds allow a big
        // share between about 19 and 31 percent, as the draw is random.
        Assert.InRange(shots[(25, 12)] / (float)shots[(75, 15)], 2.2f, 4.2f);
    }

    [Fact]
    public void The_pomegranate_drops_one_of_its_captions_with_a_shot()
    {
        var plant = arena.Plant("嘈杂石榴", 3, 1);
        plant.属性修正_尺寸 = 2;
        arena.Dummy(3, 5);
        arena.RunUntil(() => arena.World.Find<Data_嘈杂石榴字幕主属性>() is not null);

        var words = arena.World.Find<Data_嘈杂石榴字幕主属性>()!.图像;
        Assert.Contains(words.Get<Text>().Value, plant.Owner.Get<AI_嘈杂石榴ai>().文字);
        Assert.Equal(0.05f, words.Scale.X);
        Assert.Equal(3.5f, words.LocalPosition.Y, 0.2f);
    }

    [Fact]
    public void The_lotus_charges_two_seconds_then_one_between_salvos_of_thirty_and_rests_without_a_foe()
    {
        var lotus = arena.Plant("魔法莲蓬", 3, 1);
        var foe = arena.Dummy(3, -1);
        // Returns the seconds that passed until the state was reached, which turns the waits below
        // into measurements.
        float Until(string state) => arena.RunUntil(() => lotus.状态机_状态 == state);

        Until("attack_redy");
        Assert.Equal(2, Until(States.Attack), 0.05f);
        Until("attack_redy");
        Assert.Equal(1, Until(States.Attack), 0.05f);
        // The second salvo is only starting here, so the loss is that of the first: 30 hits of 6,
        // or 180.
        Assert.Equal(30 * 6, foe.HealthLost());

        Until("attack_redy");
        // The foe goes while the lotus is charging; it still enters the attack but soon breaks
        // off. The dummy at 4 is beyond its reach and must not keep it firing.
        foe.Owner.Destroy();
        var beyond = arena.Dummy(3, 4);
        Until(States.Attack);
        Assert.InRange(Until(States.Stand), 0.2f, 0.4f);
        arena.Run(3);
        Assert.Equal(0, beyond.HealthLost());
    }

    /// <summary>
    /// Looks at the world every third frame and keeps each shot once, however often it is seen.
    /// Shots already in flight at the call are included, and one that lives less than three frames
    /// can be missed.
    /// </summary>
    HashSet<Data_子弹主属性> ShotsDuring(float seconds)
    {
        HashSet<Data_子弹主属性> shots = [];
        for (var frame = 0; frame < seconds * World.FramesPerSecond; frame += 3)
        {
            shots.UnionWith(arena.World.All<Data_子弹主属性>());
            arena.Frames(3);
        }
        return shots;
    }
}
