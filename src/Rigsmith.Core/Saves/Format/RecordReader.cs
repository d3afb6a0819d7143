using System.Buffers.Binary;
using System.Text;

namespace Rigsmith.Core.Saves.Format;

/// <summary>
/// Reads the records of an MS-NRBF file into a table by object id, leaving references as they are, since a record
/// may point to one that comes later. It reads what the game writes and what a standard serializer writes for the
/// same objects, and refuses the rest of the format, which no save needs.
/// </summary>
internal sealed class RecordReader
{
    /// <summary>Far deeper than any real file nests records in place; each level takes a frame of the stack.</summary>
    private const int DeepestNesting = 64;

    private static readonly object True = true;
    private static readonly object False = false;

    private readonly byte[] content;
    private readonly Dictionary<int, object> records = [];
    private readonly HashSet<int> libraries = [];
    private int position;

    // A few bytes can declare millions of nulls, while a real file has fewer elements than bytes.
    private int elementsLeft;

    private RecordReader(byte[] content)
    {
        this.content = content;
        elementsLeft = content.Length;
    }

    /// <summary>The root object's record, and every record that has an id.</summary>
    /// <exception cref="InvalidDataException">The bytes are not records of the kinds a save is made of.</exception>
    public static (ClassData Root, IReadOnlyDictionary<int, object> Records) Read(byte[] content)
    {
        var reader = new RecordReader(content);
        return (reader.ReadFile(), reader.records);
    }

    private static InvalidDataException Damaged(string reason) => new(reason);

    private ClassData ReadFile()
    {
        if (ReadType() != RecordType.SerializedStreamHeader)
            throw Damaged("The file does not begin as a save does.");

        var rootId = ReadInt32();
        ReadInt32(); // the header object, which saves never have
        if (ReadInt32() != 1 || ReadInt32() != 0)
            throw Damaged("The file is of another version of the format.");

        for (var type = ReadType(); type != RecordType.MessageEnd; type = ReadType())
        {
            if (type == RecordType.BinaryLibrary)
                ReadLibrary();
            else if (ReadValue(type, 0) is not (ClassData or ArrayData or string))
                throw Damaged("A value stands outside of any object.");
        }

        return records.GetValueOrDefault(rootId) as ClassData ?? throw Damaged("The file has no root object.");
    }

    /// <summary>A value in the place of a member or an element: a record, a reference, a null or a number.</summary>
    private object? ReadValue(RecordType type, int depth)
    {
        if (depth > DeepestNesting)
            throw Damaged("Objects are nested deeper than any save nests them.");

        switch (type)
        {
            case RecordType.ObjectNull:
                return null;
            case RecordType.MemberReference:
                return new Reference(ReadInt32());
            case RecordType.MemberPrimitiveTyped:
                return ReadPrimitive(ReadPrimitiveType());
            case RecordType.BinaryObjectString:
                return Register(ReadInt32(), ReadString());
            case RecordType.BinaryLibrary:
                // A library is declared just before the first object of its classes, wherever that stands.
                ReadLibrary();
                return ReadValue(ReadType(), depth);
            case RecordType.ClassWithId or RecordType.SystemClassWithMembersAndTypes
                or RecordType.ClassWithMembersAndTypes:
                return ReadClass(type, depth);
            case RecordType.BinaryArray or RecordType.ArraySinglePrimitive or RecordType.ArraySingleObject
                or RecordType.ArraySingleString:
                return ReadArray(type, depth);
            default:
                throw Damaged($"A record of kind {type} stands where no save has one.");
        }
    }

    private ClassData ReadClass(RecordType type, int depth)
    {
        var id = ReadInt32();
        var layout = type == RecordType.ClassWithId
            ? (records.GetValueOrDefault(ReadInt32()) as ClassData)?.Layout
                ?? throw Damaged("An object's class is described nowhere before it.")
            : ReadLayout(withLibrary: type == RecordType.ClassWithMembersAndTypes);

        // Listed before its members are read, as later objects of its class may point back to its description.
        var data = Register(id, new ClassData(layout, new object?[layout.Names.Length]));
        for (var index = 0; index < layout.Names.Length; index++)
        {
            data.Values[index] = layout.Types[index] == BinaryType.Primitive
                ? ReadPrimitive(layout.Primitives[index])
                : ReadValue(ReadType(), depth + 1);
        }

        return data;
    }

    private ClassLayout ReadLayout(bool withLibrary)
    {
        var name = ReadString();
        var count = ReadInt32();
        if (count < 0 || count > content.Length - position)
            throw Damaged("A class claims more members than the file could hold.");

        var names = new string[count];
        for (var index = 0; index < count; index++)
            names[index] = ReadString();

        var types = new BinaryType[count];
        for (var index = 0; index < count; index++)
            types[index] = ReadBinaryType();

        var primitives = new PrimitiveType[count];
        for (var index = 0; index < count; index++)
            primitives[index] = ReadTypeDetails(types[index]);

        if (withLibrary)
            CheckLibrary(ReadInt32());
        return new ClassLayout(name, names, types, primitives);
    }

