namespace Rigsmith.Screens.Mining;

/// <summary>Tells which parts of which computer have just broken.</summary>
public sealed class BreakdownDialog : Dialog
{
    public BreakdownDialog()
    {
        HasHeader = false;
        Dismiss.Clicked += Close;
        Content = new Column(Space.Medium)
        {
            new Image(Sprites.Find("warning"), Sizes.Thumbnail),
            new Label(TextStyle.Title, Texts.Caption("mining_broken")) { TextAlign = Align.Center },
            BrokenPCName,
            BrokenPartsList,
        };
        Buttons = [Dismiss];
    }

    public Label BrokenPCName { get; } = new(TextStyle.Body) { TextAlign = Align.Center };

    public Column BrokenPartsList { get; } = new(Space.Small);

    public Button Dismiss { get; } = new(ButtonStyle.Primary, Texts.Caption("close")) { AnswersEscape = true, Grow = 1 };

    public void Show(ConditionInfo info)
    {
        BrokenPCName.Text = Texts.Format("mining_broken_pc", ComputerClass.NameOf(info.ComputerName));
        BrokenPartsList.Children.Replace(
            info.PartsName.Zip(info.PartsImages, (name, picture) => new LinePartClass(Sprites.Find(picture), name)));
    }
}
