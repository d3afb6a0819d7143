using Rigsmith.Core.Assembly;
using Rigsmith.Core.Reference;

namespace Rigsmith.Screens.Assembly;

/// <summary>The build screen. Whatever changes, all three columns are drawn again from the computer.</summary>
public sealed partial class BuildScreen
{
    private readonly Main main;
    private PC? drawn;

    public BuildScreen(Main main)
    {
        this.main = main;
        Selection = new BuildSelection(main);
        Rows = new ComponentRows(main, View.Rows, View.RowStack);
        View.PrimaryPartsPanel.Add(main.Checklist.View);
        View.ShopArea.Add(main.Shop.View);
        View.Back = () => main.BuildNavigation.ChooseBranchBack();
        View.Next.Clicked += () => main.BuildNavigation.ChooseBranchCreatePC();
        View.ByHand.Clicked += () => main.MiniGame.StartMiniGame();
        main.Checklist.View.Figures.CPUOverclockButton.Clicked += () => main.Overclock.OpenCPUOverclockPanel();
        View.PrimaryTab.Clicked += () => ShowSidePanel(false);
        View.SideTab.Clicked += () => ShowSidePanel(true);
    }

    public BuildView View { get; } = new();

    public BuildSelection Selection { get; }

    public ComponentRows Rows { get; }

    /// <summary>The panel that shares the right column with the checklist, if any.</summary>
    public ISidePanel? SidePanel { get; private set; }

    /// <summary>Starts an empty computer. The caller sets the build mode.</summary>
    public void CreateNewPC()
    {
        main.Computer = new PC
        {
            OverclockCPU = main.Player.GetCurrentCPUOverclockBonus(),
            OverclockRAM = main.Player.GetCurrentRAMOverclockBonus(),
        };
        DrawComputerParts();
    }

    public void Open()
    {
        main.UI.Show(View);
        DrawComputerParts();
        if (main.CurrentPCType == BuildModes.Order)
            main.Tutorial.OpenTutorialPanel(TutorialPages.OrderBuild);
    }

    /// <summary>Draws the whole screen from the computer, if it is on show.</summary>
    public void DrawComputerParts()
    {
        if (main.UI.Current != View)
            return;

        if (drawn != main.Computer || !Rows.CanUse(Rows.Active))
            StartOver();
        else if (!Selection.Current.ExistsIn(main.Computer))
            SwitchShop(FallbackPlace());

        View.ByHand.Visible = main.CurrentPCType == BuildModes.Order;
        View.ByHand.Enabled = main.Computer.HasMB();
        Rows.Redraw();
        SidePanel?.Redraw();
        main.Shop.Refresh();
        main.Checklist.UpdateComputerRequirementsPanel();
        View.PrimaryTab.Text = main.CurrentPCType == BuildModes.Order
            ? $"{Texts.Get("assembly_order")} {main.Checklist.View.Progress.Text}"
            : Texts.Get("assembly_summary");
    }

    /// <summary>Selects a place and has the shop list the parts for it.</summary>
    public void ShopFor(Place place)
    {
        SwitchShop(place);
        DrawComputerParts();
    }

    /// <summary>Puts a panel in the right column, or with null leaves that to the checklist.</summary>
    /// <param name="place">What the shop is to list parts for; null leaves its list as it is.</param>
    public void OpenPanel(ISidePanel? panel, Place? place = null)
    {
        SetSidePanel(panel);
        if (place is { } target)
            SwitchShop(target);
        DrawComputerParts();
        (panel as SlotPanel)?.View.RevealSelected();
        if (panel?.TutorialPage is { } page)
            main.Tutorial.OpenTutorialPanel(page);
    }

    /// <summary>Brings the checklist to the front; a side panel stays behind its tab.</summary>
    public void ShowSidePanel(bool inFront)
    {
        (View.SideArea.Visible, View.SideTab.Selected) = (inFront, inFront);
        (View.PrimaryPartsPanel.Visible, View.PrimaryTab.Selected) = (!inFront, !inFront);
    }

    private void StartOver()
    {
        drawn = main.Computer;
        View.RowList.Position = 0;
        Rows.Active = main.Computer.Case.IsEmpty ? ComponentRow.Case : ComponentRow.Board;
        SetSidePanel(null);
        SwitchShop(RowKind.Of(Rows.Active).Place!.Value);
    }

    /// <summary>The selected place has gone with the part that had it: a riser, a controller, a drive.</summary>
    private Place FallbackPlace() =>
        (SidePanel as SlotPanel)?.FirstChoice() ?? RowKind.Of(Rows.Active).Place ?? new Place(PartKinds.MB);

    private void SetSidePanel(ISidePanel? panel)
    {
        SidePanel = panel;
        View.Tabs.Visible = panel is not null;
        View.SideArea.Children.Clear();
        if (panel is not null)
        {
            View.SideTab.Caption = Texts.Caption(panel.TitleKey);
            View.SideArea.Add(panel.Content);
            panel.Content.Relabel();
        }

        ShowSidePanel(panel is not null);
    }

    private void SwitchShop(Place place)
    {
        Selection.Select(place);
        main.Shop.SetCurrentPartsType(place.Kind);
    }
}
