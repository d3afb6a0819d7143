using Rigsmith.Core.Model;

namespace Rigsmith.Core.Saves;

/// <summary>What a slot held: the game when it loaded, or the new path of a damaged file that was set aside.</summary>
public sealed record LoadResult(SlotState State, Player? Player = null, string? SetAsidePath = null);
