/*
 * Builds head-and-shoulders portraits from layered vector shapes on a 100 by 100 canvas. A row of
 * People picks the inks, a hair style and a list of extra features, and All turns the rows into
 * sprites whose path comes from the row's position. Draw paints from back to front, so a later
 * layer hides the rough edges of an earlier one: ground, back hair, shirt, neck, face, front hair,
 * features. The pieces share one face centred on x 50, so moving an eye, ear or mouth means moving
 * the features that sit on it.
 */
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;

namespace Rigsmith.Screens.Art.Symbols;

/// <summary>The fifteen customers' faces, put together from a few features each.</summary>
internal static class Portraits
{
    private static readonly Ink Fair = 0xF6D3B8, Warm = 0xE6B189, Tan = 0xC48A5E, Deep = 0x8A583A;
    /// <summary>
    /// Raven is more than a hair ink: Face also paints the eyes with it, so a change here shows on
    /// fair-haired people too.
    /// </summary>
    private static readonly Ink Raven = 0x262229, Chestnut = 0x633C26, Blond = 0xE3BA5E, Ginger = 0xC45A28;

    // Hair as it lies behind the head and over the forehead.
    private static readonly Hair Bald = new(
        "",
        "M29 46 Q27 34 32 30 L34 44 z M71 46 Q73 34 68 30 L66 44 z");

    private static readonly Hair Crop = new(
        "",
        "M29 46 Q24 17 50 17 Q76 17 71 46 L67 32 Q50 27 33 32 z");

    private static readonly Hair Quiff = new(
        "",
        "M29 46 Q23 24 35 20 Q48 8 70 15 Q67 19 69 23 Q76 30 71 46 L66 32 Q48 36 35 30 z");

    private static readonly Hair Spikes = new(
        "",
        "M29 46 L25 26 L31 27 L31 15 L39 20 L45 10 L52 18 L61 11 L63 20 L73 18 L70 27 L76 29 L71 46 L66 33 "
        + "L56 35 L50 30 L42 36 L34 32 z");

    /// <summary>
    /// The back part widens down to y 80, below the top of the shirt at y 75. The shirt is painted
    /// later, so the hair falls behind the shoulders.
    /// </summary>
    private static readonly Hair Long = new(
        "M25 44 Q24 15 50 15 Q76 15 75 44 Q76 62 81 80 H19 Q24 62 25 44 z",
        "M28 50 Q26 18 50 18 Q74 18 72 50 Q66 38 56 28 Q46 40 28 50 z");

    private static readonly Hair Bob = new(
        "M24 44 Q23 15 50 15 Q77 15 76 44 Q80 68 66 68 H34 Q20 68 24 44 z",
        "M28 46 Q26 18 50 18 Q74 18 72 46 L68 37 Q50 34 32 37 z");

    /// <summary>
    /// The back part is only the knot, an ellipse around (50, 14); the front part starts at y 18
    /// and covers its lower edge.
    /// </summary>
    private static readonly Hair Bun = new(
        "M40 14 a10 9 0 1 0 20 0 a10 9 0 1 0 -20 0",
        "M29 48 Q24 18 50 18 Q76 18 71 48 Q66 34 50 28 Q34 34 29 48 z");

    /// <summary>
    /// The arcs are relative steps that run round the head and must stay mirrored about x 50: (26,
    /// 54), (21, 38), (28, 21), (43, 12), (57, 12), (72, 21), (79, 38), (74, 54).
    /// </summary>
    private static readonly Hair Curls = new(
        "M26 54 a9 9 0 0 1 -5 -16 a10 10 0 0 1 7 -17 a11 11 0 0 1 15 -9 a11 11 0 0 1 14 0 a11 11 0 0 1 15 9 "
        + "a10 10 0 0 1 7 17 a9 9 0 0 1 -5 16 z",
        "M29 42 Q28 19 50 19 Q72 19 71 42 Q64 29 50 30 Q36 29 29 42 z");

    /// <summary>
    /// Static fields are set in the order they are written, so the inks and hair styles must stay
    /// above this table or its rows would pick up unset values. Position is identity: the first row
    /// becomes "people/1", so add new people at the end to keep existing paths on the same face.
    /// </summary>
    private static readonly Person[] People =
    [
        new(0x3F7FBF, Fair, Quiff, Chestnut, 0x22304A, [Tie]),
        new(0xD9825B, Warm, Long, Raven, 0xF3E3C3, [Earrings]),
        new(0x4AA58A, Deep, Crop, Raven, Inks.Yellow, [Beard]),
        new(0x8B6CC9, Fair, Bob, Ginger, 0x2E7D6B, [Glasses]),
        new(0xC9A344, Warm, Bald, Inks.Silver, 0x6B4232, [Moustache, Glasses]),
        new(0x50A7C9, Deep, Curls, Raven, Inks.Orange, [Earrings]),
        new(0xC4566A, Fair, Spikes, Blond, Inks.Black, [Headphones]),
        new(0x6C9F4E, Tan, Bun, Chestnut, Inks.Paper, []),
        new(0x5C6FC4, Tan, Crop, Raven, Inks.Green, [Cap]),
        new(0x3E9C9C, Fair, Long, Blond, 0xB23A5A, []),
        new(0x7A8CA3, Fair, Crop, Ginger, 0x9C2F2F, [Beard, Glasses]),
        new(0x3A4C86, Warm, Bob, Inks.Pink, Inks.Violet, [Headphones]),
        new(0xD08A3C, Tan, Curls, Chestnut, Inks.Navy, [Moustache]),
        new(0xB865A0, Fair, Bun, Inks.Silver, 0x4A3F78, [Glasses, Earrings]),
        new(0x89B3A0, Deep, Bald, Raven, Inks.Graphite, [Beard, Tie]),
    ];

