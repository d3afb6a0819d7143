namespace Rigsmith.Screens.Shell;

/// <summary>A longer text with bold headings: the changelog or the credits.</summary>
public sealed class ReadingDialog : Dialog
{
    public ReadingDialog(string title, string text) : base(title, Sizes.Dialog) =>
        Content = new Label(TextStyle.Body, text) { Markup = true };
}
