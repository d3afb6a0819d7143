using static Rigsmith.Screens.Theme.EraParts;

namespace Rigsmith.Screens.Theme;

/// <summary>The monitor on which a simulated system is seen.</summary>
/// <param name="Body">Its plastic.</param>
/// <param name="Rim">The width of its frame above and beside the picture.</param>
/// <param name="Print">The colour of what is printed on it.</param>
/// <param name="Model">The name on its chin.</param>
public sealed record Casing(Surface Body, float Rim, SKColor Print, string Model)
{
    public static Casing Beige { get; } =
        new(Fade(0xFFE6DEC6, 0xFFC4BA9C, 20, 0xFFF5F0E0), 18, 0xFF4E4836, "HEAVYTRON 17");

    public static Casing Aluminium { get; } =
        new(Fade(0xFFD9DDE3, 0xFFA4ABB5, 10, White), 14, 0xFF2C323B, "FLATMATE 1700");

    public static Casing Piano { get; } =
        new(Fade(0xFF34383F, 0xFF0A0B0D, 10, 0xFF5A606A), 12, 0xFFB8C0CC, "GLAREMASTER 22W");

    public static Casing Matte { get; } =
        new(Fade(0xFF25282D, 0xFF1B1D21, 5, 0xFF454A52), 6, 0xFF9AA3B0, "NEARLY EDGELESS 27");

    public TextStyle Lettering => new(12, Print, Bold: true);

    public ButtonStyle Key => Push(KeyFace, Print, bold: true) with { Height = 26, IconSize = 14 };

    private Surface KeyFace => new(Print.WithAlpha(28), 12) { Border = Print.WithAlpha(110) };
}
