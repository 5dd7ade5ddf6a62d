/*
 * Turns YAML text into a tree of nodes that carry their file and line. Parse opens the event
 * stream and hands its first document to Read, which calls itself for nested values; text without
 * a document gives an empty map. Broken syntax ends in a ContentException, while a repeated key
 * only adds a fault.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlScalar = YamlDotNet.Core.Events.Scalar;

namespace Hedgerow.Engine;

internal static class YamlFile
{
    public static Map Parse(string file, string text, Faults faults)
    {
        try
        {
            var parser = new Parser(new StringReader(text));
            parser.Consume<StreamStart>();
            return parser.TryConsume<DocumentStart>(out _) ? Read(parser, file, faults).AsMap : new Map(new Source(file, 1), []);
        }
        catch (YamlException error)
        {
            throw new ContentException(new Source(file, (int)error.Start.Line), error.Message);
        }
        catch (InvalidOperationException)
        {
            throw new ContentException(new Source(file, 1), "a bracket or quote is not closed");
        }
    }

    static Node Read(Parser parser, string file, Faults faults)
    {
        var source = new Source(file, (int)parser.Current!.Start.Line);
        if (parser.TryConsume<YamlScalar>(out var scalar))
            return new Scalar(source, scalar.Value);

        if (parser.TryConsume<SequenceStart>(out _))
        {
            List<Node> items = [];
            while (!parser.TryConsume<SequenceEnd>(out _))
                items.Add(Read(parser, file, faults));
            return new Sequence(source, items);
        }

        // What is neither scalar nor sequence has to be a mapping; Consume throws a YamlException
        // for other events, such as an alias.
        parser.Consume<MappingStart>();
        OrderedDictionary<string, Node> entries = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = Read(parser, file, faults);
            // The value is read before TryAdd decides, so the parser also gets past a repeated
            // key's value, and the first entry stays. Values take their key's line.
            if (!entries.TryAdd(key.Text, Read(parser, file, faults) with { Source = key.Source }))
                faults.Add(key.Source, $"'{key.Text}' is written twice");
        }
        return new Map(source, entries);
    }
}
