/*
 * Hands the arguments to whichever subcommand they name, and returns that command's result as the
 * exit code of the process.
 */
using System.CommandLine;
using Hedgerow.Tools;
using Hedgerow.Tools.Play;
using Hedgerow.Tools.Soak;
using Hedgerow.Tools.Sounds;

return new RootCommand("Checks for Hedgerow's developers. Each exits non-zero when it finds a fault.")
{
    Check.Command(),
    Sheet.Command(),
    PlayCommand.Command(),
    Bench.Command(),
    SoakCommand.Command(),
    SoundsCommand.Command(),
}.Parse(args).Invoke();
