/*
 * Fixes which pages the encyclopedia has, the chapter each belongs to and the order in which they
 * are read. The table holds only ids and picture paths; the words come from EncyclopediaDatabase,
 * which looks up the page id for a title and the id with its suffix for a body. IndexOf turns a
 * page id, such as one that RequirementTopics returns, into a position in the table. Nothing here
 * changes after loading.
 */
namespace Rigsmith.Core.Reference;

/// <summary>The fixed table of the encyclopedia's pages, in reading order, and its eight chapters.</summary>
public static class EncyclopediaPages
{
    /// <summary>
    /// Each value doubles as the text id of the chapter's title, so it has to match a row of the
    /// encyclopedia's text file. With no such row, GetEncyclopediaText logs the id and shows it in
    /// place of a title. The number in each id equals the chapter's index in Chapters, but no code
    /// here reads it, so the list alone sets the order.
    /// </summary>
    public const string Beginning = "ch_0_beginning";
    public const string OrderTypes = "ch_1_order_types";
    public const string PCAssembly = "ch_2_pc_assembly";
    public const string Hints = "ch_3_hints";
    public const string YourPC = "ch_4_your_pc";
    public const string Mining = "ch_5_mining";
    public const string Aliexpress = "ch_6_aliexpress";
    public const string Benchmarks = "ch_7_benchmarks";

    /// <summary>
    /// Runs in the same order as the chapter blocks of EncyclopediaList. A new chapter needs a
    /// constant, an entry here and its pages at the matching place in the table, or the two orders
    /// drift apart.
    /// </summary>
    public static IReadOnlyList<string> Chapters { get; } =
        [Beginning, OrderTypes, PCAssembly, Hints, YourPC, Mining, Aliexpress, Benchmarks];

