/*
 * Checks what a player does with computers outside mining: buying slots and selling through
 * OwnComputers, and listing the parts through PartInventory. The dealings change the Player they
 * were made with, so results are read from that player afterwards. The list is compared as one
 * joined string, which fixes its order and its blank entries together.
 */
using Rigsmith.Core.Mining;
using Rigsmith.Core.Model;
using Rigsmith.Core.Tests.Model;

namespace Rigsmith.Core.Tests.Mining;

public sealed class OwnComputersTests
{
    [Theory]
    [InlineData(1, 251, 4, true, 1)]
    [InlineData(1, 250, 4, false, 250)]
    [InlineData(2, 9000, 5, false, 9000)]
    [InlineData(2, 9000, 6, true, 8500)]
    [InlineData(3, 9000, 8, true, 8000)]
    [InlineData(4, 9000, 10, true, 6500)]
    [InlineData(5, -10, 1, true, -10)]
    public void ASlotIsBoughtOnceAndNeedsItsLevelAndMoreThanItsPrice(
        int slot, int money, int level, bool bought, int left)
    {
        var player = new Player { Money = money, Level = level };
        var dealings = new OwnComputers(player);

        // The second call must change nothing. With 9000, slot 2 costs 500 and leaves 8500, which
        // would pay for it again, so a repeated charge would show as 8000. Slot 5 ends up open at
        // level 1 with -10 in hand, and nothing is paid.
        dealings.BuyComputerSlots(slot);
        dealings.BuyComputerSlots(slot);

        Assert.Equal((bought, left), (player.OpenedComputerSlots[slot], player.Money));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(Player.HomeComputer)]
    public void ASalePaysExactlySevenTenths(int id)
    {
        var player = new Player { Money = 0, Year = 2000, CurrentComputer = id };
        // The reference is taken before the sale. The sold computer still totals 90 afterwards, so
        // the sale must replace it in the player and not empty it.
        var computer = player.SelectedComputer;
        // In doubles 90 * 0.7 comes out just below 63 and would truncate to 62, so this cost shows
        // whether seven tenths are exact.
        computer.MB = new MB { Name = "Board", Cost = 90, ReleaseYear = 2000 };

        new OwnComputers(player).Sell();

        Assert.Equal((90, 63, 63), (computer.GetTotalCost(2000), player.Money, player.TotalMoneyReceived));
        Assert.False(player.MainPC.HasMB() || player.Computers[0].HasMB());
    }

    [Fact]
    public void ThePartListGoesThroughTheComputerInOrderAndShowsWhatIsMissing()
    {
        var computer =
            Rigs.Working(sockets: 2).With(Rigs.Controller(Rigs.Port(), Rigs.Port(drive: new DS { Name = "On card" })));
        var board = computer.MB;
        board.ExpansionSlots[1].Card = Rigs.Riser(Rigs.Videocard("On riser"));
        // This card is missing from the expected list: cards in the mini slots are not listed.
        board.MiniExpansions[0].Card = new Card { Name = "Mini" };
        (board.IDE[0].Device.Name, board.SATA[2].Device.Name, board.M2[0].Device.Name) = ("IDE", "SATA", "M.2");
        board.USBs[1].Device.Name = "Stick";
        (computer.PSU2, computer.PSU) = (computer.PSU, new PSU());

        // The blank between Stick and Supply is the emptied first supply, which keeps its line.
        // The empty second socket and the controller's empty first port get none.
        Assert.Equal(
            "Case|CPU|Board|GPU|Riser|On riser|Card|On card|RAM|RAM|SATA|IDE|M.2|Stick||Supply|Cooler",
            string.Join('|', PartInventory.Of(computer).Select(line => line.Name)));

        // Once filled, the second socket is listed right after the first processor, ahead of the
        // board.
        board.Processor[1].Name = "Second";
        Assert.Equal("Second", PartInventory.Of(computer)[2].Name);
    }
}
