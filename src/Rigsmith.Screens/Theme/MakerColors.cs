namespace Rigsmith.Screens.Theme;

/// <summary>The colour of a chip's maker, whose name is a folder in the path of the part's picture.</summary>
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

    /// <summary>Null for the smaller makers.</summary>
    public static SKColor? Of(string? picture) => Makers
        .Where(maker => picture?.Contains(maker.Word) == true)
        .Select(maker => (SKColor?)maker.Color)
        .FirstOrDefault();
}
