namespace Rigsmith.Engine.Timing;

/// <summary>One running timer.</summary>
internal sealed class ScheduledCall
{
    public required Timers Group { get; init; }

    public required object Owner { get; init; }

    public required string Name { get; init; }

    public required Action Action { get; init; }

    public required double Period { get; init; }

    public required bool Repeats { get; init; }

    public required double Due { get; set; }
}
