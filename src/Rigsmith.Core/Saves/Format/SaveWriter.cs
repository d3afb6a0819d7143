/*
 * Walks the object graph of a save breadth first and hands each value to a RecordWriter as its
 * Shape directs. Writing a record puts references in place of the objects it holds and queues
 * those objects, and WriteGraph empties the queue until none are left. An id is therefore given
 * when an object is first met, before its own record is written, so shared objects resolve to one
 * record.
 */
using System.Collections;

namespace Rigsmith.Core.Saves.Format;

/// <summary>Turns a save into the bytes of its file. An object reached twice is written once.</summary>
public sealed class SaveWriter
{
    private readonly RecordWriter records;
    /// <summary>
    /// Keyed by identity, so equal but separate texts get separate records. An array's Shape can
    /// also be a key, standing for the one empty array of that type.
    /// </summary>
    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<(int Id, object Value, Shape Shape)> waiting = [];
    private int lastId = RecordWriter.LibraryId;

    private SaveWriter(RecordWriter records) => this.records = records;

    public static byte[] Write(Save save)
    {
        var stream = new MemoryStream();
        using var records = new RecordWriter(stream);
        new SaveWriter(records).WriteGraph(save);
        return stream.ToArray();
    }

    /// <summary>The values of a system class's members, in the order of its shape.</summary>
    private static object[] SystemValues(object value) => value switch
    {
        IList list => [list, list.Count, 0],
        Dictionary<string, int> map => [0, StringComparer.Ordinal, map.Count, map.ToArray()],
        KeyValuePair<string, int> pair => [pair.Key, pair.Value],
        _ => [],
    };

    private void WriteGraph(Save save)
    {
        records.WriteHeader();
        WriteObject(RecordWriter.RootId, save, Shape.Root);
        while (waiting.TryDequeue(out var next))
            WriteObject(next.Id, next.Value, next.Shape);
        records.WriteEnd();
    }

    private void WriteObject(int id, object value, Shape shape)
    {
        // The value may be a list standing in for its backing array. IList serves both, and the
        // array is written at the list's count, not its capacity.
        if (shape.Element is { } element)
        {
            var items = (IList)value;
            records.BeginArray(id, element, items.Count);
            for (var index = 0; index < items.Count; index++)
                WriteValue(items[index], element);
            return;
        }

        records.BeginClass(id, shape);
        var values = shape.IsSystem ? SystemValues(value) : null;
        for (var index = 0; index < shape.Members.Length; index++)
        {
            var member = shape.Members[index];
            if (member.Name == Shape.ListItems)
                WriteBackingArray((IList)value, member.Shape);
            else
                WriteValue(values?[index] ?? member.Field!.GetValue(value), member.Shape);
        }
    }

    /// <summary>
    /// Pairs draw on the same counter as other objects: with lastId at 7, a pair takes -8 and the
    /// next object 9, so no number repeats.
    /// </summary>
    private void WriteValue(object? value, Shape shape)
    {
        if (value is null)
            records.WriteNull();
        else if (shape.Kind == ShapeKind.Primitive)
            records.WritePrimitive(value);
        else if (shape.Kind == ShapeKind.Pair)
            WriteObject(-++lastId, value, shape); // The format keeps structs in place, under negative ids.
        else if (ids.TryGetValue(value, out var known))
            records.WriteReference(known);
        else if (value is string text)
            records.WriteString(ids[value] = ++lastId, text);
        else
            WriteLater(ids[value] = ++lastId, value, shape);
    }

    /// <summary>
    /// A list stands in for its own backing array. Most are empty, and those of one type share theirs.
    /// </summary>
    private void WriteBackingArray(IList list, Shape shape)
    {
        // A filled list's array gets an id that is not remembered, because the list is already the
        // key of its own record.
        if (list.Count > 0)
            WriteLater(++lastId, list, shape);
        else if (ids.TryGetValue(shape, out var known))
            records.WriteReference(known);
        else
            WriteLater(ids[shape] = ++lastId, list, shape);
    }

    private void WriteLater(int id, object value, Shape shape)
    {
        records.WriteReference(id);
        waiting.Enqueue((id, value, shape));
    }
}
