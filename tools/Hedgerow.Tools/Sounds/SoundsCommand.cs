using System.CommandLine;

namespace Hedgerow.Tools.Sounds;

/// <summary>Writes every clip as a WAV file with a table of what it is, so that the sounds can be measured.</summary>
internal static class SoundsCommand
{
    public static Command Command()
    {
        var output = new Option<string>("--out") { Description = "The folder to write.", Required = true };
        var command = new Command("sounds", "Writes every clip and a few mixes as WAV files, and checks the clips against the plan of levels.") { output };
        command.SetAction(arguments =>
        {
            var content = Session.LoadContent();
            var folder = arguments.GetRequiredValue(output);
            Directory.CreateDirectory(Path.Combine(folder, "clips"));
            using var table = new StreamWriter(Path.Combine(folder, "clips.tsv"));
            table.WriteLine("name\trole\tplays\tsource");
            Console.WriteLine("name\tLUFS-M\tabove 300 Hz");
            foreach (var name in content.Names(DefinitionKind.Sound).Order(StringComparer.Ordinal))
            {
                var clip = content.FindSound(name)!;
                Wav.Write(Path.Combine(folder, "clips", name + ".wav"), clip.Samples);
                Console.WriteLine($"{name}\t{Loudness.Momentary(clip.Samples):0.0}\t{Loudness.MomentaryAbove(clip.Samples, 300):0.0}");
                table.WriteLine($"{name}\t{clip.Role.ToString().ToLowerInvariant()}\t{clip.Plays.ToString().ToLowerInvariant()}\t{content.SourceOf(DefinitionKind.Sound, name).File}");
            }
            foreach (var fault in content.Faults.Lines)
                Console.WriteLine(fault);
            return content.Faults.Lines.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
