/*
 * Checks how CSVReader.Parse splits text into rows and turns cells into strings, ints or floats.
 */
namespace Rigsmith.Core.Tests.Common;

public class CSVReaderTests
{
    /// <summary>
    /// A whole number too large for an int becomes a float, as 4000000000 does; a cell beyond the
    /// three headings is dropped.
    /// </summary>
    [Theory]
    [InlineData("\"x;y\";7;1.5", "x;y", 7, 1.5f)]
    [InlineData(@"x\ny;007;1e3", "x\ny", 7, 1000f)]
    [InlineData("\"\";4000000000;\"\"say \"\"hi\"\";extra", "", 4e9f, "say \"\"hi")]
    [InlineData("short", "short")]
    public void CellsAreUnquotedAndTyped(string line, params object[] values) =>
        Assert.Equal(values, Assert.Single(CSVReader.Parse($"a;b;c\n{line}\n")).Values);

    /// <summary>
    /// In the second case the rows 1, 2 and 3 count, while blank lines and ;4 do not.
    /// </summary>
    [Theory]
    [InlineData("a;b", 0)]
    [InlineData("a;b\r\n1\n\r2\r3\n\n;4\n", 3)]
    public void AnyLineBreakEndsARowAndRowsWithoutAFirstCellAreSkipped(string text, int rows) =>
        Assert.Equal(rows, CSVReader.Parse(text).Count);
}
