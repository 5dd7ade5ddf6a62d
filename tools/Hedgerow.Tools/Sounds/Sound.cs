namespace Hedgerow.Tools.Sounds;

/// <summary>One sound as the ear counts it: the clips of a list of variants, named by their stem and a number, and how often the battle played any of them.</summary>
internal sealed record Sound(string Stem, int Plays, List<ClipMeasure> Clips)
{
    static readonly char[] Digits = [.. "0123456789"];

    /// <summary>A clip's name less its trailing number: 豌豆发射2 is a 豌豆发射.</summary>
    public static string StemOf(string name) => name.TrimEnd(Digits) is { Length: > 0 } stem ? stem : name;

    /// <summary>
    /// The <paramref name="sounds"/> sounds played most often among the cues, and the sounds of the
    /// <paramref name="heardClips"/> clips played most often, the most first, each with every clip of its stem in the
    /// order of their names.
    /// </summary>
    public static List<Sound> MostHeard(IReadOnlyList<Cue> cues, IReadOnlyList<ClipMeasure> clips, int sounds, int heardClips)
    {
        var bySound = Ranked(cues.CountBy(cue => StemOf(cue.Clip.Name)));
        var held = bySound.Take(sounds).Select(plays => plays.Key)
            .Union(Ranked(cues.CountBy(cue => cue.Clip.Name)).Take(heardClips).Select(plays => StemOf(plays.Key)))
            .ToHashSet();
        return
        [
            .. bySound.Where(plays => held.Contains(plays.Key)).Select(plays => new Sound(plays.Key, plays.Value,
                [.. clips.Where(clip => StemOf(clip.Clip.Name) == plays.Key).OrderBy(clip => clip.Clip.Name, StringComparer.Ordinal)])),
        ];

        static List<KeyValuePair<string, int>> Ranked(IEnumerable<KeyValuePair<string, int>> plays) =>
            [.. plays.OrderByDescending(play => play.Value).ThenBy(play => play.Key, StringComparer.Ordinal)];
    }
}
