/*
 * Tells the reasons for opening the build screen apart by plain strings, compared with exact case.
 */
namespace Rigsmith.Core.Model;

/// <summary>Why the build screen is open.</summary>
public static class BuildModes
{
    public const string None = "None";
    public const string Order = "Order";
    public const string Player = "Player";
    public const string Upgrade = "Upgrade";
    public const string Information = "Information";
}
