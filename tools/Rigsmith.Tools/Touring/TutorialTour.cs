/*
 * Photographs the tutorial pages by playing a tutorial-enabled game up to the point where each
 * should open. Walk takes one game from the hub through an order, a case, a board and two hard
 * disks to the RAID panel, then WalkMining launches a second game for the last page. Each shot
 * relies on the state left by the clicks and installs before it.
 */
using Rigsmith.Core.Reference;
using Rigsmith.Screens.Assembly;

namespace Rigsmith.Tools.Touring;

/// <summary>The six tutorial pages, each opened where a first visit opens it.</summary>
internal sealed class TutorialTour : ITour
{
    public void Walk(Camera camera)
    {
        using var game = camera.Launch(tutorial: true);
        game.StartGame(GameModes.Creative, year: 2021);
        Shoot(camera, game, "tutorial-hub");
        game.Player.Level = 10;
        game.StartOrder(OrderTypes.Gaming);
        Shoot(camera, game, "tutorial-order-build");
        game.Install<Case>(ComponentRow.Case, housing => housing.Factor == "ATX");
        game.Click(game.Row(ComponentRow.Case));
        Shoot(camera, game, "tutorial-case");
        // The board must list at least one RAID entry on its chipset because the RAID button is
        // clicked on this same build.
        game.Install<MB>(ComponentRow.Board, board => board is { Factor: "ATX", MBChipset.RAID.Length: > 0 });
        game.Click(game.Row(ComponentRow.Memory));
        Shoot(camera, game, "tutorial-memory");
        for (var disk = 0; disk < 2; disk++)
            game.Install<DS>(ComponentRow.Drives, drive => drive.Type == DiskTypes.HDD);

        game.Click(game.Main.DriveSlots.CreateRAIDButton);
        Shoot(camera, game, "tutorial-raid");
        game.Escape();
        WalkMining(camera);
    }

    /// <summary>In a game of its own, in a year whose graphics cards can mine.</summary>
    private static void WalkMining(Camera camera)
    {
        using var game = camera.Launch(tutorial: true);
        // Leaves mining as the only unread page before the game starts.
        foreach (var page in TutorialPages.All.Where(page => page.Name != TutorialPages.Mining))
            game.Main.Tutorial.MarkAsRead(page.Name);

        game.StartGame(year: 2018);
        game.Player.Level = 6;
        game.GiveRig(0, "GTX 1070");
        game.OpenMining(0);
        Shoot(camera, game, "tutorial-mining");
    }

    private static void Shoot(Camera camera, GameDriver game, string name)
    {
        camera.Shoot(game, name);
        // Dismissal follows the shot so the page is still in the picture; a null result is only
        // printed, and the tour goes on.
        if (game.DismissTutorial() is null)
            Console.WriteLine($"{name}: no tutorial page opened");
    }
}
