namespace Rigsmith.Core.Model;

/// <summary>The two shops that sell parts.</summary>
public static class Shops
{
    public const string Main = "Shop";
    public const string Aliexpress = "Aliexpress";
}
