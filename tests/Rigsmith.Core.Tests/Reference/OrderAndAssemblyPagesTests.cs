using Rigsmith.Core.Assembly;
using Rigsmith.Core.Career;
using Rigsmith.Core.Localization;
using Rigsmith.Core.Model;
using Rigsmith.Core.Orders;
using Rigsmith.Core.Reference;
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
public sealed class OrderAndAssemblyPagesTests
{
    private const string Headset = "Headset";

    private static readonly Place CoolerOnTop = new(PartKinds.FAN) { Side = RadiatorSides.Top };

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
    };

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
    [InlineData("game_timer_text", "ru", "Пока компьютер клиента на экране сборки, год не закончится: прогресс остановится на 100 %, и год сменится только после того, как вы выйдете из сборки.", "yearWaitsForTheBuild")]
    [InlineData("game_timer_text", "sp", "Mientras el ordenador de un cliente está en la pantalla de montaje, el año no termina: el progreso se detiene en el 100 % y el año cambia solo cuando sales del montaje.", "yearWaitsForTheBuild")]
    [InlineData("get_order_text", "en", "when the year turns, every order still on the list is dropped.", "yearWaitsForTheBuild")]
    [InlineData("get_order_text", "ru", "когда наступает новый год, все заказы, оставшиеся в списке, пропадают.", "yearWaitsForTheBuild")]
    [InlineData("get_order_text", "sp", "cuando cambia el año, todos los pedidos que siguen en la lista se pierden.", "yearWaitsForTheBuild")]
    [InlineData("get_order_text", "en", "If the parts cost more than the reward and your money together, the customer will not take the computer.", "budget")]
    [InlineData("get_order_text", "ru", "Если детали стоят больше, чем награда и ваши деньги вместе, клиент компьютер не возьмёт.", "budget")]
    [InlineData("get_order_text", "sp", "Si las piezas cuestan más que la recompensa y tu dinero juntos, el cliente no aceptará el ordenador.", "budget")]
    [InlineData("orders_mining_text", "en", "The two supplies add up to start the farm, but the wattage that the order asks for is checked on the main supply alone.", "mainSupplyWattage")]
    [InlineData("orders_mining_text", "ru", "Для запуска фермы мощности двух блоков складываются, но мощность, которую требует заказ, проверяется только у основного блока.", "mainSupplyWattage")]
    [InlineData("orders_mining_text", "sp", "Para arrancar la granja se suman las dos fuentes, pero la potencia que pide el pedido solo se comprueba en la fuente principal.", "mainSupplyWattage")]
    [InlineData("orders_workstation_text", "en", "every kind that the second shop sells counts, except its thermal paste and M.2 heatsinks.", "secondShopPasteAndHeatsinks")]
    [InlineData("orders_workstation_text", "ru", "считается всё, что продаёт второй магазин, кроме его термопасты и радиаторов M.2.", "secondShopPasteAndHeatsinks")]
    [InlineData("orders_workstation_text", "sp", "cuenta todo lo que vende la segunda tienda, salvo su pasta térmica y sus disipadores M.2.", "secondShopPasteAndHeatsinks")]
    public void APageStatesARuleThatTheGameApplies(string page, string lang, string wording, string rule)
    {
        var texts = new EncyclopediaDatabase();
        texts.InitializeDatabase(lang);

        Assert.Contains(wording, texts.GetEncyclopediaText(page));
        Assert.True(Rules[rule](), $"{page} ({lang}) states a rule that the game no longer applies: {rule}");
    }

    /// <summary>
    /// The cooler is refused by a case without a place for it; a case without one that comes later is only marked
    /// and keeps the cooler, on both starts, until a case's side is too short for the radiator.
    /// </summary>
    private static bool ALiquidCoolerIsRefusedOnlyWhenItGoesIn()
    {
        var deal = new Deal();
        deal.PC.Case.WaterblockSlot = false;
        var installer = new Installer(deal.PC, deal.Player);
        var refused = installer.SetComponentPC(CoolerOnTop, Bench.Liquid()).MessageKey == InstallRules.NoRoomForRadiator;

        deal.PC.Case.WaterblockSlot = true;
        deal.PC.Case.TopFAN = [new FANSlot(120), new FANSlot(120)];
        installer.SetComponentPC(CoolerOnTop, Bench.Liquid());
        var withoutAPlace = Bench.Tower(tower =>
            (tower.WaterblockSlot, tower.Factor, tower.HDDCount) = (false, deal.Board.Factor, deal.PC.Case.HDDCount));
        var mark = new InstallRules(deal.PC, deal.Player).CanSetComponentPC(new Place(PartKinds.Case), withoutAPlace);
        installer.SetComponentPC(new Place(PartKinds.Case), withoutAPlace);
        var stays = deal.Board.Cooler[0].Type == FanTypes.Water;
        var works = deal.FirstFailure() is null && deal.PC.CheckComputerWorking();

        installer.SetComponentPC(new Place(PartKinds.Case), Bench.Tower(tower => tower.TopFAN = [new FANSlot(120)]));
        return refused && mark == InstallRules.NoRoomForRadiator && stays && works && deal.Board.Cooler[0].IsEmpty;
    }

    /// <summary>Two small drives fill a case with two large bays and none for them, but not one with one of each.</summary>
    private static bool SmallDrivesTakeLargeBaysOnlyWhereTheCaseHasNoSmallOnes()
    {
        bool Starts(int largeBays, int smallBays)
        {
            var computer = Rigs.Working();
            computer.MB.SATA[0].Device = new DS { Name = "SSD", FormFactor = "2.5" };
            computer.MB.SATA[1].Device = new DS { Name = "SSD", FormFactor = "2.5" };
            (computer.Case.HDDCount, computer.Case.SSDCount) = (largeBays, smallBays);
            var failure = StartDiagnosis.CheckComputerWorking(computer, new Player())?.TextKey;
            return computer.CheckComputerWorking() && failure != "install_no_ds_slots";
        }

        return Starts(largeBays: 2, smallBays: 0) && !Starts(largeBays: 1, smallBays: 0)
            && !Starts(largeBays: 1, smallBays: 1) && Starts(largeBays: 0, smallBays: 2);
    }

    private static bool TheRadiatorTakesTheMountsOfTheFansThatWereThere()
    {
        var bench = Bench.WithBoard().With(PartKinds.Case, Bench.Tower());
        bench.With(new Place(PartKinds.CaseFAN, 0) { Side = 3 }, new FAN { Name = "Fan", Size = 120 });
        bench.With(CoolerOnTop, Bench.Liquid());
        return bench.PC.Case.TopFAN[0].InstalledFAN.Name == "Liquid";
    }

    /// <summary>The side that cools each kind most, and what the bottom cools most.</summary>
    private static bool EachSideCoolsWhatThePageSays()
    {
        const int Processor = 0;
        const int Videocard = 1;
        const int Disks = 2;
        const int M2 = 3;
        const int Front = 0;
        const int Back = 1;
        const int Side = 2;
        const int Bottom = 4;
        var shares = FANListClass.Multipliers;
        int BestSideFor(int kind) => Enumerable.Range(0, shares.Length).MaxBy(side => shares[side][kind]);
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
        string[] cards = [CardSlotTypes.AGP33, CardSlotTypes.AGP15, CardSlotTypes.AGPUniversal, CardSlotTypes.PCIE];
        var slots = SlotsList.CardSlots.Values.Where(slot => CardSlotTypes.IsAGP(slot.SlotType)).ToList();
        var outsiders = new[] { CardSlotTypes.PCI, CardSlotTypes.PCIE }.Select(type => new CardSlot { SlotType = type });
        bool Takes(CardSlot slot, string card) => card == CardSlotTypes.AGPUniversal
            ? CardSlotTypes.IsAGP(slot.SlotType)
            : card == slot.SlotType || (CardSlotTypes.IsAGP(card) && slot.SlotType == CardSlotTypes.AGPUniversal);

        return slots.Any(slot => slot.SlotName.Contains("Pro"))
            && slots.Concat(outsiders).All(slot => cards.All(card => Fits(slot, card) == Takes(slot, card)));
    }

    /// <summary>Whether the main shop leaves a card of this slot type unmarked; it is installed and counts either way.</summary>
    private static bool Fits(CardSlot slot, string card)
    {
        var computer = Rigs.Working().WithoutVideocard();
        computer.MB.ExpansionSlots[0] = CardSlot.DeepCopy(slot);
        var gpu = Rigs.Videocard();
        gpu.Slot = card;
        var place = new Place(PartKinds.GPU);
        var mark = new InstallRules(computer, new Player()).CanSetComponentPC(place, gpu);
        var installed = new Installer(computer, new Player()).SetComponentPC(place, gpu).Installed;
        Assert.True(installed && computer.GetGPUPerfomance() > 0, $"{card} in {slot.SlotName}");
        return mark != InstallRules.WrongSlot;
    }

    /// <summary>A headset counts in a board's port of another plug, which is only marked, but not on a card's port.</summary>
    private static bool AHeadsetCountsOnlyOnTheBoardAndInAPortOfAnyKind()
    {
        var computer = Rigs.Working().With(new Card { Name = "USB", Type = CardTypes.USBController, USBSlots = [new()] });
        var headset = new USB { Name = Headset, Type = USBTypes.VR, Interface = "Type-C" };
        var onACard = new Place(PartKinds.USB, 0, Controller: 3);
        new Installer(computer, new Player()).SetComponentPC(onACard, headset);
        var countedOnACard = computer.CheckVR(Headset);

        var onTheBoard = new Place(PartKinds.USB);
        var mark = new InstallRules(computer, new Player()).CanSetComponentPC(onTheBoard, headset);
        new Installer(computer, new Player()).SetComponentPC(onTheBoard, headset);
        return !countedOnACard && mark == "install_usb_wrong_interface" && computer.CheckVR(Headset);
    }

    /// <summary>
    /// A step that would end the year while an order is on the build screen stops at 100 % and keeps the orders;
    /// the next step without it turns the year, pays the bonus and drops every order.
    /// </summary>
    private static bool TheYearWaitsForTheBuildAndThenDropsTheOrders()
    {
        var player = new Player { Year = 2010, YearProgress = 99.5f, Money = 0 };
        player.OrdersList.Add(new Order { Type = OrderTypes.Office });
        var held = Calendar.Advance(player, 1, buildingOrder: true);
        var waited = (held, player.YearProgress, player.Year, player.OrdersList.Count) == (CalendarStep.Held, 100, 2010, 1);

        var turned = Calendar.Advance(player, 1, buildingOrder: false);
        return waited && (turned, player.Year, player.OrdersList.Count) == (CalendarStep.NewYear, 2011, 0);
    }

    private static bool TheCustomerTakesTheComputerOnlyWhenMoneyAndRewardPayForIt()
    {
        string? Failure(int money)
        {
            var deal = new Deal();
            deal.Player.Money = money;
            return deal.FirstFailure()?.TextKey;
        }

        var cost = new Deal().PC.GetTotalCost(new Deal().Player.Year);
        var reward = new Deal().Order.RewardUSD;
        return Failure(cost - reward) is null && Failure(cost - reward - 1) == "cant_create_pc_money";
    }

    /// <summary>A farm that draws more than its main supply gives starts on both, yet misses the wattage asked for.</summary>
    private static bool TheSuppliesStartTheFarmTogetherButOnlyTheMainOneMeetsTheOrder()
    {
        var computer = Rigs.Working();
        var draw = computer.GetTotalWatt();
        computer.PSU.Watt = draw - 1;
        computer.PSU2 = new PSU { Name = "Second", Watt = draw };
        var asked = new OrderRequirement { Type = RequirementTypes.PSU, Count = draw };
        var failure = StartDiagnosis.CheckComputerWorking(computer, new Player())?.TextKey;
        return computer.CheckComputerWorking() && failure != "cant_create_pc_power"
            && computer.RequirementCheck(asked, OrderTypes.Mining) == "fail_psu_watt";
    }

    /// <summary>Paste and a heatsink bought from the second shop leave a computer clean; a card from there does not.</summary>
    private static bool PasteAndHeatsinksFromTheSecondShopAreNoSecondShopParts()
    {
        var computer = Rigs.Working();
        computer.MB.M2[0].Device = Rigs.Drive(DiskTypes.SSD);
        var installer = new Installer(computer, new Player());
        installer.SetComponentPC(new Place(PartKinds.TG), new TG { Name = "Paste" }, Shops.Aliexpress);
        installer.SetComponentPC(new Place(PartKinds.M2Radiator), new Radiator { Name = "Heatsink" }, Shops.Aliexpress);
        var clean = !computer.PartsFromAli() && computer.MB.M2[0].Device.CoolingSystem.Name == "Heatsink";

        installer.SetComponentPC(new Place(PartKinds.Card, 3), Rigs.Controller(), Shops.Aliexpress);
        return clean && computer.PartsFromAli();
    }
}
