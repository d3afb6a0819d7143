/*
 * Keeps one instance of each screen's logic for the life of a Main. The first read of a property
 * runs the constructor and stores the result; later reads return the same object, with its view
 * and event handlers intact. The backing field is filled only after the constructor returns, so a
 * constructor that reads its own property, directly or through another screen, would begin a
 * second construction and recurse. OverclockPanel, for one, names main.Build only inside its
 * Closed handler.
 */
using Rigsmith.Screens.Assembly;
using Rigsmith.Screens.Mining;
using Rigsmith.Screens.Orders;
using Rigsmith.Screens.Shell;
using Rigsmith.Screens.Software;

namespace Rigsmith.Screens;

// The logic of every screen, each made on its first use so that start-up builds only the menu.
public sealed partial class Main
{
    // Shell
    public TopBar TopBar => field ??= new(this);
    /// <summary>
    /// Needs the UI rather than the whole game. The UI is itself made on first use from the top
    /// bar's view, so reading this first can create all three.
    /// </summary>
    public MessageBox MessageBox => field ??= new(UI);
    public FaultBox FaultBox => field ??= new(UI);
    public MainMenu MainMenu => field ??= new(this);
    public SaveSlots SaveSlots => field ??= new(this);
    public NewGameModule NewGame => field ??= new(this);
    public GameFlow Flow => field ??= new(this);
    public GameCalendar Calendar => field ??= new(this);
    public GameTimeScript Gametimescript => field ??= new(this);
    public Hub Hub => field ??= new(this);
    /// <summary>
    /// Read during start-up, before the main menu opens, to apply the stored settings.
    /// </summary>
    public GameSettings Settings => field ??= new(this);
    public FreeMoney FreeMoney => field ??= new(this);
    /// <summary>
    /// Made during start-up too, since PlayHere hands it to the achievement service.
    /// </summary>
    public Achievements Achievements => field ??= new(this);
    public Links Links => field ??= new(this);
    public AudioManager Audio => field ??= new(Scene, Sound.Music.Tracks);

    // Assembly
    public BuildScreen Build => field ??= new(this);
    public BuildNavigation BuildNavigation => field ??= new(this);
    public CardSlots CardSlots => field ??= new(this);
    public MemorySlots MemorySlots => field ??= new(this);
    public DriveSlots DriveSlots => field ??= new(this);
    public DriveChooser DriveChooser => field ??= new(this);
    public USBPorts USBPorts => field ??= new(this);
    public PastePanel Paste => field ??= new(this);

    // Workshop
    public CaseFans CaseFans => field ??= new(this);
    public OverclockPanel Overclock => field ??= new(this);
    public PartsModifyScript Partsmodifyscript => field ??= new(this);
    public RAIDSystem RAID => field ??= new(this);
    public MiniGame MiniGame => field ??= new(this);

    // Shop
    public Shop.PartsShop Shop => field ??= new(this);
    public Shop.FiltersSystem Filters => field ??= new(this);

    // Orders
    public OrderDesk Orders => field ??= new(this);
    public NewOrder NewOrder => field ??= new(this);
    public Checklist Checklist => field ??= new(this);
    public HandOver HandOver => field ??= new(this);
    public OwnHandOver OwnHandOver => field ??= new(this);

    // Mining
    public PlayerComputersScript PlayerComputers => field ??= new(this);
    /// <summary>
    /// Its dialog and handlers last as long as the game, so it must look up the selected computer
    /// at each use.
    /// </summary>
    public ComputerActions ComputerActions => field ??= new(this);
    public MiningPanel Mining => field ??= new(this);
    public CoinChooser CoinChooser => field ??= new(this);
    public MiningNews MiningNews => field ??= new(this);
    public Exchanger Exchanger => field ??= new(this);

    // Software
    public BenchmarksScript Benchmarks => field ??= new(this);
    public CompatibilityList Compatibility => field ??= new(this);
    /// <summary>
    /// ComputerActions.StartSystem turns here for a system that isn't installed yet, and to Desktop
    /// for one that is.
    /// </summary>
    public OSInstallationScript OSInstallation => field ??= new(this);
    public OperationalSystemScript Desktop => field ??= new(this);
    public InternetScript Internet => field ??= new(this);

    // Reference
    public Reference.Specifications Specifications => field ??= new(this);
    public Reference.TutorialSystem Tutorial => field ??= new(this);
    public Reference.EncyclopediaScript Encyclopediascript => field ??= new(this);
}
