using Rigsmith.Core.Assembly;
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Localization;
using Rigsmith.Core.Model;
using Rigsmith.Core.Orders;
using Rigsmith.Core.Reference;
using Rigsmith.Core.Reference.Sheets;
using Rigsmith.Core.Shopping;
using Rigsmith.Core.Tables;
using Rigsmith.Core.Tests.Assembly;
using Rigsmith.Core.Tests.Model;
using Rigsmith.Core.Tests.Orders;

namespace Rigsmith.Core.Tests.Reference;

/// <summary>
/// The pages on drives, ports, cooling, systems, arrays and orders, and the hints on noise, heat, boards and
/// processors, tell the player what the game refuses, only marks or counts. Each such sentence is looked for on its
/// page in every language and its rule is run, so that a page can't go on teaching a rule that the game dropped.
/// </summary>
public sealed class HardwareAndHintsPagesTests
{
    private const string TypeC = "Type-C";

    private static readonly Dictionary<string, Func<bool>> Rules = new()
    {
        ["caseFansAverageDown"] = CaseFansLiftTheCaseOnlyByWholePoints,
        ["putBackTubeSells"] = ATubePutBackByOpeningAnotherSellsForItsFullPrice,
        ["openTubeBurns"] = TheOpenTubeBurnsTheProcessorWhateverWasSpread,
        ["opticalOnBoardOrUSB"] = AnOpticalDriveCountsOnABoardPortOrOnUSBOnly,
        ["modemInSlotOrBoardPort"] = AModemCountsInASlotOrOnABoardPortOnly,
        ["boardDevicesOnly"] = OnlyDevicesOnTheBoardsOwnPortsCount,
        ["everyUSB3PortCounts"] = EveryUSB3PortCountsUsedOrFreeOnTheBoardAndOnCards,
        ["thunderboltDevice"] = AThunderboltDeviceIsMarkedOffOtherPortsButGoesIn,
        ["thunderboltCard"] = () =>
            Ports(cardPort: ThunderboltPort()).CheckUSBPorts(RequirementTypes.USBThunderbolt, 1),
        ["ssdSystemOnBoardPorts"] = ASystemForAnSSDIsRefusedAHardDiskOnTheBoardOnly,
        ["arrayKeepsSystemsOut"] = AnArrayAndASystemNeverShareADrive,
        ["budget"] = ThePartsMayCostTheMoneyPlusTheReward,
        ["cancelNeverBelowZero"] = CancellingNeverTakesExperienceBelowZero,
        ["twoCoolers"] = ATwoSocketBoardNeedsACoolerOnBothInBothStarts,
        ["pairOnlyWarned"] = AnOddPairIsOnlyMarkedAndRunsAtTheFirstOnesSpeed,
        ["overclockWhen"] = OverclockingNeedsTheChipsetAnUnlockedProcessorAndOneSocket,
        ["firstProcessorAsked"] = TheCustomersLimitReadsTheFirstProcessorAndTheStartBoth,
        ["plugsOneWay"] = PlugsStandInOneWayAndTheSecondSupplyAddsInBothStarts,
        ["linkedTwinsOnly"] = OnlyTwinsInSlotsJoinALink,
        ["thinITXSupply"] = AThinITXBoardAndAnExternalSupplyOnlyTakeEachOther,
        ["formFactorRanks"] = ACaseTakesItsOwnRankAndEverySmallerOne,
        ["chipsetWithoutHT"] = AChipsetWithoutHyperThreadingOnlyWarnsAndEveryThreadCounts,
        ["fanSides"] = ARearFanCoolsTheProcessorFrontFansTheDisksAndSideFansTheM2Drives,
        ["higherLimit"] = AProcessorAllowedToRunHotterGainsMoreFromTheSameCooling,
        ["modsRow"] = TheModsRowComesForTheFiveSocketsThatTakeMods,
        ["modOffTakesProcessor"] = TakingAModOffTakesOffTheProcessorThatNeededIt,
        ["mendocinoOnlyWarned"] = BoardsMeantForMendocinoCeleronsOnlyWarnOfOtherProcessors,
        ["efficiencyCores"] = EfficiencyCoresCountOnlyBeyondThePerformanceThreads,
        ["programsOneProcessor"] = AProgramRunsOnTheThreadsOfOneProcessor,
        ["linkSize"] = ALinkTakesNoMoreCardsThanItsSize,
        ["thunderboltNeverWithITX"] = () =>
            NeverTogetherWithITX(RequirementTypes.USBThunderbolt) && NeverTogetherWithITX(RequirementTypes.USB4),
        ["itxSparesSATA"] = () => NeverTogetherWithITX(RequirementTypes.SATA),
        ["silentMode"] = ASupplyIsSilentUnderItsLimitOrGainsAPointWithoutSilentMode,
        ["anyITXCase"] = EveryCaseOfTheCompactClassAndNoOtherMeetsTheCompactOrder,
        ["oneDelivery"] = TheSecondShopChargesOneDeliveryAndNotForHeatsinks,
        ["sameModelArray"] = AnArrayTakesOnlyDrivesOfOneModel,
        ["supplyBonus"] = TheExperienceIsTheRewardTimesTheSuppliesBonus,
        ["overclockTest"] = AnOverclockBeyondThePartsLimitsKeepsTheComputerOff,
        ["opticalBayAndPlug"] = EveryOpticalDriveTakesALargeBayAndThePlugOfItsInterfaceOnAnyPort,
        ["externalOptical"] = AnExternalOpticalDriveNeedsNoBay,
        ["opticalNoCapacity"] = AnOpticalDriveAddsNoCapacity,
        ["radiatorSide"] = TheRadiatorTakesTheFanPlacesOfTheSideChosen,
        ["builtInCoolers"] = SlotProcessorsAndSolderedBoardsBringTheirOwnCooler,
        ["systemRefusals"] = ASystemIsRefusedForMemoryPowerWidthOrRoom,
        ["arrayDissolves"] = ChangingAMemberItsCardOrTheBoardDissolvesTheArray,
        ["yearDropsOrders"] = OrderAndAssemblyPagesTests.TheYearWaitsForTheBuildAndThenDropsTheOrders,
        ["coresAndThreadsShown"] = TheShopShowsTheCoresAndTheThreadsOfAHyperThreadingProcessor,
        ["linkFromTheMainSlot"] = ALinkStartsInTheMainGraphicsSlot,
        ["adapterCooler"] = ASocket370AdapterHasTheCoolerCheckedForSocket370,
        ["adapterPrice"] = EachAdapterAddsItsPriceToTheBuild,
        ["secondShopRefusesPair"] = TheSecondShopRefusesAnOddPair,
        ["pasteForTheProcessor"] = ThePasteScalesOnlyTheProcessorsCooling,
    };

