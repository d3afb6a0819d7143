namespace Rigsmith.Core.Saves.Format;

// What RecordReader makes of a file's records, for SaveReader to build a save from.

/// <summary>The name and members of a class as a file describes them; the objects of a class share it.</summary>
internal sealed class ClassLayout(string name, string[] names, BinaryType[] types, PrimitiveType[] primitives)
{
    public string Name { get; } = name;

    public string[] Names { get; } = names;

    public BinaryType[] Types { get; } = types;

    /// <summary>For each member of a number type, how the number is written.</summary>
    public PrimitiveType[] Primitives { get; } = primitives;

    /// <summary>Where a member stands among the values, or -1; only classes of the system are looked up by name.</summary>
    public int IndexOf(string member) => Array.IndexOf(Names, member);
}

/// <summary>One object of a class: its members' values in the order of its layout.</summary>
internal sealed class ClassData(ClassLayout layout, object?[] values)
{
    public ClassLayout Layout { get; } = layout;

    public object?[] Values { get; } = values;

    /// <summary>What the object became when the save was built, so that one reached twice is built once.</summary>
    public object? Built { get; set; }
}

/// <summary>One array: numbers as an array of their type, anything else as values and references.</summary>
internal sealed class ArrayData(Array elements)
{
    public Array Elements { get; } = elements;

    public object? Built { get; set; }
}

/// <summary>A pointer to the record with this id, which may come later in the file.</summary>
internal sealed class Reference(int id)
{
    public int Id { get; } = id;
}
