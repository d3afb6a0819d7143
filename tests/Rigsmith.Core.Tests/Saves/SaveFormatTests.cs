/*
 * Pins the save format from two sides: the record classes and fields reached from Shape.Root must
 * match a stored table, and whole games must pass between this writer and reader and the
 * framework's formatter unchanged. A last test holds the catalogue's boards to the loading rules.
 */
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;
using Rigsmith.Core.Saves;
using Rigsmith.Core.Saves.Format;
using Rigsmith.Core.Tests.Model;

namespace Rigsmith.Core.Tests.Saves;

public class SaveFormatTests
{
    [Fact]
    public void TheClassesAndFieldsOfTheFileNeverChange()
    {
        var pinned = DataTable.Load("save-fields.tsv", GetType())
            .ToDictionary(row => row.Text("Class"), row => row.Texts("Fields"));
        var written = Reachable(Shape.Root).Where(shape => shape.Kind == ShapeKind.Record).Distinct().ToList();

        // Fixed totals make the test fail even if the table and the classes lose the same entry
        // together.
        Assert.Equal((33, 604), (pinned.Count, pinned.Values.Sum(fields => fields.Length)));
        Assert.Equal(pinned.Keys.Order(), written.Select(shape => shape.Name).Order());
        // Fields are compared in order, so a swap fails as well as a changed type or name.
        foreach (var shape in written)
            Assert.Equal(
                pinned[shape.Name],
                shape.Members.Select(member => $"{Spell(member.Shape.Type)} {member.Name}"));
    }

    /// <summary>
    /// The pair false, false is left out, as it would run neither SaveWriter nor SaveReader.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ValuesNullsAndSharingSurviveEitherImplementation(bool weWrite, bool weRead)
    {
        foreach (var player in new[] { new Player(), Careers.EveryFieldSet(), LateCareer.Create() })
        {
            var content = weWrite ? SaveWriter.Write(new Save(player)) : FrameworkFormatter.Write(new Save(player));

            var loaded = weRead ? SaveReader.Read(content) : FrameworkFormatter.Read(content);

            Records.AssertSameGraph(player, loaded.player);
        }
    }

    [Fact]
    public void EveryBoardOnSaleLoadsAgain()
    {
        var boards = Motherboards.MBList.All.Concat(Motherboards.MBListAli.All)
            .Select(board => board.CanChangeCPU() ? MB.DeepCopy(board) : MB.DeepCopyWithIntegrated(board));

        Assert.All(boards, board => Assert.True(SaveRules.IsPlayable(board), board.Name));
    }

    /// <summary>
    /// Lists are followed through their element. A shape used by two members comes out twice, hence
    /// the caller's Distinct, and a cycle of shapes would never end.
    /// </summary>
    private static IEnumerable<Shape> Reachable(Shape shape) =>
        shape.Members.Select(member => member.Shape.Element ?? member.Shape).SelectMany(Reachable).Append(shape);

    /// <summary>
    /// Cutting two characters removes the arity mark: List`1 of Int32 becomes List&lt;int&gt;. Ten
    /// or more type parameters would need a longer cut.
    /// </summary>
    private static string Spell(Type type) => type switch
    {
        { IsArray: true } => $"{Spell(type.GetElementType()!)}[]",
        { IsGenericType: true } => $"{type.Name[..^2]}<{string.Join(',', type.GenericTypeArguments.Select(Spell))}>",
        { Name: "Int32" } => "int",
        { Name: "Single" } => "float",
        { Name: "Boolean" } => "bool",
        { Name: "String" } => "string",
        _ => type.Name,
    };
}
