using static Rigsmith.Core.Model.RequirementTypes;

namespace Rigsmith.Tools.Building.Planning;

/// <summary>Meets the wishes that a card, an optical drive or a USB device can meet where the board does not.</summary>
internal sealed class AddOnStages(Market market, Needs needs)
{
    private const int MostOfAKind = 3;

    /// <summary>The types of card, device and drive that are worth trying for each wish.</summary>
    private static readonly (string[] Wishes, string[] Parts)[] Remedies =
    [
        ([SATA, IDE, M2, MaxIDESpeed, GamePort], [CardTypes.PortController]),
        ([USB3, USBTypeC, USBThunderbolt, USB4], [CardTypes.USBController]),
        ([NICSpeed, NICQoS, NICWOL, NICJumboFrames], [CardTypes.NIC]),
        ([RequirementTypes.WIFI, WIFIBand, WIFISpeed, WIFIStandart, Bluetooth], [USBTypes.WIFI, USBTypes.Bluetooth]),
        ([ODDRead, ODDWrite], [DiskTypes.ODD]),
        ([RequirementTypes.Modem], [CardTypes.Modem]),
        ([USBFlash], [USBTypes.Flash]),
        ([VRHeadset], [USBTypes.VR]),
    ];

    public IEnumerable<Stage> All =>
        from remedy in Remedies
        from wish in needs.Order.Requirements
        where remedy.Wishes.Contains(wish.Type)
        select For(wish, remedy.Parts);

    /// <summary>An outside device is tried too, since the case may have no bay or opening for one inside.</summary>
    private Stage For(OrderRequirement wish, string[] types)
    {
        var sets = AddOns().Where(offer => types.Contains(offer.Part)).InSetsOfUpTo(MostOfAKind).ToList();
        return new($"nothing to add for the wish \"{wish.Type}\"", draft => needs.IsMet(draft.Computer, wish)
            ? [draft]
            : sets.Where(set => set.Count == 1 || set.Item.Kind == PartKinds.Card).WorthTrying(
                set => draft.With(set)?.If(pc => needs.IsMet(pc, wish)),
                set => set.Item.Kind == PartKinds.USB ? 1 : 0));
    }

    /// <summary>Everything that can be added, with its type in place of its record.</summary>
    private IEnumerable<Offer<string>> AddOns() =>
    [
        .. Typed<Card>(PartKinds.Card, card => card.Type),
        .. Typed<Card>(PartKinds.MiniCard, card => card.Type),
        .. Typed<USB>(PartKinds.USB, device => device.Type),
        .. Typed<DS>(PartKinds.SATA, drive => drive.Type),
        .. Typed<DS>(PartKinds.IDE, drive => drive.Type),
    ];

    private IEnumerable<Offer<string>> Typed<T>(string kind, Func<T, string> typeOf) =>
        market.Of<T>(kind).Select(offer => new Offer<string>(offer.Item, typeOf(offer.Part), offer.Price));
}
