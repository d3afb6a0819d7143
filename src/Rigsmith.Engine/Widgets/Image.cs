using Rigsmith.Engine.Pictures;

namespace Rigsmith.Engine.Widgets;

/// <summary>Shows a sprite, or nothing. It has no size of its own: give it one, or let it stretch.</summary>
public class Image : Node
{
    public Image(Sprite? sprite = null) => Sprite = sprite;

    public Image(Sprite? sprite, float size) : this(sprite, size, size)
    {
    }

    public Image(Sprite? sprite, float width, float height) : this(sprite) => (Width, Height) = (width, height);

    public Sprite? Sprite { get; set => SetLook(ref field, value); }

    /// <summary>Multiplies the picture's colours, so a white glyph takes this colour.</summary>
    public SKColor? Tint { get; set => SetLook(ref field, value); }

    public ImageFit Fit { get; init; }

    /// <summary>
    /// Above 0 the sprite is a nine-part frame: corners of this size stay as they are, the rest stretches.
    /// </summary>
    public float FrameCorner { get; init; }

    protected override void DrawContent(Painter painter)
    {
        if (Sprite is not { } sprite)
            return;

        var area = Padding.Inside(Size);
        if (FrameCorner > 0)
            painter.Draw(NinePartFrame.Stretch(sprite, FrameCorner, area.Size), area, Tint);
        else if (Fit == ImageFit.Cover)
            painter.Draw(Crop(sprite, area.Size), area, Tint);
        else
            painter.Draw(sprite, Fitted(sprite, area), Tint);
    }

    /// <summary>
    /// Nine-part frames and cropped pictures are made anew at each size, so only a plain picture is asked ahead.
    /// </summary>
    internal override void WantPictures(Painter painter)
    {
        if (Sprite is { } sprite && FrameCorner <= 0 && Fit != ImageFit.Cover)
            painter.Want(sprite, Fitted(sprite, Padding.Inside(Size)));
    }

    private SKRect Fitted(Sprite sprite, SKRect area) => Fit == ImageFit.Stretch ? area : Place(sprite, area, Math.Min);

    private static Sprite Crop(Sprite sprite, SKSize size) => new(
        $"{sprite.Key} cropped",
        size.Width,
        size.Height,
        canvas => sprite.Draw(canvas, Place(sprite, SKRect.Create(size), Math.Max)));

    private static SKRect Place(Sprite sprite, SKRect area, Func<float, float, float> chooseScale)
    {
        var scale = chooseScale(area.Width / sprite.Size.Width, area.Height / sprite.Size.Height);
        var (width, height) = (sprite.Size.Width * scale, sprite.Size.Height * scale);
        return SKRect.Create(area.MidX - width / 2, area.MidY - height / 2, width, height);
    }
}
