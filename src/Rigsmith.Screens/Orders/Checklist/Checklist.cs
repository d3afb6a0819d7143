using Rigsmith.Core.Orders;

namespace Rigsmith.Screens.Orders;

/// <summary>Judges the computer on the build screen afresh after every change.</summary>
public sealed class Checklist(Main main)
{
    private PC? judged;

    public ChecklistView View { get; } = new();

    public void UpdateComputerRequirementsPanel()
    {
        var order = main.Orders.BuildOrder;
        UpdatePrimaryPanel(order);
        UpdatePCInformationPanel(order);
    }

    private void UpdatePrimaryPanel(Order? order)
    {
        View.StatusRow.Visible = View.Progress.Visible = View.Pages.Visible = order is not null;
        View.NoRequirements.Visible = order is null;
        if (order is null)
            View.Title.Text = main.Computer.Name.Length > 0 ? main.Computer.Name : Texts.Get("player_computers");
        else
            ShowOrder(order);

        if (judged != main.Computer)
            View.Pages.Rewind();
        judged = main.Computer;
    }

    private void ShowOrder(Order order)
    {
        var (computer, player, language) = (main.Computer, main.Player, main.Language);
        var status = new ChecklistStatus(computer, player, order);
        foreach (var icon in View.OrderCompletedRequirements)
            icon.Show(computer, status.IsMet(icon.Area));

        View.Title.Text = OrderSheet.Description(order);
        var hardware = new HardwareRows(computer, player, order, language).All();
        var software = new SoftwareRows(computer, player, order, language).All();
        View.Pages.ShowHardware(Texts.Get("computer_list"), hardware.Select(CreateRow));
        View.Pages.ShowSoftware(Texts.Get(OrderSheet.SoftwareHeadingKey(order)), software.Select(CreateRow));

        var (met, total) = (hardware.Concat(software).Count(row => row.Met), hardware.Count + software.Count);
        (View.Progress.Text, View.Progress.Color) = ($"{met}/{total}", met == total ? Palette.Good : Palette.Quiet);
    }

    private GameClass CreateRow(ChecklistRow row) => new(
        row.Label,
        row.Met,
        row.Hint is { } hint ? () => main.Orders.OpenGameRequirementsPanel(row.Label, hint, row.Topic) : null);

    private void UpdatePCInformationPanel(Order? order)
    {
        var figures = new BuildFigures(main.Computer, main.Player, order);
        main.Computer.Overclock = figures.CanOverclock;
        View.Figures.Show(figures, main.Language);
    }
}
