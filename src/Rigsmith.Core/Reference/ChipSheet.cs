namespace Rigsmith.Core.Reference;

/// <summary>A short sheet about something built into a part. <paramref name="Chip"/> is its record.</summary>
public sealed record ChipSheet(object Chip, string Title, IReadOnlyList<string> Lines);
