/*
 * Turns a tree of objects into the bytes that RecordReader reads back, one record at a time. A
 * caller writes the header first, then the objects, and the end mark last. BeginClass and
 * BeginArray write only the opening of a record, so the caller must follow with the values, in the
 * order of the shape's members or of the array. The shapes described so far are remembered, which
 * ties one writer to one file.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Rigsmith.Core.Saves.Format;

/// <summary>Writes the records of the MS-NRBF format, byte by byte.</summary>
internal sealed class RecordWriter(Stream stream) : BinaryWriter(stream, Encoding.UTF8)
{
    public const int RootId = 1;
    public const int LibraryId = 2;

    /// <summary>
    /// The id of the object that first carried each shape's description.
    /// </summary>
    private readonly Dictionary<Shape, int> described = [];

    public void WriteHeader()
    {
        // The header names the root by id, so the root object must be begun with RootId.
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        Write(-1); // no header object
        Write(1); // major version
        Write(0); // minor version
        // Declared before any class, since RecordReader refuses a class whose library it has not
        // yet met.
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

    /// <summary>
    /// No type code goes before the value: the reader knows it from the class description or the
    /// array's opening. Anything but an int, a float or a bool fails at the cast.
    /// </summary>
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
        // A failed TryAdd leaves the first id in place: if object 5 described the shape, object 9
        // is written as ClassWithId, 9, 5.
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
                Write((byte)ArrayLayout.Single);
                Write(1); // rank
                Write(length);
                Write((byte)MemberTypeOf(element));
                WriteTypeDetails(element);
                break;
        }
    }

    /// <summary>
    /// The shape's own kind is tested before its element's, so only a shape that is neither number
    /// nor text counts as an array here.
    /// </summary>
    private static MemberType MemberTypeOf(Shape shape) => (shape.Kind, shape.Element?.Kind) switch
    {
        (ShapeKind.Primitive, _) => MemberType.Primitive,
        (ShapeKind.String, _) => MemberType.String,
        (_, ShapeKind.Primitive) => MemberType.PrimitiveArray,
        (_, ShapeKind.String) => MemberType.StringArray,
        _ => shape.IsSystem ? MemberType.SystemClass : MemberType.Class,
    };

    private static PrimitiveCode CodeOf(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => PrimitiveCode.Boolean,
        TypeCode.Int32 => PrimitiveCode.Int32,
        _ => PrimitiveCode.Single,
    };

    private void Begin(SerializationRecordType record, int id)
    {
        Write((byte)record);
        Write(id);
    }

    /// <summary>
    /// Three passes, as the reader expects all names, then all types, then all details: an int A
    /// and a string B give 2, A, B, 0, 1, 8, the string adding no detail.
    /// </summary>
    private void Describe(Shape shape)
    {
        Write(shape.Name);
        Write(shape.Members.Length);
        foreach (var member in shape.Members)
            Write(member.Name);
        foreach (var member in shape.Members)
            Write((byte)MemberTypeOf(member.Shape));
        foreach (var member in shape.Members)
            WriteTypeDetails(member.Shape);
    }

    private void WriteTypeDetails(Shape shape)
    {
        switch (MemberTypeOf(shape))
        {
            case MemberType.Primitive or MemberType.PrimitiveArray:
                // An array is described by the type of its elements, a lone number by its own.
                Write((byte)CodeOf((shape.Element ?? shape).Type));
                break;
            case MemberType.SystemClass:
                Write(shape.Name);
                break;
            case MemberType.Class:
                Write(shape.Name);
                Write(LibraryId);
                break;
        }
    }
}
