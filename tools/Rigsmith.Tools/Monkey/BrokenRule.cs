namespace Rigsmith.Tools.Monkey;

/// <summary>The game went on without an exception, but broke one of the rules that every state must keep.</summary>
public sealed class BrokenRule(string rule, string detail) : Exception($"{rule}: {detail}")
{
    /// <summary>What kind of rule it is, the same for every failure of its kind.</summary>
    public string Rule { get; } = rule;
}
