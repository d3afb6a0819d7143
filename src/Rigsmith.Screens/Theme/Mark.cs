namespace Rigsmith.Screens.Theme;

/// <summary>A tick or a cross, so that good and bad never differ by colour alone.</summary>
public sealed class Mark : Image
{
    public Mark(bool isGood = false, float size = Sizes.Mark) : base(null, size) => IsGood = isGood;

    public bool IsGood
    {
        get;
        set => (field, Sprite) = (value, Sprites.Find(value ? "True Icon" : "False Icon"));
    }
}
