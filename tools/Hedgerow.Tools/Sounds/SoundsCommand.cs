using System.CommandLine;

namespace Hedgerow.Tools.Sounds;

/// <summary>
/// The sound sheet: every clip and a few hard mixes as WAV files, a table of how loud each is against the plan of
/// levels, and how the mixer holds up; it fails on whatever a listener would hear as a fault.
/// </summary>
internal static class SoundsCommand
{
    const int ClosestPairs = 10;

    /// <summary>How far apart two runs of the raw sum over full scale are still one.</summary>
    const double OverGap = 0.05;

    static readonly string[] Tiers = ["often", "sometimes", "rarely", "interface", "ambient"];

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
        Console.WriteLine("Every clip by tier, the loudest first. LUFS-M is the loudest 400 ms; loss is what a 300 Hz high-pass takes.");
        Console.WriteLine($"{Pad("name", 26)}{"role",-10}{"plays",-10}{"target",7}{"LUFS-M",8}{"off",6}{"peak",6}{"loss",6}");
        foreach (var clip in clips.OrderBy(clip => Array.IndexOf(Tiers, clip.Tier)).ThenByDescending(clip => clip.Loudness))
        {
            Console.WriteLine($"{Pad(clip.Clip.Name, 26)}{ClipMeasure.Lower(clip.Clip.Role),-10}{ClipMeasure.Lower(clip.Clip.Plays),-10}" +
                $"{clip.TierTarget,7:0}{clip.Loudness,8:0.0}{clip.Deviation,6:+0.0;-0.0;0.0}{clip.Peak,6:0.00}{clip.HighPassLoss,6:0.0}");
            var name = $"{clip.Clip.Name} ({clip.Tier})";
            if (Math.Abs(clip.Deviation) > SoundPlan.Band + Thresholds.Rounding)
                faults.Add($"{name} is {clip.Loudness:0.0} LUFS-M, {clip.Deviation:+0.0;-0.0;0.0} LU from its tier's {clip.TierTarget:0}, beyond ±{SoundPlan.Band:0}.");
            if (clip.Loudness < Thresholds.Faintest)
                faults.Add($"{name} is {clip.Loudness:0.0} LUFS-M, under {Thresholds.Faintest:0}.");
            if (clip.Clip.Role != SoundRole.Ambient && clip.HighPassLoss > Thresholds.HighPassLoss)
                faults.Add($"{name} loses {clip.HighPassLoss:0.0} dB through a {Thresholds.SmallSpeaker:0} Hz high-pass, more than {Thresholds.HighPassLoss:0}.");
            if (clip.Peak >= Thresholds.Peak)
                faults.Add($"{name} peaks at {clip.Peak:0.000}, at or over {Thresholds.Peak}.");
        }
        Console.WriteLine();
        Console.WriteLine("Median by tier:");
        foreach (var tier in clips.GroupBy(clip => clip.Tier).OrderBy(tier => Array.IndexOf(Tiers, tier.Key)))
        {
            var levels = tier.Select(clip => clip.Loudness).Order().ToList();
            var median = (levels[(levels.Count - 1) / 2] + levels[levels.Count / 2]) / 2;
            Console.WriteLine($"  {tier.Key,-10}{median,7:0.0} LUFS-M, target {tier.First().TierTarget:0}, {levels.Count} clips");
        }
    }

    static void PrintMixes(Catalogue content, List<ClipMeasure> clips, string folder, List<string> faults)
    {
        Directory.CreateDirectory(Path.Combine(folder, "mixes"));
        var crowd = Mixes.CrowdKill(content);
        var loudestShort = clips.Where(clip => clip.Clip.Length <= 0.5f).MaxBy(clip => clip.Loudness)!;
        var eight = Mixes.EightTogether(loudestShort.Clip);
        var (cues, from) = Battle.Record(content);
        var battle = Mixdown.Render("battle", cues, Battle.Frames);
        var heard = cues.Where(cue => cue.Frame >= 0).ToList();

        Console.WriteLine();
        Console.WriteLine("Mixes through the real mixer, against the raw sum of the same voices; a dip is how far the output falls under the raw sum over 10 ms where that stays under full scale.");
        Console.WriteLine($"  crowd-kill      {Mixes.Bomb}, 8 × {Mixes.Limb} a frame later, 5 × {Mixes.Fall} at 0.8 s");
        Console.WriteLine($"  eight-together  8 × {loudestShort.Clip.Name} ({loudestShort.Loudness:0.0} LUFS-M, the loudest clip of 0.5 s or less)");
        Console.WriteLine($"  battle          {Battle.Level}, seed {Battle.Seed}, {from:0.0}-{from + (double)Battle.Frames / World.FramesPerSecond:0.0} s of the battle, " +
            $"{heard.Count} clips, the first explosion at {Battle.Lead / World.FramesPerSecond} s");
        var often = heard.CountBy(cue => cue.Clip.Name).OrderByDescending(count => count.Value).Take(10);
        Console.WriteLine($"                  most heard: {string.Join(", ", often.Select(count => $"{count.Key} × {count.Value}"))}");
        // A clip's own energy is summed once, however often it is heard.
        var energy = heard.GroupBy(cue => cue.Clip).Select(group =>
            {
                var once = MixMeasure.Energy(group.Key.Samples);
                return (group.Key.Name, Energy: group.Sum(cue => cue.Volume * cue.Volume * once));
            })
            .OrderByDescending(share => share.Energy).ToList();
        var all = energy.Sum(share => share.Energy);
        Console.WriteLine($"                  most of its sound: {string.Join(", ", energy.Take(8).Select(share => $"{share.Name} {100 * share.Energy / all:0}%"))}");
        Console.WriteLine($"{"mix",-16}{"peak",7}{"raw",7}{"dip dB",8}{"at s",7}");
        foreach (var mix in new[] { crowd, eight, battle })
        {
            Wav.Write(Path.Combine(folder, "mixes", mix.Name + ".wav"), mix.Output);
            Wav.Write(Path.Combine(folder, "mixes", mix.Name + ".raw.wav"), mix.Raw);
            var (peak, dip) = (MixMeasure.Peak(mix.Output), MixMeasure.DeepestDip(mix));
            Console.WriteLine($"{mix.Name,-16}{peak,7:0.000}{MixMeasure.Peak(mix.Raw),7:0.000}{dip.Decibels,8:0.0}{dip.Seconds,7:0.00}");
            if (peak >= Thresholds.Peak)
                faults.Add($"{mix.Name} peaks at {peak:0.000}, at or over {Thresholds.Peak}.");
            if (mix != battle && dip.Decibels > Thresholds.Pumping)
                faults.Add($"{mix.Name} falls {dip.Decibels:0.0} dB under its raw sum at {dip.Seconds:0.00} s, though that is under full scale there; at most {Thresholds.Pumping:0}.");
        }

        var (bombStart, bombLength) = (Mixer.Latency, Mixer.SampleRate / 10);
        var held = MixMeasure.Against(crowd.Output.AsSpan(bombStart, bombLength), Mixes.BombAlone(content).Output.AsSpan(bombStart, bombLength));
        var limited = MixMeasure.Against(crowd.Output.AsSpan(bombStart, bombLength), crowd.Raw.AsSpan(bombStart, bombLength));
        Console.WriteLine($"crowd-kill: the bomb's first 100 ms is {held:+0.0;-0.0;0.0} dB against the bomb alone; " +
            $"the limiter gives {limited:+0.0;-0.0;0.0} dB of that, the limbs over it the rest.");
        if (Math.Abs(held) > Thresholds.BombHeld)
            faults.Add($"In crowd-kill the bomb's first 100 ms is {held:+0.0;-0.0;0.0} dB against the bomb alone; at most ±{Thresholds.BombHeld:0}.");

        var explosions = battle.Cues.Where(cue => cue.Clip.Role == SoundRole.Explosion).Select(cue => (cue.Clip.Name, Seconds: (double)Mixdown.SampleOf(cue) / Mixer.SampleRate)).ToList();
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
