using System.Reflection;
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tests.Catalogue;

/// <summary>
/// Some second-shop parts are main-shop parts sold again, worn, refurbished or relabelled: apart from what makes them
/// the second shop's (price, wear, heat, name, picture, years on sale), each must carry the very figures of the part
/// it copies, so that a correction to one reaches the other.
/// </summary>
public class SecondShopCopiesTests
{
    private const string Sold = "Name Cost Multiplier ReleaseYear EndYear Picture";

    // Copy, original, and the fields in which the copy may differ.
    public static TheoryData<string, string, string> VideoCardCopies => new()
    {
        // A refurbished card that runs hotter, breaks sooner and has lost its ray-tracing label. Its listing claims
        // the 384-bit bus of the 12 GB card, which the 10 GB card it is made from never had.
        { "Peladn RTX 3080", "Colorful iGame RTX 3080", $"{Sold} Score BreakChance GPUTemp RT Bit" },
        // The same, fed by two 8-pin plugs in place of the 12-pin one.
        { "Peladn RTX 3070 Ti", "GeForce RTX 3070 Ti", $"{Sold} Score BreakChance GPUTemp RT PCIE_8 PCIE_12" },
        // A Vega 56 on a longer board of the maker's own, whose listing claims the 4096 units of a Vega 64.
        { "JGINYUE RX VEGA 56", "AMD RX Vega 56", $"{Sold} Score BreakChance Size ShaderUnits" },
        // A counterfeit: a GTX 650 Ti that its flashed firmware names a GTX 1050.
        { "GTX 1050", "GeForce GTX 650 Ti", $"{Sold} BreakChance" },
    };

    private const string Used = "Name Overclock Cost Multiplier ReleaseYear EndYear";

    // The used Westmere parts report a higher heat limit, some of their speed figures and overclock headroom drift
    // a little from the new part's, and the W models show the single-socket box.
    private const string UsedWestmere = $"{Used} MaxTemp Speed SpeedTurbo Score MaxOC Picture";

    // Used server parts: the Sandy Bridge Xeon E5s of the main shop's 2012 and its Westmere Xeons of 2010.
    public static TheoryData<string, string, string> ProcessorCopies()
    {
        var copies = new TheoryData<string, string, string>();
        foreach (var model in new[] { "2690", "2680", "2670", "2660", "2650", "2640", "2620" })
            copies.Add($"Xeon E5 {model} (Used)", $"Xeon E5 {model}", Used);
        foreach (var model in new[] { "X5680", "X5670", "X5660", "X5650", "W3680", "W3670" })
            copies.Add($"Xeon {model} (Used)", $"Intel Xeon {model}", UsedWestmere);
        return copies;
    }

    [Theory]
    [MemberData(nameof(VideoCardCopies))]
    public void ASecondShopCardCarriesTheFiguresOfTheCardItCopies(string copy, string original, string mayDiffer) =>
        Assert.Empty(Differences(
            VideoCards.GPUListAli.All.Single(card => card.Name == copy),
            VideoCards.GPUList.All.Single(card => card.Name == original),
            mayDiffer));

    [Theory]
    [MemberData(nameof(ProcessorCopies))]
    public void AUsedProcessorCarriesTheFiguresOfTheNewOne(string copy, string original, string mayDiffer) =>
        Assert.Empty(Differences(
            Processors.CPUListAli.All.Single(cpu => cpu.Name == copy),
            Processors.CPUList.All.Single(cpu => cpu.Name == original),
            mayDiffer));

    /// <summary>Every field that differs and may not, with both values; a part-record field compares by its name.</summary>
    private static IEnumerable<string> Differences<T>(T copy, T original, string mayDiffer)
    {
        var allowed = mayDiffer.Split(' ');
        return
            from field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance)
            where !allowed.Contains(field.Name)
            let mine = Comparable(field.GetValue(copy))
            let theirs = Comparable(field.GetValue(original))
            where !Equals(mine, theirs)
            select $"{field.Name}: {mine} against {theirs}";
    }

    private static object? Comparable(object? value) => value switch
    {
        null or string or ValueType => value,
        _ => value.GetType().GetField("Name")?.GetValue(value),
    };
}
