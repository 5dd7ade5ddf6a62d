/*
 * Checks close fighters whose strength or speed depends on the plants around them: raptors, the
 * sunflower knight and the tiger. Each test first plants the neighbours that may or may not count,
 * then adds foes and runs the arena to the first hit, where the damage reveals the bonus. The
 * arena field is new for each case, because xUnit creates the class anew each time.
 */
namespace Hedgerow.Tests;

public class PackTests
{
    readonly Arena arena = new();

    [Theory]
    [InlineData("迅猛萝幼苗", 1)]
    [InlineData("迅猛萝猎手", 3)]
    public void A_raptor_turns_on_the_nearest_foe_behind_it_and_bites_harder_for_its_pack(string kind, int pack)
    {
        var raptor = arena.Plant(kind, 3, 5);
        arena.Plant("迅猛萝猎手", 2, 6);
        arena.Plant("迅猛萝幼苗", 2, 7);
        arena.Plant("迅猛萝幼苗", 5, 5);
        var (ahead, behind) = (arena.Dummy(3, 1), arena.Dummy(3, -2.5f));

        arena.RunUntil(() => behind.HealthLost() > 0);
        // Each pack member adds a quarter, so one gives 1.25 and three give 1.75 times the initial
        // damage.
        Assert.Equal((raptor.攻击_初始伤害值 * (1 + 0.25f * pack), 0), (behind.HealthLost(), ahead.HealthLost()));
        var digits = raptor.Owner.FindBelow<Text>()!;
        // The horizontal scale stays positive although the raptor faces left, so the number is not
        // mirrored with its body.
        Assert.Equal((-1, $"{pack}", 0.02f), (raptor.判断_当前方向, digits.Value, digits.Owner.WorldScale.X));
        arena.RunUntil(() => raptor.状态机_状态 == States.Stand, seconds: 1);
    }

    [Fact]
    public void The_knight_counts_the_sunflowers_behind_it_and_strikes_only_ahead()
    {
        var knight = arena.Plant("骑士向日葵", 3, 5);
        foreach (var (row, column) in new[] { (2, 5), (4, 3), (3, 2), (2, 6), (1, 4) })
            arena.Plant("向日葵", row, column);
        var (behind, ahead) = (arena.Dummy(3, -2), arena.Dummy(3, 1));

        arena.RunUntil(() => ahead.HealthLost() > 0);
        // Of the five sunflowers two count, and they raise the blow to 35 * 1.5 = 52.5.
        Assert.Equal((35 * 1.5f, 0, "2"), (ahead.HealthLost(), behind.HealthLost(), knight.Owner.FindBelow<Text>()!.Value));
        knight.生命值_当前值 = 1;
        arena.RunUntil(() => knight.Data_Arm.Slot("头盔").DisplayIndex == 2 && knight.状态机_状态 == States.Stand, seconds: 1);
    }

    [Fact]
    public void The_tiger_claws_three_rows_with_its_factor_twice_and_gets_round_only_frontal_armour()
    {
        arena.Plant("野虎草", 3, 5).状态_国王菇BUFF = 99;
        var (bare, screened, capped) = (arena.Dummy(3, -1.3f), arena.Dummy(2, 1), arena.Dummy(4, 1));
        screened.防具_特性_仅前端保护 = capped.防具_特性_仅局部保护 = true;
        screened.防具_名称 = capped.防具_名称 = "门板";
        screened.防具_当前值 = capped.防具_当前值 = 100;

        arena.RunUntil(() => bare.HealthLost() > 0);
        // The status gives 1.25 and enters twice, so a blow is 46.875. The frontal door lets it
        // through to the body while losing as much itself; the 仅局部保护 one absorbs it.
        const float Blow = 30 * 1.25f * 1.25f;
        Assert.Equal((Blow, Blow, 0), (bare.HealthLost(), screened.HealthLost(), capped.HealthLost()));
        Assert.Equal((100 - Blow, 100 - Blow), (screened.防具_当前值, capped.防具_当前值));
    }

    [Theory]
    [InlineData(1, 0.9f)]
    [InlineData(2, 0.9f / 1.75f)]
    public void The_tiger_keeps_the_pace_of_its_clip_which_quickens_among_more_females(int females, float period)
    {
        arena.Plant("野虎草", 3, 5);
        arena.Plant("豌豆射手", 2, 4);
        for (var i = 0; i < females; i++)
            arena.Plant("向日葵", 3 + i, 4);
        var foe = arena.Dummy(3, 1);

        arena.RunUntil(() => foe.HealthLost() > 0);
        // At 30 a hit, ten hits make exactly 300 and the eleventh exceeds it. Counted from the
        // first hit that is ten intervals, hence the division by 10.
        Assert.Equal(period, arena.RunUntil(() => foe.HealthLost() > 300) / 10, 0.05f);
    }
}
