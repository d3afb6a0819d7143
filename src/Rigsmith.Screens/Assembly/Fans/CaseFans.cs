using Rigsmith.Core.Assembly;
using Rigsmith.Core.Reference;
using Rigsmith.Core.Tables;

namespace Rigsmith.Screens.Assembly;

/// <summary>The side panel in which the player picks a side of the case, and on it a mount to shop a fan for.</summary>
public sealed class CaseFans : ISidePanel
{
    private readonly Main main;
    private int side;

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

    public void Redraw()
    {
        if (Computer.Case.GetSide(side).Length == 0)
            side = Enumerable.Range(0, Case.SideCount).FirstOrDefault(each => Computer.Case.GetSide(each).Length > 0);

        View.CaseButton.Selected = main.CurrentParts == PartKinds.Case;
        View.UpdateCaseFANSidePanel(Computer);
        UpdateCaseFANInstallPanel();
    }

    private void UpdateCaseFANInstallPanel()
    {
        var rows = FanMounts.OnSide(Computer, side).Select(CreateRow).ToList();
        foreach (var (index, button) in View.Sides.Index())
            button.Selected = index == side && button.Enabled;

        View.CaseFANChooseText.Text =
            Texts.Format("fans_choose", CaseFansView.NameOf(side), Computer.Case.GetInstalledFANCount(side), rows.Count);
        View.UpdateCasePartsTypes(side, CurrentCaseFanType);
        View.CaseFANButtonsList.Children.Replace(rows);
    }

    private FANButton CreateRow(Place place)
    {
        var mount = place.FanMountIn(Computer)!;
        var degrees = mount.InstalledFAN.TempBonus * FANListClass.Multipliers[side][CurrentCaseFanType];
        var row = new FANButton(place, mount, $"{FANListClass.MultipliersTypesName[CurrentCaseFanType]}: {degrees.Text()} C");
        row.Selected = main.Build.Selection.IsSelected(place);
        row.Clicked += () => main.Build.ShopFor(place);
        row.Remove.Clicked += () => main.Build.RemoveComponentPC(place);
        return row;
    }

    /// <summary>The shop follows to the side's first free mount, or else to its first fan.</summary>
    private void SetCurrentFANSide(int chosen)
    {
        side = chosen;
        main.Build.ShopFor(FanMounts.OnSide(Computer, side)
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
