using System.Collections;
using System.Reflection;
using Rigsmith.Core.Model;
using Rigsmith.Core.Saves.Format;

namespace Rigsmith.Core.Tests.Model;

/// <summary>Fills and compares records field by field, so that no test has to list the fields.</summary>
internal static class Records
{
    public static FieldInfo[] FieldsOf(Type type) => type.GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>
    /// A record in which no field, at any depth, has its default value, and each collection has one entry, but for
    /// the lists that a save holds empty.
    /// </summary>
    public static object Filled(Type recordType)
    {
        var counter = 100_000;
        return Fill(recordType, null);

        object Fill(Type type, object? old)
        {
            if (type.IsValueType || type == typeof(string))
                return type == typeof(bool) ? !Equals(old, true) : Convert.ChangeType(++counter, type);
            if (type == typeof(Dictionary<string, int>))
                return new Dictionary<string, int> { ["CD"] = ++counter, ["DVD"] = ++counter };

            var value = type.IsArray ? Activator.CreateInstance(type, 1)! : Activator.CreateInstance(type)!;
            if (value is Array array)
                array.SetValue(Fill(type.GetElementType()!, null), 0);
            else if (value is IList list)
                list.Add(Fill(type.GenericTypeArguments[0], null));
            foreach (var field in FieldsOf(type))
                field.SetValue(value, Within(field, Fill(field.FieldType, field.GetValue(value))));
            return value is MB board ? WithSoundIndexes(board) : value;
        }
    }

    /// <summary>
    /// A value brought within what a save may hold: a part's number into its range, keeping it distinct from most
    /// others, a key to one of its names, and a list that play never fills to nothing.
    /// </summary>
    private static object Within(FieldInfo field, object value) =>
        (value, PartLimits.RangeOf(field)) switch
        {
            (int count, var (low, high)) => (int)(low + count % (high - low + 1)),
            (float amount, var (low, high)) => (float)(low + amount % (high - low)),
            (int[] counts, var (low, high)) => counts.Select(count => (int)(low + count % (high - low + 1))).ToArray(),
            (string, _) when SaveKeys.NamesOf(field) is { } names =>
                names.Where(name => name.Length > 0).Min(StringComparer.Ordinal)!,
            (IList list, _) when field.FieldType.IsGenericType && SaveLists.LimitOf(field) == 0 => Emptied(list),
            _ => value,
        };

    private static IList Emptied(IList list)
    {
        list.Clear();
        return list;
    }

    /// <summary>Equal values everywhere, and the same objects shared in both graphs.</summary>
    public static void AssertSameGraph(object expected, object actual)
    {
        if (GraphComparison.FirstDifference(expected, actual) is { } difference)
            Assert.Fail(difference);
    }

    private static MB WithSoundIndexes(MB board)
    {
        (board.CPU_COUNT, board.RamType, board.CurrentBlockSlotsScheme) = (1, 1, 0);
        (board.RAM_COUNT, board.RAM_VERSION) = ([1, 1], ["DDR2", "DDR3"]);
        (board.RAIDChip.ATAID, board.RAIDChip.SATAID) = ([0], [0]);
        return board;
    }
}
