/*
 * Kills a saving process 20 times: none may break the save, and at least one must land mid-write.
 */
using Rigsmith.Tools.Saving;

namespace Rigsmith.Screens.Tests.Shell;

public sealed class InterruptedSaveTests
{
    [Fact]
    public void AProcessKilledWhileSavingLeavesTheOldSaveOrTheNewOneWhole()
    {
        var outcome = InterruptedSaves.Run(kills: 20);

        Assert.Empty(outcome.Broken);
        Assert.InRange(outcome.DuringWrites, 1, outcome.Kills);
    }
}
