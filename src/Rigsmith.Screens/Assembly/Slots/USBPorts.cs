using Rigsmith.Core.Assembly;

namespace Rigsmith.Screens.Assembly;

/// <summary>The panel of the external ports on the board and on its controllers.</summary>
public sealed class USBPorts(Main main)
    : SlotPanel(main, "assembly_tab_usb", new SlotListView(Sprites.Find(RowKind.USBIcon), "assembly_no_usb_ports"))
{
    protected override IEnumerable<Place> AllPlaces => Places.USBPorts(Computer);

    /// <summary>Most devices have the ordinary flat plug.</summary>
    protected override int Reluctance(Place place) => place.USBPortIn(Computer)! switch
    {
        { Device.IsEmpty: false } => 2,
        { SlotInterface: "Type-A" } => 0,
        _ => 1,
    };

    protected override PlaceRow CreateRow(Place place) => new UI_USB(place, place.USBPortIn(Computer)!);
}
