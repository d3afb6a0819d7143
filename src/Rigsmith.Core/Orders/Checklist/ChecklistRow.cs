namespace Rigsmith.Core.Orders;

/// <summary>One thing that a customer asks for, and whether the computer offers it.</summary>
/// <param name="Hint">The text behind the row's information button; null for a row without one.</param>
/// <param name="Topic">The encyclopedia's page that tells more about the hint's subject, if one does.</param>
public sealed record ChecklistRow(string Label, bool Met, string? Hint, string? Topic = null);
