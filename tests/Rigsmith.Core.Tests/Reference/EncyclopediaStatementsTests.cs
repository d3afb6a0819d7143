using Rigsmith.Core.Assembly;
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Localization;
using Rigsmith.Core.Mining;
using Rigsmith.Core.Model;
using Rigsmith.Core.Reference;
using Rigsmith.Core.Tests.Assembly;
using Rigsmith.Core.Tests.Mining;
using Rigsmith.Core.Tests.Model;
using Rigsmith.Core.Tests.Orders;

namespace Rigsmith.Core.Tests.Reference;

/// <summary>
/// Some pages state a rule without a figure: that a marked part still works, that a breakdown stops a rig, that some
/// graphics never count. Each such sentence is looked for on its page and its rule is run, so that a page can't go on
/// stating a rule that the game doesn't apply.
/// </summary>
public sealed class EncyclopediaStatementsTests : IDisposable
{
    private const int ZipDriveSides = 20;
    private const int Unlucky = UnluckyDice.Unlucky;

    /// <summary>Marks that the main shop gives and that change nothing once the part is in.</summary>
    private static readonly Change[] OnlyWarnings =
    [
        new("install_casefactor_mb", deal => (new(PartKinds.Case), CaseOf(deal, housing => housing.Factor = "ITX"))),
        new("install_gpu_bad_size", deal => (new(PartKinds.Case), CaseOf(deal, housing => housing.GPUSize = 20))),
        new("install_psu_bad_size", deal => (new(PartKinds.Case), CaseOf(deal, housing => housing.PSUFactor = "SFX"))),
        new("install_fan_bad_size", deal => (new(PartKinds.FAN), Cooler("AM4", size: 200))),
        new("install_fan_bad_socket", deal => (new(PartKinds.FAN), Cooler("LGA1700", size: 100))),
        new("install_cpu_bad_gen", deal => (new(PartKinds.CPU), ProcessorOf(deal, cpu => cpu.CPUGen = "Zen 3"))),
    ];

    private static readonly Change TooManyWatts = new(
        "install_cpu_bad_tdp",
        deal => (new(PartKinds.CPU), ProcessorOf(deal, cpu => cpu.Watt = deal.Board.TDPMax + 1)));

    private static readonly Change NarrowCase = new(
        "install_gpu_bad_no_slots",
        deal => (new(PartKinds.Case), CaseOf(deal, housing => housing.GPUSlots = deal.PC.GetExpansionSlotsUsed() - 1)));

    private static readonly Dictionary<string, Func<bool>> Rules = new()
    {
        ["marksOnlyWarn"] = () => OnlyWarnings.All(change => Outcome(change) == (change.Mark, null)),
        ["wattsComeBack"] = () => Outcome(TooManyWatts) == (TooManyWatts.Mark, "cant_create_pc_vrm"),
        ["boardGraphicsNeverShade"] = BoardGraphicsNeverCountForTheShaderModel,
        ["zipDriveStopsTheRig"] = () =>
            AfterATick(zipWearsOut: false) == (true, false) && AfterATick(zipWearsOut: true) == (false, true),
        ["eccOnlyInTheSecondShop"] = EccModulesComeOnlyFromTheSecondShopAndNeedABoardForThem,
        ["domOnThePort"] = OnlyTheSuperDOMsTakePowerFromThePortAndAreWarnedOffOtherPorts,
        ["domOnMolex"] = OnlyAMolexPlugPowersTheOtherModules,
        ["openingsAtTheCard"] = () => ACardFindsNoOpening() && Outcome(NarrowCase) == (NarrowCase.Mark, null),
        ["wearOnTheBoard"] = CardDrivesAndDevicesOtherThanZipDrivesNeverWear,
    };

    public void Dispose() => Chance.Seed(0);

