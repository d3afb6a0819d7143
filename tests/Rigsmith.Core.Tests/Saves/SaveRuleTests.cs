/*
 * Checks that a damaged save is refused with a message that leads to the damage. Each entry of
 * Changes spoils one late-career game, which is then written and read back. The error must carry
 * the expected field and a fragment of text showing the value. Entries are looked up by name, so
 * the theory's rows are plain strings.
 */
using Rigsmith.Core.Model;
using Rigsmith.Core.Saves;
using Rigsmith.Core.Saves.Format;

namespace Rigsmith.Core.Tests.Saves;

/// <summary>
/// A refusal names the field that was changed, and what it holds: a rule that named another field than the one it
/// reads would send whoever reads the log to the wrong place.
/// </summary>
public sealed class SaveRuleTests : IDisposable
{
    /// <summary>Each change to a late career, with the field that its refusal names and how it shows the value.</summary>
    private static readonly Dictionary<string, (string Field, string Shown, Action<Player> Change)> Changes = new()
    {
        ["ethereum below nothing"] = ("Player.Ethereum", "holds -1", player => player.Ethereum = -1),
        ["ethereum classic not a number"] =
            ("Player.EthereumClassic", "holds NaN", player => player.EthereumClassic = float.NaN),
        ["custom ticks without a pause"] = ("Player.CustomGameDifficultSpeed", "holds 0",
            player => (player.GameSpeed, player.CustomGameDifficultSpeed) = (GameSpeeds.Custom, 0)),
        ["the orders of a later level"] = ("Player.OrdersList", "orders at level 1", player => player.Level = 1),
        ["no place for the processor's cooler"] =
            ("MB.Cooler", "0 places for 1 processors", player => Board(player).Cooler = []),
        ["a board for two processors with one socket"] =
            ("MB.Processor", "1 places for 2 sockets", player => Board(player).CPU_COUNT = 2),
        ["an unknown memory type"] = ("MB.RamType", "holds 5", player => Board(player).RamType = 5),
        ["a blocked scheme past the schemes"] =
            ("MB.CurrentBlockSlotsScheme", "holds 40", player => Board(player).CurrentBlockSlotsScheme = 40),
        ["a storage order without its array"] = ("Order.RAIDType", "holds nothing", player =>
            player.OrdersList.Single(order => order.Type == OrderTypes.NAS).RAIDType = null),
        ["an order of no type"] = ("Order.Type", "Nothing stands in place of", player =>
            player.OrdersList[0].Type = null!),
        ["something else in place of a computer"] = ("Player.Computers", "Nothing stands in place of a PC",
            player => player.Computers[2] = null!),
        ["a drive that reads 300 kinds of disc"] = ("DS.DiscRead", "300 pairs", player =>
            player.MainPC.MB.SATA[0].Device.DiscRead = Enumerable.Range(0, 300).ToDictionary(kind => kind.Text())),
    };

    public static TheoryData<string> Names => [.. Changes.Keys];

    /// <summary>
    /// LateCareer.Create reseeds the shared random source with 1; this puts it back to seed 0 after
    /// each case, so later tests don't depend on which case ran last.
    /// </summary>
    public void Dispose() => Chance.Seed(0);

    [Theory]
    [MemberData(nameof(Names))]
    public void ARefusalNamesTheChangedFieldAndWhatItHolds(string name)
    {
        // Each case needs its own game, because the change alters the player in place.
        var player = LateCareer.Create();
        var (field, shown, change) = Changes[name];
        change(player);

        // Throws accepts this exact exception type only, so a null reference met while handling a
        // spoiled game fails the test.
        var error = Assert.Throws<InvalidDataException>(() => SaveReader.Read(SaveWriter.Write(new Save(player))));

        Assert.Equal(field, SaveRefusal.FieldOf(error));
        Assert.Contains(field, error.Message, StringComparison.Ordinal);
        // The field alone doesn't prove that the right numbers were compared: setting CPU_COUNT to
        // 2 is reported under MB.Processor, and only "1 places for 2 sockets" shows both sides.
        Assert.Contains(shown, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The third board that LateCareer furnished, since the first went to MainPC; changes made here
    /// test computers inside the list.
    /// </summary>
    private static MB Board(Player player) => player.Computers[1].MB;
}
