/*
 * Pins how many operating systems each year group holds, and the special needs of three systems
 * that are looked up by their exact names.
 */
using Rigsmith.Core.Catalogue;

namespace Rigsmith.Core.Tests.Catalogue;

public class OperatingSystemsTests
{
    [Fact]
    public void EachYearHasItsSystems()
    {
        int[] sizes = [0, 0, 0, 0, 2, 0, 0, 1, 1, 0, 1, 0, 1, 2, 1, 0, 2, 0, 2, 0, 1, 1, 0, 0, 1, 1];

        Assert.Equal(sizes, OperatingSystems.OSList.Select(group => group.Count));
    }

    [Theory]
    [InlineData("Windows 11", "TPM 2.0", true, false)]
    [InlineData("TrueNAS (ZFS)", "", false, true)]
    [InlineData("Windows 98 SE", "", true, false)]
    public void ASystemKeepsItsSpecialNeeds(string name, string technology, bool holdsData, bool zfs)
    {
        // Single throws when the name is missing or listed twice, so a renamed system fails here.
        var system = OperatingSystems.OSList.All.Single(system => system.Name == name);

        Assert.Equal((technology, holdsData, zfs), (system.ReqTech, system.CanUseForData, system.ZFS));
        Assert.Contains('\n', system.Text);
    }
}
