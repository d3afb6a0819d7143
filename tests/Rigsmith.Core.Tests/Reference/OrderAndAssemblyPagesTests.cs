/*
 * Checks that the help pages tell players the truth: a sentence must stand on its page, and the
 * game rule it describes must hold when run. A row of the theory gives a page, a language, a
 * wording and a rule key; the key picks a check from a table, and both go to PageText.States. A
 * check builds its own small computer, bench or deal, drives the real installer, shop marks,
 * calendar or start checks, and answers true or false. Many checks also run a near miss, so that a
 * rule which let everything through would fail. As no computer is shared, rows can run in any
 * order, and the seed of Chance is set again after each.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Core.Career;
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Localization;
using Rigsmith.Core.Model;
using Rigsmith.Core.Orders;
using Rigsmith.Core.Reference;
using Rigsmith.Core.Shopping;
using Rigsmith.Core.Slots;
using Rigsmith.Core.Tables;
using Rigsmith.Core.Tests.Assembly;
using Rigsmith.Core.Tests.Model;
using Rigsmith.Core.Tests.Orders;

namespace Rigsmith.Core.Tests.Reference;

/// <summary>
/// The pages on orders, time and the build state rules that a player builds by: where a radiator goes, which AGP
/// slot takes which card, when the year turns. Each sentence is looked for on its page and its rule is run.
/// </summary>
public sealed class OrderAndAssemblyPagesTests : IDisposable
{
    /// <summary>
    /// Serves both as the name of the USB device and as the name that CheckVR looks for, so the two
    /// can't drift apart.
    /// </summary>
    private const string Headset = "Headset";

    /// <summary>
    /// Where the checks put a liquid cooler. They then look at TopFAN of the case, so the side here
    /// must stay the top one.
    /// </summary>
    private static readonly Place CoolerOnTop = new(PartKinds.FAN) { Side = RadiatorSides.Top };

    /// <summary>
    /// Attribute arguments must be constants, so a row can't carry a delegate and names its check
    /// by a key from this table. A key that is missing here throws KeyNotFoundException before the
    /// page is looked at. Rows that share a key run the same check again, so a check must not leave
    /// anything behind that would change its second answer.
    /// </summary>
    private static readonly Dictionary<string, Func<bool>> Rules = new()
    {
        ["radiatorPlace"] = ALiquidCoolerIsRefusedOnlyWhenItGoesIn,
        ["smallDrivesInLargeBays"] = SmallDrivesTakeLargeBaysOnlyWhereTheCaseHasNoSmallOnes,
        ["radiatorTakesMounts"] = TheRadiatorTakesTheMountsOfTheFansThatWereThere,
        ["fanSides"] = EachSideCoolsWhatThePageSays,
        ["agpKeys"] = AGPSlotsAreMarkedByVoltageAndTheMainShopInstallsAnyCard,
        ["headsetOnTheBoard"] = AHeadsetCountsOnlyOnTheBoardAndInAPortOfAnyKind,
        ["yearWaitsForTheBuild"] = TheYearWaitsForTheBuildAndThenDropsTheOrders,
        ["budget"] = TheCustomerTakesTheComputerOnlyWhenMoneyAndRewardPayForIt,
        ["mainSupplyWattage"] = TheSuppliesStartTheFarmTogetherButOnlyTheMainOneMeetsTheOrder,
        ["secondShopPasteAndHeatsinks"] = PasteAndHeatsinksFromTheSecondShopAreNoSecondShopParts,
        ["refusedAtOnce"] = OnlyTheListedPartsAreRefusedAtOnce,
        ["regulators"] = TheRegulatorsTakeTheProcessorsWattsOverclockIncludedUpToTheCoolersBonus,
        ["twoSockets"] = TheSecondProcessorIsWarnedUnlessItIsTheSameModelMadeForTwoSockets,
        ["memoryLimits"] = MemoryBeyondTheLimitIsLostAndMixedModulesRunAtTheSlowest,
        ["cardsMemoryAddsUp"] = TheMemoryOfEveryCardAddsUpLinkedOrNot,
        ["integratedVideoMemory"] = IntegratedGraphicsBorrowWhatThePageSays,
        ["startsOnIntegratedGraphics"] = AComputerStartsOnAnyIntegratedGraphics,
        ["pcieSlotsOfAnySize"] = AnOrderCountsPCIESlotsOfEverySize,
        ["cnviOnlyWarns"] = ACNViModuleOnABoardWithoutItIsMarkedAndStillWorks,
        ["wifiSpeedAlone"] = OneModuleMustReachTheSpeedAlone,
        ["networkPorts"] = NetworkPortsAddUpAtTheAskedSpeedAndAnyAdapterBringsAFeature,
        ["careerEnd"] = TheLastYearEndsTheCareerWithAnAchievementForEachSetDifficulty,
        ["creative"] = ACreativeGameHasTheMostMoneyAndTheHighestLevel,
        ["vrFrom2016"] = () => OrderAvailability.Refusal(OrderTypes.VRGaming, 2015) is not null
            && OrderAvailability.Refusal(OrderTypes.VRGaming, 2016) is null,
        ["onlyPastePaidWhileBuilding"] = OnlyThePasteIsPaidForWhileTheComputerIsBuilt,
        ["workstationSpin"] = () => CountsForAStudio(5900) && !CountsForAStudio(5400),
        ["zfsMemory"] = ZFSSystemsAskForAMegabyteOfMemoryForEachGigabyteStored,
        ["driveOnTheBoard"] = AComputerNeedsADriveOnTheBoardItself,
        ["opticalOnTheBoard"] = AnOpticalDriveCountsOnlyOnTheBoardsOwnPorts,
        ["processorHeat"] = TheProcessorsHeatIsCooledThroughThePasteAndRaisedByTheOverclock,
        ["cardMarksOnlyWarn"] = CardsInTheWrongSlotAreMarkedOnlyWarnedAndBlockedFromTheSecondShop,
        ["releaseDate"] = APartDueLaterInTheYearIsMarkedWithItsDate,
        ["domBootOnTheBoard"] = AModuleBootsANASOnlyFromTheBoardsOwnPort,
        ["otherGenerationWorks"] = AProcessorOfAnotherGenerationIsOnlyWarnedAbout,
        ["noShorterSlot"] = APCIECardFitsEverySlotAtLeastAsLongAsItself,
        ["noVLANWish"] = NoCustomerAsksForVLANButEachForSomeNetworkFeature,
        ["gamesTestedOnlyForGaming"] = () => GameThatDoesNotFit(OrderTypes.Gaming) == "cant_create_pc_games"
            && GameThatDoesNotFit(OrderTypes.VRGaming) is null,
        ["checksInOrder"] = TheHandOverReportsTheFirstFaultInTheOrderOfItsChecks,
    };

    /// <summary>
    /// xUnit makes a new instance of the class for each row and disposes of it afterwards, so this
    /// runs between rows and draws made from Chance during one row don't carry on into the next.
    /// </summary>
    public void Dispose() => Chance.Seed(0);

    /// <summary>
    /// Rows come in threes, one for each language, with the same rule key. A change to a rule
    /// therefore means changing its sentence in English, Russian and Spanish, both on the pages and
    /// here. One key may serve several sentences or pages: "yearWaitsForTheBuild", for instance,
    /// backs three statements on two pages, which makes nine rows.
    /// </summary>
    [Theory]
    [InlineData("computer_case_text", "en", "A liquid cooler needs a case with a place for its radiator: without one, the cooler is refused. A case without that place, chosen after the cooler, is only marked, and the cooler stays and works. Only a case with too few fan mounts on the radiator's side, the front or the top, takes the cooler out.", "radiatorPlace")]
    [InlineData("computer_case_text", "ru", "Жидкостному кулеру нужен корпус с местом для радиатора: без такого места кулер не установить. Если же корпус без такого места выбран после кулера, его только помечают, а кулер остаётся и работает. Кулер снимается, только если у нового корпуса на стороне радиатора, спереди или сверху, слишком мало мест для вентиляторов.", "radiatorPlace")]
    [InlineData("computer_case_text", "sp", "Una refrigeración líquida necesita una caja con sitio para su radiador: sin él, se rechaza. Una caja sin ese sitio, elegida después de la refrigeración, solo se marca, y la refrigeración se queda y funciona. Solo la quita una caja con demasiado pocos soportes de ventilador en el lado del radiador, el frontal o el superior.", "radiatorPlace")]
    [InlineData("computer_case_text", "en", "a computer with more drives than bays does not start. In a case without 2.5-inch bays, 2.5-inch drives take 3.5-inch ones.", "smallDrivesInLargeBays")]
    [InlineData("computer_case_text", "ru", "компьютер, в котором накопителей больше, чем отсеков, не запустится. В корпусе без отсеков на 2,5 дюйма накопители этого размера занимают отсеки на 3,5 дюйма.", "smallDrivesInLargeBays")]
    [InlineData("computer_case_text", "sp", "un equipo con más unidades que bahías no arranca. En una caja sin bahías de 2,5 pulgadas, las unidades de 2,5 pulgadas ocupan las de 3,5.", "smallDrivesInLargeBays")]
    [InlineData("case_fan_text", "en", "A liquid cooler's radiator takes fan mounts, and the fans that were there are removed.", "radiatorTakesMounts")]
    [InlineData("case_fan_text", "ru", "Радиатор жидкостного охлаждения занимает места для вентиляторов, и стоявшие там вентиляторы снимаются.", "radiatorTakesMounts")]
    [InlineData("case_fan_text", "sp", "El radiador de una refrigeración líquida ocupa soportes de ventilador, y los ventiladores que había allí se retiran.", "radiatorTakesMounts")]
    [InlineData("case_fan_text", "en", "A fan at the back helps the processor most; front fans cool the processor, the video card and the hard drives; bottom fans feed the video card; a side fan helps M.2 drives.", "fanSides")]
    [InlineData("case_fan_text", "ru", "Задний вентилятор больше всего помогает процессору; передние охлаждают процессор, видеокарту и жёсткие диски; нижние обдувают видеокарту; боковой помогает накопителям M.2.", "fanSides")]
    [InlineData("case_fan_text", "sp", "Un ventilador trasero ayuda sobre todo al procesador; los delanteros enfrían el procesador, la tarjeta gráfica y los discos duros; los inferiores llevan aire a la tarjeta gráfica; uno lateral ayuda a las unidades M.2.", "fanSides")]
    [InlineData("agp_text", "en", "An AGP 3.3V slot takes 3.3V cards and universal cards, an AGP 1.5V slot takes 1.5V cards and universal cards, and a universal slot takes any AGP card; an AGP Pro slot takes what a slot of its voltage takes. An AGP card fits no other slot, and no PCI-E card fits an AGP slot", "agpKeys")]
    [InlineData("agp_text", "ru", "Слот AGP 3.3V принимает карты 3.3V и универсальные, слот AGP 1.5V принимает карты 1.5V и универсальные, а универсальный слот принимает любую карту AGP; слот AGP Pro принимает то же, что и обычный слот с тем же напряжением. Карта AGP не встанет ни в какой другой слот, а карта PCI-E не встанет в AGP", "agpKeys")]
    [InlineData("agp_text", "sp", "Una ranura AGP 3.3V admite tarjetas de 3.3V y universales, una ranura AGP 1.5V admite tarjetas de 1.5V y universales, y una ranura universal admite cualquier tarjeta AGP; una ranura AGP Pro admite lo mismo que una ranura normal de su voltaje. Una tarjeta AGP no cabe en ninguna otra ranura, y ninguna tarjeta PCI-E cabe en una AGP", "agpKeys")]
    [InlineData("agp_text", "en", "but the main shop only warns: in the game such a card still goes in and works.", "agpKeys")]
    [InlineData("agp_text", "ru", "а основной магазин только предупреждает: в игре такая карта всё равно встаёт и работает.", "agpKeys")]
    [InlineData("agp_text", "sp", "pero la tienda principal solo avisa: en el juego esa tarjeta entra igual y funciona.", "agpKeys")]
    [InlineData("orders_gaming_vr_text", "en", "the headset counts only in a USB port of the motherboard itself, since devices on a controller card do not count, and a port of another kind is only marked.", "headsetOnTheBoard")]
    [InlineData("orders_gaming_vr_text", "ru", "шлем засчитывается только в порту USB самой материнской платы, потому что устройства на карте-контроллере не учитываются, а порт другого вида только помечается.", "headsetOnTheBoard")]
    [InlineData("orders_gaming_vr_text", "sp", "el visor solo cuenta en un puerto USB de la propia placa base, porque los dispositivos en una tarjeta controladora no cuentan, y un puerto de otro tipo solo se marca.", "headsetOnTheBoard")]
    [InlineData("game_timer_text", "en", "A customer's computer on the build screen keeps the year from ending: the progress stops at 100 % and the year turns only after you leave the build.", "yearWaitsForTheBuild")]
    [InlineData("game_timer_text", "ru", "Пока компьютер клиента находится на экране сборки, год не закончится: прогресс остановится на 100 %, и год сменится только после того, как вы выйдете из сборки.", "yearWaitsForTheBuild")]
    [InlineData("game_timer_text", "sp", "Mientras el ordenador de un cliente está en la pantalla de montaje, el año no termina: el progreso se detiene en el 100 % y el año cambia solo cuando sales del montaje.", "yearWaitsForTheBuild")]
    [InlineData("game_timer_text", "en", "and every open order is dropped", "yearWaitsForTheBuild")]
    [InlineData("game_timer_text", "ru", "а все открытые заказы пропадают", "yearWaitsForTheBuild")]
    [InlineData("game_timer_text", "sp", "y todos los pedidos abiertos se pierden", "yearWaitsForTheBuild")]
    [InlineData("get_order_text", "en", "when the year turns, every order still on the list is dropped.", "yearWaitsForTheBuild")]
    [InlineData("get_order_text", "ru", "когда наступает новый год, все заказы, оставшиеся в списке, пропадают.", "yearWaitsForTheBuild")]
    [InlineData("get_order_text", "sp", "cuando cambia el año, todos los pedidos que siguen en la lista se pierden.", "yearWaitsForTheBuild")]
    [InlineData("get_order_text", "en", "If the parts cost more than the reward and your money together, the customer will not take the computer.", "budget")]
    [InlineData("get_order_text", "ru", "Если детали стоят больше, чем награда и ваши деньги вместе, клиент компьютер не возьмёт.", "budget")]
    [InlineData("get_order_text", "sp", "Si las piezas cuestan más que la recompensa y tu dinero juntos, el cliente no aceptará el ordenador.", "budget")]
    [InlineData("orders_mining_text", "en", "The two supplies add up to start the farm, but the wattage that the order asks for is checked on the main supply alone.", "mainSupplyWattage")]
    [InlineData("orders_mining_text", "ru", "Для запуска фермы мощности двух блоков складываются, но мощность, которую требует заказ, проверяется только у основного блока.", "mainSupplyWattage")]
    [InlineData("orders_mining_text", "sp", "Para arrancar la granja se suman las dos fuentes, pero la potencia que exige el pedido solo se comprueba en la fuente principal.", "mainSupplyWattage")]
    [InlineData("orders_workstation_text", "en", "every kind that the second shop sells counts, except its thermal paste and M.2 heatsinks.", "secondShopPasteAndHeatsinks")]
    [InlineData("orders_workstation_text", "ru", "считается всё, что продаёт второй магазин, кроме его термопасты и радиаторов M.2.", "secondShopPasteAndHeatsinks")]
    [InlineData("orders_workstation_text", "sp", "cuenta todo lo que vende la segunda tienda, salvo su pasta térmica y sus disipadores M.2.", "secondShopPasteAndHeatsinks")]
    [InlineData("computer_build_text", "en", "In the main shop only a few parts are refused at once: a processor of another socket, memory of another type, a card when the case's openings are full and a fan too large for its mount. So are a liquid cooler in a case with no place for its radiator and a power supply of a form that the board cannot use.", "refusedAtOnce")]
    [InlineData("computer_build_text", "ru", "В основном магазине сразу не встанут лишь немногие детали: процессор другого сокета, память другого типа, карта, когда в корпусе заняты все прорези, и вентилятор, слишком большой для своего крепления. Не встанут и жидкостный кулер в корпусе без места для радиатора, и блок питания формата, который плата не принимает.", "refusedAtOnce")]
    [InlineData("computer_build_text", "sp", "En la tienda principal solo unas pocas piezas se rechazan en el acto: un procesador de otro zócalo, memoria de otro tipo, una tarjeta cuando las aberturas de la caja están llenas y un ventilador demasiado grande para su soporte. También se rechazan una refrigeración líquida en una caja sin sitio para su radiador y una fuente de un formato que la placa no admite.", "refusedAtOnce")]
    [InlineData("motherboard_text", "en", "when the processor's power, overclock included, passes the regulators' budget plus the cooler's VRM bonus, they overheat and the computer does not start.", "regulators")]
    [InlineData("motherboard_text", "ru", "а если мощность процессора с учётом разгона превышает запас цепей питания вместе с бонусом VRM кулера, они перегреваются и компьютер не запускается.", "regulators")]
    [InlineData("motherboard_text", "sp", "y cuando la potencia del procesador, overclock incluido, supera el margen de los reguladores más el bono VRM del disipador, se sobrecalientan y el equipo no arranca.", "regulators")]
    [InlineData("processor_text", "en", "the computer does not start when the processor's watts, overclock included, pass what the regulators and the cooler's VRM bonus can take.", "regulators")]
    [InlineData("processor_text", "ru", "компьютер не запустится, если мощность процессора с учётом разгона превысит то, что выдерживают цепи питания вместе с бонусом VRM кулера.", "regulators")]
    [InlineData("processor_text", "sp", "el equipo no arranca si los vatios del procesador, overclock incluido, pasan de lo que aguantan los reguladores más el bono VRM del disipador.", "regulators")]
    [InlineData("processor_text", "en", "On a board with two sockets the shop warns unless both processors are the same model, one made for two sockets, and the game counts the second one's threads at the first one's speed.", "twoSockets")]
    [InlineData("processor_text", "ru", "На плате с двумя сокетами магазин предупреждает, если процессоры разных моделей или модель не рассчитана на два сокета, а игра считает потоки второго процессора со скоростью первого.", "twoSockets")]
    [InlineData("processor_text", "sp", "En una placa con dos zócalos la tienda avisa si los procesadores no son del mismo modelo o si ese modelo no está hecho para dos zócalos, y el juego cuenta los hilos del segundo a la velocidad del primero.", "twoSockets")]
    [InlineData("memory_text", "en", "Memory beyond the size limit is not counted. When modules of different speeds are mixed, all of them run at the speed of the slowest.", "memoryLimits")]
    [InlineData("memory_text", "ru", "Память сверх предельного объёма не учитывается. Если смешать модули разной скорости, все они будут работать на частоте самого медленного.", "memoryLimits")]
    [InlineData("memory_text", "sp", "La memoria que supera el límite de capacidad no cuenta. Si se mezclan módulos de distinta velocidad, todos van a la velocidad del más lento.", "memoryLimits")]
    [InlineData("videocard_text", "en", "In the game the memory of all cards in the computer adds up, linked or not", "cardsMemoryAddsUp")]
    [InlineData("videocard_text", "ru", "В игре память всех карт в компьютере складывается, связаны они или нет", "cardsMemoryAddsUp")]
    [InlineData("videocard_text", "sp", "En el juego la memoria de todas las tarjetas del ordenador se suma, estén enlazadas o no", "cardsMemoryAddsUp")]
    [InlineData("videocard_text", "en", "the first two borrow system memory as video memory, the processor's graphics a quarter of it up to 2 GB and the chipset's an eighth of it up to 1 GB, while graphics of the board itself give no video memory.", "integratedVideoMemory")]
    [InlineData("videocard_text", "ru", "первые две берут под видеопамять часть системной памяти: графика процессора — четверть, но не больше 2 ГБ, графика чипсета — восьмую часть, но не больше 1 ГБ, а графика самой платы видеопамяти не даёт вовсе.", "integratedVideoMemory")]
    [InlineData("videocard_text", "sp", "los dos primeros toman prestada memoria del sistema como memoria de vídeo: los del procesador una cuarta parte, hasta 2 GB, y los del chipset una octava parte, hasta 1 GB, mientras que los de la propia placa no dan memoria de vídeo.", "integratedVideoMemory")]
    [InlineData("videocard_text", "en", "Without a video card a computer can still start on integrated graphics, of the processor, the chipset or the board", "startsOnIntegratedGraphics")]
    [InlineData("videocard_text", "ru", "Без видеокарты компьютер всё равно может запуститься на встроенной графике процессора, чипсета или платы", "startsOnIntegratedGraphics")]
    [InlineData("videocard_text", "sp", "Sin tarjeta gráfica un ordenador aún puede arrancar con los gráficos integrados del procesador, del chipset o de la placa", "startsOnIntegratedGraphics")]
    [InlineData("orders_multimedia_text", "en", "a processor or a board with built-in graphics lets the computer start without a video card.", "startsOnIntegratedGraphics")]
    [InlineData("orders_multimedia_text", "ru", "процессор или плата со встроенным видео позволяют компьютеру запуститься без видеокарты.", "startsOnIntegratedGraphics")]
    [InlineData("orders_multimedia_text", "sp", "un procesador o una placa con gráficos incorporados permite arrancar el ordenador sin tarjeta gráfica.", "startsOnIntegratedGraphics")]
    [InlineData("expansion_slots_text", "en", "When an order asks for PCI-E slots, slots of every size count, x1 included.", "pcieSlotsOfAnySize")]
    [InlineData("expansion_slots_text", "ru", "Когда заказ требует слоты PCI-E, считаются слоты любого размера, включая x1.", "pcieSlotsOfAnySize")]
    [InlineData("expansion_slots_text", "sp", "Cuando un pedido exige ranuras PCI-E, cuentan las de cualquier tamaño, x1 incluidas.", "pcieSlotsOfAnySize")]
    [InlineData("wifi_cards_text", "en", "In the game the shop marks a CNVi module in a slot or on a board without CNVi, but the main shop only warns, and the module still works.", "cnviOnlyWarns")]
    [InlineData("wifi_cards_text", "ru", "В игре магазин помечает модуль CNVi в слоте или на плате без CNVi, но основной магазин только предупреждает, и модуль всё равно работает.", "cnviOnlyWarns")]
    [InlineData("wifi_cards_text", "sp", "En el juego la tienda marca un módulo CNVi en una ranura o una placa sin CNVi, pero la tienda principal solo avisa, y el módulo funciona igual.", "cnviOnlyWarns")]
    [InlineData("wifi_cards_text", "en", "One module must reach the speed by itself, since the speeds of several do not add up.", "wifiSpeedAlone")]
    [InlineData("wifi_cards_text", "ru", "Скорость должен обеспечить один модуль: скорости нескольких модулей не складываются.", "wifiSpeedAlone")]
    [InlineData("wifi_cards_text", "sp", "Un solo módulo debe alcanzar la velocidad, porque las velocidades de varios no se suman.", "wifiSpeedAlone")]
    [InlineData("nic_text", "en", "The ports of the motherboard, of USB adapters and of network cards from the Expansion Cards section add up, but only ports of the asked speed or faster count. If the board's own chip lacks a feature, a card or an adapter that has it will do.", "networkPorts")]
    [InlineData("nic_text", "ru", "Порты материнской платы, USB-адаптеров и сетевых карт из раздела карт расширения складываются, но учитываются только порты нужной скорости или быстрее. Если у чипа на плате нет нужной функции, подойдёт карта или адаптер, у которых она есть.", "networkPorts")]
    [InlineData("nic_text", "sp", "Los puertos de la placa base, de los adaptadores USB y de las tarjetas de red de la sección de tarjetas de expansión se suman, pero solo cuentan los puertos de la velocidad pedida o más rápidos. Si el chip de la placa no tiene una función, sirve una tarjeta o un adaptador que la tenga.", "networkPorts")]
    [InlineData("game_purpose_text", "en", "You earn an achievement for your difficulty, though a custom game earns none, and may go on playing, but the calendar stands still.", "careerEnd")]
    [InlineData("game_purpose_text", "ru", "Вы получаете достижение за свою сложность (в игре по своим правилам его не дают) и можете играть дальше, но календарь останавливается.", "careerEnd")]
    [InlineData("game_purpose_text", "sp", "Ganas un logro según tu dificultad, salvo en una partida personalizada, que no da ninguno, y puedes seguir jugando, pero el calendario se detiene.", "careerEnd")]
    [InlineData("game_purpose_text", "en", "In the Creative mode money has no limit and your level is the highest", "creative")]
    [InlineData("game_purpose_text", "ru", "В творческом режиме деньги не ограничены, а уровень сразу наивысший", "creative")]
    [InlineData("game_purpose_text", "sp", "En el modo Creativo el dinero no tiene límite y tu nivel es el más alto", "creative")]
    [InlineData("get_order_text", "en", "nobody asks for VR before 2016", "vrFrom2016")]
    [InlineData("get_order_text", "ru", "VR никто не заказывает до 2016 года", "vrFrom2016")]
    [InlineData("get_order_text", "sp", "nadie pide VR antes de 2016", "vrFrom2016")]
    [InlineData("get_order_text", "en", "You pay for no part while you build, except thermal paste", "onlyPastePaidWhileBuilding")]
    [InlineData("get_order_text", "ru", "Пока идёт сборка, вы не платите ни за одну деталь, кроме термопасты", "onlyPastePaidWhileBuilding")]
    [InlineData("get_order_text", "sp", "Mientras montas no pagas ninguna pieza, salvo la pasta térmica", "onlyPastePaidWhileBuilding")]
    [InlineData("orders_workstation_text", "en", "hard drives that spin at 5900 RPM or faster", "workstationSpin")]
    [InlineData("orders_workstation_text", "ru", "жёсткие диски со скоростью вращения от 5900 об/мин", "workstationSpin")]
    [InlineData("orders_workstation_text", "sp", "discos duros que giren a 5900 RPM o más", "workstationSpin")]
    [InlineData("orders_nas_text", "en", "Systems with the ZFS file system want a megabyte of memory for each gigabyte that they store.", "zfsMemory")]
    [InlineData("orders_nas_text", "ru", "Системам с файловой системой ZFS нужен мегабайт памяти на каждый хранимый гигабайт.", "zfsMemory")]
    [InlineData("orders_nas_text", "sp", "Los sistemas que usan el sistema de archivos ZFS necesitan un megabyte de memoria por cada gigabyte que guardan.", "zfsMemory")]
    [InlineData("computer_build_text", "en", "No video card may be too hot, and a drive must sit on the board.", "driveOnTheBoard")]
    [InlineData("computer_build_text", "ru", "Видеокарты не должны перегреваться, а на плате должен стоять накопитель.", "driveOnTheBoard")]
    [InlineData("computer_build_text", "sp", "Ninguna tarjeta gráfica puede estar demasiado caliente, y debe haber una unidad en la placa.", "driveOnTheBoard")]
    [InlineData("expansion_cards_text", "en", "Note that drives on controller cards do not count for every requirement: an optical drive, for one, must be on the board's own ports.", "opticalOnTheBoard")]
    [InlineData("expansion_cards_text", "ru", "Учтите, что накопители на картах-контроллерах засчитываются не для всех требований: например, оптический привод должен стоять на собственных портах платы.", "opticalOnTheBoard")]
    [InlineData("expansion_cards_text", "sp", "Ten en cuenta que las unidades en tarjetas controladoras no cuentan para todos los requisitos: una unidad óptica, por ejemplo, debe ir en los puertos propios de la placa.", "opticalOnTheBoard")]
    [InlineData("processor_text", "en", "Its temperature is its heat minus what the cooler and the case fans take away, and the thermal paste decides how much of that cooling reaches it; an overclock makes it hotter. If it rises above the processor's limit, the computer will not start.", "processorHeat")]
    [InlineData("processor_text", "ru", "Его температура — это его нагрев минус то, что отводят кулер и корпусные вентиляторы, а термопаста решает, какая доля этого охлаждения до него доходит; разгон нагревает его ещё сильнее. Если температура превысит предел процессора, компьютер не запустится.", "processorHeat")]
    [InlineData("processor_text", "sp", "Su temperatura es su calor menos lo que se llevan el disipador y los ventiladores de la caja, y la pasta térmica decide cuánta de esa refrigeración le llega; el overclock lo calienta más. Si supera el límite del procesador, el ordenador no arranca.", "processorHeat")]
    [InlineData("videocard_text", "en", "From Aliexpress such a card cannot be installed, but in the main shop these marks only warn: the card goes in and the computer starts.", "cardMarksOnlyWarn")]
    [InlineData("videocard_text", "ru", "С Aliexpress такую карту поставить нельзя, а в основном магазине эти пометки только предупреждают: карта встаёт, и компьютер запускается.", "cardMarksOnlyWarn")]
    [InlineData("videocard_text", "sp", "De Aliexpress esa tarjeta no se puede instalar, pero en la tienda principal esas marcas solo avisan: la tarjeta entra y el ordenador arranca.", "cardMarksOnlyWarn")]
    [InlineData("expansion_slots_text", "en", "In the game the shop marks a card that breaks these rules, and from Aliexpress it cannot be installed, but the main shop only warns and the card still works.", "cardMarksOnlyWarn")]
    [InlineData("expansion_slots_text", "ru", "В игре магазин помечает карту, которая нарушает эти правила, и с Aliexpress её не поставить, а основной магазин только предупреждает, и карта всё равно работает.", "cardMarksOnlyWarn")]
    [InlineData("expansion_slots_text", "sp", "En el juego la tienda marca la tarjeta que incumple estas reglas, y de Aliexpress no se puede instalar, pero la tienda principal solo avisa y la tarjeta funciona igual.", "cardMarksOnlyWarn")]
    [InlineData("expansion_cards_text", "en", "as with a video card the main shop only warns about a slot of another type.", "cardMarksOnlyWarn")]
    [InlineData("expansion_cards_text", "ru", "и, как и с видеокартой, о слоте другого типа основной магазин только предупреждает.", "cardMarksOnlyWarn")]
    [InlineData("expansion_cards_text", "sp", "y, como con una tarjeta gráfica, la tienda principal solo avisa de una ranura de otro tipo.", "cardMarksOnlyWarn")]
    [InlineData("game_purpose_text", "en", "A part due later in the year is marked in the shop with its release date.", "releaseDate")]
    [InlineData("game_purpose_text", "ru", "Деталь, которая выйдет позже в этом году, помечена в магазине датой выхода.", "releaseDate")]
    [InlineData("game_purpose_text", "sp", "Una pieza que sale más tarde en el año lleva en la tienda su fecha de lanzamiento.", "releaseDate")]
    [InlineData("orders_nas_text", "en", "a SATA-DOM module; a module counts only on a SATA port of the board itself.", "domBootOnTheBoard")]
    [InlineData("orders_nas_text", "ru", "модуль SATA-DOM; модуль засчитывается только в порту SATA самой платы.", "domBootOnTheBoard")]
    [InlineData("orders_nas_text", "sp", "un módulo SATA-DOM; el módulo solo cuenta en un puerto SATA de la propia placa.", "domBootOnTheBoard")]
    [InlineData("chipsets_text", "en", "though in the game the shop only warns about another generation, and such a processor still works.", "otherGenerationWorks")]
    [InlineData("chipsets_text", "ru", "хотя в игре о процессоре другого поколения магазин только предупреждает, и такой процессор всё равно работает.", "otherGenerationWorks")]
    [InlineData("chipsets_text", "sp", "eso sí, en el juego la tienda solo avisa de un procesador de otra generación, y ese procesador funciona igual.", "otherGenerationWorks")]
    [InlineData("orders_gaming_vr_text", "en", "The checklist marks whether each game runs, but at the hand-over the customer tests only the order's requirements, the headset among them, and not the games themselves.", "gamesTestedOnlyForGaming")]
    [InlineData("orders_gaming_vr_text", "ru", "Список требований отмечает, пойдёт ли каждая игра, но при сдаче клиент проверяет только требования заказа, в том числе шлем, а не сами игры.", "gamesTestedOnlyForGaming")]
    [InlineData("orders_gaming_vr_text", "sp", "La lista de requisitos marca si cada juego funciona, pero al entregar el ordenador el cliente solo comprueba los requisitos del pedido, el visor entre ellos, y no los juegos en sí.", "gamesTestedOnlyForGaming")]
    [InlineData("orders_gaming_text", "en", "all the games must fit on the drives together.", "gamesTestedOnlyForGaming")]
    [InlineData("orders_gaming_text", "ru", "все игры вместе должны поместиться на накопители.", "gamesTestedOnlyForGaming")]
    [InlineData("orders_gaming_text", "sp", "todos los juegos juntos deben caber en las unidades.", "gamesTestedOnlyForGaming")]
    [InlineData("expansion_slots_text", "en", "a PCI-E card fits any slot at least as long as itself: an x1 card works in an x16 slot, but an x16 card does not fit an x1 slot", "noShorterSlot")]
    [InlineData("expansion_slots_text", "ru", "карта PCI-E встаёт в любой слот не короче себя: карта x1 работает в слоте x16, но карта x16 не встанет в слот x1", "noShorterSlot")]
    [InlineData("expansion_slots_text", "sp", "una tarjeta PCI-E cabe en cualquier ranura al menos tan larga como ella: una tarjeta x1 funciona en una ranura x16, pero una x16 no cabe en una ranura x1", "noShorterSlot")]
    [InlineData("nic_text", "en", "may ask for a number of ports, a speed, Wake on LAN, QoS or Jumbo Frames, but never for VLAN", "noVLANWish")]
    [InlineData("nic_text", "ru", "могут требовать число портов, скорость, Wake on LAN, QoS или Jumbo Frames, но никогда не требуют VLAN", "noVLANWish")]
    [InlineData("nic_text", "sp", "pueden exigir un número de puertos, una velocidad, Wake on LAN, QoS o Jumbo Frames, pero nunca VLAN", "noVLANWish")]
    [InlineData("computer_build_text", "en", "The computer is checked in order. It needs a board, a processor, a power supply, graphics, memory, a cooler and a case. No processor, drive or VRM may be too hot, and there must be enough watts, drive bays and power plugs, thermal paste and an overclock that holds. No video card may be too hot, and a drive must sit on the board. Last come enough money for the parts and every requirement of the order. The first failure is shown", "checksInOrder")]
    [InlineData("computer_build_text", "ru", "Компьютер проверяется по порядку. Ему нужны плата, процессор, блок питания, графика, память, охлаждение и корпус. Процессор, накопители и VRM не должны перегреваться, должно хватать мощности, отсеков и разъёмов питания, нужны термопаста и стабильный разгон. Видеокарты не должны перегреваться, а на плате должен стоять накопитель. Последними проверяются деньги на детали и каждое требование заказа. Показывается первая ошибка", "checksInOrder")]
    [InlineData("computer_build_text", "sp", "El ordenador se revisa por orden. Necesita placa, procesador, fuente, gráficos, memoria, refrigeración y caja. Ni el procesador ni las unidades ni el VRM pueden estar demasiado calientes, y hacen falta vatios, bahías y conectores de alimentación suficientes, pasta térmica y un overclock que aguante. Ninguna tarjeta gráfica puede estar demasiado caliente, y debe haber una unidad en la placa. Al final se comprueban el dinero para las piezas y cada requisito del pedido. Se muestra el primer fallo", "checksInOrder")]
    public void APageStatesARuleThatTheGameApplies(string page, string lang, string wording, string rule) =>
        PageText.States(page, lang, wording, rule, Rules[rule]);

    /// <summary>
    /// The cooler is refused by a case without a place for it; a case without one that comes later is only marked
    /// and keeps the cooler, on both starts, until a case's side is too short for the radiator.
    /// </summary>
    private static bool ALiquidCoolerIsRefusedOnlyWhenItGoesIn()
    {
        // The place for the radiator is taken away before the first try, so the message key kept
        // in refusal comes from the cooler going into a case that can't hold it.
        var deal = new Deal();
        deal.PC.Case.WaterblockSlot = false;
        var installer = new Installer(deal.PC, deal.Player);
        var refusal = installer.SetComponentPC(CoolerOnTop, Bench.Liquid()).MessageKey;

        // The same case now gets the place and two 120 mm mounts at the top, so the second try
        // succeeds. Without an installed cooler the rest of the check would have nothing to keep
        // or to remove.
        deal.PC.Case.WaterblockSlot = true;
        deal.PC.Case.TopFAN = [new FANSlot(120), new FANSlot(120)];
        installer.SetComponentPC(CoolerOnTop, Bench.Liquid());
        // The new case copies the form factor and the number of drive bays of the deal, so that
        // the missing radiator place is what the mark is about and the hand-over below isn't
        // stopped by a board or drives that don't fit.
        var withoutAPlace = Bench.Tower(tower =>
            (tower.WaterblockSlot, tower.Factor, tower.HDDCount) = (false, deal.Board.Factor, deal.PC.Case.HDDCount));
        // The mark is asked for before the case goes in, because the rules judge a part against
        // the computer as it stands at that moment.
        var mark = new InstallRules(deal.PC, deal.Player).CanSetComponentPC(new Place(PartKinds.Case), withoutAPlace);
        installer.SetComponentPC(new Place(PartKinds.Case), withoutAPlace);
        // Both results are read now, since the next case changes the same computer. The cooler
        // must still be a water cooler, and the computer must pass the hand-over as well as its
        // own working check.
        var stays = deal.Board.Cooler[0].Type == FanTypes.Water;
        var works = deal.FirstFailure() is null && deal.PC.CheckComputerWorking();

        // One mount at the top is too short for this radiator, so the cooler has to be gone after
        // this installation. The two answers asked for earlier, from the cooler and from the case,
        // must carry the same NoRoomForRadiator key.
        installer.SetComponentPC(new Place(PartKinds.Case), Bench.Tower(tower => tower.TopFAN = [new FANSlot(120)]));
        return (refusal, mark) == (InstallRules.NoRoomForRadiator, InstallRules.NoRoomForRadiator)
            && stays && works && deal.Board.Cooler[0].IsEmpty;
    }

    /// <summary>Two small drives fill two large bays where a case has no small ones, but not one of each.</summary>
    private static bool SmallDrivesTakeLargeBaysOnlyWhereTheCaseHasNoSmallOnes()
    {
        // Puts two 2.5-inch drives on the first two SATA ports and gives the case exactly the bays
        // asked for. The computer is new for each call, so one case can't affect the next.
        bool Starts(int largeBays, int smallBays)
        {
            var computer = Rigs.Working();
            computer.MB.SATA[0].Device = new DS { Name = "SSD", FormFactor = "2.5" };
            computer.MB.SATA[1].Device = new DS { Name = "SSD", FormFactor = "2.5" };
            (computer.Case.HDDCount, computer.Case.SSDCount) = (largeBays, smallBays);
            // Null when the diagnosis finds nothing. The comparison below also accepts another
            // failure, because the question here is just whether the bays are what stops the
            // start.
            var failure = StartDiagnosis.CheckComputerWorking(computer, new Player())?.TextKey;
            return computer.CheckComputerWorking() && failure != "install_no_ds_slots";
        }

        // Two large bays hold both drives, and one is too few. One large and one small bay make
        // two in all, yet that fails, because a case that has a small bay doesn't lend its large
        // one. Two small bays are the plain case that must work.
        return Starts(largeBays: 2, smallBays: 0) && !Starts(largeBays: 1, smallBays: 0)
            && !Starts(largeBays: 1, smallBays: 1) && Starts(largeBays: 0, smallBays: 2);
    }

    /// <summary>
    /// The order of the steps matters: a fan goes on a mount first, and the cooler comes after it.
    /// Reading the name on the first top mount then shows in one look that the radiator sits there
    /// and that no earlier fan does.
    /// </summary>
    private static bool TheRadiatorTakesTheMountsOfTheFansThatWereThere()
    {
        // The bench needs its board and case before the fan and the cooler, since both are judged
        // against the mounts of the case.
        var bench = Bench.WithBoard().With(PartKinds.Case, Bench.Tower());
        bench.With(new Place(PartKinds.CaseFAN, 0) { Side = 3 }, new FAN { Name = "Fan", Size = 120 });
        bench.With(CoolerOnTop, Bench.Liquid());
        return bench.PC.Case.TopFAN[0].InstalledFAN.Name == "Liquid";
    }

    /// <summary>The side that cools each kind most, and what the bottom cools most.</summary>
    private static bool EachSideCoolsWhatThePageSays()
    {
        // These four number the kinds of part that a fan cools, which is the second index of the
        // multipliers. They must follow the order of the columns in that table, as nothing but
        // these numbers ties the two together.
        const int Processor = 0;
        const int Videocard = 1;
        const int Disks = 2;
        const int M2 = 3;
        // These four number the sides of the case, which is the first index of the multipliers.
        // Side 3 has no constant because the sentence doesn't speak of it, but BestSideFor still
        // compares it with the others.
        const int Front = 0;
        const int Back = 1;
        const int Side = 2;
        const int Bottom = 4;
        var shares = FANListClass.Multipliers;
        // Reads one column across all the sides and returns the number of the side with the
        // largest share. For the processor it compares shares[0][0], shares[1][0] and so on, and
        // the page is right if the answer is 1.
        int BestSideFor(int kind) => Enumerable.Range(0, shares.Length).MaxBy(side => shares[side][kind]);
        // "Most" and "helps" are tested as the best side for a kind, "front fans cool" as a share
        // above zero, and "bottom fans feed the video card" as the largest value within the row of
        // the bottom. The video card's best side is left open, since the page doesn't name one.
        return BestSideFor(Processor) == Back && BestSideFor(Disks) == Front && BestSideFor(M2) == Side
            && shares[Front][Processor] > 0 && shares[Front][Videocard] > 0
            && Enumerable.Range(0, shares[Bottom].Length).MaxBy(kind => shares[Bottom][kind]) == Videocard;
    }

    /// <summary>
    /// Every AGP slot of the catalogue marks a card of the other voltage and no other AGP card, and no slot of
    /// another family takes an AGP card or an AGP slot another card; the main shop puts each in, and it counts.
    /// </summary>
    private static bool AGPSlotsAreMarkedByVoltageAndTheMainShopInstallsAnyCard()
    {
        // The PCI-E card is the stranger among the AGP cards: it must be marked in each AGP slot,
        // and unmarked in the PCI-E slot that is added as an outsider.
        string[] cards = [CardSlotTypes.AGP33, CardSlotTypes.AGP15, CardSlotTypes.AGPUniversal, CardSlotTypes.PCIE];
        // Taken from the catalogue instead of being written out, so an AGP slot that is added to
        // it is checked without a change here.
        var slots = SlotsList.CardSlots.Values.Where(slot => CardSlotTypes.IsAGP(slot.SlotType)).ToList();
        // Two slots of other families, which show that no AGP card of either voltage, nor a
        // universal one, goes unmarked outside AGP.
        var outsiders = new[] { CardSlotTypes.PCI, CardSlotTypes.PCIE }
            .Select(type => new CardSlot { SlotType = type });
        // The sentence on the page written as a rule, to compare with what the shop says. A
        // universal card is taken by any AGP slot. Any other card needs its own slot type, or must
        // be AGP and meet a universal slot. So a 3.3V card in a 1.5V slot gives false, in a
        // universal slot true, and a PCI-E card in a universal AGP slot false, since it isn't AGP.
        bool Takes(CardSlot slot, string card) => card == CardSlotTypes.AGPUniversal
            ? CardSlotTypes.IsAGP(slot.SlotType)
            : card == slot.SlotType || (CardSlotTypes.IsAGP(card) && slot.SlotType == CardSlotTypes.AGPUniversal);

        // The first condition makes sure that the catalogue has an AGP Pro slot at all. Without it
        // the comparison over all slots would still pass, and the page's words on AGP Pro would
        // rest on nothing.
        return slots.Any(slot => slot.SlotName.Contains("Pro"))
            && slots.Concat(outsiders).All(slot => cards.All(card => Fits(slot, card) == Takes(slot, card)));
    }

    /// <summary>Whether the shop leaves a card of this slot type unmarked; the main shop puts it in anyway.</summary>
    private static bool Fits(CardSlot slot, string card)
    {
        // The computer loses its own video card first, so that the graphics performance asked for
        // below can come from no other card than the one under test.
        var computer = Rigs.Working().WithoutVideocard();
        // The slot comes from the shared catalogue, and installing a card writes into the slot.
        // The deep copy keeps the catalogue unchanged for the next pair and for other tests.
        computer.MB.ExpansionSlots[0] = CardSlot.DeepCopy(slot);
        var gpu = Rigs.Videocard();
        gpu.Slot = card;
        var place = new Place(PartKinds.GPU);
        // Asked before the installation, while the slot is still empty. Afterwards the rules would
        // be judging a slot that holds this very card.
        var mark = new InstallRules(computer, new Player()).CanSetComponentPC(place, gpu);
        var installed = new Installer(computer, new Player()).SetComponentPC(place, gpu).Installed;
        // Holds for every pair, marked or not, since the main shop must install the card and it
        // must count. An assertion is used here, not a false result, so that the message names the
        // card and the slot that went wrong.
        Assert.True(installed && computer.GetGPUPerfomance() > 0, $"{card} in {slot.SlotName}");
        // Just the mark for a wrong slot counts as not fitting. Any other mark would have nothing
        // to do with the slot's type, so it is read as a fit.
        return mark != InstallRules.WrongSlot;
    }

    /// <summary>A headset counts in a board's port of another plug, which is only marked, but not on a card.</summary>
    private static bool AHeadsetCountsOnlyOnTheBoardAndInAPortOfAnyKind()
    {
        // A controller card with a single USB port, which gives the headset a place that isn't on
        // the board.
        var controller = new Card { Name = "USB", Type = CardTypes.USBController, USBSlots = [new()] };
        var computer = Rigs.Working().With(controller);
        var headset = new USB { Name = Headset, Type = USBTypes.VR, Interface = "Type-C" };
        // Naming a controller sends the part to a port on that card, here its first and sole port.
        // The place further down leaves the controller out and so means the board.
        var onACard = new Place(PartKinds.USB, 0, Controller: 3);
        new Installer(computer, new Player()).SetComponentPC(onACard, headset);
        // Kept before the headset goes on the board. After that the answer would be true whichever
        // port had counted.
        var countedOnACard = computer.CheckVR(Headset);

        var onTheBoard = new Place(PartKinds.USB);
        // The headset's plug differs from that of the board's port, so the mark must be the one
        // for a wrong interface. The installation that follows goes ahead all the same, and
        // CheckVR must then find the headset.
        var mark = new InstallRules(computer, new Player()).CanSetComponentPC(onTheBoard, headset);
        new Installer(computer, new Player()).SetComponentPC(onTheBoard, headset);
        return !countedOnACard && mark == "install_usb_wrong_interface" && computer.CheckVR(Headset);
    }

    /// <summary>
    /// A step that would end the year while an order is on the build screen stops at 100 % and keeps the orders;
    /// the next step without it turns the year, pays the bonus and drops every order.
    /// </summary>
    internal static bool TheYearWaitsForTheBuildAndThenDropsTheOrders()
    {
        // The year starts half a point short of full, so the step of 1 goes past the end. The
        // single order is there to show whether the list survives.
        var player = new Player { Year = 2010, YearProgress = 99.5f, Money = 0 };
        player.OrdersList.Add(new Order { Type = OrderTypes.Office });
        // The flag is the one difference between the two steps. It stands for a customer's
        // computer on the build screen.
        var held = Calendar.Advance(player, 1, buildingOrder: true);
        // Four things are compared at once: the step reports that it was held, the progress stands
        // at exactly the full year and not above it, the year is still 2010 and the order is still
        // listed.
        var waited = (held, player.YearProgress, player.Year, player.OrdersList.Count)
            == (CalendarStep.Held, Calendar.FullYear, 2010, 1);

        // The same player goes on from the held state, so this step starts at full progress. It
        // must turn 2010 into 2011 and leave the list of orders empty.
        var turned = Calendar.Advance(player, 1, buildingOrder: false);
        return waited && (turned, player.Year, player.OrdersList.Count) == (CalendarStep.NewYear, 2011, 0);
    }

    /// <summary>
    /// Finds the exact edge of what the customer accepts. If the parts cost 1000 and the reward is
    /// 800, a player with 200 can hand the computer over, and one with 199 fails on the money.
    /// </summary>
    private static bool TheCustomerTakesTheComputerOnlyWhenMoneyAndRewardPayForIt()
    {
        // Makes a new deal for each amount, so the two tries differ in the player's money alone.
        // Null means that the whole hand-over passed, not just the check on money.
        string? Failure(int money)
        {
            var deal = new Deal();
            deal.Player.Money = money;
            return deal.FirstFailure()?.TextKey;
        }

        // Cost and reward are read from deals other than the ones tested. This works because a new
        // deal is expected to come out the same each time; if its parts or reward varied, the edge
        // would be calculated for the wrong computer.
        var cost = new Deal().PC.GetTotalCost(new Deal().Player.Year);
        var reward = new Deal().Order.RewardUSD;
        return Failure(cost - reward) is null && Failure(cost - reward - 1) == "cant_create_pc_money";
    }

    /// <summary>A farm that draws more than its main supply starts on both, yet misses the wattage asked.</summary>
    private static bool TheSuppliesStartTheFarmTogetherButOnlyTheMainOneMeetsTheOrder()
    {
        // The draw is read before the supplies are changed, and all three wattages are derived
        // from it, so the check still holds when the parts of the sample computer change.
        var computer = Rigs.Working();
        var draw = computer.GetTotalWatt();
        // One watt too few is the smallest shortage. With a draw of 400 the main supply gives 399,
        // the second 400 and both 799: enough to start, while an order for 400 watts still fails
        // on the main one.
        computer.PSU.Watt = draw - 1;
        computer.PSU2 = new PSU { Name = "Second", Watt = draw };
        // The order asks for exactly the draw, which the second supply would satisfy by itself. If
        // the check looked at that one or at the sum, it would pass and this rule would fail.
        var asked = new OrderRequirement { Type = RequirementTypes.PSU, Count = draw };
        var failure = StartDiagnosis.CheckComputerWorking(computer, new Player())?.TextKey;
        // The start diagnosis may still name another failure; what is ruled out is a lack of
        // power. The order's own requirement must fail with the message about the supply's watts.
        return computer.CheckComputerWorking() && failure != "cant_create_pc_power"
            && computer.RequirementCheck(asked, OrderTypes.Mining) == "fail_psu_watt";
    }

    /// <summary>Paste and a heatsink from the second shop leave a computer clean; a card from there does not.</summary>
    private static bool PasteAndHeatsinksFromTheSecondShopAreNoSecondShopParts()
    {
        var computer = Rigs.Working();
        // The heatsink is later found through the cooling of this drive, so the drive must sit in
        // the M.2 slot first.
        computer.MB.M2[0].Device = Rigs.Drive(DiskTypes.SSD);
        var installer = new Installer(computer, new Player());
        // The shop is handed to the installer together with the part. That is how the computer can
        // later tell that something in it came from the second shop.
        installer.SetComponentPC(new Place(PartKinds.TG), new TG { Name = "Paste" }, Shops.Aliexpress);
        installer.SetComponentPC(new Place(PartKinds.M2Radiator), new Radiator { Name = "Heatsink" }, Shops.Aliexpress);
        // The heatsink's name is checked as well, because a heatsink that was turned away would
        // also leave the computer without parts from the second shop and prove nothing.
        var clean = !computer.PartsFromAli() && computer.MB.M2[0].Device.CoolingSystem.Name == "Heatsink";

        // The counter-test: an ordinary card from the same shop must turn the answer to true.
        // Otherwise a PartsFromAli that never noticed anything would pass.
        installer.SetComponentPC(new Place(PartKinds.Card, 3), Rigs.Controller(), Shops.Aliexpress);
        return clean && computer.PartsFromAli();
    }

    /// <summary>Each part that the page lists is turned away by the installer itself, and nothing is put in.</summary>
    private static bool OnlyTheListedPartsAreRefusedAtOnce()
    {
        // Each entry builds one part that breaks one of the listed rules, in the order in which
        // the page lists them. They are functions of the bench because the video card's width
        // depends on the case: with 7 openings the card is 8 wide, one more than can fit.
        Func<Bench, (Place, object)>[] refused =
        [
            _ => (new Place(PartKinds.CPU), Bench.Processor(cpu => cpu.Socket = "AM5")),
            bench => (new Place(PartKinds.RAM), new RAM { Name = "Module", Type = "DDR5" }),
            bench => (new Place(PartKinds.GPU), Bench.Videocard(width: bench.PC.Case.GPUSlots + 1)),
            _ => (new Place(PartKinds.CaseFAN) { Side = 3 }, new FAN { Name = "Fan", Size = 140 }),
            _ => (new Place(PartKinds.FAN), Bench.Liquid()),
            _ => (new Place(PartKinds.PSU), new PSU { Name = "Brick", Type = PSU.External }),
        ];
        // Every part gets a bench of its own, so a refusal can't be caused by a part that was
        // tried before it.
        return refused.All(part =>
        {
            // All the benches lack a place for a radiator, though just the liquid cooler needs
            // that. The other parts must be refused for their own reasons.
            var bench = Bench.WithBoard().With(PartKinds.Case, Bench.Tower(tower => tower.WaterblockSlot = false));
            var (place, record) = part(bench);
            return !bench.Install(place, record).Installed;
        });
    }

    /// <summary>
    /// The processor is set to exactly the board's budget plus the bonus, which is still allowed.
    /// With a budget of 100 and the bonus of 10 it draws 110 and passes at no overclock, while 1.05
    /// pushes it over. The bonus is therefore tested too: without it, the first call would already
    /// fail.
    /// </summary>
    private static bool TheRegulatorsTakeTheProcessorsWattsOverclockIncludedUpToTheCoolersBonus()
    {
        const int Bonus = 10;
        // Spoils a new deal each time and returns the key of the first failure. The cooler's bonus
        // must be set along with the watts, since the watts are calculated from it.
        string? Failure(float overclock)
        {
            var deal = new Deal();
            deal.Board.Cooler[0].VRMBonus = Bonus;
            deal.Processor.Watt = deal.Board.TDPMax + Bonus;
            deal.PC.OverclockCPU = overclock;
            return deal.FirstFailure()?.TextKey;
        }

        // At a factor of 1 another failure may appear, as the higher wattage can upset other
        // checks, so just the regulators are ruled out. At 1.05 they must be the first failure
        // that the hand-over reports.
        return Failure(1) != "cant_create_pc_vrm" && Failure(1.05f) == "cant_create_pc_vrm";
    }

    /// <summary>The mark for a second processor beside a first of that share; it goes in whatever the mark.</summary>
    private static bool TheSecondProcessorIsWarnedUnlessItIsTheSameModelMadeForTwoSockets()
    {
        // The name is given to the second processor alone, while the number of sockets goes to
        // both. The first keeps the name that the bench gives it, which has to be "Processor" for
        // the matching case below to work.
        string Mark(string name, int most)
        {
            // The board must have two sockets before slot 1 can be asked about.
            var bench = Bench.WithBoard(board => board.CPU_COUNT = 2);
            bench.With(PartKinds.CPU, Bench.Processor(cpu => cpu.MaxCPU = most));
            var second = Bench.Processor(cpu => (cpu.Name, cpu.MaxCPU) = (name, most));
            var mark = bench.Ask(PartKinds.CPU, second, slot: 1);
            // If the second processor can't be installed, a word that is no mark comes back. It
            // equals none of the expected answers, so a warning that became a refusal makes the
            // rule fail.
            return bench.Install(new Place(PartKinds.CPU, 1), second).Installed ? mark : "refused";
        }

        // The same model made for two sockets gets no mark. Another name is marked as a bad pair
        // even though both could work in two sockets, and the same model made for one socket is
        // marked for that reason.
        return Mark("Processor", 2) == InstallRules.Fits && Mark("Other", 2) == "install_cpu_bad_dualcpu"
            && Mark("Processor", 1) == "install_cpu_bad_nodual";
    }

    /// <summary>
    /// Covers two sentences: the size is cut at the board's limit, and the slowest module sets the
    /// speed for all.
    /// </summary>
    private static bool MemoryBeyondTheLimitIsLostAndMixedModulesRunAtTheSlowest()
    {
        // The sample computer must hold more than the limit of 6144 for the cut to show. With
        // less, the total would be its own size and the comparison would fail.
        var computer = Rigs.Working();
        computer.MB.RAM_MAX_SIZE = 6144;
        var total = computer.GetTotalRAM();
        // One slow module is put in beside the original one, the speed is read, and then the other
        // is replaced as well. A mixed pair must run exactly like two slow modules. Comparing two
        // readings avoids having to know how GetRAMFreq derives its number from a module's speed.
        computer.MB.MEMORY[1] = Rigs.Module(2400);
        var mixed = computer.GetRAMFreq();
        computer.MB.MEMORY[0] = Rigs.Module(2400);
        // The last part guards the test itself: if the standard module were no faster than the
        // slow one, the mix would prove nothing.
        return total == 6144 && mixed == computer.GetRAMFreq() && mixed < Rigs.Module().Freq;
    }

    /// <summary>A second card that is not linked, and a card on a riser, each add their memory.</summary>
    private static bool TheMemoryOfEveryCardAddsUpLinkedOrNot()
    {
        // The memory of a single card is the measure for the total, so the three cards below must
        // all have the same amount.
        var computer = Rigs.Working();
        var one = computer.GetTotalVRAM();
        // A card of another name, so that it doesn't link with the first.
        computer.MB.ExpansionSlots[1].Videocard = Rigs.Videocard("Other");
        // The riser is an expansion card that holds a video card, so this memory is reached by
        // another way than that of a card directly in a slot.
        computer.MB.ExpansionSlots[2].Card = Rigs.Riser(Rigs.Videocard());
        // The missing link is checked first, since the page claims that memory adds up even
        // without one. The total must then be three times the single card: the original, the
        // unlinked one and the one on the riser.
        return computer.GetMultiGPUInformation() == MultiGPULinks.None && computer.GetTotalVRAM() == 3 * one;
    }

    /// <summary>What each kind of integrated graphics counts as video memory with 4 GB and with 32 GB.</summary>
    private static bool IntegratedGraphicsBorrowWhatThePageSays()
    {
        // Megabytes. The small size stays below both caps and shows the share; the large one goes
        // far past them and shows the cap.
        const int Small = 4096;
        const int Large = 32_768;
        // Removes the video card, so that integrated graphics are the one source of video memory,
        // and puts all the memory in the first module. The second is replaced by a blank one, or
        // its size would be added to the total.
        int VideoMemory(Action<PC> graphics, int memory)
        {
            var computer = Rigs.Working().WithoutVideocard();
            computer.MB.MEMORY[0] = new RAM { Name = "RAM", Megabytes = memory };
            computer.MB.MEMORY[1] = new RAM();
            graphics(computer);
            return computer.GetTotalVRAM();
        }

        // Three places where integrated graphics can sit. Each action fills just one, so the
        // result belongs to that kind alone.
        Action<PC> processor = computer => computer.MB.Processor[0].IGPU = Graphics();
        Action<PC> chipset = computer => computer.MB.MBChipset.IGPU = Graphics();
        Action<PC> board = computer => computer.MB.IGPU = Graphics();
        // With 4096 MB the processor's graphics take a quarter, 1024, and the chipset's an eighth,
        // 512. With 32768 MB the shares would be 8192 and 4096, so the caps of 2048 and 1024
        // apply. The board's graphics are tried with the large size, where any share would show
        // most clearly, and must give 0.
        return (VideoMemory(processor, Small), VideoMemory(processor, Large)) == (Small / 4, 2048)
            && (VideoMemory(chipset, Small), VideoMemory(chipset, Large)) == (Small / 8, 1024)
            && VideoMemory(board, Large) == 0;
    }

    /// <summary>Without a card a computer stays off, and passes both starts with any of the three graphics.</summary>
    private static bool AComputerStartsOnAnyIntegratedGraphics()
    {
        // The first action adds nothing. It proves that the computer really can't start without a
        // card, so the success of the other three is owed to their graphics.
        Action<PC>[] graphics =
        [
            _ => { },
            computer => computer.MB.Processor[0].IGPU = Graphics(),
            computer => computer.MB.MBChipset.IGPU = Graphics(),
            computer => computer.MB.IGPU = Graphics(),
        ];
        // Each kind is tried on a new computer, because graphics added to a shared one would stay
        // and help the next.
        var starts = graphics.Select(add =>
        {
            var computer = Rigs.Working().WithoutVideocard();
            add(computer);
            var failure = StartDiagnosis.CheckComputerWorking(computer, new Player())?.TextKey;
            // Two separate starts are asked: the computer's own check and the diagnosis, which may
            // name another failure but not missing graphics.
            return computer.CheckComputerWorking() && failure != "cant_create_pc_gpu";
        });
        // The expected answers stand in the order of the actions above, so an action added or
        // moved there needs the same change here.
        return starts.SequenceEqual([false, true, true, true]);
    }

    /// <summary>
    /// Makes a new object on each call, so that two computers never hold the same graphics.
    /// </summary>
    private static GPU Graphics() => new() { Name = "Graphics", Score = 100 };

    /// <summary>
    /// Three slots of different lengths and one of the older PCI type stand on the board. An order
    /// for three is met, which counts the x1 slot too, and an order for four fails because the PCI
    /// slot doesn't count.
    /// </summary>
    private static bool AnOrderCountsPCIESlotsOfEverySize()
    {
        var computer = Rigs.Working();
        // Replaces the board's whole list, so the count depends on these four slots and not on
        // what the sample board brings. The first three name no slot type and rely on the default
        // being PCI-E.
        computer.MB.ExpansionSlots =
        [
            new CardSlot { PhysicalLines = 16 },
            new CardSlot { PhysicalLines = 4 },
            new CardSlot { PhysicalLines = 1 },
            new CardSlot { SlotType = CardSlotTypes.PCI },
        ];
        // Asks the computer as an order would, with nothing but the number of slots changing
        // between the calls.
        string Check(int slots) => computer.RequirementCheck(
            new OrderRequirement { Type = RequirementTypes.PCIE, Count = slots }, OrderTypes.Office);
        return Check(3) == "" && Check(4) == "fail_pcie";
    }

    /// <summary>
    /// Shows both halves of the sentence: the shop marks the module, and the installer of the main
    /// shop still puts it in and it gives Wi-Fi.
    /// </summary>
    private static bool ACNViModuleOnABoardWithoutItIsMarkedAndStillWorks()
    {
        var computer = Rigs.Working();
        // The slot has the right key and supports CNVi itself, so neither of these can be the
        // reason for the mark; what is missing is the support of the board.
        computer.MB.MiniExpansions[0] = new CardSlot { SlotType = CardSlotTypes.M2KeyE, SupportCNVi = true };
        var module = new Card
        {
            Name = "Module",
            Type = CardTypes.WIFI,
            SlotType = CardSlotTypes.M2KeyE,
            WIFISlot = new WIFI { Name = "Module", CNVI = "CNVi" },
        };
        var place = new Place(PartKinds.MiniCard);
        var mark = new InstallRules(computer, new Player()).CanSetComponentPC(place, module);
        var installed = new Installer(computer, new Player()).SetComponentPC(place, module).Installed;
        // The last condition shows that the module works after it was installed, not just that it
        // sits in its slot.
        return mark == "install_wifi_no_cnvi_support" && installed && computer.CheckWIFI();
    }

    /// <summary>
    /// The board offers 300 and the dongle 433, which would make 733 together. A wish for 433 is
    /// met by the dongle alone, and one for 500 must fail; if speeds were added up it would pass.
    /// </summary>
    private static bool OneModuleMustReachTheSpeedAlone()
    {
        var computer = Rigs.Working();
        // The two speeds are on different bands and in different places, one on the board and one
        // in a USB port, so the check covers both ways of looking for a module.
        computer.MB.WIFISlot = new WIFI { Name = "Board", Speed2GHz = 300 };
        computer.MB.USBs[0].Device =
            new USB { Name = "Dongle", Type = USBTypes.WIFI, WIFISlot = new WIFI { Name = "Dongle", Speed5GHz = 433 } };
        return computer.CheckWIFISpeed(433) && !computer.CheckWIFISpeed(500);
    }

    /// <summary>A gigabit port on the board and on a card, and a slower one on an adapter that wakes on LAN.</summary>
    private static bool NetworkPortsAddUpAtTheAskedSpeedAndAnyAdapterBringsAFeature()
    {
        // The card brings the first gigabit port; the board and the USB adapter follow below. Each
        // source has exactly one port, so a missing source lowers the count by one.
        var computer = Rigs.Working()
            .With(new Card { Name = "Card", Type = CardTypes.NIC, NICSlot = new NIC { RJ45 = 1, Speed = 1000 } });
        // Takes the place of the network chips that the sample board has, so that the number of
        // ports is known.
        computer.MB.NICs = [new NIC { Name = "Board", RJ45 = 1, Speed = 1000 }];
        // Of the three sources, just this adapter is given Wake on LAN, so a positive answer for
        // the feature must come from it.
        var adapter = new NIC { Name = "Adapter", RJ45 = 1, Speed = 100, WakeOnLAN = true };
        computer.MB.USBs[0].Device = new USB { Name = "Adapter", Type = USBTypes.NIC, NICSlot = adapter };
        // At 1000 the board and the card make two ports, and a wish for three fails because the
        // adapter is too slow. At 100 all three count, since faster ports also satisfy a lower
        // speed.
        return computer.CheckNICSpeed("1000", 2) && !computer.CheckNICSpeed("1000", 3)
            && computer.CheckNICSpeed("100", 3)
            && computer.CheckNICFunctional(RequirementTypes.NICWOL);
    }

    /// <summary>
    /// The last step of the last year ends the career with the achievement of a set difficulty and none for a
    /// custom game; after it the calendar stands.
    /// </summary>
    private static bool TheLastYearEndsTheCareerWithAnAchievementForEachSetDifficulty()
    {
        // Plays the last two steps of a career and returns the achievements reported meanwhile. If
        // the career doesn't end or the calendar moves on, the text returned instead fits neither
        // of the patterns below.
        List<string> AtTheEnd(int difficulty)
        {
            // Must exist before the first step, or the report would be missed. It is disposed of
            // at the end of each call, so the two difficulties don't see each other's
            // achievements.
            using var achievements = new RecordedAchievements();
            // The difficulty is set when the player is made, and the last year is then read from
            // that player, so the check doesn't depend on a fixed year.
            var player = new Player { GameDifficult = difficulty };
            (player.Year, player.YearProgress) = (player.LastYear, Calendar.FullYear - 1);
            // One point short of the full year, a step of 1 reaches the end, and in the last year
            // this must end the career instead of starting another year.
            var ended = Calendar.Advance(player, 1, buildingOrder: false) == CalendarStep.CareerEnded;
            // The second step must be an ordinary one that changes nothing: same year, progress
            // still full. It also shows that the career doesn't end twice.
            var stands = Calendar.Advance(player, 1, buildingOrder: false) == CalendarStep.Ordinary
                && (player.Year, player.YearProgress) == (player.LastYear, Calendar.FullYear);
            return ended && stands ? achievements.Reports : ["the career went on"];
        }

        // The patterns match whole lists: exactly one achievement on Hard, and none at all in a
        // custom game. An extra report would therefore fail as surely as a missing one.
        return AtTheEnd(Difficulties.Hard) is [AchievementIds.FinishedHard] && AtTheEnd(Difficulties.Custom) is [];
    }

    /// <summary>
    /// Makes the player from the choices of a new game, as the mode's money and level are given
    /// there. The money is compared with a lower bound, so a larger starting sum would pass, while
    /// the level must be exactly the highest in the table.
    /// </summary>
    private static bool ACreativeGameHasTheMostMoneyAndTheHighestLevel()
    {
        var player = new NewGameChoices { Gamemode = GameModes.Creative }.CreatePlayer();
        return player.Money >= 100_000_000 && player.Level == SkillsTable.MaxLevel;
    }

    /// <summary>Installing parts leaves the money alone; buying a tube of paste takes its price at once.</summary>
    private static bool OnlyThePasteIsPaidForWhileTheComputerIsBuilt()
    {
        // The money is read after the board, case and processor are in, so the comparison covers
        // just the video card and the paste.
        var bench = Bench.WithBoard().With(PartKinds.Case, Bench.Tower()).With(PartKinds.CPU, Bench.Processor());
        var before = bench.Player.Money;
        // The card has a price on purpose: with a cost of zero, unchanged money would prove
        // nothing.
        bench.With(PartKinds.GPU, new GPU { Name = "Videocard", Cost = 300 });
        var unpaid = bench.Player.Money == before;
        // The price of 14 must be gone right after the paste is put in, and nothing more, which
        // also shows that the card's 300 weren't charged late.
        bench.With(PartKinds.TG, new TG { Name = "Paste", Cost = 14 });
        return unpaid && bench.Player.Money == before - 14;
    }

    /// <summary>
    /// Puts one hard drive of the given speed on the first SATA port and asks how much storage a
    /// workstation order would count. A disk that is too slow adds nothing, so 5900 must give a
    /// size above zero and 5400 must not. This relies on the sample computer having no other disk
    /// that counts.
    /// </summary>
    private static bool CountsForAStudio(int spindleSpeed)
    {
        var computer = Rigs.Working();
        var disk = Rigs.Drive(DiskTypes.HDD);
        disk.Speed = spindleSpeed;
        computer.MB.SATA[0].Device = disk;
        return computer.GetHDDSize(OrderTypes.Workstation) > 0;
    }

    /// <summary>A ZFS system asks for a megabyte for each gigabyte stored, or for its own need where more.</summary>
    private static bool ZFSSystemsAskForAMegabyteOfMemoryForEachGigabyteStored()
    {
        // Uses orders as the game makes them, narrowed to those whose system uses ZFS, because the
        // others follow no such rule.
        var orders = OrderSamples.Of(OrderTypes.NAS, 2025).FindAll(order => order.SystemOS.ZFS);
        // The larger of the system's own need and the storage. Megabytes for gigabytes means that
        // the number carries over as it is: 12000 GB ask for 12000 MB, while a system that needs
        // 8192 MB keeps 8192 with 4000 GB. The cast drops any fraction of a gigabyte.
        int Asked(Order order) => Math.Max(order.SystemOS.RAMCount, (int)order.MemoryHDDSize);
        // Orders in which storage and not the system decides the memory. They are the ones that
        // can show the rule at work.
        var followStorage = orders.Where(order => Asked(order) > order.SystemOS.RAMCount);
        // The first condition demands at least one such order. Without it the second would also
        // pass on an empty list, or on orders that all follow the system's own need.
        return followStorage.Any(order => order.MemoryRAMSize == (int)order.MemoryHDDSize)
            && orders.All(order => order.MemoryRAMSize == Asked(order));
    }

    /// <summary>An order's only drive on a controller card stops the hand-over; one on the board passes.</summary>
    private static bool AComputerNeedsADriveOnTheBoardItself()
    {
        // Starts from a deal that passes, so the one failure at the end can be traced to the drive
        // taken off the board.
        var deal = new Deal();
        var installer = new Installer(deal.PC, deal.Player);
        // The card must be in its slot before the disk, because the disk's place names that same
        // slot, 2, as its controller.
        installer.SetComponentPC(new Place(PartKinds.Card, 2), Bench.Controller());
        installer.SetComponentPC(new Place(PartKinds.SATAPort, 0, Controller: 2), Bench.Disk());
        // Kept while there are drives on both the board and the card, to show that the disk on the
        // card doesn't cause a failure by itself.
        var withBoth = deal.FirstFailure();
        // A blank drive empties the port on the board. The disk on the card stays, yet the
        // hand-over must now report that no drive is there.
        deal.Board.SATA[0].Device = new DS();
        return withBoth is null && deal.FirstFailure()?.TextKey == "cant_create_pc_ds";
    }

    /// <summary>
    /// Tries the same drive first on a card and then on the board, so the place is all that can
    /// change the answer.
    /// </summary>
    private static bool AnOpticalDriveCountsOnlyOnTheBoardsOwnPorts()
    {
        var optical = new DS { Name = "DVD", Type = DiskTypes.ODD, DiscRead = new() { ["DVD"] = 16 } };
        var computer = Rigs.Working().With(Rigs.Controller(Rigs.Port(drive: optical)));
        var onACard = computer.CheckODDReadFunctional("DVD", 16);
        // A copy is put on the board, so the two ports don't share one object. The drive on the
        // card stays where it is, which does no harm as its answer has been kept.
        computer.MB.SATA[0].Device = DS.DeepCopy(optical);
        return !onACard && computer.CheckODDReadFunctional("DVD", 16);
    }

    /// <summary>
    /// Cooler and case fans take heat off, weaker paste lets less of that through, an overclock adds heat, and a
    /// processor above its limit stops the hand-over.
    /// </summary>
    private static bool TheProcessorsHeatIsCooledThroughThePasteAndRaisedByTheOverclock()
    {
        // Serves as a pattern that is never changed itself. Each measurement works on a deep copy,
        // so the effects of two changes can't add up.
        var computer = Rigs.Working();
        float Temperature(Action<PC> change)
        {
            var copy = PC.DeepCopy(computer);
            change(copy);
            return copy.GetCPUTemp(0);
        }

        var plain = Temperature(_ => { });
        var deal = new Deal();
        // Read before the heat is raised, to show that the deal is sound and that the processor's
        // heat is what stops it afterwards.
        var coolEnough = deal.FirstFailure() is null;
        deal.Processor.Temp = deal.Processor.MaxTemp + 1;
        // Each line takes away one help or adds one load, and the processor must get strictly
        // hotter than before. The sample computer therefore needs a cooler and case fans that
        // really cool: if their values were already zero, nothing would change and the comparison
        // would fail.
        return Temperature(pc => pc.MB.Cooler[0].TempBonus = 0) > plain
            && Temperature(pc => pc.Case.Temperature = 0) > plain
            && Temperature(pc => pc.ThermalGrease.Efficiency = 0.5f) > plain
            && Temperature(pc => pc.OverclockCPU = 1.2f) > plain
            && coolEnough && deal.FirstFailure()?.TextKey == "cant_create_pc_overheat";
    }

    /// <summary>
    /// A full-size card in a short slot, a PCI card in a PCI-E slot and an expansion card of another slot type are
    /// marked, go in from the main shop and leave the order to be handed over, and can't be had from the second shop.
    /// </summary>
    private static bool CardsInTheWrongSlotAreMarkedOnlyWarnedAndBlockedFromTheSecondShop()
    {
        // A PCI card, meant for a PCI-E slot, as the expansion card's counterpart to the video
        // card of the second case.
        var networkCard = new Card { Name = "Network", Type = CardTypes.NIC, SlotType = CardSlotTypes.PCI };
        (Place Place, object Part, string Mark)[] cases =
        [
            (new Place(PartKinds.GPU, 3), Bench.Videocard(width: 1), "install_gpu_small_slot"),
            (new Place(PartKinds.GPU, 3), Slotted(CardSlotTypes.PCI), InstallRules.WrongSlot),
            (new Place(PartKinds.Card, 3), networkCard, InstallRules.WrongSlot),
        ];
        // Each case has a deal of its own, as the installed card would otherwise fill the slot for
        // the next one.
        return cases.All(each =>
        {
            var deal = new Deal();
            // Shortens the slot to x1, which is what the full-size card of the first case runs
            // into. The other two are marked for the type of the slot, which goes before its
            // length here.
            deal.Board.ExpansionSlots[3].PhysicalLines = 1;
            // Offers the same part from either shop, so that a difference between the two rows can
            // come from nothing but the shop.
            var item = (string shop) => new ShopItem(each.Place.Kind, shop, 0, 0, each.Part);
            // Both rows are marked while the slot is still empty, before the installation further
            // down changes the computer.
            var marks = (RowMarks.Of(item(Shops.Main), each.Place, deal.PC, deal.Player, Languages.English),
                RowMarks.Of(item(Shops.Aliexpress), each.Place, deal.PC, deal.Player, Languages.English));
            var mark = new InstallRules(deal.PC, deal.Player).CanSetComponentPC(each.Place, each.Part);
            var installed = new Installer(deal.PC, deal.Player).SetComponentPC(each.Place, each.Part).Installed;
            // A warning must not stop anything: the card goes in and the deal still passes. In the
            // main shop the row carries a badge but isn't blocked, while in the second shop the
            // same card is blocked.
            return mark == each.Mark && installed && deal.FirstFailure() is null
                && marks is ({ Blocked: false, Badge.Length: > 0 }, { Blocked: true });
        });
    }

    /// <summary>
    /// A video card for another type of slot. It is one opening wide, so that it can't be refused
    /// for lack of room in the case.
    /// </summary>
    private static GPU Slotted(string slot)
    {
        var gpu = Bench.Videocard(width: 1);
        gpu.Slot = slot;
        return gpu;
    }

    /// <summary>
    /// The year of the player and of the part are the same, so the part is on sale but still ahead
    /// in that year.
    /// </summary>
    private static bool APartDueLaterInTheYearIsMarkedWithItsDate()
    {
        var computer = Rigs.Working();
        var player = new Player { Year = 2015 };
        // The socket is taken from the board, so that a mark about the socket can't take the place
        // of the date.
        var processor = new CPU { Name = "Later", Socket = computer.MB.Socket, ReleaseYear = 2015, ReleaseQR = 4 };
        var item = new ShopItem(PartKinds.CPU, Shops.Main, 0, 0, processor);
        var marks = RowMarks.Of(item, new Place(PartKinds.CPU), computer, player, Languages.English);
        // Just the end of the badge is compared, which leaves the words before the date free to
        // change.
        return marks.Badge.EndsWith(" Q4 2015");
    }

    /// <summary>
    /// Looks for the system on a module in a card's port, then in the board's own, with the same
    /// name, kind of boot and size in both questions.
    /// </summary>
    private static bool AModuleBootsANASOnlyFromTheBoardsOwnPort()
    {
        var system = new OS { Name = "NAS system" };
        // The capacity equals the 16 that is asked for below, so the size is just enough and can't
        // be why the card's port fails.
        var module = new DS { Name = "Module", FormFactor = "DOM", Capacity = 16, SystemOS = system };
        var computer = Rigs.Working().With(Rigs.Controller(Rigs.Port(drive: module)));
        var fromACard = computer.CheckBoot(system.Name, BootKinds.SataDom, 16);
        // A copy goes on the board, so the two ports hold separate modules. The answer for the
        // card has been taken before this.
        computer.MB.SATA[0].Device = DS.DeepCopy(module);
        return !fromACard && computer.CheckBoot(system.Name, BootKinds.SataDom, 16);
    }

    /// <summary>
    /// Expects all three at once: a mark about the generation, an installation in spite of it, and
    /// a deal that can still be handed over.
    /// </summary>
    private static bool AProcessorOfAnotherGenerationIsOnlyWarnedAbout()
    {
        var deal = new Deal();
        // Copies the deal's own processor and changes its generation alone, so socket, watts and
        // heat still fit. Changing the original would alter the processor that is already on the
        // board.
        var other = CPU.DeepCopy(deal.Processor);
        other.CPUGen = "Zen 3";
        var mark = new InstallRules(deal.PC, deal.Player).CanSetComponentPC(new Place(PartKinds.CPU), other);
        var installed = new Installer(deal.PC, deal.Player).SetComponentPC(new Place(PartKinds.CPU), other).Installed;
        return mark == "install_cpu_bad_gen" && installed && deal.FirstFailure() is null;
    }

    /// <summary>Whether the shop leaves a video card and a card of so many lanes unmarked in a slot.</summary>
    private static bool APCIECardFitsEverySlotAtLeastAsLongAsItself()
    {
        // Asks about a video card and an expansion card of the same length, since each keeps its
        // length in a field of its own. Slot 3 is the one made as long as the case under test
        // needs.
        static bool Fits(int card, int slot)
        {
            var deal = new Deal();
            deal.Board.ExpansionSlots[3].PhysicalLines = slot;
            var videocard = Bench.Videocard(width: 1);
            videocard.SlotPhysical = card;
            var expansionCard = Bench.Controller();
            expansionCard.SlotLines = card;
            var rules = new InstallRules(deal.PC, deal.Player);
            // The two cards are only asked about and not installed, so both can be tried in the
            // same slot.
            var marks = (rules.CanSetComponentPC(new Place(PartKinds.GPU, 3), videocard),
                rules.CanSetComponentPC(new Place(PartKinds.Card, 3), expansionCard));
            // Both cards must get the same answer, either no mark or the one for a small slot.
            // Anything else, such as one fitting and the other not, throws with the sizes and the
            // marks, because a plain false would look like a correct "doesn't fit".
            return marks == (InstallRules.Fits, InstallRules.Fits) ? true
                : marks == ("install_gpu_small_slot", "install_gpu_small_slot") ? false
                : throw new InvalidOperationException($"x{card} in x{slot}: {marks}");
        }

        // Covers a shorter card, two of equal length, and three that are longer than their slot.
        // The x16 card in an x4 slot shows that the lengths are really compared, and that x1 isn't
        // just a special case.
        return Fits(1, 16) && Fits(4, 4) && Fits(16, 16) && !Fits(16, 1) && !Fits(4, 1) && !Fits(16, 4);
    }

    /// <summary>The customers of every kind and year ask for network features, and none of them for VLAN.</summary>
    private static bool NoCustomerAsksForVLANButEachForSomeNetworkFeature()
    {
        // The tables of wishes from which each kind of order here draws. A new kind of order with
        // its own table has to be added by hand to be covered.
        YearGroups<OrderRequirement>[] tables =
        [
            OrderRequirements.Office, OrderRequirements.Gaming, OrderRequirements.VRGaming,
            WorkstationTable.REQUIREMENTS, NASTable.NAS_REQUIREMENTS,
        ];
        // Flattens the tables in two steps, from a table to its years and from a year to its
        // wishes, and keeps just the type of each wish.
        var wishes = tables.SelectMany(table => table).SelectMany(year => year).Select(wish => wish.Type).ToList();
        string[] features = [RequirementTypes.NICWOL, RequirementTypes.NICQoS, RequirementTypes.NICJumboFrames];
        // Each feature must occur at least once in all the tables taken together, not in each
        // table. VLAN is searched for as a part of the type's name, so a wish such as a longer
        // name that contains it would be caught too.
        return features.All(wishes.Contains) && !wishes.Any(wish => wish.Contains("VLAN", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each fault, spoiled into a sound deal on top of every fault that the hand-over checks after it, is the one that
    /// it reports: the board and the parts, heat, power and plugs, paste and overclock, the cards' heat and the drive,
    /// then the money and the order's wishes.
    /// </summary>
    private static bool TheHandOverReportsTheFirstFaultInTheOrderOfItsChecks()
    {
        // One deal collects all the faults. They are added from the last check to the first: with
        // checks A, B and C, first C is spoiled and reported, then B while C is still broken, then
        // A on top of both. Each new fault must hide the older ones, which proves the order. This
        // needs the list of faults to stand in the order of the checks, and the walk to go through
        // it one by one.
        var deal = new Deal();
        return deal.FirstFailure() is null
            && HandOverChecksTests.Faults.Reverse()
                .All(fault => deal.After(fault.Spoil).FirstFailure()?.TextKey == fault.Key);
    }

    /// <summary>The hand-over's first failure for an order of the type that names a game too large to fit.</summary>
    private static string? GameThatDoesNotFit(string type)
    {
        // The type of the order is the one thing that differs between calls. For Gaming the key
        // about games must come back, and for VRGaming null, which means that the same oversized
        // game didn't stop the hand-over.
        var deal = new Deal(type);
        // Replaces the deal's games with a single one whose size is far beyond its drives, so no
        // other game can be the cause of a failure.
        deal.Order.GamesList = [new Game { Name = "Game", DS = 1_000_000 }];
        return deal.FirstFailure()?.TextKey;
    }
}
