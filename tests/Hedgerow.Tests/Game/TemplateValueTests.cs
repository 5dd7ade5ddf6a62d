/*
 * Holds the shipped templates against the cards and the rules. Two tests use reflection to match
 * the names of fields with the almanac's text or with the units that set them; the others plant or
 * fight in an Arena with units as their templates define them.
 */
namespace Hedgerow.Tests;

/// <summary>What the cards promise, with the templates as they ship: no test here sets a field of the kind that it tries.</summary>
public class TemplateValueTests
{
    [Fact]
    public void The_almanac_names_exactly_the_races_that_the_rules_go_by()
    {
        var races = typeof(Data_单位主属性).GetFields().Where(field => field.Name.StartsWith("种族_")).ToList();
        // Both directions count: a race in the text without its flag fails, and so does a flag
        // that the text leaves out. The cut drops the prefix 种族_.
        Assert.All(CardEntry.All(new Arena().World, Camp.Plants).Select(entry => entry.Card.Unit!), unit => Assert.All(races, race =>
            Assert.True(unit.种族.Split('、').Contains(race.Name[3..]) == (bool)race.GetValue(unit)!, $"{unit.标签}: {race.Name}")));
    }

    [Fact]
    public void Every_trait_that_a_rule_reads_belongs_to_some_kind()
    {
        string[] setInPlay = ["特性_使用咖啡豆", "特性_无法被单位检测", "特性_无法被子弹检测"];
        var world = new Arena().World;
        var units = Playthrough.Content.Names(DefinitionKind.Template).Where(name => name.StartsWith("Obj_"))
            .Select(name => world.Template(name).Get<Data_单位主属性>()).ToList();
        // These fields are cast to bool below, so a trait of another type would throw.
        var traits = typeof(Data_单位主属性).GetFields().Where(field => field.Name.Contains("特性_") && field.Name != "特性_子弹穿透");

        Assert.Empty(traits.Where(trait => !units.Exists(unit => (bool)trait.GetValue(unit)!)).Select(trait => trait.Name).Except(setInPlay));
    }

    [Fact]
    public void Every_green_card_can_be_planted()
    {
        // These two cards are played onto a plant that already stands in the cell, so the host
        // named here goes in first.
        var needs = new Dictionary<string, string> { ["咖啡豆"] = "小喷菇", ["宇宙豆"] = "宇宙坚果" };
        Assert.All(CardEntry.All(new Arena().World, Camp.Plants).Where(entry => entry.Card.绿卡).Select(entry => entry.Card.Kind!).ToList(), kind =>
        {
            // A new arena for each card keeps the plants set up for one out of the next one's way.
            var arena = new Arena(Arena.Pond);
            if (needs.TryGetValue(kind, out var host))
                arena.Plant(host, 2, 4);
            if (kind == "侍卫菇")
                arena.Plant("国王菇", 1, 3);
            arena.Frames(2);
            Assert.True(arena.PlayCard(kind, kind == "睡莲" ? 3 : 2, 4), kind);
        });
    }

    [Theory]
    [InlineData("南瓜罩")]
    [InlineData("大盾蕨")]
    public void A_ninja_vaults_shells_and_shields_as_it_does_nuts(string kind)
    {
        var arena = new Arena();
        var (wall, ninja) = (arena.Plant(kind, 3, 5), arena.Zombie("忍者僵尸", 3, 2));
        arena.RunUntil(() => ninja.Position.X < wall.Position.X - 1);
        // Intact health and armour show that the ninja went past without a bite.
        Assert.Equal((0, wall.防具_上限值), (wall.HealthLost(), wall.防具_当前值));
    }

    [Fact]
    public void A_shell_takes_the_shots_aimed_at_the_plant_inside()
    {
        var arena = new Arena();
        var (inside, shell) = (arena.Plant("向日葵", 3, 5), arena.Plant("南瓜罩", 3, 5));
        arena.Zombie("Z科技压制者机器人", 3, 6);
        // The loss is counted over both plants, so the next line holds only if the shell took all
        // of it.
        arena.RunUntil(() => inside.HealthLost() + shell.HealthLost() > 100);
        Assert.Equal(0, inside.HealthLost());
    }
}
