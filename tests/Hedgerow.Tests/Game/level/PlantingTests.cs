/*
 * Covers playing a card on a cell: whether it is taken, which reason a refusal shows, what happens
 * to the plant already there, and what the shovel digs up. Plant puts the starting plants down
 * directly, whereas PlayCard goes through the placement rule and returns whether the card was
 * taken. Where a card is tried on plants set down directly, a few frames run in between. The cases
 * build on one another's rules, so a change to placement usually has to be reflected in both the
 * table of accepted cards and the table of refusal reasons.
 */
namespace Hedgerow.Tests;

public class PlantingTests
{
    /// <summary>
    /// Row numbers that hold for Arena.Pond, where row 1 is lawn and row 3 is water; tests in other
    /// scenes use plain numbers.
    /// </summary>
    const int Land = 1;
    const int Water = 3;

    /// <summary>
    /// An empty standing kind means a bare cell. A shell and a plant share a cell in either order,
    /// coffee needs a plant such as 小喷菇 and not 向日葵, and an upgrade is refused unless its own base
    /// stands there.
    /// </summary>
    [Theory]
    [InlineData(Land, "", "豌豆射手", true)]
    [InlineData(Land, "向日葵", "豌豆射手", false)]
    [InlineData(Land, "", "睡莲", false)]
    [InlineData(Water, "", "豌豆射手", false)]
    [InlineData(Water, "睡莲", "豌豆射手", true)]
    [InlineData(Water, "睡莲", "睡莲", false)]
    [InlineData(Water, "睡莲", "荆棘地刺", false)]
    [InlineData(Land, "向日葵", "南瓜罩", true)]
    [InlineData(Land, "南瓜罩", "向日葵", true)]
    [InlineData(Land, "南瓜罩", "南瓜罩", false)]
    [InlineData(Land, "", "咖啡豆", false)]
    [InlineData(Land, "向日葵", "咖啡豆", false)]
    [InlineData(Land, "小喷菇", "咖啡豆", true)]
    [InlineData(Land, "向日葵", "宇宙豆", false)]
    [InlineData(Land, "宇宙坚果", "宇宙豆", true)]
    [InlineData(Land, "", "机枪豌豆", false)]
    [InlineData(Land, "豌豆射手", "机枪豌豆", false)]
    [InlineData(Land, "向日葵", "狙击豌豆", false)]
    [InlineData(Land, "机枪豌豆", "狙击豌豆", false)]
    public void A_cell_takes_a_card_by_its_kind_and_by_what_stands_on_it(int row, string standing, string card, bool taken)
    {
        var arena = new Arena(Arena.Pond);
        if (standing != "")
            arena.Plant(standing, row, 4);
        arena.Frames(3);

        Assert.Equal(taken, arena.PlayCard(card, row, 4));
    }

    [Theory]
    [InlineData(Land, "", "豌豆射手", null)]
    [InlineData(Land, "向日葵", "豌豆射手", Refusals.Occupied)]
    [InlineData(Land, "", "睡莲", Refusals.NeedsWater)]
    [InlineData(Water, "", "豌豆射手", Refusals.NeedsLilyPad)]
    [InlineData(Water, "睡莲", "荆棘地刺", Refusals.NeedsLand)]
    [InlineData(Water, "睡莲", "睡莲", Refusals.Occupied)]
    [InlineData(Land, "向日葵", "咖啡豆", Refusals.NeedsSleeper)]
    [InlineData(Land, "向日葵", "宇宙豆", Refusals.NeedsCosmicEnergy)]
    [InlineData(Land, "豌豆射手", "机枪豌豆", "要种在双重豌豆上")]
    [InlineData(Land, "", "狙击豌豆", "要种在豌豆类植物上")]
    [InlineData(Land, "双重豌豆", "机枪豌豆", null)]
    [InlineData(Land, "蛇草", "蛇草", null)]
    [InlineData(Land, "贪食茄贡品", "大嘴花", null)]
    [InlineData(Land, "燃爆椰子树", "燃爆豌豆", null)]
    public void The_marker_refuses_what_a_tap_refuses_and_pointing_changes_nothing(int row, string standing, string kind, string? reason)
    {
        var arena = new Arena(Arena.Pond);
        if (standing != "")
            arena.Plant(standing, row, 4);
        arena.Frames(3);
        var (cell, marker) = (arena.Cell(row, 4), arena.World.Find<CellMarker>()!);
        // A 蛇草 planted on another, or a 燃爆豌豆 on its tree, may show only in the heads or coconuts
        // of the unit already there, so both numbers belong in the text.
        string Units() => string.Join(", ", arena.World.All<Data_单位主属性>().Select(unit =>
            $"{unit.标签} {unit.状态_蛇草头} {unit.Owner.Find<AI_燃爆椰子树ai>()?.椰子}"));
        string State() => $"{Units()} {arena.Ui.资源_阳光} {cell.种植类型} {cell.不种植实体} {cell.Buff_贪食茄贡品} {cell.Buff_燃爆椰子树}";

        var card = arena.Arm(kind);
        // Taken after arming the card, so that a difference found later can only come from
        // pointing or tapping.
        var (units, state) = (Units(), State());
        arena.World.Input.MoveTo(arena.World.WorldToScreen(cell.Position));
        arena.Frames(3);
        // The refusal sign and the plant's picture exclude each other: exactly one of them shows.
        Assert.Equal((reason is not null, !marker.ShowsRefusal), (marker.ShowsRefusal, marker.Picture.Owner.IsActive));
        Assert.Equal((state, card), (State(), arena.Ui.全局_当前选择卡槽));

        arena.Click(arena.World.WorldToScreen(cell.Position));
        var tip = arena.Ui.Tip!;
        // A taken card is deselected and changes the units; a refused one stays selected and
        // changes nothing.
        Assert.Equal((reason is null, reason is null), (arena.Ui.全局_当前选择卡槽 is null, Units() != units));
        Assert.Equal(reason, tip.ShowsReason ? tip.Label.Value : null);
    }

