/*
 * Names the strings that Player.AddAchievement hands to the current IAchievementService, which
 * receives them as the id of Unlock or Increment. Each constant's value is the same text as its
 * own name, and no two share a value. Since progress is stored under these strings, a changed
 * value would no longer match what was recorded under the old one. Constants are also copied into
 * calling assemblies, so those must be rebuilt after a change.
 */
namespace Rigsmith.Core.Model;

/// <summary>The identifiers under which achievements are reported and stored.</summary>
public static class AchievementIds
{
    public const string FirstComputer = "FirstComputer";
    public const string OrdersTier1 = "OrdersTier1";
    public const string OrdersTier2 = "OrdersTier2";
    public const string OrdersTier3 = "OrdersTier3";
    public const string DualProcessor = "DualProcessor";
    public const string FirstMod = "FirstMod";
    public const string SilentBuild = "SilentBuild";
    public const string FiveGigahertz = "FiveGigahertz";
    public const string FaultyDisplayBoard = "FaultyDisplayBoard";
    public const string HugeMemory = "HugeMemory";
    public const string WrongPaste = "WrongPaste";
    public const string DestroyedComputer = "DestroyedComputer";
    public const string FailedStart = "FailedStart";
    public const string OrdersCancelled = "OrdersCancelled";
    public const string FirstExpansionCard = "FirstExpansionCard";
    public const string FirstRaid = "FirstRaid";
    public const string HighOverclock = "HighOverclock";
    public const string DriveWornOut = "DriveWornOut";
    public const string MiningFailureA = "MiningFailureA";
    public const string MiningFailureB = "MiningFailureB";
    public const string FinishedHard = "FinishedHard";
    public const string FinishedMedium = "FinishedMedium";
    public const string FinishedEasy = "FinishedEasy";
    public const string FinishedVeryEasy = "FinishedVeryEasy";
}
