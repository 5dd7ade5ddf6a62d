/*
 * Turns SVG text into a Drawing with a list of slots. Load parses the text and, where data-base
 * names another drawing, loads that one recursively and lets Merge put the variant into it; Read
 * then splits the merged tree into slots with ReadSlot. The raw material is the groups with an id:
 * 'arm.0' and 'arm.1' are two displays of the slot 'arm'. The fields file and bases hold the state
 * of one Read, and bases is not cleared, so each drawing needs a new reader.
 */
using System.Xml;
using System.Xml.Linq;

namespace Hedgerow.Engine;

/// <summary>Reads the slots and bones out of an SVG file, merged with the drawing it is based on. It draws nothing.</summary>
internal sealed class DrawingReader(Dictionary<string, (string File, string Text)> files)
{
    const string Shadow = "影子";

    /// <summary>
    /// Base names met so far; meeting one twice means a loop. With a based on b and b on a, b is
    /// added, then a, and adding b again fails.
    /// </summary>
    readonly HashSet<string> bases = [];
    string file = "";

    public Drawing Read(string name)
    {
        file = files[name].File;
        var svg = Load(name, text => text);
        var groups = Groups(svg).ToList();
        // The root comes first, so its index is 0, the parent that ReadSlot falls back to.
        List<string> names = [Drawing.Root, .. groups.Select(SlotOf).Distinct()];
        if (groups.CountBy(Id).FirstOrDefault(id => id.Value > 1).Key is { } twice)
            throw Fault(svg, $"two groups are called '{twice}'");

        // Turns position and size into two corners: '10 20 100 50' gives (10, 20) and (110, 70). A
        // width or height of zero is refused.
        var frame = Numbers(svg, "viewBox") is [var x, var y, > 0 and var width, > 0 and var height]
            ? new Box(new Vector2(x, y), new Vector2(x + width, y + height))
            : throw Fault(svg, "a drawing needs a viewBox");
        var drawing = new Drawing(name, new Source(file, 1), svg, frame, Numbers(svg, "data-slice") is [var border] ? border : 0, [.. groups.Select(Id)]);
        var slots = names.Select(slot => ReadSlot(drawing, slot, groups.FindAll(group => SlotOf(group) == slot), names)).ToList();
        if (HasLoop(slots, slot => slot.Parent) || HasLoop(slots, slot => slot.ShownWith))
            throw Fault(svg, "data-parent or data-with goes round in a circle");
        drawing.Slots = slots;
        return drawing;
    }

    public static IEnumerable<XElement> Groups(XElement svg) => Body(svg).Elements().Where(e => e.Name.LocalName == "g" && Id(e) != "");

    public static string Id(XElement element) => (string?)element.Attribute("id") ?? "";

    public static bool IsHidden(XElement group) => (string?)group.Attribute("display") == "none";

    static string SlotOf(XElement group) => Id(group).Split('.')[0];

    /// <summary>The slots stand in the root, or in its one unnamed group, which carries their common style.</summary>
    static XElement Body(XElement svg) => svg.Elements().Where(e => e.Name.LocalName == "g").ToList() is [var only] && Id(only) == "" ? only : svg;

    static string[] Words(XElement element, string attribute) =>
        ((string?)element.Attribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// A chain without a loop visits a slot at most once, so more steps than slots prove a loop:
    /// with 3 slots, the fourth step returns true. A negative index ends the chain.
    /// </summary>
    static bool HasLoop(List<DrawnSlot> slots, Func<DrawnSlot, int> next) => slots.Any(slot =>
    {
        for (var steps = 0; next(slot) >= 0; slot = slots[next(slot)])
            if (++steps > slots.Count)
                return true;
        return false;
    });

    DrawnSlot ReadSlot(Drawing drawing, string name, List<XElement> groups, List<string> names)
    {
        int Link(string attribute, int fallback) => groups.Find(g => g.Attribute(attribute) is not null) is not { } group ? fallback
            : names.IndexOf((string)group.Attribute(attribute)!) is >= 0 and var index ? index
            : throw Fault(group, $"{attribute} of '{name}' names no slot");

        int Display(XElement group) => Id(group).Split('.') switch
        {
            [_] => 0,
            [_, var number] when byte.TryParse(number, out var index) => index,
            _ => throw Fault(group, $"'{Id(group)}' should be 'slot' or 'slot.N'"),
        };

        // Sized by the highest number: 'arm.2' alone gives three entries, the first two null, and
        // a slot without groups gives an empty array.
        var displays = new Sprite?[groups.Select(Display).DefaultIfEmpty(-1).Max() + 1];
        foreach (var group in groups.Where(group => group.HasElements))
            displays[Display(group)] = drawing.FindSprite(Id(group));
        // Only the root and Shadow default to no parent (-1). FirstDisplay is -1 when no group is
        // visible.
        return new DrawnSlot(
            name,
            Parent: Link("data-parent", name is Drawing.Root or Shadow ? -1 : 0),
            ShownWith: Link("data-with", -1),
            Pivot: groups.Select(group => Numbers(group, "data-pivot")).FirstOrDefault(pivot => pivot.Length > 0) is [var x, var y] ? new Vector2(x, y) : null,
            displays,
            FirstDisplay: groups.Where(group => !IsHidden(group)).Select(Display).FirstOrDefault(-1));
    }

    XElement Load(string name, Func<string, string> recolour)
    {
        XElement svg;
        try
        {
            // Line info must be asked for here, or Where has no line to report.
            svg = XElement.Parse(recolour(files[name].Text), LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new ContentException(new Source(files[name].File, error.LineNumber), error.Message);
        }
        if ((string?)svg.Attribute("data-base") is not { } baseName)
            return svg;
        if (!files.ContainsKey(baseName) || !bases.Add(baseName))
            throw Fault(svg, $"the base drawing '{baseName}' is missing or is based on itself");

        var swaps = Words(svg, "data-recolor").Select(swap => swap.Split('=')).ToList();
        // The variant's swaps also rewrite the base's own data-recolor before it is read, which
        // makes chains work. If the variant says red=blue and its base says green=red, the base's
        // swap becomes green=blue, so green in the deepest drawing ends up blue.
        return Merge(svg, Load(baseName, text => swaps.Aggregate(recolour(text), (result, swap) => result.Replace(swap[0], swap[^1]))));
    }

    XElement Merge(XElement variant, XElement merged)
    {
        // A variant without a viewBox removes the inherited one, and Read then refuses the
        // drawing.
        merged.SetAttributeValue("viewBox", (string?)variant.Attribute("viewBox"));
        merged.AddFirst(variant.Elements().Where(e => e.Name.LocalName == "defs"));
        // Goes before the loop, so a variant can drop a slot and still add its own groups under
        // that name.
        Groups(merged).Where(group => Words(variant, "data-without").Contains(SlotOf(group))).Remove();
        foreach (var group in Groups(variant))
        {
            if (Groups(merged).FirstOrDefault(old => Id(old) == Id(group)) is { } replaced)
                replaced.ReplaceWith(group);
            else if ((string?)group.Attribute("data-before") is { } next)
                (Groups(merged).FirstOrDefault(old => SlotOf(old) == next) ?? throw Fault(group, "data-before names no slot")).AddBeforeSelf(group);
            else
                Body(merged).Add(group);
        }
        return merged;
    }

    float[] Numbers(XElement element, string attribute) => [.. Words(element, attribute).Select(word => new Scalar(Where(element), word).Number)];

    Source Where(XElement element) => new(file, Math.Max(1, ((IXmlLineInfo)element).LineNumber));

    ContentException Fault(XElement element, string message) => new(Where(element), message);
}
