using Rigsmith.Core.Mining;

namespace Rigsmith.Screens.Mining;

/// <summary>Lets the player choose the coin that the selected computer mines.</summary>
public sealed class CoinChooser
{
    private const float OutOfEraOpacity = 0.35f;

    private readonly Main main;

    public CoinChooser(Main main)
    {
        this.main = main;
        foreach (var coin in Coin.All)
            View.Cards[coin.Word].Clicked += () => SetCurrentMiningCoin(coin);
    }

    public CoinChooserDialog View { get; } = new();

    public void OpenMiningCoinsPanel()
    {
        UpdateMiningCoinsPanel();
        main.UI.Open(View);
    }

    public void UpdateMiningCoinsPanel()
    {
        var player = main.Player;
        foreach (var coin in Coin.All)
        {
            var card = View.Cards[coin.Word];
            card.Description.Text = Describe(coin, player);
            card.Picture.Opacity = coin.IsMined(player.Year) ? 1 : OutOfEraOpacity;
            card.Selected = coin.Word == player.SelectedComputer.MiningCoin;
        }
    }

    private static string Describe(Coin coin, Player player)
    {
        if (!coin.IsReleased(player.Year))
            return Texts.Format("mining_coin_unreleased", coin.FirstYear);

        var price = Texts.Format("mining_coin_price", coin.Rate(player)) + "\n";
        if (coin.IsOver(player.Year))
            return price + Texts.Get("mining_coin_over");

        return price + Texts.Format(coin.UsesDAG ? "mining_coin_dag" : "mining_coin_no_dag", coin.DAG(player));
    }

    private void SetCurrentMiningCoin(Coin coin)
    {
        if (new Rig(main.Player.SelectedComputer, main.Player).Choose(coin) is not "" and var refusal)
        {
            main.MessageBox.Refuse(refusal);
            return;
        }

        View.Close();
        main.Mining.DrawMiningInfo();
    }
}
