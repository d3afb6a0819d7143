/*
 * Checks the compatibility rules that the parts carry themselves, mostly one rule per test with
 * rows on both sides of its limit. Most compare names of sockets, slots or formats, so the exact
 * spelling in the rows matters. Fitting and working are separate questions: CanInstallCPU decides
 * what goes into a socket, and isCPUWorking what happens at power-on. The last test covers a board
 * built from names that the tables lack.
 */
using Rigsmith.Core.Model;
using static Rigsmith.Core.Tests.Model.Rigs;

namespace Rigsmith.Core.Tests.Model;

public class FitTests
{
    /// <summary>
    /// Fitting is not symmetric: an AM2 board takes an AM3 processor, but an AM3 board takes no
    /// AM3+ one. A modification can open a socket to another type, even one called WRONG, since
    /// only power-on judges whether it runs.
    /// </summary>
    [Theory]
    [InlineData("AM2", "", "AM3", true)]
    [InlineData("AM2+", "", "AM2", true)]
    [InlineData("AM3", "", "AM3+", false)]
    [InlineData("Slot 1", "", "370", false)]
    [InlineData("Slot 1", ModTypes.TualatinAdapter, "370", true)]
    [InlineData("LGA1151", "", "LGA1151-2", false)]
    [InlineData("LGA1151", "WRONG COFFEEMOD 1", "LGA1151-2", true)]
    [InlineData("LGA775", ModTypes.LGA771, "LGA771", true)]
    public void ProcessorInBoard(string board, string mod, string processor, bool fits) =>
        Assert.Equal(fits, new MB { Name = "x", Socket = board, ModType = mod }.CanInstallCPU(processor));

    [Theory]
    [InlineData(1, "", "Coppermine", false, true)]
    [InlineData(1, "", "Coppermine", true, false)]
    [InlineData(1, "", "Tualatin", false, false)]
    [InlineData(1, ModTypes.TualatinAdapter, "Tualatin", false, true)]
    [InlineData(1, ModTypes.Slot1Adapter, "Coppermine", false, false)]
    [InlineData(2, "", "Coppermine", false, false)]
    [InlineData(2, "", "Mendocino", false, true)]
    public void GenerationOnChipset(int sockets, string mod, string generation, bool ht, bool supported)
    {
        // Tualatin is left out of the list, so only the adapter can admit it. Coppermine is listed
        // and yet refused on two sockets or with the Slot 1 adapter, so the list alone does not
        // decide.
        var chipset = new Chipset { CPUGen = ["Mendocino", "Coppermine"], HTSupport = false };
        var board = new MB { Socket = "370", CPU_COUNT = sockets, ModType = mod, MBChipset = chipset };

        Assert.Equal(supported, board.CheckChipsetSupport(generation, ht));
    }

    [Theory]
    [InlineData("BFB", 2, "", "Chipset")]
    [InlineData("BCLK", 2, "", "Dual CPU")]
    [InlineData("Yes", 1, "", "CPU")]
    [InlineData("Yes", 1, ModTypes.GoldFinger, "")]
    public void WhatForbidsOverclocking(string chipset, int sockets, string mod, string reason)
    {
        var board =
            new MB { Socket = "Slot A", CPU_COUNT = sockets, ModType = mod, MBChipset = { OverclockCPU = chipset } };
        // The first reason found is returned, and an empty string means that overclocking is
        // allowed. BFB with two processors gives Chipset, and BCLK with two gives Dual CPU
        // although the missing GoldFinger would forbid it too.
        Assert.Equal(reason, board.CanOverclockCPU());
    }

    /// <summary>
    /// Universal matches either voltage from the card's side or the slot's, but only within AGP.
    /// </summary>
    [Theory]
    [InlineData("AGP 1.5V", "AGP 3.3V", false)]
    [InlineData("AGP 1.5V", "AGP Universal", true)]
    [InlineData("AGP Universal", "AGP 3.3V", true)]
    [InlineData("AGP Universal", "PCI", false)]
    [InlineData("PCI-E", "AGP Universal", false)]
    public void VideoCardInSlot(string card, string slot, bool fits) =>
        Assert.Equal(fits, new GPU { Slot = card }.CanInstallGPU(slot));

