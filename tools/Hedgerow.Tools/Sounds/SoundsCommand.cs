using System.CommandLine;

namespace Hedgerow.Tools.Sounds;

/// <summary>
/// The sound sheet: every clip and a few hard mixes as WAV files, a table of how loud each is against the plan of
/// levels, and how the mixer holds up; it fails on whatever a listener would hear as a fault.
/// </summary>
internal static class SoundsCommand
{
    const int ClosestPairs = 10;

    /// <summary>Seconds: a blast rings this long at most, where a jingle goes on.</summary>
    const float ShortClip = 1.5f;

    /// <summary>How far apart two runs of the raw sum over full scale are still one.</summary>
    const double OverGap = 0.05;

    static readonly string[] Tiers = ["often", "sometimes", "rarely", "interface", "ambient"];

    static readonly string[] Blasts = ["樱桃炸弹爆炸", "土豆地雷爆炸", "燃爆殉爆", "根除者_爆炸"];

    const string Pop = "气球僵尸_爆";

    /// <summary>The clips heard most in the battle that the repeats mix plays.</summary>
    const int Repeated = 10;

    public static Command Command()
    {
        var output = new Option<string>("--out") { Description = "The folder to write.", Required = true };
        var command = new Command("sounds", "Writes every clip and a few mixes as WAV files, and checks the clips against the plan of levels.") { output };
        command.SetAction(arguments => Run(arguments.GetRequiredValue(output)));
        return command;
    }

    static int Run(string folder)
    {
        var content = Session.LoadContent();
        var faults = new List<string>();
        var clips = WriteClips(content, folder);
        PrintClips(clips, faults);
        // A battle cannot be played, nor a crowd mixed, with a sound that did not load.
        if (content.Faults.Lines.Count == 0)
            PrintMixes(content, clips, folder, faults);
        PrintPairs(clips, faults);
        faults.AddRange(content.Faults.Lines);
        Console.WriteLine();
        foreach (var fault in faults)
            Console.WriteLine($"FAULT {fault}");
        Console.WriteLine($"faults={faults.Count}");
        return faults.Count == 0 ? 0 : 1;
    }

    static List<ClipMeasure> WriteClips(Catalogue content, string folder)
    {
        Directory.CreateDirectory(Path.Combine(folder, "clips"));
        // A sound that does not load is a content fault, which the sheet reports at its end.
        var clips = content.Names(DefinitionKind.Sound).Order(StringComparer.Ordinal)
            .Select(name => (Clip: content.FindSound(name), content.SourceOf(DefinitionKind.Sound, name).File))
            .Where(sound => sound.Clip is not null)
            .Select(sound => ClipMeasure.Of(sound.Clip!, sound.File)).ToList();
        using var table = new StreamWriter(Path.Combine(folder, "clips.tsv"));
        table.WriteLine("name\trole\tplays\tsource");
        foreach (var clip in clips)
        {
            Wav.Write(Path.Combine(folder, "clips", clip.Clip.Name + ".wav"), clip.Clip.Samples);
            table.WriteLine($"{clip.Clip.Name}\t{ClipMeasure.Lower(clip.Clip.Role)}\t{ClipMeasure.Lower(clip.Clip.Plays)}\t{clip.Source}");
        }
        return clips;
    }

