using System.Reflection;
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Saves.Format;

/// <summary>
/// How long each text of a save may be. Every text that play puts in a save comes from the game's own tables, or is
/// typed into a field that takes only so many characters, so a text far past those is damage: shown in a list, one
/// text of a hundred thousand characters referred to from a thousand places would hold the window for seconds.
/// </summary>
internal static class SaveTexts
{
    /// <summary>
    /// The longest text of any place. The longest that play makes is an order's greeting with the names of its
    /// software appended, under 200 characters.
    /// </summary>
    public const int Longest = 1024;

    /// <summary>The longest name of a part, a slot, a chip or a program, each copied from a table: under 50.</summary>
    public const int LongestName = 128;

    /// <summary>The most that any field in which the player names a computer takes: the engine's default.</summary>
    public const int LongestTypedName = 100;

    private const string NameField = nameof(PC.Name);

    /// <summary>
    /// A customer's name is drawn from a short table of names, so its limit is read from that table; twice its
    /// longest, so that a save from before the table lost a long name still loads.
    /// </summary>
    public static int LongestCustomerName => 2 * Customers.PeoplesNames.Max(name => name.Length);

    /// <summary>The longest text that the field may hold; fields that are not texts have no use for it.</summary>
    public static int LimitOf(FieldInfo field) => (field.DeclaringType, field.Name) switch
    {
        (var type, NameField) when type == typeof(Order) => LongestCustomerName,
        (var type, NameField) when type == typeof(PC) => LongestTypedName,
        (_, NameField) => LongestName,
        _ => Longest,
    };
}
