using Rigsmith.Core.Assembly;
using Rigsmith.Core.Shopping;

namespace Rigsmith.Screens.Assembly;

/// <summary>What a row shows of an installed part.</summary>
public readonly record struct PartFace(string Name, object Record)
{
    public bool IsEmpty => Name.Length == 0;

    /// <summary>The cooler of a cartridge processor is pictured as that processor.</summary>
    public Sprite? Picture =>
        Record is FAN cooler && Cartridges.IsIntegratedCooler(cooler) ? Sprites.Find(cooler.Picture) : PartArt.Of(Record);

    public static PartFace Of(object record) => new(ShopItem.NameOf(record), record);
}
