namespace Rigsmith.Tests;

/// <summary>A table of cases that needs the X tools, and is skipped on other systems.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "Runs under Xvfb, on Linux only.";
    }
}
