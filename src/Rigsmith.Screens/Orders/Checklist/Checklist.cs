using Rigsmith.Core.Orders;

namespace Rigsmith.Screens.Orders;

/// <summary>Judges the computer on the build screen afresh after every change.</summary>
public sealed class Checklist(Main main)
{
    public ChecklistView View { get; } = new();

    public void UpdateComputerRequirementsPanel()
    {
        var order = main.Orders.BuildOrder;
        UpdatePrimaryPanel(order);
        UpdatePCInformationPanel(order);
    }

    private void UpdatePrimaryPanel(Order? order)
    {
        View.StatusRow.Visible = View.Progress.Visible = order is not null;
        if (order is null)
            ShowOwnComputer();
        else
            ShowOrder(order);

        View.InfoPanelText2.Visible = View.RequirementsList.Visible = View.RequirementsList.Children.Count > 0;
        View.InfoPanelText.Visible = View.ProgramsList.Visible = View.ProgramsList.Children.Count > 0;
    }

    /// <summary>Nobody sets requirements here, so the column says what still keeps the computer from starting.</summary>
    private void ShowOwnComputer()
    {
        var fault = StartDiagnosis.FirstVisibleFault(main.Computer);
        View.Title.Text = main.Computer.Name.Length > 0 ? main.Computer.Name : Texts.Get("player_computers");
        View.InfoPanelText2.Text = Texts.Get("orders_state");
        View.RequirementsList.Children.Replace([new GameClass(Texts.Get(fault ?? "orders_ready"), fault is null)]);
        View.ProgramsList.Children.Clear();
    }

    private void ShowOrder(Order order)
    {
        var (computer, player, language) = (main.Computer, main.Player, main.Language);
        var status = new ChecklistStatus(computer, player, order);
        foreach (var icon in View.OrderCompletedRequirements)
            icon.Show(computer, status.IsMet(icon.Area));

        View.Title.Text = LocalizationTable.GetOrderDescriptionList(language, order.Type);
        View.InfoPanelText2.Text = Texts.Get("computer_list");
        View.InfoPanelText.Text = Texts.Get(OrderSheet.SoftwareHeadingKey(order));
        View.RequirementsList.Children.Replace(new HardwareRows(computer, player, order, language).All().Select(CreateRow));
        View.ProgramsList.Children.Replace(new SoftwareRows(computer, player, order, language).All().Select(CreateRow));

        var (met, total) = (View.Rows.Count(row => row.Met == true), View.Rows.Count());
        (View.Progress.Text, View.Progress.Color) = ($"{met}/{total}", met == total ? Palette.Good : Palette.Quiet);
    }

    private GameClass CreateRow(ChecklistRow row) =>
        new(row.Label, row.Met, row.Hint is { } hint ? () => main.Orders.OpenGameRequirementsPanel(row.Label, hint) : null);

    private void UpdatePCInformationPanel(Order? order)
    {
        var figures = new BuildFigures(main.Computer, main.Player, order);
        main.Computer.Overclock = figures.CanOverclock;
        View.Figures.Show(figures, main.Language);
    }
}
