namespace Rigsmith.Core.Orders;

/// <summary>The areas of a computer that have a status icon, in the order in which they are shown.</summary>
public enum ChecklistArea
{
    Case,
    Motherboard,
    Processor,
    Graphics,
    Memory,
    Storage,
    FirstCooler,
    SecondCooler,
    Power,
}
