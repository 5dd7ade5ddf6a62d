/*
 * Checks how the defensive plants look, sound and strike back as damage reaches them. Tests either
 * set health directly and run a frame, or go through Hit, which deals the damage and then runs one
 * frame itself. Looks are read as the DisplayIndex of a named slot, where -1 means that nothing is
 * shown. Every case starts from a new Arena.
 */
namespace Hedgerow.Tests;

public class WallTests
{
    readonly Arena arena = new();

    [Theory]
    [InlineData("坚果墙", "身体1", 0, "左眼")]
    [InlineData("高坚果", "身体1", 0, "眼睛")]
    [InlineData("南瓜罩", "身体", 0, null)]
    [InlineData("恶魔坚果墙", "身体1", 2, null)]
    [InlineData("路障", "路障", 2, null)]
    public void Its_look_follows_its_health_down_and_for_some_up_again(string kind, string body, int healed, string? blackEye)
    {
        var wall = arena.Plant(kind, 3, 3);
        // Sets the health to a share of its maximum and runs a frame, because the look changes in
        // the update and not on assignment. Calls build on each other: the plant keeps what the
        // previous share did to it.
        int LookAt(float share)
        {
            wall.生命值_当前值 = wall.生命值_上限值 * share;
            arena.Frames(1);
            return wall.Data_Arm.Slot(body).DisplayIndex;
        }

        // The elements are evaluated from left to right, so health falls through both thresholds
        // before it is restored. The body goes back to 0 or stays at 2, as `healed` says.
        Assert.Equal([0, 1, 2, healed], [LookAt(0.67f), LookAt(0.65f), LookAt(0.32f), LookAt(1)]);
        // This runs after the return to full health: the body of these plants has recovered, but
        // eye and mouth keep their damaged displays.
        if (blackEye is not null)
            Assert.Equal((2, 1), (wall.Data_Arm.Slot(blackEye).DisplayIndex, wall.Data_Arm.Slot("嘴").DisplayIndex));
    }

    [Fact]
    public void The_pumpkin_takes_the_bites_round_its_plant_and_both_halves_freeze_crack_and_go_together()
    {
        // Both go into the same cell, so they are played as cards, and each must be accepted.
        Assert.True(arena.PlayCard("高坚果", 3, 5) && arena.PlayCard("南瓜罩", 3, 5));
        var (nut, shell) = (arena.Units("高坚果").Single(), arena.Units("南瓜罩").Single());
        var (front, back) = (shell.Data_Arm, shell.Owner.Get<AI_南瓜罩ai>().B_Arm!);
        arena.Zombie("普通僵尸", 3, 1);

        arena.RunUntil(() => shell.生命值_临界状态 == 1);
        // At the first critical stage the zombie has bitten the shell alone, and a TimeScale of 0
        // shows that both halves stand still.
        Assert.Equal((0, 0, 0), (nut.HealthLost(), front.TimeScale, back.TimeScale));
        Assert.Equal((-1, 1, -1), (front.Slot("内部").DisplayIndex, back.Slot("内部").DisplayIndex, back.Slot("身体").DisplayIndex));
        // The nut must be drawn strictly between the halves, in front of the back and behind the
        // front.
        Assert.InRange(nut.Data_Arm.Order, back.Order + 1, front.Order - 1);
        Assert.True(shell.特性_跨越阻挡);

        // The shell blocks leapers while the tall nut is inside, and must give that up once the
        // nut is gone.
        nut.Owner.Destroy();
        arena.Frames(2);
        Assert.False(shell.特性_跨越阻挡);

        shell.生命值_当前值 = 0;
        arena.Frames(1);
        Assert.False(back.Exists());
    }

    [Theory]
    [InlineData(伤害_弹药类型.直线弹药, 1000, 1, true)]
    [InlineData(伤害_弹药类型.啃食近战, 2000, 2, false)]
    [InlineData(伤害_弹药类型.常规近战, 2700, -1, false)]
    public void The_ferns_shield_dents_and_rings_while_it_lasts(伤害_弹药类型 delivery, float amount, int look, bool rings)
    {
        var (fern, foe) = (arena.Plant("大盾蕨", 3, 3), arena.Dummy(3, 5));
        arena.Frames(1);

        Hit(foe, fern, amount, delivery);

        // Even the 2700 that breaks the shield leaves the fern unhurt: what is left of the blow
        // does not carry over.
        Assert.Equal((look, 0), (fern.Data_Arm.Slot("盾牌").DisplayIndex, fern.HealthLost()));
        Assert.Equal(rings, arena.World.All<AudioSource>().Exists(source => source.Owner.Name.StartsWith("大盾蕨")));
    }

    [Fact]
    public void The_devil_curses_only_at_close_quarters_and_marks_its_victim_once()
    {
        var (devil, foe) = (arena.Plant("恶魔坚果墙", 3, 3), arena.Dummy(3, 5));
        Hit(foe, devil, 1, 伤害_弹药类型.范围伤害);
        Assert.Equal(0, foe.状态_恶魔坚果墙诅咒);

        Hit(foe, devil, 1, 伤害_弹药类型.常规近战);
        Assert.Equal(0, devil.Data_Arm.TimeScale);
        arena.Run(3);
        Assert.NotEqual(0, devil.Data_Arm.TimeScale);
        Hit(foe, devil, 1, 伤害_弹药类型.啃食近战);

        // A curse of 10 three seconds after the first one means that the bite renewed it; the
        // tolerance covers the frame that Hit runs. The visual must not be doubled by that.
        Assert.Equal(10, foe.状态_恶魔坚果墙诅咒, 0.05f);
        Assert.Single(arena.World.All<StatusVisual>());
    }

    [Theory]
    [InlineData(伤害_弹药类型.啃食近战, 300, false, true)]
    [InlineData(伤害_弹药类型.啃食近战, 299, false, false)]
    [InlineData(伤害_弹药类型.啃食近战, 300, true, false)]
    [InlineData(伤害_弹药类型.常规近战, 300, false, false)]
    public void The_apple_silences_only_by_its_last_bite(伤害_弹药类型 delivery, float amount, bool immune, bool silenced)
    {
        var (apple, foe) = (arena.Plant("沉默苹果", 3, 3), arena.Zombie("普通僵尸", 3, 5));
        foe.特性_免疫食物中毒 = immune;

        Hit(foe, apple, amount, delivery);

        Assert.Equal(silenced, foe.特征_无法攻击);
    }

    void Hit(Data_单位主属性 attacker, Data_单位主属性 victim, float amount, 伤害_弹药类型 delivery)
    {
        输出.输出_伤害(attacker.Owner, victim.Owner, amount, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, delivery, 穿透防具: false);
        arena.Frames(1);
    }
}
