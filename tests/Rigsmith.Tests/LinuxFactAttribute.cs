namespace Rigsmith.Tests;

/// <summary>A test that needs the X tools, and is skipped on other systems.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "Runs under Xvfb, on Linux only.";
    }
}
