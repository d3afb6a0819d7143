/*
 * Photographs the workshop screens while building computers in creative mode. Walk passes one game
 * through WalkCooling, WalkArray, WalkByHand and WalkMods, and the order matters: the first two
 * fit the parts that the third assembles by hand, while WalkMods opens an empty build.
 * WalkOldComputer launches a separate game, since it plays in 2003 rather than 2021.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Screens.Assembly;

namespace Rigsmith.Tools.Touring;

/// <summary>Case fans, a liquid cooler, overclocking, a disk array, board mods and assembly by hand.</summary>
internal sealed class WorkshopTour : ITour
{
    public void Walk(Camera camera)
    {
        using var game = camera.Launch();
        game.StartGame(GameModes.Creative, year: 2021);
        game.Player.Level = 10;
        game.StartOrder(OrderTypes.Gaming);
        WalkCooling(camera, game);
        WalkArray(camera, game);
        WalkByHand(camera, game);
        WalkMods(camera, game);
        WalkOldComputer(camera);
    }

    private static void WalkCooling(Camera camera, GameDriver game)
    {
        // The waterblock slot and the two or more top fan places prepare for the cooler chosen
        // below, which has WaterBlockSlots of 2 and goes on the top side.
        game.Install<Case>(housing => housing is { Factor: "ATX", WaterblockSlot: true, TopFAN.Length: >= 2 });
        game.Install(ComponentRow.Board, "X570");
        game.Install(ComponentRow.Processor, "5900X");
        game.Install(ComponentRow.Paste);
        game.Click(game.Main.Paste.View.Use);
        game.Install(ComponentRow.Memory);
        game.Install(ComponentRow.Memory);
        game.Install(ComponentRow.Supply);
        game.Click(game.Row(ComponentRow.Cooler));
        game.Click(game.ShopRow(item => item.Record is FAN { WaterBlockSlots: 2 }).Install);
        // Taken between the install click and the choice of side, so the panel is still waiting
        // for an answer.
        camera.Shoot(game, "workshop-radiator");
        game.Click(game.Main.Build.ChooseWaterblockSidePanel.TopWaterblockButton);
        game.Click(game.Row(ComponentRow.Case));
        game.Click(game.Main.CaseFans.View.Sides[0]);
        game.Install();
        camera.Shoot(game, "workshop-fans");
        var overclock = game.OpenOverclock();
        game.Slide(overclock.Processor.Slider, 80);
        game.Slide(overclock.Memory.Slider, 200);
        camera.Shoot(game, "workshop-overclock");
        game.Escape();
        camera.Shoot(game, "workshop-order");
    }

    private static void WalkArray(Camera camera, GameDriver game)
    {
        game.Install(ComponentRow.Cards, "RTX 3080");
        // Disks 0 and 1 are hard disks and disk 2 is an SSD. The lambda captures the loop variable
        // itself, so Install has to apply the filter before the loop moves on.
        for (var disk = 0; disk < 3; disk++)
            game.Install<DS>(ComponentRow.Drives, drive => drive.Type == (disk < 2 ? DiskTypes.HDD : DiskTypes.SSD));

        game.Click(game.Row(new Place(PartKinds.M2)));
        game.Install();
        game.ChooseArray(RaidTypes.Raid10, 0, 1);
        camera.Shoot(game, "workshop-raid-drives");
        game.Click(game.Main.RAID.RAIDDrivesPanel.Back);
        camera.Shoot(game, "workshop-raid-level");
        game.Escape();
    }

    private static void WalkByHand(Camera camera, GameDriver game)
    {
        game.Click(game.Main.Build.View.ByHand);
        camera.Shoot(game, "workshop-hand-start");
        // Stops with six parts left for the midway picture; the later call without a count carries
        // on from there.
        game.DragParts(leave: 6);
        camera.Shoot(game, "workshop-hand-midway");
        game.DragParts();
        // Half of the power-on time, so the picture falls partway through it.
        game.Wait(MiniGame.PowerOnSeconds / 2);
        camera.Shoot(game, "workshop-hand-done");
        game.Back();
    }

    private static void WalkMods(Camera camera, GameDriver game)
    {
        var mods = game.Main.Partsmodifyscript;
        // Takes the second and the last entries of the list, so it needs at least two; with
        // exactly two, the same type is added twice.
        game.Player.LearnedModifyList.AddRange([CoffeeMod.All[1].Type, CoffeeMod.All[^1].Type]);
        game.OpenEmptyBuild();
        game.Install<MB>(ComponentRow.Board, board => board.Socket == CoffeeMod.BoardSocket);
        game.Click(game.Row(ComponentRow.Mods));
        camera.Peek(game, mods.View.CoffeeModButton, "workshop-coffee");
        // The adapter pictures need a different socket from the coffee mod, so another board goes
        // into the same row before the mods row is opened again.
        game.Install<MB>(ComponentRow.Board, board => board.Socket == "LGA775");
        game.Click(game.Row(ComponentRow.Mods));
        game.Click(mods.View.AdapterButtons[ModTypes.LGA771]);
        game.Click(mods.AdapterPanel.AdapterButton);
        camera.Shoot(game, "workshop-adapter");
        game.Escape();
        camera.Shoot(game, "workshop-mods");
    }

    private static void WalkOldComputer(Camera camera)
    {
        using var game = camera.Launch();
        game.StartGame(GameModes.Creative, year: 2003);
        game.StartOrder();
        game.Install<Case>(housing => housing.Factor == "ATX");
        game.Install<MB>(ComponentRow.Board, board => board.Socket == "462");
        foreach (var row in new[] { ComponentRow.Processor, ComponentRow.Cooler, ComponentRow.Memory, ComponentRow.Cards })
            game.Install(row);

        game.Install(ComponentRow.Supply);
        game.Install(ComponentRow.Drives);
        game.Click(game.Row(new Place(PartKinds.IDE, 1)));
        // No row is passed here, so the click just before it decides which place the optical drive
        // fills.
        game.Install<DS>(drive => drive.Type == DiskTypes.ODD);
        game.Click(game.Main.Build.View.ByHand);
        game.DragParts();
        game.Wait(MiniGame.PowerOnSeconds / 2);
        camera.Shoot(game, "workshop-hand-2003");
    }
}
