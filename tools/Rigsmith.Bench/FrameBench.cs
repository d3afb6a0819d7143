using Rigsmith.Engine.Input;
using Rigsmith.Screens.Assembly;

namespace Rigsmith.Bench;

/// <summary>Times an input together with the whole frame that answers it, at 1920 by 1080.</summary>
internal static class FrameBench
{
    private const int Orders = 12;

    private static readonly string[] Searches = ["ryzen 7", "core i5", "xeon", "athlon 64"];

    private static readonly ComponentRow[] BuildOrder =
    [
        ComponentRow.Case, ComponentRow.Board, ComponentRow.Processor, ComponentRow.Cooler, ComponentRow.Cards,
        ComponentRow.Memory, ComponentRow.Drives, ComponentRow.Supply, ComponentRow.Paste,
    ];

    /// <summary>
    /// Scrolls through every processor once, a notch of the wheel to a frame, and then searches among them.
    /// </summary>
    public static void RunShop()
    {
        using var game = Launch(2025);
        game.StartOrder();
        game.Click(game.Row(ComponentRow.Processor));
        game.Click(game.Shop.Years.All);
        game.Render();

        var list = game.Main.Shop.List.PartsList;
        var frames = new List<double>();
        game.Scene.Pointer.Move(new SKPoint(list.SceneBounds.MidX, list.SceneBounds.MidY));
        while (list.Position < list.Overflow)
            frames.Add(Frame(game, () => game.Scene.Pointer.Wheel(-1)));

        Figures.Print("scroll_rows", list.Items.Count);
        Figures.Print("scroll_frame_ms", frames.Percentile(99));

        game.Click(game.Shop.SearchPanel);
        Figures.Print("search_ms", Searches.SelectMany(text => TypeAndErase(game, text)).Max());
    }

    /// <summary>Takes orders and clicks a part into each row. The first, cold clicks count like the rest.</summary>
    public static void RunClicks()
    {
        using var game = Launch(2018);
        var clicks = new List<double>();
        for (var order = 0; order < Orders; order++)
        {
            foreach (var control in BuildAnOrder(game))
            {
                var point = game.TryAim(control) ?? throw new InvalidOperationException("The road is blocked.");
                clicks.Add(Frame(game, () => game.ClickAt(point)));
            }
        }

        Figures.Print("click_median_ms", clicks.Median());
        Figures.Print("click_ms", clicks.Percentile(99));
    }

    private static GameDriver Launch(int year)
    {
        var game = new GameDriver { Scene = { PixelSize = new SKSizeI(1920, 1080) } };
        game.Main.LoadCatalogue();
        game.StartGame(GameModes.Creative, year);
        game.Render();
        return game;
    }

    /// <summary>How long an input takes, with the frame that answers it.</summary>
    public static double Frame(GameDriver game, Action input) => Figures.Milliseconds(() =>
    {
        input();
        game.Render();
    });

    private static List<double> TypeAndErase(GameDriver game, string text) =>
    [
        .. text.Select(letter => Frame(game, () => game.Scene.Keyboard.Type(letter.ToString()))),
        .. text.Select(_ => Frame(game, () => game.Press(Key.Backspace))),
    ];

    /// <summary>The controls to click, each worked out once the one before it has been clicked.</summary>
    private static IEnumerable<Control> BuildAnOrder(GameDriver game)
    {
        game.Player.OrdersList.Clear();
        game.Main.Hub.OpenHubPanel();
        game.StartOrder(OrderTypes.Gaming);
        game.Render();
        foreach (var row in BuildOrder.Select(row => game.Row(row)).Where(row => row.Enabled))
        {
            yield return row;
            game.Main.UI.CloseDialogs();
            yield return game.Shop.Years.All;
            yield return game.Main.Shop.List.PartsList.RevealItem(Chance.Range(0, Math.Min(5, game.Listed.Count)))
                .Install;
            game.Main.MessageBox.CloseMessageBox();
            game.Main.UI.CloseDialogs();
        }
    }
}
