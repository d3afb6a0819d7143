/*
 * Plans a computer's storage as a series of stages, each turning a draft into the few drafts worth
 * pursuing. The order decides which stages there are: solid state drives, then an array or plain
 * hard disks, then room for the software, then the system. Later stages build on earlier ones,
 * since room is measured on the drives already fitted and the system goes on one of those where it
 * can. Drives are sifted by capacity first, then fitted to the draft through WorthTrying.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Core.Orders;

namespace Rigsmith.Tools.Building.Planning;

/// <summary>Chooses the drives, joins a NAS's disks into an array and installs the operating system.</summary>
internal sealed class StorageStages(Market market, Needs needs)
{
    private const int MostSSDs = 4;
    private const int MostDisks = 8;

    /// <summary>
    /// Sorted after the three kinds are joined, because WorthTrying keeps the first offer that
    /// works and so needs the cheapest in front.
    /// </summary>
    private readonly List<Offer<DS>> drives =
    [
        .. new[] { PartKinds.SATA, PartKinds.IDE, PartKinds.M2 }.SelectMany(market.Of<DS>)
            .Where(drive => drive.Part.Type != DiskTypes.ODD).OrderBy(drive => drive.Price),
    ];

    private Order Order => needs.Order;

    public IEnumerable<Stage> All
    {
        get
        {
            if ((needs.Wish(RequirementTypes.SSD) ?? needs.Wish(RequirementTypes.SSDSize)) is { } ssd)
                yield return SolidState(ssd);
            // When an array is asked for, the HDDSize wish gets no stage of its own, as Join
            // checks it on the finished array.
            if (Order.RAIDType is { StringName: not RaidTypes.None and var level })
                yield return new($"no {level} of that size", draft => Arrays(draft, RaidLevel.Of(level)));
            else if (needs.Wish(RequirementTypes.HDDSize) is { } disks)
                yield return HardDisks(disks);

            yield return new("no room for the software", Room);
            if (!Order.SystemOS.IsEmpty)
                yield return new($"no {Order.BootType?.StringName ?? "drive"} that takes {Order.SystemOS.Name}", Systems);
        }
    }

    private static float Capacity(Offer<DS> set) => set.Part.Capacity * set.Count;

    /// <summary>
    /// Negated because a merit has to grow: once a set of four is taken at -4, a dearer set is
    /// tried only if it has three drives or fewer.
    /// </summary>
    private static float Fewness(Offer<DS> set) => -set.Count;

    private Stage SolidState(OrderRequirement wish)
    {
        // Worked out once, when the stage is made, and shared by the drafts it is given. The sum
        // only sifts, so two 500 GB drives pass for 1000, and Serves then decides on the built
        // computer.
        var sets = drives.Where(drive => drive.Part.Type == DiskTypes.SSD).InSetsOfUpTo(MostSSDs)
            .Where(set => Capacity(set) >= wish.Float).ToList();
        var cards = market.Of<Card>(PartKinds.Card).InSetsOfUpTo(MostSSDs)
            .Where(set => set.Part.SSDCard.Capacity * set.Count >= wish.Float).ToList();
        // The cards are tried without a merit, so they add one draft at most.
        return new($"no SSD of the kind asked for ({wish.StringName} {wish.Float.Text()} GB)", draft =>
            sets.WorthTrying(set => draft.With(set)?.If(Serves), Fewness)
                .Concat(cards.WorthTrying(set => draft.With(set)?.If(Serves))));

        bool Serves(PC computer) => needs.IsMet(computer, wish);
    }

    private Stage HardDisks(OrderRequirement wish)
    {
        var sets = drives.Where(drive => drive.Part.Type != DiskTypes.SSD).InSetsOfUpTo(MostDisks)
            .Where(set => Capacity(set) >= wish.Float).ToList();
        return new($"no ports for {wish.Float.Text()} GB of hard disks", draft =>
            sets.WorthTrying(set => draft.With(set)?.If(pc => needs.IsMet(pc, wish)), Fewness));
    }

    /// <summary>A board that cannot form the array itself gets a RAID card.</summary>
    private IEnumerable<Draft> Arrays(Draft draft, RaidLevel level)
    {
        var own = ArraysOn(draft, level, PartKinds.SATA).ToList();
        // A dearer card is tried only if it has more disk slots than those that worked before it.
        return own.Count > 0 ? own : market.Of<Card>(PartKinds.Card)
            .Where(card => card.Part.RAIDTypes.Contains(level.Number))
            .WorthTrying(draft.With, card => card.Part.DiskSlots.Length)
            .SelectMany(withCard => ArraysOn(withCard, level, PartKinds.SATAPort));
    }

    private IEnumerable<Draft> ArraysOn(Draft draft, RaidLevel level, string portKind)
    {
        // With no bus for the level, the filter below lets no set through and the result is empty.
        var buses = level.BusesOn(draft.Board).ToList();
        return market.Of<DS>(portKind).Select(disk => disk.Times(level.DrivesCount))
            .Where(set => buses.Count > 0 && Capacity(set) >= Order.MemoryHDDSize)
            .WorthTrying(set => draft.With(set) is { } filled
                ? buses.Select(bus => Join(filled, level, bus)).FirstOrDefault(joined => joined is not null)
                : null);
    }

    /// <summary>
    /// The drives are read from the computer after the new disks went in, so the array takes
    /// whatever the bus holds by then.
    /// </summary>
    private Draft? Join(Draft draft, RaidLevel level, RaidBus bus) =>
        draft.With(new ArrayStep(level, bus, [.. bus.DrivesIn(draft.Computer).Keys]))
            ?.If(pc => needs.AreMet(pc, RequirementTypes.HDDSize));

    /// <summary>Every computer needs a drive on the board. Mining frames hold only small ones.</summary>
    private IEnumerable<Draft> Room(Draft draft)
    {
        // With 500 needed and 120 fitted, 380 is lacking. At zero or below the size no longer
        // matters, but a drive on the board is still required.
        var lacking = needs.Room - draft.Computer.GetTotalDataStorage();
        if (lacking <= 0 && HasDriveOnBoard(draft.Computer))
            return [draft];

        // If the first drive that fits is a 3.5 one, the cheapest of another form factor that fits
        // is offered too; otherwise one draft is enough.
        return drives.Where(drive => Capacity(drive) >= lacking)
            .WorthTrying(draft.With, drive => drive.Part.FormFactor == "3.5" ? 0 : 1);
    }

    private static bool HasDriveOnBoard(PC computer) =>
        computer.MB.SATA.Concat(computer.MB.IDE).Concat(computer.MB.M2).Any(port => !port.Device.IsEmpty);

    /// <summary>On a drive that is there already, or else on the cheapest that can be added for it.</summary>
    private IEnumerable<Draft> Systems(Draft draft)
    {
        if (WithSystem(draft) is { } installed)
            return [installed];

        // The larger of the asked drive size and the system's own size, so 32 and 20 give 32.
        var size = Math.Max(Order.BootType?.Float ?? 0, Order.SystemOS.DSSize);
        return Order.BootType?.StringName == BootKinds.USB
            ? market.Of<USB>(PartKinds.USB).Where(stick => stick.Part.Drive.Capacity >= size)
                .WorthTrying(stick => WithSystem(draft.With(stick)))
            : drives.Where(drive => Capacity(drive) >= size).WorthTrying(drive => WithSystem(draft.With(drive)));
    }

    private Draft? WithSystem(Draft? draft)
    {
        var system = market.Of<OS>(PartKinds.OS).FirstOrDefault(offer => offer.Part.Name == Order.SystemOS.Name);
        if (draft is null || system is null)
            return null;

        // Places are tried lazily, and the first from which the computer boots ends the search.
        return Places.ForSystems(draft.Computer).Select(drive => draft.With(system.Item, drive)?.If(Boots))
            .FirstOrDefault(installed => installed is not null);
    }

    private bool Boots(PC computer) =>
        Order.BootType is null ? computer.CheckBootOS(Order.SystemOS) : OrderNeeds.BootsAsAsked(computer, Order);
}
