namespace Rigsmith.Core.Slots;

/// <summary>Reads the cells in which a table lists slots by kind, such as "SATA3*4|SATA2".</summary>
public static class SlotCells
{
    /// <summary>The shared prototypes that the cell names, in order. Copy them before installing anything.</summary>
    public static T[] Slots<T>(this DataRow row, string column, IReadOnlyDictionary<string, T> kinds)
    {
        var slots = new List<T>();
        foreach (var item in row.Texts(column))
        {
            var parts = item.Split('*', 2);
            if (!kinds.TryGetValue(parts[0], out var kind))
                throw row.Fault(column, $"\"{parts[0]}\" is unknown");

            var count = 1;
            if (parts.Length > 1 && !(Numbers.TryParseInt(parts[1], out count) && count > 0))
                throw row.Fault(column, $"\"{parts[1]}\" is not a number of slots");

            while (count-- > 0)
                slots.Add(kind);
        }

        return [.. slots];
    }
}
