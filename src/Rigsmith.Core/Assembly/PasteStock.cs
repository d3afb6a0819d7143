using Rigsmith.Core.Model;

namespace Rigsmith.Core.Assembly;

/// <summary>
/// The player's thermal paste: one open tube and a drawer of others. Unlike parts, paste is paid for at once.
/// </summary>
public sealed class PasteStock(Player player)
{
    /// <summary>
    /// The most tubes that the drawer takes. It is the one store of the game that play could otherwise fill without
    /// end, until the game grew too large to save; a hundred tubes last far longer than any career.
    /// </summary>
    public const int DrawerSize = 100;

    public InstallOutcome Buy(TG paste)
    {
        if (player.Money < paste.Cost)
            return InstallOutcome.Refused("cant_create_pc_money");

        // An earlier game may hold far more than the drawer takes now, so the message says what it holds.
        var held = player.TGInventory.Count;
        if (held >= DrawerSize)
            return InstallOutcome.Refused("assembly_paste_drawer_full") with { MessageValue = held.Text() };

        player.Money -= paste.Cost;
        player.TGInventory.Add(TG.DeepCopy(paste));
        return InstallOutcome.Done;
    }

    /// <summary>Opens a tube from the drawer; the one that was open goes to the back of it.</summary>
    public void Open(int index)
    {
        var previous = player.CurrentTG;
        player.CurrentTG = player.TGInventory[index];
        player.TGInventory.RemoveAt(index);
        if (!previous.IsEmpty)
            player.TGInventory.Add(previous);
    }

    /// <summary>Spreads the open tube's paste; it is used up only when the computer is finished.</summary>
    public void ApplyTo(PC computer) => computer.ThermalGrease = TG.DeepCopy(player.CurrentTG);

    /// <summary>Takes a tube from the drawer back for its full price, which does not count as money earned.</summary>
    public void Sell(int index)
    {
        player.Money += player.TGInventory[index].Cost;
        player.TGInventory.RemoveAt(index);
    }
}
