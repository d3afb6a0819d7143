/*
 * Shows a row for each place that can take a card, under a summary of used slots and power plugs
 * and above two shop tabs. CreateRow hands a place to one of three fillers by its kind. A click on
 * an expansion slot goes through the base panel and then, if the setting allows, opens a dialog
 * whose answers act on the current selection. Tabs and dialog share ShopFor, which asks the
 * selection for a place of the wanted kind.
 */
using Rigsmith.Core.Assembly;

namespace Rigsmith.Screens.Assembly;

/// <summary>The panel of the expansion slots, the risers in them and the mini-card slots.</summary>
public sealed class CardSlots : SlotPanel
{
    /// <summary>
    /// A slot counts as good at this many electrical lanes; one that is 16 wide but wired with 8
    /// does not.
    /// </summary>
    private const int FullLanes = 16;

    /// <summary>A mini card has no sensor, so it reads a fixed warmth.</summary>
    private const float MiniCardTemp = 33;

    public CardSlots(Main main)
        : base(main, "assembly_tab_cards", new SlotListView(Icons.Wrench, "assembly_no_card_slots"))
    {
        View.Header.Add(new Row(Space.Small)
        {
            new Column(Space.Tiny) { ExpansionSlotsText, Plugs.Count_MolexText, Plugs.Count_SataText }.Growing(),
            new Column(Space.Tiny) { Plugs.Count_6PinText, Plugs.Count_8PinText, Plugs.Count_12PinText },
        }.On(Surface.Well, Space.Small));
        View.Footer.Add(new Grid(2, Space.Tiny) { VideocardsTab, CardsTab });
        VideocardsTab.Clicked += () => ShopFor(PartKinds.GPU);
        CardsTab.Clicked += () => ShopFor(PartKinds.Card);
        // The dialog hooked its own Close to these buttons first, so it is shut by the time the
        // shop or the removal runs.
        Actions.Card.Clicked += () => ShopFor(PartKinds.Card);
        Actions.Remove.Clicked += () => main.Build.RemoveComponentPC(main.Build.Selection.Current);
        Actions.ToggleCardMenuInPanel.Changed += on => main.Settings.EnableCardMenu = on;
    }

    public Tally ExpansionSlotsText { get; } = new();

    public PlugBalance Plugs { get; } = new();

    /// <summary>With <see cref="CardsTab"/>, chooses what the shop lists for the selected slot.</summary>
    public Button VideocardsTab { get; } = new(ButtonStyle.Chip, Texts.Caption("assembly_videocards"));

    public Button CardsTab { get; } = new(ButtonStyle.Chip, Texts.Caption("assembly_other_cards"));

    public CardActionDialog Actions { get; } = new();

    protected override IEnumerable<Place> AllPlaces => Places.CardSlots(Computer);

    /// <summary>The primary graphics slot comes first, whether or not it is taken.</summary>
    protected override int Reluctance(Place place) =>
        place.Kind == PartKinds.GPU && place.Slot == Computer.MB.FirstGPU ? 0 : 1;

    protected override void UpdateSummary()
    {
        UpdateExpansionSlotsText();
        VideocardsTab.Selected = Main.CurrentParts == PartKinds.GPU;
        CardsTab.Selected = Main.CurrentParts == PartKinds.Card;
        // Both are off while the shop lists some other kind of part, so the tabs only switch
        // between these two.
        VideocardsTab.Enabled = CardsTab.Enabled = VideocardsTab.Selected || CardsTab.Selected;
    }

    protected override void Choose(Place place)
    {
        base.Choose(place);
        // Mini cards and risers skip the dialog, whose choice between a video card and another
        // card is for expansion slots.
        if (place.Kind == PartKinds.GPU)
            ChooseBranchCardPanel(place.CardSlotIn(Computer)!);
    }

    protected override PlaceRow CreateRow(Place place)
    {
        var row = new UI_SLOT(place);
        var slot = place.CardSlotIn(Computer)!;
        if (place.Kind == PartKinds.MiniCard)
            FillMiniSlot(row, slot);
        else if (place.Kind == PartKinds.RiserGPU)
            FillRiser(row, slot);
        else
            FillSlot(row, slot);
        return row;
    }

