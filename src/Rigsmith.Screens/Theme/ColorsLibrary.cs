namespace Rigsmith.Screens.Theme;

/// <summary>The colours of states, so that one meaning has one colour on every screen.</summary>
public static class ColorsLibrary
{
    /// <summary>Shortfall text: missing power connectors, used-up slots, failed checks.</summary>
    public static readonly SKColor TextRedColor = new(0xFFB81414);

    /// <summary>A game or program that runs on the computer.</summary>
    public static readonly SKColor GreenProgramsColor = new(0xFF2A8F45);

    /// <summary>A game or program that does not run.</summary>
    public static readonly SKColor RedProgramsColor = new(0xFFA72929);

    /// <summary>Tint of AMD and Radeon names.</summary>
    public static readonly SKColor AMDGraphicsColor = new(0xFFC345A1);

    /// <summary>Tint of Nvidia and GeForce names.</summary>
    public static readonly SKColor NvidiaGraphicsColor = new(0xFF88BA51);

    /// <summary>Tint of Intel names.</summary>
    public static readonly SKColor IntelGraphicsColor = new(0xFF0E92C4);

    /// <summary>Normal drive-slot button.</summary>
    public static readonly SKColor DefaultBlueButton = new(0xFF3F699B);

    /// <summary>Stop or off button.</summary>
    public static readonly SKColor RedButtonColor = new(0xFF9F272E);

    /// <summary>Start or on button.</summary>
    public static readonly SKColor GreenButtonColor = new(0xFF008000);

    /// <summary>Free expansion-slot button.</summary>
    public static readonly SKColor CyanButtonColor = new(0xFF41A0CC);

    /// <summary>Expansion slot blocked by a wide card.</summary>
    public static readonly SKColor RedBlockedButtonColor = new(0xFFFD4B55);

    /// <summary>Blocked drive slot.</summary>
    public static readonly SKColor BlackBlockedButtonColor = new(0xFF000000);

    /// <summary>Processor temperature above nine tenths of its maximum, on the computer information panel.</summary>
    public static readonly SKColor OrangeButtonColor = new(0xFFF0B400);

    /// <summary>A power supply with little headroom.</summary>
    public static readonly SKColor LowHeadroom = new(0xFFFFEB04);

    /// <summary>Working or fitting (own-computer names, completion panel, cooler mounts, free cooler sides).</summary>
    public static readonly SKColor GreenComputerText = new(0xFF00B409);

    /// <summary>Not working or not fitting.</summary>
    public static readonly SKColor RedComputerText = new(0xFFC81E00);

    /// <summary>Unselected case temperature icon.</summary>
    public static readonly SKColor Blue = new(0xFF3C689D);

    /// <summary>
    /// Bad value: memory with one channel or none, thermal paste conductivity below 1 W/mK, slot temperature of 90 and
    /// above.
    /// </summary>
    public static readonly SKColor Red = new(0xFFC80000);

    /// <summary>Thermal paste conductivity from 1 to below 4 W/mK.</summary>
    public static readonly SKColor Yellow = new(0xFFF0F000);

    /// <summary>Good value: memory with three or more channels, selected case temperature icon.</summary>
    public static readonly SKColor Green = new(0xFF00C800);

    /// <summary>Caution: slot temperature from 70 to below 80.</summary>
    public static readonly SKColor YellowOrange = new(0xFFD6B50B);

    /// <summary>Warning: slot temperature from 80 to below 90.</summary>
    public static readonly SKColor Orange = new(0xFFDC730C);

    /// <summary>Good reliability; slot temperature from 50 to below 70.</summary>
    public static readonly SKColor ReliabilityGood = new(0xFF25AD25);

    /// <summary>Poor reliability; unfitting cooler mount.</summary>
    public static readonly SKColor ReliabilityBad = new(0xFF872626);

    /// <summary>Reliability that the player cannot judge.</summary>
    public static readonly SKColor ReliabilityUnknown = new(0xFF808080);

    /// <summary>Order requirement met.</summary>
    public static readonly SKColor RequirementGood = new(0xFF38BE4A);

    /// <summary>Order requirement not met.</summary>
    public static readonly SKColor RequirementBad = new(0xFFA8443D);

    /// <summary>Hash-rate row of a coin the card can mine.</summary>
    public static readonly SKColor GreenHashratePanel = new(0xFF4EA845);

    /// <summary>Hash-rate text of a coin the card cannot mine.</summary>
    public static readonly SKColor RedHashrateText = new(0xFFFA1414);

    /// <summary>Hash-rate row not available.</summary>
    public static readonly SKColor GrayHashrate = new(0xFF202020);
}
