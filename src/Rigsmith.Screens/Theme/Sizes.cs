namespace Rigsmith.Screens.Theme;

/// <summary>The sizes that several screens share.</summary>
public static class Sizes
{
    public const float Corner = 8;

    /// <summary>A corner so large that the box becomes a pill.</summary>
    public const float Round = 1000;

    public const float Mark = 18;
    public const float Icon = 24;
    public const float Badge = 40;
    public const float Thumbnail = 56;
    public const float Portrait = 96;
    public const float Picture = 160;

    public const float TableRow = 24;
    public const float Chip = 28;
    public const float Control = 36;
    public const float LargeControl = 48;
    public const float TopBar = 52;

    public const float SideColumn = 316;
    public const float NarrowDialog = 460;
    public const float Dialog = 680;
    public const float WideDialog = 940;

    /// <summary>A dialog of pictures, which narrows to the window where it is smaller.</summary>
    public const float PictureDialog = 1120;

    /// <summary>On a very wide window a screen stops growing here and is centred.</summary>
    public const float WidestScreen = 1600;
}
