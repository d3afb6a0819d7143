namespace Rigsmith.Core.Saves.Format;

/// <summary>The kinds of value that a save file holds.</summary>
internal enum ShapeKind
{
    Primitive,
    String,
    Array,
    Record,
    List,
    Dictionary,

    /// <summary>One key and value of a dictionary.</summary>
    Pair,

    /// <summary>The key comparer that the format stores with each dictionary; it has no members.</summary>
    Comparer,
}
