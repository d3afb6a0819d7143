namespace Rigsmith.Engine.Timing;

/// <summary>A group of timers, each known by its owner and name. Starting one twice makes it run twice.</summary>
public sealed class Timers(Clock clock)
{
    /// <summary>Calls after one period, and then after every further one.</summary>
    public void Repeat(object owner, string name, double seconds, Action action)
    {
        if (!(seconds > 0))
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A period must be above 0.");

        Start(owner, name, seconds, action, repeats: true);
    }

    public void Once(object owner, string name, double seconds, Action action) =>
        Start(owner, name, seconds, action, repeats: false);

    public bool IsRunning(object owner, string name) =>
        clock.Calls.Exists(call => Owns(call, owner) && call.Name == name);

    public void Cancel(object owner, string name) =>
        clock.Calls.RemoveAll(call => Owns(call, owner) && call.Name == name);

    public void Cancel(object owner) => clock.Calls.RemoveAll(call => Owns(call, owner));

    public void CancelAll() => clock.Calls.RemoveAll(call => call.Group == this);

    private bool Owns(ScheduledCall call, object owner) => call.Group == this && call.Owner == owner;

    private void Start(object owner, string name, double seconds, Action action, bool repeats) =>
        clock.Calls.Add(new ScheduledCall
        {
            Group = this,
            Owner = owner,
            Name = name,
            Action = action,
            Period = seconds,
            Repeats = repeats,
            Due = clock.Now + seconds,
        });
}
