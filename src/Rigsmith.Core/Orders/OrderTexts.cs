namespace Rigsmith.Core.Orders;

/// <summary>How customers open their orders. They write in English, whatever the interface language.</summary>
public static class OrderTexts
{
    private const string NASGreeting =
        "Hello, I need a home NAS server to store my data. Can you help with assembly? Operational System should be ";

    private static readonly Dictionary<string, string> NAS = new()
    {
        ["TrueNAS (ZFS)"] = NASGreeting + "TrueNAS",
        ["Windows 11"] = NASGreeting + "Windows 11",
        ["Windows 10"] = NASGreeting + "Windows 10",
        ["OpenMediaVault"] = NASGreeting + "OpenMediaVault",
        ["XigmaNAS"] = NASGreeting + "XigmaNAS",
        ["FreeNAS (ZFS)"] = NASGreeting + "FreeNAS",
    };

    /// <summary>Each is followed directly by the names of the programs.</summary>
    public static IReadOnlyList<string> Office { get; } =
    [
        "Hi, I need a computer on which I can work with programs such as: ",
        "Hello! I was advised to order a computer from you, i need a PC on which I can run the programs I need, " +
        "namely: ",
    ];

    /// <summary>Each is followed directly by the names of the games.</summary>
    public static IReadOnlyList<string> Gaming { get; } =
    [
        "Hello, help with the assembly of a gaming computer! I want to play: ",
        "My old computer is too old for new games. Can you assembly a new pc? I would like to play: ",
    ];

    public static IReadOnlyList<string> Workstation { get; } =
        ["Our studio needs a workstation. The required characteristics have already been sent."];

    public static IReadOnlyList<string> Mining { get; } = ["Hi, can you build a mining farm?"];

    /// <summary>The greeting that asks for an operating system; customers of the older systems say nothing.</summary>
    public static string GetNASText(string name) => NAS.GetValueOrDefault(name, "...");
}
