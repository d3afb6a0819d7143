using Rigsmith.Core.Model;

namespace Rigsmith.Core.Saves;

/// <summary>
/// The root of a save file. The names, types and order of the fields of every serializable class that can be reached
/// from here are the file format: changing them makes existing saves unreadable.
/// </summary>
[Serializable]
public sealed class Save(Player player)
{
    public Player player = player;
}
