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
    /// name, or held at the least that their year asks; the parts may fall short of them by a tenth, as two parts
    /// named as equals do.
    /// </summary>
    private static readonly HashSet<string> FixedDemands =
    [
        "Atomfall", "Escape From Tarkov", "Arizona Sunshine", "Fruit Ninja VR", "Pavlov VR", "VR Chat",
        "Half Life Alyx", "Medal of Honor Above & Beyond", "Hellsplit Arena", "Hellblade: Senua’s Sacrifice VR",
        "The Talos Principle VR", "Deus Ex", "Portal", "Half-Life 2: Episode One", "XDefiant",
    ];

    /// <summary>
    /// Fixed program demands and how far the parts that their texts name may fall short of them: a hybrid processor,
    /// of which programs count only the performance threads, and a Pentium 4 named by its clock alone.
    /// </summary>
    private static readonly Dictionary<(int Year, string Name), float> FixedPrograms = new()
    {
        [(2025, "Video Editing (4K)")] = 0.8f,
        [(2006, "Video Player (720p/MPEG-2)")] = 0.9f,
    };

    /// <summary>
    /// Parts that a text names otherwise than the shops, or that no shop sells, and the rows that stand for each: the
    /// same part under the shops' names, or else the sold model of its kind nearest to it in speed.
    /// </summary>
    private static readonly Dictionary<string, string[]> StandsFor = new()
    {
        // The Pentium III of 500 to 600 MHz is sold as the E model of its clock; none is sold at 900 MHz.
        ["pentium 3 500"] = ["pentium 3 500e"],
        ["pentium 3 550"] = ["pentium 3 550e"],
        ["pentium 3 600"] = ["pentium 3 600e"],
        ["pentium 3 900"] = ["pentium 3 933"],
        ["pentium 3 1.0 ghz"] = ["pentium 3 1000"],
        // Processors older than the shops: a Pentium II by the Celeron a step above its clock, whose small cache at
        // full clock makes it as fast; the first Pentiums by the slowest processor that the shops sell.
        ["pentium ii 450"] = ["celeron 500"],
        ["pentium ii 400"] = ["celeron 466"],
        ["pentium ii 350"] = ["celeron 400"],
        ["pentium ii 300"] = ["celeron 300a"],
        ["pentium ii 266"] = ["celeron 300a"],
        ["pentium mmx 233"] = ["celeron 300a"],
        ["pentium mmx 166"] = ["celeron 300a"],
        ["pentium 200"] = ["celeron 300a"],
        ["pentium 166"] = ["celeron 300a"],
        // A Pentium 4 or Pentium D named by its clock is any of that clock, or of the nearest that is sold.
        ["pentium 4 2.2 ghz"] = ["pentium 4 2.26 ghz"],
        ["pentium 4 2.4 ghz"] = ["pentium 4 2.4b ghz", "pentium 4 2.40a", "pentium 4 ht 2.4c"],
        ["pentium 4 2.8 ghz"] = ["pentium 4 2.80 ghz", "pentium 4 2.80a", "pentium 4 ht 2.8c"],
        ["p4 2.8 ghz cpu"] = ["pentium 4 2.80 ghz", "pentium 4 2.80a", "pentium 4 ht 2.8c"],
        ["pentium 4 3.0 ghz"] = ["pentium 4 ht 3.0c", "pentium 4 ht 530", "pentium 4 ht 530j"],
        ["pentium 4 3.4 ghz"] = ["pentium 4 ht 550", "pentium 4 ht 550j"],
        ["pentium d 2.8 ghz"] = ["pentium d 820"],
        ["pentium d 3.0 ghz"] = ["pentium d 830", "pentium d930"],
        ["athlon 64 x2 2.0 ghz"] = ["athlon 64 x2 3800"],
        // Models that the shops don't sell. The Athlon II by the Phenom II of its core, which adds a cache.
        ["athlon 64 x2 5800"] = ["athlon 64 x2 6000"],
        ["athlon ii x2 215"] = ["athlon 64 x2 5400"],
        ["athlon ii x2 250"] = ["phenom ii x2 550"],
        ["athlon ii x2 260"] = ["phenom ii x2 550"],
        ["athlon ii x4 630"] = ["phenom ii x4 925 be"],
        ["phenom x4 9750"] = ["phenom x4 9850 be"],
        ["phenom ii x4 940"] = ["phenom ii x4 945 be"],
        ["2 duo e7400"] = ["2 duo e7500"],
        ["pentium e5200"] = ["pentium e5400"],
        ["celeron e1200"] = ["pentium e2140"],
        ["pentium g620"] = ["pentium g840"],
        ["pentium g3220"] = ["pentium g3240"],
        ["pentium g4400"] = ["pentium g4500"],
        ["i3 2100"] = ["i3 2120"],
        ["i3 3220"] = ["i3 3240"],
        ["i5 760"] = ["i5 750"],
        ["i5 2300"] = ["i5 2400s"],
        ["i5 3470"] = ["i5 3450"],
        ["i5 4690k"] = ["i5 4670k"],
        ["i7 4790"] = ["i7 4770"],
        ["fx 8300"] = ["fx 8320"],
        ["r7 1700x"] = ["r7 1700"],
        ["r7 5700"] = ["r7 5700g"],
        ["i7 14700"] = ["i7 14700f"],
        ["athlon 3000ge"] = ["athlon 3000g"],
        ["g4560"] = ["pentium g4560"],
        // Cards: by their makers' boards, by the same chip, or by the card of their speed.
        ["geforce 256"] = ["v6800 deluxe"],
        ["geforce 2"] = ["v7700 gf2 gts"],
        ["2 gts"] = ["v7700 gf2 gts"],
        ["2 pro"] = ["v7700 pro"],
        ["radeon 7000"] = ["2 mx"],
        ["radeon 7200"] = ["v7700 gf2 gts"],
        ["fx 5900"] = ["fx 5900 ultra"],
        ["x1800"] = ["x1800 xt"],
        ["x1900"] = ["x1900 xt"],
        ["x1950"] = ["x1950 xtx"],
        ["x1950 xt"] = ["x1950 xtx"],
        ["hd 2600 xt"] = ["hd 2600"],
        ["8800 gs"] = ["8800 gts 320mb"],
        ["8800 gts 512mb"] = ["8800 gt"],
        ["hd 4890"] = ["hd 5770"],
        ["hd 5750"] = ["hd 6750"],
    };

    /// <summary>Alternatives that name a family of parts, a setting or a remark rather than one part.</summary>
    private static readonly HashSet<string> Descriptions =
    [
        "any 900 cpu", "dual 2.8 ghz", "d3d9 graphics card", "i7 skylake", "rtx 3000", "rx 6000", "arc",
        "any rdna 3", "just install most powerful parts", "bruh", "yes", "you can play it without a phone.",
        "for a game from 2002", "full ray tracing",
    ];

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
        let slack = FixedPrograms.GetValueOrDefault((year, program.Name), 1)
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
    [InlineData("Pentium III 500 MHz or Athlon XP 1600+\nGeForce 2 GTS or Radeon 7200",
        "Pentium 3 500E|Athlon XP 1600+|ASUS AGP-V7700 (GF2 GTS)")]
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

    [Theory]
    [InlineData("Atom D525 or Celeron E1200\n1024 MB RAM (266)\n3 GB on disk\nDirectX 11", "Atom D525")]
    [InlineData("4K Ultra\ni7 Skylake or equivalent\nGTX 1060 or better\n\nH.264 Decoder 1080p REQUIRED!", "")]
    public void ATextNamesNoPartThatNoShopSells(string text, string unsold) =>
        Assert.Equal(unsold, string.Join('|', Unsold(text)));

    /// <summary>Every part that a text names is one that the shops sell, or has rows that stand for it.</summary>
    [Fact]
    public void EveryPartThatATextNamesIsSoldByTheShops() => AssertNone(
        from demand in Demands
        from unsold in Unsold(demand.Text)
        select $"{demand.Year} {demand.Name}: {unsold}");

    private static IEnumerable<string> Unsold(string text) =>
        from alternative in Alternatives().Split(Brackets().Replace(text, " "))
        let key = Key(Vague().Replace(alternative, " "))
        where key != "" && !NotAPart().IsMatch(key) && !Descriptions.Contains(key)
            && !Named(alternative, ProcessorsByKey).Any() && !Named(alternative, CardsByKey).Any()
        select alternative.Trim();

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
    /// carries it whole (a maker's RTX 4070 for "RTX 4070"), but not a faster variant (an RTX 4070 Ti); a name of
    /// <see cref="StandsFor"/> stands for the rows that it gives.
    /// </summary>
    private static IEnumerable<IGrouping<string, T>> Named<T>(string text, ILookup<string, T> parts)
    {
        foreach (var alternative in Alternatives().Split(Brackets().Replace(text, " ")))
        {
            var key = Key(Vague().Replace(alternative, " "));
            var found = StandsFor.GetValueOrDefault(key, [key]).SelectMany(row => Find(row, parts));
            if (found.Any())
                yield return found.GroupBy(_ => alternative.Trim()).Single();
        }
    }

    private static IEnumerable<T> Find<T>(string key, ILookup<string, T> parts)
    {
        if (parts.Contains(key))
            return parts[key];
        if (!key.Contains(' '))
            return [];
        var whole = new Regex($@"(^| ){Regex.Escape(key)}( |$)");
        var variant = new Regex($@"{Regex.Escape(key)} (ti|super|xt|xtx|ultra|gt|gts|gto|gs|pro|se|le|xl)\b");
        return parts.Where(group => whole.IsMatch(group.Key) && !variant.IsMatch(group.Key)).SelectMany(group => group);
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
        key = Regex.Replace(key, @"[^a-z0-9. ]", " ");
        return Regex.Replace(key, @"\s+", " ").Trim();
    }

    [GeneratedRegex(@"\bor\b|,|/|\+|\band\b|\n")]
    private static partial Regex Alternatives();

    [GeneratedRegex(@"\(.*?\)|\[.*?\]")]
    private static partial Regex Brackets();

    /// <summary>Memory, drive and video-memory sizes, decoders, interfaces and picture settings.</summary>
    [GeneratedRegex(@"^\d+(\.\d+)? ?(mb|gb)\b|\bdecoder\b|^directx \d|\b4k\b")]
    private static partial Regex NotAPart();

    [GeneratedRegex(@"\b(better|faster|equivalent|similar)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Vague();

    [GeneratedRegex(@"\b(intel|amd|ati|nvidia|core|msi|asus|gainward|hercules|3dfx|diamond|3d blaster|sapphire|" +
        @"powercolor|xfx|gigabyte|zotac|evga|palit|tuf|gaming|rog|strix|founders|edition|pci e|pcie|agp|pci|oc|the)\b")]
    private static partial Regex Makers();
}

