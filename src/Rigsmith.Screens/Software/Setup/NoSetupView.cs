using Rigsmith.Screens.Art.Eras;

namespace Rigsmith.Screens.Software;

/// <summary>What the monitor shows for a storage system, which has neither a wizard nor a desktop.</summary>
public sealed class NoSetupView : Panel
{
    private const float TextWidth = 640;

    public NoSetupView(string system)
    {
        Add(new Image(Backdrops.Console) { Fit = ImageFit.Cover });
        Add(new Column(Space.Large)
        {
            new Label(EraText.Headline, system),
            new Label(EraText.Lead, Texts.Caption("setup_none")),
        }.Wide(TextWidth).Centered());
    }
}
