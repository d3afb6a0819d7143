/*
 * Follows customer orders from the desk through the build to payment, refusal, deletion or the
 * turn of the year. Most tests take an order, start it at the desk, install parts and press Next,
 * then compare the player's money, experience and year with sums made beforehand. TakePlainOrder
 * and Build belong together: the first picks an order that the fixed computer made by the second
 * can satisfy. Several tests also pin down when an unfinished build holds the calendar and how a
 * build stays tied to its order.
 */
using Rigsmith.Core.Orders;
using Rigsmith.Screens.Assembly;
using Rigsmith.Screens.Orders;

namespace Rigsmith.Screens.Tests.Orders;

public sealed class OrderRoadTests : IDisposable
{
    /// <summary>
    /// The wishes that the computer from Build can meet. An order with a wish of another type is
    /// turned away by TakePlainOrder.
    /// </summary>
    private static readonly string[] PlainWishes = ["RAMSize", "ODD (Read)", "ODD (Write)", "HDDSize", "SATA"];

    private readonly GameDriver game = new();

    public OrderRoadTests() => game.StartGame();

    private OrdersView Desk => game.Main.Orders.View;

    private ChecklistView Checklist => game.Main.Checklist.View;

    private CompletionDialog Completion => game.Main.HandOver.PCCompleteBuildWindow;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnOfficeOrderIsBuiltPaidExactlyAndStillThereAfterALoad()
    {
        var order = TakePlainOrder();
        var waiting = game.TakeOrder(OrderTypes.Gaming);
        game.Click((Button)Desk.OrdersList.Children[0]);
        // The name appears once in the list and once on the card, which shows that the click chose
        // the office order and not the gaming one taken after it.
        Assert.Equal(2, game.TextsIn(Desk).Count(text => text == "Office PC"));
        game.Click(Desk.StartOrderButton);
        Assert.Equal("Office PC", Checklist.Title.Text);
        Assert.DoesNotContain(Checklist.Pages.Rows, row => row.Met == true);
        game.Next();
        Assert.Equal("Install motherboard!", game.DismissMessage());

        Build(order);
        Assert.All(Checklist.Pages.Rows, row => Assert.True(row.Met, row.Title.Text));
        Assert.All(Checklist.OrderCompletedRequirements, icon => Assert.True(icon.Mark.IsGood, icon.Area.ToString()));

        // Read before Next, because the hand-over pays out and ends the build.
        var (cost, safety) = (game.Main.Computer.GetTotalCost(2010), game.Main.Computer.PSU.Safety);
        // Experience is the reward scaled by the power supply's safety and cut to a whole number,
        // so 50 at 0.85 gives 42. Money starts from 1000$ and experience from 0, even if
        // TakePlainOrder deleted some orders on the way.
        var due = (
            Money: 1000 - game.Player.CurrentTG.Cost - cost + order.RewardUSD,
            Experience: (int)(order.RewardExp * safety));
        game.Next();
        Assert.Equal($"{order.RewardUSD - cost}$", Completion.FinishTotalRewardText.Value.Text);
        Assert.Equal(due, (game.Player.Money, game.Player.Experience));
        game.Click(Completion.Dismiss);
        Assert.All([$"{due.Money}$", $"{due.Experience}/1000", "8%"], text => Assert.Contains(text, game.TextsIn()));
        AssertCardShows(waiting);

        // The first step leaves the desk that AssertCardShows opened and the second leaves the
        // hub, so that choosing the slot loads the saved game.
        game.Back();
        game.Back();
        game.ChooseSlot();
        Assert.Equal(due, (game.Player.Money, game.Player.Experience));
        Assert.Equal((1, 8f), (game.Player.TotalComputersCreated, game.Player.YearProgress));
        AssertCardShows(waiting);
    }

    [Fact]
    public void AnOrderPutTogetherByHandIsPaidOnce()
    {
        var order = TakePlainOrder();
        game.Click(Desk.StartOrderButton);
        Build(order);
        // Worked out before the parts are dragged, while the order and its computer are still
        // there.
        var expected = game.Player.Money + order.RewardUSD - game.Main.Computer.GetTotalCost(game.Player.Year);

        game.Click(game.Main.Build.View.ByHand);
        game.DragParts();
        // Waits three times the power-on time, so a second payout would have time to happen and
        // would show in the money.
        game.Wait(MiniGame.PowerOnSeconds * 3);

        Assert.True(Completion.IsOpen);
        Assert.Equal((expected, 0), (game.Player.Money, game.Player.OrdersList.Count));
    }

