using Rigsmith.Core.Assembly;

namespace Rigsmith.Screens.Assembly;

/// <summary>A side panel that lists places. A click on one has the shop list the parts for it.</summary>
public abstract class SlotPanel(Main main, string titleKey, SlotListView view) : ISidePanel
{
    public string TitleKey => titleKey;

    public virtual string? TutorialPage => null;

    public SlotListView View => view;

    public Node Content => view;

    protected Main Main => main;

    protected PC Computer => main.Computer;

    /// <summary>Its places in the order in which they are listed.</summary>
    protected abstract IEnumerable<Place> AllPlaces { get; }

    /// <summary>The row of a place, as last drawn.</summary>
    public PlaceRow RowOf(Place place) => view.Rows.Single(row => row.Place == place);

    /// <summary>The place that the player most likely wants to fill next; null when there is none.</summary>
    public Place? FirstChoice() =>
        AllPlaces.Where(place => !BlockedPlaces.IsBlocked(Computer.MB, place))
            .OrderBy(Reluctance).Cast<Place?>().FirstOrDefault();

    public void Redraw()
    {
        UpdateSummary();
        view.Show([.. AllPlaces.Select(WiredRow)]);
    }

    /// <summary>Ranks the places for <see cref="FirstChoice"/>, the lowest first.</summary>
    protected abstract int Reluctance(Place place);

    protected abstract PlaceRow CreateRow(Place place);

    protected virtual void UpdateSummary()
    {
    }

    protected virtual void Choose(Place place) => main.Build.ShopFor(place);

    private PlaceRow WiredRow(Place place)
    {
        var row = CreateRow(place);
        row.Selected = main.Build.Selection.IsSelected(place);
        row.Enabled = !BlockedPlaces.IsBlocked(Computer.MB, place);
        row.Clicked += () => Choose(place);
        row.Remove.Clicked += () => main.Build.RemoveComponentPC(place);
        return row;
    }
}
