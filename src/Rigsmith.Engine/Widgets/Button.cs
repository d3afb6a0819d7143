using Rigsmith.Engine.Input;
using Rigsmith.Engine.Pictures;
using Rigsmith.Engine.Text;

namespace Rigsmith.Engine.Widgets;

/// <summary>Fires when clicked. It shows a caption and an icon, or whatever children it is given.</summary>
public class Button : Control
{
    private Label? label;
    private Image? icon;

    public Button(ButtonStyle style)
    {
        Style = style;
        (Height, MinWidth, Padding) = (style.Height, style.MinWidth, style.Padding);
    }

    public Button(ButtonStyle style, Caption caption, Action? clicked = null) : this(style)
    {
        Caption = caption;
        Clicked += clicked;
    }

    public event Action? Clicked;

    /// <summary>Changing the style changes the colours; the size stays that of the first.</summary>
    public ButtonStyle Style
    {
        get;
        set
        {
            SetLook(ref field, value);
            label?.Style = value.Text;
            icon?.Tint = value.Text.Color;
        }
    }

    public Caption Caption
    {
        get => label?.Caption ?? default;
        set
        {
            AddFace();
            label!.Caption = value;
            label.Visible = label.Text.Length > 0;
        }
    }

    public string Text { get => label?.Text ?? ""; set => Caption = value; }

    /// <summary>A white glyph before the caption, drawn in the caption's colour.</summary>
    public Sprite? Icon
    {
        get => icon?.Sprite;
        set
        {
            AddFace();
            icon!.Sprite = value;
            icon.Visible = value is not null;
        }
    }

    /// <summary>Replaces the colour of the style's face, for a button that shows a state.</summary>
    public SKColor? Color { get; set => SetLook(ref field, value); }

    public bool Selected { get; set => SetLook(ref field, value); }

    /// <summary>Escape presses this button while it is in the topmost layer.</summary>
    public bool AnswersEscape { get; set; }

    protected internal override void OnClick() => Clicked?.Invoke();

    protected override void DrawContent(Painter painter)
    {
        var box = SKRect.Create(Size);
        var face = Selected ? Style.SelectedFace ?? Style.Face : Style.Face;
        if (Color is not { } color)
        {
            painter.Fill(box, face);
        }
        else
        {
            painter.Fill(box, color, face.Corner);
            painter.Outline(box, face.Border, face.Corner, face.BorderWidth);
        }

        if (Enabled && IsHovered)
            painter.Fill(box, IsPressed ? Style.Pressed : Style.Hover, face.Corner);
    }

    private void AddFace()
    {
        if (label is not null)
            return;

        label = new Label(Style.Text) { TextAlign = Align.Center, Visible = false };
        icon = new Image(null, Style.IconSize) { Tint = Style.Text.Color, Visible = false };
        Add(new Row(Style.IconSize / 2) { Justify = Align.Center, Children = { icon, label } });
    }
}
