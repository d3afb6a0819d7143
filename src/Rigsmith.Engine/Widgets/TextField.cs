/*
 * Edits one line of text held in an EditBuffer and draws its selection, its caret and any text
 * still being composed. Typed text, presses, drags and keys other than Enter go through Edit,
 * which runs the change, calls Show and raises Changed if the text differs. Show hands the label
 * the text with the composition in it and asks for layout, where ArrangeContent settles the
 * scroll. XOf and PlaceAt both use that scroll, so drawing and clicks agree on where each place
 * lies.
 */
using Rigsmith.Engine.Input;
using Rigsmith.Engine.Text;

namespace Rigsmith.Engine.Widgets;

/// <summary>One line of text that the player can edit.</summary>
public sealed class TextField : Control, ITextTarget
{
    private const float Inset = 10;
    private const float CaretWidth = 1.5f;

    private readonly ControlStyle style;
    private readonly EditBuffer buffer = new();
    private readonly Label shown;
    private readonly Label placeholder;

    // The text shows through this window only, so that it stops at the padding and whatever lies over the field's end.
    private readonly Panel window = new() { Clips = true };
    /// <summary>
    /// Text still being composed. It is shown at the caret but is not in the buffer, so Text and
    /// Changed leave it out.
    /// </summary>
    private string composition = "";
    /// <summary>
    /// How far the text is shifted left within the window; settled anew at each layout.
    /// </summary>
    private float scroll;

    public TextField(ControlStyle style, Caption placeholder = default)
    {
        this.style = style;
        (Height, MinWidth, Clips, Background) = (style.Height, 6 * Inset, true, style.Well);
        Padding = new Edges(Inset, 0);
        Add(this.placeholder = new Label(style.Hint, placeholder) { MaxLines = 1 });
        window.Add(shown = new Label(style.Text) { MaxLines = 1 });
        Add(window);
    }

    /// <summary>The player changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter.</summary>
    public event Action? Submitted;

    /// <summary>Setting the text raises no event.</summary>
    public string Text
    {
        get => buffer.Text;
        set
        {
            buffer.Reset(value);
            Show();
        }
    }

    public int MaxLength { get; init; } = 100;

    /// <summary>
    /// The room at the field's end that the text leaves free for a control laid over it, such as a clear button:
    /// the text stops before it and scrolls to keep the caret in view.
    /// </summary>
    public float EndRoom
    {
        get;
        set
        {
            field = value;
            Padding = new Edges(Inset, 0, Inset + value, 0);
        }
    }

    public bool IsFocused { get; private set => SetLook(ref field, value); }

    protected internal override bool TakesDrags => true;

    /// <summary>Gives the field the keyboard, with all its text selected.</summary>
    public void Focus()
    {
        Scene?.UpdateLayout();
        Scene?.Keyboard.Focus = this;
        buffer.SelectAll();
        Show();
    }

    /// <summary>
    /// Empties the composition on gaining and on losing focus, so unfinished text is dropped rather
    /// than entered.
    /// </summary>
    void ITextTarget.OnFocusChanged(bool focused)
    {
        (IsFocused, composition) = (focused, "");
        Show();
    }

    void ITextTarget.OnText(string text)
    {
        // Must come before Edit, whose call to Show would otherwise draw the old composition
        // beside the text just entered.
        composition = "";
        Edit(() => buffer.Insert(text, MaxLength));
    }

    void ITextTarget.OnComposition(string text)
    {
        composition = text;
        Show();
    }

    void ITextTarget.OnKey(Key key, bool extendsSelection)
    {
        if (key == Key.Enter)
            Submitted?.Invoke();
        else
            Edit(() => Apply(key, extendsSelection));
    }

    protected internal override void OnPress(SKPoint point) => Edit(() => buffer.MoveTo(PlaceAt(point.X), false));

    protected internal override void OnDrag(SKPoint point, SKPoint movement) =>
        Edit(() => buffer.MoveTo(PlaceAt(point.X), true));

    /// <summary>
    /// Asks the placeholder rather than the text, so typing does not alter the size the field
    /// wants.
    /// </summary>
    protected override SKSize MeasureContent(float width) => placeholder.Measure(width);