    /// <summary>
    /// The matching mount stands second in the list, so the search must go past the first entry. An
    /// LGA775 mount also holds LGA771, but not the other way round.
    /// </summary>
    [Theory]
    [InlineData("LGA115X", "LGA1200", true)]
    [InlineData("LGA115X", "LGA1700", false)]
    [InlineData("AMD A/F/M Series", "AM4", false)]
    [InlineData("LGA775", "LGA771", true)]
    [InlineData("LGA771", "LGA775", false)]
    public void CoolerOnSocket(string mount, string socket, bool fits) =>
        Assert.Equal(fits, new FAN { Sockets = ["none", mount] }.CanInstall(socket));

    /// <summary>
    /// Both the case and the board must accept the supply. An SFX supply matches an SFX bay, so on
    /// Thin-ITX it is the board that refuses.
    /// </summary>
    [Theory]
    [InlineData("ATX", "ATX", "mATX", true)]
    [InlineData("ATX", "SFX", "ITX", false)]
    [InlineData("SFX", "Flex-ATX", "ITX", false)]
    [InlineData("SFX", "SFX", "Thin-ITX", false)]
    [InlineData("External", "SFX", "Thin-ITX", true)]
    [InlineData("External", "ATX", "mATX", false)]
    public void SupplyInCaseAndOnBoard(string supply, string bay, string board, bool fits) =>
        Assert.Equal(
            fits,
            new Case { PSUFactor = bay }.CanInstallPSU(supply) && new PSU { Type = supply }.CanInstall(board));

    [Theory]
    [InlineData("Front", 2, "", true)]
    [InlineData("Front", 3, "", false)]
    [InlineData("Front", 2, "Cooler", false)]
    [InlineData("Top", 1, "", false)]
    public void RadiatorInCase(string side, int mountsNeeded, string mounted, bool fits)
    {
        var computer = Working();
        computer.Case.WaterblockSlot = true;
        // Two mounts are large enough and the 92 is not, so a radiator needing three is refused. A
        // named fan occupies its mount, which leaves only the 140 and refuses a radiator needing
        // two.
        computer.Case.FrontalFAN = [new(140), new(120, new FAN { Name = mounted }), new(92)];

        Assert.Equal(fits, computer.CheckWaterblockSlots(side, new FAN { WaterBlockSlots = mountsNeeded }));
    }

    [Theory]
    [InlineData("ASRock Z170", "LGA1151", "COFFEEMOD ASUS", CPUVerdicts.Working)]
    [InlineData("Other Z170", "LGA1151", "COFFEEMOD ASUS", CPUVerdicts.NotWorking)]
    [InlineData("MSI Z170", "LGA1151", "WRONG COFFEEMOD 2", CPUVerdicts.Boom)]
    [InlineData("MSI Z97", "LGA1150", "WRONG COFFEEMOD 2", CPUVerdicts.NotWorking)]
    [InlineData("P45", "LGA775", ModTypes.LGA771, CPUVerdicts.Working)]
    public void ModifiedBoardAtPowerOn(string name, string socket, string mod, string verdict)
    {
        // The processor stays the same throughout; the verdict follows from board name, socket and
        // modification together. The same wrong modification ends in Boom on LGA1151 but only in
        // NotWorking on LGA1150.
        var computer = Working();
        (computer.MB.Name, computer.MB.Socket, computer.MB.ModType) = (name, socket, mod);

        Assert.Equal(verdict, computer.isCPUWorking());
    }

    [Fact]
    public void ABoardThatNoTableKnowsIsBuiltBareAndLogged()
    {
        // The constructor must finish despite the unknown names. It logs one line for each failed
        // lookup, by chipset name for the chipset and by board name for slots and NIC, in this
        // order.
        var log =
            Log.Capture(() => _ = new MB("X", "AM4", 400, "Y", "ATX", ["DDR4"], [2], 0, 0, 2, 0, 0, 0, 1, 0, 1, ""));

        Assert.Equal(["Нет информации о чипсете: Y", "Нет информации о слотах: X", "Нет информации о NIC: X"], log);
    }
}
