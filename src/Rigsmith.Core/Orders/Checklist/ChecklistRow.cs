namespace Rigsmith.Core.Orders;

/// <summary>One thing that a customer asks for, and whether the computer offers it.</summary>
/// <param name="Hint">The text behind the row's information button; null for a row without one.</param>
public sealed record ChecklistRow(string Label, bool Met, string? Hint);
