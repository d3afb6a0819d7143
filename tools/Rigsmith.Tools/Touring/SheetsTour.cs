namespace Rigsmith.Tools.Touring;

/// <summary>The specifications window and the views that hang off it.</summary>
internal sealed class SheetsTour : ITour
{
    public void Walk(Camera camera)
    {
        using var game = camera.Launch();
        game.StartGame(GameModes.Creative, year: 2020);
        game.OpenEmptyBuild();

        game.OpenSheet<MB>(PartKinds.MB, board => board is { Socket: CPU.SolderedSocket, WIFISlot.IsEmpty: false });
        camera.Shoot(game, "sheets-board");
        foreach (var (index, row) in game.Sheet.Facts.Rows.Where(row => row.ChipButton is not null).Index())
            camera.Peek(game, row.ChipButton!, $"sheets-chip-{index + 1}");

        game.OpenSheet<GPU>(PartKinds.GPU, card => card.Name.Contains("GTX 1080"));
        camera.Shoot(game, "sheets-video-card");
        camera.Peek(game, game.Sheet.GPUHashrateButton, "sheets-hash-rates");

        game.OpenSheet<FAN>(PartKinds.FAN, cooler => cooler.Sockets?.Length > 3);
        camera.Shoot(game, "sheets-cooler");
        camera.Peek(game, game.Sheet.CoolerMountsButton, "sheets-mounts");

        game.OpenSheet<Case>(PartKinds.Case, housing => !housing.OriginalPSU.IsEmpty);
        game.Click(game.Sheet.TurnCase);
        camera.Shoot(game, "sheets-case-front");

        foreach (var kind in new[] { PartKinds.CPU, PartKinds.RAM, PartKinds.PSU, PartKinds.Card, PartKinds.OS })
        {
            game.OpenSheet<object>(kind);
            camera.Shoot(game, $"sheets-{kind.ToLowerInvariant()}");
        }
    }
}
