/*
 * Defines the "play" command and runs it. The options are parsed first; then the action either
 * hands the whole table to Tournament or builds one HeadlessGame and one Player around the same
 * plan and passes them to Play. That method prints the outcome and turns it into the exit code.
 */
using System.CommandLine;

namespace Hedgerow.Tools.Play;

internal static class PlayCommand
{
    const string All = "all";

    public static Command Command()
    {
        var level = new Argument<string>("LEVEL") { Description = $"A level's name, {EndlessRun.Name}, or {All} for the table of every level." };
        level.HelpName = "LEVEL";
        // Other names are rejected while parsing, so the plan lookup in the action finds its key.
        level.AcceptOnlyFromAmong([.. Plans.Levels.Keys, EndlessRun.Name, All]);
        // Nullable, so that a missing seed can be told from a given one: with all levels it
        // decides between Prove and PlayOnce.
        var seed = new Option<int?>("--seed") { Description = $"1 unless given. With {All}: only play each level to its end, on this seed." };
        var idle = new Option<bool>("--idle") { Description = "Pick cards and then do nothing." };
        var basic = new Option<bool>("--basic") { Description = "Plant only sunflowers, basic shooters and walls." };
        var shot = new Option<Shot?>("--shot")
        {
            Description = "Draw the screen this long after the start button; 0 shows the card choice.",
            HelpName = "SECONDS FILE.png",
            Arity = new ArgumentArity(2, 2),
            AllowMultipleArgumentsPerToken = true,
            CustomParser = result =>
            {
                // Zero is accepted and a negative number is not. Reporting an error instead of
                // throwing leaves the message to the parser.
                if (result.Tokens is [var when, var file] && float.TryParse(when.Value, out var seconds) && seconds >= 0)
                    return new Shot(seconds, file.Value);
                result.AddError("--shot takes a number of seconds and a file.");
                return null;
            },
        };

        var command = new Command("play", "Has a scripted player play the real game, without a window.") { level, seed, idle, basic, shot };
        command.SetAction(arguments =>
        {
            var name = arguments.GetRequiredValue(level);
            // Returns before the other options are read, so they have no effect on the table.
            if (name == All)
                return arguments.GetValue(seed) is { } only ? Tournament.PlayOnce(only) : Tournament.Prove();
            var plan = arguments.GetValue(basic) ? Plans.Basic : name == EndlessRun.Name ? EndlessRun.Plan : Plans.Levels[name];
            var game = new HeadlessGame(arguments.GetValue(seed) ?? 1) { Shot = arguments.GetValue(shot) };
            return Play(game, new Player(game, plan) { IsIdle = arguments.GetValue(idle) }, name);
        });
        return command;
    }

    static int Play(HeadlessGame game, Player player, string level)
    {
        var result = level == EndlessRun.Name ? EndlessRun.Play(game, player) : player.PlayLevel(level);
        // The game clears its shot once drawn, so one still set was never reached. This has to be
        // logged before Conclude reads the error count.
        if (game.Shot is { } missed)
            game.World.Log.Error($"The game was over before {missed.Seconds} s, so {missed.File} was not drawn.");
        var outcome = game.Conclude(result);
        Console.WriteLine(outcome);
        // A loss without errors also exits with 0; a timeout or any logged error gives 1.
        return outcome.IsSound ? 0 : 1;
    }
}
