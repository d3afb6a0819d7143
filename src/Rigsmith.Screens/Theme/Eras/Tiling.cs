/*
 * Repeats a sprite in rows from the top left corner until the area is covered; a null sprite draws
 * nothing.
 */
namespace Rigsmith.Screens.Theme;

/// <summary>Fills its place with one small picture, over and over.</summary>
public sealed class Tiling : Node
{
    private readonly Sprite? tile;

    public Tiling(Sprite? tile) => (this.tile, Clips) = (tile, true);

    protected override void DrawContent(Painter painter)
    {
        if (tile is null)
            return;

        for (var y = 0f; y < Size.Height; y += tile.Size.Height)
        {
            // Tiles 64 wide in a width of 100 start at 0 and 64; clipping cuts the overhang.
            for (var x = 0f; x < Size.Width; x += tile.Size.Width)
                painter.Draw(tile, SKRect.Create(new SKPoint(x, y), tile.Size));
        }
    }
}
