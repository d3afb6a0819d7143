/*
 * Stacks a title bar of fixed height over a body that takes the remaining height, inside padding
 * that lets the frame show; derived windows fill both through the protected members.
 */
namespace Rigsmith.Screens.Theme;

/// <summary>A window of a simulated system: its frame and title bar around a body.</summary>
public class EraWindow : Column
{
    private const float TitleHeight = 28;

    public EraWindow(WindowLook look, Caption title)
    {
        (Background, Padding) = (look.Frame, new Edges(look.FrameWidth, Space.Tiny, look.FrameWidth, look.FrameWidth));
        // Growing to fill the row pushes whatever a derived window adds after the title to the far
        // end of the bar.
        Title = new Label(look.Title, title) { Grow = 1, MaxLines = 1, TextAlign = look.TitleAlign };
        TitleBar = new Row(Space.Small) { Title };
        (TitleBar.Background, TitleBar.Height) = (look.TitleBar, TitleHeight);
        TitleBar.Padding = new Edges(Space.Small, 0, Space.Tiny, 0);
        Body = new Panel { Background = look.Body, Grow = 1 };
        Children.AddRange([TitleBar, Body]);
    }

    public Label Title { get; }

    protected Row TitleBar { get; }

    protected Panel Body { get; }
}
