/*
 * Holds the opaque colours the pictures are painted with; every number passes through Ink's
 * conversion from int, which adds full alpha and puts the same colour at both ends, so an entry
 * paints flat until a caller lights, fades or blends it.
 */
namespace Rigsmith.Screens.Art.Drawing;

/// <summary>The materials and colours that the pictures share.</summary>
internal static class Inks
{
    public static readonly Ink White = 0xFFFFFF;
    public static readonly Ink Paper = 0xF1F3F6;
    public static readonly Ink Ivory = 0xE9E2CC;
    public static readonly Ink Beige = 0xD6CDB4;
    public static readonly Ink Silver = 0xC3CAD4;
    /// <summary>
    /// Its weighted brightness is about 150.5, just over the 145 above which Ink.IsPale is true, so
    /// print on it is dark.
    /// </summary>
    public static readonly Ink Steel = 0x8E98A6;
    public static readonly Ink Gunmetal = 0x565E6B;
    public static readonly Ink Graphite = 0x383D46;
    public static readonly Ink Black = 0x1C1E24;
    public static readonly Ink Hole = 0x0B0D11;

    public static readonly Ink Gold = 0xE2B84E;
    /// <summary>
    /// At about 146.6 this barely counts as pale; a slightly darker value would flip its print
    /// colour, its lighting and the rim of its slabs.
    /// </summary>
    public static readonly Ink Copper = 0xD0814A;
    public static readonly Ink Brown = 0x7A4E32;
    public static readonly Ink Rust = 0x9C4F34;
    public static readonly Ink Olive = 0x6F7350;
    public static readonly Ink Plum = 0x63407F;

    public static readonly Ink GreenBoard = 0x1C6E42;
    public static readonly Ink BlueBoard = 0x1A519E;
    public static readonly Ink RedBoard = 0xAE2A2C;
    public static readonly Ink OchreBoard = 0x93762A;
    public static readonly Ink BrownBoard = 0x4A3226;
    public static readonly Ink BlackBoard = 0x16181D;

    public static readonly Ink Red = 0xE2433F;
    public static readonly Ink Orange = 0xF28A2B;
    public static readonly Ink Yellow = 0xF5C836;
    public static readonly Ink Lime = 0x86C62F;
    public static readonly Ink Green = 0x35B558;
    public static readonly Ink Teal = 0x20B5AE;
    public static readonly Ink Sky = 0x47B5EE;
    public static readonly Ink Blue = 0x2F7DDB;
    public static readonly Ink Navy = 0x21407A;
    public static readonly Ink Violet = 0x8D5BD8;
    public static readonly Ink Pink = 0xEA5C9E;
}
