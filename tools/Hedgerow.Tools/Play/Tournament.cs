using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Hedgerow.Tools.Play;

/// <summary>Plays every level and prints a table. The game's managers are static, so each game is a process of its own.</summary>
internal static partial class Tournament
{
    const int WinsNeeded = 2;
    const int NameWidth = 18;
    const int CellWidth = 16;

    static readonly int[] Seeds = [1, 2, 3];

    /// <summary>Basic plants are enough for the first level, and not for the last of any later map.</summary>
    static readonly Dictionary<string, Result> BasicResults = new()
    {
        ["庭院危机"] = Result.Win,
        ["全面进攻"] = Result.Loss,
        ["机械风暴"] = Result.Loss,
        ["纵队进攻"] = Result.Loss,
        ["片甲不留"] = Result.Loss,
        ["郊外黑夜本末倒置"] = Result.Loss,
    };

    /// <summary>Every level can be won with a good hand, and is lost by doing nothing.</summary>
    public static int Prove() => Table([.. Seeds.Select(seed => $"seed {seed}"), "idle", "basic"], level =>
    {
        var skilled = Seeds.Select(seed => Run(level, "--seed", $"{seed}")).ToList();
        var idle = Run(level, "--idle");
        var basic = BasicResults.ContainsKey(level) ? Run(level, "--basic") : null;
        var holds = skilled.Count(game => game.Result == Result.Win) >= WinsNeeded && idle.Result == Result.Loss &&
            (basic is null || basic.Result == BasicResults[level]);
        return new Row([.. skilled, idle, basic], holds);
    });

    /// <summary>Every level comes to an end without an error, won or lost.</summary>
    public static int PlayOnce(int seed) => Table([$"seed {seed}"], level => new Row([Run(level, "--seed", $"{seed}")], Holds: true));

    static int Table(string[] headings, Func<string, Row> play)
    {
        Console.WriteLine("Each game: its result, its length, and the mowers that it used up.");
        Print("level", headings, "");
        var faults = 0;
        foreach (var (level, row) in Plans.Levels.Keys.AsParallel().AsOrdered().Select(level => (level, play(level))))
        {
            var holds = row.Holds && row.Games.All(game => game is null || game.Outcome is { IsSound: true });
            Print(level, row.Games.Select(game => game?.ToString() ?? "-"), holds ? "ok" : "FAULT");
            faults += holds ? 0 : 1;
        }
        Console.WriteLine($"faults={faults}");
        return faults == 0 ? 0 : 1;
    }

    /// <summary>A Chinese character is two columns wide.</summary>
    static void Print(string name, IEnumerable<string> cells, string verdict) => Console.WriteLine(
        (name.PadRight(NameWidth - name.Count(letter => !char.IsAscii(letter))) + string.Concat(cells.Select(cell => cell.PadRight(CellWidth))) + verdict).TrimEnd());

    static Played Run(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Tournament).Assembly.Location, "play", .. arguments])
        {
            RedirectStandardOutput = true,
            StandardOutputEncoding = Encoding.UTF8,
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return new Played(Outcome.Parse(output), LastMowerCount().Match(output).Groups[1].Value);
    }

    [GeneratedRegex(@"mowed=(\d+)", RegexOptions.RightToLeft)]
    private static partial Regex LastMowerCount();

    sealed record Row(List<Played?> Games, bool Holds);

    /// <param name="Outcome">Null when the process died.</param>
    sealed record Played(Outcome? Outcome, string Mowers)
    {
        public Result? Result => Outcome?.Result;

        public override string ToString() => Outcome switch
        {
            null => "crashed",
            { Errors: > 0 } => $"{Outcome.Errors} errors",
            _ => $"{Outcome.Word,-4} {Outcome.Seconds / 60,2}:{Outcome.Seconds % 60:00} {Mowers}",
        };
    }
}
