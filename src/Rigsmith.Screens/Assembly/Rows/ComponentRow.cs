namespace Rigsmith.Screens.Assembly;

/// <summary>The rows of the build screen's left column, from the top down.</summary>
public enum ComponentRow
{
    Case,
    Board,
    Processor,
    Cooler,
    SecondProcessor,
    SecondCooler,
    Cards,
    Memory,
    Drives,
    Supply,
    SecondSupply,
    Paste,
    System,
    USB,
    Benchmarks,
    Mods,
}
