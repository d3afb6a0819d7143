/*
 * Checks help pages against the game itself, so that text and behaviour can't drift apart. Two
 * theories take rows of page, language, wording and a key. The first looks the key up in Figures,
 * reads numbers from the catalogue and the coin tables, puts them into the wording and searches
 * the page for the result. The second looks the key up in Rules and passes the wording, with a
 * check that plays the rule out on small built computers and players, to PageText.States. The
 * checks share the static Chance dice, which Dispose reseeds after each case.
 */
using System.Text.RegularExpressions;
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Mining;
using Rigsmith.Core.Model;
using Rigsmith.Core.Orders;
using Rigsmith.Core.Reference;
using Rigsmith.Core.Shopping;
using Rigsmith.Core.Software;
using Rigsmith.Core.Tests.Mining;
using Rigsmith.Core.Tests.Model;
using Rigsmith.Core.Tests.Orders;

namespace Rigsmith.Core.Tests.Reference;

/// <summary>
/// The pages on your own computers, on mining and on the second shop state rules and quote figures that a player acts
/// on. Each sentence is looked for on its page in each language, and its rule is run or its figures are read from the
/// catalogue and the tables, so that a page can't go on teaching a rule that changed.
/// </summary>
public sealed partial class OwnPcMiningAndShopPagesTests : IDisposable
{
    /// <summary>
    /// What a screen prints in place of a processor temperature when the board's sensor is broken.
    /// The sensor rule compares whole strings with it, so a unit or a sign left around the question
    /// marks would fail.
    /// </summary>
    private const string Unknown = "???";

    /// <summary>The second shop's cheaper copies of cards that the main shop sells, each beside the card it copies.</summary>
    private static readonly (string Copy, string Original)[] CopiedCards =
    [
        ("JGINYUE RX VEGA 56", "AMD RX Vega 56"),
        ("Peladn RTX 3080", "Colorful iGame RTX 3080"),
        ("Peladn RTX 3070 Ti", "GeForce RTX 3070 Ti"),
    ];

    /// <summary>The second shop's card for games that copies no card of the main shop.</summary>
    private const string UnmatchedCard = "ELSA RTX 4080 Super";

    /// <summary>The kinds of part that only the main shop sells.</summary>
    private static readonly string[] MainShopOnly =
        [PartKinds.PSU, PartKinds.CaseFAN, PartKinds.IDE, PartKinds.OS, PartKinds.RiserGPU];

    /// <summary>The kinds of part that the second shop sells as well.</summary>
    private static readonly string[] SoldInBoth =
    [
        PartKinds.CPU, PartKinds.MB, PartKinds.RAM, PartKinds.GPU, PartKinds.SATA, PartKinds.M2, PartKinds.Case,
        PartKinds.FAN, PartKinds.TG, PartKinds.M2Radiator, PartKinds.Card, PartKinds.MiniCard, PartKinds.USB,
    ];

    /// <summary>The second shop's card that is sold under the name of a newer one.</summary>
    private const string CounterfeitCard = "GTX 1050";

    /// <summary>
    /// Keyed by the last argument of a row in the figures theory. The order of an array is the
    /// order of the placeholders: ethEnds gives the last year for {0} and the year after it for
    /// {1}, in all three languages. The entries are functions, so the catalogue is read when a case
    /// runs, and a lookup that throws fails the cases that use it and not the whole class.
    /// secondShopOpens takes the earliest year over the SoldInBoth kinds; stock groups count back
    /// from the last year, so with a last year of 2024 a filled group at index 6 would mean 2018.
    /// </summary>
    private static readonly Dictionary<string, Func<decimal[]>> Figures = new()
    {
        ["btcEra"] = () => [Coin.BTC.FirstYear, Coin.BTC.LastYear!.Value],
        ["noCoinYears"] = () =>
            [.. Enumerable.Range(Coin.BTC.FirstYear, GameDifficultTable.LastYear - Coin.BTC.FirstYear + 1)
                .Where(year => !Coin.All.Any(coin => coin.IsMined(year)))],
        ["ethArrives"] = () => [Coin.ETH.FirstYear],
        ["ethEnds"] = () => [Coin.ETH.LastYear!.Value, Coin.ETH.LastYear!.Value + 1],

        // A coin that is still mined in the last year is mined "to the end"; otherwise no year would match.
        ["etcFrom"] = () => [Coin.ETC.IsMined(GameDifficultTable.LastYear) ? Coin.ETC.FirstYear : 0],
        ["zecEra"] = () => [Coin.ZEC.FirstYear, Coin.ZEC.LastYear!.Value],
        ["btcMemory"] = () =>
            [DataSet(Coin.BTC, Coin.BTC.FirstYear), Coin.BTC.FirstYear, DataSet(Coin.BTC, Coin.BTC.FirstYear + 1),
                Coin.BTC.FirstYear + 1],
        ["ethDataSet"] = () => [DataSet(Coin.ETH, Coin.ETH.FirstYear), Coin.ETH.FirstYear],
        ["secondShopOpens"] = () => [SoldInBoth.Min(kind => FirstYearOf(PartCategory.Of(kind).StockOf(Shops.Aliexpress)))],
        ["copiesHotterBy"] = () => [.. HotterBy().Order().Select(degrees => (decimal)degrees)],
        ["headroomOfTheFew"] = () => [HeadroomPercents().Min(), HeadroomPercents().Max()],
        ["fakeNvme"] = () => FakeDrives(Drives.M2ListAli, "980 EVO"),
        ["fakeSata"] = () => FakeDrives(Drives.DSListAli, "Green SSD"),
        ["fakeCardMemory"] = () => [VideoCards.GPUListAli.All.Single(card => card.Name == CounterfeitCard).Megabytes / 1024],
    };

    /// <summary>
    /// Keyed by the last argument of a row in the rules theory; true means that the game behaves as
    /// the sentence says. Short rules stand here as lambdas and longer ones are methods below. The
    /// bounds follow the wording: "the middle of 2019" accepts the second or the third quarter, and
    /// "many" means at least 40 % of the second shop's drives and boards against under 20 % of the
    /// main shop's. etcCut needs both sizes to come back at once, so the data set must be at least
    /// 4096 MB in the last quarter of 2020 and below 3072 MB in the next.
    /// </summary>
    private static readonly Dictionary<string, Func<bool>> Rules = new()
    {
        ["homeNeverMines"] = TheHomeComputerEarnsNothingWhereARigEarns,
        ["saleKeepsSlotAndCoins"] = ASaleKeepsTheSlotAndTheCoins,
        ["onlyCardsMine"] = IntegratedGraphicsNeverMine,
        ["riserPositions"] = ARiserTakesOnePositionOrTheWidthOfItsCard,
        ["brokenSensor"] = ABrokenSensorHidesTheTemperatureButTheStartStillFeelsIt,
        ["twoOfThreeHotter"] = () => CopiedCardsAreTheSecondShopsPlayingCards() && HotterBy().Count == 2,
        ["twiceToTwoAndAHalf"] = CopiesBreakTwoToTwoAndAHalfTimesAsOften,
        ["noHeadroom"] = MostSecondShopProcessorsFailAnyOverclock,
        ["pasteAndHeatsinksPass"] = PasteAndHeatsinksOfTheSecondShopCountForNeither,
        ["fakeHoldsWhatItHolds"] = AFakeDriveCountsForWhatItHolds,
        ["mainShopOnly"] = () =>
            MainShopOnly.All(kind => !PartCategory.Of(kind).InSecondShop)
            && SoldInBoth.All(kind => PartCategory.Of(kind).InSecondShop),
        ["ethDropOutQuarters"] = () =>
            FirstQuarterWithout(Coin.ETH, 2048) == (2017, 4)
            && FirstQuarterWithout(Coin.ETH, 3072) is (2019, 2 or 3)
            && FirstQuarterWithout(Coin.ETH, 4096) == (2021, 2),
        ["etcCut"] = () => new[] { 3072, 4096 }.All(megabytes =>
            DataSet(Coin.ETC, 2020, 4) >= megabytes && DataSet(Coin.ETC, 2021, 1) < megabytes),
        ["twoItxCases"] = () => Cases.CaseListAli.All.Count() == 2 && Cases.CaseListAli.All.All(housing => housing.Factor == "ITX"),
        ["onlyP106Mine"] = OnlyTheP106MiningCardsMine,
        ["benchmarkStartIsLighter"] = TheBenchmarkStartLooksOnlyAtWhatSwitchesTheComputerOn,
        ["benchmarkOneCard"] = TheGraphicsBenchmarkMeasuresOneCardInASlot,
        ["riserCardScores"] = ARiserCardScoresWhenItsSlotIsTheFirstWithACard,
        ["rateOfAllCards"] = TheRateIsTheSumOfTheCardsInSlotsAndOnRisers,
        ["manyMarkedBad"] = () =>
            PoorShare(Drives.DSListAli.All.Concat(Drives.M2ListAli.All).Concat<object>(Motherboards.MBListAli.All)) >= 0.4
            && PoorShare(Drives.DSList.All.Concat(Drives.M2List.All).Concat<object>(Motherboards.MBList.All)) < 0.2,
        ["slotForMoreThanItsPrice"] = ASlotNeedsMoreMoneyThanItsPrice,
        ["brokenPartsGoneBoardRepaired"] = BrokenPartsAreGoneWhileABrokenBoardStaysToBeRepaired,
        ["eraEndStopsRigs"] = TheEndOfACoinsEraStopsItsRigsAndSaysSo,
        ["coinsKeep"] = CoinsAreChangedLongAfterTheirEraAtTheQuartersRateInWholeDollars,
        ["dagStrictlyLarger"] = ACardMinesOnlyWithMoreVideoMemoryThanTheDAG,
        ["fakeProSlowerAndFrailer"] = TheFake980ProsAreFarSlowerAndBreakFarMoreOften,
    };

