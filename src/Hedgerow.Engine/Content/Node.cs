using System.Globalization;

namespace Hedgerow.Engine;

/// <summary>A place in the content folder.</summary>
public readonly record struct Source(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
}

internal sealed class ContentException(Source source, string message) : Exception(message)
{
    public Source Where => source;
}

/// <summary>A piece of YAML that remembers where it was written, through any amount of inheritance.</summary>
internal abstract record Node(Source Source)
{
    /// <summary>Written <c>~</c>: takes an inherited entry away.</summary>
    public bool IsNothing => this is Scalar { Value: "~" };

    public string Text => this is Scalar scalar ? scalar.Value : throw Fault("expected a single value");

    /// <summary>A key with nothing after it counts as an empty mapping.</summary>
    public Map AsMap => this switch
    {
        Map map => map,
        Scalar { Value: "" } => new Map(Source, []),
        _ => throw Fault("expected a mapping"),
    };

    /// <summary>A single value counts as a list of one.</summary>
    public IReadOnlyList<Node> Items => this is Sequence sequence ? sequence.Nodes : [this];

    public float Number => NumberIn(Text);

    public bool Flag => bool.TryParse(Text, out var flag) ? flag : throw Fault($"expected true or false, not '{Text}'");

    public Vector2 Pair => Items switch
    {
        [var both] => new Vector2(both.Number),
        [var x, var y] => new Vector2(x.Number, y.Number),
        _ => throw Fault("expected [x, y]"),
    };

    public float NumberIn(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Fault($"expected a number, not '{text}'");

    public object EnumIn(Type type, string text) =>
        Enum.TryParse(type, text, ignoreCase: true, out var value) && Enum.IsDefined(type, value)
            ? value
            : throw Fault($"'{text}' is none of {string.Join(", ", Enum.GetNames(type))}");

    public ContentException Fault(string message) => new(Source, message);
}

internal sealed record Scalar(Source Source, string Value) : Node(Source);

internal sealed record Sequence(Source Source, IReadOnlyList<Node> Nodes) : Node(Source);

internal sealed record Map(Source Source, OrderedDictionary<string, Node> Entries) : Node(Source)
{
    public Node? this[string key] => Entries.GetValueOrDefault(key) is { IsNothing: false } node ? node : null;

    public IEnumerable<KeyValuePair<string, Node>> Present => Entries.Where(entry => !entry.Value.IsNothing);

    /// <summary>Mappings merge key by key and keep the inherited order; anything else replaces what it inherits.</summary>
    public Map Over(Map inherited)
    {
        var merged = new OrderedDictionary<string, Node>(inherited.Entries);
        foreach (var (key, node) in Entries)
            merged[key] = node is Map own && inherited[key] is Map old ? own.Over(old) : node;
        return new Map(Source, merged);
    }

    public void Allow(params ReadOnlySpan<string> keys)
    {
        foreach (var (key, node) in Entries)
            if (!keys.Contains(key))
                throw node.Fault($"unknown key '{key}'");
    }
}
