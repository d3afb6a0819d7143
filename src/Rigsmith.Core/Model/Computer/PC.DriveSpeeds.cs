/*
 * Works out how fast a drive can go on its port and turns that into benchmark figures.
 * GetDSInfoStruct fills a report through GetDriveSpeed, which asks GetMaxDriveSpeed for the link's
 * ceiling and then subtracts random jitter. Drives on the board are limited by their own link and
 * the port, while those behind a controller are also limited by the card's slot. A port that is
 * not found gives zeros or an empty report.
 */
namespace Rigsmith.Core.Model;

// Link ceilings and benchmark speeds of drives, in MB/s.
public sealed partial class PC
{
    /// <summary>The share of a link's speed that is left for data.</summary>
    private const float LinkEfficiency = 0.95f;

    /// <summary>The ceiling behind a port controller: the slowest lane times the fewest lanes.</summary>
    public static int GetMaxDriveSpeed(
        string diskgen, int disklines, int portspeed, int portlines, string cardgen, int cardlines)
    {
        var card = cardgen switch
        {
            "2.2" or "2.3" => 133,
            "1.0" => 1000,
            _ => FourLaneSpeed(cardgen),
        };
        // The figures from FourLaneSpeed are for four lanes, so wider cards scale up: "3.0" with
        // 16 lanes gives 3900 * 4 = 15600.
        if (cardlines is 8 or 16)
            card *= cardlines / 4;

        // A "3.0" drive with 4 lanes, on a port of 4000 with 4 lanes and a "4.0" card with 8
        // lanes, gives 1950, 975 and 1000 per lane. The slowest is 975, and times 4 lanes the
        // ceiling is 3900.
        int[] laneSpeeds =
            [PerLane(card, cardlines), PerLane(DriveLinkSpeed(diskgen), disklines), PerLane(portspeed, portlines)];
        return laneSpeeds.Min() * Math.Min(cardlines, Math.Min(portlines, disklines));
    }

    /// <summary>The ceiling of the drive on a port of the board or of a controller.</summary>
    public int GetMaxDriveSpeed(string type, int id, int controller = -1)
    {
        if (GetPorts(type, controller).ElementAtOrDefault(id) is not { Device: var drive } port)
            return 0;
        // A "SATA3" drive on a SATA port with a MaxSpeed of 300 gets min(600, 300) = 300.
        if (type != PortKinds.Controller)
            return Math.Min(BoardLinkSpeed(type, drive), port.MaxSpeed);

        // Indexes the slots directly, so for controller ports the caller must pass a real slot
        // index and not the default -1.
        var card = MB.ExpansionSlots[controller].Card;
        return GetMaxDriveSpeed(
            drive.InterfaceGen, drive.InterfaceLines, port.MaxSpeed, port.PCIELines, card.SlotVersion, card.SlotLines);
    }

    /// <summary>One measurement, named by two <see cref="DriveTests"/>; each differs a little from the last.</summary>
    public float GetDriveSpeed(string speedtype, string loadtype, string type, int id, int controller = -1)
    {
        if (GetPorts(type, controller).ElementAtOrDefault(id) is not { Device: var drive })
            return 0;

        var link = GetMaxDriveSpeed(type, id, controller);
        // The order of the arms matters: a controller drive within its link also loses 0.03 per
        // degree, and one above it falls through to the second arm. Random 4K figures ignore the
        // link, and on IDE they end in the last arm as 0.
        return (speedtype, loadtype) switch
        {
            (DriveTests.Read, DriveTests.Sequential) when type == PortKinds.Controller && drive.ReadSpeed <= link =>
                Measured(drive.ReadSpeed) - 0.03f * GetDSTemp(type, id, controller),
            (DriveTests.Read, DriveTests.Sequential) => MeasuredOver(link, drive.ReadSpeed, type),
            (DriveTests.Write, DriveTests.Sequential) => SequentialWrite(drive, link, type),
            (DriveTests.Read, DriveTests.Random4K) when type != PortKinds.IDE => Measured(drive.Read4K),
            (DriveTests.Write, DriveTests.Random4K) when type != PortKinds.IDE => Measured(drive.Write4K),
            _ => 0,
        };
    }

