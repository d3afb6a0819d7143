using Rigsmith.Core.Model;

namespace Rigsmith.Core.Assembly;

/// <summary>The power supply that some cases are sold with.</summary>
public static class BundledSupply
{
    /// <summary>Whether the main supply is the case's own, and so comes and goes with the case.</summary>
    public static bool IsInUse(PC computer) => computer.HasPSU() && computer.PSU.Name == computer.Case.OriginalPSU.Name;

    /// <summary>Makes it the main supply, if there is one and the board does not need a power brick.</summary>
    internal static void Fit(PC computer)
    {
        if (!computer.Case.OriginalPSU.IsEmpty && computer.MB.Factor != "Thin-ITX")
            computer.PSU = PSU.DeepCopy(computer.Case.OriginalPSU);
    }
}