    [Theory]
    [InlineData("computer_build_text", "en", "The other marks only warn, and the computer still works", "marksOnlyWarn")]
    [InlineData("computer_build_text", "ru", "Остальные пометки только предупреждают, и компьютер всё равно работает", "marksOnlyWarn")]
    [InlineData("computer_build_text", "sp", "Las demás marcas solo avisan, y el equipo funciona igual", "marksOnlyWarn")]
    [InlineData("computer_case_text", "en", "but the main shop only warns, and the computer still works", "marksOnlyWarn")]
    [InlineData("computer_case_text", "ru", "а основной магазин только предупреждает, и компьютер всё равно работает", "marksOnlyWarn")]
    [InlineData("computer_case_text", "sp", "pero la tienda principal solo avisa, y el equipo funciona igual", "marksOnlyWarn")]
    [InlineData("computer_build_text", "en", "Only the warning about a processor's watts comes back later", "wattsComeBack")]
    [InlineData("computer_build_text", "ru", "Последствия будут только у предупреждения о мощности процессора", "wattsComeBack")]
    [InlineData("computer_build_text", "sp", "Solo el aviso sobre los vatios del procesador tiene consecuencias después", "wattsComeBack")]
    [InlineData("raisers_text", "en", "and never on graphics built into the board", "boardGraphicsNeverShade")]
    [InlineData("raisers_text", "ru", "и никогда — на графике, встроенной в плату", "boardGraphicsNeverShade")]
    [InlineData("raisers_text", "sp", "y nunca en la gráfica integrada en la placa", "boardGraphicsNeverShade")]
    [InlineData("breakdowns_text", "en", "When anything breaks, an external Zip drive included, the rig stops", "zipDriveStopsTheRig")]
    [InlineData("breakdowns_text", "ru", "Когда что-то ломается, даже внешний привод Zip, ферма останавливается", "zipDriveStopsTheRig")]
    [InlineData("breakdowns_text", "sp", "Cuando algo se rompe, aunque sea una unidad Zip externa, el equipo se detiene", "zipDriveStopsTheRig")]
    [InlineData("memory_text", "en", "only a few modules of the second shop have ECC", "eccOnlyInTheSecondShop")]
    [InlineData("memory_text", "ru", "память ECC есть лишь у нескольких модулей второго магазина", "eccOnlyInTheSecondShop")]
    [InlineData("memory_text", "sp", "solo unos pocos módulos de la segunda tienda tienen ECC", "eccOnlyInTheSecondShop")]
    [InlineData("sata_dom_text", "en", "The SuperDOM modules take their power from the port itself", "domOnThePort")]
    [InlineData("sata_dom_text", "ru", "Модули SuperDOM получают питание от самого порта", "domOnThePort")]
    [InlineData("sata_dom_text", "sp", "Los módulos SuperDOM toman la corriente del propio puerto", "domOnThePort")]
    [InlineData("sata_dom_text", "en",
        "a computer whose main power supply has no Molex plug left for each of them does not start",
        "domOnMolex")]
    [InlineData("sata_dom_text", "ru",
        "если у основного блока питания не хватит разъёмов Molex на каждый из них, компьютер не запустится",
        "domOnMolex")]
    [InlineData("sata_dom_text", "sp",
        "un equipo cuya fuente principal no tenga un conector Molex libre para cada uno no arranca",
        "domOnMolex")]
    [InlineData("computer_case_text", "en",
        "is only marked, as for the other limits, and the computer still starts",
        "openingsAtTheCard")]
    [InlineData("computer_case_text", "ru",
        "его только помечают, как и при других ограничениях, и компьютер всё равно запускается",
        "openingsAtTheCard")]
    [InlineData("computer_case_text", "sp",
        "solo se marca, como con los demás límites, y el equipo arranca igual",
        "openingsAtTheCard")]
    [InlineData("aliexpress_defects_text", "en",
        "Drives on expansion cards never wear, and neither do external devices, except Zip drives",
        "wearOnTheBoard")]
    [InlineData("aliexpress_defects_text", "ru",
        "не изнашиваются никогда, как и внешние устройства, кроме приводов Zip, подключённых к плате",
        "wearOnTheBoard")]
    [InlineData("aliexpress_defects_text", "sp",
        "nunca se desgastan, ni tampoco los dispositivos externos, salvo las unidades Zip conectadas a la placa",
        "wearOnTheBoard")]
    public void APageStatesARuleThatTheGameApplies(string page, string lang, string wording, string rule) =>
        PageText.States(page, lang, wording, rule, Rules[rule]);

