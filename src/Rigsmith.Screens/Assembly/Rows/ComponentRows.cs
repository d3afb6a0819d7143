/*
 * Keeps the left column in step with the computer and turns clicks into panels. The constructor
 * wires the views once; Redraw then reads the computer afresh and sets what each row shows.
 * IsOffered decides whether a row is visible and IsReachable whether it is enabled. A click makes
 * its row the active one and opens its side panel, if it has one, with the place to shop for; the
 * benchmarks row just opens its own panel.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Core.Orders;

namespace Rigsmith.Screens.Assembly;

/// <summary>Fills the component rows from the computer and opens what a click on each leads to.</summary>
public sealed class ComponentRows
{
    private readonly Main main;
    /// <summary>
    /// Must hold the active row, the benchmarks and the mods, which Redraw looks up by key.
    /// </summary>
    private readonly IReadOnlyDictionary<ComponentRow, ComponentRowView> views;
    private readonly RowStack stack;

    public ComponentRows(Main main, IReadOnlyDictionary<ComponentRow, ComponentRowView> views, RowStack stack)
    {
        (this.main, this.views, this.stack) = (main, views, stack);
        foreach (var (row, view) in views)
        {
            view.Clicked += () => Choose(row);
            if (RowKind.Of(row).Place is { } place)
                view.Remove.Clicked += () => main.Build.RemoveComponentPC(place);
        }
    }

    /// <summary>The row that the shop and the side panel belong to.</summary>
    public ComponentRow Active { get; set; }

    private PC Computer => main.Computer;

    public bool CanUse(ComponentRow row) => IsOffered(row) && IsReachable(row);

    public void Redraw()
    {
        foreach (var (row, view) in views)
        {
            var kind = RowKind.Of(row);
            // Empty records are dropped before the view counts, so two filled memory places and
            // two empty ones read as ×2.
            var parts = kind.Parts(Computer).Select(PartFace.Of).Where(part => !part.IsEmpty).ToList();
            view.Show(parts);
            (view.Visible, view.Enabled, view.Selected) = (IsOffered(row), IsReachable(row), row == Active);
            view.Remove.Visible = kind.Place is not null && parts.Count > 0 && CanRemove(row);
        }

        stack.Keep(views[Active]);
        // These two rows have no parts, so the loop has just set their names to the empty mark;
        // the real names must come after it.
        views[ComponentRow.Benchmarks].PartName.Text = Texts.Get("assembly_benchmarks");
        views[ComponentRow.Mods].PartName.Text = NameOfMod(Computer.MB.ModType);
    }

    /// <summary>Named as in the menu. Which firmware mod is on the board is for the player to find out.</summary>
    private static string NameOfMod(string mod) => mod switch
    {
        "" => ComponentRowView.Nothing,
        _ when ModTypes.IsCoffeeMod(mod) => Texts.Get("mods_coffee"),
        _ => Adapter.All.FirstOrDefault(each => each.Type == mod) is { } adapter ? Texts.Get(adapter.NameKey) : mod,
    };

    private void Choose(ComponentRow row)
    {
        // Returns before Active changes, so the shop and the side panel stay with the former row.
        if (row is ComponentRow.Benchmarks)
        {
            main.Benchmarks.OpenBenchmarkPanel();
            return;
        }

        Active = row;
        var panel = PanelOf(row);
        // A slot panel may offer its own first place; otherwise the row's single place is used,
        // which is null for a row with several or none.
        main.Build.OpenPanel(panel, (panel as SlotPanel)?.FirstChoice() ?? PlaceOf(row));
    }

    /// <summary>A mod is there to make other processors fit, so the shop shows those beside its menu.</summary>
    private static Place? PlaceOf(ComponentRow row) =>
        RowKind.Of(row == ComponentRow.Mods ? ComponentRow.Processor : row).Place;

    private ISidePanel? PanelOf(ComponentRow row) => row switch
    {
        ComponentRow.Case when !Computer.Case.IsEmpty => main.CaseFans,
        ComponentRow.Cards => main.CardSlots,
        ComponentRow.Memory => main.MemorySlots,
        ComponentRow.Drives => main.DriveSlots,
        ComponentRow.Paste => main.Paste,
        ComponentRow.System => main.DriveChooser,
        ComponentRow.USB => main.USBPorts,
        ComponentRow.Mods => main.Partsmodifyscript,
        _ => null,
    };

    private bool IsOffered(ComponentRow row) => row switch
    {
        ComponentRow.SecondProcessor or ComponentRow.SecondCooler => Computer.MB.CPU_COUNT >= 2,
        ComponentRow.SecondSupply => Computer.Case.CanInstallSecondPSU(),
        ComponentRow.System => NeedsSystem(),
        ComponentRow.Mods => BoardMods.CanOpenModifyMenu(Computer.MB),
        _ => true,
    };

    /// <summary>
    /// Only office and storage customers ask for a system, and of the player's computers only the home one runs any.
    /// </summary>
    private bool NeedsSystem() => main.Orders.BuildOrder is { } order
        ? OrderSheet.AsksForSystem(order)
        : main.Player.CurrentComputer == Player.HomeComputer;

    private bool IsReachable(ComponentRow row)
    {
        // A case or a board is enough for a supply, while the rows in the last arm need the board
        // itself. Case and board are open from the start, so an empty build can begin with either.
        var hasFrame = Computer.HasMB() || !Computer.Case.IsEmpty;
        return row switch
        {
            ComponentRow.Case or ComponentRow.Board => true,
            ComponentRow.Processor => Computer.MB.CanChangeCPU(),
            ComponentRow.Cooler =>
                hasFrame && Computer.MB.CanChangeCPU() && !Cartridges.IsIntegratedCooler(Computer.MB.Cooler[0]),
            ComponentRow.Supply or ComponentRow.SecondSupply => hasFrame,
            _ => Computer.HasMB(),
        };
    }

    /// <summary>
    /// A processor or cooler that can't be changed can't be taken out either, and the supply stays
    /// while the bundled one is in use. Redraw also asks for a single place and an installed part,
    /// so true alone doesn't show the bin.
    /// </summary>
    private bool CanRemove(ComponentRow row) => row switch
    {
        ComponentRow.Processor or ComponentRow.Cooler => IsReachable(row),
        ComponentRow.Supply => !BundledSupply.IsInUse(Computer),
        _ => true,
    };
}
