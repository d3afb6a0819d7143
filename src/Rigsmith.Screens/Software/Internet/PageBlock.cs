namespace Rigsmith.Screens.Software;

/// <summary>One line of a page file.</summary>
/// <param name="Kind">How it is shown.</param>
/// <param name="Detail">A picture, an address or a number, as the kind needs.</param>
/// <param name="Text">Its texts, parted by '|'.</param>
public sealed record PageBlock(BlockKind Kind, string Detail, Bilingual Text)
{
    private static readonly Dictionary<string, BlockKind> Kinds =
        Enum.GetValues<BlockKind>().ToDictionary(kind => kind.ToString());

    public static IReadOnlyList<PageBlock> Load(string id) =>
    [
        .. DataTable.Load($"page-{id}.tsv", typeof(PageBlock))
            .Select(row => new PageBlock(row.Entry("Block", Kinds), row.Text("Detail"), Bilingual.Read(row))),
    ];
}
