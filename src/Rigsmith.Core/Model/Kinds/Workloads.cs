namespace Rigsmith.Core.Model;

/// <summary>The two ways a processor is scored.</summary>
public static class Workloads
{
    public const string Singlecore = "Singlecore";
    public const string Multicore = "Multicore";
}
