using Rigsmith.Screens.Reference;

namespace Rigsmith.Screens.Mining;

/// <summary>The mining screen: the video cards at the left; the coin, the totals and the switch at the right.</summary>
public sealed class MiningView : Screen
{
    public MiningView()
    {
        var cards = new Column(Space.Medium)
        {
            new Row(Space.Medium) { ComputerName.Growing(), State.Centered(), new GuideButton("mining_basics") },
            MiningComputerParams,
            new ScrollArea(ControlStyle.Standard, new Column { MiningGPUList, NoCards }).Growing(),
        };
        CoinButton.Add(new Row(Space.Medium)
        {
            CoinIcon,
            new Column { new Label(TextStyle.Note, Texts.Caption("mining_choose_coin")), MiningCoin }.Growing(),
            new Image(Icons.ChevronRight, Sizes.Mark) { Tint = Palette.Quiet },
        });
        var figures = new Column(Space.Medium)
        {
            MiningIncome,
            Electricity,
            new Divider(),
            MiningMHs,
            MiningConsumptionText,
            MiningCPUTemp,
            MiningDAG,
        };
        var side = new Column(Space.Medium)
        {
            CoinButton,
            new ScrollArea(ControlStyle.Standard, figures).Growing(),
            ExchangerButton,
            StartMiningButton,
        };
        Add(new Row(Space.Medium) { cards.On(Surface.Panel).Growing(), side.On(Surface.Panel).Wide(Sizes.SideColumn) });
    }

    public Label ComputerName { get; } = new(TextStyle.Title) { MaxLines = 1 };

    public StateBadge State { get; } = new();

    public Label MiningComputerParams { get; } = new(TextStyle.Quiet);

    public Column MiningGPUList { get; } = new(Space.Small);

    public EmptyNote NoCards { get; } = new(Icons.Pickaxe, Texts.Caption("mining_no_cards"));

    public Button CoinButton { get; } = new(ButtonStyle.Card) { Padding = Space.Medium };

    public Image CoinIcon { get; } = new(null, Sizes.Badge);

    public Label MiningCoin { get; } = new(TextStyle.Title);

    public Fact MiningIncome { get; } = new(Texts.Caption("mining_income"));

    public Fact Electricity { get; } = new(Texts.Caption("mining_electricity"));

    public Fact MiningMHs { get; } = new(Texts.Caption("mining_hashrate"));

    public Fact MiningConsumptionText { get; } = new(Texts.Caption("mining_consumption"));

    public Fact MiningCPUTemp { get; } = new(Texts.Heading("cpu_temp"));

    public Fact MiningDAG { get; } = new(Texts.Caption("mining_dag"));

    public Button ExchangerButton { get; } =
        new(ButtonStyle.Plain, Texts.Caption("mining_exchanger")) { Icon = Icons.Refresh };

    public Button StartMiningButton { get; } = new(ButtonStyle.Confirm.Large);

    public IReadOnlyList<MiningGPUClass> Rows => [.. MiningGPUList.Children.Cast<MiningGPUClass>()];
}
