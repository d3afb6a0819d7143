/*
 * Shows the board's memory slots as rows under figures for size, clock, channels and memory type.
 * On Redraw the base panel refreshes the figures through UpdateSummary, then has CreateRow read
 * each slot's module straight from the board. The button at the bottom switches the board's memory
 * type and goes on to the shop.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Core.Reference;
using Rigsmith.Screens.Reference;

namespace Rigsmith.Screens.Assembly;

/// <summary>The panel of the memory slots, with the size, clock and channels that the modules add up to.</summary>
public sealed class MemorySlots : SlotPanel
{
    /// <summary>
    /// One channel reads as 50 percent, two as 100 and four as 200.
    /// </summary>
    private const int PercentPerChannel = 50;

    public MemorySlots(Main main)
        : base(main, "assembly_memory", new SlotListView(Icons.Wrench, "assembly_no_memory_slots"))
    {
        var figures = new Column(Space.Tiny) { Size, Clock, Channels, RAMTypeText }.Growing();
        View.Header.Add(new Row(Space.Small) { figures, new GuideButton("memory") }.On(Surface.Well, Space.Small));
        View.Footer.Add(RAMTypeButton);
        RAMTypeButton.Clicked += SetCurrentRAMType;
    }

    public override string? TutorialPage => TutorialPages.Memory;

    /// <summary>Installed against the most that the board takes.</summary>
    public Fact Size { get; } = new(Texts.Caption("assembly_memory_size"));

    /// <summary>The clock against the highest that the board allows.</summary>
    public Fact Clock { get; } = new(Texts.Caption("assembly_memory_clock"));

    public Fact Channels { get; } = new(Texts.Caption("assembly_memory_mode"));

    public Label RAMTypeText { get; } = new(TextStyle.Note);

    public Button RAMTypeButton { get; } =
        new(ButtonStyle.Plain, Texts.Caption("change_ram_type")) { Icon = Icons.Refresh };

    /// <summary>
    /// The slot numbers double as indexes into the board's MEMORY, so 4 slots give 0 to 3. A count
    /// of 0 gives no rows, and the view shows its empty note instead.
    /// </summary>
    protected override IEnumerable<Place> AllPlaces =>
        Enumerable.Range(0, Computer.MB.MemorySlotCount).Select(slot => new Place(PartKinds.RAM, slot));

    /// <summary>
    /// The sort in FirstChoice is stable, so among empty slots that are not blocked the lowest
    /// number wins: with 0 and 2 filled, slot 1 comes first.
    /// </summary>
    protected override int Reluctance(Place place) => Computer.MB.MEMORY[place.Slot].IsEmpty ? 0 : 1;

    protected override void UpdateSummary() => UpdateRAMSlotsText();

    protected override PlaceRow CreateRow(Place place)
    {
        var module = Computer.MB.MEMORY[place.Slot];
        var version = module.IsEmpty ? "" : $"{module.Megabytes} MB {module.Type} ({module.Freq} MHz)";
        var row = new UI_SLOT(place);
        row.Show(PartFace.Of(module), RowKind.MemoryIcon, Texts.Get("select_memory"), version);

        // Memory has no sensor of its own.
        row.SetTemp(0);
        return row;
    }

    private void UpdateRAMSlotsText()
    {
        var board = Computer.MB;
        var channels = Computer.GetCurrentRAMChannelsMode();
        Size.Show($"{Computer.GetTotalRAM()} MB / {board.RAM_MAX_SIZE} MB");
        Clock.Show($"{Computer.GetRAMFreq()} MHz / {Computer.GetMaxRAMClock()} MHz");
        // Two channels keep the default colour; fewer are red and more are green.
        Channels.Show(
            Texts.Format("assembly_memory_channels", channels, channels * PercentPerChannel),
            channels switch { < 2 => ColorsLibrary.Red, > 2 => ColorsLibrary.Green, _ => null });
        RAMTypeText.Text = Texts.Get("current_ram_type")
            + Texts.Format("assembly_memory_type", board.MemoryType, board.RAM_CHANNELS);
        // The pattern also fails on null, which leaves the button disabled.
        RAMTypeButton.Enabled = board.RAM_VERSION is { Length: > 1 };
    }

    private void SetCurrentRAMType()
    {
        // The switch has to come first, so that the shop opens on the board with its new memory
        // type.
        new Remover(Computer).SwitchMemoryType();
        Main.Build.ShopFor(new Place(PartKinds.RAM));
    }
}
