/*
 * Draws the box of an operating system from its name and bit width alone, painting the disc first
 * so that the box hides its left part.
 */
using Rigsmith.Core.Model;
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Motifs;
using Rigsmith.Screens.Art.Symbols;

namespace Rigsmith.Screens.Art.Parts;

/// <summary>Draws the retail box of an operating system, with its disc behind it.</summary>
internal static class SystemBoxArt
{
    public static Sprite Of(string name, int? bits) => Picture.Of($"system/{name}/{bits}", 124, 112, pen =>
    {
        var livery = Livery.Of("OS", name, 0, name);
        pen.Disc(88, 62, 34, Inks.Paper);
        pen.Disc(88, 62, 33, Ink.Rainbow.Faded(0.35f));
        pen.Disc(88, 62, 11, Inks.Silver);

        var box = new Solid(76, 100, 20, new SKPoint(-0.5f, -0.3f));
        using var _ = pen.At(13, 9);
        box.Draw(pen, livery.Body);
        pen.Fill("M1 62 Q30 42 75 58 V99 H1 z", livery.Accent.Lit);
        Glyph.Named(livery.Style).Draw(pen, 38, 24, 32, livery.Body.Print, 1.7f);
        // Drops anything from a bracket on, then splits off the first word: "Name 10 Pro (Old)"
        // gives a small "Name" above a large "10 Pro". A single word is printed large, alone and
        // slightly higher.
        var words = name.Split(" (")[0].Split(' ', 2);
        if (words.Length > 1)
            pen.Text(words[0], 38, 63, 11, livery.Accent.Print, 66);

        pen.Text(words[^1], 38, words.Length > 1 ? 80 : 74, 22, livery.Accent.Print, 68);
        // 32 bits are printed as x86, other widths as they are, such as x64.
        if (bits is not null)
            pen.Text($"x{(bits == 32 ? 86 : bits)}", 63, 8, 9, livery.Body.Print);
    });
}
