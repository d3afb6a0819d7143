using System.Collections;
using System.Runtime.CompilerServices;

namespace Rigsmith.Core.Saves.Format;

/// <summary>
/// Builds a save from the bytes of a file that may hold anything. It follows the shapes and not the file, so it
/// creates only the game's own classes, and since no class contains itself, no cycle can lead it on.
/// </summary>
public sealed class SaveReader
{
    /// <summary>Far more than any part has slots, and few enough that copying a computer stays cheap.</summary>
    private const int LongestArray = 256;

    private readonly IReadOnlyDictionary<int, object> records;
    private readonly ClassLayout?[] lastMatch = new ClassLayout?[Shape.Count];

    private SaveReader(IReadOnlyDictionary<int, object> records) => this.records = records;

    /// <exception cref="InvalidDataException">The bytes are not a whole, playable save.</exception>
    public static Save Read(byte[] content)
    {
        try
        {
            var (root, records) = RecordReader.Read(content);
            return (Save)new SaveReader(records).ReadValue(root, Shape.Root);
        }
        catch (Exception error) when (error is not (InvalidDataException or OutOfMemoryException))
        {
            // Whatever else goes wrong on the way, the file was not what it claimed to be.
            throw new InvalidDataException(error.Message, error);
        }
    }

    private static InvalidDataException Expected(Shape shape) =>
        new($"Something else stands in place of a {shape.Name}.");

    private object ReadValue(object? raw, Shape shape)
    {
        raw = Resolve(raw);

        // Numbers and texts stand as they are; everything else is a record.
        if (raw?.GetType() == shape.Type)
            return raw;

        var value = raw switch
        {
            ClassData fields => fields.Built ??= ReadClass(fields, shape),
            ArrayData { Elements.Length: <= LongestArray } array when shape.Kind == ShapeKind.Array =>
                array.Built ??= ReadArray(array, array.Elements.Length, shape),
            _ => null,
        };
        return value?.GetType() == shape.Type ? value : throw Expected(shape);
    }

    private object ReadClass(ClassData data, Shape shape)
    {
        if (!Matches(data.Layout, shape))
            throw Expected(shape);

        return shape.Kind switch
        {
            ShapeKind.Record => ReadRecord(data, shape),
            ShapeKind.List => ReadList(data, shape),
            ShapeKind.Dictionary => ReadDictionary(data),
            _ => throw Expected(shape),
        };
    }

    /// <summary>Objects of one class share their layout, so it is compared only when it changes.</summary>
    private bool Matches(ClassLayout layout, Shape shape)
    {
        if (ReferenceEquals(lastMatch[shape.Index], layout))
            return true;

        if (layout.Name != shape.Name || (!shape.IsSystem && !HasMembersOf(layout, shape)))
            return false;

        lastMatch[shape.Index] = layout;
        return true;
    }

    /// <summary>The game's classes are written with every field, in the order of declaration.</summary>
    private static bool HasMembersOf(ClassLayout layout, Shape shape)
    {
        if (layout.Names.Length != shape.Members.Length)
            return false;

        for (var index = 0; index < layout.Names.Length; index++)
        {
            if (layout.Names[index] != shape.Members[index].Name)
                return false;
        }

        return true;
    }

    private object ReadRecord(ClassData data, Shape shape)
    {
        var value = RuntimeHelpers.GetUninitializedObject(shape.Type);
        var members = shape.Members;
        for (var index = 0; index < members.Length; index++)
        {
            var (member, raw) = (members[index], data.Values[index]);
            if (raw is not null || !member.MayBeNull)
                member.Field!.SetValue(value, ReadValue(raw, member.Shape));
        }

        return !shape.HasRules || SaveRules.IsPlayable(value)
            ? value
            : throw new InvalidDataException($"A {shape.Name} is not playable.");
    }

    /// <summary>The first elements of an array; a list leaves the rest of its array unused.</summary>
    private Array ReadArray(ArrayData data, int count, Shape shape)
    {
        var elements = data.Elements;
        if (count > elements.Length)
            throw new InvalidDataException("A list claims more items than its array holds.");

        var array = Array.CreateInstanceFromArrayType(shape.Type, count);
        if (count == 0)
            return array;

        if (shape.Element!.Kind == ShapeKind.Primitive)
        {
            // Numbers and flags arrive as an array of their own type, which is copied whole.
            if (elements.GetType() != shape.Type)
                throw Expected(shape);

            Array.Copy(elements, array, count);
            return array;
        }

        // Every other element is a reference, so both arrays take objects.
        var (items, raw) = ((object[])array, elements as object?[] ?? throw Expected(shape));
        for (var index = 0; index < count; index++)
            items[index] = ReadValue(raw[index], shape.Element);
        return array;
    }

    private IList ReadList(ClassData data, Shape shape)
    {
        var list = (IList)Activator.CreateInstance(shape.Type)!;
        var count = SystemMember(data, Shape.ListSize) as int? ?? throw Expected(shape);
        if (count == 0)
            return list;

        if (count < 0 || SystemMember(data, Shape.ListItems) is not ArrayData items)
            throw new InvalidDataException("A list claims a negative count, or has no array.");

        foreach (var item in ReadArray(items, count, shape.Members[0].Shape))
            list.Add(item);
        return list;
    }

    private Dictionary<string, int> ReadDictionary(ClassData data)
    {
        var map = new Dictionary<string, int>();
        if (SystemMember(data, Shape.DictionaryPairs) is not ArrayData { Elements: object?[] pairs })
            return map;

        foreach (var element in pairs)
        {
            if (Resolve(element) is not ClassData pair
                || SystemMember(pair, Shape.PairKey) is not string key
                || SystemMember(pair, Shape.PairValue) is not int value
                || !map.TryAdd(key, value))
                throw new InvalidDataException("A dictionary holds something else than distinct texts and numbers.");
        }

        return map;
    }

    /// <summary>A member of one of the system's classes, which are looked up by name and may omit some.</summary>
    private object? SystemMember(ClassData data, string name)
    {
        var index = data.Layout.IndexOf(name);
        return index < 0 ? null : Resolve(data.Values[index]);
    }

    private object? Resolve(object? raw) =>
        raw is Reference reference
            ? records.GetValueOrDefault(reference.Id) ?? throw new InvalidDataException("A reference leads nowhere.")
            : raw;
}
