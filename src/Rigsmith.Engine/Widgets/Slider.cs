/*
 * Turns the pointer's place along a track into a number between Min and Max. OnPress works out the
 * number, for drags too, and assigns Value, which stores it through SetWithoutEvent and raises
 * Changed only if the stored number differs. PositionOf maps the other way for drawing, and both
 * rest on Travel, so they must change together.
 */
using Rigsmith.Engine.Input;

namespace Rigsmith.Engine.Widgets;

/// <summary>Chooses a number in a range by dragging.</summary>
public sealed class Slider : Control
{
    private const float KnobRadius = 9;
    private const float TrackHeight = 6;

    private readonly ControlStyle style;
    private float value;

    public Slider(ControlStyle style, float min = 0, float max = 1)
    {
        this.style = style;
        (Height, MinWidth) = (style.Height, 4 * KnobRadius);
        SetRange(min, max);
    }

    public event Action<float>? Changed;

    public float Min { get; private set; }

    public float Max { get; private set; }

    /// <summary>Above 0, dragging chooses only multiples of this.</summary>
    public float Step { get; init; }

    public float Value
    {
        get => value;
        set
        {
            // Compares after clamping, so dragging on past an end raises no further events.
            var before = this.value;
            SetWithoutEvent(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    protected internal override bool TakesDrags => true;

    /// <summary>
    /// The knob's centre stays a radius away from either end. The floor of 1 keeps OnPress from
    /// dividing by zero in a very narrow slider.
    /// </summary>
    private float Travel => Math.Max(1, Size.Width - 2 * KnobRadius);

    public void SetWithoutEvent(float fresh) =>
        SetLook(ref value, float.IsNaN(fresh) ? Min : Math.Clamp(fresh, Min, Max));

    /// <summary>Changes the range and clamps the value to it, without the change event.</summary>
    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, Math.Max(min, max));
        // Max was raised to at least Min first, because Math.Clamp throws when its bounds are
        // reversed.
        SetWithoutEvent(value);
        // The knob can move though the value stays: 5 is halfway in 0 to 10 but a quarter of the
        // way in 0 to 20.
        InvalidateLook();
    }

    /// <summary>Where the knob stands at a value, from the slider's left edge.</summary>
    public float PositionOf(float at) => KnobRadius + (Max > Min ? (at - Min) / (Max - Min) : 0) * Travel;

    protected internal override void OnPress(SKPoint point)
    {
        // With a travel of 200 and a range of 0 to 10, a press at 59 gives 50 / 200 * 10 = 2.5. A
        // step of 1 makes that 2, as Math.Round takes halves to the even number. Steps count from
        // zero, not from Min.
        var chosen = Min + (point.X - KnobRadius) / Travel * (Max - Min);
        Value = Step > 0 ? (float)(Math.Round((decimal)(chosen / Step)) * (decimal)Step) : chosen;
    }

    protected internal override void OnDrag(SKPoint point, SKPoint movement) => OnPress(point);

    protected override void DrawContent(Painter painter)
    {
        var knob = new SKPoint(PositionOf(value), Size.Height / 2);
        var track = SKRect.Create(0, knob.Y - TrackHeight / 2, Size.Width, TrackHeight);
        painter.Fill(track, style.Track, TrackHeight);
        painter.Fill(track with { Right = knob.X }, style.Accent, TrackHeight);
        if (Enabled && IsHovered)
            painter.Canvas.DrawCircle(knob, KnobRadius + 4, painter.Brush(style.Accent.WithAlpha(80)));

        painter.Canvas.DrawCircle(knob, KnobRadius, painter.Brush(IsPressed ? style.Accent : style.Knob));
    }
}
