namespace Rigsmith.Core.Reference;

/// <summary>All that the specifications window tells about one part. <paramref name="Website"/> may be empty.</summary>
public sealed record Sheet(
    string Title,
    IReadOnlyList<SheetSection> Sections,
    int Price,
    Reliability Reliability,
    string Website)
{
    public IEnumerable<SheetLine> Lines => Sections.SelectMany(section => section.Lines);
}
