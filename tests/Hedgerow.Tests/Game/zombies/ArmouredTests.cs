/*
 * Covers zombies that wear or carry armour: its sounds, its dented looks, its fall and what the
 * wearer does without it. Pieces feeds two theories that every listed kind must pass, and the
 * other tests handle a single kind with rules of its own. Hits go through TakeHit or the armour
 * value is set directly, and a frame is then run so that the looks catch up. Dropped pieces are
 * counted as debris.
 */
namespace Hedgerow.Tests;

public class ArmouredTests
{
    /// <summary>
    /// Pairs each kind with the slot that shows its piece. The glass door uses the same slot name
    /// as the iron one.
    /// </summary>
    public static TheoryData<string, string> Pieces => new()
    {
        { "路障僵尸", "路障" }, { "铁桶僵尸", "铁桶" }, { "橄榄球僵尸", "头盔" }, { "铁栅门僵尸", "铁栅门" }, { "玻璃门僵尸", "铁栅门" },
        { "救生圈塑料盆僵尸", "盆" }, { "橄榄球巨尸", "头盔" },
    };

    [Theory, MemberData(nameof(Pieces))]
    public void The_piece_rings_dents_twice_and_falls_in_silence(string kind, string slot)
    {
        var arena = new Arena();
        var (zombie, attacker) = (arena.Zombie(kind, 3, 9), arena.Post());
        arena.Frames(1);

        zombie.TakeHit(attacker, 1, delivery: 伤害_弹药类型.范围伤害);
        foreach (var display in (int[])[1, 2, -1])
        {
            // Dividing by the resistance cancels it, so each hit removes 35% of the full armour.
            // About 65%, then 30%, then nothing is left, which gives displays 1, 2 and -1.
            zombie.TakeHit(attacker, zombie.防具_上限值 * 0.35f / zombie.防具_修正_元素抗性);
            arena.Frames(1);
            Assert.Equal(display, zombie.Shown(slot));
        }
        // Four hits make two sounds, one for each dent. The range hit of 1 and the hit that breaks
        // the piece add none.
        Assert.Equal((2, 1), (arena.SoundsPlaying("受击"), arena.DebrisCount()));
    }

    [Theory, MemberData(nameof(Pieces))]
    public void The_piece_falls_a_frame_after_the_head_and_not_at_all_on_a_restore(string kind, string slot)
    {
        var arena = new Arena();
        // The restored zombie is set to zero armour before its first frame. It must then come up
        // without the piece, but with no debris and no rage, as if the loss had happened earlier.
        var restored = arena.Zombie(kind, 2, 9);
        (restored.无尽创建, restored.防具_当前值) = (true, 0);
        var zombie = arena.Zombie(kind, 3, 9);
        arena.Frames(1);
        Assert.Equal((-1, 0, 0f), (restored.Shown(slot), arena.DebrisCount(), restored.状态_橄榄球巨尸狂暴));

        zombie.生命值_当前值 = zombie.生命值_临界值;
        arena.Frames(1);
        // The order matters here: in the first frame the head is gone and the piece still shows,
        // and the second frame removes the piece.
        Assert.Equal((-1, 0), (zombie.Shown("头部"), zombie.Shown(slot)));
        arena.Frames(1);
        Assert.Equal(-1, zombie.Shown(slot));
    }

    [Fact]
    public void A_door_is_silent_for_an_attacker_that_is_behind_missing_or_gone()
    {
        var arena = new Arena();
        // The zombie faces left from x = 3, so a post in column 9 is at its back. The destroyed
        // post is still passed as an attacker, which must be handled like a missing one.
        var (zombie, behind, gone) = (arena.Zombie("铁栅门僵尸", 3, 3), arena.Post(column: 9), arena.Post(column: 1));
        gone.Owner.Destroy();
        arena.Frames(1);

        foreach (var attacker in (Data_单位主属性?[])[behind, null, gone])
            zombie.TakeHit(attacker, 1, delivery: 伤害_弹药类型.投掷弹药);

        Assert.Equal(0, arena.SoundsPlaying("受击"));
    }

    [Fact]
    public void A_door_zombie_bites_on_in_the_plain_state_when_its_door_breaks()
    {
        var arena = new Arena();
        var (zombie, post) = (arena.Zombie("玻璃门僵尸", 3, 2), arena.Post());
        arena.RunUntilState(zombie, "walk_zl");
        arena.RunUntilState(zombie, "attack_zl");
        arena.Run(1);
        // One second of biting costs about 100 health, so the door zombie does real damage in its
        // door-carrying state.
        Assert.Equal(100, post.HealthLost(), 3f);

        zombie.防具_当前值 = 0;
        arena.Frames(1);
        Assert.Equal("attack0", zombie.Data_Arm.Clip!.Name);
    }

    [Fact]
    public void The_can_never_bites_until_it_bursts_and_then_only_the_lid_is_left()
    {
        var arena = new Arena();
        var (zombie, post) = (arena.Zombie("垃圾桶僵尸", 3, 9), arena.Post());
        Assert.InRange(arena.RunUntilState(zombie, "attack_t"), 5, 10);
        arena.Run(3);
        // The can zombie has been in its attack state for three seconds, and the post must still
        // be whole.
        Assert.Equal(0, post.HealthLost());

        zombie.防具_当前值 = zombie.防具_上限值 * 0.25f;
        arena.Frames(1);
        // At a quarter of its armour the can bursts into five pieces and leaves the lid. The lid's
        // own fall later makes the sixth.
        Assert.Equal((5, -1, 0), (arena.DebrisCount(), zombie.Shown("桶身体"), zombie.Shown("桶盖")));
        // The body traits that came with the can go with it: thickness, size and resistance to
        // piercing.
        Assert.Equal((0f, 1, false), (zombie.判断_厚度, zombie.判断_体型, zombie.防具_特性_穿透抵挡));
        arena.RunUntil(() => post.HealthLost() > 0, seconds: 1);

        zombie.防具_当前值 = 0;
        arena.Frames(1);
        Assert.Equal((6, -1), (arena.DebrisCount(), zombie.Shown("桶盖")));
    }

    [Fact]
    public void The_courier_shrugs_off_one_hit_and_jumps_once_but_not_over_the_lose_line()
    {
        var arena = new Arena();
        var courier = arena.Zombie("Z科技传送僵尸", 3, 5);
        arena.Frames(1);
        courier.TakeHit(courier, 5000);
        courier.TakeHit(courier, 20);
        // The 5000 is swallowed whole, without touching health or armour, and the next hit counts
        // in full.
        Assert.Equal((0, courier.防具_上限值 - 20), (courier.HealthLost(), courier.防具_当前值));
        // Two hits, but one jump of ten times the movement speed from x = 5.
        Assert.Equal(5 - 10 * courier.移动_移动速度, courier.Position.X, 0.01f);

        // This close to the left edge, the jump must not carry the zombie past the losing check,
        // so the game has to end almost at once.
        arena.Zombie("Z科技传送僵尸", 2, -14.45f).TakeHit(null, 0);
        arena.RunUntil(() => arena.Ui.游戏结束, seconds: 0.2f);
    }
}