    static void PrintClips(List<ClipMeasure> clips, List<string> faults)
    {
        Console.WriteLine("Every clip by tier, the loudest first. LUFS-M is the loudest 400 ms; loss is what a 4th-order 300 Hz high-pass takes.");
        Console.WriteLine($"{Pad("name", 26)}{"role",-10}{"plays",-10}{"target",7}{"LUFS-M",8}{"off",6}{"peak",6}{"loss",6}");
        foreach (var clip in clips.OrderBy(clip => Array.IndexOf(Tiers, clip.Tier)).ThenByDescending(clip => clip.Loudness))
        {
            Console.WriteLine($"{Pad(clip.Clip.Name, 26)}{ClipMeasure.Lower(clip.Clip.Role),-10}{ClipMeasure.Lower(clip.Clip.Plays),-10}" +
                $"{clip.TierTarget,7:0.#}{clip.Loudness,8:0.0}{clip.Deviation,6:+0.0;-0.0;0.0}{clip.Peak,6:0.00}{clip.HighPassLoss,6:0.0}");
            var name = $"{clip.Clip.Name} ({clip.Tier})";
            if (Math.Abs(clip.Deviation) > SoundPlan.Band + Thresholds.Rounding)
                faults.Add($"{name} is {clip.Loudness:0.0} LUFS-M, {clip.Deviation:+0.0;-0.0;0.0} LU from its tier's {clip.TierTarget:0.#}, beyond ±{SoundPlan.Band:0}.");
            if (clip.Loudness < Thresholds.Faintest)
                faults.Add($"{name} is {clip.Loudness:0.0} LUFS-M, under {Thresholds.Faintest:0}.");
            if (clip.Clip.Role != SoundRole.Ambient && clip.HighPassLoss > Thresholds.HighPassLoss)
                faults.Add($"{name} loses {clip.HighPassLoss:0.0} dB through a 4th-order {Thresholds.SmallSpeaker:0} Hz high-pass, more than {Thresholds.HighPassLoss:0}.");
            if (clip.Peak >= Thresholds.Peak)
                faults.Add($"{name} peaks at {clip.Peak:0.000}, at or over {Thresholds.Peak}.");
        }
        Console.WriteLine();
        Console.WriteLine("Median by tier:");
        foreach (var tier in clips.GroupBy(clip => clip.Tier).OrderBy(tier => Array.IndexOf(Tiers, tier.Key)))
        {
            var median = MixMeasure.Median(tier.Select(clip => clip.Loudness));
            // The rare tier holds the explosions a little over the rest.
            var targets = tier.Select(clip => clip.TierTarget).Distinct().Order().Select(target => $"{target:0.#}");
            Console.WriteLine($"  {tier.Key,-10}{median,7:0.0} LUFS-M, target {string.Join(" or ", targets)}, {tier.Count()} clips");
        }
        PrintHarshness(clips, faults);
        PrintBlasts(clips, faults);
    }

    static void PrintHarshness(List<ClipMeasure> clips, List<string> faults)
    {
        var often = clips.Where(clip => SoundPlan.IsFrequent(clip.Clip)).OrderByDescending(clip => clip.Harshness).ToList();
        Console.WriteLine();
        Console.WriteLine($"Harshness: the share of a clip's energy in {Thresholds.HarshFrom:0}-{Thresholds.HarshTo:0} Hz, from its power spectrum; " +
            $"the often tier's worst ten, at most {100 * Thresholds.Harsh:0}%:");
        Console.WriteLine($"  {string.Join(", ", often.Take(10).Select(clip => $"{clip.Clip.Name} {100 * clip.Harshness:0}%"))}");
        foreach (var clip in often.Where(clip => clip.Harshness > Thresholds.Harsh))
            faults.Add($"{clip.Clip.Name} (often) has {100 * clip.Harshness:0}% of its energy in {Thresholds.HarshFrom:0}-{Thresholds.HarshTo:0} Hz, more than {100 * Thresholds.Harsh:0}%.");
    }

    static void PrintBlasts(List<ClipMeasure> clips, List<string> faults)
    {
        Console.WriteLine();
        Console.WriteLine($"Heard for: seconds to the last 10 ms over {Thresholds.Audible:0} dBFS RMS; blasts at least {Thresholds.BlastLasts}, the pop at most {Thresholds.PopLasts}:");
        foreach (var (name, isBlast) in Blasts.Select(name => (name, true)).Append((Pop, false)))
        {
            if (clips.Find(clip => clip.Clip.Name == name) is not { } clip)
            {
                faults.Add($"There is no sound {name} to time.");
                continue;
            }
            Console.WriteLine($"  {Pad(name, 16)}{clip.Audible,6:0.00} s of {clip.Clip.Length:0.00}");
            if (isBlast && clip.Audible < Thresholds.BlastLasts)
                faults.Add($"{name} is heard for {clip.Audible:0.00} s, under the {Thresholds.BlastLasts} s a blast needs.");
            if (!isBlast && clip.Audible > Thresholds.PopLasts)
                faults.Add($"{name} is heard for {clip.Audible:0.00} s, over the {Thresholds.PopLasts} s a pop may last.");
        }
    }

