namespace Rigsmith.Engine.Tests;

/// <summary>A test that needs a device file of Linux's, and is skipped on other systems.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "Needs a device file that Linux has.";
    }
}
