/*
 * Layers the log-off picture, the bands that only some styles show, and a centred column with the
 * start icon and the farewell text.
 */
namespace Rigsmith.Screens.Software;

/// <summary>A version's log-off screen, with its parting words.</summary>
public sealed class LogoffView : Panel
{
    public LogoffView(DesktopStyle style)
    {
        Add(new Image(style.LogoffScreen) { Fit = ImageFit.Cover });
        Add(new Bands { Visible = style.HasBands });
        Add(new Column(Space.Large)
        {
            new Image(style.Icons.Start, Sizes.Thumbnail),
            new Label(style.Farewell, style.Text("farewell")) { TextAlign = Align.Center },
        }.Wide(Sizes.Dialog).Centered());
    }
}
