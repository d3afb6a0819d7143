namespace Rigsmith.Engine.Pictures;

/// <summary>Stretches a frame's edges and middle while its corners keep their size.</summary>
internal static class NinePartFrame
{
    public static Sprite Stretch(Sprite frame, float corner, SKSize size) =>
        new($"{frame.Key} as frame", size.Width, size.Height, canvas =>
        {
            foreach (var across in Bands(frame.Size.Width, size.Width, corner))
            {
                foreach (var down in Bands(frame.Size.Height, size.Height, corner))
                {
                    canvas.Save();
                    canvas.ClipRect(new SKRect(across.From, down.From, across.To, down.To));
                    frame.Draw(canvas, SKRect.Create(across.Origin, down.Origin, across.Length, down.Length));
                    canvas.Restore();
                }
            }
        });

    /// <summary>
    /// Along one axis: each band's extent, and where the whole frame must lie to show its part there.
    /// </summary>
    private static (float From, float To, float Origin, float Length)[] Bands(float source, float target, float corner)
    {
        var stretch = (target - 2 * corner) / (source - 2 * corner);
        return
        [
            (0, corner, 0, source),
            (corner, target - corner, corner - corner * stretch, source * stretch),
            (target - corner, target, target - source, source),
        ];
    }
}
