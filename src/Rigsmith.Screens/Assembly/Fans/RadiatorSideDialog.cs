/*
 * Offers the two sides as cards and hands the clicked one to the caller's callback. The cards are
 * built once, in the constructor; each call of Offer then refills the texts, checks both sides
 * against the computer and stores the callback. Offer doesn't open the dialog, and must run before
 * a card is clicked for the click to have an effect.
 */
using Rigsmith.Core.Assembly;

namespace Rigsmith.Screens.Assembly;

/// <summary>Asks whether a liquid cooler's radiator goes on the front or on the top of the case.</summary>
public sealed class RadiatorSideDialog : Dialog
{
    private readonly Image picture = new(null, Sizes.Portrait, Sizes.Thumbnail);
    private readonly Label name = new(TextStyle.Strong);
    private readonly Label need = new(TextStyle.Quiet);
    /// <summary>
    /// Null until the first Offer.
    /// </summary>
    private Action<int>? install;

    public RadiatorSideDialog() : base(Texts.Caption("waterblock_choose_side"))
    {
        FrontWaterblockButton = CreateChoice(RadiatorSides.Front, "waterblock_front");
        TopWaterblockButton = CreateChoice(RadiatorSides.Top, "waterblock_top");
        Content = new Column(Space.Medium)
        {
            new Row(Space.Medium) { picture, new Column { Grow = 1, Justify = Align.Center, Children = { name, need } } },
            new Grid(2, Space.Medium) { FrontWaterblockButton, TopWaterblockButton },
            new Label(TextStyle.Quiet, Texts.Caption("waterblock_fan_remove")) { TextAlign = Align.Center },
        };
    }

    public ChoiceCard FrontWaterblockButton { get; }

    public ChoiceCard TopWaterblockButton { get; }

    /// <param name="chosen">Gets one of the <see cref="RadiatorSides"/>. It replaces that of any earlier opening.</param>
    public void Offer(PC computer, FAN cooler, Action<int> chosen)
    {
        install = chosen;
        (picture.Sprite, name.Text) = (PartArt.Of(cooler), cooler.Name);
        need.Text = Texts.Format("fans_radiator_need", cooler.WaterBlockSlots, cooler.FANSize);
        // The check takes a side by its name, while the callback gets its number.
        ShowVerdict(FrontWaterblockButton, computer.CheckWaterblockSlots(RadiatorSides.FrontName, cooler));
        ShowVerdict(TopWaterblockButton, computer.CheckWaterblockSlots(RadiatorSides.TopName, cooler));
    }

    /// <summary>
    /// Sets every property that depends on the verdict, so nothing is left over from an earlier
    /// cooler.
    /// </summary>
    private static void ShowVerdict(ChoiceCard choice, bool fits)
    {
        (choice.Enabled, choice.Description.Visible) = (fits, true);
        choice.Description.Text = Texts.Get(fits ? "waterblock_available" : "waterblock_unavailable");
        choice.Description.Color = (fits ? ColorsLibrary.GreenComputerText : ColorsLibrary.RedComputerText).Readable();
    }

    private ChoiceCard CreateChoice(int side, string key)
    {
        var diagram = Sprites.Find($"Radiator/{RadiatorSides.NameOf(side)}");
        var choice = new ChoiceCard(diagram, Texts.Caption(key), pictureSize: Sizes.Portrait);
        // Handlers run in the order they were added, so the dialog closes before the installation
        // starts.
        choice.Clicked += Close;
        // Reads the field at the click, not when the card is built, and so calls the callback of
        // the latest Offer.
        choice.Clicked += () => install?.Invoke(side);
        return choice;
    }
}
