using Rigsmith.Core.Model;

namespace Rigsmith.Core.Orders;

/// <summary>Checks, charges and stores a computer built or upgraded for the player's selected place.</summary>
public sealed class OwnBuild(PC computer, Player player)
{
    private const int ToothpastePenalty = 500;

    private static readonly FinishMessage BurnedByToothpaste = new("oops_toothpaste", "oops_toothpaste_text_yourpc");

    private readonly BuildAftermath aftermath = new(computer, player);

    public int Cost => computer.GetTotalCost(player.Year);

    /// <summary>The stored computer is traded in, so kept parts are free and a downgrade pays out.</summary>
    public int UpgradeCost => Cost - player.SelectedComputer.GetTotalCost(player.Year);

    /// <returns>Null when a new computer may be switched on.</returns>
    public FinishMessage? CheckNew()
    {
        if (!computer.HasMB())
            return FinishMessage.NoMotherboard;

        return StartDiagnosis.CheckComputerWorking(computer, player)
            ?? (Cost > player.Money ? FinishMessage.CantCreate("cant_create_pc_money") : null);
    }

    /// <returns>Null when the upgraded computer may be switched on.</returns>
    public FinishMessage? CheckUpgrade() => UpgradeCost > player.Money
        ? new FinishMessage("cant_upgrade_pc", "cant_create_pc_money")
        : StartDiagnosis.CheckComputerWorking(computer, player);

    /// <returns>The message of the mishap in which the computer was lost, if there was one.</returns>
    public FinishMessage? StoreNew(string name)
    {
        player.Money -= Cost;
        computer.Name = name;
        aftermath.HonourHugeMemory();

        FinishMessage? mishap = null;
        if (aftermath.UsePaste(ToothpastePenalty))
        {
            aftermath.PayForProcessor();
            mishap = BurnedByToothpaste;
        }

        if (aftermath.TriggerDestroyer())
            mishap = Destroyed("oops_pc_destroyer_desc2");
        return StoreUnless(mishap);
    }

    /// <inheritdoc cref="StoreNew"/>
    public FinishMessage? StoreUpgrade()
    {
        player.Money -= UpgradeCost;
        if (aftermath.UsePaste(ToothpastePenalty))
            return StoreUnless(BurnedByToothpaste);

        return StoreUnless(aftermath.TriggerDestroyer() ? Destroyed("oops_pc_destroyer_desc") : null);
    }

    private static FinishMessage Destroyed(string key) => new("oops_pc_destroyer_label", key);

    private FinishMessage? StoreUnless(FinishMessage? mishap)
    {
        player.SelectedComputer = mishap is null ? PC.DeepCopy(computer) : new PC();
        return mishap;
    }
}
