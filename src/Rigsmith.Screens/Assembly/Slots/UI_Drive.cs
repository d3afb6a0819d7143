using Rigsmith.Core.Assembly;

namespace Rigsmith.Screens.Assembly;

/// <summary>The row of a drive that can carry an operating system, with its free space and its system.</summary>
public sealed class UI_Drive : PlaceRow
{
    private const float AllSpace = 100;

    public UI_Drive(Place place) : base(place)
    {
        Padding = new Edges(Space.Tiny, Space.Small);
        var bar = new Panel { DriveSlider }.With(panel => panel.Padding = new Edges(0, Space.Tiny));
        var system = new Row(Space.Tiny) { InstalledOS.Growing(), OSPicture };
        Lines.Children.AddRange([DriveName, DriveType, DriveCapacity, bar, system]);
    }

    public Label DriveName { get; } = NameLabel();

    public Label DriveType { get; } = new(TextStyle.Note);

    public Label DriveCapacity { get; } = new(TextStyle.Note);

    /// <summary>The share of the drive that its system takes.</summary>
    public Bar DriveSlider { get; } = new(ControlStyle.Standard, AllSpace);

    public Label InstalledOS { get; } = new(TextStyle.Small);

    public Image OSPicture { get; } = new(null, Sizes.Icon);

    /// <param name="device">The drive itself, or the USB device around it.</param>
    public void Show(PartFace device, string type, string plug, DS drive)
    {
        var number = Place.Controller == Place.OnBoard ? Place.Slot : Place.Controller;
        (DriveName.Text, Picture.Sprite) = (PartNames.Tied(device.Name), device.Picture);
        DriveType.Text = Texts.Format("assembly_drive_type", type, plug, number);
        DriveCapacity.Text = Texts.Format("assembly_drive_space", drive.GetRemainStorage().Text(), drive.Capacity.Text());
        DriveSlider.Value = drive.GetRemainStoragePercent();
        InstalledOS.Text = Texts.Get("assembly_drive_system") + Ties.Unit(drive.SystemOS.Name);
        OSPicture.Sprite = PartArt.Of(drive.SystemOS);
        Remove.Visible = OSPicture.Visible = !drive.SystemOS.IsEmpty;
    }
}
