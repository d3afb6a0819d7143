/*
 * Checks what keeps a finished computer from being handed over, and which message the player gets.
 * Each test takes a Deal, alters it and asks for FirstFailure, which is null when nothing stands
 * in the way. A table pairs message keys with the change that causes each, in the order of
 * reporting. That order is itself under test, so a new check needs its entry at the very place
 * where it is reported.
 */
using Rigsmith.Core.Localization;
using Rigsmith.Core.Model;
using Rigsmith.Core.Orders;
using Rigsmith.Core.Tests.Model;

namespace Rigsmith.Core.Tests.Orders;

public class HandOverChecksTests
{
    /// <summary>In the order in which they are reported.</summary>
    internal static readonly (string Key, Action<Deal> Spoil)[] Faults =
    [
        ("cant_go_next_page_mb", deal => deal.Board.Name = ""),
        ("cant_create_pc_cpu", deal => deal.Processor.Name = ""),
        ("cant_create_pc_psu", deal => deal.PC.PSU.Name = ""),
        ("cant_create_pc_gpu", deal => deal.Videocard.Name = ""),
        ("cant_create_pc_ram", deal => deal.Board.MEMORY[0].Name = ""),
        ("cant_create_pc_fan", deal => deal.Board.Cooler[0].Name = ""),
        ("cant_create_pc_case", deal => deal.PC.Case.Name = ""),
        ("cant_create_pc_overheat", deal => deal.Processor.Temp = 500),
        ("cant_create_ssd_overheat", deal => deal.Board.M2[0].Device.CriticalTemp = 1),
        ("cant_create_pc_vrm", deal => deal.Board.TDPMax = 1),
        ("cant_create_pc_power", deal => deal.PC.PSU.Watt = deal.PC.GetTotalWatt() - 1),
        ("install_no_ds_slots", deal => deal.Board.IDE[1].Device.FormFactor = "5.25"),
        ("cant_create_pc_pcie", deal => (deal.Videocard.Watt, deal.Videocard.PCIE_8) = (100, 9)),
        ("cant_create_pc_sata", deal => deal.PC.PSU.SATA = -1),
        ("cant_create_pc_molex", deal => deal.PC.PSU.MOLEX = -1),
        ("cant_create_pc_tg", deal => deal.PC.ThermalGrease = new TG()),
        ("overclock_not_work", deal => deal.PC.OverclockRAM = 9000),
        ("cant_create_gpu_overheat", deal => deal.Videocard.GPUTemp = 96),
        ("cant_create_pc_ds", deal => deal.Board.SATA[0].Device = new DS()),
        ("cant_create_pc_money", deal => (deal.Player.Money, deal.Order.RewardUSD) = (0, 249)),
        ("cant_create_pc_lowram", deal => deal.Order.MemoryRAMSize = 4097),
        ("cant_create_pc_lowfreq", deal => deal.Order.MemoryFreq = 1601),
        ("cant_create_pc_vram", deal => deal.Order.MemoryGPUSize = 513),
        ("cant_create_pc_hdd", deal => deal.Order.MemoryHDDSize = 101),
        ("cant_create_pc_gpuperf", deal => deal.Order.GPUScore = 1001),
        ("cant_create_pc_games", deal => deal.Order.GamesList.Add(new Game { GPUSpeed = 1001 })),
        ("fail_window", deal => deal.Ask(RequirementTypes.Window)),
    ];

    [Fact]
    public void OfSeveralFaultsTheFirstIsReported()
    {
        var deal = new Deal();
        // Proves that the deal starts out faultless, so each failure below comes from a change
        // made here.
        Assert.Null(deal.FirstFailure());
        // Goes from the last fault to the first and undoes none, so each new fault must win over
        // all those already there. Changes also build on one another: the supply is set one watt
        // short only after the video card's draw has been raised to 100, and the total it reads
        // includes that.
        foreach (var (key, spoil) in Faults.Reverse())
            Assert.Equal(key, deal.After(spoil).FirstFailure()?.TextKey);
    }

    [Fact]
    public void ACardOnARiserMustStayCoolToo()
    {
        var deal = new Deal();
        // The main video card stays cool, so the failure can only come from the card on the riser.
        deal.Board.ExpansionSlots[3].Card = Rigs.Riser(new GPU { Name = "Hot", GPUTemp = 96 });
        Assert.Equal("cant_create_gpu_overheat", deal.FirstFailure()?.TextKey);
    }

