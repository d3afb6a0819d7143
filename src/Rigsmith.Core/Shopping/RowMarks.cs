using Rigsmith.Core.Assembly;
using Rigsmith.Core.Localization;
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Shopping;

/// <summary>What a row says about how its part suits the build.</summary>
/// <param name="Badge">Why the part doesn't fit; empty when there is nothing to say.</param>
/// <param name="Blocked">The part cannot be installed from the row. The main shop only warns.</param>
/// <param name="OtherSocket">A board that doesn't take the installed processor: tinted in place of a badge.</param>
public readonly record struct RowMarks(string Badge, bool Blocked = false, bool OtherSocket = false)
{
    private const int SlowestWorkstationRPM = 5900;

    /// <summary>Checks a part against the place chosen for it, if the build has such a place.</summary>
    public static RowMarks Of(ShopItem item, Place place, PC computer, Player player, string lang)
    {
        if (!PartCategory.Of(item.Kind).IsChecked || !place.ExistsIn(computer))
            return new RowMarks("");

        var key = new InstallRules(computer, player).CanSetComponentPC(place, item.Record);
        if (key == InstallRules.Fits)
            return new RowMarks("");

        var text = LocalizationTable.GetString(lang, key);
        if (item.Shop == Shops.Aliexpress)
            return new RowMarks(text, Blocked: true);

        if (item.Kind == PartKinds.MB && key == InstallRules.BadSocket)
            return new RowMarks("", OtherSocket: true);

        return new RowMarks(key == InstallRules.NotReleased ? text + ReleaseDate(item.Record) : text);
    }

    /// <summary>Whether a SATA drive falls short of what a studio expects in that year.</summary>
    public static bool IsTooSlowForWorkstation(ShopItem item, int year) =>
        item.Record is DS drive && drive.Type switch
        {
            DiskTypes.HDD => drive.Speed < SlowestWorkstationRPM,
            DiskTypes.SSD => drive.IOPS < GameDifficultTable.RequirementsWorkstationIopsSATA.GetValueOrDefault(year),
            _ => false,
        };

    private static string ReleaseDate(object record) => record switch
    {
        CPU cpu => Quarter(cpu.ReleaseQR, cpu.ReleaseYear),
        MB board => Quarter(board.ReleaseQR, board.ReleaseYear),
        GPU gpu => Quarter(gpu.ReleaseQR, gpu.ReleaseYear),
        _ => "",
    };

    private static string Quarter(int quarter, int year) => $" Q{quarter.Text()} {year.Text()}";
}
