/*
 * Makes the card for one line of a computer's part list. The constructor lays out picture, note
 * and name, and Of chooses what goes into them for three cases, tested in this order: a broken
 * board, a part that is there, and a missing part. The first and the last get the faulty
 * background and a cross.
 */
using Rigsmith.Core.Mining;

namespace Rigsmith.Screens.Mining;

/// <summary>A part's picture and name on a card.</summary>
public sealed class LinePartClass : Row
{
    private const float PictureWidth = 72;

    /// <summary>
    /// Must have an entry for each kind that a part line can carry: Of looks the kind up before
    /// anything else, and an absent key throws.
    /// </summary>
    private static readonly Dictionary<string, string> KindKeys = new()
    {
        [PartKinds.Case] = "mining_part_case",
        [PartKinds.CPU] = "mining_part_cpu",
        [PartKinds.MB] = "mining_part_board",
        [PartKinds.GPU] = "mining_part_gpu",
        [PartKinds.Card] = "mining_part_card",
        [PartKinds.RAM] = "mining_part_ram",
        [PartKinds.SATA] = "mining_part_drive",
        [PartKinds.USB] = "mining_part_usb",
        [PartKinds.PSU] = "mining_part_psu",
        [PartKinds.FAN] = "mining_part_cooler",
    };

    /// <param name="note">A quiet line above the name.</param>
    public LinePartClass(Sprite? picture, string name, string note = "") : base(Space.Medium)
    {
        (Background, Padding) = (Surface.Card, Space.Small);
        var texts = new Column
        {
            new Label(TextStyle.Note, note) { Visible = note != "" },
            new Label(TextStyle.Strong, name) { MaxLines = 2 },
        };
        texts.Justify = Align.Center;
        Picture = new Image(picture, PictureWidth, Sizes.Thumbnail);
        Children.AddRange([Picture, texts.Growing()]);
    }

    /// <summary>
    /// Kept so that Of can shrink the picture of a missing part after construction.
    /// </summary>
    private Image Picture { get; }

    public static LinePartClass Of(PartLine line)
    {
        var kind = Texts.Get(KindKeys[line.Kind]);
        if (line.Part is MB { isBreaked: true } board)
        {
            // A broken board stays in its place until it is repaired: its own picture, marked as the missing are.
            var broken = new LinePartClass(PartArt.Of(board), line.Name, Texts.Get("mining_board_broken"));
            broken.Children.Add(new Image(Sprites.Find("False Icon"), Sizes.Mark));
            broken.Background = Faulty;
            return broken;
        }

        // An empty name is the sign that the part is missing.
        if (line.Name != "")
            return new LinePartClass(PartArt.Of(line.Part), line.Name, kind);

        var missing = Texts.Get("mining_part_missing");
        var cross = Sprites.Find("False Icon");
        // A missing power supply reads "PSU" with the missing text as the note above it; for other
        // kinds the missing text is the name and the kind is the note.
        var row = line.Kind == PartKinds.PSU
            ? new LinePartClass(cross, "PSU", missing)
            : new LinePartClass(cross, missing, kind);
        (row.Picture.Height, row.MinHeight) = (Sizes.Icon, Sizes.Thumbnail + 2 * Space.Small);
        row.Background = Faulty;
        return row;
    }

    private static Surface Faulty => Surface.Washed(ColorsLibrary.RequirementBad);
}
