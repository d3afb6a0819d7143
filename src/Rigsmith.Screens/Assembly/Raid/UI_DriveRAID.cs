/*
 * Shows a drive's port number, picture, name and type, and the system on it if there is one.
 * RAIDSystem makes the rows anew from its draft and hands a clicked row's ID back to it.
 */
using Rigsmith.Core.Assembly;

namespace Rigsmith.Screens.Assembly;

/// <summary>The row of a drive that can be chosen for an array.</summary>
public sealed class UI_DriveRAID : Button
{
    public UI_DriveRAID(int id, DS drive, RaidBus bus) : base(ButtonStyle.Card)
    {
        (ID, Padding) = (id, new Edges(Space.Small, Space.Tiny));
        // A drive of type SSD reads "SSD [CONT]" on a card and "SSD [INTEG]" on an integrated bus.
        var type = drive.Type + (bus.IsOnCard ? " [CONT]" : bus.IsIntegrated ? " [INTEG]" : "");
        var lines = new Column { new Label(TextStyle.Figure, drive.Name) { MaxLines = 2 }, new Label(TextStyle.Note, type) };
        Add(new Row(Space.Small)
        {
            new Label(TextStyle.Quiet, $"#{id}"),
            new Image(PartArt.Of(drive), Sizes.Thumbnail, Sizes.Badge),
            lines.Growing(),
            new Image(PartArt.Of(drive.SystemOS), Sizes.Icon) { Visible = !drive.SystemOS.IsEmpty },
            ChoosedPicture,
        });
    }

    /// <summary>The index of its port.</summary>
    public int ID { get; }

    public Mark ChoosedPicture { get; } = new(isGood: true, Sizes.Icon);

    /// <summary>
    /// Selection and tick change together, so the getter needs to read just one.
    /// </summary>
    public bool IsChoosed { get => Selected; set => Selected = ChoosedPicture.Visible = value; }
}
