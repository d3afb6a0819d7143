/*
 * Takes one game from the main menu through the wizard to the hub, then through two saves that go
 * wrong, and back to the slots. The walks share that game and their order matters: the wizard
 * creates the player the hub needs, and each failure walk undoes its own obstacle before the next
 * begins. WalkSlots comes last because it leaves the game for the main menu.
 */
using Rigsmith.Engine.Input;

namespace Rigsmith.Tools.Touring;

/// <summary>The menu, the wizard, the hub and their dialogs.</summary>
internal sealed class ShellTour : ITour
{
    public void Walk(Camera camera)
    {
        using var game = camera.Launch();
        WalkMenu(camera, game);
        WalkWizard(camera, game);
        WalkHub(camera, game);
        WalkSaveFailure(camera, game);
        WalkRefusedSave(camera, game);
        WalkSlots(camera, game);
    }

    private static void WalkMenu(Camera camera, GameDriver game)
    {
        var menu = game.Main.MainMenu.View;
        camera.Shoot(game, "shell-menu");
        camera.Peek(game, menu.Settings, "shell-settings");
        camera.Peek(game, menu.Language, "shell-language");
        camera.Peek(game, menu.Changelog, "shell-changelog");
        camera.Peek(game, menu.Credits, "shell-credits");
    }

    private static void WalkWizard(Camera camera, GameDriver game)
    {
        var wizard = game.Main.NewGame.View;
        game.ChooseSlot();
        camera.Shoot(game, "shell-wizard-mode");
        game.Click(wizard.Modes[GameModes.Custom]);
        // Custom mode is only looked at: Escape closes what the year opens, and Back returns to
        // the modes, where the career path starts.
        camera.Peek(game, wizard.Years[2016], "shell-wizard-custom");
        game.Click(wizard.Back);
        (Control Choice, string Next)[] steps =
        [
            (wizard.Modes[GameModes.Career], "year"),
            (wizard.Years[2010], "difficulty"),
            (wizard.DifficultyCards[1], "speed"),
            (wizard.Speeds[1], "confirm"),
        ];
        // Each pair holds the control to click and the name of the page it leads to, so the
        // picture is taken after the click. The order of the pairs is the order of the pages.
        foreach (var (choice, next) in steps)
        {
            game.Click(choice);
            camera.Shoot(game, $"shell-wizard-{next}");
        }

        game.Click(wizard.Start);
    }

    private static void WalkHub(Camera camera, GameDriver game)
    {
        var hub = game.Main.Hub.View;
        game.Player.AddExperience(4200);
        game.Wait(800);
        camera.Shoot(game, "shell-new-year");
        // The message has to be dismissed before the hub itself can be photographed and clicked.
        game.DismissMessage();
        game.Wait(336);
        camera.Shoot(game, "shell-hub");
        camera.Peek(game, hub.SpeedButton, "shell-speed");
        camera.Peek(game, hub.FreeMoneyButton2, "shell-advert");
        game.Player.AddAchievement(AchievementIds.FirstComputer);
        game.Player.AddAchievement(AchievementIds.OrdersTier1, 3, increment: true);
        camera.Peek(game, hub.AchievementsButton, "shell-achievements");
        game.Wait(10);
    }

    /// <summary>A slot that can't be written keeps the player in the game until they choose.</summary>
    private static void WalkSaveFailure(Camera camera, GameDriver game)
    {
        // The save code writes its draft to the slot's path with ".tmp" added. A folder of that
        // name stops a file from being created there, so the save made on going back fails.
        var blocker = Directory.CreateDirectory(game.Main.Saves.GetPath(game.Main.CurrentSaveID) + ".tmp");
        game.Back();
        camera.Shoot(game, "shell-save-failed");
        game.Click(game.Main.Flow.LeaveUnsaved.Stay);
        // Removes the obstacle, so that later saves to this slot can succeed. Delete without
        // arguments works only while the folder is empty.
        blocker.Delete();
    }

    /// <summary>A game that holds what loading would refuse is told so, with what the player can mend.</summary>
    private static void WalkRefusedSave(Camera camera, GameDriver game)
    {
        var order = new Order { Type = "" };
        game.Player.OrdersList.Add(order);
        game.Main.Flow.SaveGame();
        camera.Shoot(game, "shell-save-refused");
        game.DismissMessage();
        // Takes the order out again, or the save made on leaving for the slots would be refused as
        // well.
        game.Player.OrdersList.Remove(order);
    }

    private static void WalkSlots(Camera camera, GameDriver game)
    {
        var slots = game.Main.SaveSlots.View;
        game.Back();
        game.Click(game.Main.MainMenu.View.Play);
        game.Click(slots.ShowDeleteButtons);
        camera.Shoot(game, "shell-slots");
        // The slot list has an entry to show because the game was saved on the way out. Peek
        // leaves the dialog with Escape, so the save is not deleted.
        camera.Peek(game, slots.SaveInformationList[0].Delete, "shell-delete-save");
    }
}
