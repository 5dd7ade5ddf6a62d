using System.Collections.Concurrent;
using System.Reflection;

namespace Hedgerow.Engine;

public enum DefinitionKind { Template, Scene, Rig, Sound, Fields }

/// <summary>An abstract definition exists only to be inherited from.</summary>
internal sealed record Definition(Node Body, bool IsAbstract);

/// <summary>
/// Everything in the content folder, by name. Names are only ever looked up here, never used as paths. Rigs, sounds
/// and drawings are built on first use and never change, so any number of worlds and threads can share them.
/// </summary>
public sealed class Catalogue
{
    readonly Dictionary<(DefinitionKind Kind, string Name), Definition> definitions = [];
    readonly Dictionary<string, (string File, string Text)> svgs = [];
    readonly Dictionary<string, Type> componentTypes;
    readonly ConcurrentDictionary<string, Drawing?> drawings = [];
    readonly ConcurrentDictionary<string, Rig?> rigs = [];
    readonly ConcurrentDictionary<string, SoundClip?> sounds = [];

    /// <param name="files">The text of every YAML and SVG file, by its path within the content folder.</param>
    /// <param name="game">The assembly whose components the content may name, beside the engine's own.</param>
    public Catalogue(IEnumerable<(string File, string Text)> files, Fonts fonts, Assembly game)
    {
        Fonts = fonts;
        Files = [.. files.OrderBy(file => file.File, StringComparer.Ordinal)];
        componentTypes = typeof(Component).Assembly.GetExportedTypes().Concat(game.GetExportedTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
            .ToDictionary(type => type.Name);

        var byFormat = Files.ToLookup(file => Path.GetExtension(file.File));
        foreach (var svg in byFormat[".svg"])
            if (!svgs.TryAdd(Path.GetFileNameWithoutExtension(svg.File), svg))
                Faults.Add(new Source(svg.File, 1), "another drawing has this name");
        foreach (var document in byFormat[".yaml"].AsParallel().AsOrdered().Select(Parse).OfType<Map>())
            foreach (var (heading, body) in document.Entries)
                Faults.Try(() => Define(heading, body));
    }

    public Faults Faults { get; } = new();

    public Fonts Fonts { get; }

    public IEnumerable<string> DrawingNames => svgs.Keys;

    internal IReadOnlyList<(string File, string Text)> Files { get; }

    /// <summary>Reads the content folder that <see cref="FindFolder"/> finds from the program's own.</summary>
    public static Catalogue Load(Assembly game)
    {
        var folder = FindFolder(AppContext.BaseDirectory);
        var files = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetExtension(path) is ".yaml" or ".svg")
            .Select(path => (Path.GetRelativePath(folder, path).Replace('\\', '/'), File.ReadAllText(path)));
        return new Catalogue(files, new Fonts(Path.Combine(folder, "fonts")), game);
    }

    /// <summary>
    /// The content folder beside the program, in a macOS bundle's Resources beside its MacOS folder, or, in a
    /// checkout, the nearest one above the program.
    /// </summary>
    public static string FindFolder(string program)
    {
        var bundled = BundledFolder(program);
        if (IsInBundle(program) && IsContent(bundled))
            return Path.GetFullPath(bundled);
        for (var home = new DirectoryInfo(program); home is not null; home = home.Parent)
            if (IsContent(Path.Combine(home.FullName, "content")))
                return Path.Combine(home.FullName, "content");
        throw new DirectoryNotFoundException("The content folder is missing.");

        static bool IsContent(string folder) => Directory.Exists(Path.Combine(folder, "fonts"));
    }

    /// <summary>Where a published program keeps its content: the folder that a player is told is missing.</summary>
    public static string ShippedFolder(string program) =>
        Path.GetFullPath(IsInBundle(program) ? BundledFolder(program) : Path.Combine(program, "content"));

    // A bundle keeps its content in Contents/Resources, beside the Contents/MacOS folder that holds the program.
    static string BundledFolder(string program) => Path.Combine(program, "..", "Resources", "content");

    static bool IsInBundle(string program) => Path.GetFileName(Path.TrimEndingDirectorySeparator(program)) == "MacOS";

    public IEnumerable<string> Names(DefinitionKind kind) =>
        definitions.Where(entry => entry.Key.Kind == kind && !entry.Value.IsAbstract).Select(entry => entry.Key.Name);

    public Source SourceOf(DefinitionKind kind, string name) => definitions[(kind, name)].Body.Source;

    public Drawing? FindDrawing(string name) => drawings.GetOrAdd(name, _ =>
        svgs.ContainsKey(name) ? Faults.Try(() => new DrawingReader(svgs).Read(name)) : null);

