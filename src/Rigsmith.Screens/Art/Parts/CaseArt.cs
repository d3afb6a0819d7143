/*
 * Paints a computer case as a flat left side or as a front view at an angle. SolidOf turns the
 * record into a box, and both views take their measures from it, draw the feet and then share Side
 * for the left panel; Front adds Fascia. Framed supplies the margin and the room for the feet.
 * Vertical places in Fascia run down from one y, so a part added there pushes everything below it
 * and shortens the intake.
 */
using Rigsmith.Core.Model;
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Motifs;

namespace Rigsmith.Screens.Art.Parts;

/// <summary>Draws a case from the left, or from the front at an angle, with its size, window, bays and lighting.</summary>
internal sealed class CaseArt(Case tower)
{
    private const float Feet = 12;
    /// <summary>
    /// SolidOf and Fascia both count with this, so the case grows by as much as its bays take up.
    /// </summary>
    private const float BayHeight = 43;

    private static readonly Ink[] Glows = [Inks.Violet, Inks.Blue, Inks.Teal, Inks.Pink];

    private readonly Livery livery = Livery.Of("Case", tower.Name, tower.ReleaseYear, tower.Picture);
    private readonly Solid box = SolidOf(tower);
    /// <summary>
    /// Null means that there is no light to show; the parts that use it then fall back on another
    /// colour.
    /// </summary>
    private readonly Ink? light = Livery.Light(tower.Light);

    /// <summary>
    /// At least one, because Interior divides by it and Intake always has a fan to draw.
    /// </summary>
    private int FrontFans => Math.Max(1, tower.FrontalFAN.Length);

    public static Sprite Left(Case tower)
    {
        var box = SolidOf(tower);
        return Framed($"case/left/{tower.Name}", box.Depth, box.Height, pen =>
        {
            var art = new CaseArt(tower);
            art.Stand(pen, box.Depth);
            // Covers the top 4 of the feet, which Stand has drawn up into the body.
            pen.Slab(0, 0, box.Depth, box.Height, art.livery.Body, 10);
            art.Side(pen);
        });
    }

    public static Sprite Front(Case tower)
    {
        var box = SolidOf(tower);
        return Framed($"case/front/{tower.Name}", box.Width + box.Left, box.Height + box.Above, pen =>
        {
            using var _ = pen.At(box.Left, box.Above);
            var art = new CaseArt(tower);
            art.Stand(pen, box.Width);
            box.Draw(pen, art.livery.Body);
            // Side works in depth and height, so the same code serves on the slanted face. The
            // block has to close before Fascia, which measures from the front face.
            using (box.OnSide(pen))
                art.Side(pen);

            art.Fascia(pen);
        });
    }

    /// <summary>Leaves some room around a small case, so that it looks small beside a large one.</summary>
    private static Sprite Framed(string key, float width, float height, Action<Pen> draw)
    {
        // Half the margin goes to each side, but a whole one above and below. A case 230 high gets
        // 8 + 310 * 0.17 = 60.7, and one of 540 or more gets 8.
        var margin = 8 + Math.Max(0, 540 - height) * 0.17f;
        return Picture.Of(key, width + margin, height + Feet + margin * 2, pen =>
        {
            using var _ = pen.At(margin / 2, margin);
            draw(pen);
        });
    }

    private static Solid SolidOf(Case tower)
    {
        var (width, height, depth) = tower.Factor switch
        {
            "ITX" => tower.CPUCoolerSize < 100 ? (190, 230, 320) : (225, 290, 340),
            "mATX" => (205, 385, 400),
            "ATX" => (205, 450, 450),
            _ => (235, 530, 520),
        };
        // The 130 pays for what Fascia puts around the bays. Eight bays make an ATX case 8 * 43 +
        // 130 = 474 high instead of 450, while seven still fit in 450.
        return new Solid(width, Math.Max(height, tower.DriveCount * BayHeight + 130), depth, new SKPoint(-0.5f, -0.1f));
    }

