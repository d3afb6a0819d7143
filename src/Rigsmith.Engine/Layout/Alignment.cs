namespace Rigsmith.Engine.Layout;

/// <summary>The arithmetic of <see cref="Align"/>.</summary>
internal static class Alignment
{
    /// <summary>How much of the spare room lies before the aligned thing.</summary>
    public static float Lead(this Align align, float spare) => align switch
    {
        Align.Start => 0,
        Align.End => spare,
        _ => spare / 2,
    };
}
