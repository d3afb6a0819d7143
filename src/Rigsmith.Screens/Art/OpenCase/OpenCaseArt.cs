/*
 * Builds a picture of the case at its present stage of assembly. The plan is made once from the
 * full list of parts, so the case keeps its size while parts go in. Snapshot sorts the fitted
 * parts from the board outwards, draws the chassis, then hands each part to Draw, which picks a
 * way to paint it and adds its hoses or leads. A glow is laid over everything once the last part
 * is in.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Motifs;
using Rigsmith.Screens.Art.Parts;

namespace Rigsmith.Screens.Art.OpenCase;

/// <summary>Draws an open case with the parts that have been put into it so far, and their cables.</summary>
internal sealed class OpenCaseArt(PC computer, AssemblyRun run)
{
    private readonly Guid identity = Guid.NewGuid();

    public CasePlan Plan { get; } = new(computer, run.Parts);

    /// <summary>The case as it is now. Its origin and units are those of the <see cref="Plan"/>.</summary>
    public Sprite Snapshot()
    {
        // ToList fixes the parts now, so the drawing matches the count in the picture's name even
        // if run.Fitted grows before the callback runs.
        var fitted = run.Fitted.OrderBy(Depth).ThenBy(part => part.Place.Slot).ToList();
        var (width, height) = (Plan.Size.Width, Plan.Size.Height + ChassisArt.Feet);
        return Picture.Of($"open case/{identity}/{fitted.Count}", width, height, pen =>
        {
            new ChassisArt(computer.Case, Plan).Draw(pen);
            foreach (var part in fitted)
                Draw(pen, part, fitted);

            if (fitted.Count == run.Parts.Count)
                Lighting(pen);
        });
    }

    /// <summary>What lies flat on the board is drawn before what stands out from it.</summary>
    private static int Depth(DragPartsClass part) => part.Place.Kind switch
    {
        PartKinds.MB => 0,
        PartKinds.CPU or PartKinds.RAM or PartKinds.MiniCard => 1,
        PartKinds.FAN => 2,
        PartKinds.GPU or PartKinds.Card => 3,
        _ => 4,
    };

    /// <summary>A lead that leaves its start and reaches its end level, swinging out to the side in between.</summary>
    private static void Cable(Pen pen, SKPoint from, SKPoint to, float swing, Ink ink, float width)
    {
        const int Pieces = 20;
        // The pull towards swing is nil at both ends and 0.75 halfway: from 0 to 100 with a swing
        // of 200, the middle lies at 50 + 0.75 * 150 = 162.5. The easing of Y has no slope at the
        // ends, which makes them level.
        SKPoint At(float t) => new(
            float.Lerp(from.X, to.X, t) + 3 * t * (1 - t) * (swing - float.Lerp(from.X, to.X, t)),
            float.Lerp(from.Y, to.Y, t * t * (3 - 2 * t)));

        // The dark edge is finished along the whole length before the colour starts; otherwise
        // each piece's edge would cut across the piece before it.
        foreach (var (colour, line) in new[] { (Inks.Hole, width + 1.6f), (ink, width) })
        {
            // A float counter keeps piece / Pieces from being a whole-number division.
            for (var piece = 0f; piece < Pieces; piece++)
            {
                var (start, end) = (At(piece / Pieces), At((piece + 1) / Pieces));
                pen.Line(start.X, start.Y, end.X, end.Y, colour, line);
            }
        }
    }

    /// <summary>Sets a card off from a board of the same colour.</summary>
    private static void Shadow(Pen pen, SKRect seat)
    {
        // Six faint boxes, each smaller than the last, add up to a shadow that is darkest in the
        // middle and soft at the rim.
        for (var inset = 0; inset < 12; inset += 2)
        {
            var shade = SKRect.Inflate(seat, -seat.Width * 0.08f - inset, -inset);
            pen.Box(shade.Left, shade.Top + 7, shade.Width, shade.Height, Inks.Hole.Faded(0.13f), 10);
        }
    }

    private static void Upright(Pen pen, Sprite picture, SKRect seat)
    {
        // After the quarter turn about the top right corner, the picture's width runs down the
        // seat and its height runs left, so the rectangle swaps the seat's sides.
        using var _ = pen.At(seat.Right, seat.Top, 1, 90);
        pen.Stretch(picture, SKRect.Create(seat.Height, seat.Width));
    }

    private void Draw(Pen pen, DragPartsClass part, List<DragPartsClass> fitted)
    {
        var (seat, picture) = (Plan.SeatOf(part), CasePlan.PictureOf(part));
        switch (part.Part)
        {
            case MB:
                using (pen.At(seat.Left, seat.Top))
                    Plan.BoardArt.Draw(pen);
                break;
            case RAM:
            case CPU processor when Cartridges.IsCartridge(processor):
                Upright(pen, picture, seat);
                break;
            case FAN { Type: FanTypes.Water } cooler:
                Liquid(pen, cooler, seat);
                break;
            // A mini card lies flat on the board, so it falls through to the default and gets no
            // shadow.
            case GPU or Card when part.Place.Kind != PartKinds.MiniCard:
                Shadow(pen, seat);
                pen.Stretch(picture, seat);
                break;
            case PSU:
                // Leads go first so that the supply covers their ends. Just the drives fitted so
                // far get one.
                PowerLeads(pen, fitted);
                pen.Stretch(picture, seat.AspectFit(picture.Size));
                break;
            case DS drive when part.Type == PartKinds.SATA:
                DataLead(pen, drive, seat);
                pen.Stretch(picture, seat);
                break;
            default:
                pen.Stretch(picture, seat);
                break;
        }
    }

    private void Liquid(Pen pen, FAN cooler, SKRect pump)
    {
        var livery = Livery.Of("FAN", cooler.Name, cooler.ReleaseYear, cooler.Picture);
        var light = Livery.Light(cooler.Light);
        var side = cooler.WaterblockSide == RadiatorSides.TopName ? CasePlan.TopSide : CasePlan.FrontSide;
        // Value is sound here because MountOf returns null for neither the top nor the front. Take
        // may yield fewer mounts than the cooler asks for.
        var mounts = computer.Case.GetSide(side).Take(cooler.WaterBlockSlots)
            .Select((_, slot) => Plan.MountOf(side, slot)!.Value).ToList();
        foreach (var mount in mounts)
        {
            // The scope maps 100 by 100 units onto the mount, so the square fan is squeezed into
            // the wall's slant.
            using var _ = pen.Over(mount.Left, mount.Top, mount.Width, mount.Height);
            new Fan(livery.Base, light, 9, livery.Accent).DrawFramed(pen, 0, 0, 100, livery.Body);
        }

        // Without a mount there is no tank to reach, and mounts[0] would throw.
        for (var hose = 0; hose < 2 && mounts.Count > 0; hose++)
        {
            var tank = side == CasePlan.FrontSide
                ? new SKPoint(mounts[0].Left + 4, mounts[0].Top - 2 - hose * 10)
                : new SKPoint(mounts[^1].Right - 6, mounts[^1].Bottom - 4 - hose * 12);
            var from = new SKPoint(pump.Right - 6, pump.MidY + 7 - hose * 14);
            var swing = side == CasePlan.FrontSide ? Plan.Board.Right - hose * 16 : tank.X + 40 - hose * 8;
            Cable(pen, from, tank, swing, livery.Body.Lighter(0.14f), 8);
        }

        // The seat is square, so half its width makes a round block and a sixth a rounded square.
        // It is drawn after the hoses to hide where they start.
        var corner = pump.Width / (livery.Variant(2) == 0 ? 2 : 6);
        pen.Slab(pump.Left, pump.Top, pump.Width, pump.Height, livery.Body.Lighter(0.06f), corner);
        pen.Ring(pump.MidX, pump.MidY, pump.Width * 0.35f, light ?? livery.Accent, 5);
        pen.Text((cooler.WaterBlockSlots * cooler.FANSize).Text(), pump.MidX, pump.MidY, pump.Width / 4, livery.Body.Print);
    }

    private void DataLead(Pen pen, DS drive, SKRect seat)
    {
        var isRibbon = drive.Interface == StorageSlotTypes.IDE;
        var port = new SKPoint(Plan.Board.Right - 5, Plan.Board.Top + (isRibbon ? 124 : 160));
        // The plug lies 8 inside the seat, where the drive, drawn next, covers it.
        var plug = new SKPoint(seat.Left + 8, seat.MidY - 5);
        Cable(pen, port, plug, Plan.Cage.Left - 26, isRibbon ? Inks.Steel : Inks.Red, isRibbon ? 11 : 3);
    }

    /// <summary>Modular supplies come with sleeved leads, the others with bare coloured wires.</summary>
    private void PowerLeads(Pen pen, List<DragPartsClass> fitted)
    {
        Ink[] wires = computer.PSU.Module
            ? [Inks.Graphite, Inks.Gunmetal, Inks.Graphite]
            : [Inks.Yellow, Inks.Red, Inks.Orange];
        var outlet = new SKPoint(Plan.Supply.Right - 34, Plan.Supply.MidY + 6);
        foreach (var drive in fitted.Where(part => part.Type == PartKinds.SATA).Select(Plan.SeatOf))
            Cable(pen, outlet, new SKPoint(drive.Left + 4, drive.MidY + 7), Plan.Cage.Left, wires[0], 2.5f);

        // Each further wire leaves 4 higher, plugs in 6 lower and swings out 6 less, which keeps
        // the three apart.
        foreach (var (index, wire) in wires.Index())
        {
            var plug = new SKPoint(Plan.Board.Right - 6, Plan.Board.Top + 60 + index * 6);
            Cable(pen, outlet + new SKPoint(0, 8 - index * 4), plug, Plan.Cage.Left + 34 - index * 6, wire, 3.5f);
        }
    }

    private void Lighting(Pen pen)
    {
        // Keeps the glow off the outer walls.
        var inside = SKRect.Inflate(SKRect.Create(Plan.Size), -CasePlan.Wall, -CasePlan.Wall);
        using var _ = pen.Inside(inside.Left, inside.Top, inside.Width, inside.Height);
        var light = Livery.Light(computer.Case.Light) is { } own ? own.Lighter(0.1f) : Inks.Sky;
        pen.Glow(Plan.Board.MidX, Plan.Board.Top + 90, Plan.Size.Width * 0.7f, light.Faded(0.17f));
    }
}