    [Fact]
    public void A_refused_tap_says_why_silently_and_leaves_the_random_numbers_as_they_were()
    {
        // A twin that only points at the cell runs first, since one world runs at a time.
        int NextRandom(bool taps)
        {
            var arena = new Arena();
            arena.Plant("向日葵", 2, 4);
            arena.Frames(3);
            arena.Arm("豌豆射手");
            var point = arena.World.WorldToScreen(arena.Cell(2, 4).Position);
            int Clips() => arena.World.WithTag(Tags.Sound).ToList().Count(sound => sound.Get<AudioSource>().Clip == arena.Ui.音效_错误[0]);
            void Tap(int clips, string reason)
            {
                if (!taps)
                {
                    // The pointing run advances frames as well, since draws made during frames
                    // would otherwise set the two apart.
                    arena.World.Input.MoveTo(point);
                    arena.Frames(2);
                    return;
                }
                arena.Click(point);
                Assert.Equal((clips, reason), (Clips(), arena.Ui.Tip!.Label.Value));
            }

            Tap(0, Refusals.Occupied);
            // The sunflower still occupies the cell, so this also shows that lack of sun is
            // reported ahead of it.
            arena.Ui.资源_阳光 = 0;
            Tap(0, Refusals.NoSun);
            return arena.World.Random.Integer(0, int.MaxValue);
        }

        Assert.Equal(NextRandom(taps: false), NextRandom(taps: true));
    }

    [Theory]
    [InlineData("荆棘地刺", "荆棘魔地刺")]
    [InlineData("荆棘地刺", "荆棘钢地刺")]
    [InlineData("荆棘射手", "荆棘刺王蓟")]
    [InlineData("双重豌豆", "机枪豌豆")]
    [InlineData("大喷菇", "忧郁菇")]
    [InlineData("豌豆射手", "狙击豌豆")]
    [InlineData("向日葵", "双子向日葵")]
    [InlineData("西瓜投手", "冰西瓜投手")]
    [InlineData("西瓜投手", "恶魔西瓜投手")]
    [InlineData("燃爆豌豆", "燃爆机关豌豆")]
    public void A_purple_card_replaces_its_base_and_only_a_mushroom_keeps_its_coffee(string standing, string card)
    {
        var arena = new Arena();
        var old = arena.Plant(standing, 2, 4);
        old.特性_使用咖啡豆 = true;
        arena.Frames(3);

        // The bare cell next door refuses the upgrade first, which must leave the card playable on
        // its base.
        Assert.False(arena.PlayCard(card, 2, 5));
        Assert.True(arena.PlayCard(card, 2, 4));
        // Every base was given the coffee flag, but it passes on to the new plant only for 忧郁菇.
        Assert.Equal((false, card == "忧郁菇"), (old.Exists(), Assert.Single(arena.Units(card)).特性_使用咖啡豆));
    }

    [Fact]
    public void An_upgrade_on_a_lily_pad_stays_afloat_inside_its_shell()
    {
        var arena = new Arena(Arena.Pond);
        Assert.All(["睡莲", "寒冰豌豆", "南瓜罩", "狙击豌豆"], card => Assert.True(arena.PlayCard(card, Water, 4)));
        arena.Frames(3);

        // 寒冰豌豆 is gone, used up as the base, while pad and shell remain; the upgrade comes last as
        // the newest unit.
        Assert.Equal(["睡莲", "南瓜罩", "狙击豌豆"], arena.World.All<Data_单位主属性>().Select(unit => unit.标签));
    }

