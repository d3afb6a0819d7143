/*
 * Draws captioned pictures in a grid and saves each grid as a PNG. Write gathers them from the
 * shelves, the symbols, the icons and the tutorial; all but the tutorial pass through WriteBoth,
 * which makes a sheet of everything and a large sample. WriteSheet lays out the cells and DrawCard
 * fills one at the origin it is given.
 */
using System.Reflection;
using Rigsmith.Screens.Art.Parts;
using Rigsmith.Screens.Art.Tutorial;
using Rigsmith.Screens.Theme;

namespace Rigsmith.Tools;

/// <summary>Writes the game's pictures side by side for review: all at the size of a shop row, and a sample large.</summary>
public static class ContactSheets
{
    private const int SheetWidth = 1920;
    private const int Gap = 6;
    private const int CaptionHeight = 14;
    private const int LargeSamples = 24;

    private static readonly SKSizeI RowSize = new(110, 64);
    private static readonly SKSizeI SheetSize = new(300, 260);
    private static readonly SKSizeI TutorialSize = new(624, 347);

    public static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var shelf in Shelf.All)
            WriteBoth(folder, shelf.Name, [.. shelf.Entries.Select(entry => (entry.Name, entry.Sprite))]);

        WriteBoth(folder, "symbols", [.. Sprites.Symbols.Select(pair => (pair.Key.Split('/')[^1], pair.Value))]);
        WriteBoth(folder, "icons", [.. AllIcons()]);
        foreach (var page in TutorialPictures.All.Chunk(4))
        {
            // Named after the first of the four pages, without its final 1: a key ending in "/Disk
            // Array 1" gives "disk-array". The grouping therefore depends on the order of the
            // pages.
            var name = page[0].Key.Split('/')[^1].TrimEnd('1').Trim().Replace(' ', '-').ToLowerInvariant();
            WriteSheet(
                Path.Combine(folder, $"pictures-tutorial-{name}.png"),
                [.. page.Select(sprite => (sprite.Key.Split('/')[^1], sprite))],
                TutorialSize);
        }
    }

    /// <summary>
    /// Read by reflection, so a new icon or constant turns up without a change here. The public
    /// properties of Icons have to be static and hold sprites, or reading them throws.
    /// </summary>
    private static IEnumerable<(string, Sprite)> AllIcons() =>
    [
        .. typeof(Icons).GetProperties().Select(icon => (icon.Name, (Sprite)icon.GetValue(null)!)),
        .. Words(typeof(Coins)).Select(coin => (coin, Icons.Coin(coin))),
        .. Words(typeof(OrderTypes)).Select(type => (type, Icons.OrderType(type))),
        .. Words(typeof(AchievementIds)).Select(id => (id, Icons.Achievement(id))),
        .. Words(typeof(Languages)).Select(language => (language, Icons.Flag(language))),
    ];

    /// <summary>
    /// Constants count as static fields; values that are not strings are left out.
    /// </summary>
    private static IEnumerable<string> Words(Type constants) => constants
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => field.GetValue(null))
        .OfType<string>();

    private static void WriteBoth(string folder, string name, (string Caption, Sprite Sprite)[] pictures)
    {
        var samples = Math.Min(LargeSamples, pictures.Length);
        // Spreads the sample evenly: of 100 pictures it takes numbers 0, 4, 8 and so on to 95.
        // With 24 or fewer it takes them all.
        var spread = Enumerable.Range(0, samples).Select(i => pictures[i * pictures.Length / samples]);
        WriteSheet(Path.Combine(folder, $"pictures-{name}.png"), pictures, RowSize);
        WriteSheet(Path.Combine(folder, $"pictures-{name}-large.png"), [.. spread], SheetSize);
    }

    private static void WriteSheet(string path, (string Caption, Sprite Sprite)[] pictures, SKSizeI size)
    {
        // Two gaps are the card's margins and the third separates it from its neighbour. A shop
        // row picture makes a cell of 128 by 96, so 15 fit across; tutorial pages fit two across.
        var cell = new SKSizeI(size.Width + Gap * 3, size.Height + CaptionHeight + Gap * 3);
        var columns = SheetWidth / cell.Width;
        // Rounded up, so 16 pictures in 15 columns get a second row.
        var rows = (pictures.Length + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(SheetWidth, rows * cell.Height));
        surface.Canvas.Clear(Palette.Ground);
        foreach (var (index, picture) in pictures.Index())
        {
            // Restoring undoes the shift and both clips of DrawCard, which would otherwise carry
            // over to the next picture.
            surface.Canvas.Save();
            surface.Canvas.Translate(index % columns * cell.Width + Gap, index / columns * cell.Height + Gap);
            DrawCard(surface.Canvas, picture.Caption, picture.Sprite, size);
            surface.Canvas.Restore();
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    private static void DrawCard(SKCanvas canvas, string caption, Sprite sprite, SKSizeI size)
    {
        using var font = new SKFont(Typefaces.Regular, 10);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Quiet };
        // Clearing fills only the clipped area, which paints the card and leaves the rest of the
        // sheet alone.
        canvas.ClipRect(new SKRect(-Gap, -Gap, size.Width + Gap, size.Height + CaptionHeight + Gap));
        canvas.Clear(Palette.Card);
        // Drawn before the clip is narrowed to the picture, which would cut the caption off.
        canvas.DrawText(caption, 0, size.Height + CaptionHeight, SKTextAlign.Left, font, paint);

        // Clipped as the game clips it, so that a drawing that leaves its own bounds shows here.
        var target = SKRect.Create(size.Width, size.Height).AspectFit(sprite.Size);
        canvas.ClipRect(target);
        sprite.Draw(canvas, target);
    }
}
