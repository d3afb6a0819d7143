namespace Rigsmith.Screens.Theme;

/// <summary>Dark bands along the top and the foot of a system's screen, each set off by a thread of light.</summary>
public sealed class Bands : Column
{
    public const float Depth = 44;

    private const float Thread = 2;

    public Bands() => Children.AddRange(
    [
        Strip(Depth - Thread, 0xFF0A2F96, 0xFF0A2F96),
        Strip(Thread, 0xFFFFFFFF, 0xFF5A7EDC),
        new Spacer(),
        Strip(Thread, 0xFFF28A2B, 0xFF0A2F96),
        Strip(Depth - Thread, 0xFF33309F, 0xFF0A2F96),
    ]);

    private static Panel Strip(float height, SKColor left, SKColor right) =>
        new() { Height = height, Background = new Surface(left) { FadeTo = right, FadesSideways = true } };
}
