using System.Text.RegularExpressions;
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;
using Rigsmith.Core.Orders;
using Rigsmith.Core.Software;

namespace Rigsmith.Core.Tests.Software;

/// <summary>
/// A game's or program's text names the system that its customer expects to use, so every processor and card that
/// the text names and the shops sell must run it, and none may be newer than it.
/// </summary>
public partial class RecommendedSystemTests
{
    /// <summary>
    /// These titles' demands are fixed figures of the game, older than the scores of the parts that their texts
    /// name; the parts may fall short of them by a tenth, as two parts named as equals do.
    /// </summary>
    private static readonly HashSet<string> FixedDemands =
    [
        "Atomfall", "Escape From Tarkov", "Arizona Sunshine", "Fruit Ninja VR", "Pavlov VR", "VR Chat",
        "Half Life Alyx", "Medal of Honor Above & Beyond", "Hellsplit Arena", "Hellblade: Senua’s Sacrifice VR",
        "The Talos Principle VR",
    ];

    /// <summary>
    /// A fixed program demand whose text names a hybrid processor, of which programs count only the performance
    /// threads.
    /// </summary>
    private static readonly (int Year, string Name, float Slack) FixedProgram = (2025, "Video Editing (4K)", 0.8f);

    private static readonly ILookup<string, CPU> ProcessorsByKey =
        Processors.CPUList.OnSaleIn(2025).Concat(Processors.CPUListAli.OnSaleIn(2025)).ToLookup(cpu => Key(cpu.Name));

    private static readonly ILookup<string, GPU> CardsByKey =
        VideoCards.GPUList.OnSaleIn(2025).Concat(VideoCards.GPUListAli.OnSaleIn(2025)).ToLookup(card => Key(card.Name));

    /// <summary>What one game or program of a year asks of a processor and of a card.</summary>
    private sealed record Demand(int Year, string Name, string Text, Func<CPU, bool> Processor, Func<GPU, bool> Card);

    private static IEnumerable<Demand> Games =>
        from year in Years
        from game in GamesTable.List[2025 - year].Concat(GamesTable.ListVR[2025 - year])
        select new Demand(year, game.Name, game.Text, cpu => Runs(cpu, game), card => Runs(card, game));

    private static IEnumerable<Demand> Demands => Games.Concat(
        from year in Years
        from program in ProgramsTable.Office[2025 - year]
        let slack = (year, program.Name) == (FixedProgram.Year, FixedProgram.Name) ? FixedProgram.Slack : 1
        select new Demand(
            year, program.Name, program.Text, cpu => Runs(cpu, program, slack), card => Runs(card, program)));

    private static IEnumerable<int> Years => Enumerable.Range(2000, 26);

    [Theory]
    [InlineData("Core i5 2500K or FX 6300\nGeForce GTX 670 or Radeon HD 7970",
        "Core i5 2500K|FX 6300|GeForce GTX 670|ATI Radeon HD 7970")]
    [InlineData("i7 4790K or R5 1600\nRTX 4070 Super or RX 7900 GRE\n(Streets of Tarkov)",
        "Intel Core i7 4790K|AMD Ryzen 5 1600|MSI RTX 4070 Super X Slim|Sapphire RX 7900 GRE")]
    [InlineData("Pentium III 800 MHz or Athlon 800\n16384 MB RAM (3200)\nGeForce 3 or Radeon 8500",
        "Pentium 3 800|AMD Athlon 800|Gainward GeForce 3|ATI Radeon 8500")]
    public void ATextNamesThePartsThatTheShopsSell(string text, string parts) =>
        Assert.Equal(parts, string.Join('|', Named(text, ProcessorsByKey).SelectMany(named => named)
            .Select(cpu => cpu.Name)
            .Concat(Named(text, CardsByKey).SelectMany(named => named).Select(card => card.Name))
            .Distinct()));

    [Fact]
    public void MostGamesSinceTheFirstThreeDCardsNameBothPartsThatTheShopsSell()
    {
        var recent = Games.Where(game => game.Year >= 2004).ToList();
        var named = recent.Count(game => Named(game.Text, ProcessorsByKey).Any() && Named(game.Text, CardsByKey).Any());
        Assert.True(named >= recent.Count * 9 / 10, $"{named} of {recent.Count}");
    }

    /// <summary>Some processor of each name that the text gives runs it, and some card of each name.</summary>
    [Fact]
    public void EveryGameAndProgramRunsOnThePartsThatItsTextNames() => AssertNone(
        from demand in Demands
        from named in Named(demand.Text, ProcessorsByKey).Where(named => !named.Any(demand.Processor)).Select(Label)
            .Concat(Named(demand.Text, CardsByKey).Where(named => !named.Any(demand.Card)).Select(Label))
        select $"{demand.Year} {demand.Name}: {named}");

