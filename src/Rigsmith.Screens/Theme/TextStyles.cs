namespace Rigsmith.Screens.Theme;

/// <summary>The type scale.</summary>
public static class TextStyles
{
    extension(TextStyle)
    {
        /// <summary>The game's name, and little else.</summary>
        public static TextStyle Display => new(60, Palette.Text, Bold: true);

        /// <summary>The result of a benchmark.</summary>
        public static TextStyle Score => new(32, Palette.Text, Bold: true);

        public static TextStyle Title => new(22, Palette.Text, Bold: true);

        public static TextStyle Heading => new(17, Palette.Text, Bold: true);

        public static TextStyle Strong => new(15, Palette.Text, Bold: true);

        public static TextStyle Body => new(14, Palette.Text);

        /// <summary>A value in a table.</summary>
        public static TextStyle Figure => new(14, Palette.Text, Bold: true);

        /// <summary>The heading over a group of rows.</summary>
        public static TextStyle Section => new(13, Palette.Accent, Bold: true);

        public static TextStyle Quiet => new(14, Palette.Quiet);

        public static TextStyle Small => new(12, Palette.Text);

        /// <summary>Small and quiet: the line above or below a name.</summary>
        public static TextStyle Note => new(12, Palette.Quiet);
    }
}