    static void PrintMixes(Catalogue content, List<ClipMeasure> clips, string folder, List<string> faults)
    {
        folder = Path.Combine(folder, "mixes");
        Directory.CreateDirectory(folder);
        var crowd = Mixes.CrowdKill(content);
        // The burst that tests the limiter hardest: the loudest clip short enough to be one blow, not a jingle.
        var loudestShort = clips.Where(clip => clip.Clip.Length <= ShortClip).MaxBy(clip => clip.Loudness)!;
        var eight = Mixes.EightTogether(loudestShort.Clip);
        var (cues, from) = Battle.Record(content);
        var battle = Mixdown.Render("battle", cues, Battle.Frames);
        var heard = cues.Where(cue => cue.Frame >= 0).ToList();
        var often = heard.CountBy(cue => cue.Clip).OrderByDescending(count => count.Value).ThenBy(count => count.Key.Name, StringComparer.Ordinal).Take(Repeated).ToList();
        var repeats = Mixes.Repeated([.. often.Select(count => count.Key)]);
        var firstLevel = Mixdown.Render("first-level", FirstLevel.Record(content), FirstLevel.Frames);

        Console.WriteLine();
        Console.WriteLine("Mixes through the real mixer, against the raw sum of the same voices; a dip is how far the output falls under the raw sum over 10 ms where that stays under full scale.");
        Console.WriteLine($"  crowd-kill      {Mixes.Bomb}, 8 × {Mixes.Limb} a frame later, 5 × {Mixes.Fall} at 0.8 s");
        Console.WriteLine($"  eight-together  8 × {loudestShort.Clip.Name} ({loudestShort.Loudness:0.0} LUFS-M, the loudest clip of {ShortClip} s or less)");
        Console.WriteLine($"  battle          {Battle.Level}, seed {Battle.Seed}, {from:0.0}-{from + (double)Battle.Frames / World.FramesPerSecond:0.0} s of the battle, " +
            $"{heard.Count} clips, the first explosion at {Battle.Lead / World.FramesPerSecond} s");
        Console.WriteLine($"                  most heard: {string.Join(", ", often.Select(count => $"{count.Key.Name} × {count.Value}"))}");
        Console.WriteLine($"                  most of its sound: {string.Join(", ", Shares(heard).Take(8).Select(share => $"{share.Name} {100 * share.Share:0}%"))}");
        Console.WriteLine($"  first-level     {FirstLevel.Level}, seed {FirstLevel.Seed}, the first {FirstLevel.Frames / World.FramesPerSecond} s of the battle, " +
            $"{firstLevel.Cues.Count(cue => cue.Frame >= 0)} clips");
        Console.WriteLine($"  repeats         the battle's {Repeated} most heard clips, each {Mixes.Repeats} times 1 s apart");
        Console.WriteLine($"{"mix",-16}{"peak",7}{"raw",7}{"dip dB",8}{"at s",7}{"LUFS",7}{"dBTP",7}");
        Mixdown[] mixes = [crowd, eight, battle, firstLevel, repeats];
        foreach (var mix in mixes)
        {
            mix.Write(folder);
            var (peak, dip) = (MixMeasure.Peak(mix.Output), MixMeasure.DeepestDip(mix));
            var (integrated, truePeak) = (Loudness.Integrated(mix.Output), 20 * Math.Log10(Loudness.TruePeak(mix.Output)));
            Console.WriteLine($"{mix.Name,-16}{peak,7:0.000}{MixMeasure.Peak(mix.Raw),7:0.000}{dip.Decibels,8:0.0}{dip.Seconds,7:0.00}{integrated,7:0.0}{truePeak,7:0.0}");
            if (peak >= Thresholds.Peak)
                faults.Add($"{mix.Name} peaks at {peak:0.000}, at or over {Thresholds.Peak}.");
            if (truePeak > Thresholds.TruePeak)
                faults.Add($"{mix.Name} has a true peak of {truePeak:0.0} dBTP, over {Thresholds.TruePeak:0}.");
            if (mix == battle && Math.Abs(integrated - Thresholds.BattleLoudness) > Thresholds.BattleBand)
                faults.Add($"battle integrates at {integrated:0.0} LUFS, beyond {Thresholds.BattleLoudness:0} ± {Thresholds.BattleBand:0}.");
            if (mix == firstLevel && integrated < Thresholds.FirstLevelLoudness)
                faults.Add($"first-level integrates at {integrated:0.0} LUFS, under {Thresholds.FirstLevelLoudness:0}.");
        }

        var (bombStart, bombLength) = (Mixer.Latency, Mixer.SampleRate / 10);
        var held = MixMeasure.Against(crowd.Output.AsSpan(bombStart, bombLength), Mixes.BombAlone(content).Output.AsSpan(bombStart, bombLength));
        var limited = MixMeasure.Against(crowd.Output.AsSpan(bombStart, bombLength), crowd.Raw.AsSpan(bombStart, bombLength));
        Console.WriteLine($"crowd-kill: the bomb's first 100 ms is {held:+0.0;-0.0;0.0} dB against the bomb alone; " +
            $"the limiter gives {limited:+0.0;-0.0;0.0} dB of that, the limbs over it the rest.");
        if (Math.Abs(held) > Thresholds.BombHeld)
            faults.Add($"In crowd-kill the bomb's first 100 ms is {held:+0.0;-0.0;0.0} dB against the bomb alone; at most ±{Thresholds.BombHeld:0}.");

        PrintOvers(battle, faults);
        PrintStandings([battle, firstLevel], faults);
        PrintAwayFromRare(mixes, faults);
        PrintShares(firstLevel, faults);
    }