    private void Stand(Pen pen, float width)
    {
        pen.Box(16, box.Height - 4, 44, Feet + 4, Inks.Gunmetal, 4);
        pen.Box(width - 60, box.Height - 4, 44, Feet + 4, Inks.Gunmetal, 4);
    }

    private void Side(Pen pen)
    {
        var panel = SKRect.Create(12, 14, box.Depth - 48, box.Height - 28);
        pen.Frame(panel.Left, panel.Top, panel.Width, panel.Height, livery.Body.Print.Faded(0.2f), pen.Pixel, 4);
        // This strip lies at the front end of the side, which is the right end in both views.
        if (tower.ReleaseYear >= 2005)
            pen.Box(box.Depth - 20, 24, 8, box.Height - 48, light ?? livery.Accent, 4);

        // Taken before the branches below shrink the panel in place, so the sticker stays in the
        // corner of the full panel.
        var sticker = SKRect.Create(panel.Left + 16, panel.Bottom - 58, 104, 42);
        if (tower.Window)
        {
            // Windows were cut into the panel before whole panels were made of glass.
            var inset = tower.ReleaseYear < 2016 ? 34 : 6;
            panel.Inflate(-inset, -inset);
            Interior(pen, panel, inset);
        }
        else if (tower.SideFAN.Length > 0 || tower.Factor == "ITX")
        {
            // Takes 26 percent off each edge, which leaves a vent of 48 percent in the middle.
            panel.Inflate(-panel.Width * 0.26f, -panel.Height * 0.26f);
            Textures.Vent(pen, panel.Left, panel.Top, panel.Width, panel.Height, 12, livery.Body);
        }
        else
        {
            Textures.Sheen(pen, panel.Left, panel.Top, panel.Width, panel.Height, 0.05f);
            pen.Box(28, box.Height * 0.42f, 16, 70, livery.Body.Darker(0.35f), 6);
            Textures.Upright(pen, 70, box.Height - 80, box.Depth * 0.5f, 36, 16, livery.Body.Darker(0.5f), 0.35f);
        }

        if (!tower.OriginalPSU.IsEmpty)
            SupplySticker(pen, sticker);
    }

    /// <summary>A case sold with a power supply says so on its side, which sets it apart from the bare one.</summary>
    private void SupplySticker(Pen pen, SKRect sticker)
    {
        pen.Slab(sticker.Left, sticker.Top, sticker.Width, sticker.Height, Inks.Paper, 4);
        pen.Box(sticker.Left, sticker.Top, 12, sticker.Height, Inks.Yellow, 2);
        var text = $"{tower.OriginalPSU.Watt} W";
        pen.Text(text, sticker.MidX + 6, sticker.MidY, 24, Inks.Paper.Print, sticker.Width - 20);
    }

    private void Interior(Pen pen, SKRect glass, float radius)
    {
        var inside = livery.Body.IsPale && tower.ReleaseYear >= 2016 ? Inks.Steel : Inks.Hole.Lighter(0.05f);
        // The pick depends on the seed, so a case keeps the same tint each time it is drawn.
        var glow = light == Ink.Rainbow ? Scatter.Pick(livery.Seed, 5, Glows) : light;
        pen.Slab(glass.Left, glass.Top, glass.Width, glass.Height, glow?.Darker(0.68f) ?? inside, radius);
        // Places inside this block are hundredths of the glass, so the parts stretch with it.
        using (pen.Over(glass.Left, glass.Top, glass.Width, glass.Height))
        {
            pen.Box(12, 9, 54, 64, tower.ReleaseYear < 2012 ? Inks.GreenBoard : Inks.Graphite, 1);
            pen.Box(3, 14, 6, 26, light ?? Inks.Gunmetal, 1);
            Textures.Upright(pen, 53, 14, 10, 28, 5, light ?? Inks.Steel);
            pen.Slab(6, 51, 66, 10, Inks.Gunmetal, 1.5f);
            pen.Box(26, 54.5f, 38, 2.5f, light ?? livery.Accent);
            pen.Slab(4, 79, tower.ReleaseYear < 2016 ? 40 : 92, 17, Inks.Black, 1.5f);
            // Drive bays and front fans share the right end of the glass, and bays win when there
            // are any.
            if (tower.DriveCount > 0)
                Textures.Level(pen, 77, 8, 19, 66, 9, Inks.Steel, 0.6f);
            else
                Textures.Level(pen, 89, 6, 7, 69, 68f / FrontFans, light ?? Inks.Gunmetal, 0.88f);
        }

        var size = Math.Min(glass.Width, glass.Height) * 0.3f;
        var (x, y) = (glass.Left + glass.Width * 0.19f, glass.Top + glass.Height * 0.13f);
        // Drawn outside the stretched block, because there the fan would turn oval in glass that
        // isn't square.
        new Fan(Inks.Steel, light).DrawFramed(pen, x, y, size, Inks.Black);
        Textures.Sheen(pen, glass.Left + radius / 2, glass.Top, glass.Width - radius / 2, glass.Height);
    }

