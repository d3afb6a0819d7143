namespace Rigsmith.Core.Saves.Format;

/// <summary>How the format describes the type of a member or of an array's elements.</summary>
internal enum MemberType : byte
{
    Primitive = 0,
    String = 1,

    /// <summary>Any object, with nothing more said about its type.</summary>
    Object = 2,

    SystemClass = 3,
    Class = 4,
    StringArray = 6,
    PrimitiveArray = 7,
}
