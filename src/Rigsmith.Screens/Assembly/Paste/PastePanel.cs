using Rigsmith.Core.Assembly;

namespace Rigsmith.Screens.Assembly;

/// <summary>The panel in which the player picks a tube of thermal paste to use or to sell.</summary>
public sealed class PastePanel : ISidePanel
{
    private const int OpenTube = -1;
    private const int NoTube = -2;

    private readonly Main main;

    /// <summary>The tubes that the rows show, in their order: the open one first, when there is one.</summary>
    private readonly List<TG> shown = [];

    private Dictionary<int, PasteRow> rows = [];

    public PastePanel(Main main)
    {
        this.main = main;
        View.BuyNew.Clicked += () => main.Build.ShopFor(new Place(PartKinds.TG));
        View.Use.Clicked += ChooseThermalGrease;
        View.Sell.Clicked += SellThermalGrease;
    }

    public PasteView View { get; } = new();

    public string TitleKey => "assembly_paste";

    public Node Content => View;

    /// <summary>The selected tube: an index into the player's stock, or below 0 the open one or none.</summary>
    public int ThermalGreaseID { get; private set; } = OpenTube;

    /// <summary>The rows by <see cref="ThermalGreaseID"/>.</summary>
    public IReadOnlyDictionary<int, PasteRow> Rows => rows;

    /// <summary>
    /// Shows the tubes, and selects the first. The screen redraws after every part it installs, or fails to, and an
    /// earlier game may hold thousands of tubes: so rows are made only for tubes that are new at the end of the
    /// drawer, and all of them only when the drawer has changed otherwise.
    /// </summary>
    public void Redraw()
    {
        var ids = Enumerable.Range(0, main.Player.TGInventory.Count).Prepend(OpenTube)
            .Where(id => !Tube(id).IsEmpty).ToList();
        var tubes = ids.ConvertAll(Tube);
        if (!tubes.Take(shown.Count).SequenceEqual(shown, ReferenceEqualityComparer.Instance))
        {
            rows = [];
            shown.Clear();
            View.ThermalGreaseList.Children.Clear();
        }

        foreach (var id in ids.Skip(shown.Count))
            View.ThermalGreaseList.Add(rows[id] = CreateRow(id));
        shown.AddRange(tubes.Skip(shown.Count));
        SetThermalGrease(ids.FirstOrDefault(NoTube));
    }

    private TG Tube(int id) => id switch
    {
        NoTube => new TG(),
        OpenTube => main.Player.CurrentTG,
        _ => main.Player.TGInventory[id],
    };

    private PasteRow CreateRow(int id)
    {
        var row = new PasteRow(Tube(id), isOpen: id == OpenTube);
        row.Clicked += () => SetThermalGrease(id);
        return row;
    }

    private void SetThermalGrease(int id)
    {
        ThermalGreaseID = id;
        foreach (var (each, row) in Rows)
            row.Selected = each == id;

        View.ShowDetails(Tube(id));
        (View.Use.Enabled, View.Sell.Enabled) = (id != NoTube, id >= 0);
    }

    private void ChooseThermalGrease()
    {
        var stock = new PasteStock(main.Player);
        if (ThermalGreaseID >= 0)
            stock.Open(ThermalGreaseID);
        stock.ApplyTo(main.Computer);
        main.Build.DrawComputerParts();
    }

    private void SellThermalGrease()
    {
        new PasteStock(main.Player).Sell(ThermalGreaseID);
        main.TopBar.UpdateMoneyTexts();
        main.Build.DrawComputerParts();
    }
}
