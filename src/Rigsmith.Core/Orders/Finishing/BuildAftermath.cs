using Rigsmith.Core.Assembly;
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Orders;

/// <summary>The consequences that every kind of finished computer has in common.</summary>
internal sealed class BuildAftermath(PC computer, Player player)
{
    private const int HugeMemoryMegabytes = 256 * 1024;

    /// <summary>
    /// Learns each mod of the game once. A mod that the game doesn't have, as a loaded computer may carry, is not
    /// learned, so that the list never holds more than there are mods.
    /// </summary>
    public void LearnModifications(string achievement, string logLine)
    {
        foreach (var mod in new[] { computer.MB.Processor[0].ModType, computer.MB.ModType })
        {
            if (!BoardMods.All.Contains(mod) || player.LearnedModifyList.Contains(mod))
                continue;

            Log.Write(logLine);
            player.AddAchievement(achievement);
            player.LearnedModifyList.Add(mod);
        }
    }

    public void HonourHugeMemory()
    {
        if (computer.GetTotalRAM() >= HugeMemoryMegabytes)
            player.AddAchievement(AchievementIds.HugeMemory);
    }

    /// <summary>Takes a gram from the open tube. That tube counts, not what was spread on the processor.</summary>
    /// <returns>True when it was toothpaste, which has cost the experience given.</returns>
    public bool UsePaste(int toothpastePenalty)
    {
        var tube = player.CurrentTG;
        if (tube.IsEmpty)
            return false;

        tube.UseRemaining--;
        if (tube.UseRemaining <= 0)
            player.CurrentTG = new TG();
        if (tube.Type != TG.Toothpaste)
            return false;

        player.AddAchievement(AchievementIds.WrongPaste);
        player.AddExperience(-toothpastePenalty);
        return true;
    }

    /// <summary>The player pays for the burned processor as far as the money goes.</summary>
    public void PayForProcessor() => player.Money = Math.Max(player.Money - computer.MB.Processor[0].Cost, 0);

    /// <returns>True when a destroyer was plugged in, which has cost all the experience of the level.</returns>
    public bool TriggerDestroyer()
    {
        if (computer.MB.USBs.All(port => port.Device.Type != USBTypes.Destroyer))
            return false;

        player.AddAchievement(AchievementIds.DestroyedComputer);
        player.Experience = 0;
        return true;
    }
}
