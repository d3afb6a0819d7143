namespace Rigsmith.Screens.Theme;

/// <summary>The look of toggles, sliders, bars, fields, scroll bars and charts.</summary>
public static class ControlStyles
{
    private static readonly ControlStyle Shared = new()
    {
        Text = TextStyle.Body,
        Hint = TextStyle.Quiet,
        Well = Surface.Well,
        Track = Palette.Line,
        Accent = Palette.Accent,
        Knob = Palette.Text,
        Height = Sizes.Control,
    };

    extension(ControlStyle)
    {
        public static ControlStyle Standard => Shared;
    }
}
