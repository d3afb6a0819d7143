namespace Rigsmith.Core.Model;

/// <summary>Where achievements are reported. Each thread has its own, so that games can run side by side.</summary>
public static class AchievementService
{
    /// <summary>Without a service, reports go nowhere.</summary>
    [field: ThreadStatic]
    public static IAchievementService? Current { get; set; }
}
