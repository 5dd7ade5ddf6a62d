/*
 * Checks the game's clips and mixes against set limits and turns the outcome into an exit code.
 * Run loads the content and has WriteClips measure each clip; the Print methods work from those
 * measures, from the distances between clips and from a recorded battle. Each Print method writes
 * its table to the console and adds what breaks a limit to the one list of faults handed along, so
 * that a failed check does not stop the later ones. WriteClips must run before the battle is
 * recorded, because sounds that do not load add their content faults there, and with any such
 * fault the battle and the mixes are skipped.
 */
using System.CommandLine;

namespace Hedgerow.Tools.Sounds;

/// <summary>
/// The sound sheet: every clip and a few hard mixes as WAV files, a table of how loud each is against the plan of
/// levels, and how the mixer holds up; it fails on whatever a listener would hear as a fault.
/// </summary>
internal static class SoundsCommand
{
    /// <summary>
    /// Applies to each of the two lists that PrintPairs writes, so up to twenty pairs are shown.
    /// The check on clips of different roles goes through all the pairs, not only those shown.
    /// </summary>
    const int ClosestPairs = 10;

    /// <summary>Seconds: a blast rings this long at most, where a jingle goes on.</summary>
    const float ShortClip = 1.5f;

    /// <summary>How far apart two runs of the raw sum over full scale are still one.</summary>
    const double OverGap = 0.05;

    /// <summary>
    /// The order in which PrintClips lists the tiers. The names must match ClipMeasure.Tier
    /// exactly: Array.IndexOf gives -1 for a tier that is missing here, which would sort it before
    /// "often".
    /// </summary>
    static readonly string[] Tiers = ["often", "sometimes", "rarely", "interface", "ambient"];

    /// <summary>
    /// Exact clip names, not stems: PrintBlasts finds a clip by its whole name, so renaming one of
    /// these sounds, or giving it a number, is reported as a missing sound until the name is
    /// changed here too.
    /// </summary>
    static readonly string[] Blasts = ["樱桃炸弹爆炸", "土豆地雷爆炸", "燃爆殉爆", "根除者_爆炸"];

    /// <summary>
    /// Looked up by whole name like the blasts. The pop is timed beside them but held to a longest
    /// time instead of a shortest one, and the gong has a check of its own in PrintGong.
    /// </summary>
    const string Pop = "气球僵尸_爆", Gong = "警锣";

    /// <summary>The most heard clips drawn on the sheet of spectrograms, the battle's and then the first level's: what a player hears nearly all the time.</summary>
    const int PictureClips = 40;

    /// <summary>The battle's most played clips that the sheet names beside it.</summary>
    const int MostPlayedNamed = 10;

    /// <summary>
    /// Binds the one required option to Run. The number that Run returns becomes the exit code of
    /// the command, which is how a script learns that the sheet found faults.
    /// </summary>
    public static Command Command()
    {
        var output = new Option<string>("--out") { Description = "The folder to write.", Required = true };
        var command = new Command("sounds", "Writes every clip and a few mixes as WAV files, and checks the clips against the plan of levels.") { output };
        command.SetAction(arguments => Run(arguments.GetRequiredValue(output)));
        return command;
    }

