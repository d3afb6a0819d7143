using System.Collections;

namespace Rigsmith.Core.Catalogue;

/// <summary>One shop's stock of one kind of part, grouped by the year from which it is sold. Group 0 is 2025.</summary>
public sealed class YearGroups<T> : IReadOnlyList<IReadOnlyList<T>>
{
    private const int NewestYear = 2025;

    private readonly List<T>[] groups;

    /// <summary>Makes a part of each row and files it under the row's "Year", keeping the rows' order.</summary>
    public YearGroups(int groupCount, IEnumerable<DataRow> rows, Func<DataRow, T> create)
    {
        groups = new List<T>[groupCount];
        for (var group = 0; group < groupCount; group++)
            groups[group] = [];

        foreach (var row in rows)
        {
            var group = NewestYear - row.Int("Year");
            if (group < 0 || group >= groupCount)
                throw row.Fault("Year", "the list does not reach that year");

            groups[group].Add(create(row));
        }
    }

    /// <summary>A list without any year group.</summary>
    public YearGroups() => groups = [];

    /// <summary>The number of year groups.</summary>
    public int Count => groups.Length;

    /// <summary>Every part, newest group first.</summary>
    public IEnumerable<T> All => groups.SelectMany(group => group);

    /// <summary>The parts of one group; a group that the list does not reach is empty.</summary>
    public IReadOnlyList<T> this[int group] => group >= 0 && group < groups.Length ? groups[group] : [];

    /// <summary>The parts that can be bought in a calendar year, newest first.</summary>
    public IEnumerable<T> OnSaleIn(int year) => groups.Skip(NewestYear - year).SelectMany(group => group);

    public IEnumerator<IReadOnlyList<T>> GetEnumerator() => ((IEnumerable<IReadOnlyList<T>>)groups).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
