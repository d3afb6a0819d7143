using Rigsmith.Core.Assembly;

namespace Rigsmith.Screens.Assembly;

/// <summary>The row of one fan mount: empty, with a fan, or under a liquid cooler's radiator.</summary>
public sealed class FANButton : PlaceRow
{
    /// <param name="effect">What the fan in it does for the chosen kind of part.</param>
    public FANButton(Place place, FANSlot mount, string effect) : base(place)
    {
        var fan = mount.InstalledFAN;
        var size = Texts.Format("fans_size", mount.Size);
        Picture.Sprite = PartArt.Of(fan) ?? Sprites.Find(RowKind.CoolerIcon);
        Lines.Add(fan.IsEmpty
            ? new Label(TextStyle.Body, Texts.Get("fans_empty"))
            : NameLabel().With(name => name.Text = fan.Name));

        if (fan.IsEmpty)
        {
            Lines.Add(Note(size));
        }
        else if (FanMounts.HoldsRadiator(mount))
        {
            Enabled = false;
            Line.Add(new Image(Icons.Lock, Sizes.Chip, Sizes.Mark));
        }
        else
        {
            Remove.Visible = true;
            Lines.Add(new Grid(2)
            {
                Note(effect).With(note => note.Color = Palette.Cool), Note(Texts.Format("fans_rpm", fan.RPM)),
                Note(Texts.Format("fans_silent", fan.Silent)), Note(size),
            });
        }
    }

    private static Label Note(string text) => new(TextStyle.Note, text) { MaxLines = 1 };
}
