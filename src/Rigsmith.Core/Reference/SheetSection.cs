namespace Rigsmith.Core.Reference;

/// <summary>The lines of a data sheet that belong under one heading.</summary>
public sealed record SheetSection(string HeadingKey, IReadOnlyList<SheetLine> Lines)
{
    internal static SheetSection General(params SheetLine[] lines) => new("sheet_section_general", lines);

    internal static SheetSection PowerAndPrice(params SheetLine[] lines) => new("sheet_section_power_and_price", lines);
}
