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
}
