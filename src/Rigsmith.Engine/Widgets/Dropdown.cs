using Rigsmith.Engine.Text;

namespace Rigsmith.Engine.Widgets;

/// <summary>Shows one choice among several, and the list of them all when clicked.</summary>
public sealed class Dropdown : Button
{
    private const float ListGap = 4;
    private const float ArrowRoom = 20;

    private readonly ControlStyle listStyle;
    private readonly IReadOnlyList<Caption> options;

    public Dropdown(ButtonStyle style, ControlStyle listStyle, IReadOnlyList<Caption> options) : base(style)
    {
        (this.listStyle, this.options) = (listStyle, options);
        Padding = Padding with { Right = Padding.Right + ArrowRoom };
        Index = 0;
        Clicked += OpenList;
    }

    /// <summary>The player chose another option.</summary>
    public event Action<int>? Changed;

    /// <summary>The chosen option. Setting it raises no event.</summary>
    public int Index
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, options.Count - 1);
            Caption = options[field];
        }
    }

    protected override void DrawOverChildren(Painter painter)
    {
        var tip = new SKPoint(Size.Width - ArrowRoom, Size.Height / 2 + 3);
        var pen = painter.Pen(Style.Text.Color, 1.5f);
        painter.Canvas.DrawLine(tip, tip + new SKPoint(-5, -5), pen);
        painter.Canvas.DrawLine(tip, tip + new SKPoint(5, -5), pen);
    }

    private void OpenList()
    {
        var root = Scene!.Root;
        var layer = new Panel { IsLayer = true };
        void Close() => root.Children.Remove(layer);

        var choices = new Column(ListGap / 2);
        choices.Children.AddRange(options.Select((_, index) => Choice(index, Close)));
        var outside = new Button(new ButtonStyle(new Surface(SKColors.Empty), Style.Text)) { AnswersEscape = true };
        outside.Clicked += Close;
        layer.Children.AddRange([outside, PlaceList(choices)]);
        root.Add(layer);
    }

    private Button Choice(int index, Action close)
    {
        var choice = new Button(Style, options[index], close) { Selected = index == Index };
        choice.Clicked += () =>
        {
            if (index == Index)
                return;

            Index = index;
            Changed?.Invoke(index);
        };
        return choice;
    }

    /// <summary>The list opens downwards, unless it doesn't fit there and has more room above.</summary>
    private ScrollArea PlaceList(Node choices)
    {
        var anchor = SceneBounds;
        var wanted = choices.Measure(anchor.Width).Height + 2 * ListGap;
        var below = Scene!.Size.Height - anchor.Bottom - 2 * ListGap;
        var above = anchor.Top - 2 * ListGap;
        var opensUp = wanted > below && above > below;
        var height = Math.Min(wanted, opensUp ? above : below);
        return new ScrollArea(listStyle, choices)
        {
            Background = listStyle.Well with { Border = listStyle.Track },
            Padding = ListGap,
            Width = anchor.Width,
            Height = height,
            AlignX = Align.Start,
            AlignY = Align.Start,
            Offset = new SKPoint(anchor.Left, opensUp ? anchor.Top - ListGap - height : anchor.Bottom + ListGap),
        };
    }
}
