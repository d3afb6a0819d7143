using Rigsmith.Core.Catalogue;

namespace Rigsmith.Core.Tests.Catalogue;

public class MotherboardsTests
{
    [Fact]
    public void EachYearHasItsBoards()
    {
        Assert.Equal(
            [6, 12, 14, 14, 13, 14, 10, 14, 16, 7, 9, 16, 10, 15, 17, 13, 11, 9, 11, 14, 8, 17, 15, 15, 11, 20],
            Motherboards.MBList.Select(group => group.Count));
        Assert.Equal([0, 4, 8, 8, 2, 8, 3, 2, 3, 1, 0], Motherboards.MBListAli.Select(group => group.Count));
    }
}
