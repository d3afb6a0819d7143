/*
 * Works out, in millimetres, where things sit in the side view of an open case. The constructor
 * starts from the motherboard, widens that area by the video cards, and derives the case size,
 * drive cage and bay count from it. SeatOf then answers by the kind of place a part sits in, and
 * MountOf by wall and slot. ChassisArt and OpenCaseArt share one plan, so the parts land on the
 * chassis drawn beneath them.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Screens.Art.Parts;

namespace Rigsmith.Screens.Art.OpenCase;

/// <summary>Where everything sits in a case seen through its open side, in millimetres. The case grows to hold it.</summary>
internal sealed class CasePlan
{
    public const int FrontSide = 0;
    public const int TopSide = 3;
    public const float Wall = 13;

    /// <summary>The depth of a fan on a wall, which is seen at a slant.</summary>
    public const float FanDepth = 30;

    private const int BackSide = 1;
    private const int BottomSide = 4;
    private const float CardSlant = 0.56f;
    private const float CageWidth = 134;
    /// <summary>
    /// Height kept below the board and cards: 8 of clearance, then 114 for the supply itself.
    /// </summary>
    private const float SupplyRoom = 122;
    private const float TallestBay = 88;
    private const int FewestBays = 4;

    private readonly PC computer;
    private readonly List<DragPartsClass> drives;

    public CasePlan(PC computer, IReadOnlyList<DragPartsClass> parts)
    {
        this.computer = computer;
        BoardArt = new BoardArt(computer.MB);
        Board = SKRect.Create(new SKPoint(Wall + FanDepth + 6, Wall + FanDepth + 8), BoardArt.Size);
        // Optical drives take the top bays, because false sorts before true. The sort is stable,
        // so the others keep their order.
        drives = parts.Where(part => part.Type == PartKinds.SATA)
            .OrderBy(part => part.Part is not DS { Type: DiskTypes.ODD }).ToList();

        // SeatOf needs Board and BoardArt for a video card, so both must be set before this; Size,
        // Cage and Bays are not set yet.
        var filled = parts.Where(part => part.Type == PartKinds.GPU).Select(SeatOf).Aggregate(Board, SKRect.Union);
        Size = new SKSize(filled.Right + 40 + CageWidth + FanDepth + Wall + 8, filled.Bottom + SupplyRoom + Wall);
        Cage = new SKRect(filled.Right + 40, Board.Top, filled.Right + 40 + CageWidth, Size.Height - Wall - FanDepth - 8);
        // If the filled area ends at 356, the cage runs from 51 to 440, and 389 / 88 rounds up to
        // 5 bays. More drives than that raise the count.
        Bays = Math.Max(drives.Count, Math.Max(FewestBays, (int)MathF.Ceiling(Cage.Height / TallestBay)));
    }

    public BoardArt BoardArt { get; }

    public SKSize Size { get; }

    public SKRect Board { get; }

    /// <summary>The stack of drive bays.</summary>
    public SKRect Cage { get; }

    public int Bays { get; }

    public SKRect Supply => SKRect.Create(Wall + 2, Size.Height - Wall - SupplyRoom + 8, 190, SupplyRoom - 8);

    /// <summary>What a part looks like once it is in: a riser brings its video card along.</summary>
    public static Sprite PictureOf(DragPartsClass part) =>
        PartArt.Of(part.Part is Card { Videocard: { IsEmpty: false } carried } ? carried : part.Part)!;

    /// <summary>
    /// Goes by Place.Kind rather than Type. A kind with no case of its own is seated in the drive
    /// cage.
    /// </summary>
    public SKRect SeatOf(DragPartsClass part)
    {
        var slot = part.Place.Slot;
        return part.Place.Kind switch
        {
            PartKinds.MB => Board,
            PartKinds.CPU => OnBoard(BoardArt.Sockets.Socket(slot)),
            PartKinds.FAN => CoolerSeat((FAN)part.Part, slot),
            PartKinds.RAM => SKRect.Inflate(OnBoard(BoardArt.Sockets.MemorySlot(slot)), 7, 4),
            PartKinds.GPU or PartKinds.Card => CardSeat(PictureOf(part).Size, slot),
            PartKinds.MiniCard => OnBoard(SKRect.Create(16, 114 - slot * 26, 39, 28)),
            PartKinds.M2 => StickSeat(PictureOf(part).Size, slot),
            PartKinds.PSU => Supply,
            _ => DriveSeat(part),
        };
    }

    /// <summary>A fan mount on one of the four walls in view; null on the open side and behind the board.</summary>
    public SKRect? MountOf(int side, int slot)
    {
        var (right, floor) = (Size.Width - Wall - FanDepth, Size.Height - Wall - FanDepth);
        SKRect? wall = side switch
        {
            FrontSide => new SKRect(right, Board.Top, right + FanDepth, floor),
            BackSide => new SKRect(Wall, Board.Top, Wall + FanDepth, Board.Top + 150),
            TopSide => new SKRect(Board.Left, Wall, right, Wall + FanDepth),
            BottomSide => new SKRect(Supply.Right, floor, right, floor + FanDepth),
            _ => null,
        };
        if (wall is not { } room)
            return null;

        // The side must have a mount, as Max throws on an empty array. Mounts shrink to share a
        // short wall: three of 120 on a length of 300 get 100 each.
        var mounts = computer.Case.GetSide(side);
        var length = Math.Min(mounts.Max(mount => mount.Size), Math.Max(room.Width, room.Height) / mounts.Length);
        return room.Width > room.Height
            ? SKRect.Create(room.Left + slot * length, room.Top, length, FanDepth)
            : SKRect.Create(room.Left, room.Top + slot * length, FanDepth, length);
    }

    private static SKRect Around(SKRect place, float width, float height) =>
        SKRect.Create(place.MidX - width / 2, place.MidY - height / 2, width, height);

    private SKRect OnBoard(SKRect place) => SKRect.Create(Board.Location + place.Location, place.Size);

    private SKRect CoolerSeat(FAN cooler, int slot)
    {
        var socket = OnBoard(BoardArt.Sockets.Socket(slot));
        if (Cartridges.IsIntegratedCooler(cooler))
            return Around(socket, socket.Width, socket.Width);

        // A socket 50 wide under a 120 fan gives 110. The cap of 60 stops a wide socket from
        // swelling the cooler.
        var side = Math.Min(socket.Width, 60) * (cooler.Type == FanTypes.Water ? 1.2f : cooler.Size > 100 ? 2.2f : 1.7f);
        return Around(socket, side, side);
    }

    /// <summary>A card stands out from the board, so it is seen from below and looks flatter than it is.</summary>
    private SKRect CardSeat(SKSize picture, int slot) =>
        SKRect.Create(Wall + 8, Board.Top + BoardArt.TopOfSlot(slot) - 8, picture.Width, picture.Height * CardSlant);

    private SKRect StickSeat(SKSize picture, int slot)
    {
        // A slot beyond the listed corners yields an empty point, which falls back to a fixed
        // spot.
        var corner = BoardArt.M2Corners().ElementAtOrDefault(slot) is { IsEmpty: false } port ? port : new SKPoint(40, 111);
        return Around(OnBoard(SKRect.Create(corner, new SKSize(76, 12))), picture.Width, picture.Height * 0.8f);
    }

    private SKRect DriveSeat(DragPartsClass drive)
    {
        var pitch = Cage.Height / Bays;
        var bay = SKRect.Create(Cage.Left, Cage.Top + drives.IndexOf(drive) * pitch, Cage.Width, pitch);
        var picture = PictureOf(drive).Size;
        // A picture 155 wide is scaled by 124 / 155 = 0.8. Height has its own cap, so a tall
        // picture is flattened to leave 4 between neighbours.
        var scale = Math.Min(0.9f, (CageWidth - 10) / picture.Width);
        return Around(bay, picture.Width * scale, Math.Min(picture.Height * scale, pitch - 4));
    }
}
