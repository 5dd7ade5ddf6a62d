namespace Hedgerow.Game;

/// <summary>Marks a card template as a kind's own, and holds what the card grid and the almanac need to know of it.</summary>
public sealed class CardEntry : Component
{
    public int Side = Camp.Plants;

    /// <summary>Its place among the cards of its side. The endless save remembers places, so a new card goes last.</summary>
    public int Order;

    /// <summary>Only another unit calls it up: it is in the sandbox and the almanac, but cannot be picked for a level.</summary>
    public bool Summoned;

    /// <summary>What the kind does.</summary>
    public string Summary = "";

    /// <summary>Who it is.</summary>
    public string Story = "";

    // What the almanac calls the record's damage, interval and range, which kinds use in different ways. Empty leaves one out.
    public string DamageLabel = "单次伤害";
    public string IntervalLabel = "出手间歇";
    public string RangeLabel = "范围";

    public Data_卡槽 Card => Owner.Get<Data_卡槽>();

    /// <summary>The card templates of one side, in order. They are found by name, so a new kind edits no list.</summary>
    public static List<CardEntry> All(World world, int side) =>
    [
        .. world.Content.Names(DefinitionKind.Template)
            .Where(name => name.StartsWith("卡_", StringComparison.Ordinal))
            .Select(name => world.Template(name).Get<CardEntry>())
            .Where(entry => entry.Side == side)
            .OrderBy(entry => entry.Order),
    ];
}