    /// <summary>Every portrait under its path, from "people/1" on.</summary>
    public static IEnumerable<Sprite> All =>
        People.Select((person, index) => Picture.Of($"people/{index + 1}", 100, 100, pen => Draw(pen, person)));

    private static void Draw(Pen pen, Person person)
    {
        // Stays in force until the method returns, so the features called at the end are drawn
        // under it as well.
        using var _ = pen.Inside(0, 0, 100, 100, 50);
        pen.Box(0, 0, 100, 100, person.Ground.Lit);
        // Short styles have an empty back part and skip this step; a front part is filled for
        // everyone, even the bald, who keep two patches at the temples.
        if (person.Hair.Back.Length > 0)
            pen.Fill(person.Hair.Back, person.HairInk.Darker(0.15f));

        // Runs to y 102, past the canvas, so that no ground shows below the shirt.
        pen.Fill("M12 102 Q13 78 40 75 H60 Q87 78 88 102 z", person.Shirt.Lit);
        // Starts at y 60, well above the chin at y 71, so the face hides its top; its rounded
        // lower end cuts the neckline into the shirt.
        pen.Fill("M41 60 V76 Q50 86 59 76 V60 z", person.Skin.Darker(0.14f));
        Face(pen, person);
        pen.Fill(person.Hair.Front, person.HairInk.Lit);
        // Features run in list order, after the hair, so glasses listed after a beard lie over it.
        foreach (var feature in person.Features)
            feature(pen, person);
    }

    private static void Face(Pen pen, Person person)
    {
        // The ears are thick strokes from x 26 to 33 and 67 to 74. The face is filled next and
        // hides their inner halves.
        pen.Stroke("M29.5 47 V51 M70.5 47 V51", person.Skin.Darker(0.08f), 7);
        pen.Fill("M30 42 Q30 21 50 21 Q70 21 70 42 Q70 70 50 71 Q30 70 30 42 z", person.Skin);
        pen.Stroke("M41.5 46.5 v1.2 M58.5 46.5 v1.2", Raven, 4);
        pen.Stroke("M37.5 41.5 Q41.5 39.3 45 41 M55 41 Q58.5 39.3 62.5 41.5", person.HairInk.Darker(0.3f), 1.7f);
        pen.Stroke("M47.5 55 Q50 57 52.5 55", person.Skin.Darker(0.25f), 1.6f);
        Smile(pen);
    }

    private static void Smile(Pen pen) =>
        pen.Fill("M43 60.5 Q50 62 57 60.5 Q55 65.5 50 65.5 Q45 65.5 43 60.5 z", Inks.White);

    private static void Beard(Pen pen, Person person)
    {
        // The beard covers the mouth that Face has already drawn, so the smile has to be painted
        // again on top.
        pen.Fill("M30 48 Q34 58 41 58 Q50 55.5 59 58 Q66 58 70 48 Q71 76 50 76 Q29 76 30 48 z", person.HairInk);
        Smile(pen);
    }

    private static void Moustache(Pen pen, Person person) =>
        pen.Fill("M39 62 Q42 55 50 57.5 Q58 55 61 62 Q50 60.5 39 62 z", person.HairInk.Darker(0.15f));

    private static void Glasses(Pen pen, Person person)
    {
        // The lenses are centred on x 41 and 59, around the eyes at 41.5 and 58.5, and the bridge
        // below spans the gap from 47.5 to 52.5.
        pen.Frame(34.5f, 42.5f, 13, 10, Inks.Black, 1.8f, 4);
        pen.Frame(52.5f, 42.5f, 13, 10, Inks.Black, 1.8f, 4);
        pen.Stroke("M47.5 46 H52.5 M30 45 H34 M66 45 H70", Inks.Black, 1.8f);
    }

    private static void Earrings(Pen pen, Person person)
    {
        pen.Ring(29, 57, 3, Inks.Gold, 1.6f);
        pen.Ring(71, 57, 3, Inks.Gold, 1.6f);
    }

    private static void Headphones(Pen pen, Person person)
    {
        pen.Stroke("M26 46 Q24 16 50 16 Q76 16 74 46", Inks.Black, 4);
        // Ten units wide, so each cushion covers most of the ear beneath it.
        pen.Stroke("M26 44 V53 M74 44 V53", Inks.Black, 10);
        pen.Stroke("M24.5 45 V52 M75.5 45 V52", Inks.Sky, 2);
        pen.Stroke("M27 56 Q30 65 39 65", Inks.Black, 2);
    }

    private static void Cap(Pen pen, Person person)
    {
        // Reaches up to y 13, above the cropped hair at y 17, so the crown hides the hair's top.
        pen.Fill("M28 35 Q27 13 50 13 Q73 13 72 35 z", Inks.Red.Lit);
        pen.Fill("M27 36 Q52 26 83 36 Q80 40 70 38 Q50 33 27 38 z", Inks.Red.Darker(0.3f));
    }

    private static void Tie(Pen pen, Person person)
    {
        pen.Fill("M39 74 L50 81 L61 74 L56 100 H44 z", Inks.Paper);
        pen.Fill("M47 81 H53 L52 86 L54.5 100 H45.5 L48 86 z", Inks.Red);
    }

    private sealed record Hair(string Back, string Front);

    /// <summary>
    /// Features hold methods of one shape, which is why some of them take a person they do not
    /// read.
    /// </summary>
    private sealed record Person(Ink Ground, Ink Skin, Hair Hair, Ink HairInk, Ink Shirt, Action<Pen, Person>[] Features);
}
