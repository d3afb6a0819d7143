/*
 * Checks the message keys that InstallRules gives for a part and a place, where an empty key means
 * accepted. Most tests build a computer with Bench, then vary one property of the offered part
 * around a limit and compare the key from Ask. The last test also goes through Install and Remove,
 * to show that a place which doesn't exist is refused there too and does no harm.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Core.Model;
using static Rigsmith.Core.Tests.Assembly.Bench;

namespace Rigsmith.Core.Tests.Assembly;

public class InstallRulesTests
{
    /// <summary>
    /// The part comes out in quarter 3 and the player's year is 2015. In the release year, progress
    /// 49 is too early and 50 is enough. A part whose last year was 2014 is still sold, unless the
    /// player has the out-of-stock rule on.
    /// </summary>
    [Theory]
    [InlineData(2015, 49, 2015, false, "not_released")]
    [InlineData(2015, 50, 2015, true, "")]
    [InlineData(2014, 0, 2014, false, "")]
    [InlineData(2014, 0, 2014, true, "install_bad_out_of_stock")]
    public void PartsAreSoldFromTheirQuarterToTheirLastYear(
        int released, int progress, int last, bool limited, string key)
    {
        // The nested initializer sets properties on the player that Bench already made, so its
        // year stays 2015.
        var bench = new Bench { Player = { YearProgress = progress, OutOfStock = limited } };
        var cpu = Processor(cpu => (cpu.ReleaseYear, cpu.ReleaseQR, cpu.EndYear) = (released, 3, last));

        Assert.Equal(key, bench.Ask(PartKinds.CPU, cpu));
    }

    /// <summary>
    /// The same pair is asked about twice, with either part installed first, and the answers may
    /// differ. In the second row both generation and wattage (101 against a limit of 100) are
    /// wrong: the processor is refused for the first, the board for the second. The third row is
    /// refused for the board's name, since the last passes with the same socket and generation and
    /// a higher wattage.
    /// </summary>
    [Theory]
    [InlineData("AM5", "Zen", 65, "Board", "install_cpu_bad_socket", "install_cpu_bad_socket")]
    [InlineData("AM4", "Zen 9", 101, "Board", "install_cpu_bad_gen", "install_cpu_bad_tdp")]
    [InlineData("AM4", "Crystal Well", 65, "Gigabyte", "install_cpu_bad_gigabyte", "install_cpu_bad_gigabyte")]
    [InlineData("AM4", "Crystal Well", 100, "Board", "", "")]
    public void ProcessorAndBoardAreCheckedFromBothSides(
        string socket, string generation, int watt, string boardName, string ofProcessor, string ofBoard)
    {
        var cpu = Processor(cpu => (cpu.Socket, cpu.CPUGen, cpu.Watt) = (socket, generation, watt));
        // Both generations are listed, so that the chipset is not what refuses the third row.
        var board = Board(board => (board.Name, board.MBChipset.CPUGen) = (boardName, ["Zen", "Crystal Well"]));

        Assert.Equal(ofProcessor, new Bench().With(PartKinds.MB, board).Ask(PartKinds.CPU, cpu));
        Assert.Equal(ofBoard, new Bench().With(PartKinds.CPU, cpu).Ask(PartKinds.MB, board));
    }

    /// <summary>
    /// The limit under test is that of the processor already fitted; the one offered for slot 1
    /// differs only in its name.
    /// </summary>
    [Theory]
    [InlineData("Processor", 2, "")]
    [InlineData("Other", 2, "install_cpu_bad_dualcpu")]
    [InlineData("Processor", 1, "install_cpu_bad_nodual")]
    public void TwoSocketsNeedTwinsMadeForIt(string second, int maxProcessors, string key)
    {
        var bench = WithBoard(board => board.CPU_COUNT = 2)
            .With(PartKinds.CPU, Processor(cpu => cpu.MaxCPU = maxProcessors));

        Assert.Equal(key, bench.Ask(PartKinds.CPU, Processor(cpu => cpu.Name = second), slot: 1));
        // With slot 1 still empty, the offered processor would replace the only one there, so
        // neither its name nor the old one's limit counts.
        Assert.Equal("", bench.Ask(PartKinds.CPU, Processor(cpu => cpu.Name = second)));
    }

    /// <summary>
    /// Most changes miss what is installed by the smallest step: a card 25 long against 24, one 2
    /// wide against 1 slot, a cooler of 60 against 59. A larger board format than the installed ATX
    /// passes and a smaller one does not.
    /// </summary>
    [Fact]
    public void ACaseMustHoldEverythingInstalled()
    {
        // The video card sits on the riser in slot 0, so the case must count and measure cards on
        // risers as well.
        var bench = WithBoard().With(PartKinds.Case, Tower()).With(PartKinds.Card, Riser())
            .With(PartKinds.RiserGPU, Videocard()).With(PartKinds.PSU, new PSU { Name = "Supply" })
            .With(PartKinds.FAN, new FAN { Name = "Liquid", Type = FanTypes.Water, Size = 60 });
        (Action<Case> Change, string Key)[] cases =
        [
            (tower => tower.Factor = "EATX", ""),
            (tower => tower.Factor = "mATX", "install_casefactor_mb"),
            (tower => tower.GPUSlots = 1, "install_gpu_bad_no_slots"),
            (tower => tower.GPUSize = 24, "install_gpu_bad_size"),
            (tower => tower.PSUFactor = "SFX", "install_psu_bad_size"),
            (tower => tower.WaterblockSlot = false, "cant_create_pc_liquid_2"),
            (tower => tower.CPUCoolerSize = 59, "install_fan_bad_size"),
        ];

        Assert.All(cases, row => Assert.Equal(row.Key, bench.Ask(PartKinds.Case, Tower(row.Change))));
        // The same cases all pass on an empty computer, which shows that the refusals above come
        // from the installed parts and not from the case itself.
        Assert.All(cases, row => Assert.Equal("", new Bench().Ask(PartKinds.Case, Tower(row.Change))));
    }

    [Fact]
    public void EachKindIsCheckedAgainstItsPlace()
    {
        // One bench serves every row, because the rows only ask and install nothing. The riser in
        // slot 3 gives the RiserGPU row a place to exist.
        var bench = WithBoard().With(PartKinds.Case, Tower()).With(PartKinds.Card, Riser(), 3);
        // One line is too few for the video card and for the card with 4 lines, which both get the
        // small-slot answer.
        bench.PC.MB.ExpansionSlots[1].PhysicalLines = 1;
        bench.PC.MB.ExpansionSlots[2].RiserOnly = true;
        // The board names no wireless support of its own, so a card that asks for none fits and
        // one that needs it is refused.
        Card Wireless(string cnvi) => new() { SlotType = CardSlotTypes.M2KeyE, WIFISlot = new WIFI { CNVI = cnvi } };
        (string Kind, int Slot, object Part, string Key)[] cases =
        [
            (PartKinds.GPU, 0, Videocard(), ""),
            (PartKinds.GPU, 0, new GPU { Size = 31 }, "install_gpu_bad_size"),
            (PartKinds.GPU, 1, Videocard(), "install_gpu_small_slot"),
            (PartKinds.GPU, 2, Videocard(), "install_wrong_slot"),
            (PartKinds.RiserGPU, 3, new GPU { Slot = CardSlotTypes.AGP15 }, "install_wrong_slot"),
            (PartKinds.Card, 1, new Card { SlotType = CardSlotTypes.PCIE, SlotLines = 4 }, "install_gpu_small_slot"),
            (PartKinds.Card, 2, Controller(), "install_wrong_slot"),
            (PartKinds.MiniCard, 0, Wireless("No"), ""),
            (PartKinds.MiniCard, 0, Wireless("CNVio2"), "install_wifi_no_cnvi_support"),
            (PartKinds.RAM, 0, new RAM { Type = "DDR3" }, ""),
            (PartKinds.RAM, 0, new RAM { Type = "DDR4" }, "install_ram_bad_type"),
            (PartKinds.RAM, 0, new RAM { Type = "DDR3", ECC = true }, "install_ram_bad_type"),
            (PartKinds.SATA, 0, new DS { Interface = "SATA", PowerType = "DOM" }, "install_ds_bad_dom"),
            (PartKinds.M2, 0, new DS { Interface = StorageSlotTypes.M2SATA }, ""),
            (PartKinds.M2, 0, new DS { Interface = StorageSlotTypes.MSATA }, "install_wrong_slot"),
            (PartKinds.M2, 0, new DS { Interface = StorageSlotTypes.M2NVME, M2Length = 22110 }, "install_m2_long"),
            (PartKinds.FAN, 0, Liquid(), ""),
            (PartKinds.FAN, 0, new FAN { Sockets = ["AM5"] }, "install_fan_bad_socket"),
            (PartKinds.FAN, 0, new FAN { Sockets = ["AM4"], Size = 151 }, "install_fan_bad_size"),
            (PartKinds.CaseFAN, 1, new FAN { Size = 140 }, "install_casefan_bad_size"),
            (PartKinds.PSU, 0, new PSU { Type = PSU.External }, "install_psu_bad_size"),
            (PartKinds.USB, 0, new USB { Interface = "Type-A/Type-C" }, ""),
            (PartKinds.USB, 0, new USB { Interface = "Type-A", Version = "Thunderbolt 3" }, "install_usb_wrong_interface"),
        ];

        // Sizes in the rows lie just over the limits of Bench, such as 31 against 30 for a video
        // card and 151 against 150 for a cooler. The board lists DDR3 and DDR4 but takes one type
        // at a time, and starts with DDR3.
        Assert.All(cases, row => Assert.Equal(row.Key, bench.Ask(row.Kind, row.Part, row.Slot)));
        // This needs a board of its own, since the shared one is ATX and takes an ordinary supply.
        Assert.Equal("install_psu_external", WithBoard(board => board.Factor = "Thin-ITX").Ask(PartKinds.PSU, new PSU()));
    }

    [Theory]
    [InlineData(PartKinds.CPU)]
    [InlineData(PartKinds.FAN)]
    [InlineData(PartKinds.RAM)]
    [InlineData(PartKinds.GPU)]
    [InlineData(PartKinds.RiserGPU)]
    [InlineData(PartKinds.Card)]
    [InlineData(PartKinds.MiniCard)]
    [InlineData(PartKinds.SATA)]
    [InlineData(PartKinds.M2)]
    [InlineData(PartKinds.M2Port)]
    [InlineData(PartKinds.M2Radiator)]
    [InlineData(PartKinds.CaseFAN)]
    [InlineData(PartKinds.USB)]
    [InlineData(PartKinds.OS)]
    public void AMissingPlaceIsTheWrongSlotAndIsLeftAlone(string kind)
    {
        // The first catalogue part of the kind will do, because the place is refused whatever the
        // part is.
        var part = PartLists.Of(kind).SelectMany(group => group).First();
        // The first pair has no board at all, and uses slot 1 because a processor may go into slot
        // 0 even without one. The second has a board, but a slot number beyond its arrays.
        foreach (var (bench, place) in new[] { (new Bench(), new Place(kind, 1)), (WithBoard(), new Place(kind, 9, 0)) })
        {
            Assert.Equal("install_wrong_slot", bench.Ask(place, part));
            Assert.Equal(InstallOutcome.RefusedSilently, bench.Install(place, part));
            // Nothing is asserted here: the call passes by not throwing.
            bench.Remove(place);
        }
    }
}
