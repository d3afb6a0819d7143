namespace Rigsmith.Screens.Theme;

/// <summary>The colours of the interface itself. States take theirs from <see cref="ColorsLibrary"/>.</summary>
public static class Palette
{
    public static readonly SKColor Ground = new(0xFF0F141B);
    public static readonly SKColor Panel = new(0xFF18202B);
    public static readonly SKColor Card = new(0xFF222D3C);
    public static readonly SKColor Raised = new(0xFF2C3A4D);
    public static readonly SKColor Showcase = new(0xFF3D4F68);
    public static readonly SKColor Chosen = new(0xFF2A4160);
    public static readonly SKColor Line = new(0xFF2F3D50);
    public static readonly SKColor Text = new(0xFFE9EEF5);
    public static readonly SKColor Quiet = new(0xFF93A3B8);
    public static readonly SKColor Accent = new(0xFF41A0CC);
    public static readonly SKColor Good = ColorsLibrary.RequirementGood;
    public static readonly SKColor Cool = new(0xFF4FE0E6);
    public static readonly SKColor Caution = ColorsLibrary.OrangeButtonColor;
    public static readonly SKColor Bad = new(0xFFE8695F);
    /// <summary>The shop row of a board that doesn't take the installed processor.</summary>
    public static readonly SKColor OtherSocket = new SKColor(0xFFE05229).Wash();

    /// <summary>The shop row of a drive that the order at hand won't accept.</summary>
    public static readonly SKColor Greyed = SKColors.Gray.Wash();

    public static readonly SKColor Scrim = new(0xC005080C);
    public static readonly SKColor Hover = new(0x16FFFFFF);
    public static readonly SKColor Pressed = new(0x38000000);

    /// <summary>A state colour, lightened as far as it takes to read as text on a card.</summary>
    public static SKColor Readable(this SKColor color)
    {
        const float LeastBrightness = 135;
        var brightness = 0.299f * color.Red + 0.587f * color.Green + 0.114f * color.Blue;
        return Mix(color, SKColors.White, Math.Max(0, (LeastBrightness - brightness) / (256 - brightness)));
    }

    /// <summary>A state colour, darkened to lie under a row's text.</summary>
    public static SKColor Wash(this SKColor color) => Mix(Panel, color, 0.26f);

    public static SKColor Mix(SKColor from, SKColor to, float share)
    {
        byte Between(byte a, byte b) => (byte)(a + (b - a) * share);
        return new SKColor(Between(from.Red, to.Red), Between(from.Green, to.Green), Between(from.Blue, to.Blue));
    }
}
