/*
 * Checks the shop's pictures by reading paths out of the source tree and by drawing sprites off
 * screen. Most checks look up sprites through Sprites, Icons or PartArt and pass them to Render,
 * which returns the pixels and how much paint fell inside and outside the picture's bounds.
 * PixelsComparer then lets pixel arrays be compared by content, so two pictures count as the same
 * when they look the same, whatever their keys are. The theories take names as their data and look
 * up the shelf or shop list again inside the test.
 */
using System.Text.RegularExpressions;
using Rigsmith.Core.Assembly;
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Localization;
using Rigsmith.Core.Model;
using Rigsmith.Core.Software;
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art;
using Rigsmith.Screens.Assembly;
using Rigsmith.Screens.Art.Parts;
using Rigsmith.Screens.Shell;
using SkiaSharp;

namespace Rigsmith.Screens.Tests.Art;

public partial class PictureTests
{
    /// <summary>
    /// Room in pixels on each side of the drawing area. Paint that lands in it is counted as
    /// outside the bounds instead of being lost at the bitmap's edge.
    /// </summary>
    private const int Margin = 8;

    /// <summary>
    /// The test finds its shelf again by name with Single, so shelf names have to be unique.
    /// </summary>
    public static TheoryData<string> Shelves => [.. Shelf.All.Select(shelf => shelf.Name)];

    [Fact]
    public void EveryPathInTheDataAndTheSourcesHasAPicture()
    {
        // The pattern needs a quote or tab before the path and a quote, tab or newline after it,
        // so "Slots/SATA" is taken whole. A literal such as "people/{number}" is passed over
        // because a brace can't be part of a match; paths built that way are covered by the
        // families in the next test.
        var paths = SourceFiles()
            .SelectMany(file => PicturePath().Matches(File.ReadAllText(file)))
            .Select(match => match.Value)
            .ToHashSet();

        // A case's path names two pictures, one for each view.
        var missing = paths.Where(path => (Sprites.Find(path) ?? Sprites.Find(path + " (Front)")) is null);

        // Two paths known to be in use prove that the scan found something. Without them an empty
        // set of paths would pass, since nothing would be missing.
        Assert.Contains("Slots/SATA", paths);
        Assert.Contains("OS/Windows XP", paths);
        Assert.False(missing.Any(), $"No picture at:\n{string.Join('\n', missing)}");
    }

    /// <summary>
    /// Paths that screens put together from a record's word, and signs that fall back on a default look for a word
    /// they don't know: each word must have a picture of its own, unlike its neighbours and unlike the default.
    /// </summary>
    [Fact]
    public void EveryWordThatAScreenTurnsIntoAPictureHasOneOfItsOwn()
    {
        // Each inner array is one family whose members must all look different from each other.
        // Where a lookup falls back on a default, the family ends with a word that has no picture,
        // such as "No such deed", so a real word that falls back would look like that last member.
        Sprite?[][] families =
        [
            [.. Enumerable.Range(1, 15).Select(number => Sprites.Find($"people/{number}"))],
            [.. new[] { RaidTypes.Raid0, RaidTypes.Raid1, RaidTypes.Raid5, RaidTypes.Raid10 }
                .Select(level => Sprites.Find($"ItemsIcons/RAID/{level}"))],
            [.. new[] { RadiatorSides.Front, RadiatorSides.Top }
                .Select(side => Sprites.Find($"Radiator/{RadiatorSides.NameOf(side)}"))],
            [.. new[] { MessageTypes.Error, MessageTypes.Message, MessageTypes.Warning }.Select(Sprites.Find)],
            [.. Motherboards.MBList.All.Concat(Motherboards.MBListAli.All)
                .SelectMany(board => board.ExpansionSlots.Concat(board.MiniExpansions))
                .Where(slot => slot.SlotType != CardSlotTypes.Spacer)
                .Select(CardSlots.PictureOf).Distinct().Select(Sprites.Find)],
            [.. Achievement.All.Select(each => Icons.Achievement(each.Id)), Icons.Achievement("No such deed")],
            [.. Coins.All.Select(Icons.Coin), Icons.Coin(Coins.None)],
            [.. OrderTypes.All.Select(Icons.OrderType), Icons.OrderType("No such order")],
            [.. BenchmarkPrograms.All.Select(Icons.Benchmark)],
            [.. Languages.All.Select(language => Icons.Flag(language.Code))],
        ];

        Assert.All(families, family =>
        {
            // Null members fail here first, so the next step can render each sprite without a
            // check.
            Assert.All(family, Assert.NotNull);
            var looks = family.Select(sprite => Render(sprite!).Pixels).ToList();
            Assert.Equal(looks.Count, looks.Distinct(new PixelsComparer()).Count());
        });
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("Parts/CPU/Nobody/Nothing", false)]
    [InlineData("people/16", false)]
    [InlineData("itemsicons/THERMAL", true)]
    [InlineData("parts/case/deepcool/ch160 (left)", true)]
    public void PathsAreFoundWhateverTheirCaseAndNothingStandsInForAMissingOne(string? path, bool isFound) =>
        Assert.Equal(isFound, Sprites.Find(path) is not null);

