namespace Rigsmith.Engine.Widgets;

/// <summary>How a picture meets a box of another shape.</summary>
public enum ImageFit
{
    /// <summary>Whole, with room left on two sides.</summary>
    Contain,

    /// <summary>Filling the box, with two sides cut off.</summary>
    Cover,

    /// <summary>Filling the box, out of proportion.</summary>
    Stretch,
}