    [Fact]
    public void ARefusalChangesNothingAndBringsTheChecklistToTheFront()
    {
        game.StartOrder();
        // Lacks the system, optical drive and graphics card that Build adds, so the order is
        // refused.
        game.AssembleModestComputer();
        var money = game.Player.Money;
        game.Next();
        game.DismissMessage();
        Assert.True(Checklist.IsShown);
        Assert.Equal((money, 1), (game.Player.Money, game.Player.OrdersList.Count));
    }

    [Fact]
    public void TheYearWaitsForABuildAndTurnsWithItsPayout()
    {
        var order = TakePlainOrder();
        game.Click(Desk.StartOrderButton);
        Build(order);
        // Longer than the 1600 that turns the year in other tests, yet the year must stay at 2010
        // until the build is handed over.
        game.Wait(2000);
        // One point below the 1000 needed, so the payout raises the level in the same step that
        // turns the year.
        game.Player.Experience = 999;
        game.Next();

        Assert.StartsWith("You Passed 2010", game.DismissMessage());
        Assert.True(Completion.FinishNewLevelText.IsShown);
        Assert.Equal((2011, 2, false), (game.Player.Year, game.Player.Level, game.Player.NewLevel));
    }

    [Fact]
    public void ABuildStaysWithItsOwnOrderWhileOthersAreTakenAndChosen()
    {
        var first = game.StartOrder();
        game.Install(ComponentRow.Board);
        // Kept to show by identity that the same computer comes back, not an equal copy.
        var bench = game.Main.Computer;
        game.Back();
        game.Click((Button)Desk.OrdersList.Children[0]);
        Assert.Same(bench, game.Main.Computer);
        Assert.True(game.Sees("Continue Building"));

        var second = game.TakeOrder(OrderTypes.Gaming);
        Assert.Null(game.Main.Orders.BuildOrder);
        // Two orders fill the desk at this level, so no more can be taken.
        Assert.False(Desk.NewOrderButton.Enabled);
        game.Click("Start Building");
        Assert.Same(second, game.Main.Orders.BuildOrder);
        // The second order starts on an empty computer, while the first order's board stays with
        // the first.
        Assert.False(game.Main.Computer.HasMB());

        game.Back();
        game.Click((Button)Desk.OrdersList.Children[0]);
        Assert.Same(first, game.Main.Orders.BuildOrder);
        Assert.Same(bench, game.Main.Computer);
        Assert.True(game.Sees("Continue Building"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhenItsOrderGoesTheBuildEndsAndTheYearCanTurn(bool burned)
    {
        // The order can go in two ways, by a processor that burns at the hand-over or by deletion
        // at the desk. Both must leave the same state, so the assertions after the branch are
        // shared.
        var order = TakePlainOrder();
        game.Click(Desk.StartOrderButton);
        Build(order);
        if (burned)
        {
            (game.Main.Computer.MB.Socket, game.Main.Computer.MB.ModType) = ("LGA1151", "COFFEEMOD WRONG");
            game.Next();
            Assert.Contains("burned out", game.DismissMessage());
        }
        else
        {
            game.Back();
            game.Click(Desk.DeleteOrderButton);
            // Deleting costs a quarter of the order's experience reward.
            Assert.True(game.Sees($"You Lost: {order.RewardExp / 4} EXP"));
            game.Click(game.Main.Orders.DeleteConfirmation.Confirm);
        }

        Assert.Equal((BuildModes.None, false), (game.Main.CurrentPCType, game.Main.Computer.HasMB()));
        Assert.True(game.Sees("(0/2)") && !Desk.StartOrderButton.Enabled && !Desk.DeleteOrderButton.Enabled);
        // The year turns only if the ended build no longer holds the calendar.
        game.Wait(1600);
        Assert.Equal(2011, game.Player.Year);
    }

    [Fact]
    public void ANewYearClearsTheCardAndWithdrawsTheQuestionAboutIt()
    {
        var order = game.TakeOrder();
        // Opens the confirmation and leaves it unanswered, so the new year arrives while the
        // question is still on screen.
        game.Click(Desk.DeleteOrderButton);
        game.Wait(1600);
        game.DismissMessage();
        Assert.True(game.Sees("(0/2)"));
        Assert.False(game.Sees(order.Name) || game.Sees("OS: "));
    }

    [Fact]
    public void AnOrderOnlyLookedAtDoesNotHoldTheYear()
    {
        // Nothing is installed, so the order doesn't count as work in progress. One processor is
        // enough to change that, as the next test shows.
        game.StartOrder();
        game.Back();
        game.Back();
        game.Wait(1600);
        Assert.Equal(2011, game.Player.Year);
    }

    [Fact]
    public void ALoneProcessorIsWorkThatSurvivesAVisitToTheHub()
    {
        game.StartOrder();
        game.Install(ComponentRow.Processor);
        game.Back();
        game.Back();
        game.Click(game.Main.Hub.View.OrdersButton);
        game.Click("Continue Building");
        Assert.True(game.Main.Computer.HasCPU());
    }

    [Fact]
    public void TheFiguresFollowEveryInstallAndRemovalAndHintsOpen()
    {
        var order = game.StartOrder();
        // Holds the text element, not its words, so the later reads see the updated figure.
        var cost = Checklist.Figures.TotalCostValue.Value;
        game.Install(ComponentRow.Case);
        Assert.Equal($"{game.Main.Computer.GetTotalCost(2010)}/{order.RewardUSD}$", cost.Text);
        game.Click(game.Row(ComponentRow.Case).Remove);
        Assert.Equal($"0/{order.RewardUSD}$", cost.Text);

        game.Click(Checklist.Pages.Following);
        // The last row of the following page belongs to the order's last program, so its hint must
        // show that program's text.
        game.Click(Checklist.Pages.Rows.Last().Information);
        Assert.Contains(order.ProgramsList[^1].Text, game.TextsIn());
    }

    [Theory]
    [InlineData(OrderTypes.Office, true)]
    [InlineData(OrderTypes.Gaming, false)]
    public void OnlyCustomersWhoAskForASystemGetItsRowOnceThereIsABoard(string type, bool offered)
    {
        game.StartOrder(type);
        var system = game.Row(ComponentRow.System);
        // Two separate rules: the order type decides whether the row is visible, and an installed
        // board decides whether it can be used.
        Assert.Equal((offered, false), (system.Visible, system.Enabled));
        game.Install(ComponentRow.Case);
        game.Install(ComponentRow.Board);
        Assert.Equal((offered, true), (system.Visible, system.Enabled));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(6, 4)]
    [InlineData(9, 7)]
    public void TheChooserOpensByLevel(int level, int open)
    {
        var chooser = game.Main.NewOrder.View;
        game.Player.Level = level;
        game.Click(game.Main.Hub.View.OrdersButton);
        // The level was set directly on the player, so the test visits the desk and returns before
        // it reads the hub's button.
        game.Back();
        Assert.Equal(level >= 3, game.Main.Hub.View.PlayerComputersButton.Enabled);
        game.Click(game.Main.Hub.View.OrdersButton);
        game.Click(Desk.NewOrderButton);
        // The card for own computers is counted along with the customer types.
        Assert.Equal(open, chooser.PCTypeButtons.Values.Append(chooser.OwnComputers).Count(card => card.Enabled));
    }

    /// <summary>Passes over the customers who want more than the computer that <see cref="Build"/> makes.</summary>
    private Order TakePlainOrder()
    {
        var order = game.TakeOrder();
        // Deletes and draws again until an order fits, which also frees its place on the desk for
        // the next one.
        while (order.MemoryRAMSize > 4096 || order.Requirements.Any(wish => !PlainWishes.Contains(wish.Type)))
        {
            game.Click(Desk.DeleteOrderButton);
            game.Click(game.Main.Orders.DeleteConfirmation.Confirm);
            order = game.TakeOrder();
        }

        return order;
    }

    private void Build(Order order)
    {
        game.AssembleModestComputer();
        game.Install(ComponentRow.System, order.SystemOS.Name);
        // A drive with no write speeds gives null and one without this disc type gives 0. Neither
        // is at least 4, so both are passed over.
        game.Install<DS>(ComponentRow.Drives, drive => drive.DiscWrite?.GetValueOrDefault("DVD-R DL") >= 4);
        game.Install<GPU>(ComponentRow.Cards, card => card is { Cost: < 200, Megabytes: >= 1024 });
    }

    /// <summary>
    /// Must start from the hub and leaves the desk open. It compares texts and not objects, so it
    /// also works for an order that has been loaded from a save.
    /// </summary>
    private void AssertCardShows(Order order)
    {
        game.Click(game.Main.Hub.View.OrdersButton);
        Assert.Equal(order.Name, Desk.Card.OrderName.Text);
        Assert.Equal(OrderSheet.Hardware(Languages.English, order), game.TextsIn(Desk.Card.OrderRequirementsScroll));
        Assert.Equal(order.GamesList.Select(title => title.Name), game.TextsIn(Desk.Card.OrderSoftwareScroll));
    }
}
