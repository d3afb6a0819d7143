/*
 * Lists the drive ports as rows, under a summary of used bays and power plugs and above a button
 * for disk arrays. The base panel's Redraw calls UpdateSummary and then CreateRow for each place,
 * both reading the computer as it is at that moment. A click on a row reaches Choose, which opens
 * the shop for the port and, when an M.2 port holds a drive, a dialog for that drive and its
 * heatsink as well. The dialog's buttons carry no place; they ask the build's selection for one
 * when pressed.
 */
using Rigsmith.Core.Assembly;

namespace Rigsmith.Screens.Assembly;

/// <summary>The panel of the drive ports on the board and on its controllers, with the case's bays.</summary>
public sealed class DriveSlots : SlotPanel
{
    public DriveSlots(Main main)
        : base(main, "assembly_drives", new SlotListView(Icons.Wrench, "assembly_no_drive_ports"))
    {
        View.Header.Add(new Grid(2, Space.Tiny)
        {
            SlotsODDText, Plugs.Count_SataText,
            SlotsHDDText, Plugs.Count_MolexText,
            SlotsSSDText,
        }.On(Surface.Well, Space.Small));
        View.Footer.Add(CreateRAIDButton);
        CreateRAIDButton.Clicked += () => main.RAID.OpenRAIDTypePanel();
        // Wired once, since the same dialog serves each M.2 drive and wiring on opening would
        // stack up handlers. Its constructor has already subscribed Close, so the dialog closes
        // before these handlers run.
        WireActions(Actions.Drive, PartKinds.M2);
        WireActions(Actions.Heatsink, PartKinds.M2Radiator);
    }

    public Tally SlotsODDText { get; } = new();

    public Tally SlotsHDDText { get; } = new();

    public Tally SlotsSSDText { get; } = new();

    public PlugBalance Plugs { get; } = new();

    public Button CreateRAIDButton { get; } =
        new(ButtonStyle.Plain, Texts.Caption("assembly_create_raid")) { Icon = Icons.Plus };

    public DriveActionDialog Actions { get; } = new();

    protected override IEnumerable<Place> AllPlaces => Places.DrivePorts(Computer);

    /// <summary>A free port before a taken one, and of those SATA, which has the widest choice of drives.</summary>
    protected override int Reluctance(Place place) =>
        !place.DriveIn(Computer)!.IsEmpty ? 2 : place.Kind == PartKinds.SATA ? 0 : 1;

    protected override void UpdateSummary()
    {
        UpdateStorageCountText();
        Plugs.Show(Computer);
        CreateRAIDButton.Enabled = Main.CurrentPCType == BuildModes.Order && RaidMembers.IsSupportedBy(Computer.MB);
    }

    protected override void Choose(Place place)
    {
        base.Choose(place);
        if (place.Kind == PartKinds.M2)
            ChooseBranchDSPanel(place.DriveIn(Computer)!);
    }

    protected override PlaceRow CreateRow(Place place)
    {
        var port = place.DrivePortIn(Computer)!;
        var drive = port.Device;
        // A capacity of 500 in a slot named M2_1 reads "500 GB M2_1"; an empty port, with capacity
        // 0, shows the slot name alone.
        var version = drive.Capacity > 0 ? $"{drive.Capacity.Text()} GB {port.SlotName}" : port.SlotName;
        var row = new UI_SLOT(place);
        row.Show(PartFace.Of(drive), port.Picture, PromptOf(place, port), version);
        row.SetTemp(Computer.GetDSTemp(place.Kind, place.Slot, place.Controller));
        row.SetMode(MarkOf(place, drive));
        // Changes only the look. Whether the row takes clicks is set afterwards by the base panel,
        // from BlockedPlaces.IsBlocked.
        if (BlockedPlaces.HasNoLanes(Computer.MB, place))
            row.ShowBlocked(ColorsLibrary.BlackBlockedButtonColor);
        return row;
    }

    /// <summary>
    /// Slot counts from 0, so slot 0 is shown as 1. Kinds other than these three are named after
    /// their controller.
    /// </summary>
    private static string PromptOf(Place place, StorageSlot port) => place.Kind switch
    {
        PartKinds.IDE => Texts.Get("select_ide") + (place.Slot + 1),
        PartKinds.SATA => Texts.Get("select_sata") + (place.Slot + 1),
        PartKinds.M2 => Texts.Get("select_m2"),
        _ => $"{port.ShortName} {Texts.Get("controller")}",
    };

    /// <summary>
    /// Membership of the current array wins over the system's picture, as the row has room for one
    /// mark.
    /// </summary>
    private Sprite? MarkOf(Place place, DS drive) =>
        RaidMembers.IsMember(Computer.CurrentRAID, place)
            ? Sprites.Find($"ItemsIcons/RAID/{Computer.CurrentRAID.RaidType}")
            : PartArt.Of(drive.SystemOS);

    private void UpdateStorageCountText()
    {
        var housing = Computer.Case;
        var (large, small) = (Computer.Get_3_5_SlotsCount(), Computer.Get_2_5_SlotsCount());
        ShowBays(SlotsODDText, "5.25", Computer.Get_5_25_SlotsCount(), housing.DriveCount);
        // Without small bays, 2.5-inch drives take up 3.5-inch ones: 3 large and 2 small drives in
        // 4 bays count as 5 of 4, which turns red. With no case chosen, the two sizes are counted
        // apart.
        if (!housing.IsEmpty && !housing.HasSmallBays)
        {
            ShowBays(SlotsHDDText, "3.5", large + small, housing.HDDCount);
            // Passing no colour also clears a warning left from an earlier case.
            SlotsSSDText.Show(Texts.Get("assembly_no_small_bays"));
        }
        else
        {
            ShowBays(SlotsHDDText, "3.5", large, housing.HDDCount);
            ShowBays(SlotsSSDText, "2.5", small, housing.SSDCount);
        }
    }

    private static void ShowBays(Tally line, string inches, int used, int bays) =>
        line.Show(Texts.Format("assembly_bays", inches, used, bays), used, bays);

    /// <summary>An installed M.2 drive asks first, since it can also be given a heatsink.</summary>
    private void ChooseBranchDSPanel(DS drive)
    {
        if (drive.IsEmpty)
            return;

        Actions.UpdateDSActionPanel(drive);
        Main.UI.Open(Actions);
    }

    private void WireActions(PartActions actions, string kind)
    {
        // The place is looked up inside the handler, so it follows the selection at the click and
        // not at the wiring.
        actions.Choose.Clicked += () => Main.Build.ShopFor(Main.Build.Selection.PlaceFor(kind));
        actions.Remove.Clicked += () => Main.Build.RemoveComponentPC(Main.Build.Selection.PlaceFor(kind));
    }
}
