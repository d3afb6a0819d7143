using System.Reflection;

namespace Rigsmith.Core.Saves.Format;

/// <summary>
/// One member of a class in a save file; for the game's own classes, with the field that holds it and what it may
/// hold: for a text, how long it may be, or for a key, its names; for a list, how many items.
/// </summary>
internal sealed record Member(
    string Name,
    Shape Shape,
    FieldInfo? Field = null,
    bool MayBeNull = false,
    int LongestText = SaveTexts.Longest,
    int LongestList = int.MaxValue,
    IReadOnlySet<string>? Names = null);