    /// <summary>
    /// The arguments are page id, chapter, "New" badge and picture path. Pages of one chapter stand
    /// together: indexes 0 to 2 are Beginning, 3 to 8 are OrderTypes, and PCAssembly starts at 9. A
    /// page put in the middle moves all later indexes up by one, so a page is better remembered by
    /// its id than by its index. Ids have to stay unique, and renaming one also means changing its
    /// two text rows and any entry for it in RequirementTopics.
    /// </summary>
    public static IReadOnlyList<EncyclopediaPage> EncyclopediaList { get; } =
    [
        new("game_purpose", Beginning, false, "question"),
        new("get_order", Beginning, false, "Icons/icon_activity_70"),
        new("game_timer", Beginning, false, "Icons/icon_app_163"),
        new("orders_multimedia", OrderTypes, false, "Parts/Case/Foxconn/TLA-436 (Front)"),
        new("orders_gaming", OrderTypes, false, "Parts/Case/Cooler Master/HAF 700 EVO (Front)"),
        new("orders_workstation", OrderTypes, false, "Parts/Case/Jonsbo/UMX5 (Front)"),
        new("orders_mining", OrderTypes, false, "Parts/Case/Mining/Farm x10 (Front)"),
        new("orders_nas", OrderTypes, false, "Parts/Case/Noname/Eolize SVD-NC11-4 (Front)"),
        new("orders_gaming_vr", OrderTypes, false, "Parts/VR/HTC Vive Pro"),
        new("computer_build", PCAssembly, false, "Encyclopedia/Assembly Menu"),
        new("computer_case", PCAssembly, false, "Parts/Case/Deepcool/MATREXX 55 V3 White (Left)"),
        new("case_fan", PCAssembly, false, "Parts/CaseFAN/Deepcool/FK120 WH"),
        new("motherboard", PCAssembly, false, "Parts/MB/Intel/1700/ASUS ROG Z790 EVA-02"),
        new("chipsets", PCAssembly, false, "Encyclopedia/Intel Z97"),
        new("processor", PCAssembly, false, "Parts/CPU/Intel/1700/i9 1700"),
        new("videocard", PCAssembly, false, "Parts/GPU/ATI/2000/HD 2900"),
        new("agp", PCAssembly, true, "Slots/AGP"),
        new("expansion_slots", PCAssembly, false, "Slots/PCI"),
        new("expansion_cards", PCAssembly, false, "Parts/Card/Controller/Promise Ultra100"),
        new("wifi_cards", PCAssembly, false, "Parts/WIFI/PCIE/FV-BE8800"),
        new("nic", PCAssembly, false, "Parts/Card/NIC/DGE-562T"),
        new("memory", PCAssembly, false, "Parts/RAM/DDR4/ADATA XPG GAMMIX D10"),
        new("storage", PCAssembly, false, "Parts/SSD/Kingston/A400"),
        new("sata_dom", PCAssembly, false, "Parts/SSD/DOM/Supermicro SATA-DOM"),
        new("disc_drive", PCAssembly, false, "Parts/ODD/Sony BDU-X10S"),
        new("modem", PCAssembly, true, "Parts/Modem/Acorp M-56EMS"),
        new("usb_ports", PCAssembly, true, "Slots/USB 3.0 Type A Blue"),
        new("tb_usb4", PCAssembly, true, "Slots/USB 4.0"),
        new("psu", PCAssembly, false, "Parts/PSU/ASUS/Thor Platinum II 1000W"),
        new("cooling_systems", PCAssembly, false, "Parts/FAN/Aardwolf/OCEANUS 360"),
        new("thermal_grease", PCAssembly, false, "Parts/TG/AKASA AK-455 (2 g.)"),
        new("os", PCAssembly, false, "OS/FreeNAS"),
        new("raid", PCAssembly, false, "ItemsIcons/RAID/RAID 0"),
        new("build_reward", PCAssembly, false, "Encyclopedia/Reward"),
        new("delete_order", PCAssembly, false, "Icons/icon_tool_52"),
        new("silent_score", Hints, false, "Icons/icon_media_12"),
        new("cpu_temp", Hints, false, "Icons/icon_activity_51"),
        new("additional_psu", Hints, false, "Parts/PSU/Aerocool/MINER/Aerocool GOLD MINER 2000W"),
        new("modifications", Hints, true, "PartsMods/PL-IP3-T"),
        new("form_factor", Hints, false, "Parts/MB/AMD/TRX4/ASUS WS WRX80 SAGE"),
        new("sfx_itx", Hints, false, "Parts/MB/AMD/AM4/400/ASUS ROG STRIX X470-I GAMING"),
        new("dual_cpu", Hints, false, "Parts/MB/AMD/1207/ASUS L1N64-SLI WS"),
        new("overclock", Hints, false, "Parts/CPU/Intel/1200/Core i7 1200"),
        new("videocard_connectors", Hints, false, "Slots/PCIE 8-pin"),
        new("cpu_cores", Hints, false, "Parts/CPU/AMD/AM3+/AMD FX"),
        new("cpu_ht_smt", Hints, false, "Parts/CPU/Intel/775/Pentium 4"),
        new("sli_crossfire", Hints, false, "Encyclopedia/SLI"),
        new("build_your_pc", YourPC, false, "Icons/icon_tool_9"),
        new("games_your_pc", YourPC, false, "Icons/icon_device_82"),
        new("upgrade_your_pc", YourPC, false, "Encyclopedia/Arrow Up"),
        new("sell_your_pc", YourPC, false, "Icons/icon_shopping_55"),
        new("mining_basics", Mining, false, "Parts/Case/Mining/Farm x6 (Front)"),
        new("cryptocurrencies", Mining, false, "Wallet/ZEC"),
        new("dag_file", Mining, false, "Encyclopedia/DAG"),
        new("megahashes", Mining, false, "Parts/GPU/ATI/RX 480"),
        new("raisers", Mining, false, "Parts/Card/Risers/DEXP Riser v006c 2"),
        new("breakdowns", Mining, false, "Parts/PSU/Aerocool/KCAS/KCAS 1000"),
        new("aliexpress_parts", Aliexpress, false, "Parts/CPU/Intel/1151/QTJ2"),
        new("aliexpress_products", Aliexpress, false, "Parts/SSD/KingSpec/P3 512 GB"),
        new("aliexpress_defects", Aliexpress, false, "Parts/MB/Intel/2011/Shuanhwei X79Z v161 BTC"),
        new("aliexpress_fake", Aliexpress, false, "Parts/SSD/Samsung/980 PRO 1 TB Fake"),
        new("benchmarks", Benchmarks, true, "Icons/icon_device_20"),
        new("benchmarks_cpu_gpu", Benchmarks, true, "Encyclopedia/GPU"),
        new("benchmarks_disk", Benchmarks, true, "Encyclopedia/Disk"),
        new("benchmarks_slc", Benchmarks, true, "Encyclopedia/SLC"),
    ];

    /// <summary>The index of the first page with that id; -1 when the table has none.</summary>
    public static int IndexOf(string pageId)
    {
        // Walks the table from the top, so if two pages shared an id the later one could not be
        // reached through this method. "game_purpose" gives 0 and "psu" gives 28.
        for (var index = 0; index < EncyclopediaList.Count; index++)
        {
            // The comparison is exact and minds case: "PSU" does not find the page "psu".
            if (EncyclopediaList[index].PageID == pageId)
                return index;
        }

        // Callers have to test for this before indexing, since -1 is no valid position in
        // EncyclopediaList.
        return -1;
    }
}
