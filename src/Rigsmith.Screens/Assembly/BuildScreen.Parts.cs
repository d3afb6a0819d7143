using Rigsmith.Core.Assembly;

namespace Rigsmith.Screens.Assembly;

// Installing and removing at the selected place. A part is named by its year group and its index in that group.
public sealed partial class BuildScreen
{
    /// <summary>Returns "" when the part fits the selected place, else the text key of the reason why not.</summary>
    public string CanSetComponentPC(string type, int year, int id, string shop) =>
        new InstallRules(main.Computer, main.Player)
            .CanSetComponentPC(Selection.PlaceFor(type), PartLists.Of(type, shop)[year][id]);

    public void SetComponentPC(string type, int year, int id, string shop)
    {
        var outcome = new Installer(main.Computer, main.Player)
            .SetComponentPC(Selection.PlaceFor(type), PartLists.Of(type, shop)[year][id], shop);
        if (outcome.HasMessage)
            main.MessageBox.ShowError(outcome.HeaderKey, outcome.MessageKey);

        if (outcome.Installed)
            main.Shop.NoteChange(type);

        main.TopBar.UpdateMoneyTexts();
        DrawComputerParts();
    }

    public void RemoveComponentPC(Place place)
    {
        new Remover(main.Computer).RemoveComponentPC(place);
        main.Shop.NoteChange(place.Kind);
        DrawComputerParts();
    }
}
