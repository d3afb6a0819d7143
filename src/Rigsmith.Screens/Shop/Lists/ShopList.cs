using Rigsmith.Core.Shopping;

namespace Rigsmith.Screens.Shop;

/// <summary>The rows of a shop, or the note that there are none.</summary>
public sealed class ShopList : Panel
{
    private const float RowGap = 6;

    private readonly Column nothing;

    public ShopList(Func<PartClass> create, Action<PartClass, ShopItem> fill)
    {
        // An open filter panel leaves two rows in view, so that each click shows what it did.
        (Grow, MinHeight) = (1, 2 * PartClass.RowHeight + RowGap);
        PartsList = new ListView<ShopItem, PartClass>(ControlStyle.Standard, PartClass.RowHeight, RowGap, create, fill);
        Note.Padding = Space.Medium;
        var ways = new Row(Space.Small) { ClearSearch, ShowEverything, GoToAliexpress };
        nothing = new Column { Note, ways.Centered() }.With(column => column.Justify = Align.Center);
        Children.AddRange([PartsList, nothing]);
    }

    public ListView<ShopItem, PartClass> PartsList { get; }

    public EmptyNote Note { get; } = new(Icons.Cart, default);

    public Button ClearSearch { get; } = new(ButtonStyle.Primary, Texts.Caption("shop_clear_search"));

    public Button ShowEverything { get; } = new(ButtonStyle.Plain, Texts.Caption("shop_show_everything"));

    public Button GoToAliexpress { get; } = new(ButtonStyle.Plain, Texts.Caption("go_to_aliexpress"));

    /// <param name="hasStock">Whether other filters or another year would show something.</param>
    /// <param name="search">The text that narrows the list. It may have been typed in another category.</param>
    public void Show(IReadOnlyList<ShopItem> items, bool hasStock, string search)
    {
        PartsList.Items = items;
        nothing.Visible = items.Count == 0;
        ClearSearch.Visible = hasStock && search.Length > 0;
        ShowEverything.Visible = hasStock && search.Length == 0;
        Note.Text.Text = ClearSearch.Visible
            ? Texts.Format("shop_nothing_named", search)
            : Texts.Get(hasStock ? "shop_nothing_found" : "shop_nothing_sold");
    }
}