    /// <summary>
    /// xUnit creates an instance for each case and disposes of it afterwards, so this runs between
    /// cases. The rule on broken parts puts UnluckyDice into the static Chance, and without a reset
    /// here the state that it leaves would reach whichever test rolls next.
    /// </summary>
    public void Dispose() => Chance.Seed(0);

    /// <summary>
    /// The rows come in threes, one per language with the same key, so a changed figure fails the
    /// three translations together. A new row needs a key that exists in Figures, since an unknown
    /// one throws, and placeholders numbered in the order of that entry's array.
    /// </summary>
    [Theory]
    [InlineData("cryptocurrencies_text", "en", "in the game from {0} to the end of {1}", "btcEra")]
    [InlineData("cryptocurrencies_text", "ru", "в игре с {0} до конца {1} года", "btcEra")]
    [InlineData("cryptocurrencies_text", "sp", "en el juego desde {0} hasta finales de {1}", "btcEra")]
    [InlineData("cryptocurrencies_text", "en", "The game has no coin for video cards in {0} and {1}", "noCoinYears")]
    [InlineData("cryptocurrencies_text", "ru", "В {0} и {1} годах в игре нет монеты для видеокарт", "noCoinYears")]
    [InlineData("cryptocurrencies_text", "sp", "En {0} y {1} el juego no tiene ninguna moneda para tarjetas gráficas", "noCoinYears")]
    [InlineData("cryptocurrencies_text", "en", "in the game it arrives in {0}", "ethArrives")]
    [InlineData("cryptocurrencies_text", "ru", "а в игре появляется в {0}-м", "ethArrives")]
    [InlineData("cryptocurrencies_text", "sp", "en el juego llega en {0}", "ethArrives")]
    [InlineData("cryptocurrencies_text", "en", "mine Ethereum to the end of {0} and stops the rigs when {1} begins", "ethEnds")]
    [InlineData("cryptocurrencies_text", "ru", "можно добывать до конца {0}-го, а с началом {1}-го фермы останавливаются", "ethEnds")]
    [InlineData("cryptocurrencies_text", "sp", "deja minar Ethereum hasta finales de {0} y detiene los equipos al empezar {1}", "ethEnds")]
    [InlineData("cryptocurrencies_text", "en", "can be mined in the game from {0} to the end", "etcFrom")]
    [InlineData("cryptocurrencies_text", "ru", "в игре можно майнить с {0} года и до самого конца", "etcFrom")]
    [InlineData("cryptocurrencies_text", "sp", "en el juego se puede minar desde {0} hasta el final", "etcFrom")]
    [InlineData("cryptocurrencies_text", "en", "is mined in the game in {0} and {1}", "zecEra")]
    [InlineData("cryptocurrencies_text", "ru", "в игре добывается в {0} и {1} годах", "zecEra")]
    [InlineData("cryptocurrencies_text", "sp", "se mina en el juego en {0} y {1}", "zecEra")]
    [InlineData("dag_file_text", "en", "{0} MB in {1}, Bitcoin's first year in the game, and {2} MB from {3} on", "btcMemory")]
    [InlineData("dag_file_text", "ru", "{0} МБ в {1} году, первом году биткоина в игре, и {2} МБ начиная с {3}-го", "btcMemory")]
    [InlineData("dag_file_text", "sp", "{0} MB en {1}, el primer año de Bitcoin en el juego, y {2} MB a partir de {3}", "btcMemory")]
    [InlineData("dag_file_text", "en", "The game's table for Ethereum grows from {0} MB in {1}", "ethDataSet")]
    [InlineData("dag_file_text", "ru", "В таблице игры DAG Ethereum растёт с {0} МБ в {1} году", "ethDataSet")]
    [InlineData("dag_file_text", "sp", "En la tabla del juego, el DAG de Ethereum crece desde {0} MB en {1}", "ethDataSet")]
    [InlineData("aliexpress_parts_text", "en", "It opens in {0}, and its shelves fill category by category", "secondShopOpens")]
    [InlineData("aliexpress_parts_text", "ru", "Он открывается в {0} году, и его полки заполняются раздел за разделом", "secondShopOpens")]
    [InlineData("aliexpress_parts_text", "sp", "Abre en {0} y sus estanterías se llenan categoría a categoría", "secondShopOpens")]
    [InlineData("aliexpress_defects_text", "en", "run {0} and {1} degrees hotter than the cards they copy", "copiesHotterBy")]
    [InlineData("aliexpress_defects_text", "ru", "греются на {0} и {1} градусов сильнее карт, которые копируют", "copiesHotterBy")]
    [InlineData("aliexpress_defects_text", "sp", "se calientan {0} y {1} grados más que las tarjetas que copian", "copiesHotterBy")]
    [InlineData("aliexpress_parts_text", "en", "only a few go {0} to {1} % further", "headroomOfTheFew")]
    [InlineData("aliexpress_parts_text", "ru", "лишь немногие берут на {0}–{1} % больше", "headroomOfTheFew")]
    [InlineData("aliexpress_parts_text", "sp", "solo unos pocos suben de un {0} a un {1} % más", "headroomOfTheFew")]
    [InlineData("aliexpress_fake_text", "en", "are sold as {0} TB and {1} TB but hold {2} and {3} GB", "fakeNvme")]
    [InlineData("aliexpress_fake_text", "ru", "продаются как {0} ТБ и {1} ТБ, но вмещают {2} и {3} ГБ", "fakeNvme")]
    [InlineData("aliexpress_fake_text", "sp", "se venden como de {0} TB y {1} TB pero solo guardan {2} y {3} GB", "fakeNvme")]
    [InlineData("aliexpress_fake_text", "en", "sold as {0}, {1} and {2} TB hold {3}, {4} and {5} GB", "fakeSata")]
    [InlineData("aliexpress_fake_text", "ru", "проданные как {0}, {1} и {2} ТБ, вмещают {3}, {4} и {5} ГБ", "fakeSata")]
    [InlineData("aliexpress_fake_text", "sp", "vendidos como de {0}, {1} y {2} TB guardan {3}, {4} y {5} GB", "fakeSata")]
    [InlineData("aliexpress_fake_text", "en", "a much older card with {0} GB of memory", "fakeCardMemory")]
    [InlineData("aliexpress_fake_text", "ru", "куда более старая карта с {0} ГБ памяти", "fakeCardMemory")]
    [InlineData("aliexpress_fake_text", "sp", "una tarjeta mucho más antigua con {0} GB de memoria", "fakeCardMemory")]
    public void APageQuotesTheFiguresThatTheGamePlaysBy(string page, string lang, string wording, string figures)
    {
        // Decimals printed without a format have no thousands separator, so a year reads 2017 and
        // not 2,017. They do keep trailing zeros, which is why HeadroomPercents rounds: a limit of
        // 1.05 works out at 5.00, which would print as "5.00", and Math.Round makes it 5.
        var values = Figures[figures]().Select(figure => (object)figure.ToString()).ToArray();

        // The filled-in sentence must stand on the page as one unbroken piece. A changed number, a
        // reworded phrase or different punctuation fails in the same way, so look at both the
        // figure and the translation when this breaks.
        Assert.Contains(string.Format(wording, values), PageText.Of(page, lang));
    }

