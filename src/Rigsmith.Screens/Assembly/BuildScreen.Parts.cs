using Rigsmith.Core.Assembly;
using Rigsmith.Screens.Shell;

namespace Rigsmith.Screens.Assembly;

// Installing and removing at the selected place. A part is named by its year group and its index in that group.
public sealed partial class BuildScreen
{
    public RadiatorSideDialog ChooseWaterblockSidePanel => field ??= new();

    /// <summary>Returns "" when the part fits the selected place, else the text key of the reason why not.</summary>
    public string CanSetComponentPC(string type, int year, int id, string shop) =>
        new InstallRules(main.Computer, main.Player)
            .CanSetComponentPC(Selection.PlaceFor(type), PartLists.Of(type, shop)[year][id]);

    /// <summary>A liquid cooler goes in only once the player has chosen a side for its radiator.</summary>
    public void SetComponentPC(string type, int year, int id, string shop)
    {
        var (place, part) = (Selection.PlaceFor(type), PartLists.Of(type, shop)[year][id]);
        if (part is FAN { Type: FanTypes.Water } cooler)
            OpenChooseWaterBlockSidePanel(cooler, place, shop);
        else
            Install(place, part, shop);
    }

    public void RemoveComponentPC(Place place)
    {
        new Remover(main.Computer).RemoveComponentPC(place);
        main.Shop.NoteChange(place.Kind);
        DrawComputerParts();
    }

    /// <summary>The side chosen stays the build's fan side, which the fan panel and any later cooler follow.</summary>
    private void OpenChooseWaterBlockSidePanel(FAN cooler, Place socket, string shop)
    {
        ChooseWaterblockSidePanel.Offer(main.Computer, cooler, side =>
        {
            Selection.CurrentCaseFanSide = side;
            Install(socket with { Side = side }, cooler, shop);
        });
        main.UI.Open(ChooseWaterblockSidePanel);
    }

    private void Install(Place place, object part, string shop)
    {
        var outcome = new Installer(main.Computer, main.Player).SetComponentPC(place, part, shop);
        if (outcome.HasMessage)
        {
            var header = Texts.Get(outcome.HeaderKey);
            main.MessageBox.ShowMessageBox(MessageTypes.Error, header, outcome.Message(main.Language));
        }

        if (outcome.Installed)
            main.Shop.NoteChange(place.Kind);

        main.TopBar.UpdateMoneyTexts();
        DrawComputerParts();
    }
}
