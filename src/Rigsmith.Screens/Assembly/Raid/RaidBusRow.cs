/*
 * Builds a button for a bus from its picture, its name and either the number of its drives or a
 * note that the level is unsupported. An unsupported bus gets a disabled button, so it can be seen
 * but not picked.
 */
using Rigsmith.Core.Assembly;

namespace Rigsmith.Screens.Assembly;

/// <summary>The button of one kind of port or one controller card in the RAID wizard.</summary>
public sealed class RaidBusRow : Button
{
    public RaidBusRow(RaidBus bus, PC computer, bool isSupported) : base(ButtonStyle.Card)
    {
        (Bus, Enabled, Padding) = (bus, isSupported, new Edges(Space.Small, Space.Tiny));
        var (name, picture) = FaceOf(bus, computer);
        var note = isSupported ? Texts.Format("raid_on_bus", bus.DrivesIn(computer).Count) : Texts.Get("raid_unsupported");
        var lines = new Column { new Label(TextStyle.Figure, name) { MaxLines = 2 }, new Label(TextStyle.Note, note) };
        Add(new Row(Space.Small) { new Image(picture, Sizes.Badge), lines.Growing() });
    }

    public RaidBus Bus { get; }

    private static (string Name, Sprite? Picture) FaceOf(RaidBus bus, PC computer)
    {
        var board = computer.MB;
        // Null when there is no port of this type; the generic drive icon then takes the picture's
        // place.
        var port = computer.GetPorts(bus.DriveType).FirstOrDefault();
        // The var pattern in the first arm matches whatever the slot holds and serves to name the
        // card for the result.
        return bus.DriveType switch
        {
            PortKinds.Controller when board.ExpansionSlots[bus.Controller].Card is var card => (card.Name, PartArt.Of(card)),
            PortKinds.IntegratedIDE => (Texts.Format("raid_integrated", PortKinds.IDE), PartArt.Of(board.RAIDChip)),
            PortKinds.IntegratedSATA => (Texts.Format("raid_integrated", PortKinds.SATA), PartArt.Of(board.RAIDChip)),
            _ => (bus.DriveType == PortKinds.M2 ? "M.2" : bus.DriveType,
                Sprites.Find(port?.Picture) ?? Sprites.Find(RowKind.DriveIcon)),
        };
    }
}
