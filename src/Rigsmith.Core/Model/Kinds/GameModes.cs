namespace Rigsmith.Core.Model;

/// <summary>The ways to start a game.</summary>
public static class GameModes
{
    public const string Career = "Career";
    public const string Creative = "Creative";
    public const string Custom = "Custom";
}
