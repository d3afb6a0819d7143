namespace Rigsmith.Screens.Theme;

/// <summary>The kinds of button. <c>Large</c> and <c>Square</c> reshape any of them.</summary>
public static class ButtonStyles
{
    extension(ButtonStyle)
    {
        public static ButtonStyle Plain => Filled(Palette.Raised);

        public static ButtonStyle Primary => Filled(ColorsLibrary.DefaultBlueButton);

        /// <summary>The step that completes something: start, hand over, buy.</summary>
        public static ButtonStyle Confirm => Filled(ColorsLibrary.GreenProgramsColor);

        public static ButtonStyle Danger => Filled(ColorsLibrary.RedButtonColor);

        /// <summary>No face until the pointer is on it.</summary>
        public static ButtonStyle Ghost => Filled(SKColors.Empty) with { Text = TextStyle.Quiet with { Bold = true } };

        /// <summary>A small pill: a year, a filter, a tab.</summary>
        public static ButtonStyle Chip => Filled(Palette.Raised, Sizes.Round) with
        {
            Text = TextStyle.Body with { Size = 13 },
            Height = Sizes.Chip,
            Padding = new Edges(Space.Medium, 0),
            IconSize = 12,
        };

        /// <summary>An icon alone, small enough for a table's row.</summary>
        public static ButtonStyle Inline =>
            Filled(ColorsLibrary.DefaultBlueButton, Sizes.Round) with
            {
                Height = 20,
                MinWidth = 28,
                Padding = 0,
                IconSize = 12,
            };

        /// <summary>A whole card that can be clicked; give it children.</summary>
        public static ButtonStyle Card => Filled(Palette.Card) with
        {
            SelectedFace = Surface.Chosen,
            Height = null,
            Padding = Space.Small,
        };
    }

    extension(ButtonStyle style)
    {
        public ButtonStyle Large => style with { Height = Sizes.LargeControl, Text = TextStyle.Heading, IconSize = 20 };

        /// <summary>As wide as it is tall, for an icon alone.</summary>
        public ButtonStyle Square => style with { MinWidth = style.Height ?? 0, Padding = 0 };
    }

    private static ButtonStyle Filled(SKColor color, float corner = Sizes.Corner) =>
        new(new Surface(color, corner), TextStyle.Body with { Bold = true })
        {
            SelectedFace = new Surface(ColorsLibrary.DefaultBlueButton, corner),
            Hover = Palette.Hover,
            Pressed = Palette.Pressed,
            Height = Sizes.Control,
            Padding = new Edges(Space.Large, 0),
            IconSize = 16,
        };
}