    public DiamondDiskStruct GetDSInfoStruct(string type, int id, int controller = -1)
    {
        if (GetPorts(type, controller).ElementAtOrDefault(id) is not { Device: var drive } port)
            return DiamondDiskStruct.Empty;

        // With the default controller of -1 this finds no slot; only the last arm below reads it,
        // through null-conditional access.
        var slot = MB.ExpansionSlots.ElementAtOrDefault(controller);
        var protocol = $"{drive.Interface} {drive.InterfaceGen}";
        var (portMode, driveMode) = type switch
        {
            PortKinds.IDE => (port.SlotName, drive.InterfaceGen),
            PortKinds.SATA => (port.ShortName, drive.Interface),
            PortKinds.M2 => ($"{port.ShortName} {port.Version}", protocol),
            _ => ($"{port.SlotType}{port.Version} ({slot?.SlotType} {slot?.Version}) ", protocol),
        };
        // Each speed is a fresh measurement with its own jitter, so two reports on an unchanged
        // drive can differ.
        return new DiamondDiskStruct(
            portMode,
            driveMode,
            HealthStatus: "Good",
            Temperature: GetDSTemp(type, id, controller),
            MaxTemp: drive.CriticalTemp,
            SeqRead: GetDriveSpeed(DriveTests.Read, DriveTests.Sequential, type, id, controller),
            SeqWrite: GetDriveSpeed(DriveTests.Write, DriveTests.Sequential, type, id, controller),
            Read4K: GetDriveSpeed(DriveTests.Read, DriveTests.Random4K, type, id, controller),
            Write4K: GetDriveSpeed(DriveTests.Write, DriveTests.Random4K, type, id, controller));
    }

    /// <summary>
    /// Zero lanes give 0 instead of a division by zero, and through the minimum they bring the
    /// controller ceiling to 0.
    /// </summary>
    private static int PerLane(int speed, int lanes) => lanes == 0 ? 0 : speed / lanes;

    private static int FourLaneSpeed(string generation) => generation switch
    {
        "2.0" => 2000,
        "3.0" => 3900,
        "4.0" => 7800,
        "5.0" => 15750,
        _ => 0,
    };

    /// <summary>
    /// The exact text decides: "3" is a SATA generation at 600, while "3.0" falls through to
    /// FourLaneSpeed and gives 3900.
    /// </summary>
    private static int DriveLinkSpeed(string generation) => generation switch
    {
        "UDMA/33" => 33,
        "UDMA/66" => 66,
        "UDMA/100" => 100,
        "UDMA/133" => 133,
        "1" or "SATA1" => 150,
        "2" or "SATA2" => 300,
        "3" or "SATA3" => 600,
        _ => FourLaneSpeed(generation),
    };

    /// <summary>
    /// The M.2 cap lies just below the 15750 of "5.0", so it lowers that generation only. In the
    /// last arm the prefix test keeps out other generations: without it, "3" would count as 600 on
    /// an IDE port.
    /// </summary>
    private static int BoardLinkSpeed(string type, DS drive) => type switch
    {
        PortKinds.SATA => DriveLinkSpeed(drive.Interface),
        PortKinds.M2 => Math.Min(DriveLinkSpeed(drive.InterfaceGen), 15650),
        _ => drive.InterfaceGen.StartsWith("UDMA/", StringComparison.Ordinal) ? DriveLinkSpeed(drive.InterfaceGen) : 0,
    };

    private static float SequentialWrite(DS drive, int link, string type)
    {
        // Solid-state drives write at their SLCSpeed, and WriteSpeed plays no part. This test
        // comes first because the next one gives 0 for whatever does not spin.
        if (type == PortKinds.M2 || drive.Type == DiskTypes.SSD)
            return MeasuredOver(link, drive.SLCSpeed, type);
        if (!Spins(drive))
            return 0;

        // On IDE and controllers the link share is taken even from a drive slower than its link:
        // 100 on a link of 133 gives 95 less jitter, where MeasuredOver would start from the full
        // 100.
        var reachable = Math.Min(drive.WriteSpeed, link);
        return type switch
        {
            PortKinds.IDE => LinkEfficiency * reachable - Jitter(drive.WriteSpeed),
            PortKinds.Controller => LinkEfficiency * reachable - Jitter(reachable),
            _ => MeasuredOver(link, drive.WriteSpeed, type),
        };
    }

    /// <summary>The drive's own speed, or the link's when that is slower.</summary>
    private static float MeasuredOver(int link, int speed, string type) =>
        speed <= link ? Measured(speed) : LinkEfficiency * link - Jitter(type == PortKinds.Controller ? link : speed);

    private static float Measured(float speed) => speed - Jitter(speed);

    /// <summary>
    /// Callers subtract this, so it only lowers a figure, by up to 5 percent of the given speed:
    /// for 200 it is drawn from 0 to 10.
    /// </summary>
    private static float Jitter(float speed) => Chance.Range(0, speed * 0.05f);
}
