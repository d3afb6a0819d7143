using Rigsmith.Core.Assembly;
namespace Rigsmith.Tools.Touring;

/// <summary>The specifications window and the views that hang off it.</summary>
internal sealed class SheetsTour : ITour
{
    public void Walk(Camera camera)
    {
        using var game = camera.Launch();
        game.StartGame(GameModes.Creative, year: 2020);
        var view = game.Main.Specifications.View;
        foreach (var (kind, g) in new[] { ("MB", 5), ("GPU", 6), ("CPU", 7), ("Case", 6), ("FAN", 6), ("RAM", 6), ("PSU", 6), ("TG", 6), ("IDE", 22) })
        {
            game.Main.CurrentParts = kind;
            var list = PartLists.Of(kind);
            game.Main.Specifications.OpenSpecifications(Enumerable.Range(g, 9).First(i => list[i].Count > 0), 0);
            camera.Shoot(game, "sheets-" + kind);
            if (kind == "GPU") camera.Peek(game, view.GPUHashrateButton, "sheets-hash");
            if (kind == "FAN") camera.Peek(game, view.CoolerMountsButton, "sheets-mounts");
            if (kind == "MB") camera.Peek(game, view.Facts.Rows.First(r => r.ChipButton is not null).ChipButton!, "sheets-chip");
            game.Escape();
        }
    }
}