    /// <summary>
    /// Several sentences may lean on one rule: pasteAndHeatsinksPass serves two pages in three
    /// languages, six rows in all. Since a rule is handed over again for each row, it has to build
    /// its own computers and players and leave the catalogue unchanged. The wording has no
    /// placeholders here, so numbers inside these sentences are covered by the rule itself.
    /// </summary>
    [Theory]
    [InlineData("build_your_pc_text", "en", "The home computer is for operating systems, games and benchmarks, and it never mines", "homeNeverMines")]
    [InlineData("build_your_pc_text", "ru", "Домашний компьютер нужен для операционных систем, игр и тестов, и он никогда не майнит", "homeNeverMines")]
    [InlineData("build_your_pc_text", "sp", "El ordenador de casa sirve para sistemas operativos, juegos y pruebas, y nunca mina", "homeNeverMines")]
    [InlineData("mining_basics_text", "en", "any computer in your six slots can mine, but the home computer cannot", "homeNeverMines")]
    [InlineData("mining_basics_text", "ru", "майнить может любой компьютер в ваших шести слотах, а домашний не может", "homeNeverMines")]
    [InlineData("mining_basics_text", "sp", "puede minar cualquier PC de tus seis huecos, pero el ordenador de casa no", "homeNeverMines")]
    [InlineData("sell_your_pc_text", "en", "The slot stays bought and shows “Create New PC” again, ready for the next build. Coins already mined stay in your wallet", "saleKeepsSlotAndCoins")]
    [InlineData("sell_your_pc_text", "ru", "Слот остаётся купленным и снова показывает «Собрать новый ПК», готовый к следующей сборке. Уже добытые монеты остаются в кошельке", "saleKeepsSlotAndCoins")]
    [InlineData("sell_your_pc_text", "sp", "El hueco sigue comprado y vuelve a mostrar «Montar PC nuevo», listo para el siguiente montaje. Las monedas ya minadas se quedan en tu monedero", "saleKeepsSlotAndCoins")]
    [InlineData("mining_basics_text", "en", "Only video cards mine: processors and integrated graphics do not", "onlyCardsMine")]
    [InlineData("mining_basics_text", "ru", "Майнят только видеокарты: процессоры и встроенная графика не майнят", "onlyCardsMine")]
    [InlineData("mining_basics_text", "sp", "Solo minan las tarjetas gráficas: ni los procesadores ni la gráfica integrada", "onlyCardsMine")]
    [InlineData("raisers_text", "en", "the riser counts as one position, or as the width of the card once it carries one", "riserPositions")]
    [InlineData("raisers_text", "ru", "райзер занимает одну позицию, а с картой — столько позиций, сколько занимает сама карта", "riserPositions")]
    [InlineData("raisers_text", "sp", "el riser cuenta como una posición, o como el ancho de la tarjeta cuando lleva una", "riserPositions")]
    [InlineData("aliexpress_defects_text", "en", "every screen of the game shows “???” instead of the processor's temperature. The processor still heats up where you cannot see it, and the start check still refuses a computer whose processor overheats", "brokenSensor")]
    [InlineData("aliexpress_defects_text", "ru", "все экраны игры показывают «???» вместо температуры процессора. Процессор при этом греется, вы просто этого не видите, а проверка при запуске по-прежнему не пропустит компьютер с перегретым процессором", "brokenSensor")]
    [InlineData("aliexpress_defects_text", "sp", "todas las pantallas del juego muestran «???» en lugar de la temperatura del procesador. El procesador se sigue calentando, solo que no lo ves, y la comprobación de arranque sigue rechazando un PC cuyo procesador se sobrecalienta", "brokenSensor")]
    [InlineData("aliexpress_defects_text", "en", "two of the three run", "twoOfThreeHotter")]
    [InlineData("aliexpress_defects_text", "ru", "две из трёх греются", "twoOfThreeHotter")]
    [InlineData("aliexpress_defects_text", "sp", "dos de las tres se calientan", "twoOfThreeHotter")]
    [InlineData("aliexpress_defects_text", "en", "all of them break two to two and a half times as often as the originals", "twiceToTwoAndAHalf")]
    [InlineData("aliexpress_defects_text", "ru", "все они ломаются в два — два с половиной раза чаще оригиналов", "twiceToTwoAndAHalf")]
    [InlineData("aliexpress_defects_text", "sp", "todas se rompen entre dos y dos veces y media más a menudo que las originales", "twiceToTwoAndAHalf")]
    [InlineData("aliexpress_defects_text", "en", "from level 2 the specifications window marks many of them “Reliability: Bad” or “Reliability: Very Bad”", "manyMarkedBad")]
    [InlineData("aliexpress_defects_text", "ru", "начиная со 2 уровня окно характеристик помечает многие из них плашкой «Надёжность: низкая» или «Надёжность: очень низкая»", "manyMarkedBad")]
    [InlineData("aliexpress_defects_text", "sp", "desde el nivel 2 la ventana de especificaciones marca muchos con «Fiabilidad: mala» o «Fiabilidad: muy mala»", "manyMarkedBad")]
    [InlineData("benchmarks_text", "en", "This test is lighter than the hand-over: heat, the case, thermal paste, the overclock and a drive on the board are not checked", "benchmarkStartIsLighter")]
    [InlineData("benchmarks_text", "ru", "Эта проверка легче, чем при сдаче: нагрев, корпус, термопаста, разгон и накопитель на плате здесь не проверяются", "benchmarkStartIsLighter")]
    [InlineData("benchmarks_text", "sp", "Esta prueba es más ligera que la de la entrega: no se comprueban el calor, la caja, la pasta térmica, el overclock ni que haya una unidad en la placa", "benchmarkStartIsLighter")]
    [InlineData("aliexpress_parts_text", "en", "yet most have no headroom at all: any overclock fails the test", "noHeadroom")]
    [InlineData("aliexpress_parts_text", "ru", "но у большинства нет никакого запаса: любой разгон не проходит проверку", "noHeadroom")]
    [InlineData("aliexpress_parts_text", "sp", "pero la mayoría no tiene ningún margen: cualquier overclock falla la prueba", "noHeadroom")]
    [InlineData("aliexpress_parts_text", "en", "Thermal paste and SSD heatsinks from the second shop count for neither", "pasteAndHeatsinksPass")]
    [InlineData("aliexpress_parts_text", "ru", "Термопаста и радиаторы для SSD из второго магазина не считаются ни для наценки, ни для этого отказа", "pasteAndHeatsinksPass")]
    [InlineData("aliexpress_parts_text", "sp", "La pasta térmica y los disipadores para SSD de la segunda tienda no cuentan ni para el recargo ni para ese rechazo", "pasteAndHeatsinksPass")]
    [InlineData("aliexpress_products_text", "en", "only the thermal paste and the SSD heatsinks add nothing to the second shop's surcharge and pass with a workstation customer", "pasteAndHeatsinksPass")]
    [InlineData("aliexpress_products_text", "ru", "только термопаста и радиаторы для SSD не добавляют наценку второго магазина и не смущают заказчика рабочей станции", "pasteAndHeatsinksPass")]
    [InlineData("aliexpress_products_text", "sp", "solo la pasta térmica y los disipadores para SSD no suman el recargo de la segunda tienda ni molestan al cliente de una estación de trabajo", "pasteAndHeatsinksPass")]
    [InlineData("aliexpress_fake_text", "en", "When an order asks for storage, a fake counts only for what it really holds", "fakeHoldsWhatItHolds")]
    [InlineData("aliexpress_fake_text", "ru", "Если заказ требует объём накопителя, подделка засчитывается только за то, что в ней есть на самом деле", "fakeHoldsWhatItHolds")]
    [InlineData("aliexpress_fake_text", "sp", "Si un pedido pide almacenamiento, una falsificación solo cuenta por lo que de verdad guarda", "fakeHoldsWhatItHolds")]
    [InlineData("aliexpress_parts_text", "en", "Power supplies, case fans, IDE drives, operating systems and the video cards that go on a riser come only from the main shop", "mainShopOnly")]
    [InlineData("aliexpress_parts_text", "ru", "Блоки питания, корпусные вентиляторы, накопители IDE, операционные системы и видеокарты для райзеров есть только в основном магазине", "mainShopOnly")]
    [InlineData("aliexpress_parts_text", "sp", "Las fuentes de alimentación, los ventiladores de caja, los discos IDE, los sistemas operativos y las tarjetas gráficas que van en un riser solo se venden en la tienda principal", "mainShopOnly")]
    [InlineData("dag_file_text", "en", "In the game 2 GB cards drop out at the end of 2017, 3 GB cards in the middle of 2019 and 4 GB cards in the spring of 2021", "ethDropOutQuarters")]
    [InlineData("dag_file_text", "ru", "В игре карты на 2 ГБ выбывают в конце 2017 года, на 3 ГБ в середине 2019-го, на 4 ГБ весной 2021-го", "ethDropOutQuarters")]
    [InlineData("dag_file_text", "sp", "En el juego las tarjetas de 2 GB quedan fuera a finales de 2017, las de 3 GB a mediados de 2019 y las de 4 GB en la primavera de 2021", "ethDropOutQuarters")]
    [InlineData("dag_file_text", "en", "In the game the cut comes with the first quarter of 2021", "etcCut")]
    [InlineData("dag_file_text", "ru", "В игре это сокращение приходит с первым кварталом 2021 года", "etcCut")]
    [InlineData("dag_file_text", "sp", "En el juego el recorte llega con el primer trimestre de 2021", "etcCut")]
    [InlineData("aliexpress_products_text", "en", "two small ITX cases", "twoItxCases")]
    [InlineData("aliexpress_products_text", "ru", "два маленьких корпуса ITX", "twoItxCases")]
    [InlineData("aliexpress_products_text", "sp", "dos cajas ITX pequeñas", "twoItxCases")]
    [InlineData("aliexpress_products_text", "en", "with a graphics score of zero, which add nothing to games. The two P106 cards mine well for little money, but the game has no hash rate for the P104-100, so it mines nothing at all", "onlyP106Mine")]
    [InlineData("aliexpress_products_text", "ru", "с нулевой оценкой графики, которые ничего не дают играм. Две карты P106 хорошо майнят за небольшие деньги, а для P104-100 в игре нет хешрейта, и она не добывает ничего", "onlyP106Mine")]
    [InlineData("aliexpress_products_text", "sp", "con puntuación gráfica cero, que no aportan nada a los juegos. Las dos P106 minan bien por poco dinero, pero el juego no tiene hashrate para la P104-100, así que no mina nada", "onlyP106Mine")]
    [InlineData("raisers_text", "en", "Yet the riser card's score still counts: when its slot is the first that holds a card, it gives the computer's graphics score for games and orders, and its memory always adds to the video memory", "riserCardScores")]
    [InlineData("raisers_text", "ru", "Но оценка карты на райзере всё же учитывается: если её слот первый из занятых картами, она даёт оценку графики компьютера для игр и заказов, а её память всегда добавляется к видеопамяти", "riserCardScores")]
    [InlineData("raisers_text", "sp", "Aun así, la puntuación de la tarjeta del riser cuenta: cuando su ranura es la primera que tiene una tarjeta, da la puntuación gráfica del PC para juegos y pedidos, y su memoria siempre se suma a la memoria de vídeo", "riserCardScores")]
    [InlineData("megahashes_text", "en", "a card missing from a coin's table shows “Video card is not supported!” and adds nothing. The rate of a computer is the sum of its cards, those in the slots and those on risers", "rateOfAllCards")]
    [InlineData("megahashes_text", "ru", "карта, которой нет в таблице монеты, показывает «Видеокарта не поддерживается!» и ничего не добавляет. Хешрейт компьютера равен сумме хешрейтов его карт — и в слотах, и на райзерах", "rateOfAllCards")]
    [InlineData("megahashes_text", "sp", "una tarjeta que no está en la tabla de una moneda muestra «¡Tarjeta gráfica no compatible!» y no aporta nada. El hashrate de un PC es la suma de los de sus tarjetas, las de las ranuras y las de los risers", "rateOfAllCards")]
    [InlineData("benchmarks_cpu_gpu_text", "en", "Cards on risers cannot be measured. And the program measures a single card: a second card in SLI or CrossFire is not added, although games and orders count the linked score", "benchmarkOneCard")]
    [InlineData("benchmarks_cpu_gpu_text", "ru", "Карты на райзерах измерить нельзя. И программа измеряет одну карту: вторая карта в SLI или CrossFire не добавляется, хотя игры и заказы учитывают оценку связки", "benchmarkOneCard")]
    [InlineData("benchmarks_cpu_gpu_text", "sp", "Las tarjetas en risers no se pueden medir. Y el programa mide una sola tarjeta: una segunda tarjeta en SLI o CrossFire no se suma, aunque los juegos y los pedidos cuentan la puntuación del enlace", "benchmarkOneCard")]
    [InlineData("build_your_pc_text", "en", "and you need a little more money than the price", "slotForMoreThanItsPrice")]
    [InlineData("build_your_pc_text", "ru", "причём денег нужно чуть больше, чем стоит слот", "slotForMoreThanItsPrice")]
    [InlineData("build_your_pc_text", "sp", "y necesitas algo más de dinero que el precio", "slotForMoreThanItsPrice")]
    [InlineData("upgrade_your_pc_text", "en", "broken video cards, drives and power supplies are gone from the computer, so put new ones in and start it again. A broken motherboard is different: it stays in place and is repaired for a price with the “Repair” button", "brokenPartsGoneBoardRepaired")]
    [InlineData("upgrade_your_pc_text", "ru", "сломанные видеокарты, накопители и блоки питания исчезают из компьютера, поэтому поставьте новые и запустите его снова. Со сломанной материнской платой иначе: она остаётся на месте, и её чинят за деньги кнопкой «Починить»", "brokenPartsGoneBoardRepaired")]
    [InlineData("upgrade_your_pc_text", "sp", "las tarjetas gráficas, discos y fuentes rotos desaparecen del PC, así que pon otros nuevos y arráncalo de nuevo. Con una placa base rota es distinto: se queda en su sitio y se repara pagando con el botón «Reparar»", "brokenPartsGoneBoardRepaired")]
    [InlineData("breakdowns_text", "en", "Broken cards, drives and power supplies are gone: put new ones in with “Upgrade”. A broken motherboard stays in place", "brokenPartsGoneBoardRepaired")]
    [InlineData("breakdowns_text", "ru", "Сломанные карты, накопители и блоки питания исчезают: поставьте новые через «Улучшить». Сломанная материнская плата остаётся на месте", "brokenPartsGoneBoardRepaired")]
    [InlineData("breakdowns_text", "sp", "Las tarjetas, discos y fuentes rotos desaparecen: pon otros nuevos con «Mejorar». Una placa base rota se queda en su sitio", "brokenPartsGoneBoardRepaired")]
    [InlineData("cryptocurrencies_text", "en", "When a coin's era ends, the rigs that mine it stop with a message", "eraEndStopsRigs")]
    [InlineData("cryptocurrencies_text", "ru", "Когда эпоха монеты заканчивается, фермы, которые её добывают, останавливаются с сообщением", "eraEndStopsRigs")]
    [InlineData("cryptocurrencies_text", "sp", "Cuando termina la época de una moneda, los equipos que la minan se detienen con un aviso", "eraEndStopsRigs")]
    [InlineData("cryptocurrencies_text", "en", "Coins never expire. You can keep them as long as you like and change them later, even when they can no longer be mined, and the rate that applies is always that of the current quarter", "coinsKeep")]
    [InlineData("cryptocurrencies_text", "ru", "Монеты не сгорают. Их можно хранить сколько угодно и обменять позже, даже когда их уже нельзя добывать, и действует всегда курс текущего квартала", "coinsKeep")]
    [InlineData("cryptocurrencies_text", "sp", "Las monedas no caducan. Puedes guardarlas todo el tiempo que quieras y cambiarlas más tarde, incluso cuando ya no se pueden minar, y siempre se aplica el cambio del trimestre en curso", "coinsKeep")]
    [InlineData("cryptocurrencies_text", "en", "The money is rounded down to whole dollars", "coinsKeep")]
    [InlineData("cryptocurrencies_text", "ru", "Деньги округляются вниз до целых долларов", "coinsKeep")]
    [InlineData("cryptocurrencies_text", "sp", "El dinero se redondea hacia abajo a dólares enteros", "coinsKeep")]
    [InlineData("dag_file_text", "en", "A card takes part only when its video memory is strictly larger than the DAG", "dagStrictlyLarger")]
    [InlineData("dag_file_text", "ru", "Карта участвует в добыче, только если её видеопамять строго больше DAG", "dagStrictlyLarger")]
    [InlineData("dag_file_text", "sp", "Una tarjeta solo participa cuando su memoria de vídeo es estrictamente mayor que el DAG", "dagStrictlyLarger")]
    [InlineData("aliexpress_fake_text", "en", "Two drives that borrow the name and look of the famous 980 Pro are far slower and wear out much sooner than the real ones in the main shop", "fakeProSlowerAndFrailer")]
    [InlineData("aliexpress_fake_text", "ru", "позаимствовавшие название и внешний вид знаменитого 980 Pro, намного медленнее и изнашиваются гораздо быстрее настоящих из основного магазина", "fakeProSlowerAndFrailer")]
    [InlineData("aliexpress_fake_text", "sp", "toman prestados el nombre y el aspecto del famoso 980 Pro son mucho más lentos y se desgastan mucho antes que los auténticos de la tienda principal", "fakeProSlowerAndFrailer")]
    public void APageStatesARuleThatTheGameApplies(string page, string lang, string wording, string rule) =>
        PageText.States(page, lang, wording, rule, Rules[rule]);

