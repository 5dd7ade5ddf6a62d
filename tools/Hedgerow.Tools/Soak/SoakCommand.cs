/*
 * Plays seeded rounds with one loaded catalogue and one Easel, odd numbers with Monkey and even
 * ones with Brawl, and adds up their faults. Each round has a world of its own and is disposed
 * before the next begins. The exit code is 1 if any round had a fault.
 */
using System.CommandLine;

namespace Hedgerow.Tools.Soak;

internal static class SoakCommand
{
    public static Command Command()
    {
        var minutes = new Option<int>("--minutes") { Description = "Minutes of game time.", DefaultValueFactory = _ => 10 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var round = new Option<int?>("--round") { Description = "Play only this round of the seed, to see a fault again." };
        var command = new Command("soak", "Tries to break the game with random input and sandbox brawls.") { minutes, seed, round };
        command.SetAction(arguments => Run(arguments.GetValue(minutes), arguments.GetValue(seed), arguments.GetValue(round)));
        return command;
    }

    static int Run(int minutes, int seed, int? onlyRound)
    {
        var content = Session.LoadContent();
        using var easel = new Easel(content);
        var (played, faults) = (0.0, 0);
        var scenes = new HashSet<string>();
        // The time is checked only between rounds, so the last one runs to its end: --minutes 1
        // still plays a Monkey round of three minutes. A given round number plays just that one,
        // whatever the minutes.
        for (var number = onlyRound ?? 1; onlyRound is null ? played < minutes : number == onlyRound; number++)
        {
            using var round = new Round(content, easel, seed, number);
            if (number % 2 == 1)
                new Monkey(round).Play();
            else
                new Brawl(round).Play();
            played += round.World.Time / 60;
            faults += round.FaultCount;
            scenes.UnionWith(round.Scenes);
        }
        // Only reported: a scene that was not visited leaves the exit code as it is.
        var missed = content.Names(DefinitionKind.Scene).Except(scenes).ToList();
        Console.WriteLine(missed.Count == 0 ? "Every scene was visited." : $"Not visited: {string.Join(", ", missed)}");
        Console.WriteLine($"minutes={(int)played} faults={faults}");
        return faults == 0 ? 0 : 1;
    }
}
