/*
 * Checks the number words in the encyclopedia's pages against figures measured by running the
 * game's own rules. Each theory row names a page, a language, a wording with placeholders and one
 * key of Factors for each placeholder. The test turns the wording into a pattern, finds it in the
 * page, translates the captured words through Words and compares them with what the functions
 * behind the keys return. Those functions set up a computer, a player or an order and take a count
 * or a ratio from the result. The ones about wear replace the random source that Chance shares
 * with a scripted Dice, which Dispose undoes.
 */
using System.Text.RegularExpressions;
using Rigsmith.Core.Assembly;
using Rigsmith.Core.Career;
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Localization;
using Rigsmith.Core.Mining;
using Rigsmith.Core.Model;
using Rigsmith.Core.Orders;
using Rigsmith.Core.Reference;
using Rigsmith.Core.Software;
using Rigsmith.Core.Tests.Mining;
using Rigsmith.Core.Tests.Model;
using Rigsmith.Core.Tests.Orders;

namespace Rigsmith.Core.Tests.Reference;

/// <summary>
/// Some pages give the game's factors and counts in words: "twice as often", "a quarter of the reward", "six
/// slots". Each word is read here as the number it stands for and compared with what the rule applies, so that a
/// changed rule can't leave a page teaching the old one.
/// </summary>
public sealed class EncyclopediaWordFactorsTests : IDisposable
{
    /// <summary>
    /// Both sides of the comparison are rounded to this many places, because thirds have no exact
    /// decimal form and some figures come out of integer or float scores. Two thirds, for example,
    /// is compared as 0.667.
    /// </summary>
    private const int Decimals = 3;

    /// <summary>
    /// These are the names looked for in PartsName after a round of wear. Rig itself gives the two
    /// supplies and the drive their names, but it doesn't name the card, so that one has to agree
    /// with what a round reports for the card of Rigs.Working.
    /// </summary>
    private const string MainSupply = "Main";
    private const string SecondSupply = "Second";
    private const string Card = "GPU";
    private const string Drive = "Drive";

    /// <summary>The words for counts and factors as the pages write them, in each language, capital or not.</summary>
    private static readonly Dictionary<string, Dictionary<string, decimal>> Words = new()
    {
        [Languages.English] = Read(
            "one = 1; two = 2; three = 3; four = 4; five = 5; six = 6; third = 3; fourth = 4; all = 1; " +
            "all of it = 1; full = 1; no more often = 1; twice = 2; a second time = 2; three times = 3; " +
            "one and a half times = 3/2; half = 1/2; a half = 1/2; over two = 1/2; two thirds = 2/3; " +
            "a quarter = 1/4; a fifth = 1/5; an eighth = 1/8; one percent = 1/100"),
        [Languages.Russian] = Read(
            "один = 1; одна = 1; одну = 1; одной = 1; два = 2; две = 2; двух = 2; двумя = 2; три = 3; трёх = 3; " +
            "четыре = 4; пяти = 5; третий = 3; четвёртый = 4; полная = 1; шесть = 6; шести = 6; весь = 1; всем = 1; " +
            "весь объём = 1; полной = 1; чаще не = 1; вдвое = 2; удвоенной = 2; удвоенного = 2; ещё раз = 2; " +
            "втрое = 3; в полтора раза = 3/2; половина = 1/2; половину = 1/2; половине = 1/2; половины = 1/2; " +
            "вдвое меньше = 1/2; делит на два = 1/2; две трети = 2/3; четверть = 1/4; четверти = 1/4; " +
            "пятая часть = 1/5; восьмую часть = 1/8; один процент = 1/100"),
        [Languages.Spanish] = Read(
            "un = 1; uno = 1; una = 1; dos = 2; tres = 3; cuatro = 4; cinco = 5; seis = 6; tercero = 3; cuarto = 4; " +
            "toda = 1; completo = 1; completa = 1; no se rompen más = 1; doble = 2; otra vez = 2; tres veces = 3; " +
            "una vez y media = 3/2; la mitad = 1/2; la divide entre dos = 1/2; dos tercios = 2/3; un cuarto = 1/4; " +
            "una cuarta parte = 1/4; una quinta parte = 1/5; una octava parte = 1/8; el uno por ciento = 1/100"),
    };

    /// <summary>
    /// Holds functions rather than values, so a figure is measured only when a row asks for it and
    /// a rule that throws fails just the rows that name it. The keys are what the rows list in
    /// their last argument; an unknown key throws.
    /// </summary>
    private static readonly Dictionary<string, Func<decimal>> Factors = new()
    {
        ["hotCardAndDrive"] = () => Same(HotCard(), HotDrive()),
        ["hotCard"] = HotCard,
        ["hotDrive"] = HotDrive,
        ["overloadedMain"] = () => Overloaded(MainSupply),
        ["overloadedSecond"] = () => Overloaded(SecondSupply),
        ["overloadedCard"] = () => Overloaded(Card),
        ["leastRepair"] = () => RepairShares().Least,
        ["mostRepair"] = () => RepairShares().Most,
        ["cancel"] = () => OrderBook.CancelPenalty(new Order { Type = OrderTypes.Office, RewardExp = 1000 }) / 1000m,
        ["firstOrders"] = () => OrderAvailability.GetOrdersLimit(new Player { Level = 1 }),
        ["mostOrders"] = () => OrderAvailability.GetOrdersLimit(new Player { Level = SkillsTable.MaxLevel }),
        ["slots"] = () => OwnComputers.BuyComputerSlotsList.Count,
        ["boughtSlots"] = () => OwnComputers.BuyComputerSlotsList.Count(offer => offer != SlotOffer.Free),
        ["coresPerThread"] = CoresPerThread,
        ["oddModules"] = () => MemoryClockShare(channels: 2, modules: 1),
        ["singleChannel"] = () => MemoryClockShare(channels: 1, modules: 2),
        ["perChannel"] = () => MemoryClockShare(channels: 4, modules: 4) / 4,
        ["fourChannels"] = () => MemoryClockShare(channels: 4, modules: 4),
        ["fourChannelLimit"] = FourChannelLimitShare,
        ["memoryOverclockChannels"] = FewestChannelsThatCountAMemoryOverclock,
        ["mirror"] = () => Same(ArrayShare(RaidTypes.Raid1), ArrayShare(RaidTypes.Raid10)),
        ["parity"] = () => ArrayShare(RaidTypes.Raid5),
        ["parityDisks"] = () => DrivesOf(RaidTypes.Raid5),
        ["parityLoss"] = () => DrivesOf(RaidTypes.Raid5) * (1 - ArrayShare(RaidTypes.Raid5)),
        ["stripe"] = () => ArrayShare(RaidTypes.Raid0),
        ["stripeAndMirrorDisks"] = () => Same(DrivesOf(RaidTypes.Raid0), DrivesOf(RaidTypes.Raid1)),
        ["mirroredStripeDisks"] = () => DrivesOf(RaidTypes.Raid10),
        ["memoryClockForGraphics"] = MemoryClockForProcessorGraphics,
        ["benchmarkThreads"] = ShareOfThreadsThatTheBenchmarkCounts,
        ["linkedCards"] = FewestCardsOfAModelThatMustBeLinked,
        ["laneSharingBoards"] = () => LaneSharing().Boards,
        ["firstSharedPort"] = () => LaneSharing().First,
        ["secondSharedPort"] = () => LaneSharing().Second,
        ["overclockGain"] = () => OverclockGain(turbo: 0),
        ["wideTurboGain"] = () => OverclockGain(turbo: 1000),
        ["coolingWithoutPaste"] = CoolingWithoutPaste,
        ["miningExperience"] = MiningExperiencePerHash,
        ["pastePriceBack"] = PriceOfAnUnopenedTubeBack,
        ["reliabilityGrades"] = ReliabilityGrades,
        ["silenceParts"] = SilenceParts,
        ["eightPinsForTwelvePin"] = EightPinPlugsForATwelvePinSocket,
        ["coins"] = () => Coin.All.Count,
        ["tickOfYear"] = () => 1m / Calendar.FullYear,
        ["fewestPrograms"] = () => Titles(OrderTypes.Office).Min(),
        ["mostPrograms"] = () => Titles(OrderTypes.Office).Max(),
        ["fewestGames"] = () => Titles(OrderTypes.Gaming).Min(),
        ["mostGames"] = () => Titles(OrderTypes.Gaming).Max(),
        ["fewestVRGames"] = () => Titles(OrderTypes.VRGaming).Min(),
        ["mostVRGames"] = () => Titles(OrderTypes.VRGaming).Max(),
        ["pasteGrams"] = () => Same(GramsOfPaste(own: false), GramsOfPaste(own: true)),
        ["partsChargedWithDestroyer"] = () => DestroyerInAnOrder().PartsCharged,
        ["levelLostWithDestroyer"] = () => DestroyerInAnOrder().LevelLost,
        ["levelLostWithOwnDestroyer"] = LevelLostWithOwnDestroyer,
    };