    /// <summary>
    /// The table runs backwards from the last year of the game, so index 0 is the newest year: with
    /// a last year of 2025, 2021 would sit at index 4. A year after the last one gives a negative
    /// index and throws. Quarters are numbered 1 to 4 and used directly as the inner index, so
    /// position 0 is not read from here. Leaving the quarter out reads the first one, which is the
    /// figure that the pages quote for a whole year.
    /// </summary>
    private static int DataSet(Coin coin, int year, int quarter = 1) =>
        coin.DataSets[GameDifficultTable.LastYear - year][quarter];

    /// <summary>The first quarter in which a card with so much video memory no longer exceeds the coin's DAG.</summary>
    private static (int Year, int Quarter) FirstQuarterWithout(Coin coin, int megabytes) =>
        Enumerable.Range(coin.FirstYear, coin.LastYear!.Value - coin.FirstYear + 1)
            .SelectMany(year => Enumerable.Range(1, 4).Select(quarter => (Year: year, Quarter: quarter)))
            .First(at => DataSet(coin, at.Year, at.Quarter) >= megabytes);

    /// <summary>
    /// A computer without case, paste or drive, with an overheating processor and a failing overclock, starts for the
    /// benchmarks though the hand-over refuses it; without its cooler or with too weak a supply it stays off.
    /// </summary>
    private static bool TheBenchmarkStartLooksOnlyAtWhatSwitchesTheComputerOn()
    {
        // Builds the shared starting point anew on each call, because the variants below each take
        // out or weaken one more part, and a computer used by two of them would carry both
        // changes.
        static PC Bare()
        {
            // Begins with a computer that works, so that whatever a start does need is present.
            // Blank Case and TG objects stand for an absent case and absent paste, and a
            // temperature of 500 against a limit of 100 is far past overheating.
            var computer = Rigs.Working();
            (computer.Case, computer.ThermalGrease) = (new Case(), new TG());
            (computer.MB.Processor[0].Temp, computer.MB.Processor[0].MaxTemp) = (500, 100);
            // The overclock is a factor and not a percentage, so 2 asks for double speed.
            computer.OverclockCPU = 2;
            return computer;
        }

        // Each attempt gets a new player, so the outcome depends on the computer alone and nothing
        // carries over from one attempt to the next.
        static StartResult Started(PC computer) => new StartAttempt(computer, new Player()).TryStartPC(null).Result;

        var bare = Bare();
        var withoutCooler = Bare();
        withoutCooler.MB.Cooler[0] = new FAN();
        var weakSupply = Bare();
        weakSupply.PSU.Watt = 10;
        // A non-null diagnosis means that the hand-over refuses the computer. Asking both checks
        // about the same one shows that the benchmark start is the lighter of the two. The two
        // variants that stay off show that it still checks something, as a start that let
        // everything through would satisfy the first half as well.
        return Started(bare) == StartResult.Started && StartDiagnosis.CheckComputerWorking(bare, new Player()) is not null
            && Started(withoutCooler) == StartResult.StayedOff && Started(weakSupply) == StartResult.StayedOff;
    }