    [Theory]
    [InlineData("silent_score_text", "en", "A case of 7 with one fan of 8 still counts 7; with a fan of 9 it counts 8", "caseFansAverageDown")]
    [InlineData("silent_score_text", "ru", "Корпус на 7 с одним вентилятором на 8 по-прежнему даёт 7, а с вентилятором на 9 — уже 8", "caseFansAverageDown")]
    [InlineData("silent_score_text", "sp", "Una caja de 7 con un ventilador de 8 sigue contando 7, y con uno de 9 cuenta 8", "caseFansAverageDown")]
    [InlineData("thermal_grease_text", "en", "Opening another tube puts the opened one back in your stock with what is left in it, and from there it sells for its full price too", "putBackTubeSells")]
    [InlineData("thermal_grease_text", "ru", "Если открыть другой тюбик, прежний вернётся в запас с тем, что в нём осталось, и оттуда его тоже можно продать по полной цене", "putBackTubeSells")]
    [InlineData("thermal_grease_text", "sp", "Al abrir otro tubo, el que estaba abierto vuelve a tu reserva con lo que le queda, y desde ahí también se vende por su precio completo", "putBackTubeSells")]
    [InlineData("thermal_grease_text", "en", "What counts is the tube that is open when a computer is finished, not the paste spread on it", "openTubeBurns")]
    [InlineData("thermal_grease_text", "ru", "Важен тюбик, открытый в тот момент, когда компьютер закончен, а не паста, нанесённая на процессор", "openTubeBurns")]
    [InlineData("thermal_grease_text", "sp", "Lo que cuenta es el tubo abierto en el momento de terminar un equipo, no la pasta que lleva el procesador", "openTubeBurns")]
    [InlineData("disc_drive_text", "en", "The drive has to sit on a SATA or IDE port of the motherboard or be plugged into USB", "opticalOnBoardOrUSB")]
    [InlineData("disc_drive_text", "ru", "Привод должен стоять в порту SATA или IDE материнской платы либо быть подключён к USB", "opticalOnBoardOrUSB")]
    [InlineData("disc_drive_text", "sp", "La unidad debe ir en un puerto SATA o IDE de la placa base o estar conectada por USB", "opticalOnBoardOrUSB")]
    [InlineData("modem_text", "en", "as a card in an expansion slot or as a device on one of the motherboard's own external ports", "modemInSlotOrBoardPort")]
    [InlineData("modem_text", "ru", "картой в слоте расширения или устройством на внешнем порту самой материнской платы", "modemInSlotOrBoardPort")]
    [InlineData("modem_text", "sp", "como tarjeta en una ranura de expansión o como dispositivo en un puerto externo de la propia placa base", "modemInSlotOrBoardPort")]
    [InlineData("usb_ports_text", "en", "only devices in the motherboard's own ports count, not those on a controller card", "boardDevicesOnly")]
    [InlineData("usb_ports_text", "ru", "засчитываются только устройства в собственных портах материнской платы, а не на карте-контроллере", "boardDevicesOnly")]
    [InlineData("usb_ports_text", "sp", "solo cuentan los dispositivos en los puertos propios de la placa base, no los de una tarjeta controladora", "boardDevicesOnly")]
    [InlineData("usb_ports_text", "en", "Every port counts, used or free, and every USB 3 version counts as USB 3.0", "everyUSB3PortCounts")]
    [InlineData("usb_ports_text", "ru", "Считается каждый порт, занятый или свободный, и любая версия USB 3 считается как USB 3.0", "everyUSB3PortCounts")]
    [InlineData("usb_ports_text", "sp", "Cuenta cada puerto, ocupado o libre, y cualquier versión de USB 3 cuenta como USB 3.0", "everyUSB3PortCounts")]
    [InlineData("usb_ports_text", "en", "a Thunderbolt device also needs a Thunderbolt port. The shop marks a device that does not fit, but the main shop only warns", "thunderboltDevice")]
    [InlineData("usb_ports_text", "ru", "устройству Thunderbolt нужен ещё и порт Thunderbolt. Неподходящее устройство магазин помечает, но основной магазин только предупреждает", "thunderboltDevice")]
    [InlineData("usb_ports_text", "sp", "uno Thunderbolt además necesita un puerto Thunderbolt. La tienda marca un dispositivo que no encaja, pero la tienda principal solo avisa", "thunderboltDevice")]
    [InlineData("tb_usb4_text", "en", "A device made for Thunderbolt needs a Thunderbolt port: the shop marks it on any other port, though the main shop only warns", "thunderboltDevice")]
    [InlineData("tb_usb4_text", "ru", "Устройству для Thunderbolt нужен порт Thunderbolt: на любом другом порту магазин его помечает, но основной магазин только предупреждает", "thunderboltDevice")]
    [InlineData("tb_usb4_text", "sp", "Un dispositivo hecho para Thunderbolt necesita un puerto Thunderbolt: en cualquier otro puerto la tienda lo marca, aunque la tienda principal solo avisa", "thunderboltDevice")]
    [InlineData("tb_usb4_text", "en", "or add the port with an expansion card", "thunderboltCard")]
    [InlineData("tb_usb4_text", "ru", "или добавьте порт картой расширения", "thunderboltCard")]
    [InlineData("tb_usb4_text", "sp", "o añade el puerto con una tarjeta de expansión", "thunderboltCard")]
    [InlineData("os_text", "en", "when the system needs an SSD and gets a hard disk on an IDE or SATA port of the board", "ssdSystemOnBoardPorts")]
    [InlineData("os_text", "ru", "если системе нужен SSD, а выбран жёсткий диск в порту IDE или SATA платы", "ssdSystemOnBoardPorts")]
    [InlineData("os_text", "sp", "si el sistema necesita un SSD y recibe un disco duro en un puerto IDE o SATA de la placa", "ssdSystemOnBoardPorts")]
    [InlineData("os_text", "en", "or when the drive belongs to a RAID array", "arrayKeepsSystemsOut")]
    [InlineData("os_text", "ru", "или если накопитель входит в RAID-массив", "arrayKeepsSystemsOut")]
    [InlineData("os_text", "sp", "o si la unidad forma parte de un RAID", "arrayKeepsSystemsOut")]
    [InlineData("raid_text", "en", "a drive that carries a system cannot join one, and a system cannot be installed on an array drive", "arrayKeepsSystemsOut")]
    [InlineData("raid_text", "ru", "накопитель с системой в массив не добавить, а на диск массива систему установить нельзя", "arrayKeepsSystemsOut")]
    [InlineData("raid_text", "sp", "una unidad con sistema no puede entrar en ella, y no se puede instalar un sistema en una unidad de la matriz", "arrayKeepsSystemsOut")]
    [InlineData("build_reward_text", "en", "the parts may cost up to your money plus the reward", "budget")]
    [InlineData("build_reward_text", "ru", "детали могут стоить не больше, чем ваши деньги плюс награда", "budget")]
    [InlineData("build_reward_text", "sp", "las piezas pueden costar hasta tu dinero más la recompensa", "budget")]
    [InlineData("delete_order_text", "en", "never below zero, so you cannot lose a level this way", "cancelNeverBelowZero")]
    [InlineData("delete_order_text", "ru", "и не уходит ниже нуля, так что уровень так потерять нельзя", "cancelNeverBelowZero")]
    [InlineData("delete_order_text", "sp", "nunca por debajo de cero, así que no puedes perder un nivel así", "cancelNeverBelowZero")]
    [InlineData("cooling_systems_text", "en", "a board with two sockets needs two coolers", "twoCoolers")]
    [InlineData("cooling_systems_text", "ru", "а плате с двумя сокетами нужны два кулера", "twoCoolers")]
    [InlineData("cooling_systems_text", "sp", "una placa de dos zócalos necesita dos disipadores", "twoCoolers")]
    [InlineData("dual_cpu_text", "en", "The second socket may stay empty, although the start check still wants a cooler on both", "twoCoolers")]
    [InlineData("dual_cpu_text", "ru", "Второй сокет может остаться пустым, но проверка при запуске всё равно требует кулер на обоих", "twoCoolers")]
    [InlineData("dual_cpu_text", "sp", "El segundo zócalo puede quedar vacío, aunque la comprobación de arranque sigue pidiendo un disipador en ambos", "twoCoolers")]
    [InlineData("dual_cpu_text", "en", "yet such a pair still runs, the second one's threads counted at the first one's speed", "pairOnlyWarned")]
    [InlineData("dual_cpu_text", "ru", "но такая пара всё равно работает: потоки второго процессора считаются на частоте первого", "pairOnlyWarned")]
    [InlineData("dual_cpu_text", "sp", "pero esa pareja funciona igualmente, y los hilos del segundo cuentan a la velocidad del primero", "pairOnlyWarned")]
    [InlineData("dual_cpu_text", "en", "The game never overclocks a board with two sockets", "overclockWhen")]
    [InlineData("dual_cpu_text", "ru", "Плату с двумя сокетами игра не разгоняет", "overclockWhen")]
    [InlineData("dual_cpu_text", "sp", "El juego no permite overclock en una placa de dos zócalos", "overclockWhen")]
    [InlineData("overclock_text", "en", "It works when the chipset supports overclocking, the processor is unlocked (or a Slot A board carries the Goldfinger mod) and the board has one socket", "overclockWhen")]
    [InlineData("overclock_text", "ru", "Разгон доступен, если чипсет его поддерживает, процессор разблокирован (или на плате Slot A стоит модификация Goldfinger) и у платы один сокет", "overclockWhen")]
    [InlineData("overclock_text", "sp", "Funciona cuando el chipset admite overclock, el procesador está desbloqueado (o una placa Slot A lleva la modificación Goldfinger) y la placa tiene un solo zócalo", "overclockWhen")]
    [InlineData("cpu_temp_text", "en", "Customers may set a stricter limit with “CPU temperature is not higher”, checked on the first processor", "firstProcessorAsked")]
    [InlineData("cpu_temp_text", "ru", "Заказчик может задать более строгий предел требованием «Температура ЦП не выше», которое проверяется по первому процессору", "firstProcessorAsked")]
    [InlineData("cpu_temp_text", "sp", "Los clientes pueden fijar un límite más estricto con el requisito «Temperatura máxima de CPU», que se comprueba en el primer procesador", "firstProcessorAsked")]
    [InlineData("cpu_temp_text", "en", "On a two-socket board both processors are checked", "firstProcessorAsked")]
    [InlineData("cpu_temp_text", "ru", "На плате с двумя сокетами проверяются оба процессора", "firstProcessorAsked")]
    [InlineData("cpu_temp_text", "sp", "En una placa de dos zócalos se comprueban ambos procesadores", "firstProcessorAsked")]
    [InlineData("videocard_connectors_text", "en", "A 6-pin plug never feeds an 8-pin socket. Cards on risers need their plugs like any other card, and the PCIe plugs of a second power supply add to those of the first", "plugsOneWay")]
    [InlineData("videocard_connectors_text", "ru", "6-контактный штекер никогда не питает 8-контактное гнездо. Карты на райзерах требуют свои разъёмы так же, как и остальные, а разъёмы PCIe второго блока питания складываются с разъёмами первого", "plugsOneWay")]
    [InlineData("videocard_connectors_text", "sp", "Uno de 6 pines nunca sirve para una toma de 8. Las tarjetas montadas en risers necesitan sus conectores como cualquier otra, y los conectores PCIe de una segunda fuente se suman a los de la primera", "plugsOneWay")]
    [InlineData("sli_crossfire_text", "en", "the game links only cards of the very same model", "linkedTwinsOnly")]
    [InlineData("sli_crossfire_text", "ru", "игра объединяет только карты одной и той же модели", "linkedTwinsOnly")]
    [InlineData("sli_crossfire_text", "sp", "el juego solo enlaza tarjetas exactamente del mismo modelo", "linkedTwinsOnly")]
    [InlineData("sli_crossfire_text", "en", "Cards on risers never take part", "linkedTwinsOnly")]
    [InlineData("sli_crossfire_text", "ru", "Карты на райзерах в связке не участвуют", "linkedTwinsOnly")]
    [InlineData("sli_crossfire_text", "sp", "Las tarjetas en risers nunca participan", "linkedTwinsOnly")]
    [InlineData("sfx_itx_text", "en", "A Thin-ITX board takes only an external supply, and an external supply fits only a Thin-ITX board", "thinITXSupply")]
    [InlineData("sfx_itx_text", "ru", "Плата Thin-ITX принимает только внешний блок питания, а внешний блок подходит только к плате Thin-ITX", "thinITXSupply")]
    [InlineData("sfx_itx_text", "sp", "Una placa Thin-ITX solo admite una fuente externa, y una fuente externa solo sirve para una placa Thin-ITX", "thinITXSupply")]
    [InlineData("form_factor_text", "en", "In the game the ranks are ITX, then mATX, then ATX, then the large formats together with mining frames", "formFactorRanks")]
    [InlineData("form_factor_text", "ru", "В игре порядок такой: ITX, затем mATX, затем ATX, затем большие форматы вместе с майнинг-рамами", "formFactorRanks")]
    [InlineData("form_factor_text", "sp", "En el juego el orden es ITX, luego mATX, luego ATX y después los formatos grandes junto con los bastidores de minería", "formFactorRanks")]
    [InlineData("cpu_ht_smt_text", "en", "but it only warns: in the game the processor runs there, every thread counted", "chipsetWithoutHT")]
    [InlineData("cpu_ht_smt_text", "ru", "но только предупреждает: в игре процессор на этой плате работает, и все его потоки учитываются", "chipsetWithoutHT")]
    [InlineData("cpu_ht_smt_text", "sp", "pero solo avisa: en el juego el procesador funciona en esa placa y cuentan todos sus hilos", "chipsetWithoutHT")]
    [InlineData("cooling_systems_text", "en", "a rear fan helps the processor most, front fans cool the hard disks, side fans the M.2 drives", "fanSides")]
    [InlineData("cooling_systems_text", "ru", "задний вентилятор сильнее всего помогает процессору, передние охлаждают жёсткие диски, боковые — накопители M.2", "fanSides")]
    [InlineData("cooling_systems_text", "sp", "un ventilador trasero ayuda sobre todo al procesador, los frontales enfrían los discos duros y los laterales las unidades M.2", "fanSides")]
    [InlineData("cpu_temp_text", "en", "A processor with a higher temperature limit gains more from the same cooling", "higherLimit")]
    [InlineData("cpu_temp_text", "ru", "Процессор с более высоким температурным пределом выигрывает от того же охлаждения больше", "higherLimit")]
    [InlineData("cpu_temp_text", "sp", "Un procesador con un límite de temperatura más alto gana más con la misma refrigeración", "higherLimit")]
    [InlineData("modifications_text", "en", "the Hardware mods row appears for boards with socket LGA1151, LGA775, Slot 1, Slot A or 462", "modsRow")]
    [InlineData("modifications_text", "ru", "строка «Модификации» появляется для плат с сокетом LGA1151, LGA775, Slot 1, Slot A или 462", "modsRow")]
    [InlineData("modifications_text", "sp", "la fila de modificaciones aparece para placas con zócalo LGA1151, LGA775, Slot 1, Slot A o 462", "modsRow")]
    [InlineData("modifications_text", "en", "which unlocks any Slot A processor for overclocking (on Socket 462 it does nothing)", "overclockWhen")]
    [InlineData("modifications_text", "ru", "которое открывает разгон любого процессора Slot A (на Socket 462 оно ничего не даёт)", "overclockWhen")]
    [InlineData("modifications_text", "sp", "que desbloquea el overclock de cualquier procesador Slot A (en Socket 462 no hace nada)", "overclockWhen")]
    [InlineData("modifications_text", "en", "On the Slot 1 to PGA370 adapter the main shop warns about any other Socket 370 processor, yet such a processor runs", "mendocinoOnlyWarned")]
    [InlineData("modifications_text", "ru", "С переходником Slot 1 на PGA370 основной магазин предупреждает о любом другом процессоре Socket 370, но такой процессор всё равно работает", "mendocinoOnlyWarned")]
    [InlineData("modifications_text", "sp", "Con el adaptador Slot 1 a PGA370, la tienda principal avisa de cualquier otro procesador Socket 370, pero ese procesador funciona igualmente", "mendocinoOnlyWarned")]
    [InlineData("modifications_text", "en", "Removing a mod also removes the processor that fitted only through it", "modOffTakesProcessor")]
    [InlineData("modifications_text", "ru", "Вместе с модификацией снимается и процессор, который вставал только благодаря ей", "modOffTakesProcessor")]
    [InlineData("modifications_text", "sp", "Quitar una modificación también quita el procesador que solo cabía gracias a ella", "modOffTakesProcessor")]
    [InlineData("dual_cpu_text", "en", "On a dual Socket 370 board the game warns about any processor but a Celeron of the Mendocino core", "mendocinoOnlyWarned")]
    [InlineData("dual_cpu_text", "ru", "На двухпроцессорной плате Socket 370 игра предупреждает о любом процессоре, кроме Celeron на ядре Mendocino", "mendocinoOnlyWarned")]
    [InlineData("dual_cpu_text", "sp", "En una placa doble Socket 370 el juego avisa de cualquier procesador que no sea un Celeron de núcleo Mendocino", "mendocinoOnlyWarned")]
    [InlineData("dual_cpu_text", "en", "while a program uses no more threads than one processor has", "programsOneProcessor")]
    [InlineData("dual_cpu_text", "ru", "а программа использует не больше потоков, чем есть у одного процессора", "programsOneProcessor")]
    [InlineData("dual_cpu_text", "sp", "mientras que un programa no usa más hilos de los que tiene un procesador", "programsOneProcessor")]
    [InlineData("cpu_cores_text", "en", "Programs use every thread of one processor", "programsOneProcessor")]
    [InlineData("cpu_cores_text", "ru", "Программы используют все потоки одного процессора", "programsOneProcessor")]
    [InlineData("cpu_cores_text", "sp", "Los programas usan todos los hilos de un procesador", "programsOneProcessor")]
    [InlineData("cpu_cores_text", "en", "The efficiency cores have a lower score of their own and count only when the work wants more threads than the performance cores offer", "efficiencyCores")]
    [InlineData("cpu_cores_text", "ru", "У энергоэффективных ядер своя, более низкая оценка, и они учитываются, только когда работе нужно больше потоков, чем дают производительные ядра", "efficiencyCores")]
    [InlineData("cpu_cores_text", "sp", "Los de eficiencia tienen su propia puntuación, más baja, y solo cuentan cuando el trabajo quiere más hilos de los que ofrecen los núcleos de rendimiento", "efficiencyCores")]
    [InlineData("sli_crossfire_text", "en", "a 2-way card pairs with one partner, 3-way and 4-way cards take more, and any further card adds nothing", "linkSize")]
    [InlineData("sli_crossfire_text", "ru", "карта 2-way работает в паре с одной напарницей, карты 3-way и 4-way берут больше, а любая лишняя карта ничего не добавляет", "linkSize")]
    [InlineData("sli_crossfire_text", "sp", "una tarjeta 2-way se une a una compañera, las 3-way y 4-way admiten más, y cualquier tarjeta de sobra no añade nada", "linkSize")]
    [InlineData("tb_usb4_text", "en", "These requests never come together with a demand for an ITX case", "thunderboltNeverWithITX")]
    [InlineData("tb_usb4_text", "ru", "Такие требования никогда не приходят вместе с требованием корпуса ITX", "thunderboltNeverWithITX")]
    [InlineData("tb_usb4_text", "sp", "Estas peticiones nunca llegan junto con la exigencia de una caja ITX", "thunderboltNeverWithITX")]
    [InlineData("sfx_itx_text", "en", "Such orders spare you demands that a small board can hardly meet, such as many SATA ports", "itxSparesSATA")]
    [InlineData("sfx_itx_text", "ru", "Такие заказы избавляют от требований, которые маленькой плате трудно выполнить, например от множества портов SATA", "itxSparesSATA")]
    [InlineData("sfx_itx_text", "sp", "Esos pedidos te ahorran exigencias que una placa pequeña apenas puede cumplir, como muchos puertos SATA", "itxSparesSATA")]
    [InlineData("silent_score_text", "en", "The power supply gives its own score, or a full 10 when it has a silent mode and the computer draws less than the mode's limit (a supply without one gains a point while the draw stays below that limit)", "silentMode")]
    [InlineData("silent_score_text", "ru", "Блок питания даёт свою оценку или полные 10, если у него есть тихий режим и компьютер потребляет меньше предела этого режима (блок без тихого режима, пока потребление ниже этого предела, получает одно очко сверх своей оценки)", "silentMode")]
    [InlineData("silent_score_text", "sp", "La fuente aporta su propia nota, o un 10 completo si tiene modo silencioso y el equipo consume menos que el límite de ese modo (una fuente sin ese modo gana un punto mientras el consumo quede por debajo de ese límite)", "silentMode")]
    [InlineData("sfx_itx_text", "en", "and any case of the ITX class meets it", "anyITXCase")]
    [InlineData("sfx_itx_text", "ru", "и для этого подходит любой корпус класса ITX", "anyITXCase")]
    [InlineData("sfx_itx_text", "sp", "y cualquier caja de clase ITX lo cumple", "anyITXCase")]
    [InlineData("build_reward_text", "en", "A computer with any part from Aliexpress pays one delivery charge, however many such parts it holds; thermal paste and M.2 heatsinks from there do not count", "oneDelivery")]
    [InlineData("build_reward_text", "ru", "За компьютер, в котором есть хоть одна деталь с Aliexpress, один раз берётся плата за доставку, сколько бы таких деталей ни было; термопаста и радиаторы M.2 оттуда не считаются", "oneDelivery")]
    [InlineData("build_reward_text", "sp", "Un equipo con alguna pieza de Aliexpress paga un único gasto de envío, lleve las que lleve; la pasta térmica y los disipadores M.2 de allí no cuentan", "oneDelivery")]
    [InlineData("build_reward_text", "en", "The experience you earn is the order's experience reward times the bonus of the power supply", "supplyBonus")]
    [InlineData("build_reward_text", "ru", "Полученный опыт — это награда заказа в опыте, умноженная на бонус блока питания", "supplyBonus")]
    [InlineData("build_reward_text", "sp", "La experiencia que ganas es la recompensa de experiencia del pedido multiplicada por el bono de la fuente de alimentación", "supplyBonus")]
    [InlineData("raid_text", "en", "The drives must be the same model", "sameModelArray")]
    [InlineData("raid_text", "ru", "Накопители должны быть одной модели", "sameModelArray")]
    [InlineData("raid_text", "sp", "Las unidades deben ser del mismo modelo", "sameModelArray")]
    [InlineData("overclock_text", "en", "it fails when the processor or memory is pushed beyond its limits or when the processor or VRM overheats, and such a computer does not start", "overclockTest")]
    [InlineData("overclock_text", "ru", "проверка не проходит, если процессор или память разогнаны сверх своих пределов или перегреваются процессор или VRM, и такой компьютер не запускается", "overclockTest")]
    [InlineData("overclock_text", "sp", "falla cuando el procesador o la memoria pasan de sus límites o cuando se sobrecalientan el procesador o el VRM, y un equipo así no arranca", "overclockTest")]
    [InlineData("disc_drive_text", "en", "Internal optical drives take a 5.25-inch bay of the case. Older drives connect through IDE and need a Molex plug from the power supply, later ones use SATA and a SATA plug", "opticalBayAndPlug")]
    [InlineData("disc_drive_text", "ru", "Внутренний оптический привод занимает в корпусе отсек 5,25 дюйма. Старые приводы подключаются через IDE и берут от блока питания разъём Molex, более поздние подключаются через SATA и берут разъём SATA", "opticalBayAndPlug")]
    [InlineData("disc_drive_text", "sp", "Las unidades ópticas internas ocupan una bahía de 5,25 pulgadas de la caja. Las más antiguas se conectan por IDE y necesitan un conector Molex de la fuente, las posteriores usan SATA y un conector SATA", "opticalBayAndPlug")]
    [InlineData("disc_drive_text", "en", "External drives plug into a USB port and are found among the USB devices, which is the way to go with a case that has no 5.25-inch bay", "externalOptical")]
    [InlineData("disc_drive_text", "ru", "Внешние приводы подключаются к порту USB и продаются среди USB-устройств — это выход для корпуса без отсека 5,25 дюйма", "externalOptical")]
    [InlineData("disc_drive_text", "sp", "Las externas se enchufan a un puerto USB y están entre los dispositivos USB, la solución para una caja sin bahía de 5,25 pulgadas", "externalOptical")]
    [InlineData("disc_drive_text", "en", "An optical drive adds nothing to the hard disk or SSD capacity that an order counts", "opticalNoCapacity")]
    [InlineData("disc_drive_text", "ru", "Оптический привод ничего не добавляет к объёму жёстких дисков или SSD, который учитывает заказ", "opticalNoCapacity")]
    [InlineData("disc_drive_text", "sp", "Una unidad óptica no suma nada a la capacidad de discos duros o SSD que cuenta un pedido", "opticalNoCapacity")]
    [InlineData("cooling_systems_text", "en", "you choose the front or the top, and the radiator takes that side's fan places, removing the fans there", "radiatorSide")]
    [InlineData("cooling_systems_text", "ru", "вы выбираете переднюю или верхнюю сторону, и радиатор занимает места вентиляторов этой стороны, снимая стоявшие там вентиляторы", "radiatorSide")]
    [InlineData("cooling_systems_text", "sp", "eliges el frente o la parte superior, y el radiador ocupa los huecos de ventilador de ese lado y quita los ventiladores que hubiera", "radiatorSide")]
    [InlineData("cooling_systems_text", "en", "Slot 1 and Slot A processors carry their own cooler, boards with a soldered processor come with a heatsink", "builtInCoolers")]
    [InlineData("cooling_systems_text", "ru", "Процессоры Slot 1 и Slot A имеют собственный кулер, платы с распаянным процессором поставляются с радиатором", "builtInCoolers")]
    [InlineData("cooling_systems_text", "sp", "Los procesadores Slot 1 y Slot A llevan su propio disipador, las placas con procesador soldado traen un disipador", "builtInCoolers")]
    [InlineData("os_text", "en", "It is refused when the computer lacks memory or processor power, when the processor is 32-bit and the system 64-bit, when the drive is too small for it", "systemRefusals")]
    [InlineData("os_text", "ru", "Игра не даст установить систему, если компьютеру не хватает памяти или мощности процессора, если процессор 32-битный, а система 64-битная, если накопитель для неё слишком мал", "systemRefusals")]
    [InlineData("os_text", "sp", "Se rechaza si al equipo le falta memoria o potencia de procesador, si el procesador es de 32 bits y el sistema de 64, si la unidad es demasiado pequeña para él", "systemRefusals")]
    [InlineData("raid_text", "en", "Changing or removing a drive of the array, the controller card that holds it or the motherboard dissolves the array", "arrayDissolves")]
    [InlineData("raid_text", "ru", "Замена или снятие диска массива, карты-контроллера, на которой он собран, или материнской платы разрушает массив", "arrayDissolves")]
    [InlineData("raid_text", "sp", "Cambiar o quitar una unidad de la matriz, la tarjeta controladora que la aloja o la placa base deshace la matriz", "arrayDissolves")]
    [InlineData("build_reward_text", "en", "Orders still open when the year ends are dropped, but the year waits while an order's computer is on the build screen", "yearDropsOrders")]
    [InlineData("build_reward_text", "ru", "Заказы, не выполненные к концу года, пропадают, но год ждёт, пока компьютер по заказу стоит на экране сборки", "yearDropsOrders")]
    [InlineData("build_reward_text", "sp", "Los pedidos abiertos al terminar el año se pierden, pero el año espera mientras el equipo de un pedido está en la pantalla de montaje", "yearDropsOrders")]
    [InlineData("delete_order_text", "en", "Every open order is dropped when a new year begins, although the year waits while an order's computer is on the build screen", "yearDropsOrders")]
    [InlineData("delete_order_text", "ru", "Все открытые заказы пропадают с началом нового года, хотя год ждёт, пока компьютер по заказу стоит на экране сборки", "yearDropsOrders")]
    [InlineData("delete_order_text", "sp", "Todos los pedidos abiertos se descartan al empezar un año nuevo, aunque el año espera mientras el equipo de un pedido está en la pantalla de montaje", "yearDropsOrders")]
    [InlineData("cpu_ht_smt_text", "en", "and the shop shows both, for example 6C/12T, or 6/12 in the second shop", "coresAndThreadsShown")]
    [InlineData("cpu_ht_smt_text", "ru", "и магазин показывает оба числа, например 6C/12T, а второй магазин — 6/12", "coresAndThreadsShown")]
    [InlineData("cpu_ht_smt_text", "sp", "y la tienda muestra ambos, por ejemplo 6C/12T, o 6/12 en la segunda tienda", "coresAndThreadsShown")]
    [InlineData("sli_crossfire_text", "en", "The first card goes into the board's main graphics slot, the others into the slots after it", "linkFromTheMainSlot")]
    [InlineData("sli_crossfire_text", "ru", "Первая карта ставится в основной графический слот платы, остальные — в следующие за ним слоты", "linkFromTheMainSlot")]
    [InlineData("sli_crossfire_text", "sp", "La primera va en la ranura gráfica principal de la placa y las demás en las ranuras que la siguen", "linkFromTheMainSlot")]
    [InlineData("modifications_text", "en", "With a Socket 370 adapter the shop checks the cooler against Socket 370, not Slot 1", "adapterCooler")]
    [InlineData("modifications_text", "ru", "С переходником на Socket 370 магазин проверяет кулер по Socket 370, а не по Slot 1", "adapterCooler")]
    [InlineData("modifications_text", "sp", "Con un adaptador a Socket 370, la tienda comprueba el disipador según Socket 370 y no según Slot 1", "adapterCooler")]
    [InlineData("modifications_text", "en", "Each adapter adds its price to the value of the build", "adapterPrice")]
    [InlineData("modifications_text", "ru", "Каждый переходник добавляет свою цену к стоимости сборки", "adapterPrice")]
    [InlineData("modifications_text", "sp", "Cada adaptador suma su precio al valor del equipo", "adapterPrice")]
    [InlineData("dual_cpu_text", "en", "The second shop refuses such a pair", "secondShopRefusesPair")]
    [InlineData("dual_cpu_text", "ru", "Второй магазин такую пару поставить не даст", "secondShopRefusesPair")]
    [InlineData("dual_cpu_text", "sp", "La segunda tienda no deja instalarla", "secondShopRefusesPair")]
    [InlineData("thermal_grease_text", "en", "The paste multiplies the processor's whole cooling, from the cooler and the case fans alike, while video cards and drives don't depend on it", "pasteForTheProcessor")]
    [InlineData("thermal_grease_text", "ru", "Паста умножает всё охлаждение процессора, и от кулера, и от вентиляторов корпуса, а видеокарты и накопители от неё не зависят", "pasteForTheProcessor")]
    [InlineData("thermal_grease_text", "sp", "La pasta multiplica toda la refrigeración del procesador, la del disipador y la de los ventiladores de la caja, mientras que las gráficas y las unidades no dependen de ella", "pasteForTheProcessor")]
    public void APageStatesARuleThatTheGameApplies(string page, string lang, string wording, string rule) =>
        PageText.States(page, lang, wording, rule, Rules[rule]);

