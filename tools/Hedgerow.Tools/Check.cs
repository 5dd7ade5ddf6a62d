/*
 * Builds the command that loads the content, runs the game's check over it and prints each fault,
 * then their count.
 */
using System.CommandLine;

namespace Hedgerow.Tools;

internal static class Check
{
    public static Command Command()
    {
        var command = new Command("check", "Validates all content.");
        command.SetAction(_ =>
        {
            var faults = GameCheck.Run(Session.LoadContent());
            foreach (var fault in faults)
                Console.WriteLine(fault);
            Console.WriteLine($"faults={faults.Count}");
            // The exit code tells only whether there are faults: none gives 0, and one or fifty
            // give 1.
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
