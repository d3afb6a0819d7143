using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;
using Rigsmith.Core.Saves;
using Rigsmith.Core.Saves.Format;
using Rigsmith.Core.Tests.Model;

namespace Rigsmith.Core.Tests.Saves;

/// <summary>A part's counts and sizes in a save stay within what real parts hold, or the file is damaged.</summary>
public sealed class PartLimitTests : IDisposable
{
    private const int Huge = 100_000_000;

    public static TheoryData<string> Damages => [.. Damaged.Keys];

    /// <summary>Each damage, with the field that the refusal names.</summary>
    private static Dictionary<string, (string Field, Action<PC> Damage)> Damaged { get; } = new()
    {
        ["a negative six-pin plug"] = ("GPU.PCIE_6", computer => Videocard(computer).PCIE_6 = -1),
        ["a negative eight-pin plug"] = ("GPU.PCIE_8", computer => Videocard(computer).PCIE_8 = -1),
        ["a negative twelve-pin plug"] = ("GPU.PCIE_12", computer => Videocard(computer).PCIE_12 = -1),
        ["a negative processor plug on a card"] = ("GPU.EPS12V", computer => Videocard(computer).EPS12V = -1),
        ["a card with a hundred million Molex plugs"] = ("GPU.Molex", computer => Videocard(computer).Molex = Huge),
        ["a supply with a hundred million SATA plugs"] = ("PSU.SATA", computer => computer.PSU.SATA = Huge),
        ["a slot with a hundred million lanes"] =
            ("CardSlot.PhysicalLines", computer => computer.MB.ExpansionSlots[0].PhysicalLines = Huge),
        ["a port with negative lanes"] = ("StorageSlot.PCIELines", computer => computer.MB.M2[0].PCIELines = -1),
        ["a drive of unknown size"] = ("DS.Capacity", computer => computer.MB.SATA[0].Device.Capacity = float.NaN),
        ["a case with a hundred million bays"] = ("Case.HDDCount", computer => computer.Case.HDDCount = Huge),
        ["a module of negative size"] = ("RAM.Megabytes", computer => computer.MB.MEMORY[0].Megabytes = -1),
        ["a board that blocks its hundred millionth card slot"] = ("BlockedSlots.BlockedCards",
            computer => computer.MB.BlockedSlotsSchemes = [new BlockedSlots { BlockedCards = [0, Huge] }]),
        ["a board that blocks a negative SATA port"] = ("BlockedSlots.BlockedSATA",
            computer => computer.MB.BlockedSlotsSchemes = [new BlockedSlots { BlockedSATA = [-1] }]),
    };

    public void Dispose() => Chance.Seed(0);

    [Theory]
    [MemberData(nameof(Damages))]
    public void ANumberNoPartCouldHaveMakesTheFileDamaged(string damage)
    {
        var player = LateCareer.Create();
        var (field, spoil) = Damaged[damage];
        spoil(player.MainPC);

        var error = Assert.Throws<InvalidDataException>(() => SaveReader.Read(SaveWriter.Write(new Save(player))));
        Assert.Equal(field, SaveRefusal.FieldOf(error));
        Assert.StartsWith($"{field} holds ", error.Message);
    }

    /// <summary>
    /// A row is what the catalogue holds, with the margin; a row that says why may reach further. When a part moves
    /// past its row, or a kind of part gains a number, the message gives the rows to write.
    /// </summary>
    [Fact]
    public void TheTableOfLimitsFollowsTheCatalogue()
    {
        var written = DataTable.Load(PartLimits.TableName).ToDictionary(row => row.Text("Field"));
        var measured = CatalogueLimits.Measure();

        var moved = measured.Keys.Where(field => !Keeps(written.GetValueOrDefault(field), measured[field])).ToArray();
        var rows = moved.Select(field => CatalogueLimits.Line(field, measured[field], written.GetValueOrDefault(field)));
        var replaced = moved.Where(written.ContainsKey).Select(field => CatalogueLimits.Line(written[field]));
        var gone = written.Keys.Except(measured.Keys);

        Assert.True(moved.Length == 0 && !gone.Any(), $"""
            {PartLimits.TableName} no longer follows the catalogue. Write these rows:
            {string.Join('\n', rows)}
            in place of:
            {string.Join('\n', replaced)}
            and drop the rows of: {string.Join(", ", gone)}
            """);
    }

    /// <summary>Every record of every part of the catalogue, as the shop installs it, keeps the limits.</summary>
    [Fact]
    public void EveryPartOfTheCatalogueKeepsTheLimits()
    {
        var parts = CatalogueRecords.Parts().Select(part => part is MB board ? AsInstalled(board) : part).ToArray();
        var records = CatalogueRecords.Within(parts);

        Assert.True(parts.Length > 2000, $"only {parts.Length} parts");
        Assert.Empty(records.Where(record => !SaveRules.IsPlayable(record)).Select(Describe).Distinct());
    }

    /// <summary>Wear prices a broken board's repair at up to half of what the board cost.</summary>
    [Fact]
    public void EveryBoardThatWearBreaksKeepsTheLimits()
    {
        Chance.Use(new DearestBreakdown());
        var boards = Motherboards.MBList.All.Concat(Motherboards.MBListAli.All).Select(Broken).ToArray();
        var refused = boards.Where(board => !SaveRules.IsPlayable(board));

        Assert.All(boards, board => Assert.True(board.isBreaked, board.Name));
        Assert.Empty(refused.Select(board => $"{board.Name} {board.RepairPrice}"));
    }

    /// <summary>A row that says why may be wider than the catalogue; any other must be exactly what it holds.</summary>
    private static bool Keeps(DataRow? row, (double Low, double High) measured) => row switch
    {
        null => false,
        _ when row.Has("Why") => row.Int("Low") <= measured.Low && (!row.Has("High") || row.Int("High") >= measured.High),
        _ => row.Int("Low") == measured.Low && row.Has("High") && row.Int("High") == measured.High,
    };

    /// <summary>A board as the shop installs it, with its soldered processor in place.</summary>
    private static MB AsInstalled(MB board) =>
        board.CanChangeCPU() ? MB.DeepCopy(board) : MB.DeepCopyWithIntegrated(board);

    private static MB Broken(MB model)
    {
        var computer = new PC { MB = MB.DeepCopy(model) };
        computer.UpdateComponentsCondition(new Player());
        return computer.MB;
    }

    private static GPU Videocard(PC computer) =>
        computer.MB.ExpansionSlots.First(slot => !slot.Videocard.IsEmpty).Videocard;

    private static string Describe(object record) => $"{record.GetType().Name} {NameOf(record)}";

    private static object? NameOf(object record) =>
        record.GetType().GetField("Name")?.GetValue(record) ?? record.GetType().GetField("SlotName")?.GetValue(record);

    /// <summary>Rolls the unlucky number for every part, and then the highest repair price that there is.</summary>
    private sealed class DearestBreakdown : Random
    {
        private const int Unlucky = 13;

        public override int Next(int minValue, int maxValue) => minValue == 0 ? Unlucky : maxValue - 1;
    }
}
