using Rigsmith.Core.Shopping;

namespace Rigsmith.Screens.Shop;

/// <summary>The filters on screen: each category's panel, the second shop's buttons and the chips.</summary>
public sealed class FiltersSystem
{
    private readonly Main main;
    private readonly Dictionary<FilterSet, OptionList> panels = [];
    private readonly Dictionary<FilterSet, OptionList> aliexpressBlocks = [];
    private IReadOnlyList<FilterChip> chips = [];

    public FiltersSystem(Main main)
    {
        this.main = main;
        Panel.ResetFilters.Clicked += ResetAllFilters;
        Panel.Close.Clicked += CloseFiltersList;
        Frequency.RAM_FREQ_MIN_IF.Changed += text => UpdateFrequencyFilter(upperEnd: false, text);
        Frequency.RAM_FREQ_MAX_IF.Changed += text => UpdateFrequencyFilter(upperEnd: true, text);
    }

    public FilterState State { get; } = new();

    public FilterPanelView Panel { get; } = new();

    public FrequencyBoxes Frequency { get; } = new();

    /// <summary>The strip of chips.</summary>
    public Flow CurrentFiltersList { get; } = new(Space.Tiny) { Visible = false };

    private FilterSet CurrentSet => PartCategory.Of(main.CurrentParts).Filters;

    /// <summary>Brings the chips, and the buttons on show, into line with the filters and the year.</summary>
    public void Refresh(int partsFound)
    {
        UpdateCurrentFiltersList();
        Panel.Count.Text = Texts.Format("shop_count", partsFound);
        if (Panel.Visible)
            Show(panels, set => OptionList.PanelOf(set, Frequency, Choose), Panel.Options);
        if (main.CurrentShop == Shops.Aliexpress)
            UpdateAliexpressButtons();
    }

    /// <summary>Switches filters off and lists what that brings back.</summary>
    /// <param name="restoreBoxes">Whether the frequency boxes show the open range again, as its chip does.</param>
    public void Reset(IReadOnlyList<Filter> filters, bool restoreBoxes = true)
    {
        State.Reset(filters);
        if (restoreBoxes && filters.Contains(Filters.MemoryFrequency))
            Frequency.ResetFrequencyFilter();

        main.Shop.DrawItems(Shelf.AllYears);
    }

    public void OpenFiltersList()
    {
        Panel.Visible = true;
        main.Shop.Refresh();
    }

    public void CloseFiltersList()
    {
        Panel.Visible = false;
        main.Shop.Refresh();
    }

    /// <summary>The reset button leaves the frequency boxes as typed, so a range can be taken up again.</summary>
    private void ResetAllFilters() => Reset(CurrentSet.Filters, restoreBoxes: false);

    private void UpdateAliexpressButtons() =>
        Show(aliexpressBlocks, set => OptionList.AliexpressBlockOf(set, Choose), main.Shop.View.AliexpressButtons);

    private void Show(Dictionary<FilterSet, OptionList> made, Func<FilterSet, OptionList> make, Node host)
    {
        if (!made.TryGetValue(CurrentSet, out var options))
            made[CurrentSet] = options = make(CurrentSet);

        if (options.Parent != host)
        {
            host.Children.Replace([options]);
            options.Relabel();
            Panel.Scroll.Position = 0;
        }

        options.Mark(State, main.Player.Year);
    }

    /// <summary>A second click on the chosen option takes it back.</summary>
    private void Choose(FilterOption option)
    {
        if (option.Value is null || State[option.Filter] == option.Value)
        {
            Reset([option.Filter]);
            return;
        }

        State[option.Filter] = option.Value;
        main.Shop.DrawItems(Shelf.AllYears);
    }

    private void UpdateFrequencyFilter(bool upperEnd, string text)
    {
        if (State.UpdateFrequencyFilter(upperEnd, text))
            main.Shop.DrawItems(Shelf.AllYears);
    }

    private void UpdateCurrentFiltersList()
    {
        // A tick of the calendar must not take a chip from under the pointer.
        var fresh = State.ChipsOf(CurrentSet);
        if (fresh.SequenceEqual(chips))
            return;

        chips = fresh;
        CurrentFiltersList.Children.Replace(
            chips.Select(chip => new ChipButton(chip.Label, () => Reset([chip.Filter]))));
        CurrentFiltersList.Visible = chips.Count > 0;
    }
}
