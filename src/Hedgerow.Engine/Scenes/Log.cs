namespace Hedgerow.Engine;

/// <summary>The debug log. The game carries on after an error; tests and tools fail on one.</summary>
public sealed class Log
{
    public event Action<string>? Noted;

    public event Action<string>? Failed;

    public int ErrorCount { get; private set; }

    public void Info(string line) => Noted?.Invoke(line);

    public void Error(string line)
    {
        ErrorCount++;
        Failed?.Invoke(line);
    }
}
