/*
 * Draws an on-off switch to the left of its caption. A click flips IsOn, which stores the state
 * through SetWithoutEvent and then raises Changed; calling SetWithoutEvent directly updates the
 * switch silently.
 */
using Rigsmith.Engine.Input;
using Rigsmith.Engine.Text;

namespace Rigsmith.Engine.Widgets;

/// <summary>A switch with a caption.</summary>
public sealed class Toggle : Control
{
    private const float SwitchWidth = 40;
    private const float SwitchHeight = 22;

    private readonly ControlStyle style;
    private bool isOn;

    public Toggle(ControlStyle style, Caption caption = default)
    {
        this.style = style;
        MinHeight = style.Height;
        // Keeps the caption clear of the switch, which DrawContent paints itself: 40 + 22 / 2 =
        // 51.
        Add(new Label(style.Text, caption) { Padding = new Edges(SwitchWidth + SwitchHeight / 2, 0, 0, 0) });
    }

    /// <summary>Fires only when the state really changes.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            SetWithoutEvent(value);
            Changed?.Invoke(value);
        }
    }

    public void SetWithoutEvent(bool value) => SetLook(ref isOn, value);

    protected internal override void OnClick() => IsOn = !IsOn;

    protected override void DrawContent(Painter painter)
    {
        const float Radius = SwitchHeight / 2;
        var track = SKRect.Create(Padding.Left, Size.Height / 2 - Radius, SwitchWidth, SwitchHeight);
        painter.Fill(track, isOn ? style.Accent : style.Track, Radius);
        // A smaller inset makes a larger knob: its radius is 7.5 at rest, 9 when hovered and 6
        // while pressed.
        var inset = IsPressed ? 5 : IsHovered && Enabled ? 2 : 3.5f;
        var x = isOn ? track.Right - Radius : track.Left + Radius;
        painter.Canvas.DrawCircle(x, track.MidY, Radius - inset, painter.Brush(style.Knob));
    }
}
