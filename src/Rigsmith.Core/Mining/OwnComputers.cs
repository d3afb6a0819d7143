using Rigsmith.Core.Model;

namespace Rigsmith.Core.Mining;

/// <summary>Buys slots for the player's own computers, and repairs or sells the selected one.</summary>
public sealed class OwnComputers(Player player)
{
    /// <summary>By slot. The first is the player's from the start.</summary>
    public static IReadOnlyList<SlotOffer> BuyComputerSlotsList { get; } =
        [SlotOffer.Free, new(250, 4), new(500, 6), new(1000, 8), new(2500, 10), SlotOffer.Free];

    /// <summary>Seven tenths of today's value, in whole numbers so that 90 gives 63 and not 62.</summary>
    public int SalePrice => player.SelectedComputer.GetTotalCost(player.Year) * 7 / 10;

    /// <summary>A slot is not sold for the player's last dollar.</summary>
    public bool CanBuy(int slot)
    {
        if (slot is < 1 or >= Player.ComputerPlaces || player.OpenedComputerSlots[slot])
            return false;

        var offer = BuyComputerSlotsList[slot];
        return offer == SlotOffer.Free || (player.Money > offer.Price && player.Level >= offer.Level);
    }

    public void BuyComputerSlots(int slot)
    {
        if (!CanBuy(slot))
            return;

        player.Money -= BuyComputerSlotsList[slot].Price;
        player.OpenedComputerSlots[slot] = true;
    }

    /// <returns>False when the money doesn't reach.</returns>
    public bool Repair()
    {
        var board = player.SelectedComputer.MB;
        if (player.Money < board.RepairPrice)
            return false;

        player.Money -= board.RepairPrice;
        board.isBreaked = false;
        return true;
    }

    public void Sell()
    {
        player.ChangeMoney(SalePrice);
        player.SelectedComputer = new PC();
    }
}
