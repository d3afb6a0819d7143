using System.Globalization;
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Mining;

/// <summary>The player's balance of one coin, and its exchange for money at the quarter's rate.</summary>
public sealed class Wallet(Coin coin, Player player)
{
    /// <summary>Reads a typed amount. A comma groups digits; only the point starts decimals.</summary>
    public static bool TryReadAmount(string text, out float amount) =>
        Numbers.TryParseFloat(text, out amount, NumberStyles.Any);

    /// <summary>What an amount fetches, in whole dollars: the product is rounded to a float, then cut.</summary>
    public int Estimate(float amount) => (int)(float)(amount * coin.Rate(player));

    /// <summary>A coin without a rate is not taken: it would be given away for nothing.</summary>
    public bool CanExchange(float amount) => amount > 0 && amount <= coin.Balance(player) && coin.Rate(player) > 0;

    public void Exchange(float amount)
    {
        if (!CanExchange(amount))
            return;

        var rest = coin.Balance(player) - amount;
        coin.Balance(player) = rest < coin.Dust ? 0 : rest;
        player.ChangeMoney(Estimate(amount));
    }
}
