/*
 * Checks encyclopedia sentences in English, Russian and Spanish against numbers worked out from
 * the game's rules. Each test row gives pages, a wording with placeholders and the names of the
 * figures that fill them; the test looks the names up in Figures, runs their functions, fills the
 * wording and searches the pages for it. Some functions read a constant or a table, while others
 * build a player, a computer or a part and probe a rule, often by scanning years from 2000 to
 * LastYear or levels from 1. Several figures pick one result of a scan by its index, so those
 * scans must list their years in ascending order.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Core.Career;
using Rigsmith.Core.Mining;
using Rigsmith.Core.Model;
using Rigsmith.Core.Orders;
using Rigsmith.Core.Reference;
using Rigsmith.Core.Tests.Model;

namespace Rigsmith.Core.Tests.Reference;

/// <summary>
/// The pages on starting out, the order types, building a PC and your own computers quote the game's own figures: they are read here
/// from the tables and rules that the game plays by, so that a changed rule can't leave a page teaching the old one.
/// </summary>
public class EarlyPagesQuoteTheRulesTests
{
    /// <summary>
    /// Ends the year scans: Enumerable.Range(2000, LastYear - 1999) counts 26 years, 2000 to 2025.
    /// It is also the year of row 0 in the requirement tables that FirstAskedFor reads, where each
    /// further row is one year older, so row 5 stands for 2020. If those tables get a newer first
    /// row, this number must rise with them, or the years found there come out one too early.
    /// </summary>
    private const int LastYear = 2025;

    /// <summary>
    /// Keys are the names that the last argument of a test row lists. The values are functions, so
    /// a row runs just the rules it quotes, and a rule that throws fails those rows alone. An
    /// unknown key throws, and so does an index past the end of a scan: cardsDearer3 needs at least
    /// four dearer years, and miningAgainFrom needs a second run of mining years.
    /// </summary>
    private static readonly Dictionary<string, Func<int>> Figures = new()
    {
        ["own"] = () => OrderAvailability.OwnComputersLevel,
        ["nas"] = () => OrderAvailability.RequiredLevel(OrderTypes.NAS),
        ["workstation"] = () => OrderAvailability.RequiredLevel(OrderTypes.Workstation),
        ["vr"] = () => OrderAvailability.RequiredLevel(OrderTypes.VRGaming),
        ["mining"] = () => OrderAvailability.RequiredLevel(OrderTypes.Mining),
        ["mostOrdersLevel"] = MostOrdersLevel,
        ["firstOverclock"] = () => MostOverclock(1, "Yes"),
        ["baseClockOverclock"] = () => MostOverclock(1, "BCLK"),
        ["topOverclock"] = () => MostOverclock(10, "Yes"),
        ["yearSteps"] = () => Calendar.FullYear,
        ["yearBonus"] = () => Calendar.NewYearBonus,
        ["seconds0"] = () => GameSpeed.All[0].Seconds,
        ["seconds1"] = () => GameSpeed.All[1].Seconds,
        ["seconds2"] = () => GameSpeed.All[2].Seconds,
        ["seconds3"] = () => GameSpeed.All[3].Seconds,
        ["steps0"] = () => GameSpeed.All[0].StepsPerOrder,
        ["steps1"] = () => GameSpeed.All[1].StepsPerOrder,
        ["steps2"] = () => GameSpeed.All[2].StepsPerOrder,
        ["steps3"] = () => GameSpeed.All[3].StepsPerOrder,
        ["noAliexpress"] = () => WorkstationRecipe.FirstYearOfSecondShop,
        ["handOverThreads"] = CountedThreads.AtHandOver,
        ["rowThreads"] = () => HardwareRows.WorkstationThreads,
        ["markThreads"] = () => ChecklistStatus.CountedThreads,
        ["miningFrom"] = () => YearsOf(OrderTypes.Mining)[0].First,
        ["miningTo"] = () => YearsOf(OrderTypes.Mining)[0].Last,
        ["miningAgainFrom"] = () => YearsOf(OrderTypes.Mining)[1].First,
        ["miningAgainTo"] = () => YearsOf(OrderTypes.Mining)[1].Last,
        ["nasFrom"] = () => YearsOf(OrderTypes.NAS)[0].First,
        ["vrFrom"] = () => YearsOf(OrderTypes.VRGaming)[0].First,
        ["vrTo"] = () => YearsOf(OrderTypes.VRGaming)[0].Last,
        ["hottestCard"] = () => StartDiagnosis.HottestGPU,
        ["cardsDearer0"] = () => DearerYears(CardPrice)[0],
        ["cardsDearer1"] = () => DearerYears(CardPrice)[1],
        ["cardsDearer2"] = () => DearerYears(CardPrice)[2],
        ["cardsDearer3"] = () => DearerYears(CardPrice)[3],
        ["memoryDearer0"] = () => DearerYears(MemoryPrice)[0],
        ["memoryDearer1"] = () => DearerYears(MemoryPrice)[1],
        ["am4Released"] = () => Enumerable.Range(2000, LastYear - 1999).Last(year => DearerYears(Am4Price(year)).Count > 0),
        ["am4Dearer"] = () => DearerYears(Am4Price(2017))[0],
        ["listedPrices"] = () => Pricing.FirstListedYear,
        ["thunderboltFrom"] = () => FirstAskedFor(RequirementTypes.USBThunderbolt),
        ["usb4From"] = () => FirstAskedFor(RequirementTypes.USB4),
        ["saleShare"] = SaleSharePercent,
        ["saleLoss"] = () => 100 - SaleSharePercent(),
        ["clockTolerance"] = () => PC.MemoryClockTolerance,
    };

    /// <summary>
    /// The arguments are the page keys, the language, the wording and the figure names, with spaces
    /// between several keys or names. Names fill the placeholders by position: in "own nas
    /// workstation vr mining", own becomes {0} and mining {4}. A placeholder may appear twice, as
    /// {2} does in the checklist rows, but one without a name makes string.Format throw. The
    /// wording must copy the page exactly, so rewording a page means changing its row for that
    /// language too.
    /// </summary>
    [Theory]
    [InlineData("game_purpose_text", "en", "Your own computers come at level {0}, NAS servers at level {1}, workstations at level {2}, VR gaming PCs at level {3} and mining farms at level {4}", "own nas workstation vr mining")]
    [InlineData("game_purpose_text", "ru", "Собственные компьютеры открываются на {0} уровне, NAS-серверы на {1}, рабочие станции на {2}, игровые ПК для VR на {3} и майнинг-фермы на {4}", "own nas workstation vr mining")]
    [InlineData("game_purpose_text", "sp", "Tus propios ordenadores llegan en el nivel {0}, los servidores NAS en el {1}, las estaciones de trabajo en el {2}, los PC gaming para VR en el {3} y las granjas de minería en el {4}", "own nas workstation vr mining")]
    [InlineData("game_purpose_text", "en", "by {0} % at first (by {1} % on a board that overclocks only through the base clock), by up to {2} % at level 10", "firstOverclock baseClockOverclock topOverclock")]
    [InlineData("game_purpose_text", "ru", "сначала на {0} % (на {1} %, если плата разгоняет только базовую частоту), на 10 уровне до {2} %", "firstOverclock baseClockOverclock topOverclock")]
    [InlineData("game_purpose_text", "sp", "un {0} % al principio (un {1} % en una placa que solo sube la frecuencia base) y hasta un {2} % en el nivel 10", "firstOverclock baseClockOverclock topOverclock")]
    [InlineData("game_timer_text", "en", "A year is {0} steps of progress, and the game speed sets how often a step comes: every {1} seconds on Faster, {2} on Normal, {3} on Slow and {4} on Slower", "yearSteps seconds0 seconds1 seconds2 seconds3")]
    [InlineData("game_timer_text", "ru", "Год — это {0} шагов прогресса, а скорость игры задаёт, как часто идёт шаг: каждые {1} секунд на скорости «Быстро», {2} на «Обычно», {3} на «Медленно» и {4} на «Ещё медленнее»", "yearSteps seconds0 seconds1 seconds2 seconds3")]
    [InlineData("game_timer_text", "sp", "Un año son {0} pasos de progreso, y la velocidad del juego decide cada cuánto llega un paso: cada {1} segundos en Rápida, {2} en Normal, {3} en Lenta y {4} en Más lenta", "yearSteps seconds0 seconds1 seconds2 seconds3")]
    [InlineData("game_timer_text", "en", "by {0}, {1}, {2} or {3} steps at those speeds", "steps0 steps1 steps2 steps3")]
    [InlineData("game_timer_text", "ru", "на {0}, {1}, {2} или {3} шага при этих скоростях", "steps0 steps1 steps2 steps3")]
    [InlineData("game_timer_text", "sp", "en {0}, {1}, {2} o {3} pasos con esas velocidades", "steps0 steps1 steps2 steps3")]
    [InlineData("game_timer_text", "en", "a bonus of {0}$", "yearBonus")]
    [InlineData("game_timer_text", "ru", "премию {0}$", "yearBonus")]
    [InlineData("game_timer_text", "sp", "una bonificación de {0}$", "yearBonus")]
    [InlineData("orders_workstation_text", "en", "ordered by studios from level {0}", "workstation")]
    [InlineData("orders_workstation_text", "ru", "заказывают студии, начиная с {0} уровня", "workstation")]
    [InlineData("orders_workstation_text", "sp", "las encargan estudios a partir del nivel {0}", "workstation")]
    [InlineData("orders_workstation_text", "en", "from {0} it refuses parts from Aliexpress", "noAliexpress")]
    [InlineData("orders_workstation_text", "ru", "с {0} года она отказывается от деталей с Aliexpress", "noAliexpress")]
    [InlineData("orders_workstation_text", "sp", "desde {0}, rechaza las piezas de Aliexpress", "noAliexpress")]
    [InlineData("orders_workstation_text", "en", "at most {0} threads. The checklist counts differently: its processor row shows the score over up to {1} threads, and the processor mark above the list over up to {2}. Up to {2} threads all three agree", "handOverThreads rowThreads markThreads")]
    [InlineData("orders_workstation_text", "ru", "не больше чем по {0} потокам. Список требований считает иначе: его строка процессора учитывает до {1} потоков, а значок процессора над списком — до {2}. Пока потоков не больше {2}, все три счёта сходятся", "handOverThreads rowThreads markThreads")]
    [InlineData("orders_workstation_text", "sp", "un máximo de {0} hilos. La lista de requisitos cuenta de otra manera: su fila del procesador muestra la puntuación sobre hasta {1} hilos, y el icono del procesador encima de la lista sobre hasta {2}. Con {2} hilos o menos las tres cuentas coinciden", "handOverThreads rowThreads markThreads")]
    [InlineData("processor_text", "en", "counts up to {0} threads when you hand it over", "handOverThreads")]
    [InlineData("processor_text", "ru", "при сдаче учитывает до {0} потоков", "handOverThreads")]
    [InlineData("processor_text", "sp", "la entrega cuenta hasta {0} hilos", "handOverThreads")]
    [InlineData("orders_mining_text", "en", "From level {0} you can build mining farms", "mining")]
    [InlineData("orders_mining_text", "ru", "С {0} уровня можно собирать майнинг-фермы", "mining")]
    [InlineData("orders_mining_text", "sp", "Desde el nivel {0} puedes montar granjas de minería", "mining")]
    [InlineData("orders_mining_text", "en", "from {0} to {1} and again from {2} to {3}.", "miningFrom miningTo miningAgainFrom miningAgainTo")]
    [InlineData("orders_mining_text", "ru", "с {0} по {1} и снова с {2} по {3} год.", "miningFrom miningTo miningAgainFrom miningAgainTo")]
    [InlineData("orders_mining_text", "sp", "de {0} a {1} y otra vez de {2} a {3}.", "miningFrom miningTo miningAgainFrom miningAgainTo")]
    [InlineData("orders_nas_text", "en", "NAS orders come from level {0} and from {1}.", "nas nasFrom")]
    [InlineData("orders_nas_text", "ru", "Заказы на NAS появляются с {0} уровня и с {1} года.", "nas nasFrom")]
    [InlineData("orders_nas_text", "sp", "Los pedidos de NAS llegan desde el nivel {0} y desde {1}.", "nas nasFrom")]
    [InlineData("orders_gaming_vr_text", "en", "in {0}, and from level {1} you build PCs for it until {2}.", "vrFrom vr vrTo")]
    [InlineData("orders_gaming_vr_text", "ru", "в {0} году, и с {1} уровня вы собираете для неё ПК до {2} года.", "vrFrom vr vrTo")]
    [InlineData("orders_gaming_vr_text", "sp", "en {0}, y desde el nivel {1} montas PC para ella hasta {2}.", "vrFrom vr vrTo")]
    [InlineData("delete_order_text", "en", "to six from level {0}.", "mostOrdersLevel")]
    [InlineData("delete_order_text", "ru", "до шести с {0}-го.", "mostOrdersLevel")]
    [InlineData("delete_order_text", "sp", "a seis a partir del nivel {0}.", "mostOrdersLevel")]
    [InlineData("videocard_text", "en", "stay at {0} degrees or below", "hottestCard")]
    [InlineData("videocard_text", "ru", "не горячее {0} градусов", "hottestCard")]
    [InlineData("videocard_text", "sp", "a {0} grados o menos", "hottestCard")]
    [InlineData("build_reward_text sell_your_pc_text", "en", "video cards cost more during the mining booms of {0} and {1} and of {2} and {3}, memory in {4} and {5}, and AM4 boards of {6} and earlier from {7}, while from {8} the newer video cards", "cardsDearer0 cardsDearer1 cardsDearer2 cardsDearer3 memoryDearer0 memoryDearer1 am4Released am4Dearer listedPrices")]
    [InlineData("build_reward_text sell_your_pc_text", "ru", "видеокарты дорожают в майнинг-бумы {0}–{1} и {2}–{3} годов, память — в {4} и {5} годах, а платы AM4 выпуска {6} года и раньше — с {7} года; с {8} года новые видеокарты", "cardsDearer0 cardsDearer1 cardsDearer2 cardsDearer3 memoryDearer0 memoryDearer1 am4Released am4Dearer listedPrices")]
    [InlineData("build_reward_text sell_your_pc_text", "sp", "las tarjetas gráficas cuestan más durante los auges de la minería de {0} y {1} y de {2} y {3}, la memoria en {4} y {5}, y las placas AM4 de {6} o antes a partir de {7}; además, desde {8} las tarjetas gráficas", "cardsDearer0 cardsDearer1 cardsDearer2 cardsDearer3 memoryDearer0 memoryDearer1 am4Released am4Dearer listedPrices")]
    [InlineData("tb_usb4_text", "en", "a Thunderbolt port from {0} and for a USB4 port from {1}.", "thunderboltFrom usb4From")]
    [InlineData("tb_usb4_text", "ru", "порт Thunderbolt начиная с {0} года и порт USB4 начиная с {1}-го.", "thunderboltFrom usb4From")]
    [InlineData("tb_usb4_text", "sp", "un puerto Thunderbolt desde {0} y un puerto USB4 desde {1}.", "thunderboltFrom usb4From")]
    [InlineData("sell_your_pc_text", "en", "the game offers {0} % of what the computer is worth this year", "saleShare")]
    [InlineData("sell_your_pc_text", "ru", "игра предложит {0} % его стоимости в текущем году", "saleShare")]
    [InlineData("sell_your_pc_text", "sp", "el juego ofrece el {0} % de lo que vale el PC este año", "saleShare")]
    [InlineData("sell_your_pc_text", "en", "the sale loses {0} %", "saleLoss")]
    [InlineData("sell_your_pc_text", "ru", "при продаже теряется {0} %", "saleLoss")]
    [InlineData("sell_your_pc_text", "sp", "con la venta pierdes un {0} %", "saleLoss")]
    [InlineData("games_your_pc_text", "en", "clocked no more than {0} MHz below the speed asked for", "clockTolerance")]
    [InlineData("games_your_pc_text", "ru", "может быть ниже требуемой не больше чем на {0} МГц", "clockTolerance")]
    [InlineData("games_your_pc_text", "sp", "con una frecuencia como mucho {0} MHz por debajo de la pedida", "clockTolerance")]
    public void APageQuotesTheFiguresThatTheGamePlaysBy(string pages, string lang, string wording, string figures)
    {
        // The language is loaded before a page is read; the figures themselves don't depend on it.
        var texts = new EncyclopediaDatabase();
        texts.InitializeDatabase(lang);
        // Runs the named functions in the order written, which ties each result to its
        // placeholder. The cast to object makes an object array, which string.Format spreads over
        // {0}, {1} and so on.
        var values = figures.Split(' ').Select(name => (object)Figures[name]().Text()).ToArray();

        // The same filled wording must stand on each listed page as one unbroken, case-sensitive
        // piece, so a row with two pages fails if either of them differs.
        foreach (var page in pages.Split(' '))
            Assert.Contains(string.Format(wording, values), texts.GetEncyclopediaText(page));
    }

    /// <summary>What a sale pays, in percent of the computer's worth this year.</summary>
    private static int SaleSharePercent()
    {
        // The working rig is the home computer and that computer is the current one, so the sale
        // has something to price. The year stays at the player's default.
        var player = new Player { CurrentComputer = Player.HomeComputer, MainPC = Rigs.Working() };
        // Taken for the player's own year, because the pages state the share of this year's worth
        // and not of the launch price.
        var worth = player.MainPC.GetTotalCost(player.Year);
        // The decimal 100m comes first, so the division keeps its fraction; rounding then absorbs
        // what a price in whole dollars loses. A sale at 699 of a worth of 999 gives 69.97 and so
        // 70 %. The saleLoss figure subtracts this result from 100, so the two quoted percentages
        // add up to 100.
        return (int)Math.Round(100m * new OwnComputers(player).SalePrice / worth);
    }

    /// <summary>The first level at which the number of open orders is at its greatest.</summary>
    private static int MostOrdersLevel()
    {
        // A new player with just the level set, so the level is the one thing that differs between
        // two calls.
        int Limit(int level) => OrderAvailability.GetOrdersLimit(new Player { Level = level });
        // Takes the limit at the top level as the greatest one, which holds as long as the limit
        // never falls while levels rise.
        var most = Limit(SkillsTable.MaxLevel);
        // Scans upwards, so the first match is the level that brings the last rise: limits of 3,
        // 4, 6, 6 would give level 3. The top level itself matches, so First finds a result. The
        // pages spell the limit out as the word "six", which this figure doesn't check.
        return Enumerable.Range(1, SkillsTable.MaxLevel).First(level => Limit(level) == most);
    }

    /// <summary>
    /// The overclocking limit in percent for a player's level and a chipset's OverclockCPU value.
    /// The figures ask for "Yes" at levels 1 and 10, and for "BCLK" at level 1, where the page
    /// quotes a separate limit.
    /// </summary>
    private static int MostOverclock(int level, string chipsetOverclock)
    {
        var computer = new PC();
        // A new PC already has a board with a chipset, so setting this one value is enough; no
        // processor needs to be fitted.
        computer.MB.MBChipset.OverclockCPU = chipsetOverclock;
        return new Overclocking(computer, new Player { Level = level }).MostPercent;
    }

    /// <summary>
    /// The cost of 1000 is the baseline that DearerYears compares with, so the two numbers must
    /// change together. The release year is the first year scanned, so no price is asked for a year
    /// before the card came out. Each call makes a new card, so nothing carries over from one year
    /// to the next.
    /// </summary>
    private static Func<int, int> CardPrice =>
        year => new GPU { Name = "x", Cost = 1000, ReleaseYear = 2000 }.GetCurrentCost(year);

    /// <summary>
    /// Same baseline and release year as the card, for a DDR module. DearerYears keeps a year
    /// priced at 1200 and drops one priced at exactly 1000; memoryDearer0 and memoryDearer1 are the
    /// two earliest years kept.
    /// </summary>
    private static Func<int, int> MemoryPrice =>
        year => new RAM { Name = "x", Type = "DDR", Cost = 1000, ReleaseYear = 2000 }.GetCurrentCost(year);

    /// <summary>
    /// Takes the release year as an argument because the rise in price depends on it. The
    /// am4Released figure tries each release year from 2000 to LastYear and keeps the last one that
    /// has any dearer year; am4Dearer then takes the first dearer year of a board from 2017.
    /// </summary>
    private static Func<int, int> Am4Price(int released) =>
        year => new MB { Name = "x", Socket = "AM4", Cost = 1000, ReleaseYear = released }.GetCurrentCost(year);

    /// <summary>
    /// The years in which a part that doesn't lose value with age costs more than at launch; such a part is worth
    /// its launch price in every other year, so only a year's own rise shows.
    /// </summary>
    private static List<int> DearerYears(Func<int, int> price) =>
        [.. Enumerable.Range(2000, LastYear - 1999).Where(year => price(year) > 1000)];

    /// <summary>The first year in which office, gaming or workstation customers may ask for a requirement.</summary>
    private static int FirstAskedFor(string type) =>
        new[] { OrderRequirements.Office, OrderRequirements.Gaming, WorkstationTable.REQUIREMENTS }
            .SelectMany(table => table.Index().Where(year => year.Item.Any(line => line.Type == type)))
            .Min(year => LastYear - year.Index);

    /// <summary>The runs of years in which customers ask for an order type, from 2000 to the last year.</summary>
    private static List<(int First, int Last)> YearsOf(string type)
    {
        var runs = new List<(int First, int Last)>();
        // Years must go up one at a time, since joining them into runs compares each year with the
        // one just before it.
        for (var year = 2000; year <= LastYear; year++)
        {
            // A null refusal means that customers may ask for the type in that year. A refused
            // year adds nothing, and the gap it leaves ends the current run.
            if (OrderAvailability.Refusal(type, year) is not null)
                continue;
            // Extends the last run when it ended the year before, and starts a new one otherwise.
            // If 2011, 2012 and 2015 are allowed, (2011, 2011) becomes (2011, 2012), and 2015
            // opens (2015, 2015) because 2012 isn't 2014. The count is checked first because an
            // empty list has no last element. A tuple in a list can't be changed in place, so the
            // whole element is replaced.
            if (runs.Count > 0 && runs[^1].Last == year - 1)
                runs[^1] = (runs[^1].First, year);
            else
                runs.Add((year, year));
        }

        // Oldest run first, and empty if the type is refused in every year. A run still open at
        // the end of the scan gets LastYear as its end.
        return runs;
    }
}
