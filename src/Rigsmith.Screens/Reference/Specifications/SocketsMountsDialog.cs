/*
 * Builds, once for one cooler, two titled grids of tiles, Intel's mounts and then AMD's, each tile
 * marked by whether the cooler has that mount.
 */
using Rigsmith.Core.Reference;

namespace Rigsmith.Screens.Reference;

/// <summary>Which socket mounts come with a cooler.</summary>
public sealed class SocketsMountsDialog : Dialog
{
    private const int MountsInARow = 4;

    public SocketsMountsDialog(FAN cooler) : base(Texts.Caption("sheet_mounts"), Sizes.WideDialog) =>
        Content = new Column(Space.Small)
        {
            new Label(TextStyle.Quiet, cooler.Name),
            new Label(TextStyle.Section, "Intel"),
            Tiles(cooler, CoolerMounts.Intel),
            new Label(TextStyle.Section, "AMD"),
            Tiles(cooler, CoolerMounts.AMD),
        };

    /// <summary>
    /// Mounts that the cooler lacks get a tile too; Has only decides its look. Five mounts would
    /// make a row of four and a row of one.
    /// </summary>
    private static Grid Tiles(FAN cooler, IEnumerable<string> mounts) => new Grid(MountsInARow, Space.Small)
        .Holding(mounts.Select(mount => Tile(mount, CoolerMounts.Has(cooler, mount))));

    /// <summary>
    /// One flag drives mark, text style and background, so they can't disagree.
    /// </summary>
    private static Row Tile(string mount, bool fits) =>
        new Row(Space.Small) { new Mark(fits), new Label(fits ? TextStyle.Figure : TextStyle.Quiet, mount) }
            .On(Surface.Washed(fits ? ColorsLibrary.GreenComputerText : ColorsLibrary.ReliabilityBad));
}
