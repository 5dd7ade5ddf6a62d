/*
 * Builds a Rig by resolving two layers of inheritance before it reads a track: Inherit merges the
 * rig with its base, then WithBase merges each clip with the clips it is based on. ReadClip turns
 * the merged keys into tracks and display curves, matched to the drawing's slots. Faults are
 * caught per clip and per track, so a bad track costs only itself; a fault outside those, such as
 * a missing drawing, reaches the caller.
 */
namespace Hedgerow.Engine;

internal static class RigReader
{
    public static Rig Read(Catalogue content, string name, Map own)
    {
        var body = content.Inherit(DefinitionKind.Rig, own, []);
        body.Allow("base", "drawing", "clips");
        var drawingName = body["drawing"]?.Text ?? name;
        var drawing = content.FindDrawing(drawingName) ?? throw own.Fault($"there is no drawing '{drawingName}'");

        var all = (body["clips"] ?? throw own.Fault("a rig needs clips")).AsMap;
        Dictionary<string, Clip> clips = [];
        // Bases are looked up in the merged clips, so a clip can build on one from the base rig.
        // The last map comes from the unmerged rig and is null for a clip that is only inherited.
        foreach (var (clipName, clip) in all.Present)
            content.Faults.Try(() =>
                clips[clipName] = ReadClip(clipName, WithBase(clip.AsMap, all, 0), own["clips"]?.AsMap[clipName]?.AsMap, drawing, content.Faults));
        return new Rig(name, drawing, clips);
    }

    static Map WithBase(Map clip, Map all, int depth)
    {
        if (clip["base"] is not { } name)
            return clip;
        // A chain without a loop is no longer than the number of clips, so a greater depth proves
        // a loop.
        if (depth > all.Entries.Count)
            throw name.Fault($"{name.Text} inherits from itself");
        return clip.Over(WithBase((all[name.Text] ?? throw name.Fault($"there is no clip '{name.Text}'")).AsMap, all, depth + 1));
    }

    /// <param name="own">What the rig itself says of the clip. Only there is a bone that the drawing lacks a fault.</param>
    static Clip ReadClip(string name, Map body, Map? own, Drawing drawing, Faults faults)
    {
        List<Track> tracks = [];
        // Indexed by slot; an entry stays null for a slot without a Show track.
        var displays = new Curve?[drawing.Slots.Count];
        foreach (var (key, node) in body.Present.Where(entry => entry.Key is not ("base" or "length" or "once" or "events")))
            faults.Try(() =>
            {
                if (key.Split('.') is not [var boneName, var channelName])
                    throw node.Fault($"unknown key '{key}'; a track is written bone.channel");
                var channel = (Channel)node.EnumIn(typeof(Channel), channelName);
                var bone = drawing.IndexOf(boneName);
                // An inherited track for a bone the drawing lacks passes this test and both
                // branches below, so it is dropped silently.
                if (bone < 0 && own?[key] is not null)
                    throw node.Fault($"the drawing {drawing.Name} has no slot '{boneName}'");
                if (bone >= 0 && channel == Channel.Show)
                    displays[bone] = ReadCurve(node, channel);
                else if (bone >= 0)
                    tracks.Add(new Track(bone, channel, ReadCurve(node, channel)));
            });

        return new Clip
        {
            Name = name,
            Length = body["length"]?.Number is > 0 and var length ? length : throw body.Fault($"{name} needs a length above 0"),
            Loops = body["once"]?.Flag != true,
            Events = body["events"] is { } events ? [.. ReadEvents(events)] : [],
            Tracks = [.. tracks],
            Displays = displays,
        };
    }

    /// <summary>
    /// Sorted here, so events may be written in any order; those at the same time keep their
    /// written order.
    /// </summary>
    static IEnumerable<ClipEvent> ReadEvents(Node node) => Entries(node)
        .Select(words => words is [var time, var name] ? new ClipEvent(Time(node, time), name) : throw node.Fault("an event is written 'time NAME'"))
        .OrderBy(e => e.Time);

    static Curve ReadCurve(Node node, Channel channel)
    {
        var entries = Entries(node);
        // Words left out take fallbacks, and the fourth argument is passed first: 'wave 5 0.25' on
        // X gives WaveCurve(0, 5, 0.25, 1). With 'wave' alone or more than four arguments, the
        // entry is read as a key below and refused.
        if (entries is [["wave", _, ..] and { Length: <= 5 } wave])
        {
            float Argument(int index, float fallback) => index < wave.Length ? node.NumberIn(wave[index]) : fallback;
            var rest = channel is Channel.X or Channel.Y or Channel.Rotate ? 0 : 1;
            return new WaveCurve(Argument(4, rest), Argument(1, 0), Argument(2, 0), Argument(3, 1));
        }

        var usual = channel == Channel.Show ? Easing.Step : Easing.Smooth;
        // '5' alone is one key at time 0, while '0 1, 0.5 2' gives two keys. A value without a
        // time is accepted only as the sole entry.
        KeyedCurve.Key[] keys = [.. entries.Select(words => words switch
        {
            [var value] when entries.Length == 1 => new KeyedCurve.Key(0, node.NumberIn(value), usual),
            [var time, var value] => new KeyedCurve.Key(Time(node, time), node.NumberIn(value), usual),
            [var time, var value, var easing] => new KeyedCurve.Key(Time(node, time), node.NumberIn(value), (Easing)node.EnumIn(typeof(Easing), easing)),
            _ => throw node.Fault("a key is written 'time value' or 'time value easing'"),
        })];
        // Equal times pass; only a step back in time is refused.
        return keys.Zip(keys.Skip(1)).All(pair => pair.First.Time <= pair.Second.Time) ? new KeyedCurve(keys) : throw node.Fault("keys must be in order of time");
    }

    static string[][] Entries(Node node) => [.. node.Text.Split(',').Select(entry => entry.Split(' ', StringSplitOptions.RemoveEmptyEntries))];

    static float Time(Node node, string text) =>
        node.NumberIn(text) is >= 0 and <= 1 and var time ? time : throw node.Fault($"times run from 0 to 1 of the clip's length, not to {text}");
}