    /// <summary>Under a silent supply and cooler, the case's part is the only one that moves the score.</summary>
    private static bool CaseFansLiftTheCaseOnlyByWholePoints()
    {
        static int Score(int housing, params int[] fans)
        {
            var computer = Rigs.Working();
            (computer.PSU.Silent, computer.MB.Cooler[0].Silent) = (10, 10);
            computer.Case = new Case
            {
                Name = "Case",
                Silent = housing,
                FrontalFAN =
                    [.. fans.Select(fan => new FANSlot { InstalledFAN = new() { Name = "Fan", Silent = fan } })],
            };
            return computer.GetSilentScore();
        }

        return Score(7) != Score(8) && Score(7, 8) == Score(7) && Score(7, 9) == Score(8);
    }

    private static bool ATubePutBackByOpeningAnotherSellsForItsFullPrice()
    {
        var player = new Player { Money = 0 };
        player.CurrentTG = new TG { Name = "Used", Cost = 14, Weight = 4, UseRemaining = 2 };
        player.TGInventory.Add(new TG { Name = "New", Cost = 9, Weight = 4, UseRemaining = 4 });
        var stock = new PasteStock(player);

        stock.Open(0);
        var putBack = player.TGInventory.Single();
        stock.Sell(0);
        return (putBack.Name, putBack.UseRemaining, player.Money) == ("Used", 2, 14) && player.TGInventory.Count == 0;
    }

