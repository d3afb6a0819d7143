/*
 * Follows what installing, replacing and removing parts does to the rest of the computer: which
 * neighbours stay, which are pushed out, and which settings go back to their defaults. Bench
 * prepares a computer, one action goes through Installer, Remover or PasteStock, and the test then
 * reads the PC and Player that all of them change. Refusals are told apart by their outcome: some
 * carry a message key, others are silent. Two tests also collect or check side effects outside the
 * computer, such as achievements and money.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Core.Localization;
using Rigsmith.Core.Model;
using Rigsmith.Core.Tests.Model;
using static Rigsmith.Core.Tests.Assembly.Bench;

namespace Rigsmith.Core.Tests.Assembly;

public class InstallerTests
{
    private static readonly Place CoolerOnTop = new(PartKinds.FAN) { Side = RadiatorSides.Top };

    /// <summary>
    /// In the first row the new board has the same socket and format, so processor and supply stay.
    /// In the second neither suits it and both go. The disk leaves and the overclock returns to 1
    /// in both rows.
    /// </summary>
    [Theory]
    [InlineData("AM4", "ATX", "Processor", "Supply")]
    [InlineData("AM5", "Thin-ITX", "", "")]
    public void ANewBoardKeepsOnlyWhatSuitsIt(string socket, string factor, string processor, string supply)
    {
        var bench = WithBoard().With(PartKinds.CPU, Processor()).With(PartKinds.SATA, Disk())
            .With(PartKinds.PSU, new PSU { Name = "Supply" });
        bench.PC.OverclockCPU = 1.2f;
        // Set after the processor went in, so that the board swap is what brings this paste onto
        // the computer.
        bench.Player.CurrentTG = new TG { Name = "Paste" };

        bench.With(PartKinds.MB, Board(board => (board.Socket, board.Factor) = (socket, factor)));

        var pc = bench.PC;
        Assert.Equal((processor, supply, "Paste"), (pc.MB.Processor[0].Name, pc.PSU.Name, pc.ThermalGrease.Name));
        Assert.True(pc.MB.SATA[0].Device.IsEmpty);
        Assert.Equal(1, pc.OverclockCPU);
    }

    [Fact]
    public void ACartridgeBringsItsCoolerAndTakesItAway()
    {
        // The processor goes in before there is a board, so its cooler has to appear when the
        // board arrives.
        var cartridge = Processor(cpu => cpu.Socket = "Slot 1");
        var bench = new Bench().With(PartKinds.CPU, cartridge)
            .With(PartKinds.MB, Board(board => board.Socket = "Slot 1"));
        Assert.Equal("Integrated Cooler", bench.PC.MB.Cooler[0].Name);

        // Without the adapter the socket 370 processor would not match the board's Slot 1, and
        // With would fail.
        bench.PC.MB.ModType = ModTypes.TualatinAdapter;
        bench.With(PartKinds.CPU, Processor(cpu => cpu.Socket = "370"));
        // The integrated cooler belongs to the cartridge, so it must not stay behind on a
        // processor that has none.
        Assert.True(bench.PC.MB.Cooler[0].IsEmpty);
    }

    /// <summary>
    /// The overclock drops from 1.3 to 1 although the old processor stays, so a refused install is
    /// not without effect.
    /// </summary>
    [Fact]
    public void ARefusedProcessorStillResetsTheOverclock()
    {
        var bench = WithBoard().With(PartKinds.CPU, Processor());
        var other = Processor(cpu => (cpu.Name, cpu.Socket) = ("Other", "AM5"));
        bench.PC.OverclockCPU = 1.3f;

        var outcome = bench.Install(new Place(PartKinds.CPU), other);

        Assert.Equal((false, false), (outcome.Installed, outcome.HasMessage));
        Assert.Equal(("Processor", 1f), (bench.PC.MB.Processor[0].Name, bench.PC.OverclockCPU));
    }

    /// <summary>
    /// The board starts with DDR3 and the module is DDR4. The main shop refuses it, the second lets
    /// it in, but not when it also has ECC.
    /// </summary>
    [Theory]
    [InlineData(Shops.Main, false, false)]
    [InlineData(Shops.Aliexpress, false, true)]
    [InlineData(Shops.Aliexpress, true, false)]
    public void OnlyTheSecondShopSellsMemoryOfTheWrongType(string shop, bool ecc, bool installed)
    {
        var bench = WithBoard();
        bench.PC.OverclockRAM = 200;
        var module = new RAM { Name = "Module", Type = "DDR4", ECC = ecc };

        var outcome = bench.Install(new Place(PartKinds.RAM), module, shop);

        Assert.Equal((installed, false), (outcome.Installed, outcome.HasMessage));
        // The computer counts as holding parts from the second shop only when the module really
        // went in.
        Assert.Equal(installed, bench.PC.PartsFromAli());
        // The memory overclock goes from 200 to 0 in all three rows, also where the module was
        // refused.
        Assert.Equal(0, bench.PC.OverclockRAM);
    }

    [Fact]
    public void SwitchingTheMemoryTypeEmptiesTheSlots()
    {
        var bench = WithBoard().With(PartKinds.RAM, new RAM { Name = "Module", Type = "DDR3" }, 1);

        new Remover(bench.PC).SwitchMemoryType();

        Assert.Equal(("DDR4", 0), (bench.PC.MB.MemoryType, bench.PC.GetMemoryCount()));
        // With asserts success, so this line proves that the rules now accept DDR4 and not just
        // that the label changed.
        bench.With(PartKinds.RAM, new RAM { Name = "Module", Type = "DDR4" }, 3);
    }

    [Fact]
    public void TheRadiatorLeavesTheCaseWithItsCoolerOrBoard()
    {
        // Four ways to lose the cooler: taking it out, replacing it with an air cooler, and
        // removing or replacing the board beneath it.
        Action<Bench>[] ways =
        [
            bench => bench.Remove(CoolerOnTop),
            bench => bench.With(PartKinds.FAN, new FAN { Name = "Air" }),
            bench => bench.Remove(new Place(PartKinds.MB)),
            bench => bench.With(PartKinds.MB, Board()),
        ];
        Assert.All(ways, takeOut =>
        {
            // The top has three mounts. The radiator takes mounts 0 and 1, and an ordinary fan
            // goes into mount 2, to show that clearing the radiator leaves other fans alone.
            var bench = WithBoard().With(PartKinds.Case, Tower()).With(CoolerOnTop, Liquid())
                .With(new Place(PartKinds.CaseFAN, 2) { Side = 3 }, new FAN { Name = "Fan" });
            Assert.Equal(["Liquid", "Liquid", "Fan"], TopFans(bench));

            takeOut(bench);

            Assert.Equal(["", "", "Fan"], TopFans(bench));
        });
    }

    [Fact]
    public void ALiquidCoolerNeedsACaseWithRoomOnItsSide()
    {
        var bench = WithBoard();
        // With no case installed there is nowhere to hang the radiator, and this refusal carries a
        // message.
        Assert.Equal("cant_create_pc_liquid_2", bench.Install(CoolerOnTop, Liquid()).MessageKey);

        // The second tower is a new object with empty mounts, so the three names below show that
        // the radiator moves along into a case with room for it.
        bench.With(PartKinds.Case, Tower()).With(CoolerOnTop, Liquid(3)).With(PartKinds.Case, Tower());
        Assert.Equal(["Liquid", "Liquid", "Liquid"], TopFans(bench));

        // This tower's top has the front's two mounts. The radiator needs three, so the case goes
        // in and the cooler is dropped from the board.
        bench.With(PartKinds.Case, Tower(tower => tower.TopFAN = tower.FrontalFAN));
        Assert.True(bench.PC.MB.Cooler[0].IsEmpty);
    }

    /// <summary>
    /// A bundled supply steps aside for a bought one, returns when that is removed, and leaves
    /// together with its case.
    /// </summary>
    [Fact]
    public void SuppliesFollowTheCase()
    {
        var bundle = Tower(tower => tower.OriginalPSU = new PSU { Name = "Bundled" });
        var bought = new PSU { Name = "Bought" };
        var bench = WithBoard().With(PartKinds.Case, bundle).With(PartKinds.PSU, bought);
        // An ordinary case has no place for a second supply.
        Assert.False(bench.Install(new Place(PartKinds.PSU, 1), bought).Installed);

        bench.Remove(new Place(PartKinds.PSU));
        Assert.Equal("Bundled", bench.PC.PSU.Name);

        bench.With(PartKinds.Case, Tower(tower => (tower.Name, tower.Factor) = ("Mining Farm Case", "Mining")));
        Assert.False(bench.PC.HasPSU());

        // The mining case takes two supplies. Back in an ordinary tower the first stays and the
        // second is removed.
        bench.With(PartKinds.PSU, bought).With(PartKinds.PSU, bought, 1).With(PartKinds.Case, Tower());
        Assert.Equal(("Bought", ""), (bench.PC.PSU.Name, bench.PC.PSU2.Name));
    }

    [Fact]
    public void AWideCardPushesOutAllButRisers()
    {
        // Slots 1 to 4 hold a riser, two controllers and a video card; slot 0 is left for the wide
        // card.
        var bench = WithBoard().With(PartKinds.Card, Riser(), 1).With(PartKinds.Card, Controller(), 2)
            .With(PartKinds.Card, Controller(), 3).With(PartKinds.GPU, Videocard(), 4);

        bench.With(PartKinds.GPU, Videocard(3));

        // Three wide in slot 0 covers slots 1 and 2: the controller in 2 goes, the riser in 1
        // stays. Slots 0 and 4 read as empty because video cards are kept in another property than
        // Card.
        Assert.Equal(["", "Riser", "", "Controller", ""], bench.PC.MB.ExpansionSlots.Select(slot => slot.Card.Name));
        Assert.Equal([1, 2], BlockedPlaces.CoveredSlots(bench.PC.MB).Order());
        // A riser-only slot doesn't count towards the width, so the same card now reaches over it
        // and covers 2 and 3.
        bench.PC.MB.ExpansionSlots[1].RiserOnly = true;
        Assert.Equal([2, 3], BlockedPlaces.CoveredSlots(bench.PC.MB).Order());
    }

    [Fact]
    public void AFullCaseTakesOnlyReplacementsAndARefusedCardEarnsNothing()
    {
        using var achievements = new RecordedAchievements();
        // The second video card replaces the first in slot 0, so the two slots of the case are
        // exactly used and not exceeded.
        var bench = WithBoard().With(PartKinds.Case, Tower(tower => tower.GPUSlots = 2))
            .With(PartKinds.GPU, Videocard()).With(PartKinds.GPU, Videocard());

        Assert.Equal("cant_create_pc_gpu_size", bench.Install(new Place(PartKinds.GPU), Videocard(3)).MessageKey);
        // The controller would need a third slot beside the two in use. It is refused before any
        // achievement is reported, which the next line checks.
        Assert.Equal("cant_create_pc_gpu_size", bench.Install(new Place(PartKinds.Card, 3), Controller()).MessageKey);
        Assert.Empty(achievements.Reports);

        bench.Remove(new Place(PartKinds.GPU));
        bench.With(PartKinds.Card, Controller(), 3);
        Assert.Equal([AchievementIds.FirstExpansionCard], achievements.Reports);
    }

    /// <summary>
    /// The first four rows each miss one need: no memory, too few cores, 101 on a disk of 100, and
    /// an SSD where there is a hard disk. In the last, the same disk on M.2 passes as an SSD.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 100, DiskTypes.HDD, PartKinds.SATA, "os_bad_ram")]
    [InlineData(0, 999, 100, DiskTypes.HDD, PartKinds.SATA, "os_bad_cpu")]
    [InlineData(0, 1, 101, DiskTypes.HDD, PartKinds.SATA, "os_bad_ds")]
    [InlineData(0, 1, 100, DiskTypes.SSD, PartKinds.SATA, "os_bad_ds_type_ssd")]
    [InlineData(0, 1, 100, DiskTypes.SSD, PartKinds.M2, "")]
    public void ASystemNeedsMemorySpeedAndRoom(int memory, int cores, float size, string needs, string bus, string key)
    {
        var place = new Place(PartKinds.OS) { DriveGroup = bus };
        // The old system takes 60 of 100, yet one of size 100 can replace it in the last row, so
        // its room counts as free.
        var bench = WithBoard().With(PartKinds.CPU, Processor()).With(bus, Disk())
            .With(place, new OS { Name = "Old", DSSize = 60 });
        var system =
            new OS { Name = "New", RAMCount = memory, CPUCores = cores, SingleCore = 50, DSSize = size, DSType = needs };

        Assert.Equal(key, bench.Install(place, system).MessageKey);
        Assert.Equal(key == "" ? "New" : "Old", place.DriveIn(bench.PC)!.SystemOS.Name);
    }

    [Fact]
    public void PasteIsBoughtOpenedAndSoldBack()
    {
        var bench = new Bench { Player = { Money = 10, CurrentTG = new TG { Name = "Open", Cost = 3 } } };
        var stock = new PasteStock(bench.Player);

        // Buying takes all 10 coins and puts the tube in the drawer, not on the processor, as the
        // next two checks show.
        bench.With(PartKinds.TG, new TG { Name = "New", Cost = 10 });
        Assert.Equal("cant_create_pc_money", stock.Buy(new TG { Cost = 1 }).MessageKey);
        Assert.True(bench.PC.ThermalGrease.IsEmpty);

        // Opening swaps the tubes: New becomes the current one and Open goes back into the drawer.
        // Selling index 0 then sells Open for its cost of 3.
        stock.Open(0);
        stock.ApplyTo(bench.PC);
        stock.Sell(0);

        Assert.Equal(("New", 3, 0), (bench.PC.ThermalGrease.Name, bench.Player.Money, bench.Player.TGInventory.Count));
        // The computer gets a copy, so later changes to the player's tube don't reach the paste
        // already applied.
        Assert.NotSame(bench.Player.CurrentTG, bench.PC.ThermalGrease);
    }

    /// <summary>
    /// The drawer is the one store that play fills at will, so it stops at its size and says so: the game never grows
    /// too large to save, and an earlier game that holds more keeps them all, and hears how many.
    /// </summary>
    [Fact]
    public void TheDrawerTakesNoTubeOnceFull()
    {
        var player = new Player { Money = 1000 };
        // One place is left, so the first purchase fits and the second meets the limit.
        Fill(player, PasteStock.DrawerSize - 1);
        var stock = new PasteStock(player);

        Assert.True(stock.Buy(new TG { Name = "New", Cost = 1 }).Installed);
        var full = stock.Buy(new TG { Name = "New", Cost = 1 });
        Assert.Equal("assembly_paste_drawer_full", full.MessageKey);
        // One coin is gone, not two: the refused purchase costs nothing.
        Assert.Equal((PasteStock.DrawerSize, 999), (player.TGInventory.Count, player.Money));
        Assert.Contains($" {PasteStock.DrawerSize} tubes", full.Message(Languages.English));

        // The drawer holds DrawerSize tubes by now, so this brings it to 17000, as in a game saved
        // with more than the limit.
        Fill(player, 17_000 - PasteStock.DrawerSize);
        var earlier = stock.Buy(new TG { Name = "New", Cost = 1 });
        // The message names the tubes really held and not the limit, which would be wrong for such
        // a game.
        Assert.Equal("Your drawer is full: it holds 17000 tubes of paste. Use or sell one before you buy another.",
            earlier.Message(Languages.English));
        Assert.Equal((17_000, 999), (player.TGInventory.Count, player.Money));
    }

    /// <summary>
    /// Adds straight to the inventory, past the limit and the price that Buy applies.
    /// </summary>
    private static void Fill(Player player, int tubes) =>
        player.TGInventory.AddRange(Enumerable.Range(0, tubes).Select(_ => new TG { Name = "Old" }));

    /// <summary>
    /// Gives one name per top mount, in order, with an empty string for a free mount.
    /// </summary>
    private static IEnumerable<string> TopFans(Bench bench) =>
        bench.PC.Case.TopFAN.Select(mount => mount.InstalledFAN.Name);
}
