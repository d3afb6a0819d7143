/*
 * Builds a catalogue board by copying the plain arguments into fields and then looking up the
 * chipset, slot layout and network chips in tables. The slot and network lookups use Name as their
 * key, so it has to be set before they run. A missing entry is logged and leaves the defaults in
 * place, so the board is still created. Slots taken from a layout are copied before anything is
 * fitted in them, because the layout serves every board of that model.
 */
using Rigsmith.Core.Slots;
using Rigsmith.Core.Tables;

namespace Rigsmith.Core.Model;

// Building a catalogue board from the component tables.
public sealed partial class MB
{
    public MB()
    {
    }

    /// <summary>A catalogue board, with one socket unless it is given more or a soldered processor.</summary>
    public MB(
        string name, string socket, int breakchance, string chip, string factor, string[] ram_ver, int[] ram,
        int ram_maxclock, int ram_maxsize, int channels, int tdp, int cost, int year, int qr, int endyear, float mult,
        string picture, int CPU_CNT = 1, CPU? processor = null)
    {
        Name = name;
        Socket = socket;
        BreakChance = breakchance;
        Factor = factor;
        RAM_VERSION = ram_ver;
        RAM_COUNT = ram;
        RAM_MAX_CLOCK = ram_maxclock;
        RAM_MAX_SIZE = ram_maxsize;
        RAM_CHANNELS = channels;
        TDPMax = tdp;
        Cost = cost;
        ReleaseYear = year;
        ReleaseQR = qr;
        EndYear = endyear;
        Multiplier = mult;
        Picture = picture;
        CPU_COUNT = CPU_CNT;
        // This allocates null entries, not empty processors; DeepCopy replaces them with empty
        // ones when the board is installed.
        Processor = new CPU[CPU_CNT];
        FitChipset(chip);
        FitSlots();
        FitNetworkChips();
        if (processor is not null)
            Solder(processor);
    }

    private void FitChipset(string chip)
    {
        if (Chipsets.List.TryGetValue(chip, out var chipset))
            MBChipset = chipset;
        else
            Log.Write($"Нет информации о чипсете: {chip}");
    }

    private void FitSlots()
    {
        if (!SlotsList.Motherboards.TryGetValue(Name, out var layout))
        {
            Log.Write($"Нет информации о слотах: {Name}");
            return;
        }

        ExpansionSlots = layout.Cards;
        MiniExpansions = layout.MiniCards;
        IDE = layout.IDE;
        SATA = layout.SATA;
        M2 = layout.M2;
        USBs = layout.USBPorts;
        RAIDChip = layout.RAID;
        BlockedSlotsSchemes = layout.BlockedSlotsSchemes;
        // Until this call the arrays are the layout's own. FitWireless writes into the first
        // mini-card, so running it earlier would change the shared layout.
        UnshareSlots();

        FirstGPU = layout.FirstGPU;
        // CurrentBlockSlotsScheme is an index into the schemes, and its default of -1 stays when
        // the board has none.
        if (BlockedSlotsSchemes.Length > 0)
            CurrentBlockSlotsScheme = 0;
        if (!layout.DefaultWIFI.IsEmpty && MiniExpansions.Length > 0)
            FitWireless(layout.DefaultWIFI);
    }

    private void FitWireless(WIFI module)
    {
        WIFISlot = module;
        var card = MiniExpansions[0].Card;
        card.Name = module.Name;
        card.Picture = module.Picture;
        card.WIFISlot = WIFI.DeepCopy(module);
    }

    private void FitNetworkChips()
    {
        if (NICChips.MotherboardsChips.TryGetValue(Name, out var keys))
            NICs = [.. keys.Select(key => NIC.DeepCopy(NICChips.Item[key]))];
        else
            Log.Write($"Нет информации о NIC: {Name}");
    }

    private void Solder(CPU processor)
    {
        // Replaces the array of nulls with a single entry. DeepCopyWithIntegrated reads index 0 of
        // both Processor and Cooler, so the two are set together.
        Processor = [processor];
        Cooler =
        [
            new FAN(
                name: "Radiator", size: 60, type: "Top-Blow", silent: 10, temp: 5, vrmbonus: 0, light: "None", watt: 45,
                cost: 0, mult: 1, year: 2006, picture: "Parts/FAN/Radiator", sockets: ["FCBGA1170", "FCBGA1196"]),
        ];
    }
}