    /// <summary>The share of parts that a player of level 2 sees graded bad or very bad.</summary>
    private static double PoorShare(IEnumerable<object> parts)
    {
        // Level 2 is passed because the page promises these marks from that level on.
        var grades = parts.Select(part => ReliabilityBands.Grade(part, 2)).ToList();
        // The cast comes before the division, which would otherwise be between integers and drop
        // the fraction: 8 poor parts of 20 give 0.4, just enough for the "many" bound. An empty
        // list gives NaN, which fails both that bound and the upper one for the main shop, so an
        // empty catalogue can't pass.
        return (double)grades.Count(grade => grade is Reliability.Bad or Reliability.VeryBad) / grades.Count;
    }

    /// <summary>The year of a shop's oldest group that holds any part.</summary>
    private static int FirstYearOf(IReadOnlyList<IReadOnlyList<object>> stock) =>
        GameDifficultTable.LastYear - stock.Index().Last(group => group.Item.Count > 0).Index;

    /// <summary>
    /// The second shop's cards that score nothing give a computer no score for games; the two P106 cards mine a coin,
    /// and the P104-100, which no coin's table lists, mines none.
    /// </summary>
    private static bool OnlyTheP106MiningCardsMine()
    {
        // A score of zero is what sets the mining cards apart from those that games can use; the
        // check on the copied cards takes the other half, with a score above zero.
        var miningCards = VideoCards.GPUListAli.All.Where(card => card.Score == 0).ToList();
        // Names are looked up in the table of each coin, and one hit is enough to count a card as
        // a miner.
        var miners = miningCards.Where(card => Coins.All.Any(coin => MiningHash.CheckGPU(coin, card.Name))).ToList();
        // The three conditions together fix the group exactly: two miners and one card left over.
        // Single throws when the remainder isn't one card, so a further scoreless card that no
        // coin lists shows up as an exception here and not as a false result.
        return miningCards.All(card =>
            {
                var computer = Rigs.Working();
                // A copy goes into the slot, so that the computer doesn't hold the catalogue's own
                // object.
                computer.MB.ExpansionSlots[0].Videocard = GPU.DeepCopy(card);
                return computer.GetGPUPerfomance() == 0;
            })
            && miners.Count == 2 && miners.All(card => card.Name.Contains("P106"))
            && miningCards.Except(miners).Single().Name.Contains("P104-100");
    }

    /// <summary>How many degrees hotter each copy runs than the card it copies, for those that run hotter.</summary>
    private static List<int> HotterBy() =>
    [
        .. CopiedCards.Select(pair => Card(VideoCards.GPUListAli, pair.Copy).GPUTemp - Card(VideoCards.GPUList, pair.Original).GPUTemp)
            .Select(degrees => (int)degrees)
            .Where(degrees => degrees > 0),
    ];

    /// <summary>
    /// Names are matched exactly, and Single throws when a shop has no such card or two of them. A
    /// renamed card therefore breaks the comparisons that use it instead of dropping out of them
    /// unnoticed. Those comparisons pair the two shops: an original with 50 sides to its wear roll
    /// against a copy with 20 gives 50 / 20 = 2.5, inside the accepted range of 1.75 to 2.6.
    /// </summary>
    private static GPU Card(YearGroups<GPU> shop, string name) => shop.All.Single(card => card.Name == name);