    /// <summary>What a member's type says beyond its kind; only numbers keep it, as it says how they are written.</summary>
    private PrimitiveType ReadTypeDetails(BinaryType type)
    {
        switch (type)
        {
            case BinaryType.Primitive or BinaryType.PrimitiveArray:
                return ReadPrimitiveType();
            case BinaryType.SystemClass:
                ReadString();
                break;
            case BinaryType.Class:
                ReadString();
                CheckLibrary(ReadInt32());
                break;
        }

        return default;
    }

    private ArrayData ReadArray(RecordType type, int depth)
    {
        var id = ReadInt32();
        if (type == RecordType.BinaryArray && (ReadByte() != 0 || ReadInt32() != 1))
            throw Damaged("An array has more than one dimension, which no save has.");

        var length = ReadInt32();
        if (length < 0 || length > elementsLeft)
            throw Damaged("An array is longer than the file could hold.");
        elementsLeft -= length;

        var (elementType, primitive) = type switch
        {
            RecordType.BinaryArray => (ReadBinaryType(), default(PrimitiveType)),
            RecordType.ArraySinglePrimitive => (BinaryType.Primitive, ReadPrimitiveType()),
            RecordType.ArraySingleString => (BinaryType.String, default),
            _ => (BinaryType.Object, default),
        };
        if (type == RecordType.BinaryArray)
            primitive = ReadTypeDetails(elementType);

        return Register(id, new ArrayData(
            elementType == BinaryType.Primitive ? ReadPrimitives(primitive, length) : ReadElements(length, depth)));
    }

    private object?[] ReadElements(int length, int depth)
    {
        var elements = new object?[length];
        for (var index = 0; index < length;)
        {
            var type = ReadType();
            if (type is RecordType.ObjectNullMultiple256 or RecordType.ObjectNullMultiple)
            {
                // A run of nulls; the array already holds them.
                var nulls = type == RecordType.ObjectNullMultiple256 ? ReadByte() : ReadInt32();
                if (nulls < 1 || nulls > length - index)
                    throw Damaged("A run of nulls goes past the end of its array.");
                index += nulls;
            }
            else
            {
                elements[index++] = ReadValue(type, depth + 1);
            }
        }

        return elements;
    }

    /// <summary>Numbers in an array stand one after the other, with nothing between them.</summary>
    private Array ReadPrimitives(PrimitiveType type, int length)
    {
        var bytes = Take(type == PrimitiveType.Boolean ? length : 4L * length);
        switch (type)
        {
            case PrimitiveType.Boolean:
                var flags = new bool[length];
                for (var index = 0; index < length; index++)
                    flags[index] = bytes[index] != 0;
                return flags;
            case PrimitiveType.Int32:
                var wholes = new int[length];
                for (var index = 0; index < length; index++)
                    wholes[index] = BinaryPrimitives.ReadInt32LittleEndian(bytes[(4 * index)..]);
                return wholes;
            default:
                var numbers = new float[length];
                for (var index = 0; index < length; index++)
                    numbers[index] = BinaryPrimitives.ReadSingleLittleEndian(bytes[(4 * index)..]);
                return numbers;
        }
    }

    private object ReadPrimitive(PrimitiveType type) => type switch
    {
        PrimitiveType.Boolean => ReadByte() != 0 ? True : False,
        PrimitiveType.Int32 => ReadInt32(),
        _ => BinaryPrimitives.ReadSingleLittleEndian(Take(4)),
    };

    private void ReadLibrary()
    {
        var id = ReadInt32();
        ReadString(); // the library's name: the game's classes are known by their names alone
        if (!libraries.Add(id))
            throw Damaged("Two libraries share an id.");
    }

    private void CheckLibrary(int id)
    {
        if (!libraries.Contains(id))
            throw Damaged("A class belongs to a library that was never declared.");
    }

    private T Register<T>(int id, T record)
        where T : class
    {
        if (!records.TryAdd(id, record))
            throw Damaged("Two objects share an id.");
        return record;
    }

    private RecordType ReadType()
    {
        var type = ReadByte();
        return type <= (byte)RecordType.ArraySingleString
            ? (RecordType)type
            : throw Damaged($"There is no record of kind {type}.");
    }

    private BinaryType ReadBinaryType()
    {
        var type = ReadByte();
        return type <= (byte)BinaryType.PrimitiveArray ? (BinaryType)type : throw Damaged($"There is no type of kind {type}.");
    }

    private PrimitiveType ReadPrimitiveType()
    {
        var type = (PrimitiveType)ReadByte();
        return type is PrimitiveType.Boolean or PrimitiveType.Int32 or PrimitiveType.Single
            ? type
            : throw Damaged($"A number of kind {type} is not one a save holds.");
    }

    private int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    private byte ReadByte() => Take(1)[0];

    /// <summary>A text: its length in bytes, seven bits to each byte of the length, then its UTF-8.</summary>
    private string ReadString()
    {
        var length = 0;
        for (var shift = 0; ; shift += 7)
        {
            if (shift > 28)
                throw Damaged("A text's length runs on.");

            var part = ReadByte();
            length |= (part & 0x7F) << shift;
            if (part < 0x80)
                break;
        }

        return length >= 0 ? Encoding.UTF8.GetString(Take(length)) : throw Damaged("A text's length is negative.");
    }

    private ReadOnlySpan<byte> Take(long count)
    {
        if (count > content.Length - position)
            throw Damaged("The file ends in the middle of a record.");

        var bytes = content.AsSpan(position, (int)count);
        position += (int)count;
        return bytes;
    }
}
