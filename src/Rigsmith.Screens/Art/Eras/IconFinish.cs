namespace Rigsmith.Screens.Art.Eras;

/// <summary>The manner in which an era drew its icons.</summary>
public enum IconFinish
{
    Outlined,
    Glossy,
    Flat,
    Soft,
}
