namespace Rigsmith.Core.Software;

/// <summary>The versions that have a setup wizard and a desktop. Editions of one version share both.</summary>
public static class SystemVersions
{
    public const string Windows98 = "Windows 98";
    public const string WindowsXP = "Windows XP";
    public const string WindowsVista = "Windows Vista";
    public const string Windows7 = "Windows 7";
    public const string Windows8 = "Windows 8";
    public const string Windows10 = "Windows 10";
    public const string Windows11 = "Windows 11";

    public static IReadOnlyList<string> All { get; } =
        [Windows98, WindowsXP, WindowsVista, Windows7, Windows8, Windows10, Windows11];

    /// <summary>The version that a system's name contains; null for the storage systems.</summary>
    public static string? Of(string system) => All.FirstOrDefault(system.Contains);
}
