namespace Rigsmith.Core.Model;

/// <summary>The coins that a computer can mine.</summary>
public static class Coins
{
    public const string BTC = "BTC";
    public const string ETH = "ETH";
    public const string ETC = "ETC";
    public const string ZEC = "ZEC";
    public const string None = "None";

    public static IReadOnlyList<string> All { get; } = [BTC, ETH, ETC, ZEC];
}
