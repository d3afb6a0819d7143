/*
 * Sorts a site's blocks by kind into head, main and side, and has the composer build each part
 * separately. Banner and menu go on top wherever they stand in the file, and asides go to the
 * right.
 */
namespace Rigsmith.Screens.Software;

/// <summary>A site's head and its two columns, under a cover that hides what has not yet loaded.</summary>
public sealed class WebPage : Panel
{
    private const float SideWidth = 220;

    public WebPage(PageComposer composer, IReadOnlyList<PageBlock> blocks)
    {
        var look = composer.Look;
        var head = blocks.Where(block => block.Kind is BlockKind.Banner or BlockKind.Menu).ToList();
        var side = blocks.Where(block => block.Kind is BlockKind.Aside).ToList();
        var main = composer.Compose(blocks.Except(head).Except(side), Space.Medium).Growing();
        var body = new Row(Space.Large) { main }.On(look.Paper, Space.Large);
        // Without asides no side column is added, and the growing main column has the row to
        // itself.
        if (side.Count > 0)
            body.Add(composer.Compose(side, Space.Medium).Wide(SideWidth));

        var top = composer.Compose(head, 0);
        body.MaxWidth = look.Width;
        top.MaxWidth = look.IsBoxed ? look.Width : top.MaxWidth;
        Background = look.Ground;
        // Added as the last child, to lie over the page; it stays hidden until a caller shows it.
        LoadingPanel = new Panel { Background = look.Ground, AlignY = Align.End, Visible = false };
        Children.AddRange([new Tiling(look.Pattern), new Column { top, body }, LoadingPanel]);
    }

    public Panel LoadingPanel { get; }
}
