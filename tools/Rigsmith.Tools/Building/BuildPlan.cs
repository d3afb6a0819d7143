using Rigsmith.Core.Shopping;

namespace Rigsmith.Tools.Building;

/// <summary>All that a player has to do to meet an order, in the order of doing it.</summary>
/// <param name="Quarter">The quarter to wait for, when a part is not out yet.</param>
/// <param name="Paste">The tube to buy and open first; null when one is open. The board takes paste from it.</param>
/// <param name="Array">The disk array to create last, if the order asks for one.</param>
/// <param name="Cost">The price of the parts and of one gram of paste.</param>
public sealed record BuildPlan(int Quarter, ShopItem? Paste, IReadOnlyList<BuildStep> Steps, ArrayStep? Array, int Cost);
