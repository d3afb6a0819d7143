/*
 * Lists the computer's scores, memory, storage and wattage beside its picture, with the cost on
 * the confirming button. Show replaces the figures and the price but leaves ComputerName alone, so
 * a quote can be refreshed while the player is typing. Clicks on Games and Finish, and a submitted
 * name, are handled by OwnHandOver.
 */
namespace Rigsmith.Screens.Orders;

/// <summary>The last look at a new own computer: what it can do, what it costs, and its name.</summary>
public sealed class OwnSummaryDialog : Dialog
{
    private const int LongestName = 32;
    private const int AllThreads = 512;

    private readonly Image tower = new(null, Sizes.Picture);
    private readonly Column scores = new(Space.Small);

    public OwnSummaryDialog() : base(Texts.Caption("orders_own_title"), Sizes.Dialog)
    {
        Content = new Column(Space.Large)
        {
            new Row(Space.Large) { tower, scores.On(Surface.Card).Growing() },
            new Column(Space.Tiny) { new Label(TextStyle.Quiet, Texts.Caption("orders_own_name")), ComputerName },
        };
        Buttons = [Games, new Spacer(), new Button(ButtonStyle.Plain, Texts.Caption("back_button"), Close), Finish];
    }

    public TextField ComputerName { get; } = new(ControlStyle.Standard) { MaxLength = LongestName };

    public Button Games { get; } = new(ButtonStyle.Plain, Texts.Caption("mining_open_games")) { Icon = Icons.Gamepad };

    /// <summary>
    /// Has no caption until Show writes the price into it, so Show must run before the dialog
    /// opens.
    /// </summary>
    public Button Finish { get; } = new(ButtonStyle.Confirm);

    public void Show(PC computer, int cost)
    {
        // The motherboard stands in when there is no picture for the case.
        tower.Sprite = PartArt.Of(computer.Case) ?? PartArt.Of(computer.MB);
        Finish.Text = Texts.Format("orders_own_finish", Texts.Money(cost));
        (string Key, string Value)[] lines =
        [
            ("orders_score_cpu", computer.GetCPUPerfomance("", AllThreads).Text()),
            ("orders_score_gpu", computer.GetGPUPerfomance().Text()),
            ("orders_score_vram", $"{computer.GetTotalVRAM()} MB"),
            ("orders_score_ram", $"{computer.GetTotalRAM()} MB, {computer.GetRAMFreq()} MHz"),
            ("orders_score_storage", $"{computer.GetTotalDataStorage().Text()} GB"),
            ("total_watt", $"{computer.GetTotalWatt()}/{computer.GetWattCount()} W"),
        ];
        // Replaces the old lines, so repeated calls do not pile up facts.
        scores.Children.Replace(lines.Select(line => new Fact(Texts.Heading(line.Key), line.Value)));
    }
}
