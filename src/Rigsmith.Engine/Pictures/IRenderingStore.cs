namespace Rigsmith.Engine.Pictures;

/// <summary>
/// Keeps renderings of one sprite from one run to the next, so a costly picture can be shown at start without
/// running its drawing code.
/// </summary>
public interface IRenderingStore
{
    /// <returns>A rendering of exactly this many pixels, owned by the caller; null when none is kept.</returns>
    SKImage? Find(int width, int height);

    /// <summary>Told of each fresh rendering. The image is only lent: copy what is to be kept.</summary>
    void Rendered(SKImage image);
}
