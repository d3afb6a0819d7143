using Rigsmith.Core.Assembly;
using Rigsmith.Screens.Assembly;

namespace Rigsmith.Tools.Driving;

/// <summary>Steps around the player's own computers.</summary>
public static class OwnComputerSteps
{
    extension(GameDriver game)
    {
        /// <summary>Builds a working computer with these video cards on the open bench; several go on risers.</summary>
        public void AssembleRig(params string[] videocards)
        {
            game.Install<Case>(ComponentRow.Case, housing => housing.Factor == (videocards.Length > 1 ? "Mining" : "ATX"));
            game.Install<MB>(ComponentRow.Board, board =>
                board is { Factor: "ATX", CPU_COUNT: 1, MBChipset.RAID.Length: > 0 }
                && board.GetPCIESlotsCount() >= videocards.Length);
            game.Install<CPU>(ComponentRow.Processor, cpu => cpu.Watt <= 95);
            game.Install(ComponentRow.Cooler);
            game.Install(ComponentRow.Memory);
            game.Install(ComponentRow.Memory);
            game.Install<DS>(ComponentRow.Drives, drive => drive.FormFactor == "2.5");
            game.Install<TG>(ComponentRow.Paste, paste => paste.Conductivity > 4);
            game.Click(game.Main.Paste.View.Use);
            game.Install<PSU>(ComponentRow.Supply, supply => supply.Watt >= 400 + 200 * videocards.Length);
            foreach (var name in videocards)
                game.InstallVideocard(name, onRiser: videocards.Length > 1);
        }

        /// <summary>Puts a computer that never wears out into a slot, free of charge, and returns to the hub.</summary>
        public PC GiveRig(int id, params string[] videocards)
        {
            game.Player.CurrentComputer = id;
            if (id != Player.HomeComputer)
                game.Player.OpenedComputerSlots[id] = true;

            game.OpenEmptyBuild();
            game.AssembleRig(videocards);
            var rig = game.Player.SelectedComputer = PC.DeepCopy(game.Main.Computer);
            rig.Name = id == Player.HomeComputer ? "Home" : $"Rig {id + 1}";
            StopWear(rig);
            game.Main.Hub.OpenHubPanel();
            return rig;
        }

        /// <summary>Goes back to the hub, and from there clicks through to a place in the list of own computers.</summary>
        public void OpenComputer(int id)
        {
            var list = game.Main.PlayerComputers.View;
            while (game.Main.UI.Current != game.Main.Hub.View)
                game.Back();

            game.Click(game.Main.Hub.View.PlayerComputersButton);
            game.Click(id == Player.HomeComputer ? list.HomeButton : list.ComputerSlotsButtons[id]);
        }

        /// <summary>Clicks through to a computer's mining screen, and picks a coin in the chooser that opens.</summary>
        public void OpenMining(int slot, string? coin = null)
        {
            game.OpenComputer(slot);
            game.Click(game.Main.ComputerActions.View.MiningButton);
            if (coin is not null)
                game.Click(game.Main.CoinChooser.View.Cards[coin]);
        }

        public void WaitTicks(int count = 1) => game.Wait(count * game.Player.TimeModifier);

        private void InstallVideocard(string name, bool onRiser)
        {
            game.Click(game.Row(ComponentRow.Cards));
            if (onRiser)
            {
                var slots = game.Main.Computer.MB.ExpansionSlots;
                var slot = Array.FindIndex(slots, slot => slot is { SlotType: CardSlotTypes.PCIE, Card.IsEmpty: true });
                game.Main.Build.ShopFor(new Place(PartKinds.Card, slot));
                game.Install("Riser");
                game.Click(game.Row(new Place(PartKinds.RiserGPU, slot)));
            }

            game.Install(name);
        }
    }

    /// <summary>A roll of no sides is never the unlucky one; a supply survives all but the lowest rolls.</summary>
    public static void StopWear(PC computer)
    {
        (computer.MB.BreakChance, computer.PSU.BreakdownChance) = (0, int.MaxValue);
        foreach (var slot in computer.MB.ExpansionSlots)
            slot.MountedVideocard.BreakChance = 0;
        foreach (var port in computer.MB.SATA.Concat(computer.MB.IDE))
            port.Device.BreakChance = 0;
    }
}
