/*
 * Builds an operating system's sheet in two sections, its hardware needs and then its features and
 * price.
 */
using Rigsmith.Core.Model;
using static Rigsmith.Core.Reference.SheetLine;

namespace Rigsmith.Core.Reference.Sheets;

/// <summary>The data sheet of an operating system.</summary>
internal static class SystemSheet
{
    /// <summary>
    /// Only the first line of Text is shown as the CPU need; Split yields at least one piece, so
    /// index 0 exists even for empty text.
    /// </summary>
    public static SheetSection[] Of(OS system)
    {
        // An empty list spreads to nothing below, so the requirements line disappears instead of
        // standing blank.
        SheetLine[] technology = system.ReqTech.Length > 0 ? [new("Requirements", system.ReqTech)] : [];
        return
        [
            new("sheet_section_what_it_needs",
            [
                new("Platform", $"{system.Bit} bit"),
                new("CPU", system.Text.Split('\n')[0]),
                new("RAM", $"{system.RAMCount} MB"),
                new("Recommended Drive", system.DSType),
                new("Disk Space", $"{system.DSSize.Text()} GB"),
            ]),
            new("sheet_section_features_and_price",
            [
                new("ZFS", system.ZFS),
                .. technology,
                new("Can Use Storage", system.CanUseForData),
                ReleaseCost(system.Cost),
            ]),
        ];
    }
}