    [Fact]
    public void LimitsReachedExactlyPass()
    {
        // Most of these values are one step inside the matching fault in the table: a budget of
        // 250 against 249, 95 degrees against 96, 4096 of memory against 4097. A check that used
        // the wrong comparison would fail here.
        var deal = new Deal();
        (deal.Player.Money, deal.Order.RewardUSD) = (0, 250);
        (deal.PC.PSU.Watt, deal.Videocard.GPUTemp) = (deal.PC.GetTotalWatt(), 95);
        (deal.Order.MemoryRAMSize, deal.Order.MemoryFreq) = (4096, deal.PC.GetRAMFreq());
        (deal.Order.MemoryGPUSize, deal.Order.MemoryHDDSize, deal.Order.GPUScore) = (512, 100, 1000);
        Assert.Null(deal.FirstFailure());
    }

    /// <summary>
    /// All the deals carry the same three problems: a system that is on no drive, and a game and a
    /// program that need 1001 from a card scoring 1000. The key shows which of them a customer's
    /// checks come to first, and a customer for virtual reality minds none.
    /// </summary>
    [Theory]
    [InlineData(OrderTypes.Office, "cant_create_pc_progs")]
    [InlineData(OrderTypes.Gaming, "cant_create_pc_games")]
    [InlineData(OrderTypes.NAS, "cant_create_pc_badboot")]
    [InlineData(OrderTypes.VRGaming, null)]
    public void EachCustomerTriesOnlyTheirOwnSoftware(string type, string? key)
    {
        var deal = new Deal(type);
        deal.Order.SystemOS.Name = "System";
        deal.Order.GamesList.Add(new Game { GPUSpeed = 1001 });
        deal.Order.ProgramsList.Add(new Program { GPUSpeed = 1001 });
        Assert.Equal(key, deal.FirstFailure()?.TextKey);
    }

    [Fact]
    public void AStorageServerNeedsTheArrayAskedFor()
    {
        var deal = new Deal(OrderTypes.NAS);
        // The order and the disk share one system object, so the boot check is satisfied and only
        // the array is left to judge.
        deal.Order.SystemOS = deal.Board.SATA[0].Device.SystemOS = new OS { Name = "System" };
        Assert.Null(deal.FirstFailure());
        // A single disk cannot form a mirror. The failure has the same key as a computer without a
        // drive.
        deal.Order.RAIDType!.StringName = RaidTypes.Raid1;
        Assert.Equal("cant_create_pc_ds", deal.FirstFailure()?.TextKey);
    }

    /// <summary>
    /// The order asks for 10 and the card's score is 1, so the two passing rows show that the score
    /// is not used. The last two differ only in video memory: with 512 the rig falls short in 2017.
    /// </summary>
    [Theory]
    [InlineData(2013, 8192, null)]
    [InlineData(2017, 8192, null)]
    [InlineData(2017, 512, "cant_create_pc_gpuperf")]
    public void ARigIsJudgedByItsHashRateAloneAsItsChecklistSays(int year, int videoMemory, string? key)
    {
        var deal = new Deal(OrderTypes.Mining);
        (deal.Player.Year, deal.Order.GPUScore) = (year, 10);
        (deal.Videocard.Name, deal.Videocard.Score, deal.Videocard.Megabytes) = ("GeForce GTX 780", 1, videoMemory);
        deal.Ask(RequirementTypes.GPU, 10);

        // Single also fails if the order yields more than one row, so the hash rate is all that
        // the customer is shown.
        var row = Assert.Single(new HardwareRows(deal.PC, deal.Player, deal.Order, Languages.English).All());
        Assert.StartsWith(year < 2016 ? "Bitcoin MH/s: " : "Ethereum MH/s: ", row.Label);
        // The checklist and the hand-over must agree: the row is met exactly when there is no
        // failure.
        Assert.Equal((key, key is null), (deal.FirstFailure()?.TextKey, row.Met));
    }

    /// <summary>
    /// The header is the same for all three, while the sentence under it depends on the type that
    /// was missed.
    /// </summary>
    [Theory]
    [InlineData(RequirementTypes.VRAM, "Not enough VRAM!")]
    [InlineData(RequirementTypes.RAMSize, "Not enough RAM!")]
    [InlineData(RequirementTypes.CPUTemp, "CPU temperature too high!")]
    public void AMissedRequirementIsWordedFromTheTableThatHasIt(string type, string text)
    {
        var deal = new Deal();
        // A temperature wish is an upper limit, so 1 is out of reach for a processor at 60
        // degrees. The other two are minimums, and 9999 exceeds both the 512 of video memory and
        // the 4096 of memory.
        deal.Ask(type, type == RequirementTypes.CPUTemp ? 1 : 9999);
        var failure = deal.FirstFailure()!;
        Assert.Equal(("cant_create_pc_req", text), (failure.HeaderKey, failure.Text(Languages.English)));
    }
}
