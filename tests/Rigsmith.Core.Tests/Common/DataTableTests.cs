/*
 * Checks that DataTable.Parse gives rows whose cells are read by column name, and that a bad cell
 * is reported with file, line and column.
 */
namespace Rigsmith.Core.Tests.Common;

public class DataTableTests
{
    [Fact]
    public void CellsAreReadByColumnNameAndKeepTheirBlanks()
    {
        var row = DataTable.Parse("t.tsv", "# note\nName\tClocks\tFast\n\n Duron \t0.6|1.2\tyes\n").Single();

        Assert.Equal(" Duron ", row.Text("Name"));
        Assert.Equal([0.6f, 1.2f], row.Floats("Clocks"));
        Assert.True(row.Flag("Fast"));
    }

    [Theory]
    [InlineData("Name\tCost\nDuron\t1,5\n", "t.tsv, line 2, column Cost")]
    [InlineData("Name\tCost\nDuron\tNaN\n", "t.tsv, line 2, column Cost")]
    [InlineData("Name\tPrice\nDuron\t15\n", "t.tsv, line 2, column Cost")]
    [InlineData("Name\tCost\n\nDuron\n", "t.tsv, line 3")]
    public void AWrongCellIsReportedWithItsPlace(string text, string place)
    {
        // Parsing and reading both sit inside the lambda, so a fault from either is caught.
        var fault = Assert.Throws<InvalidDataException>(() => DataTable.Parse("t.tsv", text)[0].Float("Cost"));

        Assert.StartsWith(place, fault.Message);
    }
}
