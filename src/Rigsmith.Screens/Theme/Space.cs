namespace Rigsmith.Screens.Theme;

/// <summary>Gaps and paddings, in steps of four.</summary>
public static class Space
{
    public const float Tiny = 4;
    public const float Small = 8;
    public const float Medium = 12;
    public const float Large = 16;
    public const float Huge = 24;
}
