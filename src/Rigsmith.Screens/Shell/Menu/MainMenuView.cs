/*
 * Lays out the title screen: a menu column beside a large picture, with a footer of small buttons
 * and the version below. It only creates and places controls; MainMenu attaches the handlers,
 * fills LinkButtons and sets the version caption. The picture is passed in, so this class needs no
 * knowledge of how it is drawn or kept.
 */
namespace Rigsmith.Screens.Shell;

/// <summary>The title screen.</summary>
public sealed class MainMenuView : Screen
{
    /// <summary>
    /// The menu column keeps this width, and the picture beside it is the part that grows.
    /// </summary>
    private const float MenuWidth = 340;

    /// <param name="art">The picture beside the menu.</param>
    public MainMenuView(Sprite art)
    {
        (MaxWidth, Padding) = (float.PositiveInfinity, Space.Huge);
        Background = new Surface(Palette.Ground) { FadeTo = Palette.Mix(Palette.Ground, Palette.Accent, 0.14f) };
        var menu = new Column(Space.Small)
        {
            new Label(TextStyle.Display, "Rigsmith") { MaxLines = 1 },
            new Label(TextStyle.Heading with { Bold = false }, Texts.Caption("shell_tagline"))
            {
                Color = Palette.Accent,
                Padding = new Edges(0, 0, 0, Space.Huge),
            },
            Play,
            Settings,
            Achievements,
            Exit,
        };
        (menu.Width, menu.Justify) = (MenuWidth, Align.Center);
        // The screen itself has no width limit, but this row stops at the reference width, so on a
        // very wide window the menu and picture don't drift apart while the footer is not held to
        // that limit.
        var stage = new Row(2 * Space.Huge) { menu, new Image(art).Growing() };
        (stage.Grow, stage.MaxWidth, stage.Padding) = (1, Scene.ReferenceWidth, new Edges(2 * Space.Huge, 0));
        Add(new Column(Space.Medium)
        {
            stage,
            new Row(Space.Small) { Language, Changelog, Credits, LinkButtons, new Spacer(), VersionText },
        });
    }

    public Button Play { get; } = Entry(ButtonStyle.Confirm, "menu_play_button", Icons.Play);

    public Button Settings { get; } = Entry(ButtonStyle.Plain, "button_settings", Icons.Gear);

    public Button Achievements { get; } = Entry(ButtonStyle.Plain, "menu_achi_button", Icons.Trophy);

    public Button Exit { get; } = Entry(ButtonStyle.Plain, "menu_exit_button", Icons.Exit);

    public Button Language { get; } = new(ButtonStyle.Ghost, Texts.Caption("language_text")) { Icon = Icons.Globe };

    public Button Changelog { get; } = new(ButtonStyle.Ghost, Texts.Caption("shell_changelog"));

    public Button Credits { get; } = new(ButtonStyle.Ghost, Texts.Caption("shell_credits"));

    public Row LinkButtons { get; } = new(Space.Small);

    public Label VersionText { get; } = new(TextStyle.Note);

    /// <summary>
    /// Shared by the four main entries so that they keep one size; static because property
    /// initializers call it.
    /// </summary>
    private static Button Entry(ButtonStyle style, string key, Sprite icon) =>
        new(style.Large, Texts.Caption(key)) { Icon = icon };
}
