namespace Rigsmith.Core.Orders;

/// <summary>One figure of the build as it is shown.</summary>
public readonly record struct Figure(string Text, Verdict Verdict);