    /// <summary>
    /// Puts the changed part into a computer that an order would take, and returns the shop's mark for the part and
    /// the hand-over's first failure afterwards; the mark is null when the installer refused the part.
    /// </summary>
    private static (string? Mark, string? Failure) Outcome(Change change)
    {
        var deal = new Deal();
        var (place, part) = change.Part(deal);
        var mark = new InstallRules(deal.PC, deal.Player).CanSetComponentPC(place, part);
        var installed = new Installer(deal.PC, deal.Player).SetComponentPC(place, part).Installed;
        return (installed ? mark : null, deal.FirstFailure()?.TextKey);
    }

    /// <summary>A copy of the order's case with one limit changed, the rest as large as the parts need.</summary>
    private static Case CaseOf(Deal deal, Action<Case> change)
    {
        var housing = Case.DeepCopy(deal.PC.Case);
        housing.Factor = deal.Board.Factor;
        change(housing);
        return housing;
    }

    private static CPU ProcessorOf(Deal deal, Action<CPU> change)
    {
        var processor = CPU.DeepCopy(deal.Processor);
        change(processor);
        return processor;
    }

    private static FAN Cooler(string socket, int size) => new() { Name = "Cooler", Sockets = [socket], Size = size };

    /// <summary>
    /// Graphics built into the board reach a game's shader model neither alone nor beside a slower card in a slot,
    /// while the same graphics in the processor do.
    /// </summary>
    private static bool BoardGraphicsNeverCountForTheShaderModel()
    {
        const float Model = 5;
        var alone = Rigs.Working().WithoutVideocard();
        var besideASlowerCard = Rigs.Working();
        besideASlowerCard.MB.ExpansionSlots[0].Videocard.Chip = new GPU_CHIP { Shaders = 1 };
        PC[] computers = [alone, besideASlowerCard];
        foreach (var computer in computers)
            computer.MB.IGPU = Graphics(Model);

        var inProcessor = Rigs.Working().WithoutVideocard();
        inProcessor.MB.Processor[0].IGPU = Graphics(Model);
        return inProcessor.CheckGPUTechnology(PC.ShaderModel, Model)
            && !computers.Any(computer => computer.CheckGPUTechnology(PC.ShaderModel, Model));
    }

    private static GPU Graphics(float shaderModel) =>
        new() { Name = "Graphics", Score = 100_000, Chip = new GPU_CHIP { Shaders = shaderModel } };

    /// <summary>Whether a rig with a Zip drive still mines after one tick, and whether the drive broke.</summary>
    private static (bool Mining, bool ZipGone) AfterATick(bool zipWearsOut)
    {
        var player = Miners.In(2011);
        var rig = player.Add(Coins.BTC);
        rig.MB.USBs[0].Device = new USB { Name = "Iomega Zip 100", BreakChance = ZipDriveSides };
        Chance.Use(new ZipDice(zipWearsOut));
        MiningTick.MiningCycle(player);
        return (rig.Mining, rig.MB.USBs[0].Device.IsEmpty);
    }

    private static bool EccModulesComeOnlyFromTheSecondShopAndNeedABoardForThem()
    {
        var module = MemoryModules.RAMListAli.All.FirstOrDefault(candidate => candidate.ECC);
        if (module is null || MemoryModules.RAMList.All.Any(candidate => candidate.ECC))
            return false;

        var computer = Rigs.Working();
        computer.MB.RAM_VERSION = [module.Type];
        var rules = new InstallRules(computer, new Player());
        var socket = new Place(PartKinds.RAM);
        var withoutECC = rules.CanSetComponentPC(socket, module);
        computer.MB.ECC = true;
        return withoutECC != InstallRules.Fits && rules.CanSetComponentPC(socket, module) == InstallRules.Fits;
    }

