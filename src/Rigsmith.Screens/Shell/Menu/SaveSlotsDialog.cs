/*
 * Holds one row per save slot and a button that toggles deletion; SaveSlots fills the rows and
 * handles the clicks.
 */
using Rigsmith.Core.Saves;

namespace Rigsmith.Screens.Shell;

/// <summary>The four save slots.</summary>
public sealed class SaveSlotsDialog : Dialog
{
    public SaveSlotsDialog() : base(Texts.Caption("shell_choose_slot"), Sizes.Dialog)
    {
        Content = new Column(Space.Small).Holding(SaveInformationList);
        Buttons = [ShowDeleteButtons];
    }

    /// <summary>
    /// Order matters: SaveSlots uses a row's index as its slot id.
    /// </summary>
    public IReadOnlyList<SaveSlotRow> SaveInformationList { get; } =
        [.. Enumerable.Range(0, SaveSystem.SlotCount).Select(_ => new SaveSlotRow())];

    public Button ShowDeleteButtons { get; } = new(ButtonStyle.Plain, Texts.Caption("delete")) { Icon = Icons.Trash };
}
