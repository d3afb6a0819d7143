namespace Rigsmith.Screens.Theme;

/// <summary>The colours in which temperatures are written.</summary>
public static class HeatColors
{
    private static readonly SKColor Yellow = new(0xFFFFEB04);

    /// <summary>
    /// The plate on which the drive benchmark writes a temperature, and the print on it: red when the drive runs too
    /// hot, in the same deep red as the game's other alarms, so that it sits with the green of the health badge.
    /// </summary>
    public static (SKColor Plate, SKColor Print) OfDrive(bool tooHot) =>
        tooHot ? (ColorsLibrary.Red, SKColors.White) : (SKColors.White, SKColors.Black);

    /// <summary>The temperature of a part in a slot on the build screen, from cool to too hot.</summary>
    public static SKColor OfSlot(float degrees) => degrees switch
    {
        < 50 => Palette.Cool,
        < 70 => ColorsLibrary.ReliabilityGood,
        < 80 => ColorsLibrary.YellowOrange,
        < 90 => ColorsLibrary.Orange,
        _ => ColorsLibrary.Red,
    };

    /// <summary>The glaring colours of a miner's console.</summary>
    public static SKColor OfMiningCard(float degrees) => degrees switch
    {
        < 60 => SKColors.Cyan,
        < 70 => SKColors.Lime,
        < 80 => Yellow,
        < 90 => SKColors.Magenta,
        _ => SKColors.Red,
    };
}
