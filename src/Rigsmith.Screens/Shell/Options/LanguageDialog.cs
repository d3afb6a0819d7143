namespace Rigsmith.Screens.Shell;

/// <summary>The languages alone, for a player who can't read the way to the settings.</summary>
public sealed class LanguageDialog : Dialog
{
    public LanguageDialog() : base(Texts.Caption("language_text"), Sizes.Dialog) => Content = Languages;

    public LanguageGrid Languages { get; } = new();
}
