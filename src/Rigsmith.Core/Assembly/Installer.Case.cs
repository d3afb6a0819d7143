/*
 * Exchanges the case and settles what depends on it, and fits power supplies and case fans.
 * InstallCase has to store the new case first, because the bundled supply and the radiators are
 * then worked out from computer.Case.
 */
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Assembly;

// The case, its fans and the power supplies.
public sealed partial class Installer
{
    private InstallOutcome InstallCase(Case housing, string shop)
    {
        remover.RemoveComponentPC(new Place(PartKinds.Case));
        computer.Case = Case.DeepCopy(housing);
        computer.Case.Shop = shop;
        BundledSupply.Fit(computer);
        MoveRadiators();
        // Only a mining case keeps a second supply.
        if (housing.Factor != "Mining")
            computer.PSU2 = new PSU();
        return InstallOutcome.Done;
    }

    /// <summary>A liquid cooler keeps its side in the new case, or comes out when that side is too short.</summary>
    private void MoveRadiators()
    {
        for (var socket = 0; socket < Board.Cooler.Length; socket++)
        {
            var cooler = Board.Cooler[socket];
            // With 2 mounts on its side, a cooler that needs 3 comes out. A null from MountsFor
            // makes the comparison false, so that cooler goes on to Mount.
            if (RadiatorSides.MountsFor(cooler, computer.Case)?.Length < cooler.WaterBlockSlots)
                remover.RemoveComponentPC(new Place(PartKinds.FAN, socket));
            else
                RadiatorSides.Mount(cooler, computer.Case);
        }
    }

    private InstallOutcome InstallSupply(PSU supply, int slot)
    {
        // Slot 0 is the main supply, and any other slot means the second.
        var isSecond = slot != 0;
        if ((isSecond && !computer.Case.CanInstallSecondPSU()) || !supply.CanInstall(Board.Factor))
            return InstallOutcome.RefusedSilently;

        if (isSecond)
            computer.PSU2 = PSU.DeepCopy(supply);
        else
            computer.PSU = PSU.DeepCopy(supply);
        return InstallOutcome.Done;
    }

    private InstallOutcome InstallCaseFan(FAN fan, Place place)
    {
        // The same test as in InstallRules, which gives the message that is missing here.
        if (!computer.Case.CanInstallFAN(place.Side, place.Slot, fan.Size))
            return InstallOutcome.RefusedSilently;

        place.FanMountIn(computer)!.InstalledFAN = FAN.DeepCopy(fan);
        return InstallOutcome.Done;
    }
}
