using Rigsmith.Core.Orders;
using Rigsmith.Screens.Assembly;

namespace Rigsmith.Screens.Orders;

/// <summary>
/// Fills the orders screen and starts, resumes and ends order builds. When the selection moves, a build with parts in
/// it is set aside with its own order and comes back when that order is chosen again; so in the mode "Order" the
/// selected order is always the build's own, and no build is ever checked against another order.
/// </summary>
public sealed class OrderDesk
{
    private readonly Main main;
    private readonly Dictionary<Order, PC> setAside = new(ReferenceEqualityComparer.Instance);
    /// <summary>The order that the computer on the bench was started for; it stays so while the selection moves.</summary>
    private Order? benchOrder;
    private string? readMoreTopic;

    public OrderDesk(Main main)
    {
        this.main = main;
        View.Back = Leave;
        View.NewOrderButton.Clicked += () => main.NewOrder.OpenNewOrderPanel();
        View.StartOrderButton.Clicked += StartOrder;
        View.DeleteOrderButton.Clicked += OpenDeleteConfirmationPanel;
        DeleteConfirmation.Confirm.Clicked += DeleteCurrentOrder;
        Requirement.ReadMore.Clicked += () => main.Encyclopediascript.ShowPage(readMoreTopic!);
    }

    public OrdersView View { get; } = new();

    public QuestionDialog DeleteConfirmation { get; } =
        new(Texts.Caption("orders_cancel"), ButtonStyle.Danger, Texts.Caption("orders_cancel"));

    public RequirementDialog Requirement { get; } = new();

    /// <summary>The order whose computer is on the build screen; null in every other build mode.</summary>
    public Order? BuildOrder => main.CurrentPCType == BuildModes.Order ? Selected : null;

    /// <summary>
    /// Whether the order's computer is on show: on the build screen, or on the benchmarks or the assembly by hand
    /// that it leads to. Only then does the year wait for it; work left on the bench elsewhere goes with the year.
    /// </summary>
    public bool IsBuildOnShow =>
        BuildOrder is not null && main.UI.Current is BuildView or Software.BenchmarksView or MiniGameView;

    private Order? Selected => OrderBook.Selected(main.Player);

    private bool HasWorkOnBench => BuildOrder is not null && main.Computer.HoldsAnyPart();

    public void OpenOrderPanel()
    {
        Redraw();
        main.UI.Show(View);
    }

    /// <summary>Follows a change of the order list or of its selection.</summary>
    public void DrawOrders()
    {
        SetAsideOrderBuild();
        EndOrderBuild();
        ForgetGoneOrders();
        DeleteConfirmation.Close();
        Requirement.Close();
        Redraw();
    }

    public void OpenGameRequirementsPanel(string name, string text) => OpenGameRequirementsPanel(name, text, null);

    /// <param name="topic">The encyclopedia's page on the subject, if one fits.</param>
    public void OpenGameRequirementsPanel(string name, string text, string? topic)
    {
        (Requirement.Title.Text, Requirement.GameRequirements.Text) = (name, text);
        Requirement.ReadMore.Visible = topic is not null;
        readMoreTopic = topic;
        main.UI.Open(Requirement);
    }

    private void Leave()
    {
        // An order that was only looked at must not hold the calendar at the year's end.
        if (!HasWorkOnBench)
            EndOrderBuild();

        main.Hub.OpenHubPanel();
    }

    private void Redraw()
    {
        var player = main.Player;
        if (Selected is null)
            OrderBook.SelectFirst(player);

        var hasRoom = OrderAvailability.HasRoomForOrder(player);
        View.OrderLimitText.Text = $"({player.OrdersList.Count}/{OrderAvailability.GetOrdersLimit(player)})";
        (View.NewOrderButton.Enabled, View.ListFullNote.Visible) = (hasRoom, !hasRoom);
        View.OrdersList.Children.Replace(player.OrdersList.Select(CreateEntry));
        RefreshOrder(Selected);
    }

    private OrderClass CreateEntry(Order order, int id)
    {
        var entry = new OrderClass(order) { Selected = id == main.Player.CurrentOrder };
        entry.Clicked += () =>
        {
            BeginOrderBuild(id);
            Redraw();
        };
        return entry;
    }

    private void RefreshOrder(Order? order)
    {
        View.Card.Visible = View.DeleteOrderButton.Enabled = View.StartOrderButton.Enabled = order is not null;
        View.NoOrderNote.Visible = order is null;
        View.StartOrderButton.Text = Texts.Get(HasWorkOnBench ? "orders_continue" : "orders_start");
        View.BuildNote.Text = HasWorkOnBench ? Texts.Get("orders_bench_note") : "";
        if (order is not null)
            View.Card.Show(order, main.Language, OpenGameRequirementsPanel);
    }

    private void StartOrder()
    {
        if (BuildOrder is null)
            BeginOrderBuild(main.Player.CurrentOrder);

        main.Build.Open();
    }

    private void BeginOrderBuild(int id)
    {
        var order = main.Player.OrdersList[id];
        if (BuildOrder == order)
            return;

        SetAsideOrderBuild();
        (main.Player.CurrentOrder, main.CurrentPCType, benchOrder) = (id, BuildModes.Order, order);
        if (setAside.Remove(order, out var computer))
            main.Computer = computer;
        else
            main.Build.CreateNewPC();
    }

    private void ForgetGoneOrders()
    {
        foreach (var order in setAside.Keys.Where(order => !main.Player.OrdersList.Contains(order)).ToList())
            setAside.Remove(order);
    }

    /// <summary>Keeps the computer on the bench with its order, if there is work in it.</summary>
    private void SetAsideOrderBuild()
    {
        if (main.CurrentPCType == BuildModes.Order && benchOrder is not null && main.Computer.HoldsAnyPart())
            setAside[benchOrder] = main.Computer;
    }

    private void EndOrderBuild()
    {
        if (main.CurrentPCType != BuildModes.Order)
            return;

        (main.CurrentPCType, benchOrder) = (BuildModes.None, null);
        main.Build.CreateNewPC();
    }

    private void OpenDeleteConfirmationPanel()
    {
        UpdateOrderDeleteConfirmationPanel();
        main.UI.Open(DeleteConfirmation);
    }

    private void UpdateOrderDeleteConfirmationPanel() => DeleteConfirmation.Question.Text =
        $"{Texts.Get("delete_order_confirmation")}{OrderBook.CancelPenalty(Selected!)} EXP";

    private void DeleteCurrentOrder()
    {
        OrderBook.Cancel(main.Player, Selected!);
        DrawOrders();
    }
}
