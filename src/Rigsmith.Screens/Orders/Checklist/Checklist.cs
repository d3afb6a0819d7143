using Rigsmith.Core.Orders;

namespace Rigsmith.Screens.Orders;

/// <summary>Judges the computer on the build screen afresh after every change.</summary>
public sealed class Checklist(Main main)
{
    private PC? judged;
    private (ChecklistRow Row, GameClass View)[] hardwareShown = [];
    private (ChecklistRow Row, GameClass View)[] softwareShown = [];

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
        View.Pages.ShowHardware(Texts.Get("computer_list"), Keep(ref hardwareShown, hardware));
        View.Pages.ShowSoftware(Texts.Get(OrderSheet.SoftwareHeadingKey(order)), Keep(ref softwareShown, software));

        var (met, total) = (hardware.Concat(software).Count(row => row.Met), hardware.Count + software.Count);
        (View.Progress.Text, View.Progress.Color) = ($"{met}/{total}", met == total ? Palette.Good : Palette.Quiet);
    }

    /// <summary>
    /// The rows of a page. A row that the new judgement shows as it was is kept, with its text laid out: a change
    /// alters a row or two, and making every row anew laid out all their texts again on every click.
    /// </summary>
    private IEnumerable<GameClass> Keep(ref (ChecklistRow Row, GameClass View)[] shown, List<ChecklistRow> rows)
    {
        var spare = shown.GroupBy(pair => pair.Row)
            .ToDictionary(group => group.Key, group => new Queue<GameClass>(group.Select(pair => pair.View)));
        shown =
        [
            .. rows.Select(row =>
                (row, spare.GetValueOrDefault(row) is { } views && views.TryDequeue(out var view) ? view : CreateRow(row))),
        ];
        return shown.Select(pair => pair.View);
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
