/*
 * Checks which games and programs a computer can run. One theory takes names from a table, looks
 * each game up and puts it to the computer that Working() returns. The other two tests first fit a
 * drive or built-in graphics to that computer, then ask about software.
 */
using Rigsmith.Core.Model;
using static Rigsmith.Core.Tests.Model.Rigs;

namespace Rigsmith.Core.Tests.Model;

public class SoftwareTests
{
    /// <summary>
    /// Limits are inclusive: 8192 of memory passes and 8193 fails. A cap on cores can sink a
    /// lighter game: 4 cores capped at 3 fail where 8 uncapped ones pass at the same 820.
    /// </summary>
    private static readonly Dictionary<string, (Game Game, bool Runs)> Games = new()
    {
        ["asks for nothing"] = (new(), true),
        ["platform just met"] = (new() { CPUCores = 8, CPUSingleCore = 820, RAMCount = 8192, RAMFreq = 3210 }, true),
        ["graphics just met"] = (new() { GPUSpeed = 10_000, GPUMemory = 4096, Shaders = 5, DirectX = 11 }, true),
        ["uses too few cores"] = (new() { CPUCores = 4, CPUSingleCore = 820, MaxCores = 3 }, false),
        ["graphics score"] = (new() { GPUSpeed = 10_001 }, false),
        ["video memory"] = (new() { GPUMemory = 4097 }, false),
        ["memory"] = (new() { RAMCount = 8193 }, false),
        ["memory clock"] = (new() { RAMFreq = 3211 }, false),
        ["storage"] = (new() { DS = 1 }, false),
        ["shaders"] = (new() { Shaders = 5.1f }, false),
        ["DirectX"] = (new() { DirectX = 12 }, false),
        ["one of two interfaces"] = (new() { DirectX = 9, Vulkan = 1.3f }, true),
        ["Glide only"] = (new() { Glide = true }, false),
    };

    public static TheoryData<string> GameNames => [.. Games.Keys];

    [Theory]
    [MemberData(nameof(GameNames))]
    public void WhetherAGameRuns(string name) =>
        Assert.Equal(Games[name].Runs, Working().CheckGameCompatibility(Games[name].Game));

    [Fact]
    public void GamesMustFitOnTheDrivesTogetherButProgramsNeedNot()
    {
        var computer = Working();
        // One title of 60 fits on a drive of 100, but two need 120, so only a check that adds them
        // up refuses them.
        computer.MB.SATA[0].Device = Drive(DiskTypes.HDD, 100);

        Assert.False(computer.CheckGamesCompatibility([new() { DS = 60 }, new() { DS = 60 }]));
        Assert.True(computer.CheckProgramsCompatibility([new() { DS = 60 }, new() { DS = 60 }]));
    }

    [Theory]
    [InlineData("H.265 Decode (2160p)", true)]
    [InlineData("H.265 Decode (4320p)", false)]
    [InlineData("DirectX 11", true)]
    [InlineData("DirectX 12", false)]
    [InlineData("VP9 Decode (2160p)", false)]
    public void TheBoardsGraphicsHelpOnlyWithDecoding(string technology, bool runs)
    {
        var computer = Working();
        // The chip's 2160 for HEVC lets H.265 pass at 2160p and not at 4320p. Its DirectX 12 is
        // there to be ignored: that row must still fail.
        computer.MB.IGPU = new GPU { Name = "x", Chip = { HEVC_DEC = 2160, VP9_DEC = 2160, DirectX = 12 } };

        Assert.Equal(runs, computer.CheckProgramCompatibility(new Program { Technology = technology }));
    }
}
