namespace Rigsmith.Core.Model;

// Particular devices and looks that customers ask for.
public sealed partial class PC
{
    private const string Any = "Any";
    private const string RGB = "RGB";

    private static readonly string[] Certificates = ["Plus", "Bronze", "Silver", "Gold", "Platinum", "Titanium"];

    private IEnumerable<DS> OpticalDrives =>
        DrivesOn(MB.SATA, MB.IDE).Where(drive => drive.Type == DiskTypes.ODD)
            .Concat(USBDevicesOfType(USBTypes.ODD).Select(device => device.Drive));

    public bool CheckODDReadFunctional(string func, int speed) =>
        OpticalDrives.Any(drive => Reaches(drive.DiscRead, func, speed));

    public bool CheckODDWriteFunctional(string func, int speed) =>
        OpticalDrives.Any(drive => Reaches(drive.DiscWrite, func, speed));

    public bool CheckUSBDrive(int capacity) =>
        USBDevicesOfType(USBTypes.Flash).Any(device => device.Drive.Capacity >= capacity);

    public bool CheckVR(string required) => USBDevicesOfType(USBTypes.VR).Any(device => device.Name == required);

    public bool CheckModem(string modemName) =>
        Cards.Select(card => (card.Name, card.Type)).Concat(USBDevices.Select(device => (device.Name, device.Type)))
            .Any(part => part.Name.Contains(modemName) || (modemName == Any && part.Type == CardTypes.Modem));

    /// <summary>One card means exactly one; several must be linked. Cards on risers do not count.</summary>
    public bool CheckGPUName(string gpuname, int gpucount)
    {
        if (gpuname == Any)
            return HasVideo();

        var matching = SlotVideocards.Count(gpu => gpu.Name.Contains(gpuname));
        return gpucount >= 2
            ? matching >= gpucount && GetMultiGPUInformation() != MultiGPULinks.None
            : gpucount == 1 && matching == 1;
    }

    /// <summary>
    /// Whether the main supply's certificate is at least as good; any other word ranks below them all.
    /// </summary>
    public bool Check80Plus(string required) =>
        Array.IndexOf(Certificates, PSU.Certificate) >= Array.IndexOf(Certificates, required);

    /// <summary>RGB lighting can show any colour; lit drives count only for "Any" and "RGB".</summary>
    public bool CheckLight(string type)
    {
        string[] lights = [Case.Light, MB.Cooler[0].Light, PSU.Light, .. CaseFans.Select(fan => fan.Light)];
        var driveLights = DrivesOn(MB.SATA).Select(drive => drive.Light);
        var hasRGB = lights.Contains(RGB) || MB.MEMORY.Any(module => module.RGB);
        return type switch
        {
            Any => hasRGB || lights.Any(light => light != "None") || driveLights.Any(light => light != "No"),
            "Blue" or "Red" => hasRGB || lights.Contains(type),
            RGB => hasRGB || driveLights.Contains(RGB),
            _ => false,
        };
    }

    private static bool Reaches(Dictionary<string, int> speeds, string format, int speed) =>
        speeds.TryGetValue(format, out var reached) && reached >= speed;
}
