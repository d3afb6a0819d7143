using System.Text;

namespace Rigsmith.Core.Saves.Format;

/// <summary>Writes the records of the MS-NRBF format, byte by byte.</summary>
internal sealed class RecordWriter(Stream stream) : BinaryWriter(stream, Encoding.UTF8)
{
    public const int RootId = 1;
    public const int LibraryId = 2;

    private readonly Dictionary<Shape, int> described = [];

    public void WriteHeader()
    {
        Begin(RecordType.SerializedStreamHeader, RootId);
        Write(-1); // no header object
        Write(1); // major version
        Write(0); // minor version
        Begin(RecordType.BinaryLibrary, LibraryId);
        Write(Shape.Library);
    }

    public void WriteEnd() => Write((byte)RecordType.MessageEnd);

    public void WriteNull() => Write((byte)RecordType.ObjectNull);

    public void WriteReference(int id) => Begin(RecordType.MemberReference, id);

    public void WriteString(int id, string text)
    {
        Begin(RecordType.BinaryObjectString, id);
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
            Begin(RecordType.ClassWithId, id);
            Write(described[shape]);
        }
        else if (shape.IsSystem)
        {
            Begin(RecordType.SystemClassWithMembersAndTypes, id);
            Describe(shape);
        }
        else
        {
            Begin(RecordType.ClassWithMembersAndTypes, id);
            Describe(shape);
            Write(LibraryId);
        }
    }

    public void BeginArray(int id, Shape element, int length)
    {
        switch (element.Kind)
        {
            case ShapeKind.Primitive:
                Begin(RecordType.ArraySinglePrimitive, id);
                Write(length);
                WriteTypeDetails(element);
                break;
            case ShapeKind.String:
                Begin(RecordType.ArraySingleString, id);
                Write(length);
                break;
            default:
                Begin(RecordType.BinaryArray, id);
                Write((byte)0); // neither jagged nor rectangular
                Write(1); // rank
                Write(length);
                Write((byte)BinaryTypeOf(element));
                WriteTypeDetails(element);
                break;
        }
    }

    private static BinaryType BinaryTypeOf(Shape shape) => (shape.Kind, shape.Element?.Kind) switch
    {
        (ShapeKind.Primitive, _) => BinaryType.Primitive,
        (ShapeKind.String, _) => BinaryType.String,
        (_, ShapeKind.Primitive) => BinaryType.PrimitiveArray,
        (_, ShapeKind.String) => BinaryType.StringArray,
        _ => shape.IsSystem ? BinaryType.SystemClass : BinaryType.Class,
    };

    private static PrimitiveType PrimitiveOf(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => PrimitiveType.Boolean,
        TypeCode.Int32 => PrimitiveType.Int32,
        _ => PrimitiveType.Single,
    };

    private void Begin(RecordType record, int id)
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
            case BinaryType.Primitive or BinaryType.PrimitiveArray:
                Write((byte)PrimitiveOf((shape.Element ?? shape).Type));
                break;
            case BinaryType.SystemClass:
                Write(shape.Name);
                break;
            case BinaryType.Class:
                Write(shape.Name);
                Write(LibraryId);
                break;
        }
    }
}