    [Fact]
    public void APathThatManyPartsShareShowsTheFirstOfThem()
    {
        // Several processors name the same picture path, while PartArt gives each of them a sprite
        // with its own key.
        var sharing = Processors.CPUList.All.Where(cpu => cpu.Picture == "Parts/CPU/Intel/1851/Ultra 9 200").ToList();

        // A lookup by path can return just one sprite, and it must be that of the first processor
        // in catalogue order. The others are reached through PartArt.Of, which starts from the
        // part and not from its path.
        var found = Sprites.Find(sharing[0].Picture)!;

        Assert.True(sharing.Count > 2);
        Assert.Equal(PartArt.Of(sharing[0])!.Key, found.Key);
        Assert.All(sharing.Skip(1), other => Assert.NotEqual(PartArt.Of(other)!.Key, found.Key));
    }

    /// <summary>Each year's shop list, as (name, picture) pairs. Cases and fans are left out: some differ only in speed.</summary>
    public static TheoryData<string> ShopLists => [.. YearLists.Keys];

    /// <summary>
    /// The dictionary is built afresh at each access, but its groups are lazy, so asking for the
    /// keys alone makes no sprites. Lists joined with Concat keep their year groups apart: a drive
    /// is compared with others in its own group, not with those of another list.
    /// </summary>
    private static Dictionary<string, IEnumerable<IEnumerable<(string, Sprite?)>>> YearLists => new()
    {
        ["processors"] = Groups(Processors.CPUList, part => (part.Name, PartArt.Of(part))),
        ["video cards"] = Groups(VideoCards.GPUList, part => (part.Name, PartArt.Of(part))),
        ["motherboards"] = Groups(Motherboards.MBList, part => (part.Name, PartArt.Of(part))),
        ["memory"] = Groups(MemoryModules.RAMList, part => (part.Name, PartArt.Of(part))),
        ["drives"] = Groups(Drives.DSList, part => (part.Name, PartArt.Of(part)))
            .Concat(Groups(Drives.IDEList, part => (part.Name, PartArt.Of(part))))
            .Concat(Groups(Drives.M2List, part => (part.Name, PartArt.Of(part)))),
        ["power supplies"] = Groups(PowerSupplies.PSUList, part => (part.Name, PartArt.Of(part))),
        ["cards"] = Groups(Cards.ExpansionCardList, part => (part.Name, PartArt.Of(part)))
            .Concat(Groups(Cards.MiniCardList, part => (part.Name, PartArt.Of(part)))),
        ["usb devices"] = Groups(USBDevices.USBList, part => (part.Name, PartArt.Of(part))),
        ["systems"] = Groups(OperatingSystems.OSList, part => (part.Name, PartArt.Of(part))),
    };

    [Theory]
    [MemberData(nameof(ShopLists))]
    public void PartsOfOneYearCanBeToldApartByTheirPictures(string list)
    {
        var alike = new List<string>();
        foreach (var group in YearLists[list])
        {
            // Arrays are compared by reference by default, so without this comparer two identical
            // pictures would never meet in the dictionary.
            var seen = new Dictionary<SKColor[], string>(new PixelsComparer());
            foreach (var (name, sprite) in group)
            {
                var pixels = Render(sprite!).Pixels;
                // Two entries that look alike are accepted when they also have the same name.
                // Faults are gathered and reported together, so one run shows every clash in the
                // list.
                if (!seen.TryAdd(pixels, name) && seen[pixels] != name)
                    alike.Add($"{name} looks like {seen[pixels]}");
            }
        }

        Assert.True(alike.Count == 0, string.Join('\n', alike));
    }

