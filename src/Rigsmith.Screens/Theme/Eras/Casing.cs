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
        new(new Surface(0xFFD8CFB4, 20) { Border = 0xFFF5F0E0 }, 18, 0xFF4E4836, "HEAVYTRON 17");

    public static Casing Aluminium { get; } =
        new(new Surface(0xFFC2C8D0, 10) { Border = White }, 14, 0xFF2C323B, "FLATMATE 1700");

    public static Casing Piano { get; } =
        new(new Surface(0xFF16181C, 10) { Border = 0xFF6A717C }, 12, 0xFFB8C0CC, "GLAREMASTER 22W");

    public static Casing Matte { get; } =
        new(new Surface(0xFF24272C, 5) { Border = 0xFF454A52 }, 6, 0xFF9AA3B0, "NEARLY EDGELESS 27");

    public TextStyle Lettering => new(12, Print, Bold: true);

    public ButtonStyle Key => Push(KeyFace, Print, bold: true) with { Height = 26, IconSize = 14 };

    private Surface KeyFace => new(Print.WithAlpha(28), 12) { Border = Print.WithAlpha(110) };
}
