namespace Rigsmith.Core.Mining;

/// <summary>One line of an own computer's part list.</summary>
/// <param name="Kind">One of the <see cref="Model.PartKinds"/>.</param>
/// <param name="Part">The record; an empty one where an essential part is missing.</param>
public readonly record struct PartLine(string Kind, string Name, object Part);
