/*
 * Draws one place in the list of own computers as a card button with three looks. ShowComputer
 * fills in a computer, ShowVacant marks an owned but empty place, and ShowOffer advertises one
 * that can be bought; the last two share ShowPlace. All the labels are created once and then shown
 * or hidden, so each look must set the visibility of every one, or traces of the previous look
 * would remain. The owner picks the look and may switch it at any time.
 */
using Rigsmith.Core.Mining;

namespace Rigsmith.Screens.Mining;

/// <summary>The button of one place for an own computer: the computer, a free place, or the offer to buy it.</summary>
public sealed class ComputerClass : Button
{
    /// <summary>Keeps the picture clear of the badge in the corner.</summary>
    private static readonly Edges PictureMargin = new(0, Space.Huge, 0, Space.Tiny);

    /// <summary>
    /// Sits in the top right corner, as the state badge's counterpart for places without a
    /// computer.
    /// </summary>
    private readonly Image sign = new(null, Sizes.Icon) { AlignX = Align.End, AlignY = Align.Start };

    public ComputerClass(int id) : base(ButtonStyle.Card)
    {
        (ID, Padding) = (id, Space.Medium);
        var frame = new Panel { Padding = PictureMargin, Children = { ComputerImage } };
        Add(new Column(Space.Tiny)
        {
            new Panel { frame, sign, State }.Growing(),
            ComputerName,
            Desc,
            SlotPrice,
            MotherboardBroken,
        });
    }

    /// <summary>The slot, or <see cref="Player.HomeComputer"/>.</summary>
    public int ID { get; }

    public Image ComputerImage { get; } = new() { MaxHeight = 2 * Sizes.Picture };

    public Label ComputerName { get; } = new(TextStyle.Heading) { TextAlign = Align.Center, MaxLines = 1 };

    public Label Desc { get; } = new(TextStyle.Quiet) { TextAlign = Align.Center };

    public Label SlotPrice { get; } = new(TextStyle.Strong) { TextAlign = Align.Center, MinHeight = Sizes.Thumbnail };

    public Label MotherboardBroken { get; } = new(TextStyle.Strong, Texts.Caption("mining_board_broken"))
    {
        TextAlign = Align.Center,
        MinHeight = Sizes.Thumbnail,
        Color = Palette.Bad,
    };

    public StateBadge State { get; } = new();

    /// <summary>A computer may be left without a name; it is still called something.</summary>
    public static string NameOf(string name) => name is "" ? Texts.Get("mining_unnamed") : name;

    /// <summary>
    /// Falls back to the board's picture when the case has none, and gives null when neither has
    /// one.
    /// </summary>
    public static Sprite? PictureOf(PC computer) => PartArt.Of(computer.Case) ?? PartArt.Of(computer.MB);

    public void ShowComputer(PC computer, int year)
    {
        ComputerName.Text = NameOf(computer.Name);
        // The name's colour tells whether the computer works; Readable then adapts the library's
        // colour for text.
        var color = computer.CheckComputerWorking() ? ColorsLibrary.GreenComputerText : ColorsLibrary.RedComputerText;
        ComputerName.Color = color.Readable();
        Desc.Text = Texts.Format(
            "mining_slot_figures", computer.GetTotalCost(year), computer.GetTotalWatt(), computer.GetWattCount());
        (ComputerImage.Sprite, ComputerImage.Opacity) = (PictureOf(computer), 1);
        State.Show(computer);

        // For a broken board this notice takes the place of the name and the figures, while the
        // picture and the state badge stay.
        MotherboardBroken.Visible = computer.MB.isBreaked;
        ComputerName.Visible = Desc.Visible = !computer.MB.isBreaked;
        (State.Visible, SlotPrice.Visible, sign.Visible) = (true, false, false);
    }

    public void ShowVacant() => ShowPlace(Texts.Get("mining_create_pc"), Icons.Plus, Palette.Accent);

    public void ShowOffer(SlotOffer offer, bool affordable)
    {
        // IDs count from 0 but the player's numbering from 1, so ID 2 is offered as place 3. A
        // free offer leaves out the price and level.
        var caption = offer == SlotOffer.Free
            ? Texts.Format("mining_slot_free", ID + 1)
            : Texts.Format("mining_slot_offer", ID + 1, offer.Price, offer.Level);
        ShowPlace(caption, affordable ? Icons.Cart : Icons.Lock, affordable ? Palette.Text : Palette.Quiet);
        // Must follow ShowPlace, which sets 0.6; the fainter picture tells an offer from a vacant
        // place.
        ComputerImage.Opacity = 0.2f;
    }

    private void ShowPlace(string caption, Sprite icon, SKColor color)
    {
        (SlotPrice.Text, SlotPrice.Color) = (caption, color);
        (sign.Sprite, sign.Tint) = (icon, color);
        (ComputerImage.Sprite, ComputerImage.Opacity) = (Sprites.Find("ItemsIcons/png/025-computer"), 0.6f);
        // Undoes what ShowComputer made visible, and the other way round there.
        SlotPrice.Visible = sign.Visible = true;
        ComputerName.Visible = Desc.Visible = MotherboardBroken.Visible = State.Visible = false;
    }
}
