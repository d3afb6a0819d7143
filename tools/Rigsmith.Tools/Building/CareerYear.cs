namespace Rigsmith.Tools.Building;

/// <summary>What one year of an automatic career came to, and where the player stood at its end.</summary>
public sealed record CareerYear(int Year, int Delivered, int Cancelled, int Level, int Money)
{
    public override string ToString() => $"{Year}: {Delivered} delivered, {Cancelled} cancelled, level {Level}, {Money}$";
}
