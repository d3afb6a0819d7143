namespace Rigsmith.Screens.Mining;

/// <summary>The four coins side by side, each with its price and what mining it takes.</summary>
public sealed class CoinChooserDialog : Dialog
{
    public CoinChooserDialog() : base(Texts.Caption("mining_choose_coin"), Sizes.WideDialog) =>
        Content = new Grid(Cards.Count, Space.Medium).Holding(Cards.Values);

    public IReadOnlyDictionary<string, ChoiceCard> Cards { get; } = Coins.All.ToDictionary(
        coin => coin,
        coin => new ChoiceCard(Icons.Coin(coin), coin) { Description = { Visible = true } });
}
