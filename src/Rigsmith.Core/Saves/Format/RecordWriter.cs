using System.Formats.Nrbf;
using System.Text;

namespace Rigsmith.Core.Saves.Format;

/// <summary>Writes the records of the MS-NRBF format, byte by byte.</summary>
internal sealed class RecordWriter(Stream stream) : BinaryWriter(stream, Encoding.UTF8)
{
    public const int RootId = 1;
    public const int LibraryId = 2;

    private readonly Dictionary<Shape, int> described = [];

    private enum Binary : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    public void WriteHeader()
    {
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        Write(-1); // no header object
        Write(1); // major version
        Write(0); // minor version
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        Write(Shape.Library);
    }

    public void WriteEnd() => Write((byte)SerializationRecordType.MessageEnd);

    public void WriteNull() => Write((byte)SerializationRecordType.ObjectNull);

    public void WriteReference(int id) => Begin(SerializationRecordType.MemberReference, id);

    public void WriteString(int id, string text)
    {
        Begin(SerializationRecordType.BinaryObjectString, id);
        Write(text);
    }

    public void WritePrimitive(object value)
    {
        if (value is int whole)
            Write(whole);
        else if (value is float number)
            Write(number);
        else
            Write((bool)value);
    }

    /// <summary>Starts an object. The first of each class describes the members; later ones point to it.</summary>
    public void BeginClass(int id, Shape shape)
    {
        if (!described.TryAdd(shape, id))
        {
            Begin(SerializationRecordType.ClassWithId, id);
            Write(described[shape]);
        }
        else if (shape.IsSystem)
        {
            Begin(SerializationRecordType.SystemClassWithMembersAndTypes, id);
            Describe(shape);
        }
        else
        {
            Begin(SerializationRecordType.ClassWithMembersAndTypes, id);
            Describe(shape);
            Write(LibraryId);
        }
    }

    public void BeginArray(int id, Shape element, int length)
    {
        switch (element.Kind)
        {
            case ShapeKind.Primitive:
                Begin(SerializationRecordType.ArraySinglePrimitive, id);
                Write(length);
                WriteTypeDetails(element);
                break;
            case ShapeKind.String:
                Begin(SerializationRecordType.ArraySingleString, id);
                Write(length);
                break;
            default:
                Begin(SerializationRecordType.BinaryArray, id);
                Write((byte)0); // neither jagged nor rectangular
                Write(1); // rank
                Write(length);
                Write((byte)BinaryTypeOf(element));
                WriteTypeDetails(element);
                break;
        }
    }

    private static Binary BinaryTypeOf(Shape shape) => (shape.Kind, shape.Element?.Kind) switch
    {
        (ShapeKind.Primitive, _) => Binary.Primitive,
        (ShapeKind.String, _) => Binary.String,
        (_, ShapeKind.Primitive) => Binary.PrimitiveArray,
        (_, ShapeKind.String) => Binary.StringArray,
        _ => shape.IsSystem ? Binary.SystemClass : Binary.Class,
    };

    private static byte PrimitiveCode(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => 1,
        TypeCode.Int32 => 8,
        _ => 11,
    };

    private void Begin(SerializationRecordType record, int id)
    {
        Write((byte)record);
        Write(id);
    }

    private void Describe(Shape shape)
    {
        Write(shape.Name);
        Write(shape.Members.Length);
        foreach (var member in shape.Members)
            Write(member.Name);
        foreach (var member in shape.Members)
            Write((byte)BinaryTypeOf(member.Shape));
        foreach (var member in shape.Members)
            WriteTypeDetails(member.Shape);
    }

    private void WriteTypeDetails(Shape shape)
    {
        switch (BinaryTypeOf(shape))
        {
            case Binary.Primitive or Binary.PrimitiveArray:
                Write(PrimitiveCode((shape.Element ?? shape).Type));
                break;
            case Binary.SystemClass:
                Write(shape.Name);
                break;
            case Binary.Class:
                Write(shape.Name);
                Write(LibraryId);
                break;
        }
    }
}
