/*
 * Lays a moving sign over a version's boot picture. It has no timer of its own: the owner calls
 * Advance for each step.
 */
using Rigsmith.Screens.Art.Eras;

namespace Rigsmith.Screens.Software;

/// <summary>A version's boot screen, with its moving sign.</summary>
public sealed class BootView : Panel
{
    private const float RoomAboveSign = 5;

    private readonly DesktopStyle style;
    private readonly Image sign;
    private int frame;

    public BootView(DesktopStyle style)
    {
        this.style = style;
        sign = new Image(style.BusySign(frame), BusySigns.Width, BusySigns.Height);
        Add(new Image(style.LoadingScreen) { Fit = ImageFit.Cover });
        Add(new Column { new Spacer().Growing(RoomAboveSign), sign, new Spacer() });
    }

    /// <summary>
    /// Frame 0 is already on show, so the first call moves to 1; the count is not wrapped here, and
    /// BusySign receives it as it grows.
    /// </summary>
    public void Advance() => sign.Sprite = style.BusySign(++frame);
}
