/*
 * Draws one card from left to right in its own length and height, with colours and variants taken
 * from the livery. Draw is the way in: the cooler's name picks one branch, and the styles that
 * leave circuit board in sight get their chips and capacitors first. Later shapes cover earlier
 * ones, so the order of calls is the order of layers. Trims are paths on a square of 100 that
 * pen.Over stretches to a panel; fans are drawn outside that stretch, in card units, so that they
 * stay round.
 */
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Motifs;

namespace Rigsmith.Screens.Art.Parts;

/// <summary>Draws the face of a graphics card, from the bare heatsinks of 2000 to three-fan shrouds.</summary>
internal sealed class VideoCoolerArt(Livery livery, string model, float length, float height)
{
    /// <summary>
    /// Blades turn white only when body and base are both pale; one dark part is enough for
    /// graphite.
    /// </summary>
    private Ink Blades => livery.Body.IsPale && livery.Base.IsPale ? Inks.Paper : Inks.Graphite.Lighter(0.08f);

    /// <summary>
    /// A cooler name without a case of its own ends in OpenFans, so a new or misspelt name still
    /// gives a picture.
    /// </summary>
    public void Draw(Pen pen, string cooler, int year)
    {
        if (cooler is "Bare" or "Twin" or "Passive" or "Slim")
            Components(pen);

        switch (cooler)
        {
            case "Passive":
                // The heatsink doubles its share of the card from 2004 on: at a length of 200 it
                // is 64 wide in 2003 and 128 in 2004.
                Electronics.Heatsink(pen, 34, 20, length * (year < 2004 ? 0.32f : 0.64f), height - 30, livery.Body, 5);
                break;
            case "Bare":
                SmallFan(pen, length * 0.27f, length * 0.3f);
                break;
            case "Twin":
                // SmallFan adds 10 to the size asked for, so at a length of 200, with height
                // enough, the two span 40 to 96 and 100 to 156.
                SmallFan(pen, length * 0.2f, 46);
                SmallFan(pen, length * 0.5f, 46);
                break;
            case "Slim":
                // Inset so that board shows around the shroud: 20 is left free at the left end and
                // 22 at the right.
                Blower(pen, 20, 2, length - 42, height - 4);
                break;
            case "Blower":
                Blower(pen, 0, 0, length, height);
                break;
            case "FlowThrough":
                FlowThrough(pen);
                break;
            default:
                OpenFans(pen, year);
                break;
        }
    }

    private void Components(Pen pen)
    {
        // Chips run down the right side, 19 apart: a height of 90 gives rows at 20, 39 and 58,
        // since 77 is past the limit of 76.
        for (var y = 20f; y < height - 14; y += 19)
            Electronics.Chip(pen, length - 44, y, 22, 13);

        // The cast applies to height - 34 before the division, which is therefore a whole-number
        // one: a height of 90 gives 56 / 13 = 4 capacitors.
        Electronics.Capacitors(pen, length - 12, 38, (int)(height - 34) / 13, 0, 12, Inks.Navy);
        Electronics.Capacitors(pen, 24, height - 10, 2, 0, -11, Inks.Black);
        pen.Box(0, 10, 13, 26, Inks.Steel, 1);
        pen.Text(model, length * 0.45f, 9, 13, livery.Base.Print, length * 0.62f);
    }

    private void SmallFan(Pen pen, float x, float size)
    {
        // Height caps the size so that 20 stays free above and 4 below; the next line centres the
        // fan in that band. For 46 at a height of 90 the size is 56 and y is 25.
        size = Math.Min(size + 10, height - 24);
        var y = 20 + (height - 24 - size) / 2;
        // One variant in three sits on a round base with rays, the others on a square heatsink.
        // The fan's radius of 0.36 of the size leaves the rim of either base in sight.
        if (livery.Variant(3) == 0)
        {
            pen.Disc(x + size / 2, y + size / 2, size / 2, livery.Body.Darker(0.5f));
            Textures.Rays(pen, x + size / 2, y + size / 2, size * 0.3f, size / 2, 36, livery.Body.Lighter(0.2f));
        }
        else
        {
            Electronics.Heatsink(pen, x, y, size, size, livery.Body);
        }

        new Fan(Inks.Gunmetal, null, 7, livery.Accent).Draw(pen, x + size / 2, y + size / 2, size * 0.36f);
    }

