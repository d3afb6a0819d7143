using System.Reflection;
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Saves.Format;

/// <summary>
/// The texts of a save that are keys: play sets each to one of a few names, which the game compares, looks texts up
/// by and shows. Any other text in such a place is damage: an order's type of a thousand characters would push the
/// greeting out of its card.
/// </summary>
internal static class SaveKeys
{
    /// <summary>The names that the field may hold; null for a field that is not a key.</summary>
    public static IReadOnlySet<string>? NamesOf(FieldInfo field) => (field.DeclaringType!.Name, field.Name) switch
    {
        (nameof(Order), nameof(Order.Type)) => Set(OrderTypes.All),
        (nameof(OrderRequirement), nameof(OrderRequirement.Type)) => Set(ConstantsOf(typeof(RequirementTypes))),
        (nameof(OrderRequirement), nameof(OrderRequirement.RequirementType)) => Set(ConstantsOf(typeof(ValueKinds))),
        (nameof(Player), nameof(Player.Gamemode)) => Set(ConstantsOf(typeof(GameModes))),
        (nameof(Player), nameof(Player.CurrentCoin)) or (nameof(PC), nameof(PC.MiningCoin)) =>
            Set(ConstantsOf(typeof(Coins))),
        (nameof(RAID), nameof(RAID.RaidType)) => Set(ConstantsOf(typeof(RaidTypes))),

        // A computer that was built for no order, or that has no disk array, holds the empty text.
        (nameof(PC), nameof(PC.OrderType)) => Set(OrderTypes.All.Prepend("")),
        (nameof(RAID), nameof(RAID.DriveType)) => Set(ConstantsOf(typeof(PortKinds)).Prepend("")),
        _ => null,
    };

    private static HashSet<string> Set(IEnumerable<string> names) => new(names, StringComparer.Ordinal);

    /// <summary>The names that a class of kinds declares, one constant each.</summary>
    private static IEnumerable<string> ConstantsOf(Type kinds) =>
        kinds.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => (string)field.GetRawConstantValue()!);
}
