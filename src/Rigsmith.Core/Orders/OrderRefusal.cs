using Rigsmith.Core.Localization;

namespace Rigsmith.Core.Orders;

/// <summary>The error message for an order type that has no customers in the current year.</summary>
public sealed record OrderRefusal(string TextKey, string Ending = "")
{
    public const string HeaderKey = "nope";

    public string Text(string language) => LocalizationTable.GetString(language, TextKey) + Ending;
}
