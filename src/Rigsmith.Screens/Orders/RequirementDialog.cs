namespace Rigsmith.Screens.Orders;

/// <summary>What a title needs, or how a requirement can be met.</summary>
public sealed class RequirementDialog : Dialog
{
    public RequirementDialog()
    {
        Title.Style = TextStyle.Heading;
        Content = GameRequirements;
        Buttons = [new Button(ButtonStyle.Plain, Texts.Caption("close"), Close)];
    }

    public Label GameRequirements { get; } = new(TextStyle.Body);
}
