using static Rigsmith.Screens.Theme.EraParts;

namespace Rigsmith.Screens.Theme;

/// <summary>The texts that the simulated systems write straight onto a picture.</summary>
internal static class EraText
{
    public static readonly SKColor CurrentStage = new(255, 235, 4);

    public static readonly TextStyle Headline = new(28, White, Bold: true);
    public static readonly TextStyle Lead = new(18, White);
    public static readonly TextStyle Strong = new(15, White, Bold: true);
    public static readonly TextStyle Plain = new(13, White);

    /// <summary>Darkens the picture under a column of such texts.</summary>
    public static readonly Surface Sidebar = new(0x58000018);

    public static ButtonStyle Shortcut(SKColor text) =>
        Push(Clear with { Corner = 3 }, text) with { Text = new(12, text, Bold: true), Height = null, IconSize = 44 };
}
