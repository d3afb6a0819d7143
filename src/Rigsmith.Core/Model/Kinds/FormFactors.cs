namespace Rigsmith.Core.Model;

/// <summary>Ranks the form factors of boards and cases: a case takes every board up to its own rank.</summary>
public static class FormFactors
{
    /// <summary>An unknown form factor ranks lowest, so such a board fits any case.</summary>
    public static int GetFormFactorID(string factor) => factor switch
    {
        "ITX" or "ITX-SFX" or "Thin-ITX" => 1,
        "mATX" => 2,
        "ATX" => 3,
        "EATX" or "HPTX" or "SSI-EEB" or "SSI-CEB" or "Mining" => 4,
        _ => 0,
    };
}
