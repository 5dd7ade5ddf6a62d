namespace Hedgerow.Game;

/// <summary>Checks all content: first what the runtime asks of it, then what the rules take for granted.</summary>
public static class GameCheck
{
    public static IReadOnlyList<string> Run(Catalogue content)
    {
        ContentCheck.Run(content);
        var world = new World(content, seed: 0);
        Dictionary<(int, int), string> places = [];
        foreach (var name in content.Names(DefinitionKind.Template))
        {
            if (world.FindTemplate(name) is not { } template)
                continue;
            List<string> faults = [];
            if (template.Find<Data_刷怪器>() is { } waves)
                faults.AddRange([.. waves.FormatFaults(), .. PreviewFaults(waves)]);
            if (template.Find<Data_单位主属性>() is { } unit)
                faults.AddRange(UnitFaults(unit));
            if (template.Find<Data_卡槽>() is { Unit: { } planted } card)
                faults.AddRange(CardFaults(card, planted));
            if (template.Find<CardEntry>() is { } entry && !places.TryAdd((entry.Side, entry.Order), name))
                faults.Add($"{places[(entry.Side, entry.Order)]} has the same order number");
            foreach (var fault in faults)
                content.Faults.Add(content.SourceOf(DefinitionKind.Template, name), $"{name}: {fault}");
        }
        return content.Faults.Lines;
    }

    /// <summary>A preview lines up the kinds in its level's slots, so it is true as long as every slot really sends one.</summary>
    static IEnumerable<string> PreviewFaults(Data_刷怪器 waves)
    {
        var level = waves.Owner.Name.Split('_', 2)[^1];
        if (waves.World.FindTemplate("僵尸预览_" + level)?.Find<Lineup>()?.Waves != waves)
            yield return $"it needs a 僵尸预览_{level} that lines up these waves";

        // An endless stage is won as its last wave would begin.
        var spawned = waves.最大波数 - (level.StartsWith("无尽_", StringComparison.Ordinal) ? 1 : 0);
        foreach (var (enemy, counts, _) in waves.Slots)
            if (enemy is not null && counts.Take(spawned).All(count => count == 0))
                yield return $"the preview shows {enemy.Name}, which no wave sends";
    }

    /// <summary>The rules ask now the card and now the unit on the lawn, so the two have to tell the same story.</summary>
    static IEnumerable<string> CardFaults(Data_卡槽 card, Data_单位主属性 unit)
    {
        if (card.绿卡 == card.紫卡)
            yield return "a card is either green or purple";
        if (card.绿卡 != unit.绿卡)
            yield return "the card and its unit differ in 绿卡";
        if (unit.判断_占据格子 && (card.种植_普通, card.种植_外壳, card.种植_底座, card.种植_咖啡豆, card.种植_宇宙豆)
            != (unit.种植判断_普通, unit.种植判断_外壳, unit.种植判断_底座, unit.种植判断_咖啡豆, unit.种植判断_宇宙豆))
            yield return "the card asks for another layer of the cell than its unit takes";
    }

    static IEnumerable<string> UnitFaults(Data_单位主属性 unit)
    {
        if (!unit.特性_非实体单位 && unit.Owner.Name != "Obj_" + unit.标签)
            yield return "the endless save finds a unit's template as Obj_ and its 标签";
        if (unit.Owner.Components[0] != unit)
            yield return "the record must be the first component, to hear messages first";
        if (unit.防具_上限值 > 0 && unit.防具_名称 == "")
            yield return "armour without a name protects nothing";
        if (unit.属性修正_Y碰撞体 >= 1.75f)
            yield return "a box this high reaches into the row above";
    }
}