    private void Blower(Pen pen, float x, float y, float width, float tall)
    {
        var radius = Math.Min(tall * 0.35f, width * 0.19f);
        // Laid out from the right end: the fan keeps 12 from the edge, and the panel takes what is
        // left up to 8 before the fan. For x 0, width 260 and tall 100 the radius is 35, fanX 213
        // and the panel 170. The panel is a width, hence the x taken off.
        var fanX = x + width - radius - 12;
        var panel = fanX - radius - 8 - x;
        pen.Slab(x, y, width, tall, livery.Body, 7);
        using (pen.Over(x, y, panel, tall))
            pen.Fill(Scatter.Pick(livery.Seed, 5, Trims.Blower), livery.Accent.Lit);

        pen.Text(model, x + panel / 2 + 4, y + tall * 0.47f, tall * 0.24f, livery.Body.Print, panel - 14);
        // The discs shrink from one to the next, so each leaves a ring of the one below; drawn in
        // another order, the larger would hide the smaller.
        pen.Disc(fanX, y + tall / 2, radius + 3.5f, livery.Accent.Lit);
        pen.Disc(fanX, y + tall / 2, radius, Inks.Hole);
        Textures.Rays(pen, fanX, y + tall / 2, radius * 0.6f, radius * 0.93f, 34, Inks.Steel);
        pen.Disc(fanX, y + tall / 2, radius * 0.58f, Inks.Graphite.Lit);
        pen.Disc(fanX, y + tall / 2, radius * 0.3f, livery.Accent);
        Electronics.Screws(pen, x, y, width, tall, 6, 1.8f);
    }

    private void FlowThrough(Pen pen)
    {
        pen.Slab(0, 0, length, height, Inks.Black, 9);
        Textures.Upright(pen, 6, 4, length - 12, height - 8, 3.5f, Inks.Gunmetal);
        using (pen.Over(0, 0, length, height))
            pen.Fill("M35 2 H39 L50 43 L61 2 H65 L52.5 50 L65 98 H61 L50 57 L39 98 H35 L47.5 50 z", livery.Accent.Lit);

        pen.Frame(2.5f, 2.5f, length - 5, height - 5, livery.Accent.Lit, 5, 9);
        // The smaller limit wins, which keeps the fans inside a low card and apart on a short one.
        // At 300 by 120 the radius is 50.4, with centres 60.4 from either end.
        var radius = Math.Min(height * 0.42f, length * 0.17f);
        var fan = new Fan(Inks.Gunmetal, null, 7, Inks.Graphite);
        fan.Draw(pen, radius + 10, height / 2, radius);
        fan.Draw(pen, length - radius - 10, height / 2, radius);
    }

    private void OpenFans(Pen pen, int year)
    {
        // Two fans become three at 285 before 2018 and at 265 from then on, so a card of 270 has
        // two in 2017 and three in 2018.
        var count = length < 195 ? 1 : length < (year < 2018 ? 285 : 265) ? 2 : 3;
        // Takes 7 off each end and shares out the rest: 270 with three fans gives a pitch of 85.3
        // and centres near 50, 135 and 220. The radius stays below half the pitch, which leaves
        // room for the rims.
        var pitch = (length - 14) / count;
        var radius = Math.Min(height * 0.44f, pitch * 0.47f);
        using (pen.Over(0, 0, length, height))
        {
            pen.Slab(Scatter.Pick(livery.Seed, 6, Trims.Shrouds), livery.Body);
            pen.Fill(Scatter.Pick(livery.Seed, 5, Trims.Open), livery.Accent.Lit);
        }

        var fan = new Fan(Blades, null, year < 2016 ? 9 : 11, livery.Accent);
        for (var i = 0; i < count; i++)
        {
            var x = 7 + pitch * (i + 0.5f);
            pen.Disc(x, height / 2, radius + 2.5f, livery.Variant(3) > 0 ? livery.Accent.Lit : Inks.Steel);
            fan.Draw(pen, x, height / 2, radius);
        }
    }

    /// <summary>Outlines on a square of 100 that are stretched over the shroud.</summary>
    private static class Trims
    {
        /// <summary>
        /// Each outline fills the left end from top to bottom and shapes only the right end or the
        /// lower edge.
        /// </summary>
        public static readonly string[] Shrouds =
        [
            "M0 0 H96 L100 12 V88 L96 100 H0 z",
            "M0 0 H98 Q100 0 100 7 V93 Q100 100 98 100 H0 z",
            "M0 0 H100 V76 L93 100 H60 L58 95 H42 L40 100 H0 z",
        ];

        public static readonly string[] Open =
        [
            "M2 2 H30 L22 22 H2 z M70 98 H92 L97 78 H78 z",
            "M1 42 H99 V58 H1 z",
            "M24 1 H44 L38 28 H30 z M56 94 H76 L70 70 H62 z M56 1 H76 L70 28 H62 z M24 94 H44 L38 70 H30 z",
            "M1 2 H95 L96 9 H1 z M1 87 H95 L94 94 H1 z",
            "M40 1 H52 L34 94 H22 z M72 1 H80 L62 94 H54 z",
        ];

        /// <summary>
        /// Some of these run to 108, which carries the stripe 8 percent past the panel towards the
        /// fan; the fan's discs are drawn later and cover what reaches under them.
        /// </summary>
        public static readonly string[] Blower =
        [
            "M2 72 H108 V80 H2 z M2 14 H108 V18 H2 z",
            "M2 96 V74 Q55 82 108 60 V96 z",
            "M6 4 H70 L60 22 H6 z M40 96 H104 V76 H52 z",
            "M2 70 H60 L70 82 H108 V90 H66 L56 78 H2 z M2 20 H50 L58 10 H108 V15 H60 L52 25 H2 z",
        ];
    }
}
