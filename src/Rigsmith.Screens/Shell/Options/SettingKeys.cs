using Rigsmith.Core.Reference;
using Rigsmith.Screens.Reference;

namespace Rigsmith.Screens.Shell;

/// <summary>The names under which the shell's settings are stored.</summary>
public static class SettingKeys
{
    public const string Volume = "Volume";
    public const string Language = "Language";
    public const string FPS = "FPS";
    public const string GameScale = "GameScale";
    public const string SetDefaultLanguage = "SetDefaultLanguage";
    public const string EnableCardMenu = "EnableCardMenu";
    public const string RateGame = "RateGame";
    public const string GameDifficult = "GameDifficult";
    public const string GameSpeed = "GameSpeed";

    /// <summary>The value of a setting that records that something has been done once.</summary>
    public const string Done = "yes";

    private static readonly HashSet<string> Known =
    [
        Volume, Language, FPS, GameScale, SetDefaultLanguage, EnableCardMenu, RateGame, GameDifficult, GameSpeed,
        TutorialSystem.TutorialEnabled, .. TutorialPages.All.Select(page => page.Name),
        .. Achievement.All.Select(achievement => Achievements.SettingKey(achievement.Id)),
    ];

    /// <summary>Whether a key names one of the game's settings; the settings file keeps no others.</summary>
    public static bool IsSetting(string key) => Known.Contains(key);
}