    /// <summary>
    /// A PCIE slot of 16 physical lanes gives "Slots/PCI-Ex16"; a type without an arm of its own
    /// names its picture itself.
    /// </summary>
    internal static string PictureOf(CardSlot slot) => slot.SlotType switch
    {
        CardSlotTypes.PCIE => $"Slots/PCI-Ex{slot.PhysicalLines}",
        CardSlotTypes.M2KeyE => "Slots/M2_E",
        CardSlotTypes.MiniPCIE => "Slots/mPCIE",
        _ => $"Slots/{slot.SlotType}",
    };

    /// <summary>The slot's kind and version, then its width and, in brackets, the lanes wired to it.</summary>
    internal static string VersionOf(CardSlot slot) => string.Join(' ', new[]
    {
        slot.SlotType, slot.Version, $"x{slot.PhysicalLines}", $"(x{slot.ElectricLines})",
    }.Where(word => word.Length > 0));

    /// <summary>
    /// A video card wins over the other card; with neither, the face comes from the empty card
    /// record.
    /// </summary>
    private static PartFace PartIn(CardSlot slot) => PartFace.Of(slot.Videocard.IsEmpty ? slot.Card : slot.Videocard);

    private static void FillMiniSlot(UI_SLOT row, CardSlot slot)
    {
        row.Show(PartIn(slot), PictureOf(slot), Texts.Get("select_minicard"), slot.SlotName);
        row.SetTemp(slot.Card.IsEmpty ? 0 : MiniCardTemp);
    }

    private void FillRiser(UI_SLOT row, CardSlot slot)
    {
        var number = row.Place.Slot + 1;
        // The video card hangs on the riser, which is itself the card in the slot. The riser's
        // number is shown from one but its temperature is asked for from zero, so index 0 reads as
        // 1.
        var gpu = slot.Card.Videocard;
        var face = new PartFace(gpu.IsEmpty ? "" : Texts.Format("assembly_on_riser", gpu.Name, number), gpu);
        row.Show(face, RowKind.VideocardIcon, Texts.Get("select_card_riser") + number, VersionOf(slot));
        row.SetTemp(Computer.GetGPUTemp(GPUPlaces.Riser, row.Place.Slot));
        row.SetGoodSlot(slot.ElectricLines == FullLanes);
        row.Indent();
    }

    private void FillSlot(UI_SLOT row, CardSlot slot)
    {
        var position = row.Place.Slot;
        if (BlockedPlaces.IsBlank(slot))
        {
            row.ShowBlank();
        }
        else
        {
            row.Show(PartIn(slot), PictureOf(slot), Texts.Get("select_gpu"), VersionOf(slot));
            // Video cards and other cards are read as different places, so the position alone
            // would not tell which temperature is meant.
            row.SetTemp(Computer.GetGPUTemp(slot.Videocard.IsEmpty ? GPUPlaces.Card : GPUPlaces.Videocard, position));
            row.SetGoodSlot(slot.ElectricLines == FullLanes);
        }

        // Comes after the fill, and for blank slots too, so that the blocked look is applied to a
        // row that already has its content.
        if (BlockedPlaces.CoveredSlots(Computer.MB).Contains(position))
            row.ShowBlocked(ColorsLibrary.RedBlockedButtonColor);
    }

    private void UpdateExpansionSlotsText()
    {
        var (used, total) = (Computer.GetExpansionSlotsUsed(), Computer.GetExpansionSlotsCount());
        ExpansionSlotsText.Show($"{Texts.Get("current_expansion_slots")}{used}/{total}");
        Plugs.Show(Computer);
    }

    /// <summary>Unless the player has switched the menu off, a slot first asks what is to be done with it.</summary>
    private void ChooseBranchCardPanel(CardSlot slot)
    {
        if (!Main.Settings.EnableCardMenu)
            return;

        Actions.Show(slot.SlotName, PartIn(slot));
        // The dialog opens only while the setting is on, so the toggle must start on; the event is
        // held back because the player has changed nothing.
        Actions.ToggleCardMenuInPanel.SetWithoutEvent(true);
        Main.UI.Open(Actions);
    }

    private void ShopFor(string kind) => Main.Build.ShopFor(Main.Build.Selection.PlaceFor(kind));
}
