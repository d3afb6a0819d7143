using Rigsmith.Core.Assembly;
using Rigsmith.Core.Reference;
using Rigsmith.Core.Tables;

namespace Rigsmith.Screens.Assembly;

/// <summary>The side panel in which the player picks a side of the case, and on it a mount to shop a fan for.</summary>
public sealed class CaseFans : ISidePanel
{
    private readonly Main main;

    public CaseFans(Main main)
    {
        this.main = main;
        View.CaseButton.Clicked += () => main.Build.ShopFor(new Place(PartKinds.Case));
        foreach (var (index, button) in View.Sides.Index())
            button.Clicked += () => SetCurrentFANSide(index);
        foreach (var (kind, button) in View.Kinds.Index())
            button.Clicked += () => SetCurrentCaseFanType(kind);
    }

    public CaseFansView View { get; } = new();

    public string TitleKey => "fans_title";

    public string? TutorialPage => TutorialPages.Case;

    public Node Content => View;

    /// <summary>The kind of part whose cooling the rows show: an index of the multipliers.</summary>
    public int CurrentCaseFanType { get; private set; }

    private PC Computer => main.Computer;

    /// <summary>The side on show is the build's own, so a radiator's side choice brings the panel to that side.</summary>
    private int Side
    {
        get => main.Build.Selection.CurrentCaseFanSide;
        set => main.Build.Selection.CurrentCaseFanSide = value;
    }

    public void Redraw()
    {
        if (Computer.Case.GetSide(Side).Length == 0)
            Side = Enumerable.Range(0, Case.SideCount).FirstOrDefault(each => Computer.Case.GetSide(each).Length > 0);

        View.CaseButton.Selected = main.CurrentParts == PartKinds.Case;
        View.UpdateCaseFANSidePanel(Computer);
        UpdateCaseFANInstallPanel();
    }

    private void UpdateCaseFANInstallPanel()
    {
        var rows = FanMounts.OnSide(Computer, Side).Select(CreateRow).ToList();
        foreach (var (index, button) in View.Sides.Index())
            button.Selected = index == Side && button.Enabled;

        View.CaseFANChooseText.Text =
            Texts.Format("fans_choose", CaseFansView.NameOf(Side), Computer.Case.GetInstalledFANCount(Side), rows.Count);
        View.UpdateCasePartsTypes(Side, CurrentCaseFanType);
        View.CaseFANButtonsList.Children.Replace(rows);
    }

    private FANButton CreateRow(Place place)
    {
        var mount = place.FanMountIn(Computer)!;
        var degrees = mount.InstalledFAN.TempBonus * FANListClass.Multipliers[Side][CurrentCaseFanType];
        var row = new FANButton(place, mount, $"{FANListClass.MultipliersTypesName[CurrentCaseFanType]}: {degrees.Text()} C");
        row.Selected = main.Build.Selection.IsSelected(place);
        row.Clicked += () => main.Build.ShopFor(place);
        row.Remove.Clicked += () => main.Build.RemoveComponentPC(place);
        return row;
    }

    /// <summary>The shop follows to the side's first free mount, or else to its first fan.</summary>
    private void SetCurrentFANSide(int chosen)
    {
        Side = chosen;
        main.Build.ShopFor(FanMounts.OnSide(Computer, Side)
            .Where(place => !FanMounts.HoldsRadiator(place.FanMountIn(Computer)!))
            .OrderBy(place => !place.FanMountIn(Computer)!.InstalledFAN.IsEmpty)
            .FirstOrDefault(new Place(PartKinds.Case)));
    }

    private void SetCurrentCaseFanType(int kind)
    {
        CurrentCaseFanType = kind;
        UpdateCaseFANInstallPanel();
    }
}
