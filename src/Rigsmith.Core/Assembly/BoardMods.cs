using Rigsmith.Core.Model;

namespace Rigsmith.Core.Assembly;

/// <summary>Which boards can be modified to take or overclock processors that they were not made for.</summary>
public static class BoardMods
{
    public static bool CanOpenModifyMenu(MB board) =>
        board.Socket is "LGA1151" or "462" or "LGA775" or "Slot 1" or "Slot A";
}
