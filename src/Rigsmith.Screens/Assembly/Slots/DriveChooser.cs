using Rigsmith.Core.Assembly;

namespace Rigsmith.Screens.Assembly;

/// <summary>The panel from which the drive for an operating system is picked.</summary>
public sealed class DriveChooser(Main main)
    : SlotPanel(main, "assembly_tab_system", new SlotListView(Sprites.Find(RowKind.DriveIcon), "assembly_no_drives"))
{
    protected override IEnumerable<Place> AllPlaces => Places.ForSystems(Computer);

    /// <summary>One system is enough, so its drive comes first. Some systems need an SSD; no array takes any.</summary>
    protected override int Reluctance(Place place) => place.DriveIn(Computer) switch
    {
        { SystemOS.IsEmpty: false } => 0,
        _ when RaidMembers.IsMember(Computer.CurrentRAID, place) => 3,
        { Type: DiskTypes.SSD } => 1,
        _ => 2,
    };

    protected override PlaceRow CreateRow(Place place)
    {
        var row = new UI_Drive(place);
        var drive = place.DriveIn(Computer)!;
        if (place.DriveGroup == DriveGroups.USB && place.USBPortIn(Computer)?.Device is { } stick)
            row.Show(PartFace.Of(stick), stick.Type, stick.Interface, drive);
        else
            row.Show(PartFace.Of(drive), drive.Type, drive.Interface, drive);
        return row;
    }
}