    /// <summary>
    /// Every card of the second shop that games can use is one of the copies, but for the counterfeit and for one card
    /// whose model the main shop doesn't sell.
    /// </summary>
    private static bool CopiedCardsAreTheSecondShopsPlayingCards() =>
        VideoCards.GPUListAli.All.Where(card => card.Score > 0).Select(card => card.Name)
            .Order().SequenceEqual(CopiedCards.Select(pair => pair.Copy).Append(CounterfeitCard).Append(UnmatchedCard).Order());

    /// <summary>
    /// Reliability is the number of sides of the wear roll, so a card breaks as much more often as it has fewer sides:
    /// each copy about two to two and a half times as often as its original.
    /// </summary>
    private static bool CopiesBreakTwoToTwoAndAHalfTimesAsOften() => CopiedCards.All(pair =>
        (double)Card(VideoCards.GPUList, pair.Original).BreakChance / Card(VideoCards.GPUListAli, pair.Copy).BreakChance
            is >= 1.75 and <= 2.6);

    /// <summary>In percent, how far the second shop's processors that have any headroom may be overclocked.</summary>
    private static List<decimal> HeadroomPercents() =>
        [.. Processors.CPUListAli.All.Where(cpu => cpu.MaxOC > 1).Select(cpu => Math.Round(((decimal)cpu.MaxOC - 1) * 100))];

    /// <summary>
    /// Each processor of the second shop, kept cool in a board that feeds it, passes the smallest overclock exactly
    /// when it has headroom, and most have none.
    /// </summary>
    private static bool MostSecondShopProcessorsFailAnyOverclock()
    {
        // One percent over the standard speed. The same constant is applied to the computer and
        // compared with MaxOC below, so both sides of the check use the same float value.
        const float SmallestStep = 1.01f;
        var processors = Processors.CPUListAli.All.ToList();
        // Counts by running the game's own overclock test on each processor, and not by reading
        // MaxOC, so that the count can be held against the catalogue's figures afterwards.
        var passing = processors.Count(processor =>
        {
            var computer = Rigs.Working();
            // The next line overwrites temperature, limit and wattage, so it must work on a copy;
            // writing to the catalogue's processor would change it for every test that reads it
            // later. Fixing these three at harmless values leaves the headroom as the reason for a
            // failure.
            var cpu = CPU.DeepCopy(processor);
            (cpu.Temp, cpu.MaxTemp, cpu.Watt) = (30, 100, 50);
            computer.MB.Processor[0] = cpu;
            computer.OverclockCPU = SmallestStep;
            return computer.TestOverclock(new Player());
        });
        // The first half ties the outcome of the test to MaxOC by number. The second is what
        // "most" rests on: the integer division rounds down and the comparison is strict, so of 20
        // or of 21 processors at most 9 may pass.
        return passing == processors.Count(cpu => cpu.MaxOC >= SmallestStep) && passing < processors.Count / 2;
    }

    /// <summary>The advertised sizes in TB, then what the drives hold in GB, each from the smallest.</summary>
    private static decimal[] FakeDrives(YearGroups<DS> shop, string model)
    {
        // Sorted by what the drives really hold, and this one order serves both halves of the
        // result. The sentences list the advertised sizes from small to large, so they fit as long
        // as a bigger promise goes with a bigger real capacity.
        var fakes = shop.All.Where(drive => drive.Name.Contains(model)).OrderBy(drive => drive.Capacity).ToList();
        // Two drives give four values and three give six, advertised sizes first, which matches
        // {0} and {1} TB followed by {2} and {3} GB. A name without a size in TB leaves an empty
        // group, and decimal.Parse then throws.
        return
        [
            .. fakes.Select(drive => decimal.Parse(Terabytes().Match(drive.Name).Groups[1].Value)),
            .. fakes.Select(drive => (decimal)drive.Capacity),
        ];
    }

    /// <summary>
    /// Two linked twins score more for games than one, while the benchmark gives each only its own score, and a card
    /// on a riser is not among the units that it measures.
    /// </summary>
    private static bool TheGraphicsBenchmarkMeasuresOneCardInASlot()
    {
        // The two slots and the riser are filled in steps, with the score read between them, so
        // the order of the lines below matters.
        var computer = Rigs.Working();
        // A pair needs a chipset that supports the link as well as cards that carry it. Without
        // this line the twins might not be linked, and the comparison with the single score would
        // say nothing about the benchmark.
        computer.MB.MBChipset.MultiGPU = [MultiGPULinks.SLI];
        computer.MB.ExpansionSlots[0].Videocard = Rigs.Videocard(link: "2-way SLI");
        // Read while one card is fitted. It is the value that the benchmark must still report for
        // each card after the second one is in.
        var single = computer.GetGPUPerfomance();
        computer.MB.ExpansionSlots[1].Videocard = Rigs.Videocard(link: "2-way SLI");
        computer.With(Rigs.Riser(Rigs.Videocard("On a riser")));
        var measured = GraphicsScore.MeasureAll(computer);
        // The list must match in full, so a third unit for the card on the riser fails it just as
        // a linked score would. The first condition makes sure that the link is really at work;
        // otherwise equal single scores would prove nothing.
        return computer.GetGPUPerfomance() > single
            && measured.Select(unit => (unit.ID, unit.Score)).SequenceEqual([(0, single), (1, single)]);
    }

    /// <summary>
    /// A strong card on a riser in the last slot gives the score while no earlier slot holds a card; a weaker card in
    /// the first slot then gives its own, and the riser card's memory still adds to the video memory.
    /// </summary>
    private static bool ARiserCardScoresWhenItsSlotIsTheFirstWithACard()
    {
        // The usual card has to go first, because it would be the one that gives the score and the
        // riser's card would not be seen.
        var computer = Rigs.Working().WithoutVideocard();
        var onARiser = Rigs.Videocard("On a riser");
        // Doubled so that the two cards can be told apart by score. When the weaker one takes over
        // after it is put in the first slot, the order of the slots must have decided and not the
        // higher score.
        onARiser.Score *= 2;
        computer.With(Rigs.Riser(onARiser));
        // Both values are taken now, as a tuple, because the next line fills the first slot and
        // changes them.
        var alone = (computer.GetGPUPerfomance(), computer.GetTotalVRAM());
        var inTheFirstSlot = computer.MB.ExpansionSlots[0].Videocard = Rigs.Videocard();
        // Score and memory follow different rules: the score passes from the riser's card to the
        // one in the first slot, while the memory of the two is added up.
        return alone == (onARiser.Score, onARiser.Megabytes) && computer.GetGPUPerfomance() == inTheFirstSlot.Score
            && computer.GetTotalVRAM() == onARiser.Megabytes + inTheFirstSlot.Megabytes;
    }

    /// <summary>A mining card in a slot and its twin on a riser add up, and a card that no coin lists adds nothing.</summary>
    private static bool TheRateIsTheSumOfTheCardsInSlotsAndOnRisers()
    {
        // A card whose name is in the Ethereum table, which the positive rate below confirms. The
        // slot and the riser each receive their own copy of it.
        var miner = new GPU { Name = Miners.NewCard, Megabytes = 8192 };
        var computer = Rigs.Working();
        computer.MB.ExpansionSlots[0].Videocard = GPU.DeepCopy(miner);
        // Works the table out afresh at each call, so it sees cards added since the last one. A
        // data set of 0 MB leaves memory out of the matter, since 8192 MB is more than that.
        float Rate() => computer.GetHashrate(computer.GetHashrateTable(0, Coins.ETH));
        var one = Rate();
        // Sits between the two miners with a name that no table holds, so anything it contributed
        // would push the total past twice the single rate.
        computer.MB.ExpansionSlots[1].Videocard = Rigs.Videocard("Unlisted");
        computer.With(Rigs.Riser(GPU.DeepCopy(miner)));
        // Requiring a positive first rate rules out the empty case 0 == 2 * 0. The exact
        // comparison of floats holds because adding a number to itself only doubles it and loses
        // no digits.
        return one > 0 && !MiningHash.CheckGPU(Coins.ETH, "Unlisted") && Rate() == 2 * one;
    }

