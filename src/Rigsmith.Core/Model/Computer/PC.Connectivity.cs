/*
 * Answers whether the computer meets a customer's wishes for Wi-Fi, Bluetooth, wired network and
 * external ports. The private sequences gather adapters and ports from the board, its cards and
 * the USB devices, and the public checks then look for one match or count the matches. Nothing is
 * cached: each sequence is built anew when it is read, so a check sees the parts as they are at
 * that moment.
 */
namespace Rigsmith.Core.Model;

// Wireless, network and external ports.
public sealed partial class PC
{
    /// <summary>
    /// The board's slot joins only when it is filled, because CheckWIFI takes the mere presence of
    /// an element as a yes.
    /// </summary>
    private IEnumerable<WIFI> WIFIAdapters =>
    [
        .. MB.WIFISlot.IsEmpty ? [] : new[] { MB.WIFISlot },
        .. Cards.Concat(MiniCards).Where(card => card.Type == CardTypes.WIFI).Select(card => card.WIFISlot),
        .. USBDevicesOfType(USBTypes.WIFI).Select(device => device.WIFISlot),
    ];

    /// <summary>
    /// Cards of every type give their NICSlot here without a filter, so checks must test an
    /// adapter's values and not whether the sequence has elements.
    /// </summary>
    private IEnumerable<NIC> NetworkAdapters =>
    [
        .. MB.NICs,
        .. Cards.Select(card => card.NICSlot),
        .. USBDevicesOfType(USBTypes.NIC).Select(device => device.NICSlot),
    ];

    /// <summary>Every external port, the legacy ones on port controllers included.</summary>
    private IEnumerable<USBSlot> ExternalPorts => MB.USBs.Concat(Cards.SelectMany(card => card.USBSlots));

    /// <summary>
    /// Narrower than ExternalPorts: ports on a card count as USB only if the card is a USB
    /// controller.
    /// </summary>
    private IEnumerable<USBSlot> AllUSBPorts =>
        MB.USBs.Concat(CardsOfType(CardTypes.USBController).SelectMany(card => card.USBSlots));

    public bool CheckWIFI() => WIFIAdapters.Any();

    public bool CheckWIFIBand(string band) => WIFIAdapters.Any(module => module.FreqList.Contains(band));

    public bool CheckWIFISpeed(int speed) => WIFIAdapters.Any(module => module.GetMaxSpeed() >= speed);

    public bool CheckWIFIStandart(int standart) => WIFIAdapters.Any(module => module.GetWifiClass() >= standart);

    public bool CheckBluetooth(int required)
    {
        // Unlike in WIFIAdapters, the board's slot is listed even when empty, so the version
        // comparison alone decides.
        WIFI[] radios =
        [
            MB.WIFISlot,
            .. Cards.Concat(MiniCards).Where(card => CanHaveBluetooth(card.Type)).Select(card => card.WIFISlot),
            .. USBDevices.Where(device => CanHaveBluetooth(device.Type)).Select(device => device.WIFISlot),
        ];
        return radios.Any(radio => radio.BluetoothVer >= required);
    }

    /// <summary>Whether some wired adapter has "NIC QoS", "NIC WOL" or "NIC Jumbo".</summary>
    public bool CheckNICFunctional(string type) => NetworkAdapters.Any(nic => type switch
    {
        RequirementTypes.NICQoS => nic.QOS,
        RequirementTypes.NICWOL => nic.WakeOnLAN,
        "NIC Jumbo" => nic.JumboFrame > 0,
        _ => false,
    });

    /// <summary>
    /// Whether the adapters of at least <paramref name="speed"/> Mbit/s have enough ports between them.
    /// </summary>
    public bool CheckNICSpeed(string speed, int count)
    {
        // Text that is not a number fails the check.
        if (!Numbers.TryParseInt(speed, out var megabits))
            return false;

        var fastEnough = NetworkAdapters.Where(nic => nic.Speed >= megabits).ToList();
        // Ports add up across adapters, so two with one port each satisfy a count of 2. The first
        // condition keeps a count of 0 from passing without any adapter that is fast enough.
        return fastEnough.Count > 0 && fastEnough.Total(nic => nic.RJ45 + nic.SFP) >= count;
    }

    /// <summary>
    /// Occupied ports count as well. The version test for USB 3 looks for the digit 3 anywhere, so
    /// "3.0" and "3.1" pass but "4.0" does not. An unknown type matches no port and passes only for
    /// a count of 0 or less.
    /// </summary>
    public bool CheckUSBPorts(string type, int reqcount) => reqcount <= AllUSBPorts.Count(port => type switch
    {
        RequirementTypes.USB3 => port.Version.Contains('3'),
        RequirementTypes.USBTypeC => port.SlotInterface.Contains("Type-C"),
        RequirementTypes.USBThunderbolt => port.SlotName.Contains(USBKinds.Thunderbolt),
        RequirementTypes.USB4 => port.Version == "4.0",
        _ => false,
    });

    public bool CheckPeripheralPorts(string type, int reqcount) =>
        reqcount <= ExternalPorts.Count(port => type == RequirementTypes.GamePort && port.SlotInterface == type);

    public bool CheckMaxPortSpeed(string porttype, int speed) =>
        porttype == PortKinds.IDE
        && MB.IDE.Concat(ControllerPorts.Where(port => port.SlotType == StorageSlotTypes.IDE))
            .Any(port => port.MaxSpeed >= speed);

    /// <summary>
    /// The constants come from USBTypes, but CheckBluetooth tests card types with them too.
    /// </summary>
    private static bool CanHaveBluetooth(string type) => type is USBTypes.Bluetooth or USBTypes.WIFI;
}
