/*
 * Looks for games, programs and workstation orders that no single video card on sale at the time
 * can satisfy. InStock picks the cards for a year and quarter, the two Runs overloads test a card
 * against a game or a program, and Ways reads how many cards can be linked. Each test selects the
 * demands left unmet and expects none, so a failure names the year and the demand.
 */
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;
using Rigsmith.Core.Orders;
using Rigsmith.Core.Software;

namespace Rigsmith.Core.Tests.Catalogue;

/// <summary>What customers ask of a video card can be bought at the time that they ask.</summary>
public class GraphicsDemandTests
{
    private static readonly IEnumerable<int> Years = Enumerable.Range(2000, 26);

    [Fact]
    public void EveryGameRunsOnOneCardInStock() => Assert.Empty(
        from year in Years
        from game in GamesTable.List[2025 - year].Concat(GamesTable.ListVR[2025 - year])
        where !InStock(year, game.QR).Any(card => Runs(card, game))
        select $"{year} {game.Name}");

    [Fact]
    public void EveryProgramRunsOnOneCardInStock() => Assert.Empty(
        from year in Years
        from program in ProgramsTable.Office[2025 - year]
        where !InStock(year, quarter: 1).Any(card => Runs(card, program))
        select $"{year} {program.Name}");

    /// <summary>
    /// "Any" names no model and is skipped. Otherwise the same card must match the name and link at
    /// least Count times.
    /// </summary>
    [Fact]
    public void EveryCardThatWorkstationsNameIsInStockAndLinksOftenEnough() => Assert.Empty(
        from year in Years
        from wanted in WorkstationTable.WORKSTATION_GPU_NAMES[2025 - year]
        where wanted.Name != "Any"
            && !InStock(year, quarter: 1).Any(card => card.Name.Contains(wanted.Name) && Ways(card) >= wanted.Count)
        select $"{year} {wanted}");

    /// <summary>
    /// A card from quarter 3 of 2015 is missing in quarter 1 of 2015 but present in quarter 1 of
    /// 2016, and it stays through its EndYear.
    /// </summary>
    private static IEnumerable<GPU> InStock(int year, int quarter) =>
        VideoCards.GPUList.OnSaleIn(year)
            .Where(card => card.EndYear >= year && (card.ReleaseYear < year || card.ReleaseQR <= quarter));

    /// <summary>
    /// The count is the first character, so "4-way" gives 4; text without "-way" means one card.
    /// </summary>
    private static int Ways(GPU card) => card.MultiGPU.Contains("-way") ? card.MultiGPU[0] - '0' : 1;

    private static bool Runs(GPU card, Game game) =>
        card.Score >= game.GPUSpeed
        && card.Megabytes >= game.GPUMemory
        && card.Chip.Shaders >= game.Shaders
        && With(card).CheckAPISupport(game.DirectX, game.OpenGL, game.Vulkan, game.Glide, game.ReqRT);

    private static bool Runs(GPU card, Program program) =>
        card.Score >= program.GPUSpeed
        && card.Megabytes >= program.GPUMemory
        && (program.Technology == "" || With(card).CheckGPUTechnology(program.Technology));

    /// <summary>
    /// The API and technology checks belong to PC, so the card is put in the one slot of an
    /// otherwise default computer.
    /// </summary>
    private static PC With(GPU card) => new() { MB = new MB { ExpansionSlots = [new CardSlot { Videocard = card }] } };
}
