/*
 * Covers orders in three separate games, so that nothing one walk leaves behind reaches the next.
 * WalkFirstOrder follows an order from the locked hub to its completion, WalkEveryType photographs
 * the checklist and card of each order type, and WalkOwnComputer builds, finishes and then
 * upgrades the player's home computer.
 */
using Rigsmith.Screens.Assembly;

namespace Rigsmith.Tools.Touring;

/// <summary>The orders screen, each kind of checklist, and the windows that end a build.</summary>
internal sealed class OrdersTour : ITour
{
    public void Walk(Camera camera)
    {
        WalkFirstOrder(camera);
        WalkEveryType(camera);
        WalkOwnComputer(camera);
    }

    private static void WalkFirstOrder(Camera camera)
    {
        using var game = camera.Launch();
        var view = game.Main.Orders.View;
        game.StartGame();
        camera.Shoot(game, "orders-hub-locked");
        game.Click(game.Main.Hub.View.OrdersButton);
        camera.Shoot(game, "orders-empty");
        camera.Peek(game, view.NewOrderButton, "orders-types");
        game.TakeOrder(OrderTypes.Gaming);
        // The second order is kept because its system is installed further down; it must be the
        // one open when the start button is clicked, or the checklist would ask for another
        // system.
        var order = game.TakeOrder();
        camera.Shoot(game, "orders-card");
        // Peek closes the dialog with Escape, so the order is still there to be started.
        camera.Peek(game, view.DeleteOrderButton, "orders-cancel");

        game.Click(view.StartOrderButton);
        camera.Shoot(game, "orders-checklist-empty");
        camera.Peek(game, game.Main.Checklist.View.Pages.Rows.First().Information, "orders-hint");
        game.AssembleModestComputer();
        game.Install(ComponentRow.System, order.SystemOS.Name);
        game.Click(game.Row(ComponentRow.Processor));
        camera.Shoot(game, "orders-checklist");
        game.Click(game.Main.Checklist.View.Pages.Following);
        camera.Shoot(game, "orders-checklist-software");
        // Puts the experience one point below a level threshold, so that a reward of a single
        // point is enough to reach it. With a threshold of 500, for instance, the player would
        // have 499. It must be set before FinishPC.
        game.Player.Experience = SkillsTable.EXPToNextLevel[1] - 1;
        game.Main.HandOver.FinishPC();
        camera.Shoot(game, "orders-completed");
    }

    private static void WalkEveryType(Camera camera)
    {
        using var game = camera.Launch();
        game.StartGame(GameModes.Creative, year: 2020);
        foreach (var type in OrderTypes.All)
        {
            // Makes the type fit for a file name: "Home Office" would become "home-office".
            var name = type.ToLowerInvariant().Replace(' ', '-');
            game.StartOrder(type);
            game.Install(ComponentRow.Case);
            game.Install(ComponentRow.Board, "B450");
            game.Install(ComponentRow.Processor, "Ryzen 7");
            camera.Shoot(game, $"orders-checklist-{name}");
            game.Back();
            camera.Shoot(game, $"orders-card-{name}");
        }
    }

    private static void WalkOwnComputer(Camera camera)
    {
        using var game = camera.Launch();
        game.StartGame(GameModes.Creative);
        game.Click(game.Main.Hub.View.PlayerComputersButton);
        game.Click(game.Main.PlayerComputers.View.HomeButton);
        game.AssembleModestComputer();
        game.Click(game.Row(ComponentRow.Processor));
        camera.Shoot(game, "orders-own-build");
        game.Next();
        camera.Shoot(game, "orders-own-summary");
        game.Click(game.Main.OwnHandOver.Summary.Finish);

        // The home computer now exists, so the same button that led to an empty build before leads
        // to its actions, among them the upgrade.
        game.Click(game.Main.PlayerComputers.View.HomeButton);
        game.Click(game.Main.ComputerActions.View.UpgradeButton);
        game.Install(ComponentRow.Cards);
        game.Next();
        camera.Shoot(game, "orders-upgrade");
    }
}
