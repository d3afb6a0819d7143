namespace Rigsmith.Screens.Theme;

/// <summary>The boxes that screens are made of, from the lowest to the highest.</summary>
public static class Surfaces
{
    extension(Surface)
    {
        /// <summary>Sunk into a panel: a text field, a chart, the ground of a picture.</summary>
        public static Surface Well => new(Palette.Ground, Sizes.Corner);

        public static Surface Panel => new(Palette.Panel, Sizes.Corner);

        public static Surface Card => new(Palette.Card, Sizes.Corner);

        public static Surface Chosen =>
            new(Palette.Chosen, Sizes.Corner) { Border = Palette.Accent, BorderWidth = 1.5f };

        /// <summary>What floats over a screen: a dialog or a notice.</summary>
        public static Surface Floating => new(Palette.Panel, Sizes.Corner + Space.Tiny) { Border = Palette.Line };

        /// <summary>The lit ground of a large picture, on which dark parts can still be seen.</summary>
        public static Surface Showcase => new(Palette.Showcase, Sizes.Corner) { FadeTo = Palette.Card };

        /// <summary>The ground of a table's row: every other one has none.</summary>
        public static Surface? Stripe(int row) => row % 2 == 0 ? new(Palette.Card, Space.Tiny) : null;

        /// <summary>A card that begins in a colour at its left edge.</summary>
        public static Surface Tinged(SKColor color) =>
            new(color.Wash(), Sizes.Corner) { FadeTo = Palette.Card, FadesSideways = true };

        /// <summary>A card in the colour of a state.</summary>
        public static Surface Washed(SKColor state) => new(state.Wash(), Sizes.Corner);
    }
}
