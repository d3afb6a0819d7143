using System.Reflection;

namespace Rigsmith.Core.Saves.Format;

/// <summary>
/// How one type appears in a save file. Only the types that <see cref="Save"/> leads to have a shape.
/// </summary>
internal sealed class Shape
{
    /// <summary>The library that holds the game's classes, as save files name it.</summary>
    public const string Library = "Rigsmith";

    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string DictionaryHashSize = "HashSize";
    public const string DictionaryPairs = "KeyValuePairs";
    public const string PairKey = "key";
    public const string PairValue = "value";

    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    private static readonly Dictionary<Type, Shape> Known = [];
    private static readonly NullabilityInfoContext Nullability = new();

    private Shape(Type type, ShapeKind kind)
    {
        Index = Count++;
        Type = type;
        Kind = kind;
        Element = kind == ShapeKind.Array ? Of(type.GetElementType()!) : null;
        IsSystem = Element?.IsSystem ?? kind != ShapeKind.Record;
        Name = NameOf(type);
        HasRules = SaveRules.Cover(type);
        Members = MembersOf(type, kind);
    }

    /// <summary>Building the root builds every other shape, so all are complete before the first use.</summary>
    public static Shape Root { get; } = Of(typeof(Save));

    /// <summary>How many shapes there are; each has its own <see cref="Index"/> below that.</summary>
    public static int Count { get; private set; }

    public int Index { get; }

    public Type Type { get; }

    public ShapeKind Kind { get; }

    /// <summary>The type's name in the file: bare for the game's classes, in full for the system's.</summary>
    public string Name { get; }

    public bool IsSystem { get; }

    /// <summary>Whether a loaded value must pass <see cref="SaveRules.IsPlayable"/>.</summary>
    public bool HasRules { get; }

    /// <summary>What an array holds.</summary>
    public Shape? Element { get; }

    public Member[] Members { get; }

    private static Shape Of(Type type)
    {
        if (!Known.TryGetValue(type, out var shape))
            Known[type] = shape = new Shape(type, KindOf(type));
        return shape;
    }

    private static ShapeKind KindOf(Type type) => type switch
    {
        _ when type == typeof(int) || type == typeof(float) || type == typeof(bool) => ShapeKind.Primitive,
        _ when type == typeof(string) => ShapeKind.String,
        _ when type == typeof(Dictionary<string, int>) => ShapeKind.Dictionary,
        _ when type == typeof(KeyValuePair<string, int>) => ShapeKind.Pair,
        _ when type == typeof(IEqualityComparer<string>) => ShapeKind.Comparer,
        { IsSZArray: true } => ShapeKind.Array,
        { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(List<>) => ShapeKind.List,
        { IsClass: true } when type.IsDefined(typeof(SerializableAttribute)) => ShapeKind.Record,
        _ => throw new NotSupportedException($"A save file cannot hold a {type}."),
    };

    private static Member[] MembersOf(Type type, ShapeKind kind) => kind switch
    {
        ShapeKind.Record => FieldsOf(type),
        ShapeKind.List =>
        [
            new(ListItems, Of(type.GenericTypeArguments[0].MakeArrayType())),
            new(ListSize, Of(typeof(int))),
            new("_version", Of(typeof(int))),
        ],
        ShapeKind.Dictionary =>
        [
            new("Version", Of(typeof(int))),
            new("Comparer", Of(typeof(IEqualityComparer<string>))),
            new(DictionaryHashSize, Of(typeof(int))),
            new(DictionaryPairs, Of(typeof(KeyValuePair<string, int>[]))),
        ],
        ShapeKind.Pair => [new(PairKey, Of(typeof(string))), new(PairValue, Of(typeof(int)))],
        _ => [],
    };

    /// <summary>The fields in declaration order. Only those declared nullable may be null in a file.</summary>
    private static Member[] FieldsOf(Type type) =>
    [
        .. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(field => field.MetadataToken)
            .Select(field => new Member(
                field.Name,
                Of(field.FieldType),
                field,
                IsNullable(field),
                SaveTexts.LimitOf(field),
                KindOf(field.FieldType) == ShapeKind.List ? SaveLists.LimitOf(field) : int.MaxValue,
                SaveKeys.NamesOf(field))),
    ];

    private static bool IsNullable(FieldInfo field) =>
        !field.FieldType.IsValueType && Nullability.Create(field).ReadState == NullabilityState.Nullable;

    private static string Qualified(Type type) => $"[{Of(type).Name}, {(Of(type).IsSystem ? SystemLibrary : Library)}]";

    private string NameOf(Type type)
    {
        var arguments = string.Join(',', type.GenericTypeArguments.Select(Qualified));
        return Kind switch
        {
            ShapeKind.Record => type.Name,
            ShapeKind.Array => $"{Element!.Name}[]",
            ShapeKind.Comparer => $"{type.Namespace}.GenericEqualityComparer`1[{arguments}]",
            _ => type.IsGenericType ? $"{type.Namespace}.{type.Name}[{arguments}]" : type.FullName!,
        };
    }
}
