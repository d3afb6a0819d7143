using Rigsmith.Core.Assembly;

namespace Rigsmith.Screens.Assembly;

/// <summary>What a row shows of an installed part.</summary>
public readonly record struct PartFace(string Name, object Record)
{
    public bool IsEmpty => Name.Length == 0;

    /// <summary>The cooler of a cartridge processor is pictured as that processor.</summary>
    public Sprite? Picture =>
        Record is FAN cooler && Cartridges.IsIntegratedCooler(cooler) ? Sprites.Find(cooler.Picture) : PartArt.Of(Record);

    public static PartFace Of(object record) => new(NameOf(record), record);

    private static string NameOf(object record) => record switch
    {
        Case housing => housing.Name,
        MB board => board.Name,
        CPU cpu => cpu.Name,
        FAN cooler => cooler.Name,
        GPU gpu => gpu.Name,
        Card card => card.Name,
        RAM module => module.Name,
        DS drive => drive.Name,
        Radiator heatsink => heatsink.Name,
        PSU supply => supply.Name,
        TG paste => paste.Name,
        OS system => system.Name,
        USB device => device.Name,
        _ => throw new ArgumentException($"A {record.GetType().Name} is not a part.", nameof(record)),
    };
}
