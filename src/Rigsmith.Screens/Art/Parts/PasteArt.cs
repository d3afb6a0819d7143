/*
 * Paints a pack of paste lying at a slant, as a tube or a syringe. The remaining share is worked
 * out before painting, because it goes into the picture's key as well as the syringe's plunger and
 * filling.
 */
using Rigsmith.Core.Model;
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Motifs;

namespace Rigsmith.Screens.Art.Parts;

/// <summary>Draws thermal paste: a syringe as thick and as full as the real one, or a tube for the large packs.</summary>
internal static class PasteArt
{
    public static Sprite Of(TG paste)
    {
        var left = Math.Clamp(paste.UseRemaining / paste.Weight, 0, 1);
        return Picture.Of($"paste/{paste.Name}/{paste.Weight.Text()}/{left.Text("F2")}", 150, 84, pen =>
        {
            // Paste passes year 0, which meets any rule's "until" year that is not negative, so
            // the words decide.
            var livery = Livery.Of("TG", paste.Name, 0, paste.Picture);
            // The origin moves to the centre of the 150 by 84 canvas, hence the negative
            // coordinates below.
            using var _ = pen.At(75, 42, 1, -18);
            if (livery.Style == "Tube" || paste.Type == TG.Toothpaste)
                Tube(pen, paste, livery);
            else
                Syringe(pen, paste, livery, left);
        });
    }

    private static void Syringe(Pen pen, TG paste, Livery livery, float left)
    {
        // Half the barrel's thickness grows with the square root of the weight: 4 gives 9.7, and
        // 30 is held at 15.
        var half = Math.Clamp(6.5f + MathF.Sqrt(paste.Weight) * 1.6f, 8, 15);
        // The thumb rest stands at 46 when empty and 68 when full, as the filling grows from 10 to
        // 84 long.
        var thumb = 46 + left * 22;
        pen.Box(38, -half * 0.45f, thumb - 38, half * 0.9f, Inks.Steel);
        pen.Slab(thumb, -half, 4, half * 2, Inks.Silver, 2);
        pen.Slab(livery.Accent, -72, -2, -56, -4.5f, -56, 4.5f, -72, 2);
        pen.Slab(Inks.Silver, -57, -4, -49, -half, -49, half, -57, 4);
        pen.Slab(-50, -half, 90, half * 2, Inks.Silver, 2);
        pen.Box(-48, -half + 2, 10 + left * 74, half * 2 - 4, Inks.Gunmetal.Lighter(0.2f));
        pen.Slab(-40, -half, 68, half * 2, livery.Body);
        pen.Box(-40, -half, 7, half * 2, livery.Accent);
        pen.Text(Markings.Product(paste.Name), -2.5f, 0.5f, half * 1.2f, livery.Body.Print, 56);
        pen.Box(-48, -half + 1.5f, 86, 2, Inks.White.Faded(0.3f), 1);
        pen.Slab(39, -half - 7, 4.5f, half * 2 + 14, Inks.Silver, 2);
    }

    /// <summary>
    /// The tube has one size and shape, whatever the weight or the amount left.
    /// </summary>
    private static void Tube(Pen pen, TG paste, Livery livery)
    {
        pen.Slab(-68, -9, 15, 18, livery.Accent, 2);
        Textures.Level(pen, -67, -8, 13, 16, 3, Inks.Hole.Faded(0.25f));
        pen.Slab("M-54 -6 L-46 -15 L60 -20 V20 L-46 15 L-54 6 z", livery.Body);
        pen.Fill("M-44 7 Q10 18 58 2 V19 L-44 14.5 z", livery.Accent);
        pen.Slab(58, -20, 7, 40, Inks.Silver, 1);
        pen.Text(Markings.Product(paste.Name), 6, -3, 15, livery.Body.Print, 88);
    }
}
