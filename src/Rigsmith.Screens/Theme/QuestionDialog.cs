namespace Rigsmith.Screens.Theme;

/// <summary>Asks before something is done. Either answer closes it, before any other handler runs.</summary>
public sealed class QuestionDialog : Dialog
{
    public QuestionDialog(Caption title, ButtonStyle confirmStyle, Caption confirm) : base(title)
    {
        WaitsForAnswer = true;
        Confirm = new Button(confirmStyle, confirm, Close);
        Decline = new Button(ButtonStyle.Plain, Texts.Caption("back_button"), Close) { AnswersEscape = true };
        Content = Question;
        Buttons = [Decline, Confirm];
    }

    public Label Question { get; } = new(TextStyle.Body);

    public Button Confirm { get; }

    public Button Decline { get; }
}