    /// <summary>At each bought slot's level, the price alone buys nothing and one dollar more buys the slot.</summary>
    private static bool ASlotNeedsMoreMoneyThanItsPrice() =>
        OwnComputers.BuyComputerSlotsList.Index().Where(slot => slot.Item != SlotOffer.Free).All(slot =>
        {
            // A new player with exactly the level that the offer asks for, so money is the one
            // thing that can decide. The index in the list doubles as the number of the slot.
            bool Buys(int money) =>
                new OwnComputers(new Player { Money = money, Level = slot.Item.Level }).CanBuy(slot.Index);
            // For a price of 500 this expects a refusal at 500 and a purchase at 501. The free
            // offers are filtered out above, as they have no price to stand at the edge of.
            return !Buys(slot.Item.Price) && Buys(slot.Item.Price + 1);
        });

    /// <summary>
    /// With every roll unlucky, a rig loses its card, its drive and its supply, while its board stays, broken, until
    /// the repair is paid, which mends it.
    /// </summary>
    private static bool BrokenPartsAreGoneWhileABrokenBoardStaysToBeRepaired()
    {
        // Many sides, so that on ordinary dice a breakdown would be rare and the result here comes
        // from the unlucky rolls.
        const int Sides = 20;
        // CurrentComputer points at the rig that is placed in slot 0 on the next line;
        // OwnComputers is given just the player later on, so the repair depends on this choice.
        var player = new Player { Money = 1000, CurrentComputer = 0 };
        var rig = player.Computers[0] = Rigs.Working();
        // Kept in a variable so that the end of the method can tell whether the very same board is
        // still in the computer, and not merely some board.
        var board = rig.MB;
        (board.BreakChance, board.Cost, board.ExpansionSlots[0].Videocard.BreakChance) = (Sides, 100, Sides);
        board.SATA[0].Device = new DS { Name = "Disk", BreakChance = Sides };

        // A supply breaks on the lowest numbers of its roll, and one of a single side always lands there.
        rig.PSU.BreakdownChance = 1;
        // Has to come before the condition update, which makes the rolls. The replacement is
        // static and outlasts this method, so Dispose cleans up after it.
        Chance.Use(new UnluckyDice());
        rig.UpdateComponentsCondition(player);
        // The parts that are lost are recognised by their empty places, while the board must be
        // the same object, marked as broken and with a repair price above zero. A price of zero
        // would let the money check below pass without any payment.
        var brokenDown = !rig.HasVideo() && !rig.HasPSU() && board.SATA[0].Device.IsEmpty
            && rig.MB == board && board.isBreaked && board.RepairPrice > 0;
        // Read before the repair, so that the amount checked afterwards doesn't depend on what the
        // mended board quotes.
        var price = board.RepairPrice;
        // Evaluated from left to right: the repair is attempted only after the breakdown is
        // confirmed, and the board and the money are looked at only after the repair. Of 1000
        // dollars exactly the price must be gone.
        return brokenDown && new OwnComputers(player).Repair() && !board.isBreaked && player.Money == 1000 - price;
    }

    /// <summary>A rig that mines Ethereum in the year after its era is stopped, and the tick names the coin.</summary>
    private static bool TheEndOfACoinsEraStopsItsRigsAndSaysSo()
    {
        // The first year in which the coin can't be mined any more, so a limit that is off by one
        // year would show here.
        var player = Miners.In(Coin.ETH.LastYear!.Value + 1);
        var rig = player.Add(Coins.ETH);
        var report = MiningTick.MiningCycle(player);
        // The report must list this coin and no other, so stopping the rig silently fails just as
        // a message about a wrong coin does.
        return !rig.Mining && report is not null && report.Retired.SequenceEqual([Coin.ETH]);
    }

    /// <summary>
    /// Bitcoin, long after its era, is changed in each quarter at that quarter's rate, the dollars cut to whole ones.
    /// </summary>
    private static bool CoinsAreChangedLongAfterTheirEraAtTheQuartersRateInWholeDollars()
    {
        // A fraction of a coin, so the result can have cents to cut: at a rate of 1001 it is worth
        // 300.3, and the player should receive 300.
        const float Amount = 0.3f;
        var year = Coin.BTC.LastYear!.Value + 5;
        // The year's progress runs in steps of 25 here, one value at the start of each quarter.
        var rates = new[] { 0, 25, 50, 75 }.Select(progress =>
        {
            // A new player for each quarter, with no money, so that the balance after the exchange
            // is the proceeds and nothing else.
            var player = new Player { Year = year, YearProgress = progress, Money = 0, Bitcoin = Amount };
            var rate = Coin.BTC.Rate(player);
            new Wallet(Coin.BTC, player).Exchange(Amount);
            // The cast to int cuts the fraction and doesn't round it to the nearest dollar. A
            // quarter that pays the wrong sum or leaves coins behind returns 0 in place of its
            // rate, which the check on the last line catches.
            return player.Money == (int)(Amount * rate) && player.Bitcoin == 0 ? rate : 0;
        }).ToList();
        // First confirms that the coin really is past its era in this year. A rate of 0 stands for
        // a failed quarter. At least two different rates are needed, or a constant rate would pass
        // for one that follows the quarter; two quarters may still share a value.
        return !Coin.BTC.IsMined(year) && rates.All(rate => rate > 0) && rates.Distinct().Count() > 1;
    }

    /// <summary>A mining card with as much video memory as the DAG adds nothing, and one megabyte more mines.</summary>
    private static bool ACardMinesOnlyWithMoreVideoMemoryThanTheDAG()
    {
        // In megabytes. Inside this method the name hides the DataSet method of the class, so the
        // table of the coin plays no part and the limit is set by hand.
        const int DataSet = 4096;
        float Rate(int megabytes)
        {
            var computer = Rigs.Working();
            // The name is that of a card with an Ethereum hash rate, so the memory alone decides
            // whether it mines.
            computer.MB.ExpansionSlots[0].Videocard = new GPU { Name = Miners.NewCard, Megabytes = megabytes };
            return computer.GetHashrate(computer.GetHashrateTable(DataSet, Coins.ETH));
        }

        // 4096 MB against a data set of 4096 MB must give nothing and 4097 MB must mine.
        // FirstQuarterWithout relies on the same edge when it counts an equal size as dropped out.
        return Rate(DataSet) == 0 && Rate(DataSet + 1) > 0;
    }

    /// <summary>
    /// Each of the two fakes against the genuine drive of its size: at most three quarters of its read speed, and twice
    /// as likely to break at least, since reliability is the number of sides of the wear roll.
    /// </summary>
    private static bool TheFake980ProsAreFarSlowerAndBreakFarMoreOften()
    {
        // The fakes write "Pro" where the genuine drives write "PRO", and the comparison minds the
        // case, so each prefix picks out its own shop's wording. The space at the end keeps out
        // names in which another word part follows directly.
        var fakes = Drives.M2ListAli.All.Where(drive => drive.Name.StartsWith("Samsung 980 Pro ")).ToList();
        // Expects exactly one genuine drive of the same capacity and throws otherwise, so a fake
        // can't go without a counterpart.
        DS Genuine(DS fake) => Drives.M2List.All.Single(real =>
            real.Name.StartsWith("Samsung 980 PRO ") && real.Capacity == fake.Capacity);
        // Multiplying both sides avoids a division. A fake that reads at 3000 against 4000 gives
        // 12000 on either side and just passes at three quarters. For wear, 50 sides against 100
        // is the edge, because half as many sides means breaking twice as often.
        return fakes.Count == 2 && fakes.All(fake =>
            fake.ReadSpeed * 4 <= Genuine(fake).ReadSpeed * 3 && fake.BreakChance * 2 <= Genuine(fake).BreakChance);
    }

    /// <summary>
    /// Runs one mining tick on the same kind of rig in a slot and then at home. The earnings in the
    /// slot are the control: without them, the zero at home could come from a rig that doesn't mine
    /// anywhere.
    /// </summary>
    private static bool TheHomeComputerEarnsNothingWhereARigEarns()
    {
        static float Mined(bool atHome)
        {
            var player = Miners.In(2011);
            var rig = player.Add(Coins.BTC);
            // The rig moves to the home computer and slot 0 gets an empty one. Leaving it in the
            // slot as well would let it earn from there and spoil the comparison.
            if (atHome)
                (player.MainPC, player.Computers[0]) = (rig, new PC());

            MiningTick.MiningCycle(player);
            // The player is new for each run, so this balance is what the single tick brought in.
            return player.Bitcoin;
        }

        return Mined(atHome: false) > 0 && Mined(atHome: true) == 0;
    }

