namespace Rigsmith.Core.Model;

/// <summary>What happens to the processor when the computer is switched on.</summary>
public static class CPUVerdicts
{
    public const string NoCPU = "No CPU";
    public const string Working = "Working";
    public const string NotWorking = "Not Working";
    public const string Boom = "BOOM";
}
