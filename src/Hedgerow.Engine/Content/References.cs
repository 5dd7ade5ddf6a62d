/*
 * Resolves the references written in a component's fields to scene objects, components or bound
 * methods. Read sends a Binding to ReadBinding; otherwise Locate finds the object, and Read
 * returns it or its first component of the wanted type. Locate asks Templates for a bare name, or
 * walks a path from holder, calling Nearest once for each name.
 */
using System.Reflection;

namespace Hedgerow.Engine;

/// <summary>
/// Reads what one object's fields point at: <c>$</c> is the object itself, <c>$name</c> the nearest object of that
/// name in its tree, and a bare name is a template.
/// </summary>
internal sealed class References(Templates templates, Catalogue content, SceneObject holder)
{
    public object Read(Node node, Type type)
    {
        if (type == typeof(Binding))
            return ReadBinding(node);
        var target = Locate(node, node.Text);
        return type == typeof(SceneObject)
            ? target
            : target.Components.FirstOrDefault(type.IsInstanceOfType) ?? throw node.Fault($"{target} has no {type.Name}");
    }

    /// <summary><c>$object Method argument</c>; the method is the object's own or any of its components'.</summary>
    Binding ReadBinding(Node node)
    {
        // Splits into at most three parts, so the argument keeps its spaces: '$door Say Hello
        // there' passes 'Hello there' to Say. With two parts, arguments is empty.
        if (node.Text.Split(' ', 3) is not [var path, var name, .. var arguments])
            throw node.Fault("expected '$object Method argument'");
        var obj = Locate(node, path);
        // Components are tried before the object itself. The first method with the right name and
        // parameter count wins; parameter types play no part in the choice.
        foreach (var target in obj.Components.Append<object>(obj))
            foreach (var method in target.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance))
                if (method.Name == name && method.GetParameters() is var parameters && parameters.Length == arguments.Length)
                    return new Binding(target, method, [.. arguments.Select((text, i) =>
                        new FieldBinder(content).Read(new Scalar(node.Source, text), parameters[i].ParameterType))]);
        throw node.Fault($"{obj} has no method {name} with {arguments.Length} arguments");
    }

    SceneObject Locate(Node node, string path)
    {
        if (!path.StartsWith('$'))
            return templates.Find(DefinitionKind.Template, path) ?? throw node.Fault($"there is no template '{path}'");
        // A lone '$' leaves no names to walk, so holder itself is returned.
        var found = holder;
        foreach (var name in path[1..].Split('/', StringSplitOptions.RemoveEmptyEntries))
            found = Nearest(node, found, name);
        return found;
    }

    static SceneObject Nearest(Node node, SceneObject from, string name)
    {
        // Widens the search one parent at a time. In each scope a direct child wins at once;
        // otherwise the scope's tree is searched, where two matches are a fault and none moves on
        // to the parent.
        for (var scope = from; scope is not null; scope = scope.Parent)
        {
            if (scope.Children.FirstOrDefault(child => child.Name == name) is { } child)
                return child;
            switch (scope.Tree().Where(obj => obj.Name == name).ToList())
            {
                case [var only]: return only;
                case [var first, var second, ..]: throw node.Fault($"'{name}' could be {first} or {second}; write $parent/{name}");
            }
        }
        throw node.Fault($"there is no object '{name}' near {from}");
    }
}
