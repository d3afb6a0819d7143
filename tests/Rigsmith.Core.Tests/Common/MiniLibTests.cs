/*
 * Checks how MiniLib joins strings, numbers and counted names into one line, with None standing
 * for an empty collection.
 */
namespace Rigsmith.Core.Tests.Common;

/// <summary>Lists as one line of display text.</summary>
public class MiniLibTests
{
    /// <summary>
    /// A list holding one empty string is not an empty list: it gives an empty text, not None.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "None")]
    [InlineData(new[] { "" }, "")]
    [InlineData(new[] { "2.4", "5" }, "2.4 GHz, 5")]
    public void TheSeparatorStandsOnlyBetweenItems(string[] items, string expected) =>
        Assert.Equal(expected, MiniLib.GetStringToArray(items, " GHz, "));

    [Fact]
    public void NumbersAndCountedNamesAreListedInOrder()
    {
        var ports = new Dictionary<string, int> { ["VGA"] = 2, ["DVI"] = 1 };

        Assert.Equal("10, 1", MiniLib.GetIntFromArray([10, 1]));
        // Unlike the array forms, this one ends with a comma.
        Assert.Equal("VGA 2x, DVI 1x,", MiniLib.GetStringToDictionary(ports));
        Assert.Equal("None", MiniLib.GetStringToDictionary(new Dictionary<string, int>()));
    }
}
