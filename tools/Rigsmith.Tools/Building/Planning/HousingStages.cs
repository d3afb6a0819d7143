/*
 * Finishes a draft that already has its main parts, through six stages that each turn one draft
 * into the drafts worth carrying on with. The order matters: the case sets the room for fans,
 * radiators and a second supply, and the power supply is chosen once the fans and cooler are in
 * and their draw is known. Quietness and Glow feed the ranking of cases, fans and coolers, while
 * the needs tests decide what is allowed at all. The last stage adds no part and only keeps a
 * computer that passes the hand-over checks.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Core.Orders;

namespace Rigsmith.Tools.Building.Planning;

/// <summary>Chooses the case, its fans, the cooler and the power supply, and has the customer look the result over.</summary>
internal sealed class HousingStages(Market market, Needs needs)
{
    private const string Unlit = "None";

    private readonly bool wantsQuiet = needs.Has(RequirementTypes.Silent);
    private readonly bool wantsLight = needs.Has(RequirementTypes.Light);

    public IEnumerable<Stage> All =>
    [
        new("no case that holds the parts", Cases),
        new("an M.2 drive that overheats", Heatsinks),
        new("no fans for the case", Fans),
        new("no cooler that is good enough", Coolers),
        new("no power supply that is good enough", Supplies),
        new("the customer refuses every finished computer", draft => Accepts(draft.Computer) ? [draft] : []),
    ];

    /// <summary>
    /// Gives 0 for every part when the order has no such wish, so silence then makes no difference
    /// between parts.
    /// </summary>
    private float Quietness(int silent) => wantsQuiet ? silent : 0;

    private float Glow(string light) => wantsLight && light != Unlit ? 1 : 0;

    private bool Accepts(PC computer) => new HandOverChecks(computer, market.Buyer, needs.Order).FirstFailure() is null;

    /// <summary>
    /// The window and ITX wishes are tested on a computer with nothing but the case, which saves
    /// fitting cases that cannot do. Cooler room counts only up to 165, so cases with 170 and 180
    /// rank alike.
    /// </summary>
    private IEnumerable<Draft> Cases(Draft draft) => market.Of<Case>(PartKinds.Case)
        .Where(housing => needs.AreMet(new PC { Case = housing.Part }, RequirementTypes.Window, RequirementTypes.ITX))
        .WorthTrying(
            housing => draft.With(housing)?.If(pc => !pc.CheckIsDiskSlotsLimit()),
            housing => Math.Min(housing.Part.CPUCoolerSize, 165),
            housing => housing.Part.OriginalPSU.Watt,
            housing => housing.Part.CanInstallSecondPSU() ? 1 : 0,
            housing => housing.Part.WaterblockSlot ? 1 : 0,
            housing => Quietness(housing.Part.Silent),
            housing => Glow(housing.Part.Light));

    private IEnumerable<Draft> Heatsinks(Draft draft)
    {
        var cooled = Enumerable.Range(0, draft.Board.M2.Length).Aggregate(draft, WithHeatsink);
        // No heatsink was needed or none helped if the draft is unchanged. Otherwise the version
        // without them is kept as well, as a second way on.
        return cooled == draft ? [draft] : [cooled, draft];
    }

    private Draft WithHeatsink(Draft draft, int port)
    {
        bool IsCool(PC computer) => computer.GetDSTemp(PortKinds.M2, port) < draft.Board.M2[port].Device.CriticalTemp;

        // A port that no heatsink can cool leaves the draft as it was, and the next port is still
        // tried.
        return IsCool(draft.Computer) ? draft : market.Of<Radiator>(PartKinds.M2Radiator)
            .WorthTrying(heatsink => draft.With(heatsink.Item, new Place(PartKinds.M2Radiator, port))?.If(IsCool))
            .FirstOrDefault(draft);
    }

    /// <summary>None, a lit one for a customer who wants light, or more and more of them for the airflow.</summary>
    private IEnumerable<Draft> Fans(Draft draft)
    {
        var fans = market.Of<FAN>(PartKinds.CaseFAN);
        var lit = needs.AreMet(draft.Computer, RequirementTypes.Light) ? draft : fans
            .WorthTrying(fan => draft.With(fan)?.If(pc => needs.AreMet(pc, RequirementTypes.Light)))
            .FirstOrDefault(draft);
        // Yields the draft with no extra fans for airflow first, then one more each time, until no
        // further fan can be fitted. The later drafts are built only when the caller asks for
        // them.
        for (var fitted = lit; fitted is not null; fitted = WithAnotherFan(fitted, fans))
            yield return fitted;
    }

    /// <summary>
    /// The sort is stable, so fans that are equally quiet stay cheapest first.
    /// </summary>
    private Draft? WithAnotherFan(Draft draft, IEnumerable<Offer<FAN>> fans) =>
        fans.OrderByDescending(fan => Quietness(fan.Part.Silent)).WorthTrying(draft.With).FirstOrDefault();

    /// <summary>Soldered and slot processors bring their own. A board with two sockets wants two in any case.</summary>
    private IEnumerable<Draft> Coolers(Draft draft)
    {
        // A cooler that is already there is not replaced: if it fails the heat tests, the draft
        // ends here.
        if (draft.Computer.HasFAN())
            return StaysCool(draft.Computer) ? [draft] : [];

        return market.Of<FAN>(PartKinds.FAN).Select(cooler => cooler.Times(draft.Board.CPU_COUNT)).WorthTrying(
            set => draft.With(set)?.If(StaysCool),
            set => Quietness(set.Part.Silent),
            set => Glow(set.Part.Light));
    }

    private bool StaysCool(PC computer) =>
        !computer.CheckOverheatCPU() && !computer.CheckOverheatVRM() && needs.AreMet(computer, RequirementTypes.CPUTemp);

    /// <summary>The case's own if it will do. A mining frame takes two.</summary>
    private IEnumerable<Draft> Supplies(Draft draft)
    {
        if (IsPowered(draft.Computer))
            return [draft];

        var watts = draft.Computer.GetTotalWatt();
        // The supplies are swapped in and out of a copy, because the draft's own computer must
        // stay as it is.
        var trial = PC.DeepCopy(draft.Computer);
        // The sum of watts is a quick first test: at 900 W one supply of 500 W drops out, but a
        // pair goes on to the full check.
        return market.Of<PSU>(PartKinds.PSU).InSetsOfUpTo(draft.Computer.Case.CanInstallSecondPSU() ? 2 : 1)
            .Where(set => set.Part.Watt * set.Count >= watts && WouldPower(set))
            .WorthTrying(draft.With);

        bool WouldPower(Offer<PSU> set)
        {
            (trial.PSU, trial.PSU2) = (set.Part, set.Count > 1 ? set.Part : draft.Computer.PSU2);
            // Both supplies are set on each trial, so a single one is not tested with the second
            // of an earlier pair still in place.
            return IsPowered(trial);
        }
    }

    private bool IsPowered(PC computer) =>
        needs.AreMet(computer, RequirementTypes.PSU, RequirementTypes.ModulePSU, RequirementTypes.Plus80)
        && needs.AreMet(computer, RequirementTypes.Silent)
        && computer.CheckComputerWorking();
}