    /// <summary>
    /// Returns 0 when no check failed and 1 otherwise. The faults are gathered while the tables are
    /// written and listed together at the end, so that one run shows all that it found.
    /// </summary>
    static int Run(string folder)
    {
        var content = Session.LoadContent();
        var faults = new List<string>();
        // Comes before the content's faults are counted, since a sound is only looked up here and
        // one that does not load adds its fault then. Counted any earlier, the battle would be
        // played without that sound.
        var clips = WriteClips(content, folder);
        var pairs = Likeness.Pairs(clips);
        // Keyed by the two names in the order in which the pair holds them. Apart asks with the
        // ordinally lesser name first, so A has to sort before B in every pair; WriteClips hands
        // the clips over in ordinal order, and a change to that sorting could make the lookups
        // fail.
        var distances = pairs.ToDictionary(pair => (pair.A.Clip.Name, pair.B.Clip.Name), pair => pair.Distance);
        // A battle cannot be played, nor a crowd mixed, with a sound that did not load.
        var battle = content.Faults.Lines.Count == 0 ? Battle.Record(content) : (Cues: [], From: 0);
        // A cue with a negative frame began before the recorded window and only rings on into it,
        // so it does not count as a play. When no battle was recorded the list is empty, and
        // PrintMostHeard then writes its heading alone.
        var mostHeard = Sound.MostHeard([.. battle.Cues.Where(cue => cue.Frame >= 0)], clips, Thresholds.MostHeard, Thresholds.MostHeardClips);
        PrintClips(clips, faults);
        PrintMostHeard(mostHeard, distances, faults);
        PrintBlasts(clips, distances, faults);
        PrintGong(clips, faults);
        // Counted again after the battle was recorded, so the mixes are skipped for a fault noted
        // in the meantime as well as for one from loading.
        if (content.Faults.Lines.Count == 0)
            PrintMixes(content, clips, battle, mostHeard, folder, faults);
        PrintPairs(pairs, faults);
        // Added after all the checks, so that a content fault noted as late as the mixes still
        // fails the run.
        faults.AddRange(content.Faults.Lines);
        Console.WriteLine();
        foreach (var fault in faults)
            Console.WriteLine($"FAULT {fault}");
        Console.WriteLine($"faults={faults.Count}");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Returns the measures in ordinal order of the clips' names, which AsOrdered keeps although
    /// the clips are measured in parallel. Sounds that did not load are left out, so the later
    /// checks never meet a null clip.
    /// </summary>
    static List<ClipMeasure> WriteClips(Catalogue content, string folder)
    {
        // Creates the sheet's own folder along with this one, which the table below needs before
        // it can be opened.
        Directory.CreateDirectory(Path.Combine(folder, "clips"));
        // A sound that does not load is a content fault, which the sheet reports at its end.
        var clips = content.Names(DefinitionKind.Sound).Order(StringComparer.Ordinal)
            .Select(name => (Clip: content.FindSound(name), content.SourceOf(DefinitionKind.Sound, name).File))
            .Where(sound => sound.Clip is not null).ToList()
            // Read one by one, so that the faults of sounds that do not load come in the order of their names; a clip's
            // samples are made when first asked for, so they are rendered and measured side by side.
            .AsParallel().AsOrdered().Select(sound => ClipMeasure.Of(sound.Clip!, sound.File)).ToList();
        using var table = new StreamWriter(Path.Combine(folder, "clips.tsv"));
        table.WriteLine("name\trole\tplays\tsource\tbright\tharsh\tattack\tloss");
        foreach (var clip in clips)
        {
            Wav.Write(Path.Combine(folder, "clips", clip.Clip.Name + ".wav"), clip.Clip.Samples);
            // Written in the invariant culture, so that a program reading the table finds a
            // decimal point on every machine. The shares stay fractions here, where the console
            // shows percentages: 0.2500 in the table is 25% on the screen.
            table.WriteLine(FormattableString.Invariant(
                $"{clip.Clip.Name}\t{ClipMeasure.Lower(clip.Clip.Role)}\t{ClipMeasure.Lower(clip.Clip.Plays)}\t{clip.Source}\t{clip.Brightness:0.0000}\t{clip.Harshness:0.0000}\t{clip.Attack:0.0000}\t{clip.HighPassLoss:0.00}"));
        }
        return clips;
    }

    /// <summary>
    /// Lists and checks each clip on its own, then gives the median of each tier, the clips that
    /// lose most on small speakers and, through PrintOften, the checks of the frequent clips.
    /// </summary>
    static void PrintClips(List<ClipMeasure> clips, List<string> faults)
    {
        Console.WriteLine($"Every clip by tier, the loudest first. LUFS-M is the loudest 400 ms; loss is the RMS that a 4th-order {Thresholds.SmallSpeaker:0} Hz high-pass takes; " +
            $"bright is the share of energy above {Thresholds.Bright:0} Hz, attack that share in the first {1000 * Thresholds.AttackSeconds:0} ms from the onset.");
        // Names are padded by Pad and not by a width in the format, which counts characters: 警锣 in
        // 26 columns takes PadRight to 24, which is 2 characters and 22 spaces, or 4 + 22 = 26
        // columns on the screen.
        Console.WriteLine($"{Pad("name", 26)}{"role",-10}{"plays",-10}{"target",7}{"LUFS-M",8}{"off",6}{"peak",6}{"loss",6}{"bright",7}{"attack",7}");
        foreach (var clip in clips.OrderBy(clip => Array.IndexOf(Tiers, clip.Tier)).ThenByDescending(clip => clip.Loudness))
        {
            Console.WriteLine($"{Pad(clip.Clip.Name, 26)}{ClipMeasure.Lower(clip.Clip.Role),-10}{ClipMeasure.Lower(clip.Clip.Plays),-10}" +
                $"{clip.TierTarget,7:0.#}{clip.Loudness,8:0.0}{clip.Deviation,6:+0.0;-0.0;0.0}{clip.Peak,6:0.00}{clip.HighPassLoss,6:0.0}" +
                $"{100 * clip.Brightness,6:0}%{100 * clip.Attack,6:0}%");
            var name = $"{clip.Clip.Name} ({clip.Tier})";
            // The deviation is signed, so a clip fails for being too loud as well as too quiet.
            // Rounding is allowed on top of the band, though the message names the band alone.
            if (Math.Abs(clip.Deviation) > SoundPlan.Band + Thresholds.Rounding)
                faults.Add($"{name} is {clip.Loudness:0.0} LUFS-M, {clip.Deviation:+0.0;-0.0;0.0} LU from its tier's {clip.TierTarget:0.#}, beyond ±{SoundPlan.Band:0}.");
            if (clip.Loudness < Thresholds.Faintest)
                faults.Add($"{name} is {clip.Loudness:0.0} LUFS-M, under {Thresholds.Faintest:0}.");
            // The limit depends on the clip, so two clips with the same loss can fare differently;
            // the message gives the limit that was applied.
            var lossLimit = Thresholds.LossLimit(clip.Clip);
            if (clip.HighPassLoss > lossLimit)
                faults.Add($"{name} loses {clip.HighPassLoss:0.0} dB RMS through a 4th-order {Thresholds.SmallSpeaker:0} Hz high-pass, more than {lossLimit:0}.");
            // Reaching the limit is already a fault here, unlike the checks above, which let a
            // clip stand exactly on its limit.
            if (clip.Peak >= Thresholds.Peak)
                faults.Add($"{name} peaks at {clip.Peak:0.000}, at or over {Thresholds.Peak}.");
        }
        Console.WriteLine();
        Console.WriteLine("Median by tier:");
        // Only tiers that have clips form a group, so the median is never asked of an empty list.
        foreach (var tier in clips.GroupBy(clip => clip.Tier).OrderBy(tier => Array.IndexOf(Tiers, tier.Key)))
        {
            var median = MixMeasure.Median(tier.Select(clip => clip.Loudness));
            // The rare tier holds the explosions a little over the rest.
            var targets = tier.Select(clip => clip.TierTarget).Distinct().Order().Select(target => $"{target:0.#}");
            // A tier whose clips have different targets shows each of them once, the lowest first:
            // targets of -20, -18 and -20 read "-20 or -18".
            Console.WriteLine($"  {tier.Key,-10}{median,7:0.0} LUFS-M, target {string.Join(" or ", targets)}, {tier.Count()} clips");
        }
        var worst = clips.OrderByDescending(clip => clip.HighPassLoss).Take(8);
        Console.WriteLine($"Small speakers: the most lost, at most {Thresholds.OftenLoss:0} dB for a frequent clip and {Thresholds.AnyLoss:0} for any: " +
            string.Join(", ", worst.Select(clip => $"{clip.Clip.Name} {clip.HighPassLoss:0.0}")));
        PrintOften(clips, faults);
    }

    /// <summary>
    /// Holds the clips that SoundPlan.IsFrequent picks to two different rules: harshness is judged
    /// clip by clip, but brightness only by the median, so a few dull clips pass as long as the
    /// middle one is bright enough.
    /// </summary>
    static void PrintOften(List<ClipMeasure> clips, List<string> faults)
    {
        // Sorted by harshness, the worst first, which is what lets the list below take its ten
        // worst from the front.
        var often = clips.Where(clip => SoundPlan.IsFrequent(clip.Clip)).OrderByDescending(clip => clip.Harshness).ToList();
        Console.WriteLine();
        Console.WriteLine($"Harshness: the share of a clip's energy in {Thresholds.HarshFrom:0}-{Thresholds.HarshTo:0} Hz, from its power spectrum; " +
            $"the often tier's worst ten, at most {100 * Thresholds.Harsh:0}%:");
        Console.WriteLine($"  {string.Join(", ", often.Take(10).Select(clip => $"{clip.Clip.Name} {100 * clip.Harshness:0}%"))}");
        foreach (var clip in often.Where(clip => clip.Harshness > Thresholds.Harsh))
            faults.Add($"{clip.Clip.Name} (often) has {100 * clip.Harshness:0}% of its energy in {Thresholds.HarshFrom:0}-{Thresholds.HarshTo:0} Hz, more than {100 * Thresholds.Harsh:0}%.");
        // With no frequent clips there is no median to take, and nothing further to judge.
        if (often.Count == 0)
            return;
        var bright = MixMeasure.Median(often.Select(clip => (float)clip.Brightness));
        var dull = often.OrderBy(clip => clip.Brightness).Take(8);
        Console.WriteLine($"Brightness of the often tier, {often.Count} clips: median {100 * bright:0.0}% above {Thresholds.Bright:0} Hz, at least {100 * Thresholds.OftenBright:0}%; " +
            $"the dullest: {string.Join(", ", dull.Select(clip => $"{clip.Clip.Name} {100 * clip.Brightness:0}%"))}");
        if (bright < Thresholds.OftenBright)
            faults.Add($"The often tier's median clip has {100 * bright:0.0}% of its energy above {Thresholds.Bright:0} Hz, under {100 * Thresholds.OftenBright:0}%.");
    }

    /// <summary>
    /// Judges the sounds that Sound.MostHeard chose by stricter limits than PrintClips has for
    /// clips at large: each clip by its brightness, attack and loss, and each sound by the number,
    /// the names and the likeness of its variants.
    /// </summary>
    static void PrintMostHeard(List<Sound> sounds, Dictionary<(string, string), double> pairs, List<string> faults)
    {
        Console.WriteLine();
        Console.WriteLine($"The battle's {Thresholds.MostHeard} most played sounds, the variants of a list as one, and those of its {Thresholds.MostHeardClips} most played clips: each clip at least {100 * Thresholds.MostHeardBright:0}% bright, " +
            $"{100 * Thresholds.Attack:0}% in its attack and at most {Thresholds.MostHeardLoss:0} dB lost; each sound {Thresholds.Variants} or more clips STEM1, STEM2, ..., " +
            $"any two at least {Thresholds.VariantsApart:0} dB apart by likeness:");
        foreach (var sound in sounds)
        {
            Console.WriteLine($"  {Pad(sound.Stem, 22)}{sound.Plays,4} plays");
            foreach (var clip in sound.Clips)
            {
                Console.WriteLine($"    {Pad(clip.Clip.Name, 24)}bright {100 * clip.Brightness,3:0}%  attack {100 * clip.Attack,3:0}%  loss {clip.HighPassLoss,4:0.0} dB");
                if (clip.Brightness < Thresholds.MostHeardBright)
                    faults.Add($"{clip.Clip.Name}, among the most heard, has {100 * clip.Brightness:0}% of its energy above {Thresholds.Bright:0} Hz, under {100 * Thresholds.MostHeardBright:0}%.");
                if (clip.Attack < Thresholds.Attack)
                    faults.Add($"{clip.Clip.Name}, among the most heard, has {100 * clip.Attack:0}% of its first {1000 * Thresholds.AttackSeconds:0} ms above {Thresholds.Bright:0} Hz, under {100 * Thresholds.Attack:0}%.");
                if (clip.HighPassLoss > Thresholds.MostHeardLoss)
                    faults.Add($"{clip.Clip.Name}, among the most heard, loses {clip.HighPassLoss:0.0} dB RMS through a small speaker's high-pass, more than {Thresholds.MostHeardLoss:0}.");
            }
            // The names a sound of this many clips must have, numbered from 1 without a gap. Three
            // clips X1, X2 and X4 fail, since X4 is not among X1, X2 and X3; a lone clip named X
            // fails as well. A set is used because the clips come in ordinal order, where X10
            // stands before X2.
            var named = Enumerable.Range(1, sound.Clips.Count).Select(number => sound.Stem + number).ToHashSet();
            if (sound.Clips.Count < Thresholds.Variants || !sound.Clips.TrueForAll(clip => named.Contains(clip.Clip.Name)))
                faults.Add($"{sound.Stem}, among the most heard, is {string.Join(", ", sound.Clips.Select(clip => clip.Clip.Name))}: " +
                    $"it needs {Thresholds.Variants} or more clips named {sound.Stem}1, {sound.Stem}2, ... .");
            // Made into a list because it is gone through more than once below, while Apart works
            // its pairs out anew each time it is enumerated. A sound with a single clip has no
            // pairs and gets no line.
            var apart = Apart(sound.Clips, pairs).ToList();
            if (apart.Count > 0)
                Console.WriteLine($"    apart: {string.Join(", ", apart.Select(pair => $"{pair.A}~{pair.B} {pair.Distance:0.00}"))}");
            foreach (var pair in apart.Where(pair => pair.Distance < Thresholds.VariantsApart))
                faults.Add($"{pair.A} ~ {pair.B} are {pair.Distance:0.00} dB apart by likeness, under the {Thresholds.VariantsApart:0} that variants need to differ in timbre.");
        }
    }

    /// <summary>Every two of the clips and their log-mel distance, in the order of the clips.</summary>
    static IEnumerable<(string A, string B, double Distance)> Apart(IReadOnlyList<ClipMeasure> clips, Dictionary<(string, string), double> pairs)
    {
        // Starting j after i gives each pair once and never a clip with itself: three clips give
        // 0-1, 0-2 and 1-2.
        for (var i = 0; i < clips.Count; i++)
            for (var j = i + 1; j < clips.Count; j++)
            {
                // The key needs the lesser name first, whatever the order of the list. The blasts
                // show why: 樱桃炸弹爆炸 stands before 土豆地雷爆炸 in Blasts but sorts after it ordinally, so
                // the two are swapped for the lookup. The names are returned in the order of the
                // list, and a pair that was never measured throws.
                var (a, b) = (clips[i].Clip.Name, clips[j].Clip.Name);
                yield return (a, b, pairs[string.CompareOrdinal(a, b) < 0 ? (a, b) : (b, a)]);
            }
    }

    /// <summary>
    /// Checks that each blast lasts, cracks and holds its level, and that the blasts differ from
    /// one another. The pop goes through the same loop with only its length judged.
    /// </summary>
    static void PrintBlasts(List<ClipMeasure> clips, Dictionary<(string, string), double> pairs, List<string> faults)
    {
        Console.WriteLine();
        Console.WriteLine($"Blasts: heard for, the seconds to the last 10 ms over {Thresholds.Audible:0} dBFS RMS, at least {Thresholds.BlastLasts}, the pop at most {Thresholds.PopLasts}; " +
            $"crack, the share of the first {1000 * Thresholds.CrackSeconds:0} ms from the onset in {Thresholds.CrackFrom:0}-{Thresholds.CrackTo:0} Hz, at least {100 * Thresholds.Crack:0}%; " +
            $"held, seconds from the loudest 50 ms to the first {Thresholds.BlastRange:0} dB under it, at least {Thresholds.BlastHeld}:");
        // Only the blasts that were found, so that a missing one costs its own fault and does not
        // break the comparison at the end.
        var blasts = new List<ClipMeasure>();
        foreach (var (name, isBlast) in Blasts.Select(name => (name, true)).Append((Pop, false)))
        {
            if (clips.Find(clip => clip.Clip.Name == name) is not { } clip)
            {
                faults.Add($"There is no sound {name} to time.");
                continue;
            }
            var samples = clip.Clip.Samples;
            var (crack, held) = (Timbre.FrontShare(samples, Thresholds.CrackSeconds, Thresholds.CrackFrom, Thresholds.CrackTo), Timbre.HeldWithin(samples, Thresholds.BlastRange));
            Console.WriteLine($"  {Pad(name, 16)}heard {clip.Audible,5:0.00} s of {clip.Clip.Length:0.00}" + (isBlast ? $", crack {100 * crack,3:0}%, held {held:0.00} s" : ""));
            if (isBlast && clip.Audible < Thresholds.BlastLasts)
                faults.Add($"{name} is heard for {clip.Audible:0.00} s, under the {Thresholds.BlastLasts} s a blast needs.");
            if (!isBlast && clip.Audible > Thresholds.PopLasts)
                faults.Add($"{name} is heard for {clip.Audible:0.00} s, over the {Thresholds.PopLasts} s a pop may last.");
            // The pop leaves here: crack and hold are not asked of it, and it must stay out of the
            // list whose members are compared with each other.
            if (!isBlast)
                continue;
            // Added before the last two checks and whatever they find, so that a blast with a
            // fault is still compared with the others.
            blasts.Add(clip);
            if (crack < Thresholds.Crack)
                faults.Add($"{name} has {100 * crack:0}% of its first {1000 * Thresholds.CrackSeconds:0} ms in {Thresholds.CrackFrom:0}-{Thresholds.CrackTo:0} Hz, under {100 * Thresholds.Crack:0}%: a thud with no crack.");
            if (held < Thresholds.BlastHeld)
                faults.Add($"{name} falls {Thresholds.BlastRange:0} dB under its loudest 50 ms {held:0.00} s after it, sooner than {Thresholds.BlastHeld} s.");
        }
        var apart = Apart(blasts, pairs).ToList();
        Console.WriteLine($"  apart, at least {Thresholds.BlastsApart:0} dB: {string.Join(", ", apart.Select(pair => $"{pair.A}~{pair.B} {pair.Distance:0.00}"))}");
        foreach (var pair in apart.Where(pair => pair.Distance < Thresholds.BlastsApart))
            faults.Add($"The blasts {pair.A} ~ {pair.B} are {pair.Distance:0.00} dB apart by likeness, under {Thresholds.BlastsApart:0}: each needs its own recipe.");
    }

    /// <summary>
    /// Measures the gong's ring above one frequency. A gong that is missing is a fault, and the
    /// method then ends without measuring.
    /// </summary>
    static void PrintGong(List<ClipMeasure> clips, List<string> faults)
    {
        Console.WriteLine();
        if (clips.Find(clip => clip.Clip.Name == Gong) is not { } gong)
        {
            faults.Add($"There is no sound {Gong} to measure.");
            return;
        }
        var ring = Timbre.RingOf(gong.Clip.Samples, Thresholds.GongFrom, Thresholds.GongRange);
        Console.WriteLine($"The gong {Gong}: {100 * ring.Above:0}% of its energy above {Thresholds.GongFrom:0} Hz (at least {100 * Thresholds.GongBright:0}%); there, " +
            $"{ring.Peaks} peaks within {Thresholds.GongRange:0} dB of the strongest (at least {Thresholds.GongPeaks}), the three strongest {100 * ring.Strongest:0}% of it " +
            $"(at most {100 * Thresholds.GongStrongest:0}%), and its share falls {ring.Darkening:0.0} dB from the first 100 ms to the second half (at least {Thresholds.GongDarkening:0}).");
        // Judged apart from the three figures below, which describe only the part of the sound
        // above that frequency; a gong can fail both checks and get two faults.
        if (ring.Above < Thresholds.GongBright)
            faults.Add($"{Gong} has {100 * ring.Above:0}% of its energy above {Thresholds.GongFrom:0} Hz, under {100 * Thresholds.GongBright:0}%: it does not ring like metal.");
        // Any one of the three is enough to fail, but they share a single fault that gives all the
        // figures, so the reader has to compare them with the limits in the line above it.
        if (ring.Peaks < Thresholds.GongPeaks || ring.Strongest > Thresholds.GongStrongest || ring.Darkening < Thresholds.GongDarkening)
            faults.Add($"{Gong} rings above {Thresholds.GongFrom:0} Hz in {ring.Peaks} peaks, the three strongest {100 * ring.Strongest:0}%, darkening {ring.Darkening:0.0} dB: " +
                $"a few steady lines, not the many dying partials of struck metal.");
    }

    /// <summary>
    /// Renders five mixes, writes them and checks them, first in one table and then by the methods
    /// called at the end. It needs content without faults and a battle that was really recorded,
    /// which Run sees to.
    /// </summary>
    static void PrintMixes(Catalogue content, List<ClipMeasure> clips, (List<Cue> Cues, double From) recorded, List<Sound> mostHeard, string folder, List<string> faults)
    {
        var mixFolder = Path.Combine(folder, "mixes");
        Directory.CreateDirectory(mixFolder);
        var crowd = Mixes.CrowdKill(content);
        // The burst that tests the limiter hardest: the loudest clip short enough to be one blow, not a jingle.
        var loudestShort = clips.Where(clip => clip.Clip.Length <= ShortClip).MaxBy(clip => clip.Loudness)!;
        var eight = Mixes.EightTogether(loudestShort.Clip);
        // All the cues go into the rendering, also those with negative frames, whose clips still
        // sound when the window opens. The counts and shares printed below use only the cues that
        // begin inside it.
        var (cues, from) = recorded;
        var battle = Mixdown.Render(Battle.Name, cues, Battle.Frames);
        var heard = cues.Where(cue => cue.Frame >= 0).ToList();
        var mostPlayed = MostPlayed(heard).Take(MostPlayedNamed);
        var repeats = Mixes.Repeated([.. mostHeard.SelectMany(sound => sound.Clips).Select(clip => clip.Clip)]);
        var firstLevel = Mixdown.Render("first-level", FirstLevel.Record(content), FirstLevel.Frames);

        Console.WriteLine();
        Console.WriteLine("Mixes through the real mixer, against the raw sum of the same voices; a dip is how far the output falls under the raw sum over 10 ms where that stays under full scale.");
        Console.WriteLine($"  crowd-kill      {Mixes.Bomb}, 8 × {Mixes.Limb} a frame later, 5 × {Mixes.Fall} at 0.8 s");
        Console.WriteLine($"  eight-together  8 × {loudestShort.Clip.Name} ({loudestShort.Loudness:0.0} LUFS-M, the loudest clip of {ShortClip} s or less)");
        Console.WriteLine($"  battle          {Battle.Level}, seed {Battle.Seed}, {from:0.0}-{from + (double)Battle.Frames / World.FramesPerSecond:0.0} s of the battle, " +
            $"{heard.Count} clips, the first explosion at {Battle.Lead / World.FramesPerSecond} s");
        Console.WriteLine($"                  most heard: {string.Join(", ", mostPlayed.Select(count => $"{count.Key.Name} × {count.Value}"))}");
        Console.WriteLine($"                  most of its sound: {string.Join(", ", Shares(heard).Take(8).Select(share => $"{share.Name} {100 * share.Share:0}%"))}");
        Console.WriteLine($"  first-level     {FirstLevel.Level}, seed {FirstLevel.Seed}, the first {FirstLevel.Frames / World.FramesPerSecond} s of the battle, " +
            $"{firstLevel.Cues.Count(cue => cue.Frame >= 0)} clips");
        Console.WriteLine($"  repeats         the clips of the battle's {mostHeard.Count} most heard sounds, each {Mixes.Repeats} times 1 s apart");
        Console.WriteLine($"{"mix",-16}{"peak",7}{"raw",7}{"dip dB",8}{"at s",7}{"LUFS",7}{"dBTP",7}");
        // The order of the table and of the later passes over all the mixes. A mix added here is
        // written, drawn and held to the peak and dip limits with no further change.
        Mixdown[] mixes = [crowd, eight, battle, firstLevel, repeats];
        foreach (var mix in mixes)
        {
            mix.Write(mixFolder);
            var (peak, dip) = (MixMeasure.Peak(mix.Output), MixMeasure.DeepestDip(mix));
            // The true peak is turned from amplitude into decibels: 1 becomes 0 dBTP, and 0.5
            // becomes about -6.0.
            var (integrated, truePeak) = (Loudness.Integrated(mix.Output), 20 * Math.Log10(Loudness.TruePeak(mix.Output)));
            Console.WriteLine($"{mix.Name,-16}{peak,7:0.000}{MixMeasure.Peak(mix.Raw),7:0.000}{dip.Decibels,8:0.0}{dip.Seconds,7:0.00}{integrated,7:0.0}{truePeak,7:0.0}");
            if (peak >= Thresholds.Peak)
                faults.Add($"{mix.Name} peaks at {peak:0.000}, at or over {Thresholds.Peak}.");
            if (truePeak > Thresholds.TruePeak)
                faults.Add($"{mix.Name} has a true peak of {truePeak:0.0} dBTP, over {Thresholds.TruePeak:0}.");
            // Loudness is judged for the two recorded mixes only. The battle must stay within a
            // band, so it can be too loud or too quiet, while the first level has just a lower
            // limit.
            if (mix == battle && Math.Abs(integrated - Thresholds.BattleLoudness) > Thresholds.BattleBand)
                faults.Add($"battle integrates at {integrated:0.0} LUFS, beyond {Thresholds.BattleLoudness:0} ± {Thresholds.BattleBand:0}.");
            if (mix == firstLevel && integrated < Thresholds.FirstLevelLoudness)
                faults.Add($"first-level integrates at {integrated:0.0} LUFS, under {Thresholds.FirstLevelLoudness:0}.");
        }

        // The stretch starts after the mixer's latency, where the bomb comes out, and is a tenth
        // of a second long: a rate of 48000 would give 4800 samples. The same stretch is cut from
        // all the buffers compared below.
        var (bombStart, bombLength) = (Mixer.Latency, Mixer.SampleRate / 10);
        // Two comparisons that tell causes apart. The first sets the bomb in the crowd against the
        // bomb alone, and so holds both the limiter's work and the limbs' added sound; the second
        // sets the crowd against its own raw sum, and so holds the limiter's work only. If they
        // read -1.0 and -3.0 dB, the limbs make up the 2.0 between.
        var held = MixMeasure.Against(crowd.Output.AsSpan(bombStart, bombLength), Mixes.BombAlone(content).Output.AsSpan(bombStart, bombLength));
        var limited = MixMeasure.Against(crowd.Output.AsSpan(bombStart, bombLength), crowd.Raw.AsSpan(bombStart, bombLength));
        Console.WriteLine($"crowd-kill: the bomb's first 100 ms is {held:+0.0;-0.0;0.0} dB against the bomb alone; " +
            $"the limiter gives {limited:+0.0;-0.0;0.0} dB of that, the limbs over it the rest.");
        // Taken without its sign, so a bomb swollen by the other sounds fails just as one pushed
        // down by the limiter does.
        if (Math.Abs(held) > Thresholds.BombHeld)
            faults.Add($"In crowd-kill the bomb's first 100 ms is {held:+0.0;-0.0;0.0} dB against the bomb alone; at most ±{Thresholds.BombHeld:0}.");

        PrintOvers(battle, faults);
        // The battle's one long transform runs while the pictures are drawn.
        var spectrum = Task.Run(() => new Spectrum(battle.Output));
        DrawPictures(mixes, battle, firstLevel, Path.Combine(folder, "pictures"));

        // Waits here for the transform started above if the pictures were done first. A failure
        // inside that task also surfaces at this line.
        PrintBalance(spectrum.Result, faults);
        PrintStandings([battle, firstLevel], faults);
        PrintAwayFromRare(mixes, faults);
        PrintShares(firstLevel, faults);
    }

    /// <summary>Draws each mix's spectrogram, and one sheet of the clips heard most.</summary>
    static void DrawPictures(Mixdown[] mixes, Mixdown battle, Mixdown firstLevel, string folder)
    {
        Directory.CreateDirectory(folder);
        // Calls Pictures.Mix from several threads at once, so it must not rely on state shared
        // between mixes. The loop returns only when each mix has been drawn.
        Parallel.ForEach(mixes, mix => Pictures.Mix(mix, folder));
        // The battle holds fewer clips than the sheet draws; the first level's fill it.
        static IEnumerable<(SoundClip Clip, string Plays)> Ranked(Mixdown mix) =>
            MostPlayed(mix.Cues).Select(count => (count.Key, $"× {count.Value} in {mix.Name}"));
        // The battle's clips come first, so a clip heard in both mixes keeps its count from the
        // battle, and the first level only fills what is left: after 25 clips from the battle, at
        // most 15 more are taken.
        Pictures.Clips([.. Ranked(battle).Concat(Ranked(firstLevel)).DistinctBy(clip => clip.Clip).Take(PictureClips)],
            Path.Combine(folder, "clips.png"));
    }

    /// <summary>The clips heard among the cues and how often each plays, the most played first and then by name.</summary>
    static IEnumerable<KeyValuePair<SoundClip, int>> MostPlayed(IEnumerable<Cue> cues) => cues.Where(cue => cue.Frame >= 0).CountBy(cue => cue.Clip)
        .OrderByDescending(count => count.Value).ThenBy(count => count.Key.Name, StringComparer.Ordinal);

    /// <summary>
    /// Lists where the battle's raw sum goes over full scale and faults each such stretch that no
    /// explosion accounts for.
    /// </summary>
    static void PrintOvers(Mixdown battle, List<string> faults)
    {
        // Explosions that began before the window are kept, with negative times, because their
        // aftermath can reach into it.
        var explosions = battle.Cues.Where(cue => cue.Clip.Role == SoundRole.Explosion).Select(cue => (cue.Clip.Name, Seconds: Mixdown.SecondsOf(cue))).ToList();
        // Only the time from an explosion's start onwards is excused. With an explosion at 5.00 s,
        // an over at 4.99 s is not covered by it.
        bool Excused(double time) => explosions.Exists(explosion => explosion.Seconds <= time && time - explosion.Seconds <= Thresholds.AfterExplosion);
        var overs = MixMeasure.Overs(battle.Raw, OverGap, Excused);
        Console.WriteLine($"battle: explosions at {string.Join(", ", explosions.Select(explosion => $"{explosion.Seconds:0.00} s ({explosion.Name})"))}; " +
            $"the raw sum passes full scale {(overs.Count == 0 ? "nowhere" : "at")}");
        foreach (var over in overs)
        {
            Console.WriteLine($"  {over.From,6:0.00}-{over.To:0.00} s, peak {over.Peak:0.00}, {(over.IsExcused ? "within" : "NOT within")} {Thresholds.AfterExplosion} s of an explosion");
            if (!over.IsExcused)
                faults.Add($"In battle the raw sum passes full scale ({over.Peak:0.00}) at {over.From:0.00}-{over.To:0.00} s, farther than {Thresholds.AfterExplosion} s from an explosion.");
        }
    }

    /// <summary>
    /// Compares each rare event with what was heard just before it. An event with too little sound
    /// before it is still printed, but can never become a fault.
    /// </summary>
    static void PrintStandings(Mixdown[] mixes, List<string> faults)
    {
        Console.WriteLine();
        Console.WriteLine($"Rare events over what is heard: each one's loudest 400 ms against the median momentary loudness of the {Thresholds.Lawn:0} s before it, " +
            $"of the windows over {Thresholds.Heard:0} LUFS-M, at least {Thresholds.OverLawn:0} LU, the cherry bomb in the battle {Thresholds.BombOverBattle:0}; " +
            $"with less than {Thresholds.LeastHeard} s heard before it, an event is not judged:");
        foreach (var mix in mixes)
            foreach (var standing in MixMeasure.Standings(mix, mix.Cues.Where(cue => SoundPlan.IsRareEvent(cue.Clip)), Thresholds.Lawn))
            {
                // The stricter limit is for the bomb in the battle alone; the same clip in the
                // first level is held to the general one.
                var least = mix.Name == Battle.Name && standing.Clip == Mixes.Bomb ? Thresholds.BombOverBattle : Thresholds.OverLawn;
                Console.WriteLine($"  {mix.Name,-12}{standing.Seconds,7:0.00} s  {Pad(standing.Clip, 16)}{standing.Loudest,6:0.0} over " +
                    (standing.IsJudged ? $"{standing.Lawn,6:0.0}: {standing.Over,5:+0.0;-0.0} LU (at least {least:0}), {standing.Heard:0.00} s heard" : $"{standing.Heard:0.00} s heard: not judged"));
                if (standing.IsJudged && standing.Over < least)
                    faults.Add($"In {mix.Name} {standing.Clip} at {standing.Seconds:0.00} s stands {standing.Over:+0.0;-0.0} LU over what is heard before it, under {least:0}.");
            }
    }

    /// <summary>
    /// Both shares are of the whole output's energy, and the second, given no upper end, takes
    /// everything above its frequency.
    /// </summary>
    static void PrintBalance(Spectrum spectrum, List<string> faults)
    {
        var (boxy, bright) = (spectrum.Share(Thresholds.BoxFrom, Thresholds.BoxTo), spectrum.Share(Thresholds.Bright));
        Console.WriteLine();
        Console.WriteLine($"battle's balance, from the power spectrum of its output: {100 * boxy:0.0}% in {Thresholds.BoxFrom:0}-{Thresholds.BoxTo:0} Hz (at most {100 * Thresholds.Boxy:0}%), " +
            $"{100 * bright:0.0}% above {Thresholds.Bright:0} Hz (at least {100 * Thresholds.BattleBright:0}%)");
        if (boxy > Thresholds.Boxy)
            faults.Add($"battle has {100 * boxy:0}% of its energy in {Thresholds.BoxFrom:0}-{Thresholds.BoxTo:0} Hz, more than {100 * Thresholds.Boxy:0}%: dull and boxy.");
        if (bright < Thresholds.BattleBright)
            faults.Add($"battle has {100 * bright:0}% of its energy above {Thresholds.Bright:0} Hz, under {100 * Thresholds.BattleBright:0}%.");
    }

    /// <summary>
    /// Looks for places where the mixer pushes the sound down without a rare event to explain it,
    /// in all five mixes.
    /// </summary>
    static void PrintAwayFromRare(Mixdown[] mixes, List<string> faults)
    {
        Console.WriteLine();
        Console.WriteLine($"Away from rare events: the deepest 10 ms dip under the raw sum, leaving out from 10 ms before each rare event's start to {Thresholds.AfterRare:0} s after it, " +
            $"and windows whose raw sum is under -60 dBFS; at most {Thresholds.AwayDip:0} dB:");
        foreach (var mix in mixes)
        {
            var starts = mix.Cues.Where(cue => SoundPlan.IsRareEvent(cue.Clip)).Select(Mixdown.SecondsOf).ToList();
            // The test picks the windows to leave out, those that overlap a span from 10 ms before
            // a start to AfterRare seconds after it. For a start at 5.00 s, the window 4.985-4.995
            // is left out, as it ends after 4.99, while 4.970-4.980 counts. A mix with no rare
            // events has all its windows considered.
            var (dip, at) = MixMeasure.DeepestDipOutside(mix, (from, to) => starts.Exists(start => to > start - 0.01 && from < start + Thresholds.AfterRare));
            Console.WriteLine($"  {mix.Name,-16}{dip,5:0.0} dB at {at:0.00} s");
            if (dip > Thresholds.AwayDip)
                faults.Add($"{mix.Name} falls {dip:0.0} dB under its raw sum at {at:0.00} s, more than {Thresholds.AfterRare:0} s after any rare event; at most {Thresholds.AwayDip:0}.");
        }
    }

    /// <summary>
    /// Shows the ten clips with the largest shares but checks every clip, so that no single sound
    /// makes up too much of the first level.
    /// </summary>
    static void PrintShares(Mixdown firstLevel, List<string> faults)
    {
        var shares = Shares(firstLevel.Cues.Where(cue => cue.Frame >= 0));
        Console.WriteLine();
        Console.WriteLine($"first-level by clip: each clip's energy times its volume squared, summed over its plays, as a share of all; at most {100 * Thresholds.OneClipShare:0}% for any one:");
        Console.WriteLine($"  {string.Join(", ", shares.Take(10).Select(share => $"{share.Name} {100 * share.Share:0.0}%"))}");
        foreach (var share in shares.Where(share => share.Share > Thresholds.OneClipShare))
            faults.Add($"{share.Name} makes {100 * share.Share:0}% of first-level's energy, more than {100 * Thresholds.OneClipShare:0}%.");
    }

    /// <summary>What share of the energy of the cues each clip makes, the most first.</summary>
    static List<(string Name, double Share)> Shares(IEnumerable<Cue> cues)
    {
        // A clip's own energy is summed once, however often it is heard. The mixer spreads every clip's gain alike, and
        // a play's pitch moves its energy by a hundredth or so, so on average these are the shares as heard.
        var energy = cues.GroupBy(cue => cue.Clip).Select(group =>
            {
                var once = MixMeasure.Energy(group.Key.Samples);
                // Energy goes with the square of the amplitude, so a play at half volume adds a
                // quarter: a clip of energy 8, played at volumes 1 and 0.5, comes to 8 + 2 = 10.
                return (group.Key.Name, Energy: group.Sum(cue => cue.Volume * cue.Volume * once));
            })
            .ToList();
        // Divides each clip's sum by that of all the clips: 10 beside another clip's 30 is a share
        // of 0.25. With no cues the list is empty and nothing is divided.
        var all = energy.Sum(share => share.Energy);
        return [.. energy.Select(share => (share.Name, share.Energy / all)).OrderByDescending(share => share.Item2)];
    }

    /// <summary>
    /// Relies on the pairs coming closest first: both lists take their pairs from the front, and
    /// the fault names the first one as the closest.
    /// </summary>
    static void PrintPairs(List<Pair> pairs, List<string> faults)
    {
        Console.WriteLine();
        Console.WriteLine("Closest pairs by log-mel distance (dB), each clip at its loudest moment and level-free:");
        Console.WriteLine("  of different roles");
        foreach (var pair in pairs.Where(pair => !pair.SameRole).Take(ClosestPairs))
            Console.WriteLine($"  {pair.Distance,6:0.00}  {pair.A.Clip.Name} ({ClipMeasure.Lower(pair.A.Clip.Role)}) ~ {pair.B.Clip.Name} ({ClipMeasure.Lower(pair.B.Clip.Role)})");
        Console.WriteLine("  of one role");
        foreach (var pair in pairs.Where(pair => pair.SameRole).Take(ClosestPairs))
            Console.WriteLine($"  {pair.Distance,6:0.00}  {pair.A.Clip.Name} ~ {pair.B.Clip.Name} ({ClipMeasure.Lower(pair.A.Clip.Role)})");
        // Only pairs of different roles can fail here, and however many do, they make one fault
        // with their number and the closest example. Likeness within a role is judged elsewhere,
        // for the variants of the most heard sounds and for the blasts.
        var alike = pairs.Where(pair => !pair.SameRole && pair.Distance < Thresholds.DifferentRoles).ToList();
        if (alike.Count > 0)
            faults.Add($"{alike.Count} pairs of clips of different roles sound like versions of one sound, closer than {Thresholds.DifferentRoles} dB; " +
                $"the closest is {alike[0].A.Clip.Name} ~ {alike[0].B.Clip.Name} at {alike[0].Distance:0.00}. Their recipes must be told apart.");
    }

    /// <summary>A Chinese character is two columns wide.</summary>
    static string Pad(string text, int width) => text.PadRight(width - text.Count(letter => !char.IsAscii(letter)));
}
