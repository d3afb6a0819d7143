namespace Rigsmith.Screens.Art.Drawing;

/// <summary>What a shape is painted with: one colour, a blend from its top left to its bottom right, or a rainbow.</summary>
internal readonly record struct Ink(SKColor From, SKColor To, bool IsRainbow = false)
{
    /// <summary>The hues of addressable lighting. Where a single colour is needed it stands for violet.</summary>
    public static Ink Rainbow { get; } = new(0xFFB45CFF, 0xFFB45CFF, true);

    /// <summary>The same colour as a surface lit from the top left.</summary>
    public Ink Lit => new(Mix(From, SKColors.White, IsPale ? 0.4f : 0.13f), Mix(To, 0xFF0A0F18, 0.22f), IsRainbow);

    public bool IsPale => From.Red * 0.3f + From.Green * 0.59f + From.Blue * 0.11f > 145;

    /// <summary>The colour in which print can be read on this one.</summary>
    public Ink Print => IsPale ? 0x1E2530 : 0xF2F5F9;

    /// <summary>Reads a colour written as 0xRRGGBB.</summary>
    public static implicit operator Ink(int rgb) => new((uint)rgb | 0xFF000000, (uint)rgb | 0xFF000000);

    public static Ink Blend(Ink from, Ink to) => new(from.From, to.To);

    public Ink Lighter(float share) => Toward(0xFFFFFF, share);

    public Ink Darker(float share) => Toward(0x000000, share);

    public Ink Toward(Ink other, float share) => new(Mix(From, other.From, share), Mix(To, other.To, share));

    public Ink Faded(float opacity) =>
        new(From.WithAlpha((byte)(From.Alpha * opacity)), To.WithAlpha((byte)(To.Alpha * opacity)), IsRainbow);

    private static SKColor Mix(SKColor a, SKColor b, float share) => new(
        (byte)(a.Red + (b.Red - a.Red) * share),
        (byte)(a.Green + (b.Green - a.Green) * share),
        (byte)(a.Blue + (b.Blue - a.Blue) * share),
        a.Alpha);
}
