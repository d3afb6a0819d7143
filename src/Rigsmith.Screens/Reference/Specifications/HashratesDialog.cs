using Rigsmith.Core.Mining;
using Rigsmith.Core.Reference;

namespace Rigsmith.Screens.Reference;

/// <summary>How fast a video card mines each coin, and whether it could do so now.</summary>
public sealed class HashratesDialog : Dialog
{
    public HashratesDialog(GPU card, Player player) : base(Texts.Caption("sheet_hash_rates"), Sizes.Dialog)
    {
        var subject = Texts.Format("sheet_video_memory", Ties.Unit(card.Name), card.Megabytes);
        var list = new Column(Space.Small) { new Label(TextStyle.Quiet, subject) };
        list.Children.AddRange(Coin.All.Select(coin => new UI_Hashrate(new CoinOutlook(coin, card, player))));
        Content = list;
    }
}
