using Rigsmith.Core.Assembly;
using Rigsmith.Core.Reference;
using Rigsmith.Screens.Assembly;

namespace Rigsmith.Screens.Tests.Reference;

/// <summary>
/// The build page tells that a part's specifications window installs no marked part, though the main shop's list
/// would put it in. The sentence is looked for on the page in each language, and the window is opened for a part
/// whose mark only warns; the disk-on-module that the sentence excepts is held by the window's own tests.
/// </summary>
public sealed class MarkedPartSheetTests : IDisposable
{
    private readonly GameDriver game = new();

    public MarkedPartSheetTests()
    {
        game.StartGame(GameModes.Creative, year: 2020);
        game.OpenEmptyBuild();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("en", "and the specifications window installs no marked part from either shop, except a SATA-DOM module on a port that does not power it.")]
    [InlineData("ru", "а из окна характеристик не ставится ни одна помеченная деталь, из какого бы магазина она ни была, кроме модуля SATA-DOM на порту, который его не питает.")]
    [InlineData("sp", "y desde la ventana de especificaciones no se instala ninguna pieza marcada, sea de la tienda que sea, salvo un módulo SATA-DOM en un puerto que no lo alimenta.")]
    public void TheSheetOfAPartWhoseMarkOnlyWarnsCannotInstallIt(string lang, string wording)
    {
        var texts = new EncyclopediaDatabase();
        texts.InitializeDatabase(lang);
        Assert.Contains(wording, texts.GetEncyclopediaText("computer_build_text"));

        game.Install(ComponentRow.Board, "B550");
        var rules = new InstallRules(game.Main.Computer, game.Player);
        bool OfAnotherGeneration(CPU cpu) =>
            rules.CanSetComponentPC(new Place(PartKinds.CPU), cpu) == "install_cpu_bad_gen";
        game.OpenSheet<CPU>(PartKinds.CPU, OfAnotherGeneration);

        Assert.False(game.Sheet.InstallPartButton.Enabled);
    }
}