    /// <summary>
    /// xUnit creates and disposes an instance of the class for each row, so this runs after each of
    /// them. Wear leaves a Dice in Chance that is scripted for one round of one measurement, and
    /// later tests must not draw from it.
    /// </summary>
    public void Dispose() => Chance.Seed(0);

    /// <summary>
    /// The digits in the placeholders only help the reader: words are paired with factors by
    /// position, from left to right, so the last argument needs one name for each placeholder,
    /// split by single spaces. The rest of the wording must stand in the page exactly, apart from
    /// capitals, and the word at each placeholder must be listed in Words for that language.
    /// </summary>
    [Theory]
    [InlineData("breakdowns_text", "en", "A video card hotter than 90 °C breaks {0} as often, and so does a SATA or M.2 drive", "hotCardAndDrive")]
    [InlineData("breakdowns_text", "ru", "Видеокарта, нагретая выше 90 °C, ломается {0} чаще, как и накопитель SATA или M.2", "hotCardAndDrive")]
    [InlineData("breakdowns_text", "sp", "Una tarjeta gráfica a más de 90 °C se rompe con el {0} de frecuencia, igual que un disco SATA o M.2", "hotCardAndDrive")]
    [InlineData("breakdowns_text", "en", "the main supply fails {0} as often and a second supply {1} as often, while the video cards break {2} than before", "overloadedMain overloadedSecond overloadedCard")]
    [InlineData("breakdowns_text", "ru", "основной блок ломается {0} чаще, а второй блок — {1} чаще. Видеокарты же от перегрузки {2} ломаются", "overloadedMain overloadedSecond overloadedCard")]
    [InlineData("breakdowns_text", "sp", "la fuente principal falla {0} más a menudo, y una segunda fuente, {1} más a menudo. Las tarjetas gráficas, en cambio, {2} por la sobrecarga", "overloadedMain overloadedSecond overloadedCard")]
    [InlineData("breakdowns_text", "en", "the repair, {0} to {1} of the board's original price", "leastRepair mostRepair")]
    [InlineData("breakdowns_text", "ru", "ремонт, от {0} до {1} исходной цены платы", "leastRepair mostRepair")]
    [InlineData("breakdowns_text", "sp", "la reparación, entre {0} y {1} del precio original de la placa", "leastRepair mostRepair")]
    [InlineData("additional_psu_text", "en", "although the graphics cards break {0} for it", "overloadedCard")]
    [InlineData("additional_psu_text", "ru", "хотя видеокарты от этого {0} ломаются", "overloadedCard")]
    [InlineData("additional_psu_text", "sp", "aunque las gráficas {0} por ello", "overloadedCard")]
    [InlineData("aliexpress_defects_text", "en", "hot video cards break {0} as often", "hotCard")]
    [InlineData("aliexpress_defects_text", "ru", "горячие видеокарты ломаются {0} чаще", "hotCard")]
    [InlineData("aliexpress_defects_text", "sp", "las tarjetas calientes se rompen el {0}", "hotCard")]
    [InlineData("benchmarks_disk_text", "en", "a SATA or M.2 drive above that temperature wears out {0} as fast", "hotDrive")]
    [InlineData("benchmarks_disk_text", "ru", "нагретый выше этой температуры, изнашивается {0} быстрее", "hotDrive")]
    [InlineData("benchmarks_disk_text", "sp", "por encima de esa temperatura se desgasta el {0} de rápido", "hotDrive")]
    [InlineData("delete_order_text", "en", "the price: {0} of the order's experience reward", "cancel")]
    [InlineData("delete_order_text", "ru", "цену: {0} награды заказа в опыте", "cancel")]
    [InlineData("delete_order_text", "sp", "el precio: {0} de la recompensa de experiencia del pedido", "cancel")]
    [InlineData("delete_order_text", "en", "from {0} at level 1 to {1} from level", "firstOrders mostOrders")]
    [InlineData("delete_order_text", "ru", "от {0} на 1-м уровне до {1} с", "firstOrders mostOrders")]
    [InlineData("delete_order_text", "sp", "de {0} en el nivel 1 a {1} a partir del nivel", "firstOrders mostOrders")]
    [InlineData("game_purpose_text", "en", "more orders at once: {0} at first, up to {1} later", "firstOrders mostOrders")]
    [InlineData("game_purpose_text", "ru", "больше заказов сразу: сначала {0}, позже до {1}", "firstOrders mostOrders")]
    [InlineData("game_purpose_text", "sp", "más pedidos a la vez: {0} al principio y hasta {1} más adelante", "firstOrders mostOrders")]
    [InlineData("build_your_pc_text", "en", "one home computer and {0} slots", "slots")]
    [InlineData("build_your_pc_text", "ru", "один домашний компьютер и {0} слотов", "slots")]
    [InlineData("build_your_pc_text", "sp", "un ordenador de casa y {0} huecos", "slots")]
    [InlineData("build_your_pc_text", "en", "the next {0} are bought", "boughtSlots")]
    [InlineData("build_your_pc_text", "ru", "следующие {0} покупаются", "boughtSlots")]
    [InlineData("build_your_pc_text", "sp", "los {0} siguientes se compran", "boughtSlots")]
    [InlineData("mining_basics_text", "en", "any computer in your {0} slots can mine", "slots")]
    [InlineData("mining_basics_text", "ru", "любой компьютер в ваших {0} слотах", "slots")]
    [InlineData("mining_basics_text", "sp", "cualquier PC de tus {0} huecos", "slots")]
    [InlineData("cpu_ht_smt_text", "en", "a processor with Hyper-Threading has {0} as many cores as threads", "coresPerThread")]
    [InlineData("cpu_ht_smt_text", "ru", "у процессора с Hyper-Threading ядер {0}, чем потоков", "coresPerThread")]
    [InlineData("cpu_ht_smt_text", "sp", "un procesador con Hyper-Threading tiene {0} de núcleos que de hilos", "coresPerThread")]
    [InlineData("memory_text", "en", "single-channel mode, and the game counts {0} the clock", "oddModules")]
    [InlineData("memory_text", "ru", "одноканальный режим, и игра считает {0} частоты", "oddModules")]
    [InlineData("memory_text", "sp", "el modo de un canal, y el juego cuenta {0} de la frecuencia", "oddModules")]
    [InlineData("memory_text", "en", "A board with a single channel always counts its DDR memory at {0} the module's clock", "singleChannel")]
    [InlineData("memory_text", "ru", "Одноканальная плата всегда считает для памяти DDR {0} частоты модуля", "singleChannel")]
    [InlineData("memory_text", "sp", "Una placa de un solo canal cuenta siempre su memoria DDR a {0} de la frecuencia del módulo", "singleChannel")]
    [InlineData("memory_text", "en", "the memory clock times the channels in use {0}, so four modules on a four-channel board count at {1} their clock, up to {2} the board's limit", "perChannel fourChannels fourChannelLimit")]
    [InlineData("memory_text", "ru", "умножает частоту памяти на число занятых каналов и {0}, так что четыре модуля на четырёхканальной плате считаются на {1} частоте, но не выше {2} предела платы", "perChannel fourChannels fourChannelLimit")]
    [InlineData("memory_text", "sp", "multiplica la frecuencia de la memoria por los canales en uso y {0}, así que cuatro módulos en una placa de cuatro canales cuentan al {1} de su frecuencia, hasta el {2} del límite de la placa", "perChannel fourChannels fourChannelLimit")]
    [InlineData("orders_nas_text", "en", "a mirror holds {0} of its disks, RAID 5 loses {1} disk to parity", "mirror parityLoss")]
    [InlineData("orders_nas_text", "ru", "у зеркала это {0} объёма его дисков, а RAID 5 отдаёт {1} диск под чётность", "mirror parityLoss")]
    [InlineData("orders_nas_text", "sp", "en un espejo, {0} de la capacidad de sus discos, y en un RAID 5 se pierde {1} disco en la paridad", "mirror parityLoss")]
    [InlineData("raid_text", "en", "exactly {0} drives for RAID 0 and RAID 1, {1} for RAID 5 and {2} for RAID 10", "stripeAndMirrorDisks parityDisks mirroredStripeDisks")]
    [InlineData("raid_text", "ru", "ровно {0} накопителя для RAID 0 и RAID 1, {1} для RAID 5 и {2} для RAID 10", "stripeAndMirrorDisks parityDisks mirroredStripeDisks")]
    [InlineData("raid_text", "sp", "exactamente {0} unidades en RAID 0 y RAID 1, {1} en RAID 5 y {2} en RAID 10", "stripeAndMirrorDisks parityDisks mirroredStripeDisks")]
    [InlineData("raid_text", "en", "the usable capacity: {0} for RAID 1 and RAID 10, {1} for the {2} disks of RAID 5, {3} for RAID 0", "mirror parity parityDisks stripe")]
    [InlineData("raid_text", "ru", "по полезному объёму: {0} для RAID 1 и RAID 10, {1} для {2} дисков RAID 5, {3} для RAID 0", "mirror parity parityDisks stripe")]
    [InlineData("raid_text", "sp", "con su capacidad útil: {0} en RAID 1 y RAID 10, {1} para los {2} discos de RAID 5 y {3} en RAID 0", "mirror parity parityDisks stripe")]
    [InlineData("benchmarks_cpu_gpu_text", "en", "graphics inside the processor gain {0} of the memory clock", "memoryClockForGraphics")]
    [InlineData("benchmarks_cpu_gpu_text", "ru", "графика в процессоре получает прибавку в {0} частоты памяти", "memoryClockForGraphics")]
    [InlineData("benchmarks_cpu_gpu_text", "sp", "la gráfica del procesador gana {0} de la frecuencia de la memoria", "memoryClockForGraphics")]
    [InlineData("benchmarks_cpu_gpu_text", "en", "All cores is the {0} processor score: every core and thread counted", "benchmarkThreads")]
    [InlineData("benchmarks_cpu_gpu_text", "ru", "«Все ядра» — это {0} оценка процессора: с учётом всех ядер и потоков", "benchmarkThreads")]
    [InlineData("benchmarks_cpu_gpu_text", "sp", "«Todos los núcleos» es la puntuación {0} del procesador: todos los núcleos e hilos", "benchmarkThreads")]
    [InlineData("overclock_text", "en", "The memory overclock counts only on boards with {0} channels or more", "memoryOverclockChannels")]
    [InlineData("overclock_text", "ru", "Этот разгон учитывается только на платах с {0} каналами и больше", "memoryOverclockChannels")]
    [InlineData("overclock_text", "sp", "El overclock de memoria solo cuenta en placas de {0} canales o más", "memoryOverclockChannels")]
    [InlineData("orders_workstation_text", "en", "a video card model and how many of them ({0} or more must be linked", "linkedCards")]
    [InlineData("orders_workstation_text", "ru", "модель видеокарты и их число ({0} и более должны быть связаны", "linkedCards")]
    [InlineData("orders_workstation_text", "sp", "un modelo de tarjeta gráfica y cuántas quiere ({0} o más deben ir enlazadas", "linkedCards")]
    [InlineData("motherboard_text", "en", "In the game only {0} board shares lanes: the ASRock B450 Pro4 keeps its {1} and {2} SATA ports off", "laneSharingBoards firstSharedPort secondSharedPort")]
    [InlineData("motherboard_text", "ru", "В игре линии делит только {0} плата: у ASRock B450 Pro4 {1} и {2} порты SATA отключены", "laneSharingBoards firstSharedPort secondSharedPort")]
    [InlineData("motherboard_text", "sp", "En el juego solo {0} placa comparte líneas: la ASRock B450 Pro4 tiene siempre desactivados sus puertos SATA {1} y {2}", "laneSharingBoards firstSharedPort secondSharedPort")]
    [InlineData("overclock_text", "en", "Performance grows by about {0} the clock gain, or {1} for processors with a large turbo range", "overclockGain wideTurboGain")]
    [InlineData("overclock_text", "ru", "Производительность растёт примерно на {0} прироста частоты, а у процессоров с большим запасом турбо-частоты — на {1}", "overclockGain wideTurboGain")]
    [InlineData("overclock_text", "sp", "El rendimiento crece más o menos {0} de lo que sube la frecuencia, o {1} en procesadores con mucho margen turbo", "overclockGain wideTurboGain")]
    [InlineData("thermal_grease_text", "en", "with no paste at all only {0} would remain", "coolingWithoutPaste")]
    [InlineData("thermal_grease_text", "ru", "совсем без пасты осталась бы лишь {0}", "coolingWithoutPaste")]
    [InlineData("thermal_grease_text", "sp", "sin pasta solo quedaría {0}", "coolingWithoutPaste")]
    [InlineData("megahashes_text", "en", "Each tick also gives experience, {0} of the total rate", "miningExperience")]
    [InlineData("megahashes_text", "ru", "Каждый такт приносит и опыт, {0} общего хешрейта", "miningExperience")]
    [InlineData("megahashes_text", "sp", "Cada ciclo también da experiencia, {0} del hashrate total", "miningExperience")]
    [InlineData("thermal_grease_text", "en", "for a customer or for yourself, uses {0} gram", "pasteGrams")]
    [InlineData("thermal_grease_text", "ru", "для заказчика или для себя, расходует {0} грамм", "pasteGrams")]
    [InlineData("thermal_grease_text", "sp", "para un cliente o para ti, gasta {0} gramo", "pasteGrams")]
    [InlineData("build_reward_text", "en", "uses {0} gram of your thermal paste", "pasteGrams")]
    [InlineData("build_reward_text", "ru", "расходует {0} грамм вашей термопасты", "pasteGrams")]
    [InlineData("build_reward_text", "sp", "gasta {0} gramo de tu pasta térmica", "pasteGrams")]
    [InlineData("usb_ports_text", "en", "costs you the price of the parts {0} and {1} experience of the current level", "partsChargedWithDestroyer levelLostWithDestroyer")]
    [InlineData("usb_ports_text", "ru", "вы {0} заплатите стоимость комплектующих и потеряете {1} опыт текущего уровня", "partsChargedWithDestroyer levelLostWithDestroyer")]
    [InlineData("usb_ports_text", "sp", "te cuesta {0} el precio de las piezas y {1} la experiencia del nivel actual", "partsChargedWithDestroyer levelLostWithDestroyer")]
    [InlineData("build_your_pc_text", "en", "destroys it, along with {0} experience of your current level", "levelLostWithOwnDestroyer")]
    [InlineData("build_your_pc_text", "ru", "уничтожит его вместе со {0} опытом текущего уровня", "levelLostWithOwnDestroyer")]
    [InlineData("build_your_pc_text", "sp", "lo destruye junto con {0} la experiencia del nivel actual", "levelLostWithOwnDestroyer")]
    [InlineData("thermal_grease_text", "en", "Unopened tubes can be sold back for their {0} price", "pastePriceBack")]
    [InlineData("thermal_grease_text", "ru", "Неоткрытые тюбики можно продать обратно по {0} цене", "pastePriceBack")]
    [InlineData("thermal_grease_text", "sp", "Los tubos sin abrir se pueden revender por su precio {0}", "pastePriceBack")]
    [InlineData("breakdowns_text", "en", "shows it as one of {0} badges", "reliabilityGrades")]
    [InlineData("breakdowns_text", "ru", "показывает его одной из {0} плашек", "reliabilityGrades")]
    [InlineData("breakdowns_text", "sp", "la muestra con una de {0} etiquetas", "reliabilityGrades")]
    [InlineData("silent_score_text", "en", "The score is the average of {0} parts, rounded up", "silenceParts")]
    [InlineData("silent_score_text", "ru", "Оценка — это среднее {0} частей, округлённое вверх", "silenceParts")]
    [InlineData("silent_score_text", "sp", "La nota es la media de {0} partes, redondeada hacia arriba", "silenceParts")]
    [InlineData("psu_text", "en", "and {0} 8-pin plugs for a 12-pin one", "eightPinsForTwelvePin")]
    [InlineData("psu_text", "ru", "а {0} восьмиконтактных — один двенадцатиконтактный", "eightPinsForTwelvePin")]
    [InlineData("psu_text", "sp", "y {0} de 8 pines a uno de 12", "eightPinsForTwelvePin")]
    [InlineData("videocard_connectors_text", "en", "and {0} 8-pin plugs can feed one 12-pin socket", "eightPinsForTwelvePin")]
    [InlineData("videocard_connectors_text", "ru", "а {0} 8-контактных могут питать одно 12-контактное гнездо", "eightPinsForTwelvePin")]
    [InlineData("videocard_connectors_text", "sp", "y {0} de 8 pines pueden alimentar una toma de 12 pines", "eightPinsForTwelvePin")]
    [InlineData("cryptocurrencies_text", "en", "{0} coins can be mined in the game", "coins")]
    [InlineData("cryptocurrencies_text", "ru", "В игре можно добывать {0} монеты", "coins")]
    [InlineData("cryptocurrencies_text", "sp", "En el juego se pueden minar {0} monedas", "coins")]
    [InlineData("mining_basics_text", "en", "every tick of the calendar, {0} of a year", "tickOfYear")]
    [InlineData("mining_basics_text", "ru", "каждый такт календаря, {0} года", "tickOfYear")]
    [InlineData("mining_basics_text", "sp", "cada ciclo del calendario, {0} de un año", "tickOfYear")]
    [InlineData("orders_multimedia_text", "en", "The customer names {0} or {1} programs that must run", "fewestPrograms mostPrograms")]
    [InlineData("orders_multimedia_text", "ru", "Клиент называет {0} или {1} программы", "fewestPrograms mostPrograms")]
    [InlineData("orders_multimedia_text", "sp", "El cliente nombra {0} o {1} programas", "fewestPrograms mostPrograms")]
    [InlineData("orders_gaming_text", "en", "A gamer names {0} to {1} games", "fewestGames mostGames")]
    [InlineData("orders_gaming_text", "ru", "Геймер называет от {0} до {1} игр", "fewestGames mostGames")]
    [InlineData("orders_gaming_text", "sp", "Un jugador nombra de {0} a {1} juegos", "fewestGames mostGames")]
    [InlineData("orders_gaming_vr_text", "en", "A VR customer names {0} or {1} VR games", "fewestVRGames mostVRGames")]
    [InlineData("orders_gaming_vr_text", "ru", "VR-клиент называет {0} или {1} VR-игры", "fewestVRGames mostVRGames")]
    [InlineData("orders_gaming_vr_text", "sp", "Un cliente de VR nombra {0} o {1} juegos de VR", "fewestVRGames mostVRGames")]
    public void APageGivesInWordsTheFiguresThatTheGameApplies(string page, string lang, string wording, string factors)
    {
        var texts = new EncyclopediaDatabase();
        texts.InitializeDatabase(lang);
        var words = Words[lang];

        // The wording may stand anywhere in the page, and the first place where it fits is the one
        // compared. A wording should therefore be long enough to fit only the sentence it is meant
        // for.
        var match = Wording(wording, words.Keys).Match(texts.GetEncyclopediaText(page));

        Assert.True(match.Success, $"{page} ({lang}) no longer reads \"{wording}\"");
        // Group 0 is the whole match and is skipped. The groups after it are one for each
        // placeholder in text order, as the escaped wording adds none of its own. The dictionary
        // ignores case like the pattern, so a capitalised word at the start of a sentence is found
        // too.
        var quoted = match.Groups.Values.Skip(1).Select(group => Math.Round(words[group.Value], Decimals));
        // The figures keep the order of the names, and the sequences must also be equally long, so
        // a forgotten or surplus name fails the row.
        var applied = factors.Split(' ').Select(name => Math.Round(Factors[name](), Decimals));
        Assert.Equal(applied, quoted);
    }

