using Rigsmith.Core.Shopping;

namespace Rigsmith.Screens.Shop;

/// <summary>Both shops: which category, shop and year are on show, and the list that follows from them.</summary>
public sealed class PartsShop
{
    /// <summary>After these go in or come out, the main shop is back on show.</summary>
    private static readonly string[] KindsThatLeaveSecondShop =
    [
        PartKinds.RAM, PartKinds.SATA, PartKinds.SATAPort, PartKinds.M2,
        PartKinds.GPU, PartKinds.Card, PartKinds.MiniCard, PartKinds.USB,
    ];

    private readonly Main main;
    private int yearGroup = Shelf.AllYears;

    /// <summary>
    /// The shop last chosen. It outlasts a category that only the main shop sells, so that the next category the
    /// second shop sells opens in it again.
    /// </summary>
    private string chosenShop = Shops.Main;

    public PartsShop(Main main)
    {
        this.main = main;
        var rows = new ShopRows(main, () => Shelf);
        List = new ShopList(rows.Create, rows.Fill);
        View = new ShopView(List, main.Filters.Panel, main.Filters.CurrentFiltersList);
        View.MainTab.Clicked += () => SetCurrentShop(Shops.Main);
        View.AliexpressTab.Clicked += () => SetCurrentShop(Shops.Aliexpress);
        View.Years.Chosen += DrawItems;
        View.Dropdown.Changed += _ => ChooseSortType();
        View.SearchPanel.Changed += _ => UpdateSearchPanelFilter();
        View.ClearSearch.Clicked += ClearSearchText;
        View.FiltersButton.Clicked += OpenFilterPanelButton;
        List.GoToAliexpress.Clicked += () => SetCurrentShop(Shops.Aliexpress);
        List.ClearSearch.Clicked += ClearSearchText;
        List.ShowEverything.Clicked += ShowEverything;
    }

    public ShopView View { get; }

    public ShopList List { get; }

    /// <summary>The second shop has no year buttons: it always shows all that it has.</summary>
    private Shelf Shelf => new(Category, main.CurrentShop, InMainShop ? yearGroup : Shelf.AllYears);

    private PartCategory Category => PartCategory.Of(main.CurrentParts);

    private FilterState Filters => main.Filters.State;

    private bool InMainShop => main.CurrentShop == Shops.Main;

    private SortOrder Order => (SortOrder)View.Dropdown.Index;

    /// <summary>Opens a category in the shop chosen, with the filter and the year that it starts on.</summary>
    public void SetCurrentPartsType(string type)
    {
        if (type != main.CurrentParts)
            main.Filters.Panel.Visible = false;

        main.CurrentParts = type;
        main.CurrentShop = Category.InSecondShop ? chosenShop : Shops.Main;
        Filters.Preset(type, main.Computer.MB);
        View.Years.Rewind(main.Player);
        DrawItems(Shelf.OpeningYear(Category, main.Computer, main.Player));
    }

    /// <summary>
    /// Shows the shop chosen. In a category that only the main shop sells the main shop stays, and the list and an
    /// open filter panel stay as they are.
    /// </summary>
    public void SetCurrentShop(string shop)
    {
        if (!Category.InSecondShop)
        {
            main.CurrentShop = chosenShop = Shops.Main;
            return;
        }

        main.CurrentShop = chosenShop = shop;
        main.Filters.Panel.Visible = false;
        DrawItems(yearGroup);
    }

    /// <summary>Lists one year group, or all years, from the top.</summary>
    public void DrawItems(int yearid)
    {
        yearGroup = yearid;
        List.PartsList.Position = 0;
        Refresh();
    }

    /// <summary>A part has gone into the computer, or has come out.</summary>
    public void NoteChange(string kind)
    {
        if (kind is PartKinds.MB or PartKinds.RAM)
            Filters.ShowMemoryOf(main.Computer.MB);
        if (!InMainShop && KindsThatLeaveSecondShop.Contains(kind))
            SetCurrentShop(Shops.Main);
    }

    /// <summary>Follows the computer, the calendar and the filters, and leaves the list scrolled where it is.</summary>
    public void Refresh()
    {
        if (!View.IsShown)
            return;

        var items = Shelf.List(main.Player, main.Computer.MB, Filters, Order);
        List.Show(items, hasStock: FirstIn(main.CurrentShop) is not null, Shelf.IsFiltered ? Filters.SearchText : "");
        List.GoToAliexpress.Visible = InMainShop && Category.InSecondShop && FirstIn(Shops.Aliexpress) is not null;
        main.Filters.Refresh(items.Count);
        View.Years.UpdateYearButtons(main.Player, yearGroup);
        UpdateControls();
    }

    private ShopItem? FirstIn(string shop) => new Shelf(Category, shop).Stock(main.Player).FirstOrDefault();

    private void UpdateControls()
    {
        (View.MainTab.Selected, View.AliexpressTab.Selected) = (InMainShop, !InMainShop);
        View.AliexpressTab.Enabled = Category.InSecondShop;
        View.Years.Visible = View.Dropdown.Visible = View.FiltersButton.Visible = InMainShop;
        View.AliexpressButtons.Visible = !InMainShop && Category.Filters.AliexpressButtons.Count > 0;
        View.SearchPanel.Enabled = !InMainShop || Category.IsSearched;
        View.ClearSearch.Visible = Filters.SearchText.Length > 0;
        View.FiltersButton.Enabled = Category.Filters != FilterSet.None;
        View.FiltersButton.Selected = main.Filters.Panel.Visible;
    }

    private void OpenFilterPanelButton()
    {
        if (main.Filters.Panel.Visible)
            main.Filters.CloseFiltersList();
        else
            main.Filters.OpenFiltersList();
    }

    private void ChooseSortType() => DrawItems(Order == SortOrder.Catalogue ? Shelf.AllYears : yearGroup);

    private void UpdateSearchPanelFilter()
    {
        Filters.SearchText = View.SearchPanel.Text;
        Filters.Preset(main.CurrentParts, main.Computer.MB);
        DrawItems(Shelf.AllYears);
    }

    private void ClearSearchText()
    {
        View.SearchPanel.Text = "";
        UpdateSearchPanelFilter();
    }

    /// <summary>The way out of an empty list. It also lifts filters that have no chip in this category.</summary>
    private void ShowEverything()
    {
        if (FirstIn(main.CurrentShop) is { } sample)
            main.Filters.Reset(Filters.BearingOn(sample, main.Computer.MB));
    }
}
