namespace Rigsmith.Screens.Orders;

/// <summary>What a title needs, or how a requirement can be met.</summary>
public sealed class RequirementDialog : Dialog
{
    public RequirementDialog()
    {
        Title.Style = TextStyle.Heading;
        Content = GameRequirements;
        Buttons = [ReadMore, new Button(ButtonStyle.Plain, Texts.Caption("close"), Close)];
    }

    public Label GameRequirements { get; } = new(TextStyle.Body);

    /// <summary>Opens the encyclopedia's page on the subject, over the dialog; hidden when no page fits.</summary>
    public Button ReadMore { get; } =
        new(ButtonStyle.Ghost, Texts.Caption("guide_read_more")) { Icon = Icons.Book, Visible = false };
}
