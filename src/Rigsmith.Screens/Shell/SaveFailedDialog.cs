namespace Rigsmith.Screens.Shell;

/// <summary>
/// Tells that the game could not be saved on the way out of it, and lets the player stay, try again or leave anyway.
/// </summary>
public sealed class SaveFailedDialog : Dialog
{
    public SaveFailedDialog() : base(Texts.Caption("shell_save_failed"))
    {
        WaitsForAnswer = true;
        Question.Caption = Texts.Caption("shell_leave_unsaved_text");
        Content = Question;
        Buttons = [Stay, TryAgain, Leave];

        // Every answer closes the dialog before anything else happens; a second failure opens it again.
        foreach (var answer in new[] { Stay, TryAgain, Leave })
            answer.Clicked += Close;
    }

    public Label Question { get; } = new(TextStyle.Body);

    public Button Stay { get; } = new(ButtonStyle.Plain, Texts.Caption("back_button")) { AnswersEscape = true };

    public Button TryAgain { get; } = new(ButtonStyle.Primary, Texts.Caption("shell_try_again"));

    public Button Leave { get; } = new(ButtonStyle.Danger, Texts.Caption("shell_leave_unsaved"));

    /// <summary>
    /// Whether a frame has tried to show the question since it opened, and failed to show what it asks or an answer.
    /// </summary>
    public override bool IsUnseen => LeftOut(Title, Question, Stay, TryAgain, Leave);

    /// <summary>The answers on offer, in order from the left.</summary>
    public Button[] Answers => TryAgain.Visible ? [Stay, TryAgain, Leave] : [Stay, Leave];

    /// <summary>
    /// Says why no save can be made, for a failure that trying again can't mend, and then offers no second try; with
    /// null, asks as for a failure that may pass.
    /// </summary>
    public void Explain(string? lasting)
    {
        var leave = Texts.Caption("shell_leave_unsaved_text");
        Question.Caption = lasting is null ? leave : new Caption(() => $"{lasting}\n\n{leave}");
        TryAgain.Visible = lasting is null;
    }
}
