namespace Rigsmith.Screens.Theme;

/// <summary>A hairline across a column.</summary>
public sealed class Divider : Node
{
    public Divider() => (Height, Background) = (1, new Surface(Palette.Line));
}
