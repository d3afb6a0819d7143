/*
 * Makes sprites of parts by filling in model objects by hand and giving them to the same art
 * classes that draw parts elsewhere. Only the fields set here steer the result, and the rest keep
 * their defaults. The illustrations call these members while they draw, and no catalogue is
 * consulted.
 */
using Rigsmith.Core.Model;
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Parts;

namespace Rigsmith.Screens.Art.Illustrations;

/// <summary>Made-up parts for the illustrations, which are shown before the catalogue has been loaded.</summary>
internal static class Props
{
    public static Sprite Processor(string name, string socket, int clock, int year) =>
        ProcessorArt.Of(new CPU { Name = name, Socket = socket, Speed = clock, ReleaseYear = year });

    /// <summary>
    /// A new model is built and drawn at each read, as with the other properties here.
    /// </summary>
    public static Sprite OldVideoCard => VideoCardArt.Of(new GPU
    {
        Name = "Radeon 9700",
        Slot = CardSlotTypes.AGP15,
        Size = 18,
        SizeWidth = 1,
        Watt = 40,
        ReleaseYear = 2002,
    });

    public static Sprite NewVideoCard => VideoCardArt.Of(new GPU
    {
        Name = "Nitro RS 9000",
        Size = 31,
        SizeWidth = 2,
        Watt = 300,
        PCIE_8 = 2,
        ReleaseYear = 2024,
    });

    public static Sprite HardDisk => DriveArt.Of(new DS
    {
        Name = "Rigsmith Blue",
        Type = DiskTypes.HDD,
        Interface = "SATA2",
        Capacity = 500,
        Speed = 7200,
    });

    /// <summary>
    /// Modules from 2018 on are lit, so the menu's DDR5 of 2024 is and its SDRAM of 2000 is not.
    /// </summary>
    public static Sprite Memory(string name, string type, int clock, int megabytes, int year) => MemoryArt.Of(new RAM
    {
        Name = name,
        Type = type,
        Freq = clock,
        Megabytes = megabytes,
        ReleaseYear = year,
        RGB = year >= 2018,
    });

    /// <summary>
    /// One flag switches the whole set of features together, so that no board mixes periods: two
    /// IDE ports, PCI slots and no M.2 for the old one, three M.2 and PCI Express slots for the new
    /// one. Both have five expansion slots and two SATA ports.
    /// </summary>
    public static Sprite Board(bool isOld)
    {
        var slot = isOld ? CardSlotTypes.PCI : CardSlotTypes.PCIE;
        // Repeat is given one CardSlot that was made once, so the entries are meant to be equal
        // and only read.
        return BoardArt.Of(new MB
        {
            Name = isOld ? "GA-Classic" : "ROG Showpiece",
            Factor = "ATX",
            Socket = isOld ? "462" : "AM5",
            ReleaseYear = isOld ? 2003 : 2024,
            Cost = isOld ? 90 : 300,
            RAM_VERSION = [isOld ? "DDR1" : "DDR5"],
            RAM_COUNT = [4],
            IDE = isOld ? [new(), new()] : [],
            M2 = isOld ? [] : [new(), new(), new()],
            SATA = [new(), new()],
            ExpansionSlots = [.. Enumerable.Repeat(new CardSlot { SlotType = slot, PhysicalLines = 16 }, 5)],
        });
    }

    /// <summary>A case as they looked in a year, from the front.</summary>
    public static Sprite Tower(int year)
    {
        // The bounds match those of the monitors in DeskScene, so case and screen change style in
        // the same year: 2013 gives the blue "Tower" with three bays, 2014 the red "Strike" with
        // none.
        var (name, bays, light) = year switch
        {
            < 2008 => ("Aurora", 4, "None"),
            < 2014 => ("Tower", 3, "Blue"),
            < 2019 => ("Strike", 0, "Red"),
            < 2024 => ("Glass tower", 0, "RGB"),
            _ => ("White tower", 0, "RGB"),
        };
        // The window starts with 2008 and the third fan with 2019, apart from the table above. The
        // name is also passed as the picture.
        return CaseArt.Front(new Case
        {
            Name = name,
            ReleaseYear = year,
            DriveCount = bays,
            Light = light,
            Window = year >= 2008,
            Picture = name,
            FrontalFAN = [.. Enumerable.Repeat(new FANSlot(), year < 2019 ? 2 : 3)],
        });
    }
}
