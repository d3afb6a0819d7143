namespace Rigsmith.Core.Model;

/// <summary>A Wi-Fi and Bluetooth module on a board, on a card or in a USB adapter.</summary>
[Serializable]
public sealed class WIFI
{
    public string Name = "";
    public string Standart = ""; // the 802.11 letters
    public string[] FreqList = ["2.4"]; // bands in GHz
    public string CNVI = "No"; // the chipset technology that the module needs
    public int Speed2GHz; // Mbit/s
    public int Speed5GHz;
    public int Speed6GHz;
    public string MultiThread = "";
    public string AntennaTypes = "";
    public float BluetoothVer; // 0 without Bluetooth
    public int TransmitterPower;
    public string[]? Security;
    public string Picture = "";

    public WIFI()
    {
    }

    public WIFI(
        string name, string standart, string[] freqlist, int speed2_4ghz, int speed5ghz, int speed6ghz,
        string multithread, string antennas, float bluetooth, string[] security, string pic)
    {
        Name = name;
        Standart = standart;
        FreqList = freqlist;
        Speed2GHz = speed2_4ghz;
        Speed5GHz = speed5ghz;
        Speed6GHz = speed6ghz;
        MultiThread = multithread;
        AntennaTypes = antennas;
        BluetoothVer = bluetooth;
        Security = security;
        Picture = pic;
    }

    public bool IsEmpty => Name.Length == 0;

    /// <summary>The copy shares the bands and security modes, which never change.</summary>
    public static WIFI DeepCopy(WIFI card) => (WIFI)card.MemberwiseClone();

    /// <summary>The Wi-Fi generation; an unknown standard counts as Wi-Fi 4.</summary>
    public int GetWifiClass() => Standart switch
    {
        "b" => 1,
        "a" => 2,
        "g" => 3,
        "ac" => 5,
        "ax" => 6,
        "be" => 7,
        _ => 4,
    };

    public int GetMaxSpeed() => Math.Max(Speed2GHz, Math.Max(Speed5GHz, Speed6GHz));
}