    private void Fascia(Pen pen)
    {
        var y = 22f;
        for (var bay = 0; bay < tower.DriveCount; bay++, y += BayHeight)
        {
            pen.Box(24, y, box.Width - 48, BayHeight - 3, livery.Body.Darker(0.45f), 2);
            pen.Box(27, y + 3, box.Width - 54, BayHeight - 10, livery.Body.Lighter(0.12f), 2);
        }

        if (tower.ReleaseYear < 2007)
        {
            pen.Box(box.Width / 2 - 45, y + 14, 90, 7, Inks.Hole);
            y += 36;
        }

        pen.Disc(box.Width / 2, y + 14, tower.ReleaseYear < 2007 ? 15 : 9, light ?? livery.Accent.Lit);
        pen.Box(box.Width / 2 + 28, y + 10, 16, 7, Inks.Lime, 2);
        // Takes what is left and ends 18 above the bottom. A 450 high case with two bays from 2007
        // or later has y = 108, so the intake is 450 - 108 - 58 = 284 high.
        Intake(pen, SKRect.Create(22, y + 40, box.Width - 44, box.Height - y - 58));
    }

    private void Intake(Pen pen, SKRect area)
    {
        if (livery.Style == "Closed")
        {
            pen.Box(area.Right - 14, area.Top, 8, area.Height, light ?? livery.Accent, 4);
            Textures.Sheen(pen, area.Left, area.Top, area.Width, area.Height, 0.06f);
            return;
        }

        if (livery.Style == "Louvres")
        {
            // The rectangle is a copy, so shrinking it here doesn't reach the caller.
            area.Inflate(-10, -area.Height * 0.12f);
            Textures.Level(pen, area.Left, area.Top, area.Width, area.Height, 18, livery.Body.Darker(0.5f), 0.35f);
            return;
        }

        pen.Box(area.Left, area.Top, area.Width, area.Height, Inks.Hole, 8);
        // Each fan needs 105 of height, so a tall list is cut to what fits: 284 gives 2 and 370
        // gives 3, and even a low intake keeps one.
        var fans = Math.Min(FrontFans, Math.Max(1, (int)area.Height / 105));
        // The tighter of width and share of height decides, and 0.46 instead of half leaves a gap
        // between fans.
        var radius = Math.Min(area.Width, area.Height / fans) * 0.46f;
        for (var fan = 0; fan < fans; fan++)
            new Fan(Inks.Gunmetal, light, 7).Draw(pen, area.MidX, area.Top + area.Height * (fan + 0.5f) / fans, radius);

        // The mesh lies over the fans, and is left out when the pen says that its holes wouldn't
        // show.
        if (pen.Shows(4))
            Textures.Grid(pen, area.Left, area.Top, area.Width, area.Height, 7, livery.Body.Faded(0.45f), 0.25f);

        pen.Frame(area.Left, area.Top, area.Width, area.Height, livery.Accent, 5, 8);
    }
}