    /// <summary>
    /// Toothpaste open at the hand-over burns the processor of a computer that has real paste on it, while
    /// toothpaste on the processor with real paste open costs nothing; a computer of the player's own is lost.
    /// </summary>
    private static bool TheOpenTubeBurnsTheProcessorWhateverWasSpread()
    {
        static (string? Mishap, int Money) HandOver(bool toothpasteOpen)
        {
            var deal = new Deal();
            deal.Player.Money = 1000;
            var spread = new TG { Name = "Paste", Efficiency = 1 };
            var open = new TG { Name = "Paste", UseRemaining = 5 };
            (toothpasteOpen ? open : spread).Type = TG.Toothpaste;
            (deal.PC.ThermalGrease, deal.Player.CurrentTG) = (spread, open);
            var mishap = new OrderPayout(deal.PC, deal.Player, deal.Order).ApplyConsequences();
            return (mishap?.TextKey, deal.Player.Money);
        }

        var ownComputer = new Deal();
        ownComputer.Player.CurrentTG.Type = TG.Toothpaste;
        ownComputer.Player.Money = 1000;
        new OwnBuild(ownComputer.PC, ownComputer.Player).StoreNew("Mine");

        var processorPrice = new Deal().Processor.Cost;
        return HandOver(toothpasteOpen: true) == ("oops_toothpaste_text_order", 1000 - processorPrice)
            && HandOver(toothpasteOpen: false) == (null, 1000)
            && ownComputer.Player.SelectedComputer.MB.IsEmpty;
    }

    private static bool AnOpticalDriveCountsOnABoardPortOrOnUSBOnly()
    {
        var reader = new DS { Name = "Reader", Type = DiskTypes.ODD, DiscRead = new() { ["DVD-ROM"] = 16 } };
        bool Reads(PC computer) => computer.CheckODDReadFunctional("DVD-ROM", 16);

        var onBoard = Rigs.Working();
        onBoard.MB.SATA[0].Device = DS.DeepCopy(reader);
        var onIDE = Rigs.Working();
        onIDE.MB.IDE[0].Device = DS.DeepCopy(reader);
        var onUSB = Rigs.Working();
        onUSB.MB.USBs[0].Device = new USB { Name = "External", Type = USBTypes.ODD, Drive = DS.DeepCopy(reader) };
        var onCard = Rigs.Working().With(Rigs.Controller(Rigs.Port(drive: DS.DeepCopy(reader))));
        return Reads(onBoard) && Reads(onIDE) && Reads(onUSB) && !Reads(onCard);
    }

