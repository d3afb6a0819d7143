/*
 * Checks what the player pays, and what is stored, when a computer of their own is finished or
 * upgraded. The constructor goes through the screens to a modest home computer that is assembled
 * but not yet handed over. The first test finishes it directly; the others call StartUpgrade,
 * which finishes it and reopens it as an upgrade.
 */
using Rigsmith.Screens.Assembly;
using Rigsmith.Screens.Orders;

namespace Rigsmith.Screens.Tests.Orders;

public sealed class OwnHandOverTests : IDisposable
{
    private readonly GameDriver game = new();

    public OwnHandOverTests()
    {
        game.StartGame();
        // Level 3 opens the card for own computers, which is clicked below.
        game.Player.Level = 3;
        game.Click(game.Main.Hub.View.OrdersButton);
        game.Click(game.Main.Orders.View.NewOrderButton);
        game.Click(game.Main.NewOrder.View.OwnComputers);
        game.Click(game.Main.PlayerComputers.View.HomeButton);
        game.AssembleModestComputer();
    }

    private OwnSummaryDialog Summary => game.Main.OwnHandOver.Summary;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewComputerIsNamedAndChargedThePriceOnShowEvenAfterANewYear()
    {
        game.Next();
        // The year turns while the summary is open, so the price on its button must move to that
        // of 2011.
        game.Wait(1600);
        game.DismissMessage();
        var cost = game.Main.Computer.GetTotalCost(2011);
        game.Type(Summary.ComputerName, "Zoë's");

        // One dollar short is refused and the exact price is accepted, leaving 0$.
        game.Player.Money = cost - 1;
        game.Click($"Build for {cost}$");
        Assert.Equal("Not enough money!", game.DismissMessage());
        game.Player.Money = cost;
        game.Click(Summary.Finish);

        Assert.Equal((0, "Zoë's"), (game.Player.Money, game.Player.MainPC.Name));
        Assert.True(game.Sees("Zoë's") && game.Main.UI.Current == game.Main.PlayerComputers.View);
    }

    [Fact]
    public void AnUpgradeCostsOnlyWhatWasAdded()
    {
        StartUpgrade();
        game.Install<GPU>(ComponentRow.Cards, card => card.Cost < 200);
        var money = game.Player.Money;
        // The computer had no card before, as the final count of 1 confirms, so the cards' cost is
        // the whole price of the upgrade.
        var price = game.Main.Computer.MB.ExpansionSlots.Sum(slot => slot.Videocard.GetCurrentCost(2010));
        game.Next();
        Assert.True(game.Sees($"Upgrade Cost: {price}$\nDo you agree?"));
        game.Click("Upgrade");

        Assert.Equal((money - price, BuildModes.Information), (game.Player.Money, game.Main.CurrentPCType));
        Assert.Equal(1, game.Player.MainPC.GetExpansionCardsCount());
    }

    [Fact]
    public void AProcessorBurnedInAnUpgradeIsMissingFromTheStoredComputer()
    {
        StartUpgrade();
        (game.Main.Computer.MB.Socket, game.Main.Computer.MB.ModType) = ("LGA1151", "COFFEEMOD WRONG");
        game.Next();
        game.Click("Upgrade");

        Assert.Contains("your processor burned out", game.DismissMessage());
        Assert.False(game.Player.MainPC.HasCPU());
        Assert.Same(game.Main.ComputerActions.View, game.Main.UI.Current);
    }

    /// <summary>
    /// Relies on the constructor's finished build and on the starting money covering it. Afterwards
    /// the home computer is open on the build screen.
    /// </summary>
    private void StartUpgrade()
    {
        game.Next();
        game.Click(Summary.Finish);
        game.Click(game.Main.PlayerComputers.View.HomeButton);
        game.Click(game.Main.ComputerActions.View.UpgradeButton);
    }
}
