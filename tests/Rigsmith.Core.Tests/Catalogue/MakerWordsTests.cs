using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;
using Rigsmith.Core.Shopping;

namespace Rigsmith.Core.Tests.Catalogue;

/// <summary>
/// A part's maker is split off its name only when the makers' tables know it; a maker they lack leaves the name
/// whole without a word, so every name of both shops must open with a known maker or with a word that is not one.
/// </summary>
public class MakerWordsTests
{
    /// <summary>The first words of the names that carry no maker: series, models and kinds of part.</summary>
    private static readonly HashSet<string> NotMakers =
    [
        .. """
           Athlon Celeron Core FX Pentium Phenom Sempron Threadripper Xeon 7th 8th 10th BGA
           A4-3400 A4-5300 A6-3500 A6-3650 A6-5400K A8-3850 A8-3870K A8-5500 A8-5600K A10-5700 A10-5800K
           GeForce GeForce4 GTX Quadro Radeon RX Riva 3D Hellhound ROG
           GA-785GMT-USB3 GA-MA78LM-S2H A9-9820 MS-Milestone NAS X79-SS X79A X99-GT
           T-Delta Viper PM9A1 980 1 2 4 LG-GSA-H62N
           Mining Random Ice 4U SickleFlow JF0625H1LSAR FSP270-60LE GD-007 GD-900 ALSIL-3 KPT-8
           Videocard RocketRAID Sil3112A Generic WiFi USB MT7601 Windows FreeNAS NAS4Free
           """.Split((char[])[' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries),
    ];

    private static readonly string[] Names =
    [
        .. PartCategory.All.SelectMany(category => new[] { Shops.Main, Shops.Aliexpress }.Select(category.StockOf))
            .Distinct()
            .SelectMany(stock => stock.SelectMany(group => group))
            .Select(ShopItem.NameOf)
            .Distinct(),
    ];

    [Fact]
    public void EveryPartsNameOpensWithAKnownMakerOrWithAWordThatIsNone()
    {
        var unsplit = Names.Where(name => MakerWords.Count(name) == 0 && !NotMakers.Contains(FirstWord(name))).ToList();

        Assert.Empty(unsplit);
    }

    /// <summary>A maker's word among those that are none would hide a name that lost its maker.</summary>
    [Fact]
    public void EachWordThatIsNoMakerOpensANameThatKeepsItsFirstWord()
    {
        var openings = Names.Where(name => MakerWords.Count(name) == 0).Select(FirstWord).ToHashSet();

        Assert.Empty(NotMakers.Except(openings));
    }

    private static string FirstWord(string name) => name.Split(' ')[0];
}
