/*
 * Takes one game in creative mode through the build screen and photographs it as parts go in. The
 * first four Walk methods fill a single build in turn, so each relies on what the ones before it
 * installed: the board and case come first, then cards, drives, and the remaining parts.
 * WalkMiningRig comes last because it opens a new empty build, which ends the work on the first
 * one.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Screens.Assembly;

namespace Rigsmith.Tools.Touring;

/// <summary>The build screen with each of its slot panels.</summary>
internal sealed class AssemblyTour : ITour
{
    public void Walk(Camera camera)
    {
        using var game = camera.Launch();
        game.StartGame(GameModes.Creative, year: 2021);
        game.Player.CurrentComputer = Player.HomeComputer;
        game.OpenEmptyBuild();
        camera.Shoot(game, "assembly-empty");
        WalkBoard(camera, game);
        WalkCards(camera, game);
        WalkDrives(camera, game);
        WalkTheRest(camera, game);
        WalkMiningRig(camera, game);
    }

    private static void WalkBoard(Camera camera, GameDriver game)
    {
        game.Install<Case>(housing => housing is { Factor: "ATX", Window: true });
        game.Install(ComponentRow.Board, "ASRock B450 Pro4");
        game.Install(ComponentRow.Processor, "Ryzen 5");
        game.Install(ComponentRow.Cooler);
        game.Install(ComponentRow.Supply);
        game.Install(ComponentRow.Memory);
        game.Install(ComponentRow.Memory);
        camera.Shoot(game, "assembly-memory");
    }

    private static void WalkCards(Camera camera, GameDriver game)
    {
        game.Install(ComponentRow.Cards, "RTX");
        // The place is looked up after the first video card went in, and Last takes the GPU place
        // furthest down the list, so the click lands away from the slots at its start. It throws
        // if the board has no GPU place.
        var free = Places.CardSlots(game.Main.Computer).Last(place => place.Kind == PartKinds.GPU);
        game.Click(game.Row(free));
        camera.Shoot(game, "assembly-card-menu");
        game.Click(game.Main.CardSlots.Actions.Card);
        // Installs into the place chosen through the menu just photographed; the condition leaves
        // only cards that bring at least one SATA port.
        game.Install<Card>(card => card.GetSATAPorts() > 0);
        game.Wait(10);
        camera.Shoot(game, "assembly-cards");
    }

    private static void WalkDrives(Camera camera, GameDriver game)
    {
        var m2 = new Place(PartKinds.M2);
        game.Install(ComponentRow.Drives);
        game.Click(game.Row(m2));
        game.Install();
        game.Install(ComponentRow.System);
        camera.Shoot(game, "assembly-system");
        game.Click(game.Row(ComponentRow.Drives));
        camera.Shoot(game, "assembly-drives");
        camera.Peek(game, game.Row(m2), "assembly-drive-menu");
    }

    private static void WalkTheRest(Camera camera, GameDriver game)
    {
        game.Install(ComponentRow.USB);
        camera.Shoot(game, "assembly-usb");
        game.Install(ComponentRow.Paste);
        game.Click(game.Main.Paste.View.Use);
        // The condition rules out the paste the player already holds, so the one installed differs
        // by name from the current one.
        game.Install<TG>(paste => paste.Name != game.Player.CurrentTG.Name);
        camera.Shoot(game, "assembly-paste");
        game.Click(game.Row(ComponentRow.Processor));
        camera.Shoot(game, "assembly-complete");
        game.GiveRowsTheLongestNames();
        camera.Shoot(game, "assembly-longest-names");
    }

    private static void WalkMiningRig(Camera camera, GameDriver game)
    {
        game.OpenEmptyBuild();
        game.Install(ComponentRow.Case, "Mining Farm");
        // Asks for exactly two processor sockets and three or more PCIe slots; a board with two
        // slots fails the test.
        game.Install<MB>(ComponentRow.Board, board => board.CPU_COUNT == 2 && board.GetPCIESlotsCount() > 2);
        game.Click(game.Row(ComponentRow.Cards));
        game.Click(game.Main.CardSlots.CardsTab);
        game.Install("Riser");
        game.Wait(10);
        // SelectedSlot is read here, after the riser was installed, so the row clicked is the
        // riser place of the slot selected at this moment. Building the place earlier could point
        // at another slot.
        game.Click(game.Row(new Place(PartKinds.RiserGPU, game.Main.Computer.SelectedSlot)));
        game.Install("RTX");
        camera.Shoot(game, "assembly-riser");
    }
}
