using Rigsmith.Core.Model;

namespace Rigsmith.Core.Shopping;

/// <summary>One thing by which a shop list can be narrowed.</summary>
/// <param name="Name">What the data files call it.</param>
/// <param name="Chip">The label of its chip: {0} is the value and {1} the upper end of a range.</param>
/// <param name="Test">Whether a record passes a value, given the build's board; null for other kinds of record.</param>
public sealed record Filter(string Name, string Chip, Func<object, FilterValue, MB, bool?> Test)
{
    /// <summary>A filter on one type of record.</summary>
    public static Filter On<T>(string name, string chip, Func<T, FilterValue, bool> test) =>
        new(name, chip, (record, value, _) => record is T part ? test(part, value) : null);
}
