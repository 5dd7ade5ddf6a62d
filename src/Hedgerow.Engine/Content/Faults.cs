namespace Hedgerow.Engine;

/// <summary>What is wrong with the content. Readers note a fault and go on, so one run finds them all.</summary>
public sealed class Faults
{
    readonly List<string> lines = [];

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (lines)
                return [.. lines];
        }
    }

    public void Add(Source source, string message)
    {
        var line = $"{source}: {message}";
        lock (lines)
            if (!lines.Contains(line))
                lines.Add(line);
    }

    internal void Try(Action read) => Try<object>(() =>
    {
        read();
        return null;
    });

    internal T? Try<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (ContentException fault)
        {
            Add(fault.Where, fault.Message);
            return null;
        }
    }
}