    /// <summary>Reads "word = number" pairs split by semicolons; a number may be a fraction such as 2/3.</summary>
    private static Dictionary<string, decimal> Read(string pairs) => pairs.Split(';')
        .Select(pair => pair.Split('='))
        .ToDictionary(pair => pair[0].Trim(), pair => Fraction(pair[1]), StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// "3/2" splits into 3 and 2 and gives 1.5, while "6" has a single term and is returned as it
    /// is. The division is done in decimal, so it doesn't cut the fraction down to a whole number.
    /// </summary>
    private static decimal Fraction(string number)
    {
        var terms = number.Split('/').Select(Whole).ToArray();
        return terms.Length == 1 ? terms[0] : terms[0] / terms[1];
    }

    /// <summary>
    /// The trim matters because the pairs are written with spaces around the equals sign. A number
    /// that can't be read throws while Words is being initialised, so a slip in the lists stops the
    /// tests instead of passing as some other figure.
    /// </summary>
    private static decimal Whole(string text) =>
        Numbers.TryParseInt(text.Trim(), out var value) ? value : throw new FormatException(text);

    /// <summary>The wording with each placeholder standing for any one of the words, the longest tried first.</summary>
    private static Regex Wording(string wording, IEnumerable<string> words)
    {
        // A regular expression takes the first alternative that lets the whole pattern fit, so the
        // order decides when a wording ends in a placeholder. For "sin pasta solo quedaría {0}"
        // and a page that goes on with "una quinta parte", trying "una" first would stop there and
        // read 1 instead of 1/5.
        var anyWord = $"({string.Join('|', words.OrderByDescending(word => word.Length).Select(Regex.Escape))})";
        // Splitting at the placeholders leaves one piece more than there are placeholders, and
        // joining the pieces with the group puts one group back at each gap. The pieces are
        // escaped after the split, so that the full stop in "M.2" or the open bracket in "({0} or
        // more" stands for itself.
        var around = Regex.Split(wording, @"\{\d\}").Select(Regex.Escape);
        return new Regex(string.Join(anyWord, around), RegexOptions.IgnoreCase);
    }

    /// <summary>A figure that a page gives once for two rules; -1 when the rules part ways.</summary>
    private static decimal Same(decimal first, decimal second) => first == second ? first : -1;

    /// <summary>
    /// Divides the chance on a hot rig by the chance on a cool one, so what is left is the factor
    /// that the heat applies. The drive is hot in the same rig, but only rounds that report the
    /// card are counted. The cool rig must be able to break the part, or the division throws.
    /// </summary>
    private static decimal HotCard() => BreakChance(Rig(hot: true), Card) / BreakChance(Rig(), Card);

    private static decimal HotDrive() => BreakChance(Rig(hot: true), Drive) / BreakChance(Rig(), Drive);

    /// <summary>
    /// Both supplies are made too weak at once, and the part named decides whose factor is read. A
    /// result of 1 means that the overload doesn't change how often that part breaks.
    /// </summary>
    private static decimal Overloaded(string part) =>
        BreakChance(Rig(overloaded: true), part) / BreakChance(Rig(), part);

    /// <summary>A mining rig of which a card, a drive, both supplies and the board all wear.</summary>
    private static Func<PC> Rig(bool hot = false, bool overloaded = false) => () =>
    {
        // The method returns a recipe, not a computer: each call of it builds a new one, so
        // nothing that one round of wear does to the parts carries over into the next round.
        var computer = Rigs.Working();
        // One watt is meant to fall short of what the rig draws and 1000 to cover it. Both
        // supplies get the same figure, so a single flag serves the measurements of the main
        // supply, the second supply and the card.
        var watts = overloaded ? 1 : 1000;
        // 200 and 0 lie well to either side of the 90 °C that the pages name, so the result
        // doesn't depend on how the exact limit is treated.
        computer.MB.ExpansionSlots[0].Videocard.GPUTemp = hot ? 200 : 0;
        computer.MB.SATA[0].Device = new DS { Name = Drive, BreakChance = 100, Temp = hot ? 200 : 0 };
        computer.PSU = new PSU { Name = MainSupply, BreakdownChance = 300, RealWatt = watts };
        computer.PSU2 = new PSU { Name = SecondSupply, BreakdownChance = 300, RealWatt = watts };
        (computer.MB.BreakChance, computer.MB.Cost) = (100, 400);
        return computer;
    };

    /// <summary>
    /// The chance that one round of wear breaks the part: every roll of the round is tried at each of its values, while
    /// the other rolls are held at their highest, harmless value.
    /// </summary>
    private static decimal BreakChance(Func<PC> rig, string part)
    {
        // A first round in which nothing is meant to break tells how many draws there are and how
        // many values each can take. The bound of a draw is used as its count of values, which
        // fits draws that start at 0.
        var sides = Sides(rig);
        decimal chance = 0;
        // The shares of the separate draws are added up, so a part that can break at more than one
        // draw collects all of them. If 3 of the 100 values of one draw break the part and no
        // other draw does, the chance is 0.03.
        foreach (var (roll, count) in sides.Index())
        {
            // Each value is tried in a round of its own, with a new rig and new dice. The dice
            // have to be new because they find the chosen draw by counting from the start of the
            // round.
            var breaking = Enumerable.Range(0, count)
                .Count(value => Wear(rig, new Dice(roll, value)).PartsName.Contains(part));
            // The cast comes before the division, as 3 / 100 in integers would be 0.
            chance += (decimal)breaking / count;
        }

        return chance;
    }

    private static List<int> Sides(Func<PC> rig)
    {
        // No draw has the index -1, so every draw of this round gets its highest value. The list
        // that comes out is in the order of the draws, and its positions are the roll numbers that
        // the callers pass back to Dice.
        var dice = new Dice(-1, 0);
        Wear(rig, dice);
        return [.. dice.Draws.Select(draw => draw.Max)];
    }

    private static ConditionInfo Wear(Func<PC> rig, Dice dice)
    {
        // The dice go in before the rig is built, so draws made while building would be recorded
        // as well and would take the same places in every round. The player is new each time, so
        // no earlier round can affect this one.
        Chance.Use(dice);
        return rig().UpdateComponentsCondition(new Player());
    }

    /// <summary>What a broken board's repair may cost, as shares of its price: the bounds of the draw for it.</summary>
    private static (decimal Least, decimal Most) RepairShares()
    {
        // Goes through draws and values until a round reports the board as broken, then reads the
        // limits of that round's last draw. With the board's cost of 400, limits of 100 and 200
        // would give the shares 0.25 and 0.5.
        var rig = Rig();
        // This board is only read for its name and its cost. The rounds below wear boards of their
        // own, built by the same recipe, so both figures hold for them too.
        var board = rig().MB;
        foreach (var (roll, count) in Sides(rig).Index())
        {
            foreach (var value in Enumerable.Range(0, count))
            {
                // The dice are kept in a variable because their recorded draws are read after the
                // round. A broken board can add a draw that the first, harmless round didn't have,
                // which is why the price's limits can't be taken from Sides.
                var dice = new Dice(roll, value);
                if (Wear(rig, dice).PartsName.Contains(board.Name))
                    return (dice.Draws[^1].Min / (decimal)board.Cost, dice.Draws[^1].Max / (decimal)board.Cost);
            }
        }

        // Reached when no value of any draw breaks the board. No word in Words stands for 0, so
        // the rows about the repair then fail.
        return (0, 0);
    }

    /// <summary>The most threads that a Hyper-Threading processor runs at the full score of each.</summary>
    private static decimal CoresPerThread()
    {
        var computer = Rigs.Working();
        var threads = computer.MB.Processor[0].Threads;
        var one = computer.GetCPUPerfomance("", 1);
        // As long as each thread runs on a core of its own, the score grows by the full score of
        // one thread. For 8 cores and 16 threads the sum still fits at 8 and falls short from 9
        // on, so the last fit is 8 and the share 0.5. One thread fits by definition, so there is a
        // last one to find.
        var cores = Enumerable.Range(1, threads).Last(used => computer.GetCPUPerfomance("", used) == used * one);
        return (decimal)cores / threads;
    }

    /// <summary>What the game counts of the modules' clock, on a board with no clock limit to speak of.</summary>
    private static decimal MemoryClockShare(int channels, int modules)
    {
        const int Clock = 3200;
        var computer = Modules(channels, modules, Clock);
        // Raised far above any clock measured here, since a limit that cuts the result would be
        // mistaken for the effect of the channels.
        computer.MB.RAM_MAX_CLOCK = 100_000;
        // A counted clock of 1600 for modules of 3200 gives 0.5. For the "perChannel" factor the
        // table divides the share by its four channels once more, so a counted clock of 6400 gives
        // 2 here and 0.5 there.
        return computer.GetRAMFreq() / (decimal)Clock;
    }

    /// <summary>What four modules on a four-channel board count, as a share of a limit below their clock.</summary>
    private static decimal FourChannelLimitShare()
    {
        // Has to stay low enough for the limit, and not the modules, to decide the result. A
        // counted clock of 4800 would then read as twice the limit.
        const int Limit = 2400;
        var computer = Modules(channels: 4, modules: 4, clock: 3200);
        computer.MB.RAM_MAX_CLOCK = Limit;
        return computer.GetRAMFreq() / (decimal)Limit;
    }

    /// <summary>The fewest channels of a board on which a memory overclock raises the clock that counts.</summary>
    private static decimal FewestChannelsThatCountAMemoryOverclock() =>
        Enumerable.Range(1, 4).First(channels => OverclockedClock(channels, 100) > OverclockedClock(channels, 0));

    /// <summary>The clock of modules that fill a board's channels, on a chipset that lets them overclock.</summary>
    private static int OverclockedClock(int channels, int megahertz)
    {
        // A board with one channel still gets two modules, as in the "singleChannel" measurement;
        // boards with two to four channels get one for each channel.
        var computer = Modules(channels, Math.Max(channels, 2), clock: 3200);
        // Without this the board's limit could swallow the extra 100 MHz, and the comparison with
        // the clock at 0 would find no gain even where the overclock counts.
        computer.MB.RAM_MAX_CLOCK = 100_000;
        computer.MB.MBChipset.OverclockRAM = true;
        computer.OverclockRAM = megahertz;
        return computer.GetRAMFreq();
    }

    /// <summary>
    /// Fills the slots from the first one on and puts an empty RAM, not null, into the others, so
    /// the modules that Rigs.Working fitted don't count. The loop ends with the board's slots, so
    /// asking for more modules than it has slots fits fewer than asked.
    /// </summary>
    private static PC Modules(int channels, int modules, int clock)
    {
        var computer = Rigs.Working();
        computer.MB.RAM_CHANNELS = channels;
        for (var slot = 0; slot < computer.MB.MEMORY.Length; slot++)
            computer.MB.MEMORY[slot] = slot < modules ? Rigs.Module(clock) : new RAM();
        return computer;
    }

    private static int DrivesOf(string level) => RaidLevel.Of(level).DrivesCount;

    /// <summary>What a NAS order counts of an array's disks, as a share of their total capacity.</summary>
    private static decimal ArrayShare(string level)
    {
        const int Capacity = 1000;
        var disks = DrivesOf(level);
        var computer = Rigs.Working();
        // The same numbers serve as the count of ports and as the array's disk list, so each entry
        // of DiskList is the index of a port that exists and holds a drive.
        var members = Enumerable.Range(0, disks).ToList();
        // Replaces the board's ports altogether, so no drive outside the array can add to the size
        // measured.
        computer.MB.SATA = [.. members.Select(_ => Rigs.Port(drive: Rigs.Drive(DiskTypes.HDD, Capacity)))];
        computer.CurrentRAID = new RAID(level, disks) { DriveType = PortKinds.SATA, DiskList = members };
        // If three disks of 1000 count as 2000, the share is 2/3, and the disks lost to parity
        // come out as 3 × (1 - 2/3). In decimals that is a hair under 1, which the rounding in the
        // test turns into 1.
        return (decimal)computer.GetHDDSize(OrderTypes.NAS) / (disks * Capacity);
    }

    /// <summary>How much the processor's graphics gain for each MHz of memory clock.</summary>
    private static decimal MemoryClockForProcessorGraphics()
    {
        // The separate video card is taken out and the processor gets graphics with a fixed score,
        // so the memory is the only thing that changes between the two measurements.
        var computer = Rigs.Working().WithoutVideocard();
        computer.MB.Processor[0].IGPU = new GPU { Name = "Graphics", Score = 1000 };
        var (fast, fastClock) = (computer.GetIGPUPerfomance(), computer.GetRAMFreq());
        // The modules replaced here must have counted at another clock than these, or the division
        // below would be by zero. Both slots change together, so the number of modules and the
        // channels in use stay the same.
        computer.MB.MEMORY[0] = computer.MB.MEMORY[1] = Rigs.Module(2400);
        var (slow, slowClock) = (computer.GetIGPUPerfomance(), computer.GetRAMFreq());
        // Taking the difference of two scores cancels the part that doesn't depend on memory. A
        // score that falls by 400 while the counted clock falls by 800 gives 0.5 for each MHz.
        return (decimal)(fast - slow) / (fastClock - slowClock);
    }

    /// <summary>
    /// The share of a processor's threads that the CPU benchmark's all-core score counts, for a processor with twice
    /// the threads that the hand-over counts.
    /// </summary>
    private static decimal ShareOfThreadsThatTheBenchmarkCounts()
    {
        // With twice the threads that the hand-over counts, the two ways of counting give
        // different results: a benchmark that stopped at the hand-over's number would give 0.5,
        // and one that counts every thread gives 1.
        var computer = Rigs.Working();
        var processor = computer.MB.Processor[0];
        (processor.Threads, processor.HyperThreading) = (2 * CountedThreads.AtHandOver(), false);
        // Hyper-Threading is off at this point, so each thread is worth this full score and the
        // product with the number of threads is what the whole processor should reach.
        var perThread = computer.GetCPUPerfomance("", 1);
        return ProcessorScore.Measure(computer)!.MultiCore / ((decimal)perThread * processor.Threads);
    }

    /// <summary>The fewest cards of a model that a studio asks for and accepts only when they are linked.</summary>
    private static decimal FewestCardsOfAModelThatMustBeLinked() =>
        Enumerable.Range(1, 4).First(count => !StudioTakes(count, linked: false) && StudioTakes(count, linked: true));

    /// <summary>
    /// Tells whether a workstation order for this many cards of one model is met. The caller takes
    /// the first count that is refused without a link and accepted with one, so a count that is
    /// accepted either way is passed over.
    /// </summary>
    private static bool StudioTakes(int count, bool linked)
    {
        const string Model = "Quadro";
        var computer = Rigs.Working();
        // A link needs both ends, so the flag changes the chipset here and the cards below
        // together. Changing only one of them would measure a half-linked computer.
        computer.MB.MBChipset.MultiGPU = linked ? [MultiGPULinks.SLI] : [];
        // Cards go into the slots from the first one on, replacing the card that the rig came
        // with. The board needs at least as many expansion slots as cards are asked for.
        for (var slot = 0; slot < count; slot++)
            computer.MB.ExpansionSlots[slot].Videocard = Rigs.Videocard(Model, linked ? "2-way SLI" : "No");
        var cards = new OrderRequirement { Type = RequirementTypes.GPUName, StringName = Model, Count = count };
        return computer.RequirementCheck(cards, OrderTypes.Workstation) == "";
    }

    /// <summary>
    /// How many of the catalogue's boards keep SATA ports from use, and the two ports, counted from 1, that the first
    /// of them keeps, the same whether or not an M.2 drive is fitted.
    /// </summary>
    private static (decimal Boards, decimal First, decimal Second) LaneSharing()
    {
        // Both catalogues are searched, so a second board with blocked ports in either of them
        // changes the count and fails the rows that say there is one. With no such board, taking
        // the first one below throws.
        var sharing = Motherboards.MBList.All.Concat(Motherboards.MBListAli.All)
            .Where(board => BlockedSATAPorts(board).Count > 0)
            .ToList();
        // Works on a copy because a drive is fitted to it next; the catalogue's own board is
        // shared with whatever else reads it.
        var board = MB.DeepCopy(sharing[0]);
        // Taken before the drive goes in, so that the list made afterwards can be compared with
        // it.
        var without = BlockedSATAPorts(board);
        board.M2[0].Device = Rigs.Drive(DiskTypes.SSD);
        // The pages name two ports that stay off in either case, so there must be exactly two and
        // the same two with the drive fitted. Otherwise both become -1, which no word stands for,
        // and the rows fail.
        List<decimal> ports = without.Count == 2 && without.SequenceEqual(BlockedSATAPorts(board)) ? without : [-1, -1];
        return (sharing.Count, ports[0], ports[1]);
    }

    /// <summary>
    /// Collects the ports that HasNoLanes reports, in rising order. The index 2 becomes port 3, as
    /// the pages count, and the numbers are decimals so that they compare directly with words such
    /// as "third".
    /// </summary>
    private static List<decimal> BlockedSATAPorts(MB board) =>
    [
        .. Enumerable.Range(0, board.SATA.Length)
            .Where(port => BlockedPlaces.HasNoLanes(board, new Place(PartKinds.SATA, port)))
            .Select(port => (decimal)port + 1),
    ];

    /// <summary>The share of a 50 % overclock that a processor's single-core score gains.</summary>
    private static decimal OverclockGain(int turbo)
    {
        // One and a half is exact in a float, so the clock gain of 0.5 that the result is divided
        // by carries no error of its own.
        const float Overclock = 1.5f;
        // Large on purpose: if the game's result is rounded to a whole number, an error of 1 in
        // 300,000 moves the share by less than 0.00001 and can't show in three decimals.
        const int Score = 300_000;
        var computer = Rigs.Working();
        var processor = computer.MB.Processor[0];
        (processor.Overclock, processor.Score) = (true, Score);
        (processor.Speed, processor.SpeedTurbo) = (3000, 3000 + turbo);
        computer.OverclockCPU = Overclock;
        // The score's gain is divided by the clock's gain. A score of 375,000 is 25 % more for a
        // clock 50 % higher and gives 0.5; 400,000 gives two thirds.
        return ((decimal)computer.GetCPUSingleThread() / Score - 1) / (decimal)(Overclock - 1);
    }

    /// <summary>How much of the processor's cooling is left without paste, against a paste that loses none.</summary>
    private static decimal CoolingWithoutPaste()
    {
        // A high starting temperature makes the degrees taken away large, so rounding in the
        // game's figures hardly affects their ratio.
        const int Heat = 1000;
        var computer = Rigs.Working();
        computer.MB.Processor[0].Temp = Heat;
        // Cooling is measured as the degrees taken off the starting heat, and this has to happen
        // before the paste is replaced below, because both measurements use the same computer.
        var withPaste = Heat - computer.GetCPUTemp(0);
        computer.ThermalGrease = new TG();
        // If 500 degrees were taken off with paste and 100 without it, the share left would be
        // 0.2, a fifth.
        return (decimal)(Heat - computer.GetCPUTemp(0)) / (decimal)withPaste;
    }

    /// <summary>The experience of one tick of mining, for each unit of the rig's hash rate.</summary>
    private static decimal MiningExperiencePerHash()
    {
        // The player's whole experience after one tick is taken as that tick's yield, so the
        // player has to start with none. The rig is made from the same player and the computer
        // just added, so its rate is the one that mined.
        var player = Miners.In(2011);
        var rig = new Rig(player.Add(Coins.BTC), player);
        MiningTick.MiningCycle(player);
        return player.Experience / (decimal)rig.Hashrate;
    }

    /// <summary>What selling an unopened tube back pays, as a share of its price.</summary>
    private static decimal PriceOfAnUnopenedTubeBack()
    {
        // Starting without money makes the balance after the sale equal to what the sale paid.
        var player = new Player { Money = 0 };
        player.TGInventory.Add(new TG { Name = "Paste", Cost = 40 });
        new PasteStock(player).Sell(0);
        // The 40 must stay the same as the tube's cost above. Getting all of it back gives 1,
        // which is what "full" stands for in Words.
        return player.Money / 40m;
    }

    /// <summary>How many grades the specifications give to parts that wear, once the player can tell.</summary>
    private static decimal ReliabilityGrades()
    {
        // Runs the chances 0 to 999 through each of the four kinds of part, so that the steps
        // between the grades needn't be known here. A grade that begins only above 999 would not
        // be counted.
        object[] parts =
        [
            .. Enumerable.Range(0, 1000).SelectMany(chance => new object[]
            {
                new MB { BreakChance = chance }, new GPU { BreakChance = chance }, new DS { BreakChance = chance },
                new PSU { BreakdownChance = chance },
            }),
        ];
        // The grade depends on the player's level as well as on the part, so the highest level is
        // used. Distinct runs over all the parts together, which counts a grade shared by several
        // kinds once.
        return parts.Select(part => ReliabilityBands.Grade(part, SkillsTable.MaxLevel)).Distinct().Count();
    }

    /// <summary>How many parts the silence score averages: one part's score over the total it makes alone.</summary>
    private static decimal SilenceParts()
    {
        // The case and the supply get no points, so the cooler's score alone makes up the sum that
        // is averaged.
        const int Loud = 0;
        // Sixty divides evenly by 1 to 6, so rounding the average up doesn't distort the result.
        // With three parts the average is 20, and 60 / 20 gives 3 again.
        const int Score = 60;
        var computer = Rigs.Working();
        computer.Case.Silent = Loud;
        computer.PSU.Silent = Loud;
        computer.PSU.SilentModeLimit = 0;
        computer.MB.Cooler[0].Silent = Score;
        return (decimal)Score / computer.GetSilentScore();
    }

    /// <summary>The fewest 8-pin plugs with which a supply feeds a card that asks for one 12-pin plug.</summary>
    private static decimal EightPinPlugsForATwelvePinSocket()
    {
        var computer = Rigs.Working();
        var card = computer.MB.ExpansionSlots[0].Videocard;
        (card.Watt, card.PCIE_12) = (300, 1);
        // With no 12-pin plug on the supply, the card's socket can only be fed by 8-pin plugs, and
        // those are what the search below counts.
        computer.PSU.PCIE12 = 0;
        // Tries 0 to 9 plugs in rising order, so the first number that passes is the fewest. Each
        // try sets the supply before it checks it; if none passed, First would throw.
        return Enumerable.Range(0, 10).First(plugs =>
        {
            computer.PSU.PCIE8 = plugs;
            return computer.CheckPCIEConnectors();
        });
    }

    /// <summary>How many programs or games each of a batch of customers names, in a year with plenty of them.</summary>
    private static List<decimal> Titles(string type) =>
    [
        .. OrderSamples.Of(type, 2020)
            .Select(order => (decimal)(type == OrderTypes.Office ? order.ProgramsList.Count : order.GamesList.Count)),
    ];

    /// <summary>How many grams of the open tube a computer uses, finished for an order or for the player.</summary>
    private static decimal GramsOfPaste(bool own)
    {
        var deal = new Deal();
        // Held from the start, so the grams before and after are read from the same tube even if
        // the player's current one should change meanwhile.
        var tube = deal.Player.CurrentTG;
        var before = tube.UseRemaining;
        // The two ways to finish a computer use paste through different code. The table measures
        // both and joins them with Same, so the rows fail if one of them begins to use another
        // amount.
        if (own)
            new OwnBuild(deal.PC, deal.Player).StoreNew("Mine");
        else
            new OrderPayout(deal.PC, deal.Player, deal.Order).ApplyConsequences();
        return (decimal)(before - tube.UseRemaining);
    }

    /// <summary>
    /// How many times an order's parts are paid for when a destroyer is handed over in it, and the share of the level's
    /// experience that it costs.
    /// </summary>
    private static (decimal PartsCharged, decimal LevelLost) DestroyerInAnOrder()
    {
        var deal = Destroying();
        var player = deal.Player;
        var payout = new OrderPayout(deal.PC, player, deal.Order);
        // Read before the payout, so that the difference at the end covers both the payment and
        // the consequences.
        var money = player.Money;
        var receipt = payout.Pay();
        // Read after the payment and before the consequences, so experience earned with the order
        // isn't mixed into the loss.
        var experience = player.Experience;
        payout.ApplyConsequences();
        // Money at the start plus the budget, less the money at the end, is everything that was
        // taken from the player. Starting with 10,000, a budget of 1,000, a price of 800 and 9,400
        // left, that is 1,600, so the parts were charged twice.
        var charged = (decimal)(money + receipt.Budget - player.Money) / receipt.Price;
        // The share lost is 1 less the share kept, so losing everything gives 1 and losing half
        // gives 0.5.
        return (charged, 1 - (decimal)player.Experience / experience);
    }

    /// <summary>The share of the level's experience that a destroyer costs in the player's own computer.</summary>
    private static decimal LevelLostWithOwnDestroyer()
    {
        var deal = Destroying();
        var player = deal.Player;
        // Chosen before the build is stored, because StoreNew is the step whose effect on
        // experience is measured.
        player.CurrentComputer = Player.HomeComputer;
        var experience = player.Experience;
        new OwnBuild(deal.PC, player).StoreNew("Mine");
        return 1 - (decimal)player.Experience / experience;
    }

    /// <summary>
    /// Sets up the deal for both destroyer measurements. Experience must not be 0, because the
    /// shares lost are divided by it, and the money is set high so that a charge for parts can be
    /// taken in full.
    /// </summary>
    private static Deal Destroying()
    {
        var deal = new Deal();
        (deal.Player.Money, deal.Player.Level, deal.Player.Experience) = (10_000, 3, 1500);
        deal.Board.USBs[0].Device = new USB { Name = "Stick", Type = USBTypes.Destroyer };
        return deal;
    }

    /// <summary>
    /// Gives the chosen value at the chosen draw and the highest value at every other, which breaks nothing; it keeps
    /// the bounds of each draw.
    /// </summary>
    private sealed class Dice(int chosen, int value) : Random
    {
        public List<(int Min, int Max)> Draws { get; } = [];

        /// <summary>
        /// Only draws made through this overload are recorded and scripted, so the rules measured
        /// have to draw through it. The chosen value is returned as it is, without adding the lower
        /// bound, which suits draws that start at 0.
        /// </summary>
        public override int Next(int minValue, int maxValue)
        {
            // Recorded before the answer is chosen, so the count less 1 is the index of the
            // current draw, starting at 0.
            Draws.Add((minValue, maxValue));
            // The upper bound of Next is exclusive, so the highest value that a draw can give is
            // one below it.
            return Draws.Count - 1 == chosen ? value : maxValue - 1;
        }
    }
}
