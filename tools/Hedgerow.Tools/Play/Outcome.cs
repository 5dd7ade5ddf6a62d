using System.Text.RegularExpressions;

namespace Hedgerow.Tools.Play;

internal enum Result { Win, Loss, Timeout }

/// <summary>The last line of a game. The same seed always gives the same one.</summary>
internal sealed partial record Outcome(Result Result, int Seconds, int Errors, string Hash)
{
    /// <summary>The game came to an end, and nothing went wrong on the way.</summary>
    public bool IsSound => Result != Result.Timeout && Errors == 0;

    public string Word => Result.ToString().ToLowerInvariant();

    public static Outcome? Parse(string output) => Line().Match(output) is { Success: true, Groups: [_, var result, var seconds, var errors, var hash] }
        ? new Outcome(Enum.Parse<Result>(result.Value, ignoreCase: true), int.Parse(seconds.Value), int.Parse(errors.Value), hash.Value)
        : null;

    public override string ToString() => $"result={Word} seconds={Seconds} errors={Errors} hash={Hash}";

    [GeneratedRegex(@"result=(\w+) seconds=(\d+) errors=(\d+) hash=(\w+)")]
    private static partial Regex Line();
}