    [Fact]
    public void NoGameOrProgramNamesAPartNewerThanItself() => AssertNone(
        from demand in Demands
        from named in Named(demand.Text, ProcessorsByKey).Select(named => (named.Key, Year: named.Min(Released)))
            .Concat(Named(demand.Text, CardsByKey).Select(named => (named.Key, Year: named.Min(Released))))
        where named.Year > demand.Year
        select $"{demand.Year} {demand.Name}: {named.Key} of {named.Year}");

    private static string Label<T>(IGrouping<string, T> named) => named.Key;

    private static int Released(CPU cpu) => cpu.ReleaseYear;

    private static int Released(GPU card) => card.ReleaseYear;

    private static bool Runs(CPU cpu, Game game) =>
        new PC { MB = { Processor = [cpu] } }.GetCPUPerfomance(OrderTypes.Gaming, game.MaxCores)
        >= Slack(game) * game.CPUCores * game.CPUSingleCore;

    private static bool Runs(GPU card, Game game) =>
        card.Score >= Slack(game) * game.GPUSpeed
        && card.Megabytes >= game.GPUMemory
        && card.Chip.Shaders >= game.Shaders
        && new PC { MB = new MB { ExpansionSlots = [new CardSlot { Videocard = card }] } }
            .CheckAPISupport(game.DirectX, game.OpenGL, game.Vulkan, game.Glide, game.ReqRT);

    private static bool Runs(CPU cpu, Program program, float slack) =>
        new PC { MB = { Processor = [cpu] } }.GetCPUPerfomance("", cpu.Threads)
        >= slack * program.CPUCores * program.CPUSingleCore;

    /// <summary>A player's card must also decode the video that the program plays, or offer its DirectX.</summary>
    private static bool Runs(GPU card, Program program) =>
        card.Score >= program.GPUSpeed && card.Megabytes >= program.GPUMemory
        && (program.Technology == ""
            || new PC { MB = new MB { ExpansionSlots = [new CardSlot { Videocard = card }] } }
                .CheckGPUTechnology(program.Technology));

    private static float Slack(Game game) => FixedDemands.Contains(game.Name) ? 0.9f : 1;

    private static void AssertNone(IEnumerable<string> faults)
    {
        var found = faults.ToList();
        Assert.True(found.Count == 0, string.Join('\n', found));
    }

    /// <summary>
    /// The parts that each alternative of a text stands for: the parts of that very name, or else every model that
    /// carries it whole (a maker's RTX 4070 for "RTX 4070"), but not a faster variant (an RTX 4070 Ti).
    /// </summary>
    private static IEnumerable<IGrouping<string, T>> Named<T>(string text, ILookup<string, T> parts)
    {
        foreach (var alternative in Alternatives().Split(Brackets().Replace(text, " ")))
        {
            var key = Key(Vague().Replace(alternative, " "));
            IEnumerable<T> found = [];
            if (parts.Contains(key))
                found = parts[key];
            else if (key.Contains(' '))
            {
                var whole = new Regex($@"(^| ){Regex.Escape(key)}( |$)");
                var variant = new Regex($@"{Regex.Escape(key)} (ti|super|xt|xtx|ultra|gt|gts|gto|gs|pro|se|le|xl)\b");
                found = parts.Where(group => whole.IsMatch(group.Key) && !variant.IsMatch(group.Key))
                    .SelectMany(group => group);
            }

            if (found.Any())
                yield return found.GroupBy(_ => alternative.Trim()).Single();
        }
    }

    /// <summary>A name without its maker, board maker or spelling: "AMD Ryzen 5 1600X" and "R5 1600X" agree.</summary>
    private static string Key(string name)
    {
        var key = name.ToLowerInvariant().Replace('-', ' ');
        key = Regex.Replace(key, @"(\d) (gb|mb)\b", "$1$2");
        key = Regex.Replace(key, @"\bpentium iii\b", "pentium 3");
        key = Regex.Replace(key, @"\bpentium iv\b", "pentium 4");
        key = Regex.Replace(key, @"(\d) ?mhz\b", "$1");
        key = Regex.Replace(key, @"\bryzen (\d)\b", "r$1");
        key = Makers().Replace(key, " ");
        var model = Regex.Replace(key, @"\b(geforce|radeon)\b", " ");
        if (model.Any(char.IsLetter))
            key = model;
        key = Regex.Replace(key, @"[^a-z0-9+. ]", " ");
        return Regex.Replace(key, @"\s+", " ").Trim();
    }

    [GeneratedRegex(@"\bor\b|,|/|\+|\band\b|\n")]
    private static partial Regex Alternatives();

    [GeneratedRegex(@"\(.*?\)|\[.*?\]")]
    private static partial Regex Brackets();

    [GeneratedRegex(@"\b(better|faster|equivalent|similar)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Vague();

    [GeneratedRegex(@"\b(intel|amd|ati|nvidia|core|msi|asus|gainward|hercules|3dfx|diamond|3d blaster|sapphire|" +
        @"powercolor|xfx|gigabyte|zotac|evga|palit|tuf|gaming|rog|strix|founders|edition|pci e|pcie|agp|pci|oc|the)\b")]
    private static partial Regex Makers();
}

