namespace Rigsmith.Core.Model;

/// <summary>The direction and the access pattern of a drive measurement.</summary>
public static class DriveTests
{
    public const string Read = "Read";
    public const string Write = "Write";
    public const string Sequential = "Seq";
    public const string Random4K = "4K";
}
