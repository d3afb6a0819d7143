namespace Rigsmith.Screens.Shell;

/// <summary>A button for each language, under its flag and its own name.</summary>
public sealed class LanguageGrid : Grid
{
    public LanguageGrid() : base(3, Space.Small) => Children.AddRange(Buttons.Values);

    public IReadOnlyDictionary<string, Button> Buttons { get; } = Languages.All.ToDictionary(each => each.Code, Choice);

    public override void Relabel()
    {
        foreach (var (code, button) in Buttons)
            button.Selected = code == Main.S.Language;
    }

    /// <summary>The language's own name, or, where the system has no font for it, a note in English.</summary>
    internal static string NameOf(Language language) =>
        LanguageScript.CanShow(language) ? language.OwnName : $"{language.EnglishName} (no font installed)";

    /// <summary>A language that no installed face draws can't be chosen: its captions would draw as nothing.</summary>
    internal static Button Choice(Language language) => new Button(ButtonStyle.Card)
    {
        new Row(Space.Medium)
        {
            new Image(Icons.Flag(language.Code), Sizes.Control, Sizes.Chip),
            new Label(TextStyle.Body, NameOf(language)).Growing(),
        },
    }.With(button => button.Enabled = LanguageScript.CanShow(language));
}
