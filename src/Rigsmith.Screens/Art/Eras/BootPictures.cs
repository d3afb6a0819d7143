/*
 * Composes one boot screen per system as a sprite of Scenery's size. The older systems have scenes
 * of their own, while the last three share Minimal and differ only in the badge passed to it.
 * Every scene paints from back to front: ground, then light or badge, then the anvil, then the
 * name, so the order of the calls decides what stays visible.
 */
using Rigsmith.Core.Software;
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Symbols;

namespace Rigsmith.Screens.Art.Eras;

/// <summary>The boot screens. The game's own anvil stands where a maker would put its mark.</summary>
internal static class BootPictures
{
    private const float Middle = Scenery.Width / 2;

    public static Sprite Sky { get; } = Scenery.Of("boot sky", [0x5C9BE0, 0xA9CDF2, 0x7FB2E8], pen =>
    {
        Scenery.Clouds(pen, 14, 700, 1.9f);
        Ink[] trail = [Inks.Violet, Inks.Pink, Inks.Orange, Inks.Teal];
        // Four coloured anvils step 14 right and 6 up, from (584, 296) to (626, 278). The dark
        // anvil at (640, 272) is the fifth step, so moving it alone would break the trail.
        for (var step = 0; step < trail.Length; step++)
            Branding.Anvil(pen, Middle - 56 + step * 14, 296 - step * 6, 230, trail[step]);

        Branding.Anvil(pen, Middle, 272, 230, 0x10131A);
        // The white copy, 3 units right and down, must come first so that it shows only as an edge
        // around the dark print.
        pen.Text(SystemVersions.Windows98, Middle + 3, 433, 78, Inks.White);
        pen.Text(SystemVersions.Windows98, Middle, 430, 78, 0x10131A);
    });

    public static Sprite Candy { get; } = Scenery.Of("boot candy", [0x000000], pen =>
    {
        pen.Box(Middle - 80, 180, 160, 160, Ink.Blend(0x4FA2FF, 0x1240C8), 36);
        // The oval reaches from y 290 to 450 but the badge ends at 340, so the clip leaves only a
        // curved green foot. The scope closes here, before the anvil and the name, which would
        // otherwise be clipped too.
        using (pen.Inside(Middle - 80, 180, 160, 160, 36))
            pen.Oval(Middle + 30, 370, 150, 80, Ink.Blend(Inks.Lime, Inks.GreenBoard));

        Branding.Anvil(pen, Middle, 262, 112, Inks.White);
        pen.Text(SystemVersions.WindowsXP, Middle, 410, 62, Inks.White);
        pen.Box(Middle - 180, 452, 360, 3, Ink.Blend(Inks.Orange, Inks.Orange.Faded(0)));
    });

    public static Sprite Pearl { get; } = Scenery.Of("boot pearl", [0x000000], pen =>
    {
        pen.Glow(Middle, 280, 260, Inks.Teal.Faded(0.7f));
        // The orb is drawn in icon units; 180 / 48 scales it by 3.75, which centres it on (640,
        // 280).
        using (pen.At(Middle - 90, 190, 180 / DesktopIcons.Size))
            DesktopIcons.Orb(pen, 0x0F7F8C);

        Branding.Anvil(pen, Middle, 284, 112, Inks.White);
        pen.Text(SystemVersions.WindowsVista, Middle, 440, 40, Inks.Silver);
    });

    public static Sprite Embers { get; } = Scenery.Of("boot embers", [0x000000], pen =>
    {
        pen.Glow(Middle - 50, 290, 200, Inks.Blue);
        pen.Glow(Middle + 45, 250, 170, Inks.Orange.Faded(0.85f));
        for (var spark = 0; spark < 16; spark++)
            pen.Glow(Middle - 110 + Scatter.Share(41, spark) * 240, 140 + Scatter.Share(42, spark) * 90, 7, 0xFFE9A8);

        Branding.Anvil(pen, Middle, 290, 170, Ink.Blend(Inks.White, 0xBFE3FF));
        pen.Text(SystemVersions.Windows7, Middle, 440, 40, Inks.White);
    });

    public static Sprite Tile { get; } = Minimal(SystemVersions.Windows8, pen => pen.Box(-70, -70, 140, 140, 0x6A22D0));

    public static Sprite Outline { get; } =
        Minimal(SystemVersions.Windows10, pen => pen.Frame(-70, -70, 140, 140, 0x1A9CF0, 5));

    public static Sprite Pebble { get; } =
        Minimal(SystemVersions.Windows11, pen => pen.Box(-70, -70, 140, 140, Ink.Blend(0x6CD0FF, 0x0A5FE0), 32));

    private static Sprite Minimal(string version, Action<Pen> badge) => Scenery.Of($"boot {version}", [0x000000], pen =>
    {
        // With the origin at (640, 280), badges are drawn around zero: a box from -70 to 70 is
        // centred behind the anvil.
        using var _ = pen.At(Middle, 280);
        badge(pen);
        Branding.Anvil(pen, 0, 0, 92, Inks.White);
        pen.Text(version, 0, 120, 28, Inks.Silver);
    });
}
