using Rigsmith.Core.Assembly;

namespace Rigsmith.Screens.Assembly;

/// <summary>The panel in which the player picks a tube of thermal paste to use or to sell.</summary>
public sealed class PastePanel : ISidePanel
{
    private const int OpenTube = -1;
    private const int NoTube = -2;

    private readonly Main main;

    /// <summary>
    /// The ids of the tubes that the list shows, in order: the open one first, when there is one. One list serves
    /// every redraw, so that thousands of tubes cost no new one at each click.
    /// </summary>
    private readonly List<int> shown = [];

    public PastePanel(Main main)
    {
        this.main = main;
        View = new PasteView(CreateRow, FillRow);
        View.BuyNew.Clicked += () => main.Build.ShopFor(new Place(PartKinds.TG));
        View.Use.Clicked += ChooseThermalGrease;
        View.Sell.Clicked += SellThermalGrease;
    }

    public PasteView View { get; }

    public string TitleKey => "assembly_paste";

    public Node Content => View;

    /// <summary>The selected tube: an index into the player's stock, or below 0 the open one or none.</summary>
    public int ThermalGreaseID { get; private set; } = OpenTube;

    /// <summary>
    /// Shows the tubes, and selects the first. The screen redraws after every part it installs, or fails to, and an
    /// earlier game may hold thousands of tubes: so the list makes rows only for the tubes in view.
    /// </summary>
    public void Redraw()
    {
        shown.Clear();
        for (var id = OpenTube; id < main.Player.TGInventory.Count; id++)
        {
            if (!Tube(id).IsEmpty)
                shown.Add(id);
        }

        View.ThermalGreaseList.Items = shown;
        SetThermalGrease(shown.FirstOrDefault(NoTube));
    }

    /// <summary>Scrolls to a tube and returns the row that shows it.</summary>
    public PasteRow RowOf(int id) => View.ThermalGreaseList.RevealItem(shown.IndexOf(id));

    private TG Tube(int id) => id switch
    {
        NoTube => new TG(),
        OpenTube => main.Player.CurrentTG,
        _ => main.Player.TGInventory[id],
    };

    private PasteRow CreateRow()
    {
        var row = new PasteRow();
        row.Clicked += () => SetThermalGrease(row.Id);
        return row;
    }

    private void FillRow(PasteRow row, int id) => row.Show(id, Tube(id), isOpen: id == OpenTube, id == ThermalGreaseID);

    private void SetThermalGrease(int id)
    {
        ThermalGreaseID = id;
        View.ThermalGreaseList.Refresh();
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
