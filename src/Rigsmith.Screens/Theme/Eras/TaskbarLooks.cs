/*
 * Defines the taskbars that DesktopStyles assigns to its entries, built from the faces in
 * EraParts. Their buttons come from Entry, which adapts EraParts.Push to the bar. Glass and Dark
 * are copies of Smoked and Flat with some members replaced, so edits to those two can carry over.
 * The properties are set in textual order, which is why a copy must stand below its source.
 */
using static Rigsmith.Screens.Theme.EraParts;

namespace Rigsmith.Screens.Theme;

/// <summary>The seven taskbars, from the oldest to the newest.</summary>
internal static class TaskbarLooks
{
    /// <summary>
    /// Giving Shade the bar's own silver leaves only the white Border to stand out. Start and Task
    /// swap their raised face for a sunk one while selected.
    /// </summary>
    public static TaskbarLook Bevelled { get; } = new()
    {
        Bar = Raised with { Shade = Silver },
        Height = 38,
        Padding = new Edges(3, 5, 3, 3),
        HasCaptions = true,
        Start = Entry(Raised, Black, 22, bold: true) with { SelectedFace = Sunk(Silver) },
        Task = Entry(Raised, Black, 20) with { SelectedFace = Sunk(0xFFDEDEDE) },
        Tray = Sunk(Silver),
        Menu = Raised,
        MenuHeader = Fade(Navy, 0xFF1084D0) with { FadesSideways = true },
        MenuItem = Entry(Clear, Black, 32),
    };

    /// <summary>
    /// The text colour of Task also colours the clock, since TaskbarLook.Clock derives from it.
    /// </summary>
    public static TaskbarLook Candy { get; } = new()
    {
        Bar = Fade(0xFF3A82F0, 0xFF1A46C0),
        Height = 36,
        HasCaptions = true,
        Start = Entry(Fade(0xFF5CBE58, 0xFF237F26, 12, 0xFF1C6420), White, 24, bold: true) with { MinWidth = 108 },
        Task = Entry(Fade(0xFF5A9CF8, 0xFF2C6AE0, 4, 0xFF1941A5), White, 20) with { SelectedFace = new(0xFF1A48AC, 4) },
        Tray = Fade(0xFF1FB0F4, 0xFF0C7FDC, 0, 0xFF0F4CA8),
        Menu = new Surface(White, 6) { Border = 0xFF1A56D0, BorderWidth = 3 },
        MenuHeader = Fade(0xFF1660D0, 0xFF4590EC, 4),
        MenuItem = Entry(Clear, Black, 32, bold: true),
    };

    /// <summary>
    /// Leaves Tray null and HasCaptions false, so its buttons show icons without words.
    /// </summary>
    public static TaskbarLook Smoked { get; } = new()
    {
        Bar = Polished(Fade(0xF0101418, 0xFF000000)),
        Height = 38,
        Start = Entry(Clear, White, 38),
        Task = Entry(Fade(0x40FFFFFF, 0x08FFFFFF, 3, 0x50FFFFFF), White, 24) with { SelectedFace = new(0x6020B5AE, 3) },
        Menu = Fade(0xF0303840, 0xF0080A0C, 8, 0x90FFFFFF),
        MenuHeader = Polished(Fade(0xFF0B5A66, 0xFF063840, 5)),
        MenuItem = Entry(new Surface(White, 3), Black, 32),
    };

    /// <summary>
    /// Takes only MenuItem and the unset defaults from Smoked; its Task is Smoked's with a larger
    /// icon and another selected face. Above Smoked, it would copy from null and throw.
    /// </summary>
    public static TaskbarLook Glass { get; } = Smoked with
    {
        Bar = Fade(0xB070A8DC, 0xD01C4C88, 0, 0x80FFFFFF),
        Height = 46,
        Start = Entry(Clear, White, 42),
        Task = Smoked.Task with { IconSize = 34, SelectedFace = Polished(new Surface(0x60FFFFFF, 3)) },
        Menu = Fade(0xE878AADA, 0xE8285A94, 8, 0xC0FFFFFF),
        MenuHeader = Polished(Fade(0xFF1F5FAE, 0xFF12407E, 5)),
    };

    public static TaskbarLook Flat { get; } = new()
    {
        Bar = new Surface(0xF04B2A92),
        Height = 44,
        Start = Entry(Clear, White, 32),
        Task = Entry(Clear, White, 32) with { SelectedFace = new(0x40FFFFFF) { Border = 0x60FFFFFF } },
        Menu = new Surface(0xFF180444),
        MenuHeader = Clear,
        MenuItem = Entry(new Surface(0xFF6A22D0), White, 52),
        HasTiles = true,
    };

    /// <summary>
    /// Keeps Flat's height of 44, clear menu header and tiles, so a change to these in Flat changes
    /// both bars.
    /// </summary>
    public static TaskbarLook Dark { get; } = Flat with
    {
        Bar = new Surface(0xF8101216),
        Task = Entry(Clear, White, 28) with { SelectedFace = new(0x30FFFFFF) },
        Start = Entry(Clear, White, 28),
        Menu = new Surface(0xF81E2126),
        MenuItem = Entry(new Surface(0xFF0063B1), White, 44),
    };

    /// <summary>
    /// Stands alone rather than copying Flat, so HasTiles is set again here. The clear faces still
    /// get a corner of 6, matching the selected face.
    /// </summary>
    public static TaskbarLook Centred { get; } = new()
    {
        Bar = new Surface(0xF0E9F0F9) { Border = 0xFFCBD6E4 },
        Height = 50,
        Padding = 4,
        Place = Align.Center,
        Start = Entry(Clear with { Corner = 6 }, Black, 32),
        Task = Entry(Clear with { Corner = 6 }, Black, 32) with { SelectedFace = new(White, 6) },
        Menu = new Surface(0xF8EEF3FB, 12) { Border = 0xFFB4BFD0 },
        MenuHeader = Fade(0xFF0A5FE0, 0xFF4A9CF5, 8) with { FadesSideways = true },
        MenuItem = Entry(new Surface(White, 8), Black, 44),
        HasTiles = true,
    };

    /// <summary>
    /// Drops Push's fixed height of 30, because the bars differ in height from 36 to 50, and
    /// narrows the side padding. Menu entries use it too, so a change here affects both bar and
    /// menu.
    /// </summary>
    private static ButtonStyle Entry(Surface face, SKColor text, float icon, bool bold = false) =>
        Push(face, text, bold) with { Height = null, IconSize = icon, Padding = new Edges(Space.Small, 0) };
}
