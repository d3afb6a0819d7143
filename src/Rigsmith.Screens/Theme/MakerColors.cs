namespace Rigsmith.Screens.Theme;

/// <summary>The colour of a chip's maker, found in the path of the part's picture or in its name.</summary>
public static class MakerColors
{
    private static readonly (string Word, SKColor Color)[] Makers =
    [
        ("Intel", ColorsLibrary.IntelGraphicsColor),
        ("Arc", ColorsLibrary.IntelGraphicsColor),
        ("Nvidia", ColorsLibrary.GreenProgramsColor),
        ("ATI", ColorsLibrary.AMDGraphicsColor),
        ("AMD", ColorsLibrary.AMDGraphicsColor),
    ];

    /// <summary>The maker is a folder in the path of the picture; null for the smaller makers.</summary>
    public static SKColor? Of(string? picture) => Makers
        .Where(maker => picture?.Contains(maker.Word) == true)
        .Select(maker => (SKColor?)maker.Color)
        .FirstOrDefault();

    /// <summary>The tint of a video card's name by the maker it names; null for the smaller makers.</summary>
    public static SKColor? OfName(string name)
    {
        if (name.Contains("AMD") || name.Contains("Radeon"))
            return ColorsLibrary.AMDGraphicsColor;

        return name.Contains("Nvidia") || name.Contains("GeForce") ? ColorsLibrary.NvidiaGraphicsColor : null;
    }
}
