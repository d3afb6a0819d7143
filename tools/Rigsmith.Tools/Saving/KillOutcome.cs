namespace Rigsmith.Tools.Saving;

/// <summary>The kills, those that left a save half written beside the slot, and each slot that wasn't whole.</summary>
public sealed record KillOutcome(int Kills, int DuringWrites, IReadOnlyList<string> Broken);
