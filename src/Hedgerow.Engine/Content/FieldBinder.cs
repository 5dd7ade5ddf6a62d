/*
 * Converts YAML nodes to .NET values by reflection. Fill matches each key to a public field and
 * asks Read for a value of that field's type. Read picks the conversion by type, and ReadList
 * calls back into it for each element. A type with no conversion here goes to the reference
 * callback; without a callback it is a fault.
 */
using System.Collections;
using System.Reflection;

namespace Hedgerow.Engine;

/// <summary>Fills the public fields of an object from a mapping.</summary>
/// <param name="reference">Reads the values that point at scene objects.</param>
internal sealed class FieldBinder(Catalogue content, Func<Node, Type, object>? reference = null)
{
    public void Fill(object target, Map fields)
    {
        // Each field has its own Try, so a bad value is recorded, leaves that field as it was and
        // does not stop the rest.
        foreach (var (name, node) in fields.Present)
            content.Faults.Try(() =>
            {
                var field = target.GetType().GetField(name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase);
                // A readonly field is refused in the same way as a missing one. Case is ignored,
                // so 'speed' finds Speed.
                if (field is not { IsInitOnly: false })
                    throw node.Fault($"{target.GetType().Name} has no field '{name}'");
                field.SetValue(target, Read(node, field.FieldType));
            });
    }

    public object Read(Node node, Type type)
    {
        if (type == typeof(float))
            return node.Number;
        // '3.0' gives 3, while '2.5' is refused rather than rounded.
        if (type == typeof(int))
            return float.IsInteger(node.Number) ? (int)node.Number : throw node.Fault($"expected a whole number, not '{node.Text}'");
        if (type == typeof(bool))
            return node.Flag;
        if (type == typeof(string))
            return node.Text;
        if (type.IsEnum)
            return node.EnumIn(type, node.Text);
        if (type == typeof(Vector2))
            return node.Pair;
        if (type == typeof(Vector3))
            return node.Items is [var x, var y, var z] ? new Vector3(x.Number, y.Number, z.Number) : throw node.Fault("expected [x, y, z]");
        if (type == typeof(Color))
            return ReadColor(node);
        if (type == typeof(Sprite))
            return content.FindSprite(node.Text) ?? throw node.Fault($"there is no picture '{node.Text}'");
        if (type == typeof(Rig))
            return content.FindRig(node.Text) ?? throw node.Fault($"there is no rig '{node.Text}'");
        if (type == typeof(SoundClip))
            return content.FindSound(node.Text) ?? throw node.Fault($"there is no sound '{node.Text}'");
        if (type.IsAssignableTo(typeof(IList)))
            return ReadList(node, type);
        return reference?.Invoke(node, type) ?? throw node.Fault($"content cannot set a {type.Name}");
    }

    static Color ReadColor(Node node) => node.Items switch
    {
        [var hex] => Color.FromHex(hex.Text) ?? throw node.Fault($"expected a colour such as \"#3b2a20\", not '{hex.Text}'"),
        [var r, var g, var b] => new Color(r.Number, g.Number, b.Number),
        [var r, var g, var b, var a] => new Color(r.Number, g.Number, b.Number, a.Number),
        _ => throw node.Fault("expected [r, g, b, a]"),
    };

    /// <summary>
    /// Elements are read into a typed array first; a list type is then constructed from that array.
    /// A single value gives one element, because Items wraps it.
    /// </summary>
    IList ReadList(Node node, Type type)
    {
        var items = node.Items;
        var element = type.GetElementType() ?? type.GenericTypeArguments[0];
        var array = Array.CreateInstance(element, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(Read(items[i], element), i);
        return type.IsArray ? array : (IList)Activator.CreateInstance(type, [array])!;
    }
}
