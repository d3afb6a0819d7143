namespace Rigsmith.Engine.Widgets;

/// <summary>Shows how far a value has come in its range.</summary>
public sealed class Bar : Node, IUnfolding
{
    private readonly ControlStyle style;

    public Bar(ControlStyle style, float max = 1)
    {
        this.style = style;
        (Height, Max, Corner) = (8, max, style.Well.Corner);
    }

    public float Min { get; set => SetLook(ref field, value); }

    public float Max { get; set => SetLook(ref field, value); }

    /// <summary>Reads as clamped to the range, whichever of the three was set first.</summary>
    public float Value
    {
        get => float.IsNaN(field) ? Min : Math.Clamp(field, Min, Math.Max(Min, Max));
        set => SetLook(ref field, value);
    }

    /// <summary>Replaces the style's accent.</summary>
    public SKColor? Color { get; set => SetLook(ref field, value); }

    public float Corner { get; init; }

    public float Unfolded { get; set => SetLook(ref field, value); } = 1;

    protected override void DrawContent(Painter painter)
    {
        var share = Unfolded * (Max > Min ? (Value - Min) / (Max - Min) : 1);
        painter.Fill(SKRect.Create(Size), style.Track, Corner);
        if (share > 0)
            painter.Fill(SKRect.Create(Size.Width * share, Size.Height), Color ?? style.Accent, Corner);
    }
}