    /// <summary>Pictures are cached by key and clipped to their bounds, so either fault would show in the shop.</summary>
    [Theory]
    [MemberData(nameof(Shelves))]
    public void EveryPartIsDrawnInsideItsBoundsAndNoKeyStandsForTwoPictures(string shelf)
    {
        var drawn = new Dictionary<string, SKColor[]>();
        var faults = new List<string>();
        foreach (var (name, _, sprite) in Shelf.All.Single(each => each.Name == shelf).Entries)
        {
            var (pixels, inside, outside) = Render(sprite);
            // At least 15% of the bounds must be painted, which catches blank or nearly blank
            // drawings, and a single pixel outside is already a fault.
            if (inside < 0.15f || outside > 0)
                faults.Add($"{name} covers {inside.Text("P0")} of its bounds and {outside} pixels beyond them");
            // A repeated key is fine as long as it gives the same pixels. Only the first drawing
            // under a key is kept, and later ones are compared with it.
            if (!drawn.TryAdd(sprite.Key, pixels) && !drawn[sprite.Key].SequenceEqual(pixels))
                faults.Add($"{name} shares the key {sprite.Key} with another picture");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void EverySymbolAndIconShowsSomethingExceptTheEmptyOne()
    {
        // Reflection picks up new icons without a change here. GetValue(null) works because the
        // properties are static, and the cast demands that each public property of Icons holds a
        // Sprite.
        var icons = typeof(Icons).GetProperties().Select(icon => (Sprite)icon.GetValue(null)!);

        var blank = icons.Concat(Sprites.Symbols.Values).Where(sprite => Render(sprite).Inside == 0);

        // Assert.Equal compares the whole sequence, so this fails both when another sprite is
        // blank and when the empty one shows something.
        Assert.Equal([Sprites.Find("Empty Object")!], blank);
    }

    [Fact]
    public void APictureFollowsWhatHappensToItsPartInPlay()
    {
        // Copies are changed below, so the catalogue entries that other tests read stay as they
        // are. The drive must start without a cooler for the change to show.
        var drive = DS.DeepCopy(Drives.M2List.All.First(each => each.FormFactor == "M.2" && each.CoolingSystem.IsEmpty));
        var paste = TG.DeepCopy(Cooling.TGList.All.First());
        Sprite[] before = [PartArt.Of(drive)!, PartArt.Of(paste)!];

        // The sprites in "before" were made before these changes. Both the key and the pixels must
        // differ afterwards, because a key that stayed the same would bring back the old picture
        // from the cache.
        drive.CoolingSystem = Cooling.M2RadiatorList.All.First();
        paste.UseRemaining /= 2;
        Sprite[] after = [PartArt.Of(drive)!, PartArt.Of(paste)!];

        Assert.All(before.Zip(after), pair =>
        {
            Assert.NotEqual(pair.First.Key, pair.Second.Key);
            Assert.NotEqual(Render(pair.First).Pixels, Render(pair.Second).Pixels);
        });
        // The cast makes the call bind as it would for a part whose type is known only at run
        // time. A blank drive has no picture, so null is expected.
        Assert.Null(PartArt.Of((object)new DS()));
    }

    /// <summary>An optical drive's faceplate promises no format that its sheet says it can't write.</summary>
    [Theory]
    [InlineData("CD-ROM", "", "CD")]
    [InlineData("CD-ROM", "CD-RW", "CD · RW")]
    [InlineData("CD-ROM|DVD-ROM", "", "DVD")]
    [InlineData("CD-ROM|DVD-ROM", "CD-RW", "DVD · CD-RW")]
    [InlineData("CD-ROM|DVD-ROM|DVD-RAM", "CD-RW|DVD-RW|DVD+R DL", "DVD · RW")]
    [InlineData("CD-ROM|DVD-ROM|BD-ROM", "", "BD")]
    [InlineData("CD-ROM|DVD-ROM|BD-ROM|HD-DVD", "CD-RW|DVD-RW|DVD-RAM", "BD · DVD-RW")]
    [InlineData("Iomega ZIP", "Iomega ZIP", "ZIP")]
    public void AnOpticalDriveShowsTheBestMediaItReadsAndWrites(string reads, string writes, string faceplate)
    {
        // An empty string gives an empty dictionary, because empty entries are removed. A format
        // listed twice would throw in ToDictionary.
        static Dictionary<string, int> Formats(string list) =>
            list.Split('|', StringSplitOptions.RemoveEmptyEntries).ToDictionary(format => format, _ => 8);

        var drive = new DS { Type = DiskTypes.ODD, DiscRead = Formats(reads), DiscWrite = Formats(writes) };

        Assert.Equal(faceplate, DriveArt.FaceplateText(drive));
    }

    /// <summary>Draws a sprite at the size of a shop row, with room around it to catch what spills over.</summary>
    private static (SKColor[] Pixels, float Inside, int Outside) Render(Sprite sprite)
    {
        // The bitmap is 126 by 80 pixels: 110 by 64 for the row plus 8 on each side. AspectFit
        // centres the sprite in the row without stretching it, so a square one becomes 64 by 64
        // with its left edge at 8 + 23 = 31.
        using var bitmap = new SKBitmap(110 + Margin * 2, 64 + Margin * 2);
        using var canvas = new SKCanvas(bitmap);
        var target = SKRect.Create(Margin, Margin, 110, 64).AspectFit(sprite.Size);
        canvas.Clear();
        sprite.Draw(canvas, target);

        var (pixels, width) = (bitmap.Pixels, bitmap.Width);
        // Rounding outwards counts a pixel that the target covers partly as inside, so a soft edge
        // at a fractional position is no fault.
        var bounds = SKRectI.Ceiling(target, outwards: true);
        // Pixels with an alpha of 96 or less are ignored, so faint edges and light shadows count
        // neither as cover nor as spill.
        var painted = Enumerable.Range(0, pixels.Length).Where(i => pixels[i].Alpha > 96).ToList();
        // Pixels are stored row by row, so index 1000 in a bitmap 126 wide is x = 118, y = 7,
        // which lies in the margin.
        var inside = painted.Count(i => bounds.Contains(i % width, i / width));
        return (pixels, inside / (target.Width * target.Height), painted.Count - inside);
    }

    /// <summary>
    /// Keeps the year grouping and stays lazy, so sprites are made while a test walks the list.
    /// </summary>
    private static IEnumerable<IEnumerable<(string, Sprite?)>> Groups<T>(
        YearGroups<T> groups, Func<T, (string, Sprite?)> picture) => groups.Select(group => group.Select(picture));

    private sealed class PixelsComparer : IEqualityComparer<SKColor[]>
    {
        public bool Equals(SKColor[]? x, SKColor[]? y) => x!.SequenceEqual(y!);

        /// <summary>
        /// Arrays with equal pixels get equal hashes, as the dictionary requires. The length is the
        /// seed, so one pixel of value 5 gives 1 * 31 + 5 = 36.
        /// </summary>
        public int GetHashCode(SKColor[] pixels) =>
            pixels.Aggregate(pixels.Length, (hash, pixel) => hash * 31 + (int)(uint)pixel);
    }

    private static IEnumerable<string> SourceFiles()
    {
        // Climbs from the test's output folder to the folder that holds the solution file, so the
        // tests have to run from inside the source tree.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Rigsmith.slnx")))
            root = root.Parent!;

        return Directory.EnumerateFiles(Path.Combine(root.FullName, "src"), "*", SearchOption.AllDirectories)
            .Where(file => Path.GetExtension(file) is ".cs" or ".tsv" or ".csv");
    }

    /// <summary>A whole cell or string literal that starts with a picture folder and does not end in one.</summary>
    [GeneratedRegex(
        """(?<=["\t])(Parts|PartsMods|Slots|ItemsIcons|Icons|Encyclopedia|Wallet|Modem|OS|people)/"""
        + """[^"\t\n{]*[^"\t\n{/ ](?=["\t\n])""")]
    private static partial Regex PicturePath();
}
