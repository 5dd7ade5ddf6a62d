namespace Hedgerow.Tests;

public class CasterTests
{
    [Fact]
    public void The_ray_hides_its_target_from_others_and_goes_on_without_a_head()
    {
        var arena = new Arena();
        var plant = arena.Post();
        var (gunner, walker) = (arena.Zombie("Z射线僵尸", 3, 2), arena.Zombie("普通僵尸", 3, 2));
        arena.RunUntil(() => walker.Position.X < -2);
        Assert.Equal(0, plant.HealthLost() % gunner.攻击_伤害值);

        var lost = plant.HealthLost();
        gunner.生命值_当前值 = gunner.生命值_临界值;
        arena.RunUntil(() => plant.HealthLost() > lost, seconds: 2);
        Assert.Equal(-1, gunner.Shown("Z头盔"));
    }

    [Fact]
    public void The_courier_shrugs_off_one_hit_and_jumps_once_but_not_over_the_lose_line()
    {
        var arena = new Arena();
        var courier = arena.Zombie("Z科技传送僵尸", 3, 5);
        arena.Frames(1);
        courier.TakeHit(courier, 5000);
        courier.TakeHit(courier, 20);
        Assert.Equal((0, courier.防具_上限值 - 20), (courier.HealthLost(), courier.防具_当前值));
        Assert.Equal(5 - 10 * courier.移动_移动速度, courier.Position.X, 0.01f);

        arena.Zombie("Z科技传送僵尸", 2, -14.45f).TakeHit(null, 0);
        arena.RunUntil(() => arena.Ui.游戏结束, seconds: 0.2f);
    }

    [Theory, InlineData("ABBA", 'B'), InlineData("ABAB", 'A'), InlineData("ABABB", 'B')]
    public void The_supernova_stuns_the_kind_that_first_reached_the_top_count(string kinds, char leader)
    {
        var arena = new Arena();
        var plants = kinds.Select((kind, i) => arena.Post(row: i + 1, kind: kind == 'A' ? "向日葵" : "豌豆射手")).ToList();
        var caster = arena.Zombie("超新星僵尸", 3, 9);
        arena.RunUntil(() => plants.Exists(plant => plant.状态_超新星晕眩 > 0));
        Assert.Equal(kinds.Select(kind => kind == leader), plants.Select(plant => plant.状态_超新星晕眩 > 0));
        arena.RunUntil(() => caster.状态机_状态 == States.Walk, seconds: 2);
    }

    [Fact]
    public void The_supernovas_spell_waits_out_a_pause()
    {
        var arena = new Arena();
        var plant = arena.Post(row: 1, column: 1);
        var caster = arena.Zombie("超新星僵尸", 3, 9);
        arena.RunUntil(() => caster.状态机_状态 == States.Spell);
        arena.Battle.游戏属性_游戏速度 = 0;
        arena.Run(5);
        Assert.Equal(0, plant.状态_超新星晕眩);
        arena.Battle.游戏属性_游戏速度 = 1;
        arena.RunUntil(() => plant.状态_超新星晕眩 > 0, seconds: 2);
    }

    [Fact]
    public void The_knight_guards_his_neighbours_with_one_visual_each_and_swings_until_unhorsed()
    {
        var arena = new Arena();
        var plant = arena.Post();
        var knight = arena.Zombie("黑暗骑士僵尸", 3, 1);
        Data_单位主属性[] allies = [knight, arena.Dummy(2, 2), arena.Dummy(5, 1), arena.Dummy(3, 7)];
        arena.RunUntil(() => plant.HealthLost() == 4 * knight.攻击_伤害值, seconds: 7);
        Assert.Equal([true, true, false, false], allies.Select(ally => ally.状态_黑暗骑士守护 > 0));
        Assert.Equal(2, arena.World.All<TX_黑暗骑士守护Buff>().Count);

        knight.生命值_当前值 = knight.生命值_临界值;
        arena.Frames(1);
        Assert.Equal(6, arena.DebrisCount());
        arena.RunUntil(() => !knight.Exists(), seconds: 5);
        Assert.Equal(4 * knight.攻击_伤害值, plant.HealthLost());
    }

    [Theory]
    [InlineData(Arena.Day, 3, new[] { 3, 3, 4, 2 })]
    [InlineData(Arena.Day, 1, new[] { 1, 1, 2 })]
    [InlineData(Arena.Day, 5, new[] { 5, 5, 4 })]
    [InlineData(Arena.Pond, 2, new[] { 2, 2, 1 })]
    public void The_dancers_appear_on_every_dry_side(string scene, int row, int[] rows)
    {
        var arena = new Arena(scene);
        var leader = arena.Zombie("迪斯科僵尸", row, 16);
        arena.Run(1);
        Assert.Equal(1, leader.Owner.Scale.X);
        arena.Run(8);
        Assert.Equal(-1, leader.Owner.Scale.X);
        Assert.Equal(rows, arena.Units("舞者僵尸").Select(dancer => dancer.判断_行));
    }

    [Fact]
    public void The_troupe_waits_for_a_dancer_who_is_eating_and_replaces_one_who_falls()
    {
        var arena = new Arena();
        var plant = arena.Post(row: 2, column: 7);
        var leader = arena.Zombie("迪斯科僵尸", 3, 16);
        arena.RunUntil(() => plant.HealthLost() > 0);
        var x = leader.Position.X;
        arena.Run(5);
        var dancers = arena.Units("舞者僵尸");
        Assert.Equal(x, leader.Position.X);
        Assert.All(dancers.Zip([x - 2.5f, x + 2.5f, x]), pair => Assert.Equal(pair.Second, pair.First.Position.X, 0.01f));

        dancers[0].Owner.Destroy();
        arena.Frames(1);
        arena.RunUntil(() => arena.Units("舞者僵尸").Count == 4, seconds: 13);
        leader.生命值_当前值 = leader.生命值_临界值;
        arena.RunUntil(() => dancers[2].Position.X < x - 1, seconds: 4);
    }
}
