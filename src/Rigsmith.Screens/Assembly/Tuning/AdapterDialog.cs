/*
 * Presents one adapter, with a single button for both installing and removing it.
 * UpdateAdapterMenu sets all that depends on the adapter, the title included, so it has to run
 * before the dialog is shown and again when the adapter or its state changes. The button's click
 * is left to the owner.
 */
using Rigsmith.Core.Assembly;

namespace Rigsmith.Screens.Assembly;

/// <summary>One adapter with its price, and the button that puts it on the board or takes it off.</summary>
public sealed class AdapterDialog : Dialog
{
    private readonly Label effect = new(TextStyle.Body);

    public AdapterDialog()
    {
        var showcase = new Panel { AdapterImage, AdapterChoosedIcon }.On(Surface.Showcase);
        Content = new Column(Space.Medium) { showcase, effect };
        Buttons = [AdapterPrice, AdapterButton];
    }

    public Image AdapterImage { get; } = new() { Height = Sizes.Picture };

    public Mark AdapterChoosedIcon { get; } = new(isGood: true, Sizes.Badge) { AlignX = Align.End, AlignY = Align.Start };

    public Label AdapterPrice { get; } = new(TextStyle.Heading) { Grow = 1 };

    public Button AdapterButton { get; } = new(ButtonStyle.Confirm);

    public void UpdateAdapterMenu(Adapter adapter, bool isInstalled)
    {
        (Title.Text, effect.Text) = (Texts.Get(adapter.NameKey), Texts.Get(adapter.EffectKey));
        (AdapterImage.Sprite, AdapterChoosedIcon.Visible) = (Sprites.Find(adapter.Picture), isInstalled);
        AdapterPrice.Text = Texts.Format("mods_price", adapter.Price);
        // Text and style follow the same flag, but the button does not store it, so a click
        // handler has to find out for itself which action applies.
        AdapterButton.Text = Texts.Get(isInstalled ? "remove" : "install_button");
        AdapterButton.Style = isInstalled ? ButtonStyle.Danger : ButtonStyle.Confirm;
    }
}
