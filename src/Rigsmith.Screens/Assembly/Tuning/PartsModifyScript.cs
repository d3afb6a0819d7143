/*
 * Lets the player fit and remove hardware mods on the board of the computer being built. The
 * constructor ties each entry of the menu to a dialog and each choice in the dialogs to
 * SetModeType, which changes the board and has the build screen redrawn. Redraw brings the menu
 * and both dialogs in line with the board's one ModType, from which every installed mark is worked
 * out.
 */
using Rigsmith.Core.Assembly;

namespace Rigsmith.Screens.Assembly;

/// <summary>The side panel of the board's hardware mods, and the two dialogs that it leads to.</summary>
public sealed class PartsModifyScript : ISidePanel
{
    private readonly Main main;
    /// <summary>
    /// Begins with the first adapter, so that Redraw can fill the adapter dialog before the player
    /// has opened any.
    /// </summary>
    private Adapter currentAdapter = Adapter.All[0];

    public PartsModifyScript(Main main)
    {
        this.main = main;
        View.CoffeeModButton.Clicked += OpenCoffeemodPanel;
        AdapterPanel.AdapterButton.Clicked += ChooseAdapter;
        foreach (var adapter in Adapter.All)
            View.AdapterButtons[adapter.Type].Clicked += () => OpenAdapterPanel(adapter);
        foreach (var (type, choice) in CoffeemodPanel.Choices)
            choice.Clicked += () => SetModeType(type);
    }

    public ModsView View { get; } = new();

    public AdapterDialog AdapterPanel { get; } = new();

    public CoffeeModDialog CoffeemodPanel { get; } = new();

    public string TitleKey => "assembly_mods";

    public Node Content => View;

    private MB Board => main.Computer.MB;

    public void Redraw()
    {
        View.CoffeeModButton.Enabled = CoffeeMod.Fits(Board);
        View.CoffeeModButton.IsInstalled = ModTypes.IsCoffeeMod(Board.ModType);
        foreach (var adapter in Adapter.All)
        {
            var entry = View.AdapterButtons[adapter.Type];
            (entry.Enabled, entry.IsInstalled) = (adapter.Fits(Board), IsInstalled(adapter));
        }

        AdapterPanel.UpdateAdapterMenu(currentAdapter, IsInstalled(currentAdapter));
        CoffeemodPanel.UpdateCoffeeButtonNames(Board, main.Player);
    }

    private bool IsInstalled(Adapter adapter) => Board.ModType == adapter.Type;

    private void OpenAdapterPanel(Adapter adapter)
    {
        // Set before Redraw, which fills the shared dialog for whichever adapter is current.
        currentAdapter = adapter;
        Redraw();
        main.UI.Open(AdapterPanel);
    }

    private void OpenCoffeemodPanel()
    {
        CoffeemodPanel.ShuffleCoffeeButtons();
        main.UI.Open(CoffeemodPanel);
    }

    /// <summary>
    /// Works as a switch: if the board's ModType already equals this adapter's type, the empty type
    /// is set and takes the mod off; otherwise the adapter's type replaces whatever was there.
    /// </summary>
    private void ChooseAdapter() => SetModeType(IsInstalled(currentAdapter) ? "" : currentAdapter.Type);

    private void SetModeType(string type)
    {
        BoardMods.SetModeType(main.Computer, type);
        main.Build.DrawComputerParts();
    }
}
