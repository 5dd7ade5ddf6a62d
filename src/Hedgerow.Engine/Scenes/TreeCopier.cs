/*
 * Copying takes two passes over the tree. CopyStructure first builds the objects and bare
 * components, recording each source and its copy in a shared map. CopySettings then fills in the
 * component fields through Remap, which looks references up in that map. The map must be complete
 * before then, because a field may point to an object later in the tree.
 */
using System.Collections;

namespace Hedgerow.Engine;

/// <summary>Copies a tree of objects. References into the tree follow the copy; all others are kept.</summary>
internal sealed class TreeCopier
{
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public SceneObject Copy(SceneObject root)
    {
        var copy = CopyStructure(root);
        CopySettings(root);
        // Left in place, these entries would keep old copies alive and redirect a later tree's
        // references to them.
        copies.Clear();
        return copy;
    }

    SceneObject CopyStructure(SceneObject source)
    {
        var copy = new SceneObject(source.World, source.Name, source.Tag)
        {
            Layer = source.Layer,
            IsActive = source.IsActive,
            LocalPosition = source.LocalPosition,
            Scale = source.Scale,
            Rotation = source.Rotation,
            Size = source.Size,
        };
        copies[source] = copy;
        foreach (var component in source.Components)
        {
            var fresh = (Component)Activator.CreateInstance(component.GetType())!;
            copies[component] = fresh;
            copy.Add(fresh);
        }
        foreach (var child in source.Children)
            CopyStructure(child).Attach(copy);
        return copy;
    }

    void CopySettings(SceneObject source)
    {
        foreach (var component in source.Components)
        {
            var copy = copies[component];
            foreach (var field in ComponentType.Of(component).Settings)
                field.SetValue(copy, Remap(field.GetValue(component)));
        }
        foreach (var child in source.Children)
            CopySettings(child);
    }

    object? Remap(object? value)
    {
        switch (value)
        {
            case SceneObject or Component:
                return copies.GetValueOrDefault(value, value);
            case Binding binding:
                return binding with { Target = Remap(binding.Target)! };
            // Arrays are also IList, but their fixed size makes Add throw, so this case must
            // precede the list case. Both build a new container, so changing a copied button's
            // OnClick list leaves the template's alone.
            case Array array:
                var clone = (Array)array.Clone();
                for (var i = 0; i < clone.Length; i++)
                    clone.SetValue(Remap(array.GetValue(i)), i);
                return clone;
            case IList list:
                var own = (IList)Activator.CreateInstance(list.GetType())!;
                for (var i = 0; i < list.Count; i++)
                    own.Add(Remap(list[i]));
                return own;
            default:
                return value;
        }
    }
}
