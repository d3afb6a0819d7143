namespace Rigsmith.Core.Model;

/// <summary>One round of wear on a mining computer: each part rolls against its reliability and may break.</summary>
internal sealed class WearRoll(PC computer, Player player)
{
    private const int Unlucky = 13;
    internal const int HottestHealthyGPU = 90;

    private readonly MB board = computer.MB;
    private readonly bool overloaded = computer.PSU.RealWatt + computer.PSU2.RealWatt < computer.GetTotalWatt();
    private readonly ConditionInfo report = new(computer.Name, [], []);

    public ConditionInfo Run()
    {
        foreach (var (index, slot) in board.ExpansionSlots.Index())
            WearVideocard(ref slot.Videocard, GPUPlaces.Videocard, index);
        foreach (var (index, slot) in board.ExpansionSlots.Index())
            WearVideocard(ref slot.Card.Videocard, GPUPlaces.Riser, index);

        WearDrives(PortKinds.IDE);
        WearDrives(PortKinds.SATA);
        WearDrives(PortKinds.M2);
        WearUSBDevices();
        WearSupplies();
        WearBoard();
        return report;
    }

    /// <summary>
    /// Whether a part that breaks on the unlucky roll can ever break: one whose roll has no more sides than the unlucky
    /// number never lands on it, however hot or overloaded it runs, since heat and overload only shrink the roll.
    /// </summary>
    internal static bool CanBreak(int breakChance) => breakChance > Unlucky;

    private static int Roll(int sides) => Chance.Range(0, sides);

    private static bool IsZipDrive(string name) => name.Contains("Iomega");

    private void WearVideocard(ref GPU gpu, string place, int slot)
    {
        if (gpu.IsEmpty)
            return;

        // Shrinking the roll makes more of its values land on the unlucky one.
        var roll = Roll(gpu.BreakChance);
        if (computer.GetGPUTemp(place, slot) > HottestHealthyGPU)
            roll /= 2;
        else if (overloaded)
            roll = (int)(roll / 1.5);
        if (roll != Unlucky)
            return;

        BreakDown(gpu.Name, gpu.Picture);
        gpu = new GPU();
    }

    private void WearDrives(string kind)
    {
        foreach (var (index, port) in computer.GetPorts(kind).Index().Where(place => !place.Item.Device.IsEmpty))
        {
            var drive = port.Device;
            var hot = kind != PortKinds.IDE && computer.GetDSTemp(kind, index) > drive.CriticalTemp;
            if (Roll(hot ? drive.BreakChance / 2 : drive.BreakChance) != Unlucky)
                continue;

            BreakDown(drive.Name, drive.Picture);
            port.Device = new DS();
            if (kind == PortKinds.IDE && IsZipDrive(drive.Name))
                ClickOfDeath();
        }
    }

    /// <summary>
    /// Of the devices on the board's ports only Zip drives wear out. A broken one is listed with the other broken parts,
    /// and the mining tick stops the rig for it as for any breakdown.
    /// </summary>
    private void WearUSBDevices()
    {
        foreach (var port in board.USBs.Where(port => !port.Device.IsEmpty))
        {
            if (Roll(port.Device.BreakChance) != Unlucky || !IsZipDrive(port.Device.Name))
                continue;

            List(port.Device.Name, port.Device.Picture);
            port.Device = new USB();
            ClickOfDeath();
        }
    }

    /// <summary>Overload leaves the main supply a third of its reliability and the second one two thirds.</summary>
    private void WearSupplies()
    {
        var main = computer.PSU.BreakdownChance;
        WearSupply(ref computer.PSU, overloaded ? main - (int)(main / 1.5) : main);

        var second = computer.PSU2.BreakdownChance;
        if (!computer.PSU2.IsEmpty)
            WearSupply(ref computer.PSU2, overloaded ? (int)(second / 1.5) : second);
    }

    private void WearSupply(ref PSU supply, int sides)
    {
        if (Roll(sides) > 2)
            return;

        BreakDown(supply.Name, supply.Picture);
        supply = new PSU();
    }

    /// <summary>A broken board stays in place and can be repaired.</summary>
    private void WearBoard()
    {
        if (Roll(board.BreakChance) != Unlucky)
            return;

        BreakDown(board.Name, board.Picture);
        board.isBreaked = true;
        board.RepairPrice = Chance.Range(board.Cost / 4, board.Cost / 2);
    }

    private void ClickOfDeath()
    {
        Log.Write("CLICK OF DEATH");
        player.AddAchievement(AchievementIds.DriveWornOut);
    }

    private void BreakDown(string name, string? picture)
    {
        List(name, picture);
        computer.Mining = false;
    }

    private void List(string name, string? picture)
    {
        report.PartsName.Add(name);
        report.PartsImages.Add(picture ?? "");
    }
}
