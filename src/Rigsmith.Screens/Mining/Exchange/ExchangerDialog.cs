namespace Rigsmith.Screens.Mining;

/// <summary>The exchanger: the four wallets, the amount to sell and what it would bring.</summary>
public sealed class ExchangerDialog : Dialog
{
    private const int LongestAmount = 20;

    public ExchangerDialog() : base(Texts.Caption("mining_exchanger"), Sizes.Dialog)
    {
        Content = new Column(Space.Large)
        {
            new Grid(Wallets.Count, Space.Small).Holding(Wallets.Values),
            WalletTypeText,
            new Grid(2, Space.Large) { WalletCount, WalletCountGet },
        };
        Buttons = [ExchangeAllButton, ExchangeButton];
    }

    public IReadOnlyDictionary<string, ChoiceCard> Wallets { get; } =
        Coins.All.ToDictionary(coin => coin, coin => new ChoiceCard(Icons.Coin(coin), coin, "0", Sizes.Badge));

    public Label WalletTypeText { get; } = new(TextStyle.Heading);

    public TextField WalletCount { get; } =
        new(ControlStyle.Standard, Texts.Caption("exchange_amount")) { MaxLength = LongestAmount };

    public Label WalletCountGet { get; } = new(TextStyle.Heading) { Color = Palette.Good, TextAlign = Align.End };

    public Button ExchangeAllButton { get; } = new(ButtonStyle.Plain, Texts.Caption("mining_exchange_all"));

    public Button ExchangeButton { get; } = new(ButtonStyle.Confirm, Texts.Caption("exchange_button"));
}