    /// <summary>
    /// Sells a working computer from a bought slot and then looks at everything a sale might touch:
    /// the money, the coins, the slot and what stands in it.
    /// </summary>
    private static bool ASaleKeepsTheSlotAndTheCoins()
    {
        const int Slot = 1;
        // No money at the start, so the balance after the sale can be compared with the price
        // directly. The 5 coins are there to be found again afterwards.
        var player = new Player { Year = 2020, Money = 0, Ethereum = 5, CurrentComputer = Slot };
        player.OpenedComputerSlots[Slot] = true;
        player.Computers[Slot] = Rigs.Working();
        var dealings = new OwnComputers(player);
        // Asked for before the sale, since the computer that it is worked out from is gone from
        // the slot afterwards.
        var price = dealings.SalePrice;

        dealings.Sell();
        // A price above zero makes sure that something was sold. The slot must remain open while
        // its computer no longer has a board, which is how an empty place is recognised here.
        return price > 0 && player.Money == price && player.Ethereum == 5
            && player.OpenedComputerSlots[Slot] && !player.Computers[Slot].HasMB();
    }

    /// <summary>A card that mines, put into the processor and the board, mines nothing there.</summary>
    private static bool IntegratedGraphicsNeverMine()
    {
        // Given a name that the Ethereum table holds and plenty of memory, so nothing about the
        // card itself can keep it from mining.
        var card = new GPU { Name = Miners.NewCard, Megabytes = 8192, Score = 10_000 };
        var inSlot = Rigs.Working();
        inSlot.MB.ExpansionSlots[0].Videocard = card;
        // The usual card is taken out, because a rate from the slot would hide the answer. The
        // same card is then set as integrated graphics in the processor, the board and the
        // chipset, so none of the three places is left untried.
        var integrated = Rigs.Working().WithoutVideocard();
        (integrated.MB.Processor[0].IGPU, integrated.MB.IGPU, integrated.MB.MBChipset.IGPU) = (card, card, card);

        float Rate(PC computer) => computer.GetHashrate(computer.GetHashrateTable(0, Coins.ETH));
        // The rate in the slot proves that the card can mine, so the zero can only come from where
        // it is fitted.
        return Rate(inSlot) > 0 && Rate(integrated) == 0;
    }

    /// <summary>
    /// Measures the riser by the difference in used positions, once without a card and once with
    /// one that is two positions wide.
    /// </summary>
    private static bool ARiserTakesOnePositionOrTheWidthOfItsCard()
    {
        const int Width = 2;
        var computer = Rigs.Working();
        // The computer may already use positions of its own, so this count is subtracted from both
        // later readings.
        var before = computer.GetExpansionSlotsUsed();
        // A blank GPU stands for a riser with nothing on it.
        computer.With(Rigs.Riser(new GPU()));
        var emptyRiser = computer.GetExpansionSlotsUsed() - before;
        // The riser was placed in slot 3, and the card goes onto the riser there and not into the
        // slot itself. It is given a name as well as a width, where the blank one before it had
        // neither set here.
        computer.MB.ExpansionSlots[3].Card.Videocard = new GPU { Name = "Card", SizeWidth = Width };
        // The readings must be 1 and then 2. If the riser and the card were added together, the
        // second would be 3.
        return emptyRiser == 1 && computer.GetExpansionSlotsUsed() - before == Width;
    }

    /// <summary>
    /// A board with a broken sensor shows no number where a sound board shows one, in the build summary and in the
    /// reading that the fan, overclock and mining panels print, while the start check still refuses the hot processor.
    /// </summary>
    private static bool ABrokenSensorHidesTheTemperatureButTheStartStillFeelsIt()
    {
        var deal = new Deal();
        // Twice the limit, so that the processor overheats by a wide margin with the sound board
        // and with the broken one alike.
        deal.Processor.Temp = deal.Processor.MaxTemp * 2;
        (string Reading, string Summary) Shown() =>
            (deal.PC.ShowCPUTemp(0, "{0} C"), new BuildFigures(deal.PC, deal.Player, deal.Order).Temperature().Text);

        // Taken before the sensor is broken, because Shown reads the current state of the deal
        // each time it is called.
        var sound = Shown();
        deal.Board.BrokenTempDisplay = true;
        // The sound board must print a reading in the format it was given, ending in " C". With
        // the broken one both texts have to be the bare question marks, without the unit. The last
        // condition asks for the overheating message by its key, so a refusal for another reason
        // doesn't count.
        return sound.Reading.EndsWith(" C") && sound.Summary != Unknown
            && Shown() == (Unknown, Unknown)
            && deal.FirstFailure()?.TextKey == "cant_create_pc_overheat";
    }

    /// <summary>
    /// The same computer costs the same and pleases a workstation customer whether its paste and its drive's heatsink
    /// came from the second shop or not, while a drive from there adds the surcharge and is refused.
    /// </summary>
    private static bool PasteAndHeatsinksOfTheSecondShopCountForNeither()
    {
        const int Year = 2020;
        // The wish of a customer who accepts nothing from the second shop; it is checked below as
        // part of a workstation order.
        var wish = new OrderRequirement { Type = RequirementTypes.NoAliexpress };
        var computer = Rigs.Working();
        var drive = computer.MB.M2[0].Device = Rigs.Drive(DiskTypes.SSD);
        // Fitted before the first cost is taken, so the price of the heatsink is already in the
        // baseline and a later difference can't come from it.
        drive.CoolingSystem = Radiator.DeepCopy(Cooling.M2RadiatorListAli.All.First());
        // The baseline for both comparisons below. It is taken again for the same year, so the
        // year can't cause a difference.
        var plain = computer.GetTotalCost(Year);

        // Paste keeps no shop at all, so any tube passes.
        computer.ThermalGrease = TG.DeepCopy(Cooling.TGListAli.All.First());
        // Set by hand, so that the shop mark on the heatsink is the one thing about it that
        // changes after the baseline.
        drive.CoolingSystem.Shop = Shops.Aliexpress;
        // RequirementCheck answers with an empty string when the wish is met and with a text when
        // it isn't.
        var passes = computer.GetTotalCost(Year) == plain && computer.RequirementCheck(wish, OrderTypes.Workstation) == "";
        // Now the drive itself carries the mark, as a counter-check: if it made no difference
        // either, the pass above would say nothing about paste and heatsinks.
        drive.Shop = Shops.Aliexpress;
        return passes && computer.GetTotalCost(Year) > plain
            && computer.RequirementCheck(wish, OrderTypes.Workstation) != "";
    }

    /// <summary>
    /// Puts a fake into a computer and measures by how much the storage that the game counts goes
    /// up.
    /// </summary>
    private static bool AFakeDriveCountsForWhatItHolds()
    {
        // The largest of these fakes, the one most likely to come near its advertised size. MaxBy
        // returns null for an empty sequence of objects, so the exclamation mark relies on the
        // shop having at least one such drive.
        var fake = Drives.DSListAli.All.Where(drive => drive.Name.Contains("Green SSD")).MaxBy(drive => drive.Capacity)!;
        var computer = Rigs.Working();
        // Subtracted afterwards, so storage that the computer already has doesn't distort the
        // result.
        var before = computer.GetTotalDataStorage();
        computer.MB.SATA[0].Device = DS.DeepCopy(fake);
        // The increase must equal the real capacity, and that must be under 1000 GB, less than a
        // single terabyte, although the names promise sizes in whole terabytes.
        return computer.GetTotalDataStorage() - before == fake.Capacity && fake.Capacity < 1000;
    }

    /// <summary>
    /// Captures the whole number before " TB", so a name with "16 TB" gives 16; FakeDrives reads it
    /// as group 1. The body is generated at build time, which is why both this method and the class
    /// are partial.
    /// </summary>
    [GeneratedRegex(@"(\d+) TB")]
    private static partial Regex Terabytes();
}
