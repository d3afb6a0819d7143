using System.Diagnostics;
using Rigsmith.Core.Saves;
using Rigsmith.Screens.Assembly;

namespace Rigsmith.Bench;

/// <summary>
/// Loads the save of a game that filled its drawer with 17,000 tubes of paste before the drawer had its size, and
/// times the clicks that open the drawer, select a tube and try to buy another, each with the frame that answers it,
/// at 1920 by 1080: the median of each, and the 99th percentile of them all, which is held to the limit of the clicks
/// that build an order. The process is held to the memory of the tour.
/// </summary>
internal static class DrawerBench
{
    private const int Rounds = 50;

    public static void Run()
    {
        using var game = new GameDriver { Scene = { PixelSize = new SKSizeI(1920, 1080) } };
        game.Main.LoadCatalogue();
        Figures.Print("drawer_save_kb", Save(game) / 1024.0);
        game.Render();
        game.Click(game.Main.MainMenu.View.Play);
        game.Render();
        var slot = game.Main.SaveSlots.View.SaveInformationList[0];
        Figures.Print("drawer_load_ms", FrameBench.Frame(game, () => game.Click(slot)));

        game.OpenEmptyBuild();
        game.Install<MB>(ComponentRow.Board, _ => true);
        game.Render();
        var (opening, selecting, buying) = (new List<double>(), new List<double>(), new List<double>());
        for (var round = 0; round < Rounds; round++)
        {
            opening.Add(FrameBench.Frame(game, () => game.Click(game.Row(ComponentRow.Paste))));
            var tube = game.Main.Paste.RowOf(Chance.Range(0, SaveBench.Tubes));
            game.Render();
            selecting.Add(FrameBench.Frame(game, () => game.Click(tube)));
            var buy = game.Main.Shop.List.PartsList.RevealItem(0).Install;
            game.Render();
            buying.Add(FrameBench.Frame(game, () => game.Click(buy)));
            game.Main.MessageBox.CloseMessageBox();
            game.Click(game.Row(ComponentRow.Board));
        }

        Figures.Print("drawer_open_median_ms", opening.Median());
        Figures.Print("drawer_select_median_ms", selecting.Median());
        Figures.Print("drawer_buy_median_ms", buying.Median());
        Figures.Print("drawer_click_ms", opening.Concat(selecting).Concat(buying).Percentile(99));
        Figures.Print("drawer_peak_mb", Figures.Megabytes(Process.GetCurrentProcess().PeakWorkingSet64));
    }

    /// <summary>Writes the game of a full drawer to the first slot.</summary>
    /// <returns>The length of the save.</returns>
    private static long Save(GameDriver game)
    {
        var player = SaveBench.FullDrawer();
        player.Money = 1_000_000;
        if (game.Main.Saves.SaveGame(player, 0) != SaveOutcome.Saved)
            throw new InvalidOperationException("The drawer of 17,000 tubes was not saved.");

        return new FileInfo(game.Main.Saves.GetPath(0)).Length;
    }
}