    private static bool AModemCountsInASlotOrOnABoardPortOnly()
    {
        var external = new USB { Name = "External modem", Type = USBTypes.Modem };
        var inSlot = Rigs.Working().With(new Card { Name = "Internal modem", Type = CardTypes.Modem });
        return inSlot.CheckModem("Any") && inSlot.CheckModem("Internal modem")
            && Ports(boardDevice: external).CheckModem("Any")
            && !Ports(cardDevice: external).CheckModem("Any")
            && !Rigs.Working().CheckModem("Any");
    }

    private static bool OnlyDevicesOnTheBoardsOwnPortsCount()
    {
        var stick = new USB { Name = "Stick", Type = USBTypes.Flash, Drive = new DS { Name = "Flash", Capacity = 64 } };
        return Ports(boardDevice: stick).CheckUSBDrive(64) && !Ports(cardDevice: stick).CheckUSBDrive(64);
    }

    /// <summary>Two board ports of later USB 3 versions, one of them in use, and a card's port: three in all.</summary>
    private static bool EveryUSB3PortCountsUsedOrFreeOnTheBoardAndOnCards()
    {
        var computer = Ports(boardDevice: new USB { Name = "Stick", Type = USBTypes.Flash }, cardPort: Port("3.0"));
        (computer.MB.USBs[0].Version, computer.MB.USBs[1].Version) = ("3.2 Gen 2", "3.1 Gen 1");
        computer.MB.USBs = [.. computer.MB.USBs, Port("2.0")];
        return computer.CheckUSBPorts(RequirementTypes.USB3, 3) && !computer.CheckUSBPorts(RequirementTypes.USB3, 4);
    }

    /// <summary>A Thunderbolt device is marked off a Type-C port, not off a Thunderbolt one yet goes in.</summary>
    private static bool AThunderboltDeviceIsMarkedOffOtherPortsButGoesIn()
    {
        var device = new USB { Name = "Dock", Type = USBTypes.NIC, Version = "Thunderbolt 3", Interface = TypeC };
        var computer = Rigs.Working();
        computer.MB.USBs = [Port("3.2 Gen 2", TypeC), ThunderboltPort()];
        var rules = new InstallRules(computer, new Player());
        var plain = new Place(PartKinds.USB, 0);
        var installed = new Installer(computer, new Player()).SetComponentPC(plain, device);
        return rules.CanSetComponentPC(plain, device) == "install_usb_wrong_interface"
            && rules.CanSetComponentPC(new Place(PartKinds.USB, 1), device) == InstallRules.Fits
            && installed == InstallOutcome.Done && computer.MB.USBs[0].Device.Name == "Dock";
    }

    private static bool ASystemForAnSSDIsRefusedAHardDiskOnTheBoardOnly()
    {
        var system = new OS { Name = "System", DSType = DiskTypes.SSD, DSSize = 10 };
        var computer = Rigs.Working().With(Rigs.Controller(Rigs.Port(drive: Rigs.Drive(DiskTypes.HDD))));
        computer.MB.SATA[0].Device = Rigs.Drive(DiskTypes.HDD);
        var installer = new Installer(computer, new Player());
        var onBoard = installer.SetComponentPC(new Place(PartKinds.OS, 0) { DriveGroup = DriveGroups.SATA }, system);
        var onCard = installer.SetComponentPC(
            new Place(PartKinds.OS, 0, Controller: 3) { DriveGroup = DriveGroups.PortController }, system);
        return onBoard == InstallOutcome.Refused("os_bad_ds_type_ssd") && onCard == InstallOutcome.Done;
    }

    private static bool AnArrayAndASystemNeverShareADrive()
    {
        var computer = Rigs.Working();
        computer.MB.SATA[0].Device = Rigs.Drive(DiskTypes.HDD);
        computer.MB.SATA[1].Device = Rigs.Drive(DiskTypes.HDD);
        computer.CurrentRAID = new RAID(RaidTypes.Raid1, 2) { DriveType = PortKinds.SATA, DiskList = [0, 1] };
        var onMember = new Installer(computer, new Player())
            .SetComponentPC(new Place(PartKinds.OS, 1) { DriveGroup = DriveGroups.SATA }, new OS { Name = "System" });

        computer.CurrentRAID = new RAID();
        computer.MB.SATA[0].Device.SystemOS = new OS { Name = "System" };
        var draft = new RaidDraft(computer, RaidLevel.Of(RaidTypes.Raid1), new RaidBus(PortKinds.SATA));
        return onMember == InstallOutcome.Refused("raid_boot_drive_install")
            && draft.ChooseDriveID(0) == "raid_boot_drive_create" && draft.ChooseDriveID(1) == "";
    }

    private static bool ThePartsMayCostTheMoneyPlusTheReward()
    {
        static string? Failure(int money)
        {
            var deal = new Deal();
            deal.Player.Money = money;
            return deal.FirstFailure()?.TextKey;
        }

        var reward = new Deal().Order.RewardUSD;
        return Failure(250 - reward) is null && Failure(249 - reward) == "cant_create_pc_money";
    }

    private static bool CancellingNeverTakesExperienceBelowZero()
    {
        var player = new Player { Level = 3, Experience = 10 };
        var order = new Order { Type = OrderTypes.Office, RewardExp = 10_000 };
        player.OrdersList.Add(order);
        OrderBook.Cancel(player, order);
        return (player.Experience, player.Level) == (0, 3);
    }

    /// <summary>Both starts refuse a second socket without a cooler, whether or not a processor sits in it.</summary>
    private static bool ATwoSocketBoardNeedsACoolerOnBothInBothStarts()
    {
        static bool Starts(bool secondProcessor, bool secondCooler)
        {
            var computer = Rigs.Working(sockets: 2);
            computer.MB.Processor[1] = secondProcessor ? Rigs.Processor() : new CPU();
            computer.MB.Processor[1].Temp = 0;
            computer.MB.Cooler[1] = secondCooler ? new FAN { Name = "Cooler" } : new FAN();
            return PassesBothStarts(computer, "cant_create_pc_fan");
        }

        return Starts(secondProcessor: false, secondCooler: true) && Starts(secondProcessor: true, secondCooler: true)
            && !Starts(secondProcessor: false, secondCooler: false)
            && !Starts(secondProcessor: true, secondCooler: false);
    }

    private static bool AnOddPairIsOnlyMarkedAndRunsAtTheFirstOnesSpeed()
    {
        var computer = Rigs.Working(sockets: 2);
        computer.MB.Cooler[1] = new FAN { Name = "Cooler" };
        var other = new CPU { Name = "Other", Socket = "AM4", Threads = 4, Score = 5000, MaxCPU = 1, Watt = 10 };
        var place = new Place(PartKinds.CPU, 1);
        var mark = new InstallRules(computer, new Player()).CanSetComponentPC(place, other);
        var installed = new Installer(computer, new Player()).SetComponentPC(place, other);
        var first = computer.MB.Processor[0];
        var expected = (int)(first.Score * (first.Threads + other.Threads) * 0.82f);
        return mark == "install_cpu_bad_dualcpu" && installed == InstallOutcome.Done && computer.CheckComputerWorking()
            && computer.GetCPUPerfomance("", 999) == expected;
    }

    private static bool OverclockingNeedsTheChipsetAnUnlockedProcessorAndOneSocket()
    {
        static string Why(
            string chipset = "Yes", bool unlocked = true, int sockets = 1, string socket = "AM4", string mod = "")
        {
            var board = Rigs.Working(sockets).MB;
            (board.MBChipset.OverclockCPU, board.Processor[0].Overclock) = (chipset, unlocked);
            (board.Socket, board.ModType) = (socket, mod);
            return board.CanOverclockCPU();
        }

        return Why() == "" && Why(chipset: "BCLK") == "" && Why(chipset: "No") == "Chipset"
            && Why(unlocked: false) == "CPU" && Why(sockets: 2) == "Dual CPU"
            && Why(unlocked: false, socket: "Slot A", mod: ModTypes.GoldFinger) == ""
            && Why(unlocked: false, socket: "462", mod: ModTypes.GoldFinger) == "CPU";
    }

    /// <summary>A hot second processor passes the customer's limit, yet keeps the computer from starting.</summary>
    private static bool TheCustomersLimitReadsTheFirstProcessorAndTheStartBoth()
    {
        var computer = Rigs.Working(sockets: 2);
        computer.MB.Processor[0].MaxTemp = computer.MB.Processor[1].MaxTemp = 100;
        computer.MB.Processor[1] = Rigs.Processor();
        computer.MB.Processor[1].Temp = 150;
        computer.MB.Cooler[1] = new FAN { Name = "Cooler" };
        var limit = new OrderRequirement { Type = RequirementTypes.CPUTemp, Count = 60 };
        return computer.RequirementsCheck([limit], OrderTypes.Gaming) == ""
            && computer.CheckOverheatCPU()
            && StartDiagnosis.CheckComputerWorking(computer, new Player())?.TextKey == "cant_create_pc_overheat";
    }

    /// <summary>
    /// Both starts agree on a card's plugs: 6-pin plugs fall short of an 8-pin socket, wherever the card sits, and a
    /// second supply's 8-pin plug feeds either socket.
    /// </summary>
    private static bool PlugsStandInOneWayAndTheSecondSupplyAddsInBothStarts()
    {
        static bool Starts(
            bool onRiser, int sixPins, int secondEightPins, int socketSixPins = 0, int socketEightPins = 1)
        {
            var computer = Rigs.Working();
            var card = computer.MB.ExpansionSlots[0].Videocard;
            (card.Watt, card.PCIE_6, card.PCIE_8) = (200, socketSixPins, socketEightPins);
            if (onRiser)
            {
                computer.MB.ExpansionSlots[0].Videocard = new GPU();
                computer.MB.ExpansionSlots[2].Card = Rigs.Riser(card);
            }

            (computer.PSU.Watt, computer.PSU.PCIE6, computer.PSU.PCIE8) = (1000, sixPins, 0);
            computer.PSU2 = new PSU { Name = "Second", PCIE8 = secondEightPins };
            return PassesBothStarts(computer, "cant_create_pc_pcie");
        }

        return !Starts(onRiser: false, sixPins: 2, secondEightPins: 0)
            && !Starts(onRiser: true, sixPins: 2, secondEightPins: 0)
            && Starts(onRiser: false, sixPins: 0, secondEightPins: 1)
            && Starts(onRiser: true, sixPins: 0, secondEightPins: 1)
            && Starts(onRiser: false, sixPins: 0, secondEightPins: 1, socketSixPins: 1, socketEightPins: 0);
    }

