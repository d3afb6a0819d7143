using Rigsmith.Core.Assembly;
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Localization;
using Rigsmith.Core.Mining;
using Rigsmith.Core.Model;
using Rigsmith.Core.Reference;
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
    private const int Unlucky = 13;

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

    private static readonly Dictionary<string, Func<bool>> Rules = new()
    {
        ["marksOnlyWarn"] = () => OnlyWarnings.All(change => Outcome(change) == (change.Mark, null)),
        ["wattsComeBack"] = () => Outcome(TooManyWatts) == (TooManyWatts.Mark, "cant_create_pc_vrm"),
        ["boardGraphicsNeverShade"] = BoardGraphicsNeverCountForTheShaderModel,
        ["zipDriveStopsTheRig"] = () =>
            AfterATick(zipWearsOut: false) == (true, false) && AfterATick(zipWearsOut: true) == (false, true),
        ["eccOnlyInTheSecondShop"] = EccModulesComeOnlyFromTheSecondShopAndNeedABoardForThem,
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
    public void APageStatesARuleThatTheGameApplies(string page, string lang, string wording, string rule)
    {
        var texts = new EncyclopediaDatabase();
        texts.InitializeDatabase(lang);

        Assert.Contains(wording, texts.GetEncyclopediaText(page));
        Assert.True(Rules[rule](), $"{page} ({lang}) states a rule that the game no longer applies: {rule}");
    }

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

    /// <summary>A part put into the computer of an order, and the mark that the shop gives it there.</summary>
    private sealed record Change(string Mark, Func<Deal, (Place Place, object Part)> Part);

    /// <summary>Rolls the unlucky number for a Zip drive that is to wear out, and the harmless top one else.</summary>
    private sealed class ZipDice(bool zipWearsOut) : Random
    {
        public override int Next(int minValue, int maxValue) =>
            zipWearsOut && maxValue == ZipDriveSides ? Unlucky : maxValue - 1;
    }
}
