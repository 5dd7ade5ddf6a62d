/*
 * Asks the catalogue for each named drawing, rig and sound, then builds each template and scene in
 * a World of its own, mostly for the faults this records. Results are kept just long enough to
 * inspect: drawings go through SvgCheck, built components through Omissions. A last pass searches
 * the raw text of the files for characters that no font can show.
 */
using System.Reflection;

namespace Hedgerow.Engine;

/// <summary>Builds everything in the catalogue, so that every fault ends up in <see cref="Catalogue.Faults"/>.</summary>
public static class ContentCheck
{
    public static void Run(Catalogue content)
    {
        // Runs on several threads, so whatever it reaches must tolerate parallel calls; Faults
        // locks its list for that.
        Parallel.ForEach(content.DrawingNames, name =>
        {
            if (content.FindDrawing(name) is { } drawing)
                SvgCheck.Run(drawing, content);
        });
        foreach (var name in content.Names(DefinitionKind.Rig))
            content.FindRig(name);
        foreach (var name in content.Names(DefinitionKind.Sound))
            content.FindSound(name);

        var templates = new Templates(new World(content, seed: 0));
        var nullability = new NullabilityInfoContext();
        foreach (var kind in (DefinitionKind[])[DefinitionKind.Template, DefinitionKind.Scene])
            foreach (var name in content.Names(kind))
                foreach (var component in templates.Find(kind, name)?.Tree().SelectMany(obj => obj.Components) ?? [])
                    foreach (var fault in Omissions(component, nullability))
                        content.Faults.Add(content.SourceOf(kind, name), $"{component.Owner}: {fault}");

        // Runes keep a surrogate pair together as one character. Index counts from zero, so the
        // first line is reported as 1.
        foreach (var (file, text) in content.Files)
            foreach (var (index, line) in text.Split('\n').Index())
                foreach (var character in line.EnumerateRunes().Where(character => !character.IsAscii && !content.Fonts.Has(character)))
                    content.Faults.Add(new Source(file, index + 1), $"no font has the character {character}");
    }

    static IEnumerable<string> Omissions(Component component, NullabilityInfoContext nullability)
    {
        // Null counts only where the field is declared non-nullable, so a field of type Sprite?
        // may stay empty.
        foreach (var field in ComponentType.Of(component).Settings)
            if (field.GetValue(component) is null && nullability.Create(field).ReadState == NullabilityState.NotNull)
                yield return $"{component.GetType().Name}.{field.Name} is not set";
        if (component is Armature { Autoplay: { } clip, Rig: { } rig } && !rig.Clips.ContainsKey(clip))
            yield return $"the rig {rig.Name} has no clip {clip}";
    }
}
