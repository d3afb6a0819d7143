/*
 * Holds six ready-made sets of surfaces, text styles and control styles for drawing a simulated
 * window. Each is built once, when the class is initialised, and then shared. The first three
 * stand alone; the others are chained copies, Flat of Glass, Thin of Flat and Rounded of Thin, so
 * a change to one reaches the later ones wherever they don't override it. Static initialisers run
 * from top to bottom, so each look must stay below the one it copies, which would otherwise still
 * be null.
 */
using static Rigsmith.Screens.Theme.EraParts;

namespace Rigsmith.Screens.Theme;

/// <summary>The six fashions in window frames, from the oldest to the newest.</summary>
/// <remarks>Frames and bodies are plain colours: a blend of that size costs some 6 ms in every frame.</remarks>
internal static class WindowLooks
{
    /// <summary>
    /// No MainButton is given, so the button that leads on falls back to Button.
    /// </summary>
    public static WindowLook Bevelled { get; } = new()
    {
        Frame = Raised,
        FrameWidth = 4,
        TitleBar = new Surface(Navy),
        Title = new TextStyle(14, White, Bold: true),
        Close = CloseBox(Raised, Black, 24),
        Body = new Surface(Silver),
        Heading = new TextStyle(18, Black, Bold: true),
        Button = Push(Raised, Black),
        Field = Input(Sunk(White), Navy),
        Progress = new Surface(Navy),
        HasBlocks = true,
    };

    /// <summary>
    /// TitleBar stays null, so the title lies straight on the frame; MainButton falls back to
    /// Button here too.
    /// </summary>
    public static WindowLook Candy { get; } = new()
    {
        Frame = new Surface(0xFF0855E4, 8) { Border = 0xFF3F93FF, BorderWidth = 2 },
        FrameWidth = 5,
        Title = new TextStyle(15, White, Bold: true),
        Close = CloseBox(Fade(0xFFF08E70, 0xFFCC3A14, 4, White), White, 24),
        Body = new Surface(0xFFECE9D8),
        Heading = new TextStyle(18, 0xFF0A2F96, Bold: true),
        Button = Push(Fade(White, 0xFFDDD8C4, 4, 0xFF1A4078), Black) with { Hover = 0x40FFB830 },
        Field = Input(new Surface(White) { Border = 0xFF7F9DB9 }, 0xFF316AC5),
        Progress = Fade(0xFF8FEA8A, 0xFF20B428),
        HasBlocks = true,
    };

    /// <summary>
    /// The frame's alpha of 0xD8 (216 of 255) lets about 15% of what lies behind it through.
    /// HasBlocks stays false, here and in the looks copied from this one.
    /// </summary>
    public static WindowLook Glass { get; } = new()
    {
        Frame = new Surface(0xD8DCECFB, 8) { Border = 0xFF2B4660 },
        FrameWidth = 8,
        TitleBar = Fade(0xF0FFFFFF, 0x00FFFFFF, 5) with { FadesSideways = true },
        Title = new TextStyle(14, Grey, Bold: true),
        Close = CloseBox(Polished(Fade(0xFFD0563C, 0xFFA82410, 4, 0xFF5A1A14)), White, 46),
        Body = new Surface(0xFFF8FBFF) { Border = 0xFF7F96AD },
        Heading = new TextStyle(20, 0xFF0B3C9C),
        Button = Push(Fade(0xFFE8E8E8, 0xFFCFCFCF, 3, 0xFF707070) with { Gloss = 0x90FFFFFF }, Black),
        MainButton = Push(Polished(Fade(0xFF1668C4, 0xFF0B49A0, 4, 0xFF0A2C5E)), White, bold: true),
        Field = Input(new Surface(White, 2) { Border = 0xFFA5B0BD }, 0xFF3399FF),
        Progress = Polished(Fade(0xFF10C030, 0xFF06A020, 2)),
    };

    /// <summary>
    /// TitleBar has to be set to null, or Glass's fade would be copied along. The frame width of 8
    /// and the grey bold title do come from Glass.
    /// </summary>
    public static WindowLook Flat { get; } = Glass with
    {
        Frame = new Surface(0xFFE4D9FA) { Border = 0xFF8E6CD0 },
        TitleBar = null,
        TitleAlign = Align.Center,
        Close = CloseBox(new Surface(0xFFC75050), White, 46),
        Body = new Surface(White),
        Heading = new TextStyle(24, 0xFF4617B4),
        Button = Push(new Surface(0xFFEAEAEA) { Border = 0xFFACACAC }, Black),
        MainButton = Push(new Surface(0xFF4617B4), White, bold: true),
        Field = Input(new Surface(White) { Border = 0xFFABADB3, BorderWidth = 2 }, 0xFF6A22D0),
        Progress = new Surface(0xFF6A22D0),
    };

    /// <summary>
    /// Sets TitleAlign back to the start, since Flat centres it. The null TitleBar comes from Flat,
    /// the title's style from Glass by way of Flat.
    /// </summary>
    public static WindowLook Thin { get; } = Flat with
    {
        Frame = new Surface(White) { Border = 0xFF0078D7 },
        FrameWidth = 1,
        TitleAlign = Align.Start,
        Close = CloseBox(Clear, Black, 46),
        Body = new Surface(0xFFF2F2F2),
        Heading = new TextStyle(24, Black),
        Button = Push(new Surface(0xFFDDDDDD), Black),
        MainButton = Push(new Surface(0xFF0078D7), White),
        Field = Input(new Surface(White) { Border = 0xFF8A8A8A }, 0xFF0078D7),
        Progress = new Surface(0xFF0078D7),
    };

    /// <summary>
    /// A copy carries the stored MainButton along, so without its own this look would show Thin's,
    /// not fall back to the Button given here.
    /// </summary>
    public static WindowLook Rounded { get; } = Thin with
    {
        Frame = new Surface(0xFFEEF2FA, 12) { Border = 0xFFB4BFD0 },
        FrameWidth = 6,
        Close = CloseBox(Clear with { Corner = 6 }, Black, 40),
        Body = new Surface(0xFFFBFCFE, 8),
        Heading = new TextStyle(24, Black, Bold: true),
        Button = Push(new Surface(White, 6) { Border = 0xFFD5DAE2 }, Black),
        MainButton = Push(new Surface(0xFF0067C0, 6), White),
        Field = Input(new Surface(0xFFEFF2F7, 15) { Border = 0xFFD5DAE2 }, 0xFF0067C0),
        Progress = new Surface(0xFF0067C0, 8),
    };
}