    [Theory]
    [InlineData("大嘴花")]
    [InlineData("蛇草")]
    public void An_animal_eats_the_offering_that_it_is_planted_on_and_the_next_plant_there_gains_nothing(string animal)
    {
        var arena = new Arena();
        // Read from the template, so it is the maximum before the offering adds 500 to both
        // maximum and current health.
        var health = arena.World.Template("Obj_" + animal).Get<Data_单位主属性>().生命值_上限值;
        Assert.True(arena.PlayCard("贪食茄贡品", 2, 4));

        Assert.False(arena.PlayCard("豌豆射手", 2, 4));
        // The animal has to go first: it uses up the offering, so the shell planted after it on
        // the same cell must end with 0.
        Assert.True(arena.PlayCard(animal, 2, 4) && arena.PlayCard("南瓜罩", 2, 4));

        var fed = Assert.Single(arena.Units(animal));
        Assert.Equal((1, health + 500, health + 500), (fed.状态_贪食茄贡品, fed.生命值_上限值, fed.生命值_当前值));
        Assert.Empty(arena.Units("贪食茄贡品"));
        Assert.Equal(0, Assert.Single(arena.Units("南瓜罩")).状态_贪食茄贡品);
    }

    [Fact]
    public void A_guard_needs_a_king_next_to_it_and_the_shining_root_five_magic_neighbours()
    {
        var arena = new Arena(Arena.Night);
        arena.Plant("国王菇", 1, 8);
        // i from 0 to 3 gives the cells (3,1), (3,3), (4,1) and (4,3), four neighbours of (3,2)
        // and thus one too few.
        for (var i = 0; i < 4; i++)
            arena.Plant("向日葵", 3 + i / 2, 1 + i % 2 * 2).种族_魔法 = true;
        arena.Frames(3);
        // The king stands at (1,8): (1,6) is two columns away and refused, while (2,7) touches it
        // diagonally and is accepted.
        Assert.Equal((false, true), (arena.PlayCard("侍卫菇", 1, 6), arena.PlayCard("侍卫菇", 2, 7)));
        Assert.False(arena.PlayCard("魔法闪耀根", 3, 2));

        arena.Plant("向日葵", 2, 2).种族_魔法 = true;
        arena.Frames(3);
        Assert.True(arena.PlayCard("魔法闪耀根", 3, 2));
    }

    // Five magic neighbours let the root in without a base, but only where the cell and its plants would take it.
    [Theory]
    [InlineData(Land, null)]
    [InlineData(2, Refusals.Occupied)]
    [InlineData(Water, Refusals.NeedsLilyPad)]
    public void The_shining_roots_neighbours_are_counted_only_where_the_placement_rule_takes_it(int row, string? reason)
    {
        var arena = new Arena(Arena.Pond);
        // Magic plants, five of them within a cell of each cell tapped in column 4.
        foreach (var (kind, near, column) in new[] { ("向日葵", 1, 3), ("向日葵", 1, 5), ("向日葵", 2, 3), ("向日葵", 2, 4), ("向日葵", 2, 5), ("睡莲", 3, 3), ("睡莲", 3, 5) })
            arena.Plant(kind, near, column).种族_魔法 = true;
        arena.Frames(3);

        // Row 1 has exactly five neighbours: (1,3), (1,5) and three in row 2. Row 3 has five too,
        // and row 2 has six besides the plant in the cell itself. No refusal here can therefore
        // come from too few neighbours.
        Assert.Equal(reason is null, arena.PlayCard("魔法闪耀根", row, 4));
        Assert.Equal(reason is null ? 1 : 0, arena.Units("魔法闪耀根").Count);
        Assert.Equal(reason, reason is null ? null : arena.Ui.Tip!.Label.Value);
    }

    /// <summary>
    /// The upper half digs the plant and leaves pad and shell. The lower half digs the shell if
    /// there is one, otherwise the pad together with the plant on it. A lone pad goes with either
    /// half that is tapped, as the last case shows for the upper one.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "睡莲 向日葵 南瓜罩", "睡莲 南瓜罩")]
    [InlineData(-0.5f, "睡莲 向日葵 南瓜罩", "睡莲 向日葵")]
    [InlineData(0.5f, "睡莲 向日葵", "睡莲")]
    [InlineData(-0.5f, "睡莲 向日葵", "")]
    [InlineData(0.5f, "睡莲", "")]
    public void The_shovel_digs_by_the_half_of_the_cell_that_is_tapped(float height, string before, string after)
    {
        var arena = new Arena(Arena.Pond);
        var plants = before.Split(' ').Select(kind => arena.Plant(kind, Water, 4)).ToList();
        arena.Ui.UI_刷怪器!.开始();
        arena.Click("铲子");

        arena.Click(arena.World.WorldToScreen(arena.Cell(Water, 4).Position + new Vector2(0, height)));

        // Judged by the 铲除 mark and not by existence, so a plant counts as dug as soon as it is
        // marked.
        Assert.Equal(after, string.Join(' ', plants.Where(plant => !plant.铲除).Select(plant => plant.标签)));
    }
}
