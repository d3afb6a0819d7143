using Rigsmith.Core.Model;

namespace Rigsmith.Core.Software;

/// <summary>The write speed of a drive in MB/s while it fills from 0 to 100 %.</summary>
/// <param name="Ceiling">What the drive's link lets through.</param>
/// <param name="ViewHeight">Follows the drive's own speed, so that a slow link shows as room above the line.</param>
public sealed record WriteCurve(DS Drive, IReadOnlyList<(int Filled, float Speed)> Points, int Ceiling, int ViewHeight)
{
    public const int Full = 100;

    /// <summary>The view over a line at zero: no drive, or an old disk whose write speed is not known.</summary>
    public const int EmptyViewHeight = 100;

    private const int Step = 5;

    /// <summary>Null when there is no drive at the address.</summary>
    public static WriteCurve? Measure(PC computer, DriveAddress address)
    {
        if (address.PortIn(computer) is not { Device: var drive })
            return null;

        // A disk that spins has no fast cache to run out of.
        var (cached, sustained) = drive is { SLCSpeed: 0, TLCSpeed: 0 }
            ? (drive.WriteSpeed, drive.WriteSpeed)
            : (drive.SLCSpeed, drive.TLCSpeed);
        var ceiling = computer.GetMaxDriveSpeed(address.Type, address.Disk, address.Controller);
        var points = new List<(int, float)>();
        for (var filled = 0; filled <= Full; filled += Step)
        {
            var speed = Math.Min(filled < drive.SLC ? cached : sustained, ceiling);
            points.Add((filled, Chance.Range(speed * 0.98f, speed * 1.02f)));
        }

        return new WriteCurve(drive, points, ceiling, cached > 0 ? (int)(cached * 1.1f) : EmptyViewHeight);
    }
}
