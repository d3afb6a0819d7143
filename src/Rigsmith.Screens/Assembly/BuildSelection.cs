using Rigsmith.Core.Assembly;

namespace Rigsmith.Screens.Assembly;

/// <summary>The place that the shop's list installs into. Its slot and controller are kept in the computer.</summary>
public sealed class BuildSelection(Main main)
{
    /// <summary>One of the <see cref="DriveGroups"/>: where the drive for an operating system is.</summary>
    public string CurrentDriveType { get; set; } = DriveGroups.SATA;

    /// <summary>The side of the case that the selected fan mount is on.</summary>
    public int CurrentCaseFanSide { get; set; }

    public Place Current => PlaceFor(main.CurrentParts);

    public Place PlaceFor(string kind) => new(kind, main.Computer.SelectedSlot, main.Computer.SelectedController)
    {
        Side = CurrentCaseFanSide,
        DriveGroup = CurrentDriveType,
    };

    public void Select(Place place)
    {
        (main.Computer.SelectedSlot, main.Computer.SelectedController) = (place.Slot, place.Controller);
        if (place.Kind == PartKinds.OS)
            CurrentDriveType = place.DriveGroup;
        if (place.Kind == PartKinds.CaseFAN)
            CurrentCaseFanSide = place.Side;
    }

    /// <summary>
    /// Whether the shop installs into this place: a slot takes two kinds of card, and an M.2 drive a heatsink.
    /// </summary>
    public bool IsSelected(Place place)
    {
        var current = Current;
        return HolderOf(current.Kind) == HolderOf(place.Kind)
            && (current.Slot, current.Controller) == (place.Slot, place.Controller)
            && (place.Kind != PartKinds.OS || current.DriveGroup == place.DriveGroup)
            && (place.Kind != PartKinds.CaseFAN || current.Side == place.Side);
    }

    private static string HolderOf(string kind) => kind switch
    {
        PartKinds.Card => PartKinds.GPU,
        PartKinds.M2Radiator => PartKinds.M2,
        _ => kind,
    };
}
