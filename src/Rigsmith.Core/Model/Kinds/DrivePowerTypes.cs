namespace Rigsmith.Core.Model;

/// <summary>The values of <see cref="DS.PowerType"/> that keep a SATA drive off the supply's SATA plugs.</summary>
public static class DrivePowerTypes
{
    /// <summary>The drive takes a Molex plug instead.</summary>
    public const string Molex = "MOLEX";

    /// <summary>A disk-on-module that draws its power through the pins of its port, and takes no plug at all.</summary>
    public const string FromPort = "DOM";
}
