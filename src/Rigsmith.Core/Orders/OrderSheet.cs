using Rigsmith.Core.Localization;
using Rigsmith.Core.Model;
using Rigsmith.Core.Software;

namespace Rigsmith.Core.Orders;

/// <summary>Words what a customer asks for, as the order card lists it.</summary>
public static class OrderSheet
{
    public static bool AsksForSystem(Order order) => order.Type is OrderTypes.Office or OrderTypes.NAS;

    /// <summary>The kind of computer, as the order list names it; the card and the checklist repeat these words.</summary>
    public static string Description(Order order) => order.Type + " PC";

    /// <summary>Only an office order asks for programs; any other list is headed as games, a NAS order's too.</summary>
    public static string SoftwareHeadingKey(Order order) =>
        order.Type == OrderTypes.Office ? "programs_list" : "games_list";

    public static string SystemLabel(string language, Order order) =>
        LocalizationTable.GetReq(language, RequirementTypes.OS) + order.SystemOS.Name;

    public static IEnumerable<string> Hardware(string language, Order order)
    {
        OrderRequirement[] storage = order is { RAIDType: { } array, BootType: { } boot }
            ? [array, boot, new() { Type = RequirementTypes.BootSize, Float = boot.Float }]
            : [];
        return storage.Concat(order.Requirements)
            .Select(wish => RequirementTexts.CreateRequirementsText(language, wish));
    }

    /// <summary>Each title with the text of its pop-up.</summary>
    public static IEnumerable<(string Name, string Text)> Software(string language, Order order)
    {
        if (AsksForSystem(order))
            yield return (SystemLabel(language, order), order.SystemOS.Text);
        foreach (var game in order.GamesList)
            yield return (game.Name, GameTexts.Requirements(game));
        foreach (var program in order.ProgramsList)
            yield return (program.Name, program.Text);
    }
}
