using Rigsmith.Core.Orders;

namespace Rigsmith.Screens.Orders;

/// <summary>The selected order: who asks, what for, and what it pays.</summary>
public sealed class OrderCard : Column
{
    private readonly Image typeImage = new(null, Sizes.Icon);
    private readonly Label typeName = new(TextStyle.Strong) { Color = Palette.Accent };
    private readonly Label softwareHeading = new(TextStyle.Heading);
    private readonly Column software;

    public OrderCard() : base(Space.Large)
    {
        // What the customer pays is the budget of the build, as the build screen and the completion window call it;
        // only what is left of it is the reward.
        var rewardHeading = new Label(TextStyle.Note, Texts.Heading("budget")) { TextAlign = Align.End };
        var customer = new Row(Space.Large)
        {
            OrderImage,
            new Column(Space.Tiny) { OrderName, new Row(Space.Small) { typeImage, typeName }, OrderText }.Growing(),
            new Column { rewardHeading, OrderReward }.On(Surface.Card).Centered(),
        };
        software = List(softwareHeading, OrderSoftwareScroll);
        var hardware = List(new Label(TextStyle.Heading, Texts.Caption("computer_list")), OrderRequirementsScroll);
        Children.AddRange([customer, new Divider(), new Row(Space.Large) { hardware, software }.Growing()]);
    }

    public Image OrderImage { get; } = new(null, Sizes.Portrait);

    public Label OrderName { get; } = new(TextStyle.Title) { MaxLines = 1 };

    public Label OrderText { get; } = new(TextStyle.Quiet) { MaxLines = 4 };

    public Label OrderReward { get; } = new(TextStyle.Title) { Color = Palette.Good, TextAlign = Align.End };

    public Column OrderRequirementsScroll { get; } = new(Space.Tiny);

    public Column OrderSoftwareScroll { get; } = new(Space.Tiny);

    /// <summary>Texts and both lists are drawn together, so that they always belong to one order.</summary>
    public void Show(Order order, string language, Action<string, string> explain)
    {
        OrderImage.Sprite = Sprites.Find("people/" + order.Picture);
        (OrderName.Text, OrderText.Text) = (order.Name, Ties.Within(order.Text, NamesIn(order)));
        OrderReward.Text = $"{Texts.Money(order.RewardUSD)}\n{order.RewardExp} EXP";
        typeImage.Sprite = Icons.OrderType(order.Type);
        typeName.Text = OrderSheet.Description(order);
        DrawOrderRequirements(order, language);
        DrawProgramsRequirements(order, language, explain);
    }

    /// <summary>The titles and the system that the customer names in the text, each one unit in the sentence.</summary>
    private static IEnumerable<string> NamesIn(Order order) =>
        order.GamesList.Select(game => game.Name)
            .Concat(order.ProgramsList.Select(program => program.Name))
            .Append(order.SystemOS.Name);

    private static Column List(Label heading, Column rows) =>
        new Column(Space.Small) { heading, new ScrollArea(ControlStyle.Standard, rows) }.Growing();

    private void DrawOrderRequirements(Order order, string language) =>
        OrderRequirementsScroll.Children.Replace(OrderSheet.Hardware(language, order)
            .Select(line => new GameClass(line)));

    private void DrawProgramsRequirements(Order order, string language, Action<string, string> explain)
    {
        OrderSoftwareScroll.Children.Replace(OrderSheet.Software(language, order)
            .Select(title => new GameClass(title.Name, explain: () => explain(title.Name, title.Text))));
        softwareHeading.Text = Texts.Get(OrderSheet.SoftwareHeadingKey(order));
        software.Visible = OrderSoftwareScroll.Children.Count > 0;
    }
}
