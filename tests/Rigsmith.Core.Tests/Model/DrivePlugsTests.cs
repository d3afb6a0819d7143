using Rigsmith.Core.Assembly;
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;
using Rigsmith.Core.Orders;

namespace Rigsmith.Core.Tests.Model;

/// <summary>
/// A drive takes the plug of its own kind wherever it sits, and every start counts the main supply's Molex and SATA
/// plugs alone. The drives are the catalogue's own, whose SATA disks name their generation ("SATA3").
/// </summary>
public sealed class DrivePlugsTests
{
    private const string BoardIDE = "a board's IDE port";
    private const string BoardSATA = "a board's plain SATA port";
    private const string DOMPort = "a board's SATA port that powers a DOM";
    private const string CardIDE = "an IDE port of a card";
    private const string CardSATA = "a SATA port of a card";
    private const string CardM2 = "an M.2 port of a card";
    private const string CardMSATA = "an mSATA port of a card";

    private const int CardSlot = 3;
    private const int Spare = 8;

    /// <summary>Which catalogue card has the port, and which of its ports it is.</summary>
    private static readonly Dictionary<string, (string Card, int Port)> CardPorts = new()
    {
        [CardIDE] = ("VIA VT6421", 2),
        [CardSATA] = ("VIA VT6421", 0),
        [CardM2] = ("ASUS Hyper M.2 X4 MINI", 0),
        [CardMSATA] = ("OWC Mercury AccelsiorM", 0),
    };

    /// <summary>The drive, where it sits, the Molex and SATA plugs that it takes, and whether the shop warns.</summary>
    public static TheoryData<string, string, int, int, bool> Cases => new()
    {
        { "WD Gold 24 TB", BoardSATA, 0, 1, false },
        { "WD Gold 24 TB", CardSATA, 0, 1, false },
        { "Samsung 870 EVO 1 TB", CardSATA, 0, 1, false },
        { "LG GGC-H20L", CardSATA, 0, 1, false },
        { "Samsung SP1604N 160 GB", BoardIDE, 1, 0, false },
        { "Samsung SP1604N 160 GB", CardIDE, 1, 0, false },
        { "Espada SATA-DOM 16 GB", BoardSATA, 1, 0, false },
        { "Espada SATA-DOM 16 GB", DOMPort, 1, 0, false },
        { "Espada SATA-DOM 16 GB", CardSATA, 1, 0, false },
        { "Supermicro SuperDOM 32 GB", DOMPort, 0, 0, false },
        { "Supermicro SuperDOM 32 GB", BoardSATA, 0, 0, true },
        { "Supermicro SuperDOM 32 GB", CardSATA, 0, 0, true },
        { "Plextor M6e 128 GB M.2", CardM2, 0, 0, false },
        { "Sandisk U100 SDSA5DK-016G", CardMSATA, 0, 0, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ADriveTakesThePlugOfItsKindOnEveryPortFromTheMainSupply(
        string drive, string where, int molex, int sata, bool warned)
    {
        var (computer, place) = Computer(Catalogued(drive), where);

        Assert.Equal((molex, sata), (computer.GetMOLEXConnectorsNeeded(), computer.GetSATAConnectorsNeeded()));
        Assert.Equal(warned, new InstallRules(computer, new Player()).CanSetComponentPC(place, Catalogued(drive))
            == InstallRules.BadDOMPort);
        Assert.Equal((true, null), Starts(computer, molex, sata));
        if (molex > 0)
            Assert.Equal((false, "cant_create_pc_molex"), Starts(computer, molex - 1, sata));
        if (sata > 0)
            Assert.Equal((false, "cant_create_pc_sata"), Starts(computer, molex, sata - 1));
    }

    private static DS Catalogued(string name) =>
        Drives.IDEList.All.Concat(Drives.DSList.All).Concat(Drives.M2List.All).Single(drive => drive.Name == name);

    /// <summary>
    /// A computer that starts with the drive at its place, and boots from an M.2 drive on the board, which takes no
    /// plug.
    /// </summary>
    private static (PC Computer, Place Place) Computer(DS drive, string where)
    {
        var computer = Rigs.Working();
        computer.MB.M2[0].Device = DS.DeepCopy(Catalogued("Plextor M6e 256 GB M.2"));
        computer.MB.SATA[2].DOM = true;
        computer.Case.DriveCount = 1;
        var place = PlaceOf(computer, where);
        place.DrivePortIn(computer)!.Device = DS.DeepCopy(drive);
        return (computer, place);
    }

    private static Place PlaceOf(PC computer, string where)
    {
        if (!CardPorts.TryGetValue(where, out var port))
            return where == BoardIDE ? new(PartKinds.IDE) : new(PartKinds.SATA, where == DOMPort ? 2 : 0);

        var card = Card.DeepCopy(Cards.ExpansionCardList.All.Single(card => card.Name == port.Card));
        computer.MB.ExpansionSlots[CardSlot].Card = card;
        var kind = card.DiskSlots[port.Port].SlotType switch
        {
            StorageSlotTypes.IDE => PartKinds.IDEPort,
            StorageSlotTypes.SATA => PartKinds.SATAPort,
            _ => PartKinds.M2Port,
        };
        return new(kind, port.Port, CardSlot);
    }

    /// <summary>
    /// Whether the computer starts for a benchmark, and what the hand-over's start finds wrong, with so many plugs on
    /// the main supply while a second one has plugs to spare.
    /// </summary>
    private static (bool Benchmark, string? HandOver) Starts(PC computer, int molex, int sata)
    {
        (computer.PSU.MOLEX, computer.PSU.SATA) = (molex, sata);
        computer.PSU2 = new PSU { Name = "Second", MOLEX = Spare, SATA = Spare };
        var player = new Player();
        var started = new StartAttempt(computer, player).TryStartPC(order: null).Result == StartResult.Started;
        return (started, StartDiagnosis.CheckComputerWorking(computer, player)?.TextKey);
    }
}
