using Rigsmith.Screens.Art.Drawing;

namespace Rigsmith.Screens.Art.Parts;

/// <summary>The colours and styling of a product, which its record does not hold. They come from liveries.tsv.</summary>
/// <param name="Body">The housing, shroud or heatsink.</param>
/// <param name="Accent">Trim, labels and coloured slots.</param>
/// <param name="Base">The circuit board, or the blades of a fan.</param>
/// <param name="Style">A word that the kind's drawing knows, or nothing.</param>
/// <param name="Seed">Varies the details from one product to the next.</param>
internal sealed record Livery(Ink Body, Ink Accent, Ink Base, string Style, int Seed)
{
    private static readonly Dictionary<string, Ink> Colours =
        typeof(Inks).GetFields().ToDictionary(field => field.Name, field => (Ink)field.GetValue(null)!);

    private static readonly ILookup<string, Rule> Rules =
        DataTable.Load("liveries.tsv", typeof(Livery)).ToLookup(row => row.Text("Kind"), row => new Rule(row));

    /// <summary>The livery of a product. Those that share a picture path, such as the sizes of a drive, look alike.</summary>
    public static Livery Of(string kind, string name, int year, string? picture)
    {
        var seed = Scatter.SeedOf(picture ?? name);
        var rules = Rules[kind].Where(rule => rule.Covers(name, year)).ToList();

        T Choose<T>(int index, Func<Rule, T[]> column, T otherwise) =>
            rules.Select(column).FirstOrDefault(choices => choices.Length > 0) is { } choices
                ? Scatter.Pick(seed, index, choices)
                : otherwise;

        return new Livery(
            Choose(0, rule => rule.Body, Inks.Black),
            Choose(1, rule => rule.Accent, Inks.Steel),
            Choose(2, rule => rule.Base, Inks.Gunmetal),
            Choose(3, rule => rule.Style, ""),
            seed);
    }

    /// <summary>The colour of a record's lighting word; null when it has no lighting.</summary>
    public static Ink? Light(string? word) => word switch
    {
        null or "" or "No" or "None" => null,
        "Blue" => Inks.Sky,
        _ => Colours.GetValueOrDefault(word, Ink.Rainbow),
    };

    /// <summary>One of a number of variants of a detail, always the same for this product.</summary>
    public int Variant(int count) => (int)(Scatter.Share(Seed, 4) * count);

    private sealed class Rule(DataRow row)
    {
        private readonly string[] words = row.Texts("Words");
        private readonly int until = row.Int("Until", int.MaxValue);

        public Ink[] Body { get; } = InksIn(row, "Body");

        public Ink[] Accent { get; } = InksIn(row, "Accent");

        public Ink[] Base { get; } = InksIn(row, "Base");

        public string[] Style { get; } = row.Texts("Style");

        public bool Covers(string name, int year) => year <= until
            && (words.Length == 0 || words.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase)));

        private static Ink[] InksIn(DataRow row, string column) => Array.ConvertAll(
            row.Texts(column),
            name => Colours.TryGetValue(name, out var ink) ? ink : throw row.Fault(column, $"\"{name}\" is no colour"));
    }
}
