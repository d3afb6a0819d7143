using Rigsmith.Screens.Assembly;

namespace Rigsmith.Screens.Tests.Theme;

/// <summary>
/// Names that the screens set down break where another break costs no line: a part's name after its maker, a title in
/// a sentence before it or after it, a list of titles after its commas.
/// </summary>
public sealed class PartNamesTests
{
    private const float TypeSize = 14;

    /// <summary>Each name is broken at the width of its second text, in the bold type of a build row.</summary>
    [Theory]
    [InlineData("Cooler Master Hyper 212 Spectrum", "Cooler Master Hyper 2", "Cooler Master|Hyper 212 Spectrum")]
    [InlineData("Arctic Cooling Alpine 11 Pro", "Arctic Cooling Alpine", "Arctic Cooling|Alpine 11 Pro")]
    [InlineData("Sabrent Thunderbolt 3 Ethernet", "Thunderbolt 3 Ethernet", "Sabrent|Thunderbolt 3 Ethernet")]
    [InlineData("Deepcool MATREXX 55 V3 White", "MATREXX 55 V3 White", "Deepcool|MATREXX 55 V3 White")]
    [InlineData("AMD Ryzen 9 5950X", "Ryzen 9 5950X", "AMD|Ryzen 9 5950X")]
    [InlineData("Be Quiet Silent Wings 92mm", "Silent Wings 92mm", "Be Quiet|Silent Wings 92mm")]
    [InlineData("ASUS TUF B760-PLUS WIFI D4", "TUF B760-PLUS WIFI D4", "ASUS|TUF B760-PLUS WIFI D4")]
    [InlineData("Cooler Master HAF X", "Cooler Master HAF", "Cooler Master|HAF X")]
    [InlineData("Pentium Extreme Edition 840", "Pentium Extreme Edition", "Pentium Extreme|Edition 840")]
    [InlineData("Mining Farm Case (x10)", "Mining Farm Case", "Mining Farm Case|(x10)")]
    [InlineData("Windows 7 (64 bit)", "Windows 7 (64", "Windows 7|(64 bit)")]
    [InlineData("G.Skill Ripjaws 32GB DDR5-4800", "Ripjaws 32GB DDR5-4800", "G.Skill|Ripjaws 32GB DDR5-4800")]
    [InlineData("PC Power & Cooling Turbo-Cool 850 SSI", "PC Power & Cooling Turbo", "PC Power & Cooling|Turbo-Cool 850 SSI")]
    [InlineData("Corsair Vengeance RGB Pro 16GB DDR4-3333", "Corsair Vengeance RGB Pro 16GB", "Corsair Vengeance RGB Pro 16GB|DDR4-3333")]
    public void APartsNameBreaksAfterItsMakerWhereTheRestFitsALine(string name, string width, string lines) =>
        Assert.Equal(lines.Split('|'), LinesOf(PartNames.Tied(name), width, bold: true));

    /// <summary>Each greeting with its titles is broken at the width of its third text, in the type of the order card.</summary>
    [Theory]
    [InlineData("Hi, I need a computer on which I can work with programs such as: ", "Visual Studio 2019",
        "Hi, I need a computer on which I can work with programs such as: Visual",
        "Hi, I need a computer on which I can work with programs such as:|Visual Studio 2019")]
    [InlineData("Hello, help with the assembly of a gaming computer! I want to play: ", "Pavlov VR, Beat Saber",
        "Hello, help with the assembly of a gaming computer! I want to play: Pavlov",
        "Hello, help with the assembly of a gaming computer! I want to play:|Pavlov VR, Beat Saber")]
    [InlineData("Hello, help with the assembly of a gaming computer! I want to play: ", "Pavlov VR, Beat Saber",
        "Hello, help with the assembly of a gaming computer! I want to play: Pavlov VR, Beat",
        "Hello, help with the assembly of a gaming computer! I want to play: Pavlov VR,|Beat Saber")]
    public void ATitleInASentenceStaysWholeAndAListBreaksAfterItsCommas(
        string greeting, string titles, string width, string lines) =>
        Assert.Equal(lines.Split('|'), LinesOf(Ties.Within(greeting + titles, titles.Split(", ")), width, bold: false));

    [Fact]
    public void TheOrderCardSetsTheTitlesDownAsUnitsAndABuildRowThePartsName()
    {
        using var game = new GameDriver();
        game.StartGame(GameModes.Career, year: 2021);
        var order = game.TakeOrder(OrderTypes.Gaming);
        var titles = order.GamesList.Select(title => Ties.Unit(title.Name)).ToList();
        Assert.All(titles, title => Assert.Contains(title, game.Main.Orders.View.Card.OrderText.Text));

        game.Click(game.Main.Orders.View.StartOrderButton);
        game.Install(ComponentRow.Case, "Cooler Master");
        Assert.StartsWith(Ties.Unit("Cooler Master") + " ", game.Row(ComponentRow.Case).PartName.Text);
    }

    /// <returns>The lines of a text, as they read, broken at the width of another.</returns>
    private static IEnumerable<string> LinesOf(string text, string width, bool bold) =>
        new TextBlock(Glyph.Of(text, bold), TypeSize, Glyph.Width(Glyph.Of(width, bold)) * TypeSize).Lines.Select(Ties.Plain);
}
