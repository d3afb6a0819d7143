namespace Rigsmith.Core.Saves;

/// <summary>How writing a save ended, and for a refused one, the field of the player that holds what broke.</summary>
/// <param name="Place">As Player.Field; null when the save was not refused, or what broke lies outside the player.</param>
public sealed record SaveResult(SaveOutcome Outcome, string? Place = null);
