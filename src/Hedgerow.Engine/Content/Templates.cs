/*
 * Builds trees of scene objects in two phases. Find has Build create the whole tree, where Apply
 * sets simple properties and adds components but only queues their fields; Find then fills the
 * queue through FieldBinder and References, which may call Find for other templates. Parameters
 * flow downwards: each object adds its own 'with' values to those from above, and Substitute puts
 * them into the nodes. The dictionary built is shared by all calls, so a name yields the same
 * object each time.
 */
using System.Text.RegularExpressions;

namespace Hedgerow.Engine;

/// <summary>One world's templates and scenes, built from their definitions on first use.</summary>
internal sealed partial class Templates(World world)
{
    const int DeepestTree = 24;

    /// <summary>
    /// Holds null for a build that failed, so it is not tried again.
    /// </summary>
    readonly Dictionary<(DefinitionKind, string), SceneObject?> built = [];
    int faultsLogged;

    Catalogue Content => world.Content;

    public SceneObject? Find(DefinitionKind kind, string name)
    {
        if (built.TryGetValue((kind, name), out var known))
            return known;
        if (Content.Concrete(kind, name) is not { } body)
            return null;

        // The whole tree exists and is on record before any field is read, so templates may refer to each other.
        List<(Component Component, Map Fields)> unfilled = [];
        // The name parameter drops everything up to the first underscore: 'enemy_goblin' gives
        // 'goblin'. Without an underscore, IndexOf gives -1 and the whole name is kept.
        var parameters = new Dictionary<string, Node> { ["name"] = new Scalar(body.Source, name[(name.IndexOf('_') + 1)..]) };
        var root = built[(kind, name)] = Content.Faults.Try(() => Build(kind, name, body.AsMap, parameters, unfilled, 0));
        // If a template found here refers back to this one, it gets the recorded root, perhaps
        // with fields still empty, instead of starting another build.
        foreach (var (component, fields) in unfilled)
            new FieldBinder(Content, (node, type) => new References(this, Content, component.Owner).Read(node, type)).Fill(component, fields);

        // The list of faults only grows, so skipping the number already logged leaves the new
        // ones. They may include faults recorded outside this class.
        foreach (var fault in Content.Faults.Lines.Skip(faultsLogged))
        {
            faultsLogged++;
            world.Log.Error(fault);
        }
        return root;
    }

    SceneObject Build(DefinitionKind kind, string name, Map own, Dictionary<string, Node> outer, List<(Component, Map)> unfilled, int depth)
    {
        // Stops a template that is among its own children, which would otherwise recurse until the
        // stack overflows.
        if (depth > DeepestTree)
            throw own.Fault($"{name} contains itself");
        var body = Content.Inherit(kind, own, []);
        var parameters = new Dictionary<string, Node>(outer);
        var given = body["with"]?.AsMap.Entries ?? [];

        // A value may use the parameters of the objects above, and failing those the ones beside it.
        var visible = given.Where(entry => !outer.ContainsKey(entry.Key)).Concat(outer).ToDictionary();
        // Outer values win: if size is 2 above and the given size refers to size, it reads 2 and
        // not itself. The result then replaces the outer value for this object and its children.
        foreach (var (key, value) in given)
            parameters[key] = Substitute(value, visible);

        var obj = new SceneObject(world, name, string.Intern(body["tag"]?.Text ?? ""));
        // Substitution happens inside the Try, so an unknown parameter costs one key and not the
        // whole object.
        foreach (var (key, node) in body.Present)
            if (key is not ("base" or "with" or "tag" or "index" or "children"))
                Content.Faults.Try(() => Apply(obj, key, Substitute(node, parameters), unfilled));
        // A child that fails to build is left out, while its siblings are still built and
        // attached.
        foreach (var (childName, child) in body["children"]?.AsMap.Present ?? [])
            Content.Faults.Try(() => Build(DefinitionKind.Template, childName, child.AsMap, parameters, unfilled, depth + 1).Attach(obj));
        return obj;
    }

    void Apply(SceneObject obj, string key, Node node, List<(Component, Map)> unfilled)
    {
        switch (key)
        {
            case "at": obj.LocalPosition = node.Pair; break;
            case "scale": obj.Scale = node.Pair; break;
            case "size": obj.Size = node.Pair; break;
            case "rotation": obj.Rotation = node.Number; break;
            case "active": obj.IsActive = node.Flag; break;
            case "layer": obj.Layer = node.Number is >= 0 and < 32 ? (int)node.Number : throw node.Fault("layers run from 0 to 31"); break;
            default:
                var type = Content.FindComponentType(key) ?? throw node.Fault($"there is no component '{key}'");
                var component = (Component)Activator.CreateInstance(type)!;
                obj.Add(component);
                var fields = Content.Inherit(DefinitionKind.Fields, node.AsMap, []);
                // The 'base' key must go, because FieldBinder would take it for a field and record
                // a fault.
                unfilled.Add((component, fields with { Entries = new(fields.Entries.Where(entry => entry.Key != "base")) }));
                break;
        }
    }

    /// <summary>Replaces each <c>&lt;parameter&gt;</c>. One that stands alone may bring a whole list with it.</summary>
    static Node Substitute(Node node, Dictionary<string, Node> parameters)
    {
        Node Lookup(Match use) => parameters.GetValueOrDefault(use.Groups[1].Value) ?? throw node.Fault($"nothing gives {use.Value} a value");

        // A parameter alone in a scalar is replaced by its whole node, which keeps its own source.
        // Inside longer text it must be a single value: after 'hit_', a name of 'goblin' gives
        // 'hit_goblin', and a list there is a fault.
        return node switch
        {
            Map map => map with { Entries = new(map.Entries.Select(entry => KeyValuePair.Create(entry.Key, Substitute(entry.Value, parameters)))) },
            Sequence list => list with { Nodes = [.. list.Nodes.Select(item => Substitute(item, parameters))] },
            Scalar scalar when Parameter().Match(scalar.Value) is { Success: true } use => use.Length == scalar.Value.Length
                ? Lookup(use)
                : scalar with { Value = Parameter().Replace(scalar.Value, each => Lookup(each).Text) },
            _ => node,
        };
    }

    [GeneratedRegex(@"<(\w+)>")]
    private static partial Regex Parameter();
}
