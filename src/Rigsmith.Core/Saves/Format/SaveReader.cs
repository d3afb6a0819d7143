using System.Collections;
using System.Formats.Nrbf;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Saves.Format;

/// <summary>
/// Builds a save from the bytes of a file that may hold anything. The platform's decoder, made for files that no one
/// can trust, reads the records; this class follows the shapes and not the file, so it creates only the game's own
/// classes, and since no class contains itself, no cycle can lead it on.
/// </summary>
public sealed class SaveReader
{
    /// <summary>
    /// Far more than any part has slots or a drive kinds of disc, and few enough that copying a computer stays cheap.
    /// </summary>
    private const int LongestArray = 256;

    private readonly Dictionary<SerializationRecordId, object> built;
    private readonly TypeName?[] lastMatch = new TypeName?[Shape.Count];

    // A few bytes can declare millions of nulls, and many lists can share one array, while a real file holds fewer
    // elements than bytes: so every use of an array is counted against the file's length.
    private int elementsLeft;

    private SaveReader(int fileLength, int recordCount)
    {
        elementsLeft = fileLength;
        built = new(recordCount);
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole, playable save.</exception>
    public static Save Read(byte[] content)
    {
        try
        {
            var root = NrbfDecoder.Decode(new MemoryStream(content), out var records);
            return (Save)new SaveReader(content.Length, records.Count).ReadValue(root, Shape.Root);
        }
        catch (Exception error) when (error is not (InvalidDataException or OutOfMemoryException))
        {
            // The decoder reports bad input through many kinds of exception.
            throw new InvalidDataException(error.Message, error);
        }
    }

    /// <summary>What stands where the shape wants its value, named, so that a refusal tells what the file holds.</summary>
    private static InvalidDataException Expected(Shape shape, object? found) =>
        new($"{Described(found)} stands in place of a {shape.Name}.");

    private static string Described(object? found) => found switch
    {
        null => "Nothing",
        ClassRecord record => $"A record of the class {SaveRefusal.Shown(record.TypeName.FullName)}",
        SerializationRecord record => $"A record of kind {record.RecordType}",
        Array array => $"An array of {array.GetType().GetElementType()!.Name}",
        _ => SaveRefusal.Shown(found),
    };

    private object ReadValue(object? raw, Shape shape)
    {
        // Numbers and the texts of fields arrive as they are; everything else arrives as a record.
        if (raw?.GetType() == shape.Type)
            return raw;

        var value = raw is SerializationRecord record ? ReadOnce(record, shape) : null;
        return value?.GetType() == shape.Type ? value : throw Expected(shape, value ?? raw);
    }

    private object ReadOnce(SerializationRecord record, Shape shape)
    {
        if (built.TryGetValue(record.Id, out var known))
            return known;

        return built[record.Id] = (record, shape.Kind) switch
        {
            (ArrayRecord { Lengths: [<= LongestArray and var length] } array, ShapeKind.Array) =>
                ReadArray(array, length, shape),
            (ArrayRecord { Lengths: [var length] }, ShapeKind.Array) => throw new InvalidDataException(
                $"An array of {length.Text()} items is longer than the {LongestArray.Text()} that any may hold."),
            (ClassRecord fields, ShapeKind.Record) when Matches(fields, shape) => ReadRecord(fields, shape),
            (ClassRecord list, ShapeKind.List) when Matches(list, shape) => ReadList(list, shape),
            (ClassRecord map, ShapeKind.Dictionary) when Matches(map, shape) => ReadDictionary(map),
            _ => throw Expected(shape, record),
        };
    }

    /// <summary>Objects of one class share their description, so it is compared only when it changes.</summary>
    private bool Matches(ClassRecord record, Shape shape)
    {
        if (lastMatch[shape.Index] == record.TypeName)
            return true;

        if (record.TypeName.FullName != shape.Name || (!shape.IsSystem && !HasMembersOf(record, shape)))
            return false;

        lastMatch[shape.Index] = record.TypeName;
        return true;
    }

    /// <summary>The game's classes are written with every field, in the order of declaration.</summary>
    private static bool HasMembersOf(ClassRecord record, Shape shape) =>
        record.MemberNames.SequenceEqual(shape.Members.Select(member => member.Name));

    private object ReadRecord(ClassRecord record, Shape shape)
    {
        var value = RuntimeHelpers.GetUninitializedObject(shape.Type);
        foreach (var member in shape.Members)
        {
            try
            {
                ReadMember(record, member, value);
            }
            catch (InvalidDataException error) when (SaveRefusal.FieldOf(error) is null || shape.Type == typeof(Player))
            {
                var refusal = SaveRefusal.FieldOf(error) is null ? SaveRefusal.In(FieldName(member), error) : error;
                throw shape.Type == typeof(Player) ? SaveRefusal.Placed(refusal, FieldName(member)) : refusal;
            }
        }

        return shape.HasRules && SaveRules.FirstBreach(value) is { } breach ? throw SaveRefusal.Of(breach) : value;
    }

    private void ReadMember(ClassRecord record, Member member, object value)
    {
        var raw = record.GetRawValue(member.Name);
        CheckLength(raw, member);
        CheckKey(raw, member);
        if (raw is not null || !member.MayBeNull)
            member.Field!.SetValue(value, Counted(ReadValue(raw, member.Shape), member));
    }

    /// <summary>A field of the game's classes as a refusal names it: Class.Field.</summary>
    private static string FieldName(Member member) => $"{member.Field!.DeclaringType!.Name}.{member.Name}";

    /// <summary>The first elements of an array; a list leaves the rest of its array unused.</summary>
    private Array ReadArray(ArrayRecord? record, int count, Shape shape)
    {
        var elements = Elements(record);
        if (count > elements.Length)
            throw new InvalidDataException("A list claims more items than its array holds.");

        var array = Array.CreateInstanceFromArrayType(shape.Type, count);
        if (shape.Element!.Kind == ShapeKind.Primitive)
        {
            // Numbers and flags arrive as an array of their own type, which is copied whole.
            if (count > 0 && elements.GetType() != shape.Type)
                throw Expected(shape, elements);

            Array.Copy(elements, array, count);
            return array;
        }

        // Every other element is a record or a text, so both arrays take objects.
        var (items, raw) = ((object[])array, elements as object?[] ?? throw Expected(shape, elements));
        for (var index = 0; index < count; index++)
        {
            CheckLength(raw[index], SaveTexts.Longest);
            items[index] = ReadValue(raw[index], shape.Element);
        }

        return array;
    }

    /// <summary>A text longer than play makes is damage, before anything shows it.</summary>
    private static void CheckLength(object? raw, int longest)
    {
        if (raw is string { Length: var length } && length > longest)
        {
            throw new InvalidDataException(
                $"A text of {length.Text()} characters is longer than the {longest.Text()} that the game writes.");
        }
    }

    private static void CheckLength(object? raw, Member member)
    {
        if (raw is string { Length: var length } text && length > member.LongestText)
        {
            throw SaveRefusal.Of(
                FieldName(member),
                $"holds {SaveRefusal.Shown(text)}, longer than the {member.LongestText.Text()} that the game writes.");
        }
    }

    /// <summary>A key that is none of its names is damage, whatever its length.</summary>
    private static void CheckKey(object? raw, Member member)
    {
        if (member.Names is { } names && raw is string key && !names.Contains(key))
            throw SaveRefusal.Of(FieldName(member), $"holds {SaveRefusal.Shown(key)}, which is none of its names.");
    }

    /// <summary>
    /// A list longer than play fills is damage. It is counted where a field holds it, since one list may stand in
    /// several places of a file.
    /// </summary>
    private static object Counted(object value, Member member) =>
        value is IList { Count: var count } && count > member.LongestList
            ? throw SaveRefusal.Of(
                FieldName(member),
                $"holds a list of {count.Text()}, more than the {member.LongestList.Text()} that the game fills.")
            : value;

    private IList ReadList(ClassRecord record, Shape shape)
    {
        var list = (IList)Activator.CreateInstance(shape.Type)!;
        var count = record.GetInt32(Shape.ListSize);
        if (count == 0)
            return list;

        if (count < 0)
            throw new InvalidDataException("A list claims a negative count.");

        foreach (var item in ReadArray(record.GetArrayRecord(Shape.ListItems), count, shape.Members[0].Shape))
            list.Add(item);
        return list;
    }

    /// <summary>
    /// A dictionary that never held a pair has no array of pairs, and a table size of 0; any other must have one.
    /// </summary>
    private Dictionary<string, int> ReadDictionary(ClassRecord record)
    {
        var map = new Dictionary<string, int>();
        if (!record.HasMember(Shape.DictionaryPairs) && record.GetInt32(Shape.DictionaryHashSize) == 0)
            return map;

        var pairs = record.GetArrayRecord(Shape.DictionaryPairs);
        if (pairs is { Lengths: [> LongestArray and var length] })
        {
            throw new InvalidDataException(
                $"A dictionary holds {length.Text()} pairs, more than the {LongestArray.Text()} that any array may hold.");
        }

        foreach (var pair in Elements(pairs))
        {
            if (pair is not ClassRecord { } fields
                || fields.GetString(Shape.PairKey) is not { Length: <= SaveTexts.Longest } key
                || !map.TryAdd(key, fields.GetInt32(Shape.PairValue)))
                throw new InvalidDataException("A dictionary holds something else than distinct texts and numbers.");
        }

        return map;
    }

    private Array Elements(ArrayRecord? record)
    {
        if (record is not { Lengths: [var length] } || length > elementsLeft)
            throw new InvalidDataException("An array is missing, or longer than the file could hold.");

        elementsLeft -= length;
        return record switch
        {
            _ when length == 0 => Array.Empty<object>(),
            SZArrayRecord<SerializationRecord> objects => objects.GetArray(),
            SZArrayRecord<string> strings => strings.GetArray(),
            SZArrayRecord<int> wholes => wholes.GetArray(),
            SZArrayRecord<float> numbers => numbers.GetArray(),
            SZArrayRecord<bool> flags => flags.GetArray(),
            _ => throw new InvalidDataException("An array holds a foreign type."),
        };
    }
}
