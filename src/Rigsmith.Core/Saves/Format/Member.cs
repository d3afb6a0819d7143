using System.Reflection;

namespace Rigsmith.Core.Saves.Format;

/// <summary>One member of a class in a save file; for the game's own classes, with the field that holds it.</summary>
internal sealed record Member(string Name, Shape Shape, FieldInfo? Field = null, bool MayBeNull = false);
