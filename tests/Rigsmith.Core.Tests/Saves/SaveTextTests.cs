/*
 * Sends players from LateCareer through SaveWriter and SaveReader and checks which of them still
 * load. One theory applies a named damage to a player and expects the file to be refused, while
 * the tests beside it put texts exactly on their limits and expect them to load. The last test
 * turns the question round: it walks by reflection through catalogue parts, software tables,
 * generated orders and a whole player, and compares the longest text it meets with the limit of
 * its field. Measure, MeasureItem and Widen do that walk over one shared dictionary of lengths and
 * one shared set of visited objects.
 */
using System.Collections;
using System.Reflection;
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;
using Rigsmith.Core.Orders;
using Rigsmith.Core.Saves;
using Rigsmith.Core.Saves.Format;
using Rigsmith.Core.Software;
using Rigsmith.Core.Tests.Model;

namespace Rigsmith.Core.Tests.Saves;

/// <summary>
/// Every text of a save, and the number of its orders, stays within what play makes, or the file is damaged.
/// </summary>
public class SaveTextTests
{
    private const int References = 2_000;
    private const int Huge = 100_000;
    /// <summary>
    /// The shortest length that is past the general limit, so a case that uses it fails by a single
    /// character.
    /// </summary>
    private const int Longer = SaveTexts.Longest + 1;

    /// <summary>
    /// Only the keys go to the theory, because the test runner can show and serialize a string but
    /// not a delegate. The test looks the action up again by its key.
    /// </summary>
    public static TheoryData<string> Damages => [.. Damaged.Keys];

