/*
 * Supplies shared colours and small factories that return a Surface, ButtonStyle or ControlStyle,
 * which callers adapt through with expressions. Push is the base of the buttons: CloseBox here,
 * and the casing keys, shortcuts, taskbar entries and site buttons elsewhere, override only what
 * differs, so a change to its defaults reaches them all.
 */
namespace Rigsmith.Screens.Theme;

/// <summary>The colours, faces and controls from which the looks of the simulated systems are put together.</summary>
internal static class EraParts
{
    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor Black = new(0xFF101010);
    public static readonly SKColor Grey = new(0xFF808080);
    public static readonly SKColor Silver = new(0xFFC0C0C0);
    public static readonly SKColor Navy = new(1, 16, 128);
    public static readonly Surface Clear = new(SKColors.Empty);

    /// <summary>
    /// Static fields are set in textual order, so Silver and White must stay above this line, or it
    /// would be built from empty colours.
    /// </summary>
    public static readonly Surface Raised = new(Silver) { Border = White, Shade = 0xFF404040, BorderWidth = 2 };

    /// <summary>
    /// Reverses the scheme of Raised: the dark colour goes to Border and the light one to Shade.
    /// </summary>
    public static Surface Sunk(SKColor color) =>
        new(color) { Border = 0xFF606060, Shade = 0xFFF0F0F0, BorderWidth = 2 };

    public static Surface Fade(SKColor top, SKColor bottom, float corner = 0, SKColor border = default) =>
        new(top, corner) { FadeTo = bottom, Border = border };

    public static Surface Polished(Surface surface) => surface with { Gloss = 0x48FFFFFF };

    public static ButtonStyle Push(Surface face, SKColor text, bool bold = false) =>
        new(face, new TextStyle(14, text, bold))
        {
            Hover = 0x3060B0FF,
            Pressed = 0x38000000,
            Height = 30,
            Padding = new Edges(Space.Medium, 0),
            IconSize = 16,
        };

    public static ButtonStyle CloseBox(Surface face, SKColor cross, float width) =>
        Push(face, cross) with { Height = 22, MinWidth = width, Padding = 0, IconSize = 14, Hover = 0x70FF5040 };

    public static ControlStyle Input(Surface well, SKColor accent) => new()
    {
        Text = new TextStyle(14, Black),
        Hint = new TextStyle(14, 0xFF70757C),
        Well = well,
        Track = 0xFF9AA0A8,
        Accent = accent,
        Knob = White,
        Height = 30,
    };
}
