using System.Runtime.CompilerServices;
using Rigsmith.Core.Software;
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Illustrations;
using Rigsmith.Screens.Art.Symbols;

namespace Rigsmith.Screens.Art;

/// <summary>The interface's signs: white glyphs to be tinted, and a few pictures in their own colours.</summary>
public static class Icons
{
    public static Sprite Close { get; } = White();
    public static Sprite Check { get; } = White();
    public static Sprite Cross { get; } = White();
    public static Sprite ChevronLeft { get; } = White();
    public static Sprite ChevronRight { get; } = White();
    public static Sprite ChevronUp { get; } = White();
    public static Sprite ChevronDown { get; } = White();
    public static Sprite Plus { get; } = White();
    public static Sprite Minus { get; } = White();
    public static Sprite Search { get; } = White();
    public static Sprite Filter { get; } = White();
    public static Sprite Sort { get; } = White();
    public static Sprite Gear { get; } = White();
    public static Sprite Trophy { get; } = White();
    public static Sprite Book { get; } = White();
    public static Sprite Help { get; } = White();
    public static Sprite Info { get; } = White();
    public static Sprite Trash { get; } = White();
    public static Sprite Play { get; } = White();
    public static Sprite Pause { get; } = White();
    public static Sprite Clock { get; } = White();
    public static Sprite Power { get; } = White();
    public static Sprite Home { get; } = White();
    public static Sprite Cart { get; } = White();
    public static Sprite Wrench { get; } = White();
    public static Sprite Pickaxe { get; } = White();
    public static Sprite Clipboard { get; } = White();
    public static Sprite Monitor { get; } = White();
    public static Sprite Gift { get; } = White();
    public static Sprite Link { get; } = White();
    public static Sprite Lock { get; } = White();
    public static Sprite Star { get; } = White();
    public static Sprite Bolt { get; } = White();
    public static Sprite Thermometer { get; } = White();
    public static Sprite Speaker { get; } = White();
    public static Sprite Globe { get; } = White();
    public static Sprite Refresh { get; } = White();
    public static Sprite Pencil { get; } = White();
    public static Sprite Exit { get; } = White();
    public static Sprite Gamepad { get; } = White();
    public static Sprite Gauge { get; } = White();

    /// <summary>The window's icon.</summary>
    public static Sprite App { get; } = Branding.Emblem();

    /// <summary>The poster shown during the advert break, 16 wide to 9 high.</summary>
    public static Sprite Advert { get; } = Branding.Poster();

    /// <summary>The main menu's picture, 720 by 640.</summary>
    public static Sprite MenuArt { get; } = MenuScene.Create();

    public static Sprite HubOrders { get; } = HubScenes.Orders();

    public static Sprite HubComputers { get; } = HubScenes.Computers();

    public static Sprite HubGuide { get; } = HubScenes.Guide();

    /// <summary>A computer of a year with its monitor, 200 by 140.</summary>
    public static Sprite Era(int year) => DeskScene.Of(year);

    /// <summary>The token of "BTC", "ETH", "ETC" or "ZEC"; a blank one for anything else.</summary>
    public static Sprite Coin(string coin) => Badges.Coin(coin);

    public static Sprite OrderType(string type) => Badges.OrderType(type);

    public static Sprite Benchmark(string program) => Badges.Benchmark(program);

    /// <summary>The kind of part that a benchmark program measures, as a white sign.</summary>
    public static Sprite MeasuredPart(string program) => Glyph.Named(program switch
    {
        BenchmarkPrograms.CPU => "Processor",
        BenchmarkPrograms.GPU => "VideoCard",
        _ => "Drive",
    }).ToSprite(Inks.White);

    public static Sprite Achievement(string id) => Medals.Of(id);

    /// <summary>The flag that stands for a language code, 3 wide to 2 high.</summary>
    public static Sprite Flag(string language) => Flags.Of(language);

    private static Sprite White([CallerMemberName] string name = "") => Glyph.Named(name).ToSprite(Inks.White);
}
