/*
 * Builds one finished row from a CoinOutlook, which has already done the judging. Era, memory and
 * speed each colour only their own text, so the player sees which of them fails, while Available
 * alone decides the background and the mark.
 */
using Rigsmith.Core.Reference;

namespace Rigsmith.Screens.Reference;

/// <summary>One coin in the hash-rate view. Whatever keeps the card from mining it is red.</summary>
public sealed class UI_Hashrate : Row
{
    private const float FigureWidth = 130;

    public UI_Hashrate(CoinOutlook outlook) : base(Space.Medium)
    {
        var coin = outlook.Coin;
        // Tied to one coin, so that a list of all coins doesn't log a line for each row.
        if (coin.Word == Coins.BTC)
            Log.Write($"{outlook.VRAM}, DAG: {outlook.DAG}");

        // A coin with no LastYear has no end to show, so only its first year goes into the text.
        var years = coin.LastYear is { } last
            ? Texts.Format("sheet_coin_years", coin.FirstYear, last)
            : Texts.Format("sheet_coin_since", coin.FirstYear);
        Background = Surface.Washed(outlook.Available ? ColorsLibrary.GreenHashratePanel : ColorsLibrary.GrayHashrate)
            with
        { Border = Palette.Line };
        Padding = Space.Medium;
        Children.AddRange(
        [
            new Image(Icons.Coin(coin.Word), Sizes.Badge),
            new Column
            {
                new Label(TextStyle.Heading, coin.Word),
                Judged(TextStyle.Small, years, outlook.IsInEra),
            }.Growing(),
            Figure(outlook.DAGText, Texts.Get("sheet_dag"), outlook.HasMemory),
            Figure(outlook.Rate.Text(), coin.Word == Coins.ZEC ? "Sol/s" : coin.HashUnit, outlook.IsFastEnough),
            new Mark(outlook.Available, Sizes.Icon),
        ]);
    }

    /// <summary>
    /// A passing text gets null, which sets no colour of its own; only a failing one is coloured.
    /// </summary>
    private static Label Judged(TextStyle style, string text, bool isGood) =>
        new(style, text) { Color = isGood ? null : ColorsLibrary.RedHashrateText.Readable() };

    /// <summary>
    /// The fixed width lines the figures up from row to row. Only the value is judged, not the note
    /// beneath.
    /// </summary>
    private static Column Figure(string value, string note, bool isGood) =>
        new Column { Judged(TextStyle.Heading, value, isGood), new Label(TextStyle.Note, note) }.Wide(FigureWidth);
}
