using Rigsmith.Core.Assembly;

namespace Rigsmith.Screens.Assembly;

/// <summary>The menu of hardware mods. Those for other sockets are listed too, so that the player knows of them.</summary>
public sealed class ModsView : Panel
{
    public ModsView()
    {
        var entries = new Column(Space.Tiny) { CoffeeModButton };
        entries.Children.AddRange(AdapterButtons.Values);
        Add(new ScrollArea(ControlStyle.Standard, entries));
    }

    public ModEntry CoffeeModButton { get; } = new("PartsMods/Coffee Mod", "mods_coffee", [CoffeeMod.BoardSocket]);

    /// <summary>The entries of the adapters, by mod type.</summary>
    public IReadOnlyDictionary<string, ModEntry> AdapterButtons { get; } = Adapter.All.ToDictionary(
        adapter => adapter.Type,
        adapter => new ModEntry(adapter.Picture, adapter.NameKey, adapter.BoardSockets));
}
