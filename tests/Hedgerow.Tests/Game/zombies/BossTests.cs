/*
 * Tests the boss machine, which occupies three rows: its own and the two above, where proxy units
 * stand in for it and pass on what they suffer. The first test follows the boss from arrival to
 * death. The others call Perform, which forces one chosen attack on a parked boss and returns when
 * the attack has ended, so their plants have to be placed before that call.
 */
namespace Hedgerow.Tests;

public class BossTests
{
    readonly Arena arena = new();

    /// <summary>
    /// Queries the world on each use, so it reflects the proxies present at that moment and indexes
    /// into it are not stable once one is removed.
    /// </summary>
    List<Data_单位主属性> Proxies => arena.Units("根除者伤害判断");

    [Fact]
    public void It_parks_takes_hits_in_three_rows_and_leaves_no_proxy_behind()
    {
        var boss = arena.Zombie("根除者僵尸机甲", 4, 16);
        // Without attacks, the boss leaves the pea shooter planted later alone.
        boss.状态_无法攻击 = true;
        arena.Run(12);
        Assert.Equal(10.5f, boss.Position.X, 0.05f);
        Assert.Equal([(2, boss.Position.X), (3, boss.Position.X)], Proxies.Select(proxy => (proxy.判断_行, proxy.Position.X)));

        // Neither poison nor a mower's direct kill may take a proxy out of the fight.
        输出.输出_状态(Proxies[1].Owner, Status.榴莲毒素, 1);
        // Poison put on the proxy must show up on the boss and not stay on the proxy.
        Assert.Equal((0, 1), (Proxies[1].状态_榴莲毒素, boss.状态_榴莲毒素));
        Proxies[0].生命值_当前值 = 0;
        arena.Run(2);
        // Taken after the poison and the zeroed proxy have had their two seconds, so that further
        // loss can be put down to the peas in row 2.
        var lost = boss.HealthLost();
        arena.Plant("豌豆射手", 2, 4);
        arena.RunUntil(() => boss.HealthLost() > lost, seconds: 5);
        Assert.All(Proxies, proxy => Assert.Equal(0, proxy.HealthLost()));

        boss.生命值_当前值 = 0;
        arena.RunUntil(() => !boss.Exists() && Proxies.Count == 0, seconds: 6);
    }

    [Fact]
    public void The_smash_reaches_ten_ahead_in_its_three_rows()
    {
        (int Row, int Column)[] cells = [(4, 6), (2, 9), (4, 5), (1, 9), (5, 9)];
        Data_单位主属性[] plants = [.. cells.Select(at => arena.Post(row: at.Row, column: at.Column))];
        var boss = Perform("attack_jz");
        Assert.Equal([3, 3, 0, 0, 0], plants.Select(plant => plant.HealthLost() / boss.攻击_伤害值));
    }

    [Theory, InlineData("attack_qp", 1, 1), InlineData("attack_qp", 5, 4), InlineData("attack_dd", 1, 1), InlineData("attack_dd", 5, 8)]
    public void Its_shots_come_down_on_their_target_in_any_row(string attack, int row, int column)
    {
        var plant = arena.Post(row: row, column: column);
        Perform(attack);
        // The attack state can end while shots are still in the air.
        arena.Run(1.5f);
        Assert.InRange(plant.HealthLost(), 200, 700);
    }

    [Fact]
    public void The_summons_brings_three_zombies_near_it()
    {
        Perform("attack_zh");
        // The count of three holds only if the proxies are flagged as boss as well, since they are
        // units too.
        var summoned = arena.World.All<Data_单位主属性>().FindAll(unit => !unit.判断_Boss);
        Assert.Equal(3, summoned.Count);
        Assert.All(summoned, zombie => Assert.True(zombie is { 判断_阵营: Camp.Zombies, 判断_行: > 0, 初始位置.X: >= 5.5f }));
    }

    /// <summary>Lets a parked boss draw until it draws this attack, and runs the attack to its end.</summary>
    Data_单位主属性 Perform(string attack)
    {
        var boss = arena.Zombie("根除者僵尸机甲", 4, 10.5f);
        // The condition also acts: an unwanted attack is cancelled by going back to Stand with no
        // target and a full interval, so the boss draws again at once. Two seconds are allowed for
        // the right one to come up.
        arena.RunUntil(() =>
        {
            if (boss.状态机_状态 == attack)
                return true;
            (boss.状态机_状态, boss.判断_当前目标, boss.攻击_间隔) = (States.Stand, null, boss.攻击_间隔上限);
            return false;
        }, seconds: 2);
        arena.RunUntil(() => boss.状态机_状态 == States.Stand, seconds: 6);
        // The interval has just restarted from zero, which shows that the attack ran out normally.
        Assert.InRange(boss.攻击_间隔, 0, 0.1f);
        return boss;
    }
}
