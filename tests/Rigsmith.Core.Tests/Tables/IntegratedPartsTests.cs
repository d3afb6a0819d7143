using Rigsmith.Core.Model;
using Rigsmith.Core.Tables;

namespace Rigsmith.Core.Tests.Tables;

public class IntegratedPartsTests
{
    [Fact]
    public void EveryUnitThatCanRunAGameFindsItsChip()
    {
        // A miss is silent: the unit gets a blank chip and fails every graphics check.
        // The two later server controllers offer no graphics API and need no chip.
        var withoutChip = IGPUs.List.Where(unit => unit.Value.Chip.Name == "").Select(unit => unit.Key);

        Assert.Equal(["", "AST2500", "AST2600"], withoutChip.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void SolderedProcessorsAreFreeAndShareTheTablesGraphics()
    {
        Assert.Equal(17, ICPUs.List.Count);
        Assert.All(ICPUs.List.Values, processor => Assert.Equal(CPU.SolderedSocket, processor.Socket));
        Assert.Same(IGPUs.List["Intel HD Z3700"], ICPUs.List["J1900"].IGPU);
        Assert.True(ICPUs.List["C3-1000"].IGPU.IsEmpty);
    }
}
