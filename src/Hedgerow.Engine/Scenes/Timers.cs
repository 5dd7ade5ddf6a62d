namespace Hedgerow.Engine;

/// <summary>Delayed calls, repeating calls and routines: each is a call that answers how long to wait for the next.</summary>
internal sealed class Timers(World world)
{
    // A delay of 0.1f is a hair over six frames, and must not take seven.
    const double Slack = 1e-4;

    readonly List<Timer> timers = [];

    /// <param name="retry">How long to wait after a call that throws; without it, that call is the last.</param>
    public void Add(Component owner, float delay, Func<float?> call, float? retry = null) =>
        timers.Add(new Timer(owner, world.Time + delay, call, retry));

    public void Step()
    {
        var now = world.Time + Slack;
        var (count, kept) = (timers.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var timer = timers[i];
            if (timer.Due <= now)
            {
                if (timer.Owner.Owner.IsGone || Fire(timer) is not { } wait)
                    continue;
                timer = timer with { Due = timer.Due + wait };
            }
            timers[kept++] = timer;
        }
        timers.RemoveRange(kept, count - kept);
    }

    float? Fire(Timer timer)
    {
        try
        {
            return timer.Call();
        }
        catch (Exception error)
        {
            world.Report(timer.Owner, "timed call", error);
            return timer.Retry;
        }
    }

    readonly record struct Timer(Component Owner, double Due, Func<float?> Call, float? Retry);
}
