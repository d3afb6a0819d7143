/*
 * Paints the empty case from the back of the picture forwards: feet, body, dark interior, board
 * tray, drive cage, supply vent and then the wall fans. Positions come from the CasePlan, and
 * later steps cover earlier ones, so the order matters. OpenCaseArt calls Draw first and puts the
 * fitted parts on top.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Motifs;
using Rigsmith.Screens.Art.Parts;

namespace Rigsmith.Screens.Art.OpenCase;

/// <summary>Draws the bare inside of a case, with the fans that are already on its walls.</summary>
internal sealed class ChassisArt(Case tower, CasePlan plan)
{
    public const float Feet = 12;

    private const float Wall = CasePlan.Wall;

    private readonly Livery livery = Livery.Of("Case", tower.Name, tower.ReleaseYear, tower.Picture);

    /// <summary>Cases were bare steel inside until windows put the inside on show.</summary>
    private Ink Inside => tower.ReleaseYear < 2009 ? Inks.Gunmetal.Lighter(0.12f) : Inks.Graphite.Darker(0.25f);

    public void Draw(Pen pen)
    {
        var (width, height) = (plan.Size.Width, plan.Size.Height);
        // The feet start 4 inside the outline, so they must come before the body, which covers
        // their tops.
        pen.Box(30, height - 4, 60, Feet + 4, Inks.Gunmetal, 5);
        pen.Box(width - 90, height - 4, 60, Feet + 4, Inks.Gunmetal, 5);
        pen.Slab(0, 0, width, height, livery.Body, 12);
        pen.Box(width - 8, 30, 4, height - 60, livery.Accent, 2);
        Electronics.Screws(pen, 0, 0, width, height, 7.5f, 3);
        pen.Box(Wall, Wall, width - 2 * Wall, height - 2 * Wall, Inside.Darker(0.55f), 4);
        Tray(pen);
        Cage(pen);
        var vent = SKRect.Inflate(plan.Supply, -26, -24);
        Textures.Vent(pen, vent.Left, vent.Top, vent.Width, vent.Height, 8, Inside.Darker(0.3f));
        for (var side = 0; side < Case.SideCount; side++)
            Fans(pen, side);
    }

    private void Tray(Pen pen)
    {
        var board = plan.Board;
        var tray = new SKRect(board.Left - 4, board.Top - 6, plan.Cage.Left - 6, plan.Supply.Top - 2);
        pen.Slab(tray.Left, tray.Top, tray.Width, tray.Height, Inside, 5);
        pen.Box(board.Left + 44, board.Top + 18, board.Width - 84, 104, Inside.Darker(0.6f), 10);
        for (var y = tray.Top + 34; y < tray.Bottom - 66; y += 92)
            pen.Box(tray.Right - 25, y, 18, 62, Inks.Hole, 9);
        // These strips begin 154 below the board's top because MountOf gives the first 150 of the
        // back wall to fans.
        for (var y = board.Top + 154; y < tray.Bottom - 14; y += 21)
            pen.Slab(Wall + 3, y, CasePlan.FanDepth - 6, 14, Inks.Steel.Darker(0.25f), 2);
        // Remainder and whole division lay out three columns by three rows: standoff 5 is column
        // 2, row 1, at the right edge halfway down.
        for (var standoff = 0; standoff < 9; standoff++)
        {
            var x = board.Left + 8 + standoff % 3 * (board.Width - 16) / 2;
            var y = board.Top + 8 + standoff / 3 * (board.Height - 16) / 2;
            pen.Ring(x, y, 3, Inks.Gold, 2.4f);
        }
    }

    private void Cage(Pen pen)
    {
        var cage = plan.Cage;
        pen.Slab(cage.Left - 2, cage.Top - 6, cage.Width + 4, cage.Height + 10, Inside, 4);
        // CasePlan.DriveSeat divides the cage the same way; if the two differ, drives no longer
        // sit in the drawn bays.
        var pitch = cage.Height / plan.Bays;
        for (var bay = 0; bay < plan.Bays; bay++)
            pen.Box(cage.Left + 4, cage.Top + bay * pitch + 2, cage.Width - 8, pitch - 4, Inside.Darker(0.6f), 2);
    }

    private void Fans(Pen pen, int side)
    {
        foreach (var (slot, mount) in tower.GetSide(side).Index())
        {
            if (plan.MountOf(side, slot) is not { } place)
                continue;

            var vent = SKRect.Inflate(place, -5, -5);
            Textures.Vent(pen, vent.Left, vent.Top, vent.Width, vent.Height, 6, Inside.Darker(0.3f));
            // Radiator mounts keep a bare vent here, since OpenCaseArt.Liquid draws its own fans.
            // An empty fan record has no picture, so its vent stays open too.
            if (!FanMounts.HoldsRadiator(mount) && PartArt.Of(mount.InstalledFAN) is { } fan)
                pen.Stretch(fan, SKRect.Inflate(place, place.Width * 0.06f, place.Height * 0.06f));
        }
    }
}