    /// <summary>A twin beside it adds to the score; another model there, or a twin on a riser, adds nothing.</summary>
    private static bool OnlyTwinsInSlotsJoinALink()
    {
        static int Score(Action<PC> second)
        {
            var computer = Rigs.Working();
            computer.MB.MBChipset.MultiGPU = [MultiGPULinks.SLI];
            computer.MB.ExpansionSlots[0].Videocard = Rigs.Videocard(link: "2-way SLI");
            second(computer);
            return computer.GetGPUPerfomance();
        }

        var alone = Score(_ => { });
        var twin = Score(computer => computer.MB.ExpansionSlots[1].Videocard = Rigs.Videocard(link: "2-way SLI"));
        var otherModel = Score(computer =>
            computer.MB.ExpansionSlots[1].Videocard = Rigs.Videocard(name: "Other", link: "2-way SLI"));
        var onRiser = Score(computer =>
            computer.MB.ExpansionSlots[1].Card = Rigs.Riser(Rigs.Videocard(link: "2-way SLI")));
        return twin > alone && otherModel == alone && onRiser == alone;
    }

    private static bool AThinITXBoardAndAnExternalSupplyOnlyTakeEachOther()
    {
        static bool Takes(string board, string supply)
        {
            var computer = Rigs.Working();
            computer.MB.Factor = board;
            var outcome = new Installer(computer, new Player())
                .SetComponentPC(new Place(PartKinds.PSU), new PSU { Name = "New", Type = supply });
            return outcome == InstallOutcome.Done && computer.PSU.Name == "New";
        }

        return Takes("Thin-ITX", PSU.External) && Takes("ATX", "ATX")
            && !Takes("Thin-ITX", "ATX") && !Takes("Thin-ITX", "SFX") && !Takes("ITX", PSU.External);
    }

    private static bool ACaseTakesItsOwnRankAndEverySmallerOne()
    {
        string[][] ranks =
            [["ITX", "ITX-SFX", "Thin-ITX"], ["mATX"], ["ATX"], ["EATX", "HPTX", "SSI-EEB", "SSI-CEB", "Mining"]];
        bool Fits(string housing, string board)
        {
            var computer = Rigs.Working();
            computer.MB.Factor = board;
            var housingOfFactor = new Case { Name = "Case", Factor = housing, GPUSlots = 7, GPUSize = 99 };
            var rules = new InstallRules(computer, new Player());
            return rules.CanSetComponentPC(new Place(PartKinds.Case), housingOfFactor) != "install_casefactor_mb";
        }

        return ranks.Index().All(housing => ranks.Index().All(board => housing.Item.All(factor =>
            board.Item.All(other => Fits(factor, other) == (board.Index <= housing.Index)))));
    }

    private static bool AChipsetWithoutHyperThreadingOnlyWarnsAndEveryThreadCounts()
    {
        var supporting = Rigs.Working();
        var without = Rigs.Working();
        without.MB.MBChipset.HTSupport = false;
        var processor = Rigs.Processor();
        processor.Socket = without.MB.Socket;
        var mark = new InstallRules(without, new Player()).CanSetComponentPC(new Place(PartKinds.CPU), processor);
        return mark == "install_cpu_bad_gen" && without.CheckComputerWorking()
            && without.GetCPUPerfomance("", 999) == supporting.GetCPUPerfomance("", 999);
    }

    private static bool ARearFanCoolsTheProcessorFrontFansTheDisksAndSideFansTheM2Drives()
    {
        string BestSideFor(string kind)
        {
            var column = FANListClass.MultipliersTypesName.ToList().IndexOf(kind);
            var side = Enumerable.Range(0, Case.SideCount).MaxBy(side => FANListClass.Multipliers[side][column]);
            return FANListClass.MultipliersSidesName[side];
        }

        return (BestSideFor("CPU"), BestSideFor("HDD"), BestSideFor("M.2"))
            == ("Back", "Front", "Side");
    }

    private static bool AProcessorAllowedToRunHotterGainsMoreFromTheSameCooling()
    {
        static float Cooling(int limit)
        {
            var computer = Rigs.Working();
            computer.MB.Processor[0].MaxTemp = limit;
            return computer.MB.Processor[0].Temp - computer.GetCPUTemp(0);
        }

        return Cooling(100) > Cooling(80);
    }

    private static bool TheModsRowComesForTheFiveSocketsThatTakeMods()
    {
        string[] takingMods = ["LGA1151", "LGA775", "Slot 1", "Slot A", "462"];
        string[] others = ["370", "LGA771", "LGA1151-2", "AM4", "LGA1700", "939"];
        return takingMods.All(socket => BoardMods.CanOpenModifyMenu(new MB { Name = "Board", Socket = socket }))
            && !others.Any(socket => BoardMods.CanOpenModifyMenu(new MB { Name = "Board", Socket = socket }));
    }

    /// <summary>A server processor leaves with the adapter that seated it; the board's own kind stays.</summary>
    private static bool TakingAModOffTakesOffTheProcessorThatNeededIt()
    {
        static bool Stays(string socket)
        {
            var computer = Rigs.Working();
            (computer.MB.Socket, computer.MB.ModType) = ("LGA775", ModTypes.LGA771);
            computer.MB.Processor[0].Socket = socket;
            BoardMods.SetModeType(computer, "");
            return !computer.MB.Processor[0].IsEmpty;
        }

        return !Stays("LGA771") && Stays("LGA775");
    }

    /// <summary>
    /// A dual Socket 370 board and a Slot 1 board with the adapter meant for Mendocino Celerons mark any other Socket
    /// 370 processor, which still runs there.
    /// </summary>
    private static bool BoardsMeantForMendocinoCeleronsOnlyWarnOfOtherProcessors()
    {
        static (string Mark, bool Runs) Put(string generation, bool dual)
        {
            var computer = Rigs.Working(sockets: dual ? 2 : 1);
            (computer.MB.Socket, computer.MB.ModType) = dual ? ("370", "") : ("Slot 1", ModTypes.Slot1Adapter);
            computer.MB.Cooler[^1] = new FAN { Name = "Cooler" };
            var processor = new CPU { Name = "Celeron", Socket = "370", CPUGen = generation, Threads = 1, Score = 500 };
            var mark = new InstallRules(computer, new Player()).CanSetComponentPC(new Place(PartKinds.CPU), processor);
            new Installer(computer, new Player()).SetComponentPC(new Place(PartKinds.CPU), processor);
            computer.MB.Processor[^1] = CPU.DeepCopy(processor);
            return (mark, computer.CheckComputerWorking() && computer.isCPUWorking() == CPUVerdicts.Working);
        }

        return new[] { true, false }.All(dual => Put("Mendocino", dual) == (InstallRules.Fits, true)
            && Put("Coppermine", dual) == ("install_cpu_bad_gen", true));
    }

    private static bool EfficiencyCoresCountOnlyBeyondThePerformanceThreads()
    {
        var plain = Rigs.Working();
        var hybrid = Rigs.Working();
        var processor = hybrid.MB.Processor[0];
        (processor.EThreads, processor.EScore) = (8, 400);
        var (threads, more) = (processor.Threads, processor.Threads + 4);
        return processor.EScore < processor.Score
            && hybrid.GetCPUPerfomance("", threads) == plain.GetCPUPerfomance("", threads)
            && hybrid.GetCPUPerfomance("", more) == plain.GetCPUPerfomance("", more) + 4 * processor.EScore;
    }

    /// <summary>
    /// A program that one processor of a pair is too slow for doesn't run on the pair, though the pair's threads
    /// together would be fast enough, as they are in one processor that has them all.
    /// </summary>
    private static bool AProgramRunsOnTheThreadsOfOneProcessor()
    {
        var pair = Rigs.Working(sockets: 2);
        pair.MB.Processor[1] = Rigs.Processor();
        var oneWithAllThreads = Rigs.Working();
        oneWithAllThreads.MB.Processor[0].Threads *= 2;
        var single = pair.MB.Processor[0].Score;
        var program = new Program { Name = "Renderer", CPUCores = 12, CPUSingleCore = single * 7 / 10 };
        return pair.GetCPUPerfomance("", 999) >= program.CPUCores * program.CPUSingleCore
            && !pair.CheckProgramCompatibility(program) && oneWithAllThreads.CheckProgramCompatibility(program);
    }

    private static bool ALinkTakesNoMoreCardsThanItsSize()
    {
        static int Score(string link, int cards)
        {
            var computer = Rigs.Working();
            computer.MB.MBChipset.MultiGPU = [MultiGPULinks.SLI];
            for (var slot = 0; slot < cards; slot++)
                computer.MB.ExpansionSlots[slot].Videocard = Rigs.Videocard(link: link);
            return computer.GetGPUPerfomance();
        }

        return Score("2-way SLI", 2) > Score("2-way SLI", 1) && Score("2-way SLI", 3) == Score("2-way SLI", 2)
            && Score("3-way SLI", 3) > Score("3-way SLI", 2) && Score("3-way SLI", 4) == Score("3-way SLI", 3)
            && Score("4-way SLI", 4) > Score("4-way SLI", 3);
    }

    /// <summary>
    /// Whether, in every year of every customer's wishes, a wish of that type and a compact case bar each other,
    /// whichever of them an order draws first; false when no year offers both.
    /// </summary>
    private static bool NeverTogetherWithITX(string type)
    {
        YearGroups<OrderRequirement>[] tables =
        [
            OrderRequirements.Office, OrderRequirements.Gaming, OrderRequirements.VRGaming,
            WorkstationTable.REQUIREMENTS, NASTable.NAS_REQUIREMENTS,
        ];
        var years = tables.SelectMany(table => table).ToList();
        bool Offers(IReadOnlyList<OrderRequirement> wishes, string wish) => wishes.Any(wanted => wanted.Type == wish);
        var both = years.Where(wishes => Offers(wishes, type) && Offers(wishes, RequirementTypes.ITX)).ToList();
        return both.Count > 0 && both.All(wishes => wishes.All(template =>
            (template.Type != type || template.TypeException.Contains(RequirementTypes.ITX))
            && (template.Type != RequirementTypes.ITX || template.TypeException.Contains(type))));
    }

