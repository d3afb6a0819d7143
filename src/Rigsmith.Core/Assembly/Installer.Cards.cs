/*
 * Puts copies of cards into the board's slots and onto risers. Except for mini cards, the openings
 * needed beyond those already in use are counted first, so a refusal leaves the computer as it
 * was. Only then is the old card taken out or overwritten and the copy stored.
 */
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Assembly;

// Video cards, expansion cards and mini cards. Only the number of openings in the case is enforced.
public sealed partial class Installer
{
    private static readonly InstallOutcome NoRoomForCard =
        InstallOutcome.Refused("cant_create_pc_gpu_size", "cant_create_pc");

    private InstallOutcome InstallVideocard(GPU gpu, int position, string shop)
    {
        // Fetched before EmptySlot and written after it, so the remover must leave the slot object
        // itself in place.
        var slot = Board.ExpansionSlots[position];
        // Only the difference counts: a card 3 wide in place of one 2 wide asks for 1 more
        // opening.
        if (!HasOpenings(gpu.SizeWidth - OpeningsFreedBy(slot)))
            return NoRoomForCard;

        EmptySlot(position);
        slot.Videocard = CopyOf(gpu, shop);
        ClearUnder(position, gpu.SizeWidth);
        return InstallOutcome.Done;
    }

    /// <summary>
    /// A riser takes up no opening of its own, so replacing it frees none.
    /// </summary>
    private static int OpeningsFreedBy(CardSlot slot)
    {
        if (!slot.Videocard.IsEmpty)
            return slot.Videocard.SizeWidth;

        return slot.Card.IsEmpty || slot.Card.Type == CardTypes.Riser ? 0 : 1;
    }

    /// <summary>A wide card pushes out its neighbours; a riser is flat enough to stay under it.</summary>
    private void ClearUnder(int position, int width)
    {
        // Width 3 at position 1 covers positions 2 and 3; on a board with 3 slots the limit stops
        // it after 2.
        var end = Math.Min(position + width, Board.ExpansionSlots.Length);
        for (var covered = position + 1; covered < end; covered++)
        {
            if (!Board.ExpansionSlots[covered].Card.IsRiser)
                EmptySlot(covered);
        }
    }

    private InstallOutcome InstallOnRiser(GPU gpu, int position, string shop)
    {
        // The riser stays where it is and only the card it carries is exchanged.
        var riser = Board.ExpansionSlots[position].Card;
        if (!HasOpenings(gpu.SizeWidth - (riser.Videocard.IsEmpty ? 0 : riser.Videocard.SizeWidth)))
            return NoRoomForCard;

        riser.Videocard = CopyOf(gpu, shop);
        return InstallOutcome.Done;
    }

    private InstallOutcome InstallCard(Card card, int position, string shop)
    {
        var slot = Board.ExpansionSlots[position];
        // A card that replaces another takes over its opening.
        if (!HasOpenings(slot.Card.IsEmpty ? 1 : 0))
            return NoRoomForCard;

        EmptySlot(position);
        slot.Card = CopyOf(card, shop);
        player.AddAchievement(AchievementIds.FirstExpansionCard);
        return InstallOutcome.Done;
    }

    private InstallOutcome InstallMiniCard(Card card, int position, string shop)
    {
        Board.MiniExpansions[position].Card = CopyOf(card, shop);
        return InstallOutcome.Done;
    }

    /// <summary>
    /// Without a case there is nothing to limit the cards.
    /// </summary>
    private bool HasOpenings(int count) => computer.Case.IsEmpty || computer.CanInstallVideocard(count);

    /// <summary>
    /// The kind is Card even when a video card is in the slot, and callers count on both being
    /// taken out.
    /// </summary>
    private void EmptySlot(int position) => remover.RemoveComponentPC(new Place(PartKinds.Card, position));

    private static GPU CopyOf(GPU gpu, string shop)
    {
        var copy = GPU.DeepCopy(gpu);
        copy.Shop = shop;
        return copy;
    }

    private static Card CopyOf(Card card, string shop)
    {
        var copy = Card.DeepCopy(card);
        copy.Shop = shop;
        return copy;
    }
}