    /// <summary>
    /// The shop warns a disk-on-module off a port without power for it only when the module takes its power from the
    /// port, as exactly the SuperDOMs of the catalogue do.
    /// </summary>
    private static bool OnlyTheSuperDOMsTakePowerFromThePortAndAreWarnedOffOtherPorts()
    {
        var modules = Modules().ToList();
        var rules = new InstallRules(Rigs.Working(), new Player());
        bool Warned(DS module) => rules.CanSetComponentPC(new Place(PartKinds.SATA), module) == "install_ds_bad_dom";
        return modules.Any(Warned)
            && modules.All(module => Warned(module) == (module.PowerType == "DOM"))
            && modules.All(module => module.Name.Contains("SuperDOM") == (module.PowerType == "DOM"));
    }

    /// <summary>
    /// A module of the other kind starts on a plain port with the main supply's Molex plug alone, and stays off
    /// without it; no module takes a bay or a SATA plug.
    /// </summary>
    private static bool OnlyAMolexPlugPowersTheOtherModules()
    {
        var molex = Modules().First(module => module.PowerType != "DOM");
        var fromThePort = Modules().First(module => module.PowerType == "DOM");
        return Starts(molex, molexPlugs: 1) && !Starts(molex, molexPlugs: 0) && Starts(fromThePort, molexPlugs: 0);
    }

    private static IEnumerable<DS> Modules() => Drives.DSList.All.Where(drive => drive.FormFactor == "DOM");

    private static bool Starts(DS module, int molexPlugs)
    {
        var computer = Rigs.Working();
        computer.MB.SATA[0].Device = DS.DeepCopy(module);
        (computer.PSU.MOLEX, computer.PSU.SATA) = (molexPlugs, 0);
        (computer.Case.DriveCount, computer.Case.HDDCount, computer.Case.SSDCount) = (0, 0, 0);
        return computer.CheckComputerWorking();
    }

    /// <summary>A card that needs an opening where the cards already take them all is refused.</summary>
    private static bool ACardFindsNoOpening()
    {
        var deal = new Deal();
        deal.PC.Case.GPUSlots = deal.PC.GetExpansionSlotsUsed();
        var card = new Installer(deal.PC, deal.Player).SetComponentPC(new Place(PartKinds.Card, 3), Bench.Controller());
        return card == InstallOutcome.Refused("cant_create_pc_gpu_size", "cant_create_pc");
    }

    /// <summary>With every roll unlucky, a rig loses the drive on its board and its Zip drive, but no others.</summary>
    private static bool CardDrivesAndDevicesOtherThanZipDrivesNeverWear()
    {
        var rig = Rigs.Working();
        rig.MB.SATA[0].Device = new DS { Name = "Disk on the board", BreakChance = ZipDriveSides };
        rig.MB.ExpansionSlots[2].Card =
            Rigs.Controller(Rigs.Port(drive: new DS { Name = "Disk on a card", BreakChance = ZipDriveSides }));
        rig.MB.USBs[0].Device = new USB { Name = "Iomega Zip 100", BreakChance = ZipDriveSides };
        rig.MB.USBs[1].Device = new USB { Name = "Flash drive", BreakChance = ZipDriveSides };
        Chance.Use(new UnluckyDice());

        var broken = rig.UpdateComponentsCondition(new Player()).PartsName;
        return broken.Contains("Disk on the board") && broken.Contains("Iomega Zip 100")
            && !broken.Contains("Disk on a card") && !broken.Contains("Flash drive");
    }

    /// <summary>A part put into the computer of an order, and the mark that the shop gives it there.</summary>
    private sealed record Change(string Mark, Func<Deal, (Place Place, object Part)> Part);

    /// <summary>Rolls the unlucky number for a Zip drive that is to wear out, and the harmless top one else.</summary>
    private sealed class ZipDice(bool zipWearsOut) : Random
    {
        public override int Next(int minValue, int maxValue) =>
            zipWearsOut && maxValue == ZipDriveSides ? Unlucky : maxValue - 1;
    }
}