    protected override void ArrangeContent(SKRect area)
    {
        var textWidth = WidthOf(shown.Text) + CaretWidth;
        var caret = WidthOf(shown.Text.AsSpan(0, buffer.Caret + composition.Length)) + CaretWidth;
        // Moves no further than needed to keep the caret in view, and leaves no gap after the
        // text's end. With a width of 100, a text of 250 and the caret at 180, a scroll of 0
        // becomes 80.
        scroll = Math.Min(Math.Max(scroll, caret - area.Width), Math.Min(caret, textWidth - area.Width));
        // A text shorter than the window gives a negative scroll above, which becomes 0 here.
        // Without focus the text shows from its start.
        scroll = IsFocused ? Math.Max(0, scroll) : 0;
        placeholder.Arrange(area);
        window.Arrange(area);
        // Placed relative to the window. The extra Inset gives the label slack, since it would
        // shrink or cut a text that did not fit its box.
        shown.Arrange(SKRect.Create(-scroll, 0, textWidth + Inset, area.Height));
    }

    protected override void DrawContent(Painter painter)
    {
        if (IsFocused || (IsHovered && Enabled))
            painter.Outline(SKRect.Create(Size), IsFocused ? style.Accent : style.Track, style.Well.Corner, 1);

        if (!IsFocused)
            return;

        var reach = style.Text.Size * 0.65f;
        var line = new SKRect(
            InWindow(XOf(buffer.SelectionStart)),
            Size.Height / 2 - reach,
            InWindow(XOf(buffer.SelectionEnd)),
            Size.Height / 2 + reach);
        painter.Fill(line, style.Accent.WithAlpha(110));

        // Underlines the composition, and the caret below stands at its end. With nothing composed
        // the underline has no width and the caret stands at the buffer's own place.
        var composed = SKRect.Create(XOf(buffer.Caret), line.Bottom, WidthOf(composition), 1);
        painter.Fill(composed, style.Text.Color);
        painter.Fill(line with { Left = composed.Right, Right = composed.Right + CaretWidth }, style.Text.Color);
    }

    private void Apply(Key key, bool extendsSelection)
    {
        // The clipboard is set before Cut replaces the selection with an empty text below. With
        // nothing selected, the clipboard keeps what it had.
        if (key is Key.Copy or Key.Cut && buffer.Selection.Length > 0)
            Scene!.Platform.Clipboard = buffer.Selection;

        if (key == Key.SelectAll)
            buffer.SelectAll();
        else if (key is Key.Cut or Key.Paste)
            buffer.Insert(key == Key.Paste ? Scene!.Platform.Clipboard : "", MaxLength);
        else if (key is Key.Backspace or Key.Delete)
            buffer.Erase(key == Key.Delete ? buffer.Next : buffer.Previous);
        else if (Destination(key, buffer.Selection.Length > 0 && !extendsSelection) is { } place)
            buffer.MoveTo(place, extendsSelection);
    }

    /// <summary>
    /// Left and Right without extending first collapse a selection to its edge: from a selection of
    /// 2 to 5 they go to 2 and 5, not one step from the caret. Null means that the key moves
    /// nothing.
    /// </summary>
    private int? Destination(Key key, bool leavesSelection) => key switch
    {
        Key.Left => leavesSelection ? buffer.SelectionStart : buffer.Previous,
        Key.Right => leavesSelection ? buffer.SelectionEnd : buffer.Next,
        Key.Home => 0,
        Key.End => Text.Length,
        _ => null,
    };

    private void Edit(Action edit)
    {
        // Compares the text itself, so moving the caret or selecting raises no event.
        var before = Text;
        edit();
        Show();
        if (Text != before)
            Changed?.Invoke(Text);
    }

    private void Show()
    {
        shown.Text = Text.Insert(buffer.Caret, composition);
        // Goes by the shown text, so the placeholder also hides while the first characters are
        // being composed.
        placeholder.Opacity = shown.Text.Length == 0 ? 1 : 0;
        InvalidateLayout();
    }

    /// <summary>
    /// Glyph widths are for a size of 1, so they are multiplied by the style's size.
    /// </summary>
    private float WidthOf(ReadOnlySpan<char> text) => Glyph.Width(Glyph.Of(text, style.Text.Bold)) * style.Text.Size;

    private float XOf(int place) => Padding.Left - scroll + WidthOf(Text.AsSpan(0, place));

    /// <summary>
    /// The selection is painted on the field, not in the window, so the window's clip does not hold
    /// it back.
    /// </summary>
    private float InWindow(float x) => Math.Clamp(x, window.Bounds.Left, window.Bounds.Right);

    /// <summary>
    /// Takes the nearest stop, so a press beyond either end of the text lands on its first or last
    /// stop.
    /// </summary>
    private int PlaceAt(float x) => buffer.Stops.MinBy(stop => Math.Abs(XOf(stop) - x));
}
