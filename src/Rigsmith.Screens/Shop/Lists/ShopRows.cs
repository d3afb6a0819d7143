using Rigsmith.Core.Shopping;

namespace Rigsmith.Screens.Shop;

/// <summary>Fills the shops' rows and answers their clicks. Only rows in view are checked against the build.</summary>
public sealed class ShopRows(Main main, Func<Shelf> shelf)
{
    private bool GreysSlowDrives => main.Orders.BuildOrder?.Type == OrderTypes.Workstation && shelf().MarksSlowDrives;

    public PartClass Create()
    {
        var row = new PartClass();
        row.Install.Clicked += () => Install(row.Item!);
        row.Picture.Clicked += () => OpenSheet(row.Item!);
        row.Clicked += () => Tap(row);
        return row;
    }

    public void Fill(PartClass row, ShopItem item)
    {
        var player = main.Player;
        var marks = RowMarks.Of(item, main.Build.Selection.PlaceFor(item.Kind), main.Computer, player, main.Language);
        var greyed = GreysSlowDrives && RowMarks.IsTooSlowForWorkstation(item, player.Year);
        row.Show(item, item.PriceIn(player.Year), marks, greyed);
    }

    /// <summary>The main shop's row leads to the sheet; the second shop's row is one large install button.</summary>
    private void Tap(PartClass row)
    {
        if (row.Item!.Shop == Shops.Main)
            OpenSheet(row.Item);
        else if (row.Install.Enabled)
            Install(row.Item);
    }

    private void OpenSheet(ShopItem item) => main.Specifications.OpenSpecifications(item);

    private void Install(ShopItem item) => main.Build.SetComponentPC(item.Kind, item.Year, item.ID, item.Shop);
}
