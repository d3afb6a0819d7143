/*
 * Runs the whole catalogue through the build screen to prove that each part has a computer that
 * accepts it, and that it can be installed and removed there. Hosts assembles candidate computers
 * for a kind of part, Fits asks the install rules which of them takes a given part, and Show
 * brings that computer and place up on screen. The part then goes in and out through the build
 * screen, and NameIn reads the result from the computer itself. Hosts are shared between parts, so
 * each part must come out again before the next is tried. A second test opens the slot panels for
 * each board.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Screens.Assembly;

namespace Rigsmith.Screens.Tests.Assembly;

/// <summary>
/// Puts every part of both shops into a board that takes it, with its panel open, and takes it out again.
/// Thermal paste is bought, spread and wiped off.
/// </summary>
public sealed class CatalogueSweepTests : IDisposable
{
    /// <summary>
    /// Upper limit for the slot numbers tried, 0 to 21. Places that a computer lacks are filtered
    /// out, but a slot numbered 22 or higher would not be tested.
    /// </summary>
    private const int MostSlots = 22;

    private readonly GameDriver game = new();

    // Past the last release, so that no part is refused for its date.
    private readonly Player player = new() { Year = 2026 };

    public CatalogueSweepTests()
    {
        game.StartGame(GameModes.Creative, year: 2025);
        game.Player.CurrentComputer = Player.HomeComputer;
        game.OpenEmptyBuild();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(PartKinds.Case, ComponentRow.Case)]
    [InlineData(PartKinds.CaseFAN, ComponentRow.Case)]
    [InlineData(PartKinds.MB, ComponentRow.Board)]
    [InlineData(PartKinds.CPU, ComponentRow.Processor)]
    [InlineData(PartKinds.FAN, ComponentRow.Cooler)]
    [InlineData(PartKinds.RAM, ComponentRow.Memory)]
    [InlineData(PartKinds.GPU, ComponentRow.Cards)]
    [InlineData(PartKinds.Card, ComponentRow.Cards)]
    [InlineData(PartKinds.MiniCard, ComponentRow.Cards)]
    [InlineData(PartKinds.IDE, ComponentRow.Drives)]
    [InlineData(PartKinds.SATA, ComponentRow.Drives)]
    [InlineData(PartKinds.M2, ComponentRow.Drives)]
    [InlineData(PartKinds.M2Radiator, ComponentRow.Drives)]
    [InlineData(PartKinds.PSU, ComponentRow.Supply)]
    [InlineData(PartKinds.USB, ComponentRow.USB)]
    [InlineData(PartKinds.OS, ComponentRow.System)]
    [InlineData(PartKinds.TG, ComponentRow.Paste)]
    public void EveryPartGoesInAndComesOut(string kind, ComponentRow row)
    {
        // The list is made once because the query behind it builds computers; running it again for
        // each part would assemble them all anew.
        var hosts = Hosts(kind).ToList();
        var (build, homeless) = (game.Main.Build, new List<string>());
        foreach (var (part, year, id, shop) in Catalogue(kind))
        {
            // The first place that accepts the part is used. If none does, the default tuple
            // leaves host null and the part's name is kept, so the test ends by listing all the
            // parts without a home.
            var (host, place) = hosts.FirstOrDefault(each => Fits(each.Computer, each.Place, part));
            if (host is null)
            {
                homeless.Add(PartFace.Of(part).Name);
                continue;
            }

            Show(host, row, place);
            // The screen takes the part's position in the shop's list, not the part itself, so the
            // indices from Catalogue must match that list.
            build.SetComponentPC(kind, year, id, shop);
            game.ChooseRadiatorSide();
            if (kind == PartKinds.TG)
                UseLastBoughtPaste();
            Assert.Equal(PartFace.Of(part).Name, NameIn(host, place, row));

            build.RemoveComponentPC(place);
            Assert.Equal("", NameIn(host, place, row));
        }

        Assert.Empty(homeless);
    }

    [Fact]
    public void EveryBoardShowsAllItsPlacesWithPictures()
    {
        SlotPanel[] panels = [game.Main.CardSlots, game.Main.MemorySlots, game.Main.DriveSlots, game.Main.USBPorts];
        foreach (var (board, year, id, shop) in Catalogue(PartKinds.MB))
        {
            game.Main.Build.SetComponentPC(PartKinds.MB, year, id, shop);
            foreach (var panel in panels)
            {
                // Redrawn by hand so that the rows read below belong to the board just installed.
                panel.Redraw();
                Assert.All(panel.View.Rows.Where(row => row.Enabled), row => Assert.NotNull(row.Picture.Sprite));
                // A board may have no places of a kind, and then the panel has no rows. If there
                // are rows, one of them must be open for choice.
                Assert.True(panel.View.Rows.Count == 0 || panel.FirstChoice() is not null, PartFace.Of(board).Name);
            }
        }
    }

    /// <summary>
    /// Where both shops return the same list for a kind, DistinctBy keeps one of them, so its parts
    /// are swept once. Year and Id are positions counted from zero: the third part of the first
    /// year is Year 0, Id 2.
    /// </summary>
    private static IEnumerable<(object Part, int Year, int Id, string Shop)> Catalogue(string kind) =>
        from shop in new[] { Shops.Main, Shops.Aliexpress }.DistinctBy(shop => PartLists.Of(kind, shop))
        from year in PartLists.Of(kind, shop).Index()
        from part in year.Item.Index()
        select (part.Item, year.Index, part.Index, shop);

    /// <summary>
    /// Callers give unsuitable parts a merit of 0, so a suitable one with a higher merit wins. On a
    /// tie the earliest in the catalogue is taken.
    /// </summary>
    private static T Best<T>(string kind, Func<T, float> merit) =>
        Catalogue(kind).Select(entry => (T)entry.Part).MaxBy(merit)!;

    private static bool TakesAnyRadiator(Case housing) => housing is { WaterblockSlot: true, FrontalFAN.Length: >= 3 };

    /// <summary>
    /// Kinds that share a row with others are read from their exact place. For the rest, Max picks
    /// the installed name out of a row of mostly empty places, because an empty string sorts before
    /// any other, and gives "" when nothing is installed.
    /// </summary>
    private static string NameIn(PC computer, Place place, ComponentRow row) => place.Kind switch
    {
        PartKinds.CaseFAN => place.FanMountIn(computer)!.InstalledFAN.Name,
        PartKinds.M2Radiator => place.DriveIn(computer)!.CoolingSystem.Name,
        PartKinds.MiniCard or PartKinds.Card => place.CardSlotIn(computer)!.Card.Name,
        PartKinds.GPU => place.CardSlotIn(computer)!.Videocard.Name,
        _ => RowKind.Of(row).Parts(computer).Select(part => PartFace.Of(part).Name).Max()!,
    };

    private bool Fits(PC computer, Place place, object part) =>
        new InstallRules(computer, player).CanSetComponentPC(place, part) == InstallRules.Fits;

    /// <summary>Paste is bought into the player's drawer; only using a tube spreads it on the computer.</summary>
    private void UseLastBoughtPaste()
    {
        // A new purchase is expected at the end of the drawer, so the last row is the tube just
        // bought.
        var paste = game.Main.Paste;
        game.Click(paste.RowOf(game.Player.TGInventory.Count - 1));
        game.Click(paste.View.Use);
    }

    private void Show(PC computer, ComponentRow row, Place place)
    {
        // The parts are redrawn and the row clicked only when the computer changes, so the panel
        // stays open from part to part. The place is selected each time, since it can differ on
        // the same computer.
        if (game.Main.Computer != computer)
        {
            game.Main.Computer = computer;
            game.Main.Build.DrawComputerParts();
            game.Click(game.Row(row));
        }

        game.Main.Build.Selection.Select(place);
    }

    /// <summary>Every place of the kind on every board, with whatever else such a part needs around it.</summary>
    private IEnumerable<(PC Computer, Place Place)> Hosts(string kind)
    {
        // Boards and cases need nothing around them, so an empty computer will do.
        if (kind is PartKinds.MB or PartKinds.Case)
            return [(new PC(), new Place(kind))];
        // Paste needs a board to be spread on, and the first in the catalogue serves.
        if (kind == PartKinds.TG)
            return [(Assemble((MB)Catalogue(PartKinds.MB).First().Part, "", []), new Place(kind))];

        var extras = ExtrasFor(kind);
        // Boards with a fixed processor are left out for processors and coolers. For processors
        // each remaining board is tried with no mod and with two mods, giving three computers per
        // board. Supplies are tried at slot 0 alone, and systems only where the extras left the
        // computer with both a processor and memory.
        return from entry in Catalogue(PartKinds.MB)
               let board = (MB)entry.Part
               where board.CanChangeCPU() || kind is not (PartKinds.CPU or PartKinds.FAN)
               from mod in kind == PartKinds.CPU ? new[] { "", ModTypes.LGA771, "COFFEEMOD ASUS" } : [""]
               let computer = Assemble(board, mod, extras)
               where kind != PartKinds.OS || (computer.HasCPU() && computer.HasRAM())
               from slot in Enumerable.Range(0, kind == PartKinds.PSU ? 1 : MostSlots)
               let place = new Place(kind, slot)
               where place.ExistsIn(computer)
               select (computer, place);
    }

    /// <summary>
    /// Picks generous surroundings so that a part is not refused for lack of room or power: the
    /// roomiest case for coolers and fans, a drive without a cooler for drive radiators, and a
    /// strong AM4 processor, DDR4 memory and a large SSD for systems.
    /// </summary>
    private static (string Kind, object Part)[] ExtrasFor(string kind) => kind switch
    {
        PartKinds.FAN =>
            [(PartKinds.Case, Best<Case>(PartKinds.Case, housing => TakesAnyRadiator(housing) ? housing.CPUCoolerSize : 0))],
        PartKinds.CaseFAN =>
            [(PartKinds.Case, Best<Case>(PartKinds.Case, housing => housing.FrontalFAN.FirstOrDefault()?.Size ?? 0))],
        PartKinds.M2Radiator => [(PartKinds.M2, Best<DS>(PartKinds.M2, drive => drive.CoolingSystem.IsEmpty ? 1 : 0))],
        PartKinds.OS =>
        [
            (PartKinds.CPU, Best<CPU>(PartKinds.CPU, cpu => cpu.Socket == "AM4" ? cpu.Threads * cpu.Score : 0)),
            (PartKinds.RAM, Best<RAM>(PartKinds.RAM, module => module.Type == "DDR4" ? module.Megabytes : 0)),
            (PartKinds.SATA, Best<DS>(PartKinds.SATA, drive => drive.Type == DiskTypes.SSD ? drive.Capacity : 0)),
        ],
        _ => [],
    };

    /// <summary>
    /// The board is prepended because the extras may need places on it. The mod is set last,
    /// directly on the board that ended up in the computer.
    /// </summary>
    private PC Assemble(MB board, string mod, (string Kind, object Part)[] extras)
    {
        var computer = new PC();
        foreach (var (kind, part) in extras.Prepend((PartKinds.MB, board)))
            new Installer(computer, player).SetComponentPC(new Place(kind), part);
        computer.MB.ModType = mod;
        return computer;
    }
}
