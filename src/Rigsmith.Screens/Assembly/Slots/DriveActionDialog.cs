namespace Rigsmith.Screens.Assembly;

/// <summary>An M.2 drive beside its heatsink, each to be changed or removed. Each answer closes it.</summary>
public sealed class DriveActionDialog : Dialog
{
    public DriveActionDialog() : base(Texts.Caption("assembly_m2_drive"), Sizes.Dialog)
    {
        Content = new Grid(2, Space.Medium) { Drive, Heatsink };
        foreach (var button in new[] { Drive.Choose, Drive.Remove, Heatsink.Choose, Heatsink.Remove })
            button.Clicked += Close;
    }

    public PartActions Drive { get; } = new("assembly_choose_drive");

    public PartActions Heatsink { get; } = new("assembly_choose_heatsink");

    public void UpdateDSActionPanel(DS drive)
    {
        var heatsink = drive.CoolingSystem;
        (Drive.PartName.Text, Drive.Picture.Sprite) = (drive.Name, PartArt.Of(drive));
        Heatsink.PartName.Text = heatsink.IsEmpty ? Texts.Get("assembly_no_heatsink") : heatsink.Name;
        Heatsink.Picture.Sprite = PartArt.Of(heatsink) ?? Sprites.Find(RowKind.CoolerIcon);

        // The heatsink that the drive came with is what removing another one puts back.
        Heatsink.Remove.Enabled = heatsink.Name != drive.DefaultCoolingSystem.Name;
    }
}
