namespace Rigsmith.Engine.Timing;

/// <summary>The scene's time. It moves only when told to, and fires the timers that fall due on the way.</summary>
public sealed class Clock
{
    // Sums of periods such as 0.4 s carry rounding errors, which must not hold a call back.
    private const double Tolerance = 1e-6;

    private readonly Action<Action> guard;

    internal Clock(Action<Action> guard) => this.guard = guard;

    /// <summary>Seconds since the scene was made.</summary>
    public double Now { get; private set; }

    /// <summary>Seconds until the next timer fires; infinite when none runs.</summary>
    public double UntilNextCall => Calls.Count == 0 ? double.PositiveInfinity : Calls.Min(call => call.Due) - Now;

    /// <summary>In the order in which they were started, which is also the order of ties.</summary>
    internal List<ScheduledCall> Calls { get; } = [];

    public void Advance(double seconds)
    {
        var end = Now + seconds;
        while (Next() is { } call && call.Due <= end + Tolerance)
        {
            Now = Math.Max(Now, call.Due);
            if (call.Repeats)
                call.Due += call.Period;
            else
                Calls.Remove(call);

            guard(call.Action);
        }

        Now = Math.Max(Now, end);
    }

    private ScheduledCall? Next()
    {
        ScheduledCall? next = null;
        foreach (var call in Calls)
        {
            if (next is null || call.Due < next.Due - Tolerance)
                next = call;
        }

        return next;
    }
}
