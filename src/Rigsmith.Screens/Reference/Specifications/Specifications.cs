using Rigsmith.Core.Assembly;
using Rigsmith.Core.Reference;
using Rigsmith.Core.Shopping;

namespace Rigsmith.Screens.Reference;

/// <summary>Shows the data sheet of a part in the shop, and answers its buttons.</summary>
public sealed class Specifications
{
    private readonly Main main;
    private ShopItem item = null!;
    private WebAddress? website;
    private bool showsCaseFront;

    public Specifications(Main main)
    {
        this.main = main;
        View.Facts.ChipChosen += chip => main.UI.Open(new ChipSheetDialog(chip));
        View.GPUHashrateButton.Clicked += () => main.UI.Open(new HashratesDialog((GPU)item.Record, main.Player));
        View.CoolerMountsButton.Clicked += () => main.UI.Open(new SocketsMountsDialog((FAN)item.Record));
        View.PartWebsiteButton.Clicked += () => main.Scene.Platform.OpenLink(website!);
        View.TurnCase.Clicked += () => ShowPicture(caseFront: !showsCaseFront);
        View.InstallPartButton.Clicked += Install;
    }

    public SpecificationsView View { get; } = new();

    public void OpenSpecifications(ShopItem part)
    {
        item = part;
        var sheet = PartSheets.Of(item, main.Computer, main.Player);
        website = WebAddress.From(sheet.Website);

        View.Show(sheet);
        ShowPicture(caseFront: false);
        View.PartWebsiteButton.Enabled = website is not null;
        View.InstallPartButton.Text = Texts.Get(item.ActionKey);
        View.InstallPartButton.Enabled = CanInstall();
        UpdateDescriptionButtons();
        main.UI.Open(View);
    }

    private void ShowPicture(bool caseFront)
    {
        showsCaseFront = caseFront;
        View.SpecificationsImage.Sprite = caseFront ? PartArt.Front((Case)item.Record) : PartArt.Of(item.Record);
    }

    private void UpdateDescriptionButtons()
    {
        View.GPUHashrateButton.Visible = item.Record is GPU;
        View.GPUHashrateButton.Enabled = item.Record is GPU card && CoinOutlook.IsKnown(card);
        View.CoolerMountsButton.Visible = item.Kind == PartKinds.FAN;

        // An open mining frame has only one picture.
        View.TurnCase.Visible = item.Record is Case { Factor: not "Mining" };
    }

    private bool CanInstall()
    {
        var verdict = main.Build.CanSetComponentPC(item.Kind, item.Year, item.ID, item.Shop);

        // A board with another socket may go in: the processor that doesn't fit is left out. A disk-on-module on a
        // port that doesn't power it is only warned about, here as in the shop's list.
        return verdict is InstallRules.Fits or InstallRules.BadDOMPort
            || (verdict == InstallRules.BadSocket && item.Kind == PartKinds.MB);
    }

    private void Install()
    {
        View.Close();
        main.Build.SetComponentPC(item.Kind, item.Year, item.ID, item.Shop);
    }
}
