namespace Rigsmith.Core.Model;

/// <summary>A dial-up modem chip on a card or in an external modem.</summary>
[Serializable]
public sealed class Modem
{
    public string Name = "";
    public int MaxSpeed = 55600; // bit/s
    public string Picture = "";

    public bool IsEmpty => Name.Length == 0;

    public static Modem DeepCopy(Modem chip) => (Modem)chip.MemberwiseClone();
}