    /// <summary>
    /// Each action changes the player in place, just before it is written. A new entry becomes a
    /// test case by itself, since Damages reads the keys.
    /// </summary>
    private static Dictionary<string, Action<Player>> Damaged { get; } = new()
    {
        ["one order named by 100,000 characters, listed 2,000 times"] = player =>
        {
            // The list gains 2,000 references to one object, so memory holds the long name once
            // however often the list names it.
            var order = player.OrdersList[0];
            order.Name = new string('n', Huge);
            player.OrdersList.AddRange(Enumerable.Repeat(order, References));
        },
        ["one tube named by 100,000 characters, in the drawer 2,000 times"] = player =>
        {
            // TextsOfTheLongestLengthsLoad adds as many references to a tube with its ordinary
            // name and still loads, so it is the length of the name that counts here, not the
            // number of tubes.
            var tube = player.TGInventory[0];
            tube.Name = new string('t', Huge);
            player.TGInventory.AddRange(Enumerable.Repeat(tube, References));
        },
        ["a customer's name far longer than any in the table"] =
            player => player.OrdersList[0].Name = new string('n', SaveTexts.LongestCustomerName + 1),
        ["a part's name longer than the catalogue's"] =
            player => player.MainPC.PSU.Name = new string('p', SaveTexts.LongestName + 1),
        ["a computer's name longer than can be typed"] =
            player => player.Computers[0].Name = new string('c', SaveTexts.LongestTypedName + 1),
        ["an order's text longer than any"] =
            player => player.OrdersList[0].Text = new string('x', SaveTexts.Longest + 1),
        ["a long text in a list"] = player => player.Benchmarks.Add(new string('b', SaveTexts.Longest + 1)),
        ["a long text in an array"] =
            player => player.MainPC.MB.MBChipset = new Chipset { Technologies = [new string('s', Longer)] },
        ["a long disc format of a drive"] =
            player => player.MainPC.MB.SATA[0].Device.DiscRead = new() { [new string('d', Longer)] = 1 },
        ["one order more than the level allows"] = player =>
        {
            // Three orders stay, one more than the two that load at level 1 in
            // TextsOfTheLongestLengthsLoad. RemoveRange throws if the player starts with fewer
            // than three.
            player.Level = 1;
            player.OrdersList.RemoveRange(3, player.OrdersList.Count - 3);
        },
        ["2,000 references to one order"] =
            player => player.OrdersList.AddRange(Enumerable.Repeat(player.OrdersList[0], References)),
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ATextOrAnOrderPastWhatPlayMakesMakesTheFileDamaged(string damage)
    {
        var player = LateCareer.Create();
        Damaged[damage](player);

        // Assert.Throws accepts exactly InvalidDataException; any other exception, even a derived
        // one, fails the case.
        Assert.Throws<InvalidDataException>(() => SaveReader.Read(SaveWriter.Write(new Save(player))));
    }

    /// <summary>Each limit is reached and not passed, so that the game still reads every text that it writes.</summary>
    [Fact]
    public void TextsOfTheLongestLengthsLoad()
    {
        var player = LateCareer.Create();
        player.Level = 1;
        // Two orders sit exactly on the limit of level 1; the theory above shows that a third is
        // refused.
        player.OrdersList.RemoveRange(2, player.OrdersList.Count - 2);
        player.OrdersList[0].Name = new string('n', SaveTexts.LongestCustomerName);
        player.MainPC.PSU.Name = new string('p', SaveTexts.LongestName);
        player.Computers[0].Name = new string('c', SaveTexts.LongestTypedName);
        player.Benchmarks.Add(new string('b', SaveTexts.Longest));
        // The drawer may hold the same tube thousands of times, although as many references to an
        // order are refused.
        player.TGInventory.AddRange(Enumerable.Repeat(player.TGInventory[0], References));

        var loaded = SaveReader.Read(SaveWriter.Write(new Save(player))).player;

        Assert.Equal(player.Computers[0].Name, loaded.Computers[0].Name);
        Assert.Equal(2, loaded.OrdersList.Count);
    }

    /// <summary>
    /// A customer's name is drawn from the table of names, but a save from before the table lost a long name still
    /// loads: up to twice the longest name of the table, and not a character more.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void ACustomersNameMayReachTwiceTheLongestOfTheTable(int past, bool loads)
    {
        var player = LateCareer.Create();
        // The bound is computed from the table itself, not taken from SaveTexts, so the two are
        // checked against each other. Were the longest name 12 characters, 24 would load and 25
        // would not.
        var longest = Customers.PeoplesNames.Max(name => name.Length);
        player.OrdersList[0].Name = new string('n', 2 * longest + past);

        // Record.Exception returns null when nothing is thrown, so null means that the save
        // loaded.
        var read = Record.Exception(() => SaveReader.Read(SaveWriter.Write(new Save(player))));

        Assert.Equal(loads, read is null);
    }

    /// <summary>
    /// The limits hold every text of the catalogue, of the software tables and of orders of every type in every
    /// year; a table that outgrows one fails here with the longest text that it now holds.
    /// </summary>
    [Fact]
    public void EveryTextThatPlayMakesKeepsTheLimits()
    {
        // The key is the limit itself, so fields with equal limits share one entry, which keeps
        // the longest text found and the field that held it.
        var longest = new Dictionary<int, (int Length, string Where)>();
        // Compares by identity: two records with equal contents are both measured, while one
        // reached by several paths, or through a cycle, is walked once.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var made = CatalogueRecords.Parts().Concat(Software()).Concat(Orders()).Prepend(LateCareer.Create());
        foreach (var record in made)
            Measure(record, longest, seen);

        // Projected to sentences because Assert.Empty prints the items that it finds, which names
        // the field to look at.
        var passed = longest.Where(limit => limit.Value.Length > limit.Key)
            .Select(limit => $"{limit.Value.Where} holds {limit.Value.Length} characters, past {limit.Key}");
        Assert.Empty(passed);
        // The lower bounds guard the walk itself: if it stopped reaching the texts, the entry
        // would be missing or too short, and the test would fail instead of passing on nothing.
        Assert.InRange(longest[SaveTexts.LongestName].Length, 30, SaveTexts.LongestName);
        Assert.InRange(longest[SaveTexts.Longest].Length, 100, SaveTexts.Longest);
    }

    private static void Measure(object record, Dictionary<int, (int Length, string Where)> longest, HashSet<object> seen)
    {
        // Ends the recursion where records refer to each other.
        if (!seen.Add(record))
            return;

        foreach (var field in Records.FieldsOf(record.GetType()))
        {
            var where = $"{field.DeclaringType!.Name}.{field.Name}";
            // Strings and dictionaries are IEnumerable too, so their cases must come before the
            // general one. A null field matches no case and is skipped.
            switch (field.GetValue(record))
            {
                case string text:
                    Widen(longest, SaveTexts.LimitOf(field), text, where);
                    break;
                // The values are numbers, so only the keys can be too long.
                case Dictionary<string, int> map:
                    foreach (var key in map.Keys)
                        Widen(longest, SaveTexts.Longest, key, where);
                    break;
                case IEnumerable items:
                    foreach (var item in items)
                        MeasureItem(item, longest, seen, where);
                    break;
                case { } inner when IsRecord(inner):
                    Measure(inner, longest, seen);
                    break;
            }
        }
    }

    private static void MeasureItem(
        object? item, Dictionary<int, (int Length, string Where)> longest, HashSet<object> seen, string where)
    {
        // An item of a list has no field of its own to ask for a limit, so a text here is held to
        // the general one.
        if (item is string text)
            Widen(longest, SaveTexts.Longest, text, where);
        else if (item is not null && IsRecord(item))
            Measure(item, longest, seen);
    }

    private static void Widen(
        Dictionary<int, (int Length, string Where)> longest, int limit, string text, string where)
    {
        // Only a strictly longer text replaces the known one, so the first of several equal
        // lengths keeps its place in the message.
        if (!longest.TryGetValue(limit, out var known) || text.Length > known.Length)
            longest[limit] = (text.Length, where);
    }

    /// <summary>
    /// Membership of the model's assembly decides what is walked into, which keeps the recursion
    /// out of framework types.
    /// </summary>
    private static bool IsRecord(object value) => value.GetType().Assembly == typeof(Player).Assembly;

    /// <summary>
    /// Each table is a list of years and each year a list of entries, so two levels are flattened
    /// to reach the records.
    /// </summary>
    private static IEnumerable<object> Software() =>
        new IEnumerable[] { GamesTable.List, GamesTable.ListVR, ProgramsTable.Office, ProgramsTable.OS_NAS }
            .SelectMany(table => table.Cast<IEnumerable>().SelectMany(year => year.Cast<object>()));

    /// <summary>Several orders of every type in every year, at the level that unlocks them all.</summary>
    private static IEnumerable<object> Orders()
    {
        // A fixed seed makes the same orders on each run. This is an iterator, so the seed is set
        // when the enumeration reaches the orders, not when Orders is called.
        Chance.Seed(5);
        for (var year = GameDifficultTable.FirstYear; year <= GameDifficultTable.LastYear; year++)
        {
            foreach (var type in OrderTypes.All)
            {
                // A new player for each year and type keeps the orders of one combination from
                // counting against the next.
                var player = new Player { Year = year, Level = SkillsTable.MaxLevel };
                for (var attempt = 0; attempt < 6; attempt++)
                    OrderGenerator.CreateNewOrder(player, type);
                foreach (var order in player.OrdersList)
                    yield return order;
            }
        }
    }
}
