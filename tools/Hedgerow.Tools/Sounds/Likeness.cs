namespace Hedgerow.Tools.Sounds;

internal readonly record struct Pair(double Distance, ClipMeasure A, ClipMeasure B)
{
    public bool SameRole => A.Clip.Role == B.Clip.Role;
}

/// <summary>Every pair of clips by how alike they sound, the closest first.</summary>
internal static class Likeness
{
    public static List<Pair> Pairs(IReadOnlyList<ClipMeasure> clips)
    {
        // Each pair is taken once, in the order of the names.
        var ordered = clips.OrderBy(clip => clip.Clip.Name, StringComparer.Ordinal).ToList();
        var excerpts = ordered.AsParallel().AsOrdered().Select(clip => LogMel.Excerpt(clip.Clip.Samples)).ToList();
        var pairs = Enumerable.Range(0, ordered.Count).AsParallel()
            .SelectMany(i => Enumerable.Range(i + 1, ordered.Count - i - 1).Select(j => new Pair(LogMel.Distance(excerpts[i], excerpts[j]), ordered[i], ordered[j])))
            .ToList();
        return [.. pairs.OrderBy(pair => pair.Distance).ThenBy(pair => pair.A.Clip.Name, StringComparer.Ordinal).ThenBy(pair => pair.B.Clip.Name, StringComparer.Ordinal)];
    }
}
