/*
 * Opens the specifications window for parts chosen by their features, so that each view hanging
 * off it has something to show: chips, hash rates, cooler mounts, a case's own supply and the case
 * turned round. It then opens one sheet for each category, the one Fullest scores highest, which
 * puts the layout to the hardest test.
 */
using Rigsmith.Core.Reference;
using Rigsmith.Core.Shopping;

namespace Rigsmith.Tools.Touring;

/// <summary>The specifications window and the views that hang off it, with the fullest sheet of every category.</summary>
internal sealed class SheetsTour : ITour
{
    public void Walk(Camera camera)
    {
        using var game = camera.Launch();
        game.StartGame(GameModes.Creative, year: 2020);
        game.OpenEmptyBuild();

        game.OpenSheet<MB>(PartKinds.MB, board => board is { Socket: CPU.SolderedSocket, WIFISlot.IsEmpty: false });
        camera.Shoot(game, "sheets-board");
        // The rows are filtered before they are numbered, so rows without a chip button leave no
        // gaps: the picture names run 1, 2, 3.
        foreach (var (index, row) in game.Sheet.Facts.Rows.Where(row => row.ChipButton is not null).Index())
            camera.Peek(game, row.ChipButton!, $"sheets-chip-{index + 1}");

        game.OpenSheet<MB>(PartKinds.MB, board => !board.RAIDChip.IsEmpty);
        // Finds the row by the type of its chip, since other chips may have buttons too. The board
        // was chosen for having a RAID chip; without such a row, First throws.
        var raid = game.Sheet.Facts.Rows.First(row => row.Line.Chip?.Chip is RAIDController);
        camera.Peek(game, raid.ChipButton!, "sheets-chip-raid");

        game.OpenSheet<GPU>(PartKinds.GPU, card => card.Name.Contains("GTX 1080"));
        camera.Shoot(game, "sheets-video-card");
        camera.Peek(game, game.Sheet.GPUHashrateButton, "sheets-hash-rates");

        // Means four sockets or more; a cooler with no socket list compares as false and is passed
        // over.
        game.OpenSheet<FAN>(PartKinds.FAN, cooler => cooler.Sockets?.Length > 3);
        camera.Shoot(game, "sheets-cooler");
        camera.Peek(game, game.Sheet.CoolerMountsButton, "sheets-mounts");

        game.OpenSheet<Case>(PartKinds.Case, housing => !housing.OriginalPSU.IsEmpty);
        camera.Peek(game, game.Sheet.Facts.Rows.First(row => row.ChipButton is not null).ChipButton!, "sheets-case-supply");
        game.Click(game.Sheet.TurnCase);
        camera.Shoot(game, "sheets-case-front");

        foreach (var category in PartCategory.All)
        {
            game.Main.Specifications.OpenSpecifications(Fullest(game, category));
            // Spaces and dots both become hyphens: a kind called "A.B C" gives "sheets-all-a-b-c".
            camera.Shoot(game, $"sheets-all-{category.Kind.ToLowerInvariant().Replace(' ', '-').Replace('.', '-')}");
        }
    }

    /// <summary>The part of the category whose sheet has the most lines and, among those, the most text.</summary>
    private static ShopItem Fullest(GameDriver game, PartCategory category) =>
        category.Items(Shops.Main)
            .Concat(category.InSecondShop ? category.Items(Shops.Aliexpress) : [])
            .MaxBy(item =>
            {
                // Kept as a list because it is both counted and summed. A line weighs 10,000 and a
                // character 1, so 12 lines with 300 characters (120,300) beat 11 lines with 900
                // (110,900). The number of lines decides as long as the text of a sheet stays
                // under 10,000 characters.
                var lines = PartSheets.Of(item, game.Main.Computer, game.Player).Lines.ToList();
                return lines.Count * 10_000 + lines.Sum(line => line.Label.Length + line.Value.Length);
            })!;
}