    /// <summary>With a case and cooler of 0, the supply's part alone sets the score: a third, rounded up.</summary>
    private static bool ASupplyIsSilentUnderItsLimitOrGainsAPointWithoutSilentMode()
    {
        static int Score(int silent, bool silentMode, int headroom)
        {
            var computer = Rigs.Working();
            computer.Case = new Case { Name = "Case" };
            computer.MB.Cooler[0].Silent = 0;
            (computer.PSU.Silent, computer.PSU.SilentMode) = (silent, silentMode);
            computer.PSU.SilentModeLimit = computer.GetTotalWatt() + headroom;
            return computer.GetSilentScore();
        }

        int Third(int part) => (part + 2) / 3;
        return Score(6, silentMode: true, headroom: 1) == Third(10)
            && Score(6, silentMode: true, headroom: 0) == Third(6)
            && Score(6, silentMode: false, headroom: 1) == Third(7)
            && Score(6, silentMode: false, headroom: 0) == Third(6)
            && Score(10, silentMode: false, headroom: 1) == Third(10);
    }

    private static bool EveryCaseOfTheCompactClassAndNoOtherMeetsTheCompactOrder()
    {
        var compact = new OrderRequirement { Type = RequirementTypes.ITX };
        var cases = Cases.CaseList.Concat(Cases.CaseListAli).SelectMany(year => year).ToList();
        return cases.Any(housing => FormFactors.GetFormFactorID(housing.Factor) == 1) && cases.All(housing =>
        {
            var computer = Rigs.Working();
            computer.Case = housing;
            var met = computer.RequirementsCheck([compact], OrderTypes.Gaming) == "";
            return met == (FormFactors.GetFormFactorID(housing.Factor) == 1);
        });
    }

    private static bool TheSecondShopChargesOneDeliveryAndNotForHeatsinks()
    {
        static int Cost(bool caseFromThere, bool memoryFromThere, bool heatsinkFromThere)
        {
            var computer = Rigs.Working();
            var shop = heatsinkFromThere ? Shops.Aliexpress : "";
            var heatsink = new Radiator { Name = "Heatsink", Cost = 5, Shop = shop };
            computer.MB.M2[0].Device = new DS { Name = "SSD", Type = DiskTypes.SSD, CoolingSystem = heatsink };
            computer.Case.Shop = caseFromThere ? Shops.Aliexpress : Shops.Main;
            computer.MB.MEMORY[0].Shop = memoryFromThere ? Shops.Aliexpress : Shops.Main;
            return computer.GetTotalCost(2020);
        }

        var none = Cost(false, false, false);
        var delivery = Cost(true, false, false) - none;
        return delivery > 0 && Cost(true, true, false) - none == delivery && Cost(false, false, true) == none;
    }

    private static bool AnArrayTakesOnlyDrivesOfOneModel()
    {
        var computer = Rigs.Working();
        computer.MB.SATA[0].Device = Rigs.Drive(DiskTypes.HDD);
        computer.MB.SATA[1].Device = Rigs.Drive(DiskTypes.HDD);
        computer.MB.SATA[2].Device = Rigs.Drive(DiskTypes.HDD);
        computer.MB.SATA[2].Device.Name = "Other disk";
        var draft = new RaidDraft(computer, RaidLevel.Of(RaidTypes.Raid1), new RaidBus(PortKinds.SATA));
        return draft.ChooseDriveID(0) == "" && draft.ChooseDriveID(2) == "raid_drives_identical"
            && draft.ChooseDriveID(1) == "";
    }

    private static bool TheExperienceIsTheRewardTimesTheSuppliesBonus()
    {
        static int Experience(float bonus)
        {
            var deal = new Deal();
            (deal.Order.RewardExp, deal.PC.PSU.Safety) = (1000, bonus);
            return new OrderPayout(deal.PC, deal.Player, deal.Order).Pay().TotalExperience;
        }

        return (Experience(1.1f), Experience(1), Experience(0.5f)) == (1100, 1000, 500);
    }

    /// <summary>
    /// The test and the start agree: a processor or memory past its headroom, a hot processor and an overloaded
    /// board each keep the computer off, and a modest overclock does not.
    /// </summary>
    private static bool AnOverclockBeyondThePartsLimitsKeepsTheComputerOff()
    {
        static string? Start(float processor = 1.1f, int memory = 0, int heat = 80, int budget = 200)
        {
            var computer = Rigs.Working();
            computer.MB.SATA[0].Device = Rigs.Drive(DiskTypes.HDD);
            (computer.MB.Processor[0].MaxOC, computer.MB.Processor[0].Temp, computer.MB.TDPMax) = (1.2f, heat, budget);
            computer.MB.MEMORY[0].MaxOverclock = computer.MB.MEMORY[1].MaxOverclock = 100;
            (computer.OverclockCPU, computer.OverclockRAM) = (processor, memory);
            var failure = StartDiagnosis.CheckComputerWorking(computer, new Player())?.TextKey;
            var testPasses = computer.TestOverclock(new Player());
            return testPasses == (failure is null) ? failure : "the test and the start disagree";
        }

        return Start() is null && Start(memory: 100) is null
            && Start(processor: 1.3f) == "overclock_not_work" && Start(memory: 200) == "overclock_not_work"
            && Start(heat: 150) == "cant_create_pc_overheat" && Start(budget: 100) == "cant_create_pc_vrm";
    }

    /// <summary>The catalogue's drives that read discs by laser: every optical drive but the Zip drive.</summary>
    private static IEnumerable<DS> OpticalDrives =>
        Drives.IDEList.All.Concat(Drives.DSList.All).Concat(Drives.DSListAli.All)
            .Where(drive => drive.Type == DiskTypes.ODD && !drive.DiscRead.ContainsKey("Iomega ZIP"));

    private static bool IsIDE(DS drive) => drive.Interface == StorageSlotTypes.IDE;

    /// <summary>Every optical drive of the catalogue, on a board port and on a card's port of its interface.</summary>
    private static bool EveryOpticalDriveTakesALargeBayAndThePlugOfItsInterfaceOnAnyPort()
    {
        var drives = OpticalDrives.ToList();
        return drives.Any(IsIDE) && !drives.All(IsIDE) && drives.All(drive => new[] { false, true }.All(onACard =>
        {
            var computer = WithOptical(drive, onACard);
            var plugs = (computer.GetMOLEXConnectorsNeeded(), computer.GetSATAConnectorsNeeded());
            return computer.Get_5_25_SlotsCount() == 1 && plugs == (IsIDE(drive) ? (1, 0) : (0, 1));
        }));
    }

    private static PC WithOptical(DS drive, bool onACard)
    {
        var computer = Rigs.Working();
        var copy = DS.DeepCopy(drive);
        var kind = IsIDE(drive) ? StorageSlotTypes.IDE : StorageSlotTypes.SATA;
        if (onACard)
            computer.With(Rigs.Controller(Rigs.Port(kind, drive: copy)));
        else if (IsIDE(drive))
            computer.MB.IDE[0].Device = copy;
        else
            computer.MB.SATA[0].Device = copy;
        return computer;
    }

    /// <summary>An internal drive starts only in a case with a 5.25-inch bay; on USB it needs none.</summary>
    private static bool AnExternalOpticalDriveNeedsNoBay()
    {
        var drive = OpticalDrives.First(drive => !IsIDE(drive));
        bool Starts(bool external, int bays)
        {
            var computer = Rigs.Working();
            computer.Case.DriveCount = bays;
            if (external)
                computer.MB.USBs[0].Device = new USB { Name = "USB", Type = USBTypes.ODD, Drive = DS.DeepCopy(drive) };
            else
                computer.MB.SATA[1].Device = DS.DeepCopy(drive);
            return PassesBothStarts(computer, "install_no_ds_slots")
                && computer.CheckODDReadFunctional(drive.DiscRead.Keys.First(), 1);
        }

        return Starts(external: false, bays: 1) && !Starts(external: false, bays: 0) && Starts(external: true, bays: 0);
    }

    private static bool AnOpticalDriveAddsNoCapacity() => OpticalDrives.All(drive =>
    {
        var computer = WithOptical(drive, onACard: false);
        return computer.GetTotalDataStorage() == 0
            && computer.GetHDDSize(OrderTypes.Gaming) == 0 && computer.GetSSDSize(OrderTypes.Gaming) == 0;
    });

    /// <summary>
    /// A radiator of two fan places on the front or on the top of a case full of fans: those two places lose their
    /// fans to it, and the other side keeps its own.
    /// </summary>
    private static bool TheRadiatorTakesTheFanPlacesOfTheSideChosen() =>
        new[] { RadiatorSides.Front, RadiatorSides.Top }.All(side =>
        {
            var bench = Bench.WithBoard().With(PartKinds.Case, Bench.Tower());
            var housing = bench.PC.Case;
            foreach (var mount in housing.FrontalFAN.Concat(housing.TopFAN))
                mount.InstalledFAN = new FAN { Name = "Fan", Size = 120 };
            bench.With(new Place(PartKinds.FAN) { Side = side }, Bench.Liquid(mounts: 2));
            var (chosen, other) = side == RadiatorSides.Front
                ? (housing.FrontalFAN, housing.TopFAN)
                : (housing.TopFAN, housing.FrontalFAN);
            return chosen.Take(2).All(mount => mount.InstalledFAN.Name == "Liquid")
                && other.All(mount => mount.InstalledFAN.Name == "Fan");
        });

    /// <summary>A cartridge of either slot, and every catalogue board with a soldered processor, come cooled.</summary>
    private static bool SlotProcessorsAndSolderedBoardsBringTheirOwnCooler()
    {
        static bool Cooled(Bench bench) =>
            !bench.PC.MB.Processor[0].IsEmpty && !bench.PC.MB.Cooler[0].IsEmpty && bench.PC.HasFAN();

        var cartridges = new[] { "Slot 1", "Slot A" }.All(socket =>
            Cooled(Bench.WithBoard(board => board.Socket = socket)
                .With(PartKinds.CPU, Bench.Processor(cpu => cpu.Socket = socket))));
        var soldered = Motherboards.MBList.All.Concat(Motherboards.MBListAli.All)
            .Where(board => !board.CanChangeCPU()).ToList();
        return cartridges && soldered.Count > 0 && soldered.All(board => Cooled(new Bench().With(PartKinds.MB, board)));
    }