    /// <summary>A whole drawing, <c>drawing/piece</c>, or several pieces together: <c>drawing/piece+piece</c>.</summary>
    public Sprite? FindSprite(string name) => name.Split('/', 2) is [var drawing, var pieces]
        ? FindDrawing(drawing)?.FindSprite(pieces)
        : FindDrawing(name)?.Whole;

    public Rig? FindRig(string name) => rigs.GetOrAdd(name, _ =>
        Concrete(DefinitionKind.Rig, name) is { } body ? Faults.Try(() => RigReader.Read(this, name, body.AsMap)) : null);

    public SoundClip? FindSound(string name) => sounds.GetOrAdd(name, _ =>
        Concrete(DefinitionKind.Sound, name) is { } body ? Faults.Try(() => ReadSound(name, body)) : null);

    internal string? SceneAt(int index) =>
        Names(DefinitionKind.Scene).FirstOrDefault(name => (Concrete(DefinitionKind.Scene, name) as Map)?["index"]?.Number == index);

    internal Type? FindComponentType(string name) => componentTypes.GetValueOrDefault(name);

    internal Node? Concrete(DefinitionKind kind, string name) =>
        definitions.GetValueOrDefault((kind, name)) is { IsAbstract: false } definition ? definition.Body : null;

    /// <summary>Merges a body over its bases; of several, the later wins. <paramref name="chain"/> gathers their names.</summary>
    internal Map Inherit(DefinitionKind kind, Map body, IReadOnlyList<string> chain)
    {
        var inherited = new Map(body.Source, []);
        foreach (var name in body["base"]?.Items ?? [])
        {
            if (chain.Contains(name.Text))
                throw name.Fault($"{name.Text} inherits from itself");
            var parent = definitions.GetValueOrDefault((kind, name.Text)) ?? throw name.Fault($"there is no {kind} '{name.Text}' to inherit from");
            inherited = Inherit(kind, parent.Body.AsMap, [.. chain, name.Text]).Over(inherited);
        }
        return body.Over(inherited);
    }

    Map? Parse((string File, string Text) yaml) => Faults.Try(() => YamlFile.Parse(yaml.File, yaml.Text, Faults));

    void Define(string heading, Node body)
    {
        var (kind, name, isAbstract) = heading.Split(' ') switch
        {
            [var word, var title] => (word, title, false),
            ["abstract", var word, var title] => (word, title, true),
            _ => throw body.Fault($"'{heading}' should be a kind and a name, such as 'template Obj_向日葵'"),
        };
        var key = ((DefinitionKind)body.EnumIn(typeof(DefinitionKind), kind), name);
        if (!definitions.TryAdd(key, new Definition(body, isAbstract)))
            throw body.Fault($"{heading} is already defined at {definitions[key].Body.Source}");
    }

    SoundClip ReadSound(string name, Node body)
    {
        var map = body.AsMap;
        map.Allow("role", "plays", "layers", "loudness");
        var role = Named<SoundRole>(map, "role");
        var plays = Named<SoundPlays>(map, "plays");
        var offset = map["loudness"]?.Number ?? 0;
        if (Math.Abs(offset) > SoundPlan.Band)
            throw map["loudness"]!.Fault($"a sound's loudness is at most {SoundPlan.Band} LU from its tier");
        return new(name, role, plays, [.. Required(map, "layers").Items.Select(node =>
        {
            var layer = new SoundLayer();
            new FieldBinder(this).Fill(layer, node.AsMap);
            if (layer.Wave != Waveform.Sine && (layer.Fm != 0 || layer.Partials.Length > 0))
                throw node.Fault("only a sine layer takes 'fm' or 'partials'");
            if (layer.Partials.Any(partial => partial is not ([> 0, >= 0] or [> 0, >= 0, >= 0])))
                throw node.Fault("a partial is [ratio, level] or [ratio, level, half-life], with a positive ratio and no negative level or half-life");
            if (layer.Q <= 0 || layer.Fm < 0 || layer.Index.Length == 0 || layer.Bandpass.Any(centre => centre <= 0))
                throw node.Fault("a layer's q and band-pass centres are positive, and its fm is not negative and has an index");
            return layer is { Length: > 0, At: >= 0, Spacing: >= 0, Pitch.Length: > 0, Notes.Length: > 0, Jitter: >= 0, Spread: >= 0, HalfLife: >= 0 }
                ? layer
                : throw node.Fault("a layer needs a length, a pitch and a note, cannot begin before its sound, and has no negative jitter, spread or half-life");
        })], offset);

        static Node Required(Map map, string key) => map[key] ?? throw map.Fault($"a sound needs '{key}'");

        static T Named<T>(Map map, string key) where T : struct, Enum
        {
            var node = Required(map, key);
            return (T)node.EnumIn(typeof(T), node.Text);
        }
    }
}
