/*
 * Fills an order draft for office, gaming and VR customers. Each entry method first draws the
 * titles, since AskForPerformance works out its scores and memory figures from the order that
 * holds them. It then asks for drives and a random number of extras, and ends with NoteDriveSizes,
 * which reads the finished requirement list back into the order. All results land in draft.Order,
 * so the order of the calls matters.
 */
using Rigsmith.Core.Model;
using Rigsmith.Core.Software;

namespace Rigsmith.Core.Orders;

/// <summary>The orders whose hardware follows from the programs or games that the customer wants to run.</summary>
internal static class SoftwareRecipes
{
    public static void Office(OrderDraft draft)
    {
        var order = draft.Order;
        var programs = draft.ThisYear(ProgramsTable.Office);
        order.ProgramsList = OrderDraft.DrawDistinct(programs, OneTo(OrderBounds.MostPrograms));
        order.SystemOS = Chance.Pick(draft.ThisYear(ProgramsTable.OS_OFFICE));
        order.Text = Greeting(OrderTexts.Office, order.ProgramsList.Select(program => program.Name));

        AskForPerformance(draft);
        draft.AskIfInUse(OrderRequirements.ODDList);
        draft.AskIfInUse(OrderRequirements.OfficeHDDSize);
        draft.AskIfInUse(OrderRequirements.OfficeSSDSize);
        // The upper bound of Chance.Range is exclusive, as OneTo shows by adding 1. A count of 4
        // for the year thus gives 1 to 3 extras here, and 0 to 3 in Gaming, which starts at 0.
        var extras = Chance.Range(1, GameDifficultTable.RequirementsMultimediaCount[draft.YearIndex]);
        draft.AskForExtras(OrderRequirements.Office, extras);
        NoteDriveSizes(order);
    }

    public static void Gaming(OrderDraft draft)
    {
        // The year's list is narrowed to the draft's quarter: in quarter 2, games with a QR of 1
        // or 2 stay and those with 3 drop out. VRGaming draws from its whole year instead.
        var released = draft.ThisYear(GamesTable.List).Where(game => game.QR <= draft.Quarter);
        ChooseGames(draft.Order, released, OneTo(OrderBounds.MostGames));

        AskForPerformance(draft);
        draft.AskIfInUse(OrderRequirements.ODDList);
        draft.AskIfInUse(OrderRequirements.GamingSSDSize);
        draft.Ask(OrderRequirements.GamingHDDSize);
        var extras = Chance.Range(0, GameDifficultTable.RequirementsGamingCount[draft.YearIndex]);
        draft.AskForExtras(OrderRequirements.Gaming, extras);
        NoteDriveSizes(draft.Order);
    }

    public static void VRGaming(OrderDraft draft)
    {
        ChooseGames(draft.Order, draft.ThisYear(GamesTable.ListVR), OneTo(OrderBounds.MostVRGames));

        draft.Ask(OrderRequirements.VRGamingHeadset);
        AskForPerformance(draft);
        draft.Ask(OrderRequirements.VRGamingSSDSize);
        // Either 1 or 2 extras in any year, as no yearly table is read.
        draft.AskForExtras(OrderRequirements.VRGaming, Chance.Range(1, 3));
        NoteDriveSizes(draft.Order);
    }

    /// <summary>How many titles a customer names: at least one, and at most the bound of the type.</summary>
    private static int OneTo(int most) => Chance.Range(1, most + 1);

    private static void ChooseGames(Order order, IEnumerable<Game> games, int count)
    {
        order.GamesList = OrderDraft.DrawDistinct(games, count);
        order.Text = Greeting(OrderTexts.Gaming, order.GamesList.Select(game => game.Name));
    }

    /// <summary>
    /// Nothing is put between greeting and titles, so the greeting has to bring its own closing
    /// space. Titles A and B are appended as "A, B".
    /// </summary>
    private static string Greeting(IReadOnlyList<string> greetings, IEnumerable<string> titles) =>
        Chance.Pick(greetings) + string.Join(", ", titles);

    private static void AskForPerformance(OrderDraft draft)
    {
        var order = draft.Order;
        order.CPUScore = order.GetCPUScoreReq();
        order.GPUScore = order.GetGPUReq();
        order.MemoryFreq = order.GetFreqReq();
        order.MemoryGPUSize = order.GetVRAMReq();
        draft.AskForMemory(order.GetRAMReq());
    }

    /// <summary>Comes last, because in the years before SSDs are the rule one may be among the extras.</summary>
    private static void NoteDriveSizes(Order order)
    {
        // Each size comes from the first requirement of its type, or is 0 when the customer asked
        // for none.
        order.MemoryHDDSize = SizeOf(RequirementTypes.HDDSize);
        order.MemorySSDSize = SizeOf(RequirementTypes.SSDSize);

        float SizeOf(string type) => order.Requirements.Find(requirement => requirement.Type == type)?.Float ?? 0;
    }
}
