using System.CommandLine;
using Hedgerow.Tools;

return new RootCommand("Checks for Hedgerow's developers. Each exits non-zero when it finds a fault.")
{
    Check.Command(),
    Sheet.Command(),
}.Parse(args).Invoke();
