/*
 * Fills the row once, in its constructor, from the port and its device, so a later change shows
 * only when USBPorts builds new rows on a redraw.
 */
using Rigsmith.Core.Assembly;

namespace Rigsmith.Screens.Assembly;

/// <summary>The row of an external port: what is plugged into it, or its speed.</summary>
public sealed class UI_USB : PlaceRow
{
    public UI_USB(Place place, USBSlot port) : base(place)
    {
        var device = port.Device;
        var prefix = place.Controller == Place.OnBoard ? "" : Texts.Get("assembly_on_controller");
        Lines.Children.AddRange([Title, Detail]);
        Title.Text = device.IsEmpty ? port.SlotName : PartNames.Tied(device.Name);
        Title.Style = device.IsEmpty ? TextStyle.Body : Title.Style;
        // The slot name is the title of an empty port, with the speed here in brackets; a device
        // takes over the title and moves the slot name here.
        Detail.Text = prefix + (device.IsEmpty ? $"({port.GetGbitSpeed()})" : port.SlotName);
        Picture.Sprite = PartArt.Of(device) ?? Sprites.Find(port.Picture);
        Remove.Visible = !device.IsEmpty;
    }

    public Label Title { get; } = NameLabel();

    public Label Detail { get; } = new(TextStyle.Note);
}
