/*
 * Lays out the buses in a narrow column beside the drives of the selected bus, with the buttons
 * below. RAIDSystem fills both lists, sets the heading, shows or hides the note for an empty list
 * and handles the buttons.
 */
namespace Rigsmith.Screens.Assembly;

/// <summary>The RAID wizard's second page: the kinds of port beside the drives on the chosen one.</summary>
public sealed class RaidDrivesDialog : Dialog
{
    private const float BusesWidth = 232;
    /// <summary>
    /// Both lists scroll within this height, so the row of lists stays as tall however many entries
    /// they hold.
    /// </summary>
    private const float ListsHeight = 340;

    public RaidDrivesDialog() : base(Texts.Caption("assembly_create_raid"), Sizes.Dialog)
    {
        var buses = new Column(Space.Small)
        {
            new Label(TextStyle.Section, Texts.Caption("raid_port_type")),
            new ScrollArea(ControlStyle.Standard, BusList).Growing(),
        };
        var drives = new Column(Space.Small)
        {
            DrivesCountText,
            new Panel { new ScrollArea(ControlStyle.Standard, DriveList), Empty }.On(Surface.Well, Space.Tiny).Growing(),
        };
        FittedContent = new Row(Space.Large) { Height = ListsHeight, Children = { buses.Wide(BusesWidth), drives.Growing() } };
        Buttons = [Back, Finish];
    }

    public Column BusList { get; } = new(Space.Tiny);

    public Label DrivesCountText { get; } = new(TextStyle.Section);

    public Column DriveList { get; } = new(Space.Tiny);

    public EmptyNote Empty { get; } = new(Sprites.Find(RowKind.DriveIcon)!, Texts.Caption("raid_no_drives"));

    public Button Back { get; } = new(ButtonStyle.Plain, Texts.Caption("back_button"));

    public Button Finish { get; } = new(ButtonStyle.Confirm, Texts.Caption("raid_finish"));

    /// <summary>
    /// Reads the children afresh on each enumeration and throws on one that is not a RaidBusRow, so
    /// nothing else may go into BusList.
    /// </summary>
    public IEnumerable<RaidBusRow> Buses => BusList.Children.Cast<RaidBusRow>();

    public IEnumerable<UI_DriveRAID> Drives => DriveList.Children.Cast<UI_DriveRAID>();
}