    static void PrintOvers(Mixdown battle, List<string> faults)
    {
        var explosions = battle.Cues.Where(cue => cue.Clip.Role == SoundRole.Explosion).Select(cue => (cue.Clip.Name, Seconds: Mixdown.SecondsOf(cue))).ToList();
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

    static void PrintStandings(Mixdown[] mixes, List<string> faults)
    {
        Console.WriteLine();
        Console.WriteLine($"Rare events over the lawn: each one's loudest 400 ms against the median momentary loudness of the {Thresholds.Lawn:0} s before it, at least {Thresholds.OverLawn:0} LU " +
            "(events with less than 1 s of mix before them are left out):");
        foreach (var mix in mixes)
            foreach (var standing in MixMeasure.Standings(mix, mix.Cues.Where(cue => SoundPlan.IsRareEvent(cue.Clip)), Thresholds.Lawn))
            {
                Console.WriteLine($"  {mix.Name,-12}{standing.Seconds,7:0.00} s  {Pad(standing.Clip, 16)}{standing.Loudest,6:0.0} over {(double.IsFinite(standing.Lawn) ? $"{standing.Lawn,6:0.0}: {standing.Over,5:+0.0;-0.0} LU" : "silence")}");
                if (standing.Over < Thresholds.OverLawn)
                    faults.Add($"In {mix.Name} {standing.Clip} at {standing.Seconds:0.00} s stands {standing.Over:+0.0;-0.0} LU over the lawn before it, under {Thresholds.OverLawn:0}.");
            }
    }

    static void PrintAwayFromRare(Mixdown[] mixes, List<string> faults)
    {
        Console.WriteLine();
        Console.WriteLine($"Away from rare events: the deepest 10 ms dip under the raw sum, leaving out from 10 ms before each rare event's start to {Thresholds.AfterRare:0} s after it, " +
            $"and windows whose raw sum is under -60 dBFS; at most {Thresholds.AwayDip:0} dB:");
        foreach (var mix in mixes)
        {
            var starts = mix.Cues.Where(cue => SoundPlan.IsRareEvent(cue.Clip)).Select(Mixdown.SecondsOf).ToList();
            var (dip, at) = MixMeasure.DeepestDipOutside(mix, (from, to) => starts.Exists(start => to > start - 0.01 && from < start + Thresholds.AfterRare));
            Console.WriteLine($"  {mix.Name,-16}{dip,5:0.0} dB at {at:0.00} s");
            if (dip > Thresholds.AwayDip)
                faults.Add($"{mix.Name} falls {dip:0.0} dB under its raw sum at {at:0.00} s, more than {Thresholds.AfterRare:0} s after any rare event; at most {Thresholds.AwayDip:0}.");
        }
    }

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
                return (group.Key.Name, Energy: group.Sum(cue => cue.Volume * cue.Volume * once));
            })
            .ToList();
        var all = energy.Sum(share => share.Energy);
        return [.. energy.Select(share => (share.Name, share.Energy / all)).OrderByDescending(share => share.Item2)];
    }

    static void PrintPairs(List<ClipMeasure> clips, List<string> faults)
    {
        var pairs = Likeness.Pairs(clips);
        Console.WriteLine();
        Console.WriteLine("Closest pairs by log-mel distance (dB), each clip at its loudest moment and level-free:");
        Console.WriteLine("  of different roles");
        foreach (var pair in pairs.Where(pair => !pair.SameRole).Take(ClosestPairs))
            Console.WriteLine($"  {pair.Distance,6:0.00}  {pair.A.Clip.Name} ({ClipMeasure.Lower(pair.A.Clip.Role)}) ~ {pair.B.Clip.Name} ({ClipMeasure.Lower(pair.B.Clip.Role)})");
        Console.WriteLine("  of one role");
        foreach (var pair in pairs.Where(pair => pair.SameRole).Take(ClosestPairs))
            Console.WriteLine($"  {pair.Distance,6:0.00}  {pair.A.Clip.Name} ~ {pair.B.Clip.Name} ({ClipMeasure.Lower(pair.A.Clip.Role)})");
        var alike = pairs.Where(pair => !pair.SameRole && pair.Distance < Thresholds.DifferentRoles).ToList();
        if (alike.Count > 0)
            faults.Add($"{alike.Count} pairs of clips of different roles sound like versions of one sound, closer than {Thresholds.DifferentRoles} dB; " +
                $"the closest is {alike[0].A.Clip.Name} ~ {alike[0].B.Clip.Name} at {alike[0].Distance:0.00}. Their recipes must be told apart.");
    }

    /// <summary>A Chinese character is two columns wide.</summary>
    static string Pad(string text, int width) => text.PadRight(width - text.Count(letter => !char.IsAscii(letter)));
}
