/*
 * Names the drive types as strings to be compared whole, since SSD and SSHD differ by one letter.
 */
namespace Rigsmith.Core.Model;

/// <summary>The values of <see cref="DS.Type"/>.</summary>
public static class DiskTypes
{
    public const string HDD = "HDD";
    public const string SSHD = "SSHD";
    public const string SSD = "SSD";
    public const string ODD = "ODD";
    public const string Flash = "Flash";
}
