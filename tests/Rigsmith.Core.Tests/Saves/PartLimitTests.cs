using System.Collections;
using System.Reflection;
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;
using Rigsmith.Core.Saves;
using Rigsmith.Core.Saves.Format;
using Rigsmith.Core.Tests.Model;

namespace Rigsmith.Core.Tests.Saves;

/// <summary>A part's counts and sizes in a save stay within what real parts hold, or the file is damaged.</summary>
public class PartLimitTests
{
    private const int Huge = 100_000_000;

    public static TheoryData<string> Damages => [.. Damaged.Keys];

    private static Dictionary<string, Action<PC>> Damaged { get; } = new()
    {
        ["a negative six-pin plug"] = computer => Videocard(computer).PCIE_6 = -1,
        ["a negative eight-pin plug"] = computer => Videocard(computer).PCIE_8 = -1,
        ["a negative twelve-pin plug"] = computer => Videocard(computer).PCIE_12 = -1,
        ["a negative processor plug on a card"] = computer => Videocard(computer).EPS12V = -1,
        ["a card with a hundred million Molex plugs"] = computer => Videocard(computer).Molex = Huge,
        ["a supply with a hundred million SATA plugs"] = computer => computer.PSU.SATA = Huge,
        ["a slot with a hundred million lanes"] = computer => computer.MB.ExpansionSlots[0].PhysicalLines = Huge,
        ["a port with negative lanes"] = computer => computer.MB.M2[0].PCIELines = -1,
        ["a drive of unknown size"] = computer => computer.MB.SATA[0].Device.Capacity = float.NaN,
        ["a case with a hundred million bays"] = computer => computer.Case.HDDCount = Huge,
        ["a module of negative size"] = computer => computer.MB.MEMORY[0].Megabytes = -1,
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ANumberNoPartCouldHaveMakesTheFileDamaged(string damage)
    {
        var player = LateCareer.Create();
        Damaged[damage](player.MainPC);

        var error = Assert.Throws<InvalidDataException>(() => SaveReader.Read(SaveWriter.Write(new Save(player))));
        Assert.EndsWith("is not playable.", error.Message);
    }

    /// <summary>The limits come from the catalogue, so every record of every part in it, at any depth, keeps them.</summary>
    [Fact]
    public void EveryPartOfTheCatalogueKeepsTheLimits()
    {
        var lists = typeof(Processors).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(Processors).Namespace)
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Where(property => property.PropertyType is { IsGenericType: true } list
                && list.GetGenericTypeDefinition() == typeof(YearGroups<>))
            .Select(property => (IEnumerable)property.GetValue(null)!);
        var parts = lists.SelectMany(list => list.Cast<IEnumerable>().SelectMany(year => year.Cast<object>()))
            .Select(part => part is MB board ? AsInstalled(board) : part)
            .ToArray();

        Assert.True(parts.Length > 2000, $"only {parts.Length} parts");
        Assert.Empty(parts.SelectMany(RecordsIn).Where(record => !SaveRules.IsPlayable(record)).Select(Describe).Distinct());
    }

    /// <summary>A board as the shop installs it, with its soldered processor in place.</summary>
    private static MB AsInstalled(MB board) => board.CanChangeCPU() ? MB.DeepCopy(board) : MB.DeepCopyWithIntegrated(board);

    private static GPU Videocard(PC computer) => computer.MB.ExpansionSlots.First(slot => !slot.Videocard.IsEmpty).Videocard;

    private static IEnumerable<object> RecordsIn(object record) =>
        Records.FieldsOf(record.GetType())
            .Select(field => field.GetValue(record))
            .SelectMany(value => value switch
            {
                IList items => items.OfType<object>().Where(IsRecord),
                { } inner when IsRecord(inner) => [inner],
                _ => [],
            })
            .SelectMany(RecordsIn)
            .Prepend(record);

    private static bool IsRecord(object value) => value.GetType().Assembly == typeof(Player).Assembly;

    private static string Describe(object record) =>
        $"{record.GetType().Name} {record.GetType().GetField("Name")?.GetValue(record) ?? record.GetType().GetField("SlotName")?.GetValue(record)}";
}
