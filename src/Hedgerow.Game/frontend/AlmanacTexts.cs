/*
 * Builds the two blocks of figures that AlmanacPage writes into each entry as it wakes. Attributes
 * and Resistances list candidate lines as pairs of a condition and a text, many made by Figure and
 * Factor. Lines then drops the pairs whose condition is false and joins the rest in the order
 * listed. Nothing is stored between calls, and the card must have a unit.
 */
namespace Hedgerow.Game;

/// <summary>The almanac's figures, written from the templates so that they cannot drift from the game.</summary>
public static class AlmanacTexts
{
    /// <summary>Speed is left out: gaits scale the record's figure so differently that it would rank the walkers wrongly.</summary>
    public static string Attributes(CardEntry kind)
    {
        var (card, unit) = (kind.Card, kind.Card.Unit!);
        // Price and cooldown are shown only for plants that are not summoned; the other kinds get
        // a line on body size instead.
        var bought = kind is { Side: Camp.Plants, Summoned: false };
        return Lines(
            (bought, $"阳光：{(card.IsBanana ? Data_卡槽.BananaPrice : card.资源_价格)}"),
            (bought, $"冷却：{card.冷却_上限值:0.#} 秒"),
            (true, $"生命：{unit.生命值_上限值:0}"),
            Figure(unit.防具_名称, unit.防具_上限值, $"{unit.防具_上限值:0}"),
            Figure(kind.DamageLabel, unit.攻击_伤害值, $"{unit.攻击_伤害值:0.#}"),
            Figure(kind.IntervalLabel, unit.攻击_间隔上限, $"{unit.攻击_间隔上限:0.##} 秒"),
            Figure(kind.RangeLabel, unit.攻击_范围, Reach(unit.攻击_范围 * unit.属性修正_尺寸 / Lawn.Pitch)),
            Figure("能量上限", unit.宇宙能量_上限值, $"{unit.宇宙能量_上限值}"),
            (!bought, $"体型：{unit.判断_体型 switch { < 1 => "矮小", < 2 => "普通", < 3 => "壮实", _ => "巨大" }}"),
            (unit.种族 != "", $"种族：{unit.种族}"));
    }

    /// <summary>
    /// The unit's own factors come first, then those of its armour, prefixed with the armour's name
    /// so that the two sets can be told apart. If no line applies, a fixed sentence stands in for
    /// the empty text.
    /// </summary>
    public static string Resistances(Data_单位主属性 unit)
    {
        var armour = unit.防具_名称;
        var text = Lines(
            Factor("穿刺", unit.属性修正_穿刺抗性),
            Factor("钝击", unit.属性修正_钝击抗性),
            Factor("爆炸", unit.属性修正_爆炸抗性),
            Factor("切割", unit.属性修正_切割抗性),
            Factor("物理", unit.属性修正_物理抗性),
            Factor("正面物理", unit.属性修正_正面物理抗性),
            Factor("近战", unit.属性修正_近战抗性),
            Factor("毒液", unit.属性修正_毒液抗性),
            Factor("火焰", unit.属性修正_火焰抗性),
            Factor("元素", unit.属性修正_元素抗性),
            Factor("穿刺", unit.防具_修正_穿刺抗性, armour),
            Factor("钝击", unit.防具_修正_钝击抗性, armour),
            Factor("爆炸", unit.防具_修正_爆炸抗性, armour),
            Factor("切割", unit.防具_修正_切割抗性, armour),
            Factor("物理", unit.防具_修正_物理抗性, armour),
            Factor("火焰", unit.防具_修正_火焰抗性, armour),
            Factor("元素", unit.防具_修正_元素抗性, armour),
            (unit.防具_特性_仅前端保护, $"{armour}只挡正面"),
            (unit.防具_特性_仅局部保护, $"{armour}只护住局部"),
            (unit.防具_特性_免疫冰冻, $"{armour}不怕冰冻"),
            (unit.特性_穿透抵挡 || unit.防具_特性_穿透抵挡, "挡住穿透弹"),
            (unit.特性_投掷阻挡, "挡住投掷物"),
            (unit.特性_跨越阻挡, "挡住跳跃"),
            (unit.特性_免疫冰冻, "免疫冰冻"),
            (unit.特性_免疫黏糊, "免疫黏糊"),
            (unit.特性_免疫食物中毒, "免疫食物中毒"),
            (unit.特性_免疫碾压秒杀, "免疫碾压"),
            (unit.特性_天生可下水, "可以下水"),
            (unit.特性_金属 || unit.防具_特性_金属, "金属，受磁力影响"));
        return text == "" ? "没有特别的抗性" : text;
    }

    /// <summary>
    /// Needs both a label and an amount above 0, so a kind without a label for a figure omits that
    /// line even when the record holds a value.
    /// </summary>
    static (bool, string) Figure(string label, float amount, string text) => (label != "" && amount > 0, $"{label}：{text}");

    /// <summary>
    /// Takes a range in cells, already scaled by the unit's size, and rounds it to the nearest
    /// half: 2.3 doubles to 4.6, rounds to 5 and reads 2.5. Ranges of Lawn.Columns or more read as
    /// the whole row.
    /// </summary>
    static string Reach(float cells) => cells switch
    {
        < 0.75f => "近身",
        < Lawn.Columns => $"约 {MathF.Round(cells * 2) / 2} 格",
        _ => "整行",
    };

    /// <summary>
    /// The factor multiplies damage taken, so 1 is neutral and gives no line, 0.75 reads "-25%" and
    /// 1.5 reads "+50%". A minus therefore marks a resistance and a plus a weakness.
    /// </summary>
    static (bool, string) Factor(string damage, float factor, string part = "") =>
        (factor != 1, $"{part}受{damage}伤害 {(factor - 1) * 100:+0;-0}%");

    static string Lines(params IEnumerable<(bool Applies, string Text)> lines) =>
        string.Join('\n', lines.Where(line => line.Applies).Select(line => line.Text));
}