    /// <summary>A 32-bit system that just fits goes in; one that asks a little more of any kind is refused.</summary>
    private static bool ASystemIsRefusedForMemoryPowerWidthOrRoom()
    {
        const int Room = 100;
        var power = Rigs.Working().GetCPUPerfomance("", 999);
        static string Refusal(Action<OS> asks, int processorBits = 64)
        {
            var computer = Rigs.Working();
            computer.MB.Processor[0].Bit = processorBits;
            computer.MB.SATA[0].Device = Rigs.Drive(DiskTypes.HDD, capacity: Room);
            var system = new OS { Name = "System", RAMCount = computer.GetTotalRAM(), DSSize = Room, Bit = 32 };
            (system.CPUCores, system.SingleCore) = (1, computer.GetCPUPerfomance("", 999));
            asks(system);
            var place = new Place(PartKinds.OS) { DriveGroup = DriveGroups.SATA };
            return new Installer(computer, new Player()).SetComponentPC(place, system).MessageKey;
        }

        return Refusal(_ => { }) == "" && Refusal(_ => { }, processorBits: 32) == ""
            && Refusal(system => system.RAMCount++) == "os_bad_ram"
            && Refusal(system => system.SingleCore = power + 1) == "os_bad_cpu"
            && Refusal(system => system.Bit = 64) == ""
            && Refusal(system => system.Bit = 64, processorBits: 32) == "os_bad_cpu"
            && Refusal(system => system.DSSize = Room + 1) == "os_bad_ds";
    }

    /// <summary>An array of two of three disks, on the board or on a card, and what each change leaves of it.</summary>
    private static bool ChangingAMemberItsCardOrTheBoardDissolvesTheArray()
    {
        static bool Stays(bool onACard, Action<PC, Place[]> change)
        {
            var computer = Rigs.Working().With(Rigs.Controller(Rigs.Port(), Rigs.Port(), Rigs.Port()));
            Place[] ports =
            [
                .. Enumerable.Range(0, 3).Select(port =>
                    onACard ? new Place(PartKinds.SATAPort, port, Controller: 3) : new Place(PartKinds.SATA, port)),
            ];
            foreach (var port in ports)
                port.DrivePortIn(computer)!.Device = Rigs.Drive(DiskTypes.HDD);
            var bus = onACard ? PortKinds.Controller : PortKinds.SATA;
            computer.CurrentRAID = new RAID(RaidTypes.Raid1, 2) { DriveType = bus, Controller = 3, DiskList = [0, 1] };
            change(computer, ports);
            return computer.CurrentRAID.RaidType == RaidTypes.Raid1;
        }

        static void Replace(PC computer, Place[] ports) =>
            new Installer(computer, new Player()).SetComponentPC(ports[0], Rigs.Drive(DiskTypes.HDD));
        static void RemoveMember(PC computer, Place[] ports) => new Remover(computer).RemoveComponentPC(ports[1]);
        static void RemoveOther(PC computer, Place[] ports) => new Remover(computer).RemoveComponentPC(ports[2]);
        static void RemoveCard(PC computer, Place[] _) =>
            new Remover(computer).RemoveComponentPC(new(PartKinds.Card, 3));
        static void ChangeBoard(PC computer, Place[] _) =>
            new Installer(computer, new Player()).SetComponentPC(new Place(PartKinds.MB), Bench.Board());

        return new[] { false, true }.All(onACard => Stays(onACard, RemoveOther)
                && !Stays(onACard, Replace) && !Stays(onACard, RemoveMember) && !Stays(onACard, ChangeBoard))
            && Stays(onACard: false, RemoveCard) && !Stays(onACard: true, RemoveCard);
    }

    /// <summary>A processor of six cores and twelve threads, in each shop's row and on its specifications.</summary>
    private static bool TheShopShowsTheCoresAndTheThreadsOfAHyperThreadingProcessor()
    {
        var processor = new CPU { Name = "CPU", Socket = "AM4", Threads = 12, HyperThreading = true };
        string Row(string shop) => PartSummaries.Of(new ShopItem(PartKinds.CPU, shop, 0, 0, processor));
        return Row(Shops.Main).Contains("6C/12T") && Row(Shops.Aliexpress).Contains("6/12 cores")
            && ProcessorSheet.Cores(processor, "/") == "6/12";
    }

    /// <summary>On a board whose main graphics slot is its second, twins link from there, not from the first.</summary>
    private static bool ALinkStartsInTheMainGraphicsSlot()
    {
        static int Score(params int[] slots)
        {
            var computer = Rigs.Working().WithoutVideocard();
            (computer.MB.MBChipset.MultiGPU, computer.MB.FirstGPU) = ([MultiGPULinks.SLI], 1);
            foreach (var slot in slots)
                computer.MB.ExpansionSlots[slot].Videocard = Rigs.Videocard(link: "2-way SLI");
            return computer.GetGPUPerfomance();
        }

        return Score(1, 2) > Score(1) && Score(0, 1) == Score(1);
    }

    /// <summary>On a Slot 1 board, a cooler is marked unless it mounts on the socket that an adapter gives.</summary>
    private static bool ASocket370AdapterHasTheCoolerCheckedForSocket370()
    {
        static string Mark(string mod, string mount)
        {
            var computer = Rigs.Working();
            (computer.MB.Socket, computer.MB.ModType) = ("Slot 1", mod);
            var cooler = new FAN { Name = "Cooler", Sockets = [mount] };
            return new InstallRules(computer, new Player()).CanSetComponentPC(new Place(PartKinds.FAN), cooler);
        }

        const string WrongSocket = "install_fan_bad_socket";
        return new[] { ModTypes.Slot1Adapter, ModTypes.TualatinAdapter }.All(adapter =>
                Mark(adapter, "370") == InstallRules.Fits && Mark(adapter, "Slot 1") == WrongSocket)
            && Mark("", "Slot 1") == InstallRules.Fits && Mark("", "370") == WrongSocket;
    }

    private static bool EachAdapterAddsItsPriceToTheBuild() => Adapter.All.All(adapter =>
    {
        const int Year = 2005;
        var computer = Rigs.Working();
        computer.MB.Socket = adapter.BoardSockets[0];
        var plain = computer.GetTotalCost(Year);
        computer.MB.ModType = adapter.Type;
        return adapter.Price > 0 && computer.GetTotalCost(Year) == plain + adapter.Price;
    });

    /// <summary>A second processor of another model: the main shop marks it, the second shop blocks it.</summary>
    private static bool TheSecondShopRefusesAnOddPair()
    {
        var computer = Rigs.Working(sockets: 2);
        var other = new CPU { Name = "Other", Socket = "AM4", Threads = 4, Score = 500, MaxCPU = 2 };
        RowMarks Marks(string shop) => RowMarks.Of(
            new ShopItem(PartKinds.CPU, shop, 0, 0, other), new Place(PartKinds.CPU, 1), computer, new Player(),
            Languages.English);
        return Marks(Shops.Main) is { Blocked: false, Badge.Length: > 0 } && Marks(Shops.Aliexpress).Blocked;
    }

    /// <summary>
    /// A paste half as good halves what the cooler alone and the case alone take off the processor, while the video
    /// card and the drives keep their temperatures whatever paste there is, or none.
    /// </summary>
    private static bool ThePasteScalesOnlyTheProcessorsCooling()
    {
        static (float Cooler, float Case, float Card, float Disk) Readings(float? paste)
        {
            PC Computer(bool cooler)
            {
                var computer = Rigs.Working();
                computer.MB.Processor[0].Temp = 200;
                computer.ThermalGrease =
                    paste is { } efficiency ? new TG { Name = "Paste", Efficiency = efficiency } : new TG();
                if (cooler)
                    computer.Case.Temperature = 0;
                else
                    computer.MB.Cooler[0].TempBonus = 0;
                computer.MB.SATA[0].Device = new DS { Name = "Disk", Type = DiskTypes.HDD, Temp = 50 };
                return computer;
            }

            var (withCooler, withCase) = (Computer(cooler: true), Computer(cooler: false));
            return (200 - withCooler.GetCPUTemp(0), 200 - withCase.GetCPUTemp(0),
                withCase.GetGPUTemp(GPUPlaces.Videocard, 0), withCase.GetDSTemp(PortKinds.SATA, 0));
        }

        static bool Near(float one, float other) => Math.Abs(one - other) < 0.01f;
        var (full, half, none) = (Readings(1), Readings(0.5f), Readings(null));
        return full.Cooler > 0 && full.Case > 0 && full.Card < Rigs.Videocard().GPUTemp
            && Near(half.Cooler, full.Cooler / 2) && Near(half.Case, full.Case / 2)
            && (half.Card, half.Disk) == (full.Card, full.Disk) && (none.Card, none.Disk) == (full.Card, full.Disk);
    }

    /// <summary>
    /// Whether the computer, given a disk to boot from, passes both starts: the hand-over's and the one of the
    /// benchmarks and own computers. When one refuses it, the other must too, and the hand-over for that reason.
    /// </summary>
    private static bool PassesBothStarts(PC computer, string refusal)
    {
        computer.MB.SATA[0].Device = Rigs.Drive(DiskTypes.HDD);
        var handOver = StartDiagnosis.CheckComputerWorking(computer, new Player());
        var benchmark = computer.CheckComputerWorking();
        if (handOver is null && benchmark)
            return true;

        return handOver?.TextKey == refusal && !benchmark
            ? false
            : throw new InvalidOperationException($"the starts disagree: {handOver?.TextKey}, {benchmark}");
    }

    /// <summary>With a USB controller card, a device on the board's first port and one on the card's.</summary>
    private static PC Ports(USB? boardDevice = null, USB? cardDevice = null, USBSlot? cardPort = null)
    {
        var computer = Rigs.Working().With(new Card
        {
            Name = "USB card",
            Type = CardTypes.USBController,
            USBSlots = [cardPort ?? Port("3.0")],
        });
        computer.MB.USBs[0].Device = boardDevice ?? new USB();
        computer.MB.ExpansionSlots[3].Card.USBSlots[0].Device = cardDevice ?? new USB();
        return computer;
    }

    private static USBSlot Port(string version, string plug = "Type-A") =>
        new($"USB {version} {plug}", plug, version, 5000, "");

    private static USBSlot ThunderboltPort() => new("USB Type-C Thunderbolt 4", TypeC, "Thunderbolt 4", 40000, "");
}
