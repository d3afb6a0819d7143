/*
 * Keeps the catalogue's pictures grouped by kind of part, for browsing one group or for finding a
 * picture by its path. Each shelf holds a deferred query over catalogue tables; the first read of
 * Entries runs it and asks PartArt for a sprite per record, and a path index is then built from
 * those entries. Find goes through the shelves in their declared order, skips those whose folders
 * don't match the path, and stops at the first hit. The order of the shelves, and of the tables
 * within a shelf, therefore decides which record wins a shared path.
 */
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;
using Rigsmith.Core.Tables;
using Rigsmith.Engine.Pictures;

namespace Rigsmith.Screens.Art.Parts;

/// <summary>The pictures of one kind of part. Its records are not loaded until one of its pictures is asked for.</summary>
internal sealed class Shelf
{
    /// <summary>
    /// Path prefixes, compared without regard to case. They are tested before the index is touched,
    /// so a shelf that can't hold a path stays unloaded.
    /// </summary>
    private readonly string[] folders;
    private readonly Lazy<Entry[]> entries;
    /// <summary>
    /// Built from Entries, so its first use loads the records too. A lookup keeps several records
    /// under one path in their listed order, and gives an empty sequence, not an exception, for an
    /// unknown path.
    /// </summary>
    private readonly Lazy<ILookup<string, Sprite>> byPath;

    /// <summary>
    /// Only stores the query. Nothing in the tables is read here, so building All costs little and
    /// doesn't depend on the tables being filled yet.
    /// </summary>
    private Shelf(string name, string[] folders, Func<IEnumerable<Entry?>> list)
    {
        Name = name;
        this.folders = folders;
        // OfType drops the nulls that Of returns for records without a picture, so readers of
        // Entries need no null check for those.
        entries = new(() => [.. list().OfType<Entry>()]);
        byPath = new(() =>
            Entries.ToLookup(entry => entry.Path, entry => entry.Sprite, StringComparer.OrdinalIgnoreCase));
    }

    /// <summary>Things for sale come before the chips in them, since the two often share a path.</summary>
    public static IReadOnlyList<Shelf> All { get; } =
    [
        new("processors", ["Parts/CPU/"], () => Both(Processors.CPUList, Processors.CPUListAli)
            .Select(part => Of(part, part.Name, part.Picture))),
        new("video-cards", ["Parts/GPU/"], () => Both(VideoCards.GPUList, VideoCards.GPUListAli)
            .Select(part => Of(part, part.Name, part.Picture))),
        new("motherboards", ["Parts/MB/"], () => Both(Motherboards.MBList, Motherboards.MBListAli)
            .Select(part => Of(part, part.Name, part.Picture))),
        new("memory", ["Parts/RAM/"], () => Both(MemoryModules.RAMList, MemoryModules.RAMListAli)
            .Select(part => Of(part, part.Name, part.Picture))),
        new("drives", ["Parts/HDD/", "Parts/SSD/", "Parts/ODD/"], () => Both(Drives.DSList, Drives.DSListAli)
            .Concat(Drives.IDEList.All).Concat(Both(Drives.M2List, Drives.M2ListAli))
            .Select(part => Of(part, part.Name, part.Picture))),
        new("power-supplies", ["Parts/PSU/"], () => PowerSupplies.PSUList.All
            .Concat(IPSUs.List.Values).Select(part => Of(part, part.Name, part.Picture))),
        new("cases", ["Parts/Case/"], () => Both(Cases.CaseList, Cases.CaseListAli).SelectMany(Views)),
        new("coolers", ["Parts/FAN/", "Parts/CaseFAN/"], () => Both(Cooling.FANList, Cooling.FANListAli)
            .Concat(Cooling.CaseFANList.All).Concat(FANListClass.Item.Values)
            .Select(part => Of(part, part.Name, part.Picture))),
        new("heatsinks", ["Parts/Radiator/"], () => Both(Cooling.M2RadiatorList, Cooling.M2RadiatorListAli)
            .Select(part => Of(part, part.Name, part.Picture))),
        new("pastes", ["Parts/TG/"], () => Both(Cooling.TGList, Cooling.TGListAli)
            .Select(part => Of(part, part.Name, part.Picture))),
        new("cards", ["Parts/Card/", "Parts/WIFI/", "Parts/Modem/", "Parts/SSD/"], () =>
            Both(Cards.ExpansionCardList, Cards.ExpansionCardListAli)
                .Concat(Both(Cards.MiniCardList, Cards.MiniCardListAli))
                .Select(part => Of(part, part.Name, part.Picture))),
        new("usb-devices", ["Parts/USB/", "Parts/VR/", "Parts/Modem/"], () =>
            Both(USBDevices.USBList, USBDevices.USBListAli).Select(part => Of(part, part.Name, part.Picture))),
        new("systems", ["OS/"], () => OperatingSystems.OSList.All.Select(part => Of(part, part.Name, part.Picture))),
        new("built-in", ["Parts/", "Modem/"], () =>
        [
            .. IGPUs.List.Values.Select(chip => Of(chip, chip.Name, chip.Picture)),
            .. NICChips.Item.Values.Select(chip => Of(chip, chip.Name, chip.Picture)),
            .. WIFIChips.Item.Values.Select(chip => Of(chip, chip.Name, chip.Picture)),
            .. NICChips.Modems.Values.Concat(USBTable.Modems.Values).Select(chip => Of(chip, chip.Name, chip.Picture)),
            .. PCIEs.NVME.Values.Select(drive => Of(drive, drive.Name, drive.Picture)),
            .. ICPUs.List.Values.Select(chip => Of(chip, chip.Name, chip.Picture)),
            .. Both(Motherboards.MBList, Motherboards.MBListAli).SelectMany(board => board.Cooler).OfType<FAN>()
                .DistinctBy(cooler => cooler.Name).Select(cooler => Of(cooler, cooler.Name, cooler.Picture)),
        ]),
    ];

    public string Name { get; }

    /// <summary>
    /// The first read runs the whole query and fetches its sprites; later reads return the same
    /// array, so records added to a table afterwards don't appear.
    /// </summary>
    public IReadOnlyList<Entry> Entries => entries.Value;

    /// <summary>The picture of the first record with that path.</summary>
    public static Sprite? Find(string path) => All
        .Where(shelf => shelf.folders.Any(folder => path.StartsWith(folder, StringComparison.OrdinalIgnoreCase)))
        .SelectMany(shelf => shelf.byPath.Value[path])
        .FirstOrDefault();

    /// <summary>
    /// Items of the first shop come first, so they win in Find when both shops use one path.
    /// </summary>
    private static IEnumerable<T> Both<T>(YearGroups<T> shop, YearGroups<T> secondShop) =>
        shop.All.Concat(secondShop.All);

    /// <summary>
    /// Returns null when PartArt has no picture for the record, which leaves it off the shelf. A
    /// missing path becomes an empty one: the entry is still listed, but Find can't reach it, since
    /// an empty path starts with none of the folders.
    /// </summary>
    private static Entry? Of(object record, string name, string? path) =>
        PartArt.Of(record) is { } sprite ? new(name, path ?? "", sprite) : null;

    /// <summary>
    /// A case gives two entries with the same name, told apart by their paths: the front view
    /// first, then the general picture filed under the path of the left view.
    /// </summary>
    private static Entry?[] Views(Case tower) =>
    [
        new(tower.Name, tower.GetPicture("Front"), PartArt.Front(tower)!),
        Of(tower, tower.Name, tower.GetPicture("Left")),
    ];

    /// <summary>One record's name, path and picture.</summary>
    public sealed record Entry(string Name, string Path, Sprite Sprite);
}
