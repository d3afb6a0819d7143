/*
 * Ties sentences of four encyclopedia pages, in English, Russian and Spanish, to checks run on the
 * game's own model. Each data row gives a page, a language, a wording and a rule key; the single
 * test looks the key up in Rules and hands the delegate to PageText.States, which fails if the
 * wording is missing or the delegate returns false. The delegates build their own computer, bench
 * or deal, change a few values and compare the outcome, often just above and just below a limit.
 * Starts and HandOverOf turn a start into values that can be compared, and Computer supplies the
 * usual working build.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Localization;
using Rigsmith.Core.Model;
using Rigsmith.Core.Orders;
using Rigsmith.Core.Reference;
using Rigsmith.Core.Shopping;
using Rigsmith.Core.Tests.Assembly;
using Rigsmith.Core.Tests.Model;
using Rigsmith.Core.Tests.Orders;

namespace Rigsmith.Core.Tests.Reference;

/// <summary>
/// The pages on drives, SATA-DOM modules and power supplies state the rules by which a computer gets its power, its
/// plugs and its drives. Each sentence is looked for on its page and its rule is run on parts of the catalogue.
/// </summary>
public sealed class PowerAndDrivePagesTests
{
    /// <summary>
    /// The text key that the hand-over reports when the draw exceeds what the supplies give.
    /// </summary>
    private const string NoStart = "cant_create_pc_power";
    /// <summary>
    /// The expansion slot in which the controller card of Computer is expected. The checks index
    /// this slot directly, so it must agree with where Rigs puts the card.
    /// </summary>
    private const int CardSlot = 3;
    /// <summary>
    /// A plug count well above what the checks need, so that a refused start cannot be blamed on a
    /// second supply with too few plugs.
    /// </summary>
    private const int Spare = 8;

    /// <summary>
    /// Maps the rule keys of the data rows to their checks. The entries are delegates, so nothing
    /// runs until a row asks for it, and a key missing here makes its row fail with an exception.
    /// One rule serves several languages and sometimes several sentences, so it runs many times and
    /// must not depend on state left by an earlier run.
    /// </summary>
    private static readonly Dictionary<string, Func<bool>> Rules = new()
    {
        ["domSizes"] = () => (Modules.Min(DiskSize), Modules.Max(DiskSize)) == (4, 128),
        ["domWarnedOffOtherPorts"] = OnlyPortPoweredModulesAreWarnedOffAndOnEveryPortWithoutPower,
        ["domNotStopped"] = AModuleGoesOnAPortThatDoesNotPowerIt,
        ["domOnMolexEverywhere"] = AMolexModuleNeedsAMainSupplyPlugOnEveryPort,
        ["noDOMTakesABayOrSATAPlug"] = NoModuleTakesABayOrASATAPlug,
        ["domBootsOnTheBoard"] = OnlyAModuleOnABoardPortBootsAsADOM,
        ["sataLinkSpeeds"] = EachSATAGenerationHasItsCeiling,
        ["noFasterThanThePort"] = ADriveReadsNoFasterThanItsPort,
        ["moduleLengths"] = () =>
            M2Modules.Select(module => module.M2Length).Distinct().Order().SequenceEqual([2280, 22110]),
        ["m2MarksOnlyWarn"] = ATooLongModuleIsOnlyMarkedInTheMainShop,
        ["plugOfItsKind"] = EveryCatalogueDriveTakesThePlugOfItsKindOnTheBoardAndOnACard,
        ["hotDriveStops"] = ADriveAtItsCriticalTemperatureStopsTheStart,
        ["driveOnTheBoard"] = () => HandOverOf(DriveOnlyOnACard()) == "cant_create_pc_ds",
        ["drawNeedsCapacity"] = DrawMoreThanTheSuppliesGiveStopsBothStarts,
        ["supplyForTheBoard"] = ASupplyThatTheBoardCannotUseIsRefusedAndAWrongSizeOnlyMarked,
        ["safetyBonus"] = TheMainSupplysSafetyScalesTheExperience,
        ["silentMode"] = ASilentModeQuietsTheSupplyUnderALightLoad,
        ["secondSupplyInAFarm"] = ASecondSupplyGoesOnlyIntoAFarmAndLeavesWithIt,
        ["bothSuppliesPooled"] = BothSuppliesGiveWattsAndGraphicsPlugs,
        ["mainSupplyPlugs"] = OnlyTheMainSupplysDrivePlugsCount,
        ["mainSupplyAlone"] = TheSecondSupplyChangesNeitherBonusNorSilenceNorTheRequirement,
        ["cardsTakePlugs"] = ThePluggedCardsOfTheCatalogueTakeOnePlugEach,
        ["bayForEachDrive"] = EveryDriveOfACaseSizeNeedsABay,
    };

    /// <summary>
    /// Disk-on-modules are kept in the same lists as ordinary SATA drives and are told apart by
    /// their form factor. Both shops are included because the pages speak of the whole stock.
    /// </summary>
    private static IEnumerable<DS> Modules =>
        Drives.DSList.All.Concat(Drives.DSListAli.All).Where(drive => drive.FormFactor == "DOM");

    /// <summary>
    /// The M.2 drives of both shops. PlugsOf also uses this sequence to decide whether a drive
    /// belongs in an M.2 slot.
    /// </summary>
    private static IEnumerable<DS> M2Modules => Drives.M2List.All.Concat(Drives.M2ListAli.All);

    /// <summary>
    /// A wording is matched as an exact, case-sensitive part of the page, so an edit to a sentence
    /// has to be repeated in its row. A sentence may share its rule with another page:
    /// plugOfItsKind backs both storage_text and psu_text.
    /// </summary>
    [Theory]
    [InlineData("sata_dom_text", "en", "the shop's modules hold 4 to 128 GB", "domSizes")]
    [InlineData("sata_dom_text", "ru", "модули в магазине вмещают от 4 до 128 ГБ", "domSizes")]
    [InlineData("sata_dom_text", "sp", "los módulos de la tienda tienen de 4 a 128 GB", "domSizes")]
    [InlineData("sata_dom_text", "en",
        "On any other port, a controller card's included, the shop warns",
        "domWarnedOffOtherPorts")]
    [InlineData("sata_dom_text", "ru",
        "На любом другом порту, в том числе на порту карты-контроллера, магазин предупреждает",
        "domWarnedOffOtherPorts")]
    [InlineData("sata_dom_text", "sp",
        "En cualquier otro puerto, también en el de una tarjeta controladora, la tienda avisa",
        "domWarnedOffOtherPorts")]
    [InlineData("sata_dom_text", "en", "so they go on any SATA port without a warning", "domWarnedOffOtherPorts")]
    [InlineData("sata_dom_text", "ru",
        "поэтому они встают в любой порт SATA без предупреждения",
        "domWarnedOffOtherPorts")]
    [InlineData("sata_dom_text", "sp", "así que van en cualquier puerto SATA sin aviso", "domWarnedOffOtherPorts")]
    [InlineData("sata_dom_text", "en", "although it does not stop you from installing it there", "domNotStopped")]
    [InlineData("sata_dom_text", "ru", "хотя и не мешает его туда поставить", "domNotStopped")]
    [InlineData("sata_dom_text", "sp", "aunque no impide instalarla allí", "domNotStopped")]
    [InlineData("sata_dom_text", "en", "does not start, wherever they sit", "domOnMolexEverywhere")]
    [InlineData("sata_dom_text", "ru", "компьютер не запустится, где бы они ни стояли", "domOnMolexEverywhere")]
    [InlineData("sata_dom_text", "sp", "no arranca, estén donde estén", "domOnMolexEverywhere")]
    [InlineData("sata_dom_text", "en",
        "No DOM takes a bay in the case or a SATA plug from the power supply",
        "noDOMTakesABayOrSATAPlug")]
    [InlineData("sata_dom_text", "ru",
        "Ни один DOM не занимает отсек в корпусе и не требует разъёма SATA от блока питания",
        "noDOMTakesABayOrSATAPlug")]
    [InlineData("sata_dom_text", "sp",
        "Ningún DOM ocupa bahía en la caja ni necesita conector SATA de la fuente",
        "noDOMTakesABayOrSATAPlug")]
    [InlineData("sata_dom_text", "en",
        "on one of the motherboard's SATA ports: on a controller card's port it does not count. A system on an " +
        "ordinary SATA SSD does not count either",
        "domBootsOnTheBoard")]
    [InlineData("sata_dom_text", "ru",
        "стоящий в порту SATA материнской платы: на порту карты-контроллера он не засчитывается. Система на обычном " +
        "SATA SSD тоже не засчитывается",
        "domBootsOnTheBoard")]
    [InlineData("sata_dom_text", "sp",
        "conectado a un puerto SATA de la placa base: en el puerto de una tarjeta controladora no cuenta. Un sistema " +
        "en un SSD SATA normal tampoco cuenta",
        "domBootsOnTheBoard")]
    [InlineData("storage_text", "en", "(150, 300 and 600 MB/s for SATA I, II and III)", "sataLinkSpeeds")]
    [InlineData("storage_text", "ru", "(150, 300 и 600 МБ/с для SATA I, II и III)", "sataLinkSpeeds")]
    [InlineData("storage_text", "sp", "(150, 300 y 600 MB/s para SATA I, II y III)", "sataLinkSpeeds")]
    [InlineData("storage_text", "en", "A drive never runs faster than its port", "noFasterThanThePort")]
    [InlineData("storage_text", "ru", "Накопитель никогда не работает быстрее своего порта", "noFasterThanThePort")]
    [InlineData("storage_text", "sp", "Una unidad nunca va más rápido que su puerto", "noFasterThanThePort")]
    [InlineData("storage_text", "en", "(the shop's modules are 2280 or 22110)", "moduleLengths")]
    [InlineData("storage_text", "ru", "(модули в магазине бывают 2280 и 22110)", "moduleLengths")]
    [InlineData("storage_text", "sp", "(los de la tienda son 2280 o 22110)", "moduleLengths")]
    [InlineData("storage_text", "en",
        "the shop marks a module that breaks either, though the main shop only warns",
        "m2MarksOnlyWarn")]
    [InlineData("storage_text", "ru",
        "магазин помечает модуль, который не подходит по длине или по виду, но основной магазин только предупреждает",
        "m2MarksOnlyWarn")]
    [InlineData("storage_text", "sp",
        "la tienda marca un módulo que no cumple alguno de los dos, aunque la tienda principal solo avisa",
        "m2MarksOnlyWarn")]
    [InlineData("storage_text", "en",
        "Which power plug a drive takes depends on the drive alone, not on whether it sits on the motherboard or on " +
        "a controller card. SATA drives take SATA plugs, except the SATA-DOM modules, which take a Molex plug or " +
        "none. IDE drives take Molex plugs, and M.2 and mSATA drives need none.",
        "plugOfItsKind")]
    [InlineData("storage_text", "ru",
        "Какой разъём питания нужен накопителю, зависит только от него самого, а не от того, стоит он на материнской " +
        "плате или на карте-контроллере. Накопителям SATA нужны разъёмы SATA, кроме модулей SATA-DOM: им нужен " +
        "разъём Molex или не нужен никакой. Дискам IDE нужны разъёмы Molex, а накопителям M.2 и mSATA разъём не " +
        "нужен.",
        "plugOfItsKind")]
    [InlineData("storage_text", "sp",
        "El conector de la fuente que necesita una unidad depende solo de ella, no de si va en la placa base o en " +
        "una tarjeta controladora. Las unidades SATA usan conectores SATA, salvo los módulos SATA-DOM, que usan un " +
        "Molex o ninguno. Las IDE usan Molex, y las M.2 y mSATA no necesitan ninguno.",
        "plugOfItsKind")]
    [InlineData("storage_text", "en",
        "a SATA or M.2 drive at its critical temperature keeps the computer from starting",
        "hotDriveStops")]
    [InlineData("storage_text", "ru",
        "накопитель SATA или M.2, достигший критической температуры, не даёт компьютеру запуститься",
        "hotDriveStops")]
    [InlineData("storage_text", "sp",
        "una unidad SATA o M.2 que llega a su temperatura crítica impide arrancar el equipo",
        "hotDriveStops")]
    [InlineData("storage_text", "en", "At least one drive must sit on a motherboard port", "driveOnTheBoard")]
    [InlineData("storage_text", "ru",
        "Хотя бы один накопитель должен стоять в порту материнской платы",
        "driveOnTheBoard")]
    [InlineData("storage_text", "sp", "Al menos una unidad debe ir en un puerto de la placa base", "driveOnTheBoard")]
    [InlineData("psu_text", "en",
        "a computer that draws more than its supply gives does not start",
        "drawNeedsCapacity")]
    [InlineData("psu_text", "ru",
        "компьютер, который потребляет больше, чем даёт блок питания, не запускается",
        "drawNeedsCapacity")]
    [InlineData("psu_text", "sp", "un equipo que consume más de lo que da su fuente no arranca", "drawNeedsCapacity")]
    [InlineData("psu_text", "en",
        "SATA drives need SATA plugs and IDE drives Molex plugs, on the motherboard and on a controller card alike",
        "plugOfItsKind")]
    [InlineData("psu_text", "ru",
        "Накопителям SATA нужны разъёмы SATA, а дискам IDE — Molex, будь они на материнской плате или на " +
        "карте-контроллере",
        "plugOfItsKind")]
    [InlineData("psu_text", "sp",
        "Las unidades SATA necesitan conectores SATA y las IDE, Molex, vayan en la placa base o en una tarjeta " +
        "controladora",
        "plugOfItsKind")]
    [InlineData("psu_text", "en",
        "The game refuses a supply that the board cannot use, an external brick on any other board or an internal " +
        "supply on a Thin-ITX one, and warns about one that is the wrong size for the case",
        "supplyForTheBoard")]
    [InlineData("psu_text", "ru",
        "Блок, который плата не может использовать (внешний адаптер на любой другой плате или внутренний блок на " +
        "плате Thin-ITX), игра не даст поставить, а о блоке неподходящего для корпуса размера только предупредит",
        "supplyForTheBoard")]
    [InlineData("psu_text", "sp",
        "El juego rechaza la fuente que la placa no puede usar, un adaptador externo en cualquier otra placa o una " +
        "fuente interna en una Thin-ITX, y solo avisa de una fuente del tamaño equivocado para la caja",
        "supplyForTheBoard")]
    [InlineData("psu_text", "en",
        "a good supply raises the experience you earn for an order (the PSU Bonus of the completion window), a poor " +
        "one lowers it",
        "safetyBonus")]
    [InlineData("psu_text", "ru",
        "хороший блок питания увеличивает опыт за заказ («Бонус за БП» в окне завершения), а плохой уменьшает его",
        "safetyBonus")]
    [InlineData("psu_text", "sp",
        "una buena fuente aumenta la experiencia que ganas con un pedido (la línea PSU Bonus de la ventana final), y " +
        "una mala la reduce",
        "safetyBonus")]
    [InlineData("psu_text", "en",
        "A supply with a silent mode stops its fan at low load, which helps the silence score",
        "silentMode")]
    [InlineData("psu_text", "ru",
        "Блок с тихим режимом останавливает вентилятор при малой нагрузке, и это повышает уровень тишины",
        "silentMode")]
    [InlineData("psu_text", "sp",
        "Una fuente con modo silencioso detiene su ventilador con poca carga, lo que mejora el nivel de silencio",
        "silentMode")]
    [InlineData("additional_psu_text", "en",
        "a second power supply fits only into a mining farm case",
        "secondSupplyInAFarm")]
    [InlineData("additional_psu_text", "ru",
        "второй блок питания помещается только в корпус майнинг-фермы",
        "secondSupplyInAFarm")]
    [InlineData("additional_psu_text", "sp",
        "una segunda fuente solo cabe en una caja de granja de minería",
        "secondSupplyInAFarm")]
    [InlineData("additional_psu_text", "en",
        "Moving the build into a case that is not a mining frame removes the second supply",
        "secondSupplyInAFarm")]
    [InlineData("additional_psu_text", "ru",
        "Перенос сборки в корпус, который не является майнинг-рамой, снимает второй блок питания",
        "secondSupplyInAFarm")]
    [InlineData("additional_psu_text", "sp",
        "Pasar el montaje a una caja que no sea un bastidor de minería quita la segunda fuente",
        "secondSupplyInAFarm")]
    [InlineData("additional_psu_text", "en",
        "the watts of both supplies add up to the computer's capacity, and their 6-pin, 8-pin and 12-pin graphics " +
        "plugs are pooled",
        "bothSuppliesPooled")]
    [InlineData("additional_psu_text", "ru",
        "мощности обоих блоков складываются, а их разъёмы питания видеокарт на 6, 8 и 12 контактов объединяются",
        "bothSuppliesPooled")]
    [InlineData("additional_psu_text", "sp",
        "los vatios de ambas fuentes se suman a la capacidad del equipo, y sus conectores de gráfica de 6, 8 y 12 " +
        "pines se juntan",
        "bothSuppliesPooled")]
    [InlineData("additional_psu_text", "en",
        "SATA and Molex plugs, however, count only from the main supply, both at the start and in the plug counts of " +
        "the build screen",
        "mainSupplyPlugs")]
    [InlineData("additional_psu_text", "ru",
        "Разъёмы SATA и Molex, однако, считаются только у основного блока — и при запуске, и в счётчиках разъёмов на " +
        "экране сборки",
        "mainSupplyPlugs")]
    [InlineData("additional_psu_text", "sp",
        "De los conectores SATA y Molex, en cambio, solo cuentan los de la fuente principal, tanto al arrancar como " +
        "en los recuentos de conectores de la pantalla de montaje",
        "mainSupplyPlugs")]
    [InlineData("additional_psu_text", "en",
        "The experience bonus of an order and the silence score also come from the main supply alone, and so does an " +
        "order's power supply requirement",
        "mainSupplyAlone")]
    [InlineData("additional_psu_text", "ru",
        "Бонус опыта за заказ и уровень тишины тоже зависят только от основного блока, как и требование заказа к " +
        "блоку питания",
        "mainSupplyAlone")]
    [InlineData("additional_psu_text", "sp",
        "El bono de experiencia del pedido y el nivel de silencio también dependen solo de la fuente principal, " +
        "igual que el requisito de fuente de un pedido",
        "mainSupplyAlone")]
    [InlineData("psu_text", "en", "A few expansion cards take one or the other", "cardsTakePlugs")]
    [InlineData("psu_text", "ru", "Некоторым картам расширения тоже нужен один из этих разъёмов", "cardsTakePlugs")]
    [InlineData("psu_text", "sp", "Unas pocas tarjetas de expansión usan uno u otro", "cardsTakePlugs")]
    [InlineData("storage_text", "en",
        "In the game a 3.5-inch or 2.5-inch drive needs a bay in the case (a case without 2.5-inch bays uses its " +
        "3.5-inch ones)",
        "bayForEachDrive")]
    [InlineData("storage_text", "ru",
        "В игре накопителю 3,5 или 2,5 дюйма нужен отсек в корпусе (корпус без отсеков 2,5 дюйма использует " +
        "отсеки 3,5)",
        "bayForEachDrive")]
    [InlineData("storage_text", "sp",
        "En el juego, una unidad de 3,5 o 2,5 pulgadas necesita una bahía en la caja (una caja sin bahías de 2,5 usa " +
        "las de 3,5)",
        "bayForEachDrive")]
    public void APageStatesARuleThatTheGameApplies(string page, string lang, string wording, string rule) =>
        PageText.States(page, lang, wording, rule, Rules[rule]);

    /// <summary>
    /// Finds a drive by its exact name and throws if there is none. The copy lets checks set its
    /// system, capacity or temperature without changing the catalogue that other tests read.
    /// </summary>
    private static DS Catalogued(string name) =>
        DS.DeepCopy(Drives.IDEList.All.Concat(Drives.DSList.All).Concat(M2Modules).First(drive => drive.Name == name));

    private static float DiskSize(DS drive) => drive.Capacity;

    /// <summary>
    /// Takes the first module with this power type and throws if there is none. It is copied
    /// because checks mount it and write a system to it.
    /// </summary>
    private static DS Module(string powerType) => DS.DeepCopy(Modules.First(module => module.PowerType == powerType));

    /// <summary>A computer that starts, with a free board port of each kind and a card of free SATA ports.</summary>
    private static PC Computer()
    {
        // The card's port 0 is for SATA and its port 1 for IDE, so the SATA checks use port 0 of
        // the card.
        var computer = Rigs.Working().With(Rigs.Controller(Rigs.Port(), Rigs.Port(StorageSlotTypes.IDE)));
        // The system's own drive sits in an M.2 slot, where it needs neither a plug nor a bay.
        // Counts of plugs and bays therefore start at zero and the SATA ports stay free.
        computer.MB.M2[0].Device = Catalogued("Plextor M6e 256 GB M.2");
        // Board port 2 is the one that powers a disk-on-module; the checks name it by this number.
        computer.MB.SATA[2].DOM = true;
        return computer;
    }

    /// <summary>Every SATA port that gives a disk-on-module no power: a plain one on the board and a card's.</summary>
    private static Place[] PortsWithoutPower =>
        [new(PartKinds.SATA), new(PartKinds.SATAPort, 0, CardSlot)];

    /// <summary>
    /// The two ports without power plus board port 2, which has it, so a check over this list
    /// covers both situations.
    /// </summary>
    private static Place[] SATAPorts => [.. PortsWithoutPower, new(PartKinds.SATA, 2)];

    private static bool OnlyPortPoweredModulesAreWarnedOffAndOnEveryPortWithoutPower()
    {
        // The modules are only asked about here, not installed, so one computer serves all the
        // questions.
        var rules = new InstallRules(Computer(), new Player());
        bool Warned(DS module, Place place) => rules.CanSetComponentPC(place, module) == InstallRules.BadDOMPort;
        // Any comes first because All would also hold if no module drew its power from the port,
        // and then no warning would have been tested. A port-powered module must be warned off
        // board port 0 and the card's port but not board port 2; a Molex module must not be warned
        // off any of the three.
        return Modules.Any(module => module.PowerType == DrivePowerTypes.FromPort)
            && Modules.All(module => SATAPorts.All(place =>
                Warned(module, place) == (module.PowerType == DrivePowerTypes.FromPort && place.Slot != 2)));
    }

    private static bool AModuleGoesOnAPortThatDoesNotPowerIt() => PortsWithoutPower.All(place =>
    {
        // Each port gets a fresh computer, so the module installed for one is not there for the
        // next.
        var computer = Computer();
        var module = Module(DrivePowerTypes.FromPort);
        // The module goes through the Installer, because whether the game lets it in is the point.
        // The name is read back from the place to prove that the module really arrived and that
        // Done was not an empty answer.
        return new Installer(computer, new Player()).SetComponentPC(place, module) == InstallOutcome.Done
            && place.DriveIn(computer)!.Name == module.Name;
    });

    /// <summary>With a second supply full of Molex plugs, the main supply's alone decides on every SATA port.</summary>
    private static bool AMolexModuleNeedsAMainSupplyPlugOnEveryPort() => SATAPorts.All(place =>
    {
        var computer = Computer();
        // The module is put straight on the port, past the install rules, since only the start is
        // tested here.
        place.DrivePortIn(computer)!.Device = Module(DrivePowerTypes.Molex);
        // The second supply offers eight Molex plugs. If the start counted them, the refusal
        // expected with none on the main supply would not come.
        computer.PSU2 = new PSU { Name = "Second", MOLEX = Spare };
        computer.PSU.MOLEX = 0;
        // With no Molex plug on the main supply both starts must refuse for that very reason; with
        // one they must succeed. This also shows that the module is the only part of the build
        // that asks for such a plug.
        var short_ = Starts(computer) == (false, "cant_create_pc_molex");
        computer.PSU.MOLEX = 1;
        return short_ && Starts(computer) == (true, null);
    });

    private static bool NoModuleTakesABayOrASATAPlug() => Modules.All(module => SATAPorts.All(place =>
    {
        // The base computer uses no bay and no SATA plug, so any count above zero would come from
        // the module. Bays of all three sizes are added up, so it cannot hide in one of them.
        var computer = Computer();
        place.DrivePortIn(computer)!.Device = DS.DeepCopy(module);
        var bays = computer.Get_5_25_SlotsCount() + computer.Get_3_5_SlotsCount() + computer.Get_2_5_SlotsCount();
        return bays == 0 && computer.GetSATAConnectorsNeeded() == 0;
    }));

    /// <summary>To boot from a DOM, a NAS takes a module on a board port, not one on a card nor an SSD.</summary>
    private static bool OnlyAModuleOnABoardPortBootsAsADOM()
    {
        const string System = "FreeNAS";
        // Mounts the drive with the system on it in a fresh computer and asks for a boot from a
        // SATA DOM. The capacity passed is the drive's own, so that size does not decide the
        // answer.
        bool Boots(Place place, DS drive)
        {
            var computer = Computer();
            drive.SystemOS = new OS { Name = System };
            place.DrivePortIn(computer)!.Device = drive;
            return computer.CheckBoot(System, BootKinds.SataDom, drive.Capacity);
        }

        var module = Module(DrivePowerTypes.Molex);
        // The SSD is given the module's capacity, so the two differ in being a DOM or not rather
        // than in size.
        var smallSSD = Catalogued("Samsung 870 EVO 1 TB");
        smallSSD.Capacity = module.Capacity;
        // The first case must boot, or the two refusals after it would prove nothing. The second
        // changes only the port and the third only the drive.
        return Boots(new(PartKinds.SATA), module)
            && !Boots(new(PartKinds.SATAPort, 0, CardSlot), Module(DrivePowerTypes.Molex))
            && !Boots(new(PartKinds.SATA), smallSSD);
    }

    /// <summary>A disk of each generation on a fast board port: its own link is its ceiling.</summary>
    private static bool EachSATAGenerationHasItsCeiling() =>
        new[] { ("SATA1", 150), ("SATA2", 300), ("SATA3", 600) }.All(generation =>
        {
            // The disk comes from the catalogue by its interface and is an HDD. A SATA2 disk, for
            // example, must give 300 on the same board port where a SATA3 disk gives 600, so the
            // limit found is the disk's link and not the port.
            var (link, speed) = generation;
            var computer = Computer();
            var disk = Drives.DSList.All.First(drive => drive.Interface == link && drive.Type == DiskTypes.HDD);
            computer.MB.SATA[0].Device = DS.DeepCopy(disk);
            return computer.GetMaxDriveSpeed(PortKinds.SATA, 0) == speed;
        });

    /// <summary>A fast SSD on the slowest SATA ports of the board and of a card reads at their speed at most.</summary>
    private static bool ADriveReadsNoFasterThanItsPort()
    {
        const int Slow = 150;
        var computer = Computer();
        // This SSD reads faster than 150, which the result checks first: a slower drive would stay
        // under the limit whatever the port did.
        var ssd = Catalogued("Samsung 870 EVO 1 TB");
        // Both ports are replaced by slow ones with their own copy of the SSD, so the board path
        // and the card path are tested apart.
        computer.MB.SATA[0] = Rigs.Port(speed: Slow, drive: DS.DeepCopy(ssd));
        computer.MB.ExpansionSlots[CardSlot].Card.DiskSlots[0] = Rigs.Port(speed: Slow, drive: DS.DeepCopy(ssd));
        float Read(string kind, int controller) =>
            computer.GetDriveSpeed(DriveTests.Read, DriveTests.Sequential, kind, 0, controller);
        // Each port is read twenty times, so that a reading which varies from call to call has to
        // stay within the limit each time and not just once.
        return ssd.ReadSpeed > Slow && Enumerable.Range(0, 20)
            .All(_ => Read(PortKinds.SATA, Place.OnBoard) <= Slow && Read(PortKinds.Controller, CardSlot) <= Slow);
    }

    /// <summary>A module too long for its slot: the main shop marks it and lets it in, the second blocks it.</summary>
    private static bool ATooLongModuleIsOnlyMarkedInTheMainShop()
    {
        var computer = Computer();
        // The module must be longer than the slot and still have the NVMe interface, so that
        // length is what is wrong with it. First throws if the catalogue has no such module.
        var module = M2Modules.First(drive =>
            drive.M2Length > computer.MB.M2[0].DriveSize && drive.Interface == StorageSlotTypes.M2NVME);
        var place = new Place(PartKinds.M2);
        RowMarks Marks(string shop) =>
            RowMarks.Of(new(PartKinds.M2, shop, 0, 0, module), place, computer, new Player(), Languages.English);
        // The marks of both shops are read before the install, which fills the slot and could
        // change them. The main shop must show a badge without blocking, the second shop must
        // block, and the install itself must still succeed.
        var main = Marks(Shops.Main);
        return main is { Badge.Length: > 0, Blocked: false } && Marks(Shops.Aliexpress).Blocked
            && new Installer(computer, new Player()).SetComponentPC(place, module) == InstallOutcome.Done;
    }

    /// <summary>Every drive of the catalogue asks the same plugs on a board port of its kind and on a card.</summary>
    private static bool EveryCatalogueDriveTakesThePlugOfItsKindOnTheBoardAndOnACard()
    {
        (DS Drive, int Molex, int SATA)[] expected =
        [
            .. Drives.IDEList.All.Select(drive => (drive, 1, 0)),
            .. Drives.DSList.All.Concat(Drives.DSListAli.All).Select(drive => drive.FormFactor != "DOM"
                ? (drive, 0, 1)
                : (drive, drive.PowerType == DrivePowerTypes.Molex ? 1 : 0, 0)),
            .. M2Modules.Select(drive => (drive, 0, 0)),
        ];
        // The expected pairs are Molex first, then SATA: an IDE disk gives (1, 0), an ordinary
        // SATA drive (0, 1), a Molex DOM (1, 0), and a port-powered DOM or an M.2 drive (0, 0).
        // Asking for the same pair on the board and on a card shows that the place makes no
        // difference.
        return expected.All(row => PlugsOf(row.Drive, onACard: false) == (row.Molex, row.SATA)
            && PlugsOf(row.Drive, onACard: true) == (row.Molex, row.SATA));
    }

    private static (int Molex, int SATA) PlugsOf(DS drive, bool onACard)
    {
        // The totals returned are those of the whole computer, yet they are compared with the
        // drive's needs alone. The base build must therefore ask for no plug itself.
        var computer = Rigs.Working();
        // The copy is what gets mounted, while the branches below test the catalogue's drive,
        // which is the object to look for in M2Modules.
        var copy = DS.DeepCopy(drive);
        if (onACard)
            computer.With(Rigs.Controller(Rigs.Port(drive: copy)));
        else if (drive.Interface == StorageSlotTypes.IDE)
            computer.MB.IDE[0].Device = copy;
        else if (M2Modules.Contains(drive))
            computer.MB.M2[0].Device = copy;
        else
            computer.MB.SATA[0].Device = copy;
        return (computer.GetMOLEXConnectorsNeeded(), computer.GetSATAConnectorsNeeded());
    }

    /// <summary>An SSD on a board SATA port and an M.2 drive, each at and just below its critical heat.</summary>
    private static bool ADriveAtItsCriticalTemperatureStopsTheStart()
    {
        // Returns the refusal's text key, or null if the hand-over finds nothing wrong, with the
        // drive the given number of degrees below its critical point.
        string? At(Func<PC, DS> drive, float belowCritical)
        {
            var computer = Computer();
            var hot = drive(computer);
            // A blank radiator replaces any cooler that came with the drive, so its cooling does
            // not enter the sum below.
            hot.CoolingSystem = new Radiator();
            // The case's bonus is added because the start takes it off again. With a critical
            // temperature of 70 and a bonus of 5, for example, the drive is set to 75 and counts
            // as 70, which stops the start; one degree less counts as 69 and passes.
            hot.Temp = hot.CriticalTemp + computer.Case.GetTotalTempBonus(CoolingKinds.HDD, 0) - belowCritical;
            return HandOverOf(computer);
        }

        // The assignment mounts the SSD and also returns it, so that At can heat the very drive
        // that is in the computer.
        DS OnSATA(PC computer) => computer.MB.SATA[0].Device = Catalogued("Samsung 870 EVO 1 TB");
        // The M.2 drive is already there, as Computer mounts it.
        DS OnM2(PC computer) => computer.MB.M2[0].Device;
        const string Overheat = "cant_create_ssd_overheat";
        // Each drive is tried on both sides of the limit, so a start that failed for some other
        // reason could not pass as overheating.
        return At(OnSATA, 0) == Overheat && At(OnM2, 0) == Overheat && At(OnSATA, 1) is null && At(OnM2, 1) is null;
    }

    /// <summary>
    /// Builds the computer for the rule that a drive must sit on the board: the M.2 slot gets a
    /// blank DS, which stands for an empty slot, and the only real drive hangs on the card.
    /// </summary>
    private static PC DriveOnlyOnACard()
    {
        var computer = Computer();
        computer.MB.M2[0].Device = new DS();
        computer.MB.ExpansionSlots[CardSlot].Card.DiskSlots[0].Device = Catalogued("Samsung 870 EVO 1 TB");
        return computer;
    }

    /// <summary>A drive on a card and a case fan add to the draw that the supplies must cover.</summary>
    private static bool DrawMoreThanTheSuppliesGiveStopsBothStarts()
    {
        var computer = Computer();
        computer.MB.ExpansionSlots[CardSlot].Card.DiskSlots[0].Device = Catalogued("WD Gold 24 TB");
        computer.Case.RightFAN = [new(120, new FAN { Name = "Fan", Watt = 3 })];
        // The supply is set to exactly the draw, after the disk and the fan are in place so that
        // both are counted. Equal must still start, and one watt less must stop both starts, which
        // fixes the limit to the watt.
        computer.PSU.Watt = computer.GetTotalWatt();
        var enough = Starts(computer) == (true, null);
        computer.PSU.Watt--;
        return enough && Starts(computer) == (false, NoStart);
    }

    private static bool ASupplyThatTheBoardCannotUseIsRefusedAndAWrongSizeOnlyMarked()
    {
        // Any outcome but Done counts as a refusal; which one it is does not matter here.
        static bool Refused(string boardFactor, string supplyType)
        {
            var bench = Bench.WithBoard(board => board.Factor = boardFactor);
            var supply = new PSU { Name = "Supply", Type = supplyType };
            return bench.Install(new Place(PartKinds.PSU), supply) != InstallOutcome.Done;
        }

        // A case for SFX supplies, used below to show that a supply of the wrong size is only
        // warned about.
        var small = Bench.WithBoard().With(PartKinds.Case, Bench.Tower(housing => housing.PSUFactor = "SFX"));
        var atx = new PSU { Name = "Supply", Type = "ATX" };
        // The brick accepted on the Thin-ITX board shows that such a board does not simply refuse
        // every supply. The ATX supply in the small case must bring up the size warning when asked
        // about and yet be installed.
        return Refused("ATX", PSU.External) && Refused("Thin-ITX", "ATX") && !Refused("Thin-ITX", PSU.External)
            && small.Ask(PartKinds.PSU, atx) == "install_psu_bad_size"
            && small.Install(new Place(PartKinds.PSU), atx) == InstallOutcome.Done;
    }

    private static bool TheMainSupplysSafetyScalesTheExperience()
    {
        // Pays out a new deal for each safety value, so that safety is the only difference and no
        // payout builds on an earlier one.
        static int Experience(float safety)
        {
            var deal = new Deal();
            deal.PC.PSU.Safety = safety;
            return new OrderPayout(deal.PC, deal.Player, deal.Order).Pay().TotalExperience;
        }

        // The values lie above, at and below 1, so the check covers both the raise and the cut.
        // Only the order of the results is tested, not their size.
        return Experience(1.2f) > Experience(1) && Experience(1) > Experience(0.8f);
    }

    private static bool ASilentModeQuietsTheSupplyUnderALightLoad()
    {
        // Both settings of the mode are scored on the same build with the same Silent value, so a
        // difference in score can come only from the mode or its limit.
        static int Score(bool silentMode, int limit)
        {
            var computer = Computer();
            computer.PSU.Silent = 4;
            (computer.PSU.SilentMode, computer.PSU.SilentModeLimit) = (silentMode, limit);
            return computer.GetSilentScore();
        }

        // A limit far above the draw of this build keeps the mode in effect, while a limit of 0
        // keeps it out. With the first the mode must raise the score; with the second it must make
        // no difference.
        const int Light = 10_000;
        return Score(silentMode: true, Light) > Score(silentMode: false, Light)
            && Score(silentMode: true, limit: 0) == Score(silentMode: false, limit: 0);
    }

    private static bool ASecondSupplyGoesOnlyIntoAFarmAndLeavesWithIt()
    {
        // Both cases come from the catalogue. The farm is found by what it allows and the tower by
        // its factor.
        var farm = Cases.CaseList.All.First(housing => housing.CanInstallSecondPSU());
        var tower = Cases.CaseList.All.First(housing => housing.Factor == "ATX");
        var bench = Bench.WithBoard();
        var second = new Place(PartKinds.PSU, 1);
        var supply = new PSU { Name = "Second", Type = "ATX" };
        // The steps build on one another on a single bench. The supply is refused in the tower,
        // accepted in the farm, and must be gone when the build moves back to the tower, so their
        // order cannot be changed.
        bench.With(PartKinds.Case, tower);
        var refusedInATower = bench.Install(second, supply) != InstallOutcome.Done;
        bench.With(PartKinds.Case, farm).With(second, supply);
        var inAFarm = bench.PC.PSU2.Name == supply.Name;
        bench.With(PartKinds.Case, tower);
        return refusedInATower && inAFarm && bench.PC.PSU2.IsEmpty;
    }

    /// <summary>Half the watts on each supply, and the card's 8-pin plug only on the second.</summary>
    private static bool BothSuppliesGiveWattsAndGraphicsPlugs()
    {
        var computer = Computer();
        computer.MB.ExpansionSlots[0].Videocard = new GPU { Name = "Card", Watt = 200, PCIE_8 = 1 };
        // The draw is read after the graphics card is added, so its 200 watts are part of what the
        // two supplies must share.
        var draw = computer.GetTotalWatt();
        computer.PSU.Watt = draw / 2;
        // The second supply gets the remainder rather than another half, so the two add up to
        // exactly the draw even if halving drops a watt: 301 would split into 150 and 151.
        computer.PSU2 = new PSU { Name = "Second", Watt = draw - draw / 2, PCIE8 = 1 };
        var both = Starts(computer) == (true, null);
        // Taking the 8-pin plug from the second supply must bring the refusal for graphics plugs,
        // which proves that the first start relied on that plug. The watts stay as they were.
        computer.PSU2.PCIE8 = 0;
        return both && Starts(computer) == (false, "cant_create_pc_pcie");
    }

    /// <summary>A disk on the board and one on a card, with all the SATA plugs on the second supply.</summary>
    private static bool OnlyTheMainSupplysDrivePlugsCount()
    {
        var computer = Computer();
        computer.MB.SATA[0].Device = Catalogued("WD Gold 24 TB");
        computer.MB.ExpansionSlots[CardSlot].Card.DiskSlots[0].Device = Catalogued("WD Gold 24 TB");
        // All SATA plugs are moved to the second supply, which has eight for two disks. A start
        // that pooled them would succeed.
        computer.PSU.SATA = 0;
        computer.PSU2 = new PSU { Name = "Second", SATA = Spare, MOLEX = Spare };
        // The two counts are those of the build screen, and the start is checked beside them,
        // because the page claims the rule for both.
        return computer.GetSATAConnectorsCount() == 0 && computer.GetMOLEXConnectorsCount() == computer.PSU.MOLEX
            && Starts(computer) == (false, "cant_create_pc_sata");
    }

    private static bool TheSecondSupplyChangesNeitherBonusNorSilenceNorTheRequirement()
    {
        var deal = new Deal();
        // The order asks for one watt more than the main supply has, so it fails by the smallest
        // margin, and the 2000 watts of the second supply would meet it if they counted.
        deal.Ask(RequirementTypes.PSU, count: (int)deal.PC.PSU.Watt + 1);
        // Silence and the failed requirement are noted before the second supply goes in, as the
        // values to compare with afterwards.
        var (silence, failed) = (deal.PC.GetSilentScore(), deal.FirstFailure()?.HeaderKey);
        // Its watts, safety and silence are all set, so that it would show up in any of the three
        // results if it were taken into account.
        deal.PC.PSU2 = new PSU { Name = "Second", Watt = 2000, Safety = 2, Silent = 10, SilentMode = true };
        var stillFails = deal.FirstFailure()?.HeaderKey == failed;
        var receipt = new OrderPayout(deal.PC, deal.Player, deal.Order).Pay();
        // The failure is compared with its key and not only with the later one, since two nulls
        // would be equal as well. The payout's bonus must be the main supply's Safety, untouched
        // by the second supply's 2.
        return failed == "cant_create_pc_req" && stillFails
            && deal.PC.GetSilentScore() == silence && receipt.Bonus == deal.PC.PSU.Safety;
    }

    /// <summary>
    /// Each card of the catalogue that asks for a plug adds one of its kind to what the drives ask, and starts only
    /// when the main supply has it.
    /// </summary>
    private static bool ThePluggedCardsOfTheCatalogueTakeOnePlugEach()
    {
        // Cards marked "No" take no plug. The check below makes sure that the others name Molex or
        // SATA and that both occur, so the choice between the two further down covers each card.
        var plugged = Cards.ExpansionCardList.All.Concat(Cards.ExpansionCardListAli.All)
            .Where(card => card.PowerType != "No").ToList();
        return plugged.Select(card => card.PowerType).Distinct().Order().SequenceEqual(["Molex", "SATA"])
            && plugged.All(card =>
            {
                var computer = Computer();
                // What the computer asks for without the card, so that the card's own share can be
                // told apart.
                var before = (computer.GetMOLEXConnectorsNeeded(), computer.GetSATAConnectorsNeeded());
                computer.MB.ExpansionSlots[2].Card = Card.DeepCopy(card);
                var molex = card.PowerType == "Molex";
                // The chained assignment gives the main supply exactly the plugs needed and keeps
                // the numbers. From (0, 0) a Molex card leads to (1, 0): with one Molex plug the
                // computer starts, and with that plug taken away it does not.
                var needed = (computer.PSU.MOLEX, computer.PSU.SATA) =
                    (computer.GetMOLEXConnectorsNeeded(), computer.GetSATAConnectorsNeeded());
                // This start has to be tried before a plug is removed below; the result is kept
                // for the final comparison.
                var starts = Starts(computer) == (true, null);
                if (molex)
                    computer.PSU.MOLEX--;
                else
                    computer.PSU.SATA--;
                var refusal = molex ? "cant_create_pc_molex" : "cant_create_pc_sata";
                // The refusal must name the plug that the card takes, so a shortage of the other
                // kind would not pass.
                return starts && needed == (before.Item1 + (molex ? 1 : 0), before.Item2 + (molex ? 0 : 1))
                    && Starts(computer) == (false, refusal);
            });
    }

    /// <summary>Two catalogue disks of each size start in a case with two bays of their size, not with one.</summary>
    private static bool EveryDriveOfACaseSizeNeedsABay() => new[] { "3.5", "2.5" }.All(size =>
    {
        // Optical drives are left out, and the first remaining disk of the size stands for the
        // others.
        var disk = Drives.DSList.All.First(drive => drive.FormFactor == size && drive.Type != DiskTypes.ODD);
        // Fits two copies of the disk into a case with the given number of bays of their size and
        // none of the other. For "2.5" and one bay the case gets 0 and 1, so no 3.5-inch bay can
        // take the second disk and the start must fail.
        bool StartsWithBays(int bays)
        {
            var computer = Computer();
            computer.MB.SATA[0].Device = DS.DeepCopy(disk);
            computer.MB.SATA[1].Device = DS.DeepCopy(disk);
            (computer.Case.HDDCount, computer.Case.SSDCount) = size == "3.5" ? (bays, 0) : (0, bays);
            return Starts(computer) == (true, null);
        }

        // Two bays must be enough and one too few, so each disk needs a bay of its own.
        return StartsWithBays(2) && !StartsWithBays(1);
    });

    /// <summary>
    /// Gives the text key of the problem found, or null when the check reports nothing, so callers
    /// can compare it with a key directly.
    /// </summary>
    private static string? HandOverOf(PC computer) =>
        StartDiagnosis.CheckComputerWorking(computer, new Player())?.TextKey;

    /// <summary>Whether the computer starts for a benchmark, and what the hand-over's start finds wrong.</summary>
    private static (bool Benchmark, string? HandOver) Starts(PC computer)
    {
        // The start without an order and the hand-over's check are separate calls into the game.
        // They are returned as a pair so that a rule holds only if both agree: (true, null) for a
        // computer that starts, (false, key) for one refused for the expected reason.
        var started = new StartAttempt(computer, new Player()).TryStartPC(order: null).Result == StartResult.Started;
        return (started, HandOverOf(computer));
    }
}
