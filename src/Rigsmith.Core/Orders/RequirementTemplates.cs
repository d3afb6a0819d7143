using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Orders;

/// <summary>Reads the files of requirement templates: per line a type, its options and what each pays.</summary>
internal static class RequirementTemplates
{
    public static YearGroups<OrderRequirement> Load(string file) => ByYear(DataTable.Load(file), Read);

    /// <summary>Files rows by year. Every year of the game has a group, empty where there is no row.</summary>
    public static YearGroups<T> ByYear<T>(IEnumerable<DataRow> rows, Func<DataRow, T> read) =>
        new(GameDifficultTable.YearCount, rows, read);

    /// <summary>The kind of a template follows from the option columns that its line fills.</summary>
    public static OrderRequirement Read(DataRow row)
    {
        var names = row.Texts("Names");
        var counts = row.Ints("Counts");
        var sizes = row.Floats("Sizes");
        var kind = (names, counts, sizes) switch
        {
            ([], [], []) => ValueKinds.Bool,
            ([], _, []) => ValueKinds.Int,
            ([], [], _) => ValueKinds.Float,
            (_, [], []) => ValueKinds.String,
            (_, _, []) => ValueKinds.StringCount,
            (_, [], _) => ValueKinds.StringFloat,
            _ => throw row.Fault("Sizes", "a requirement has counts or sizes, not both"),
        };
        return new()
        {
            Type = row.Text("Type"),
            RequirementType = kind,
            StringTable = OrNull(names),
            CountTable = OrNull(counts),
            FloatTable = OrNull(sizes),
            BoolTable = kind == ValueKinds.Bool ? [true] : null,
            RewardTable = Rewards(row, names.Length, counts.Length, sizes.Length),
            TypeException = row.Texts("Excludes"),
        };
    }

    /// <summary>The line's rewards, of which there must be one for each option of the lists that it fills.</summary>
    public static int[] Rewards(DataRow row, params int[] optionCounts)
    {
        var rewards = row.Ints("Rewards");
        var matches = optionCounts.Where(count => count > 0).DefaultIfEmpty(1).All(count => count == rewards.Length);
        return matches ? rewards : throw row.Fault("Rewards", "every option needs exactly one reward");
    }

    private static T[]? OrNull<T>(T[] options) => options.Length > 0 ? options : null;
}
