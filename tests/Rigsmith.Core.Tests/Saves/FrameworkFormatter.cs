using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using Rigsmith.Core.Model;
using Rigsmith.Core.Saves;

#pragma warning disable SYSLIB0011 // It only ever sees what these tests wrote.

namespace Rigsmith.Core.Tests.Saves;

/// <summary>
/// The framework's formatter, taught our bare class names: a second implementation of the save format.
/// </summary>
internal sealed class FrameworkFormatter : SerializationBinder
{
    public static byte[] Write(object root)
    {
        var stream = new MemoryStream();
        new BinaryFormatter { Binder = new FrameworkFormatter() }.Serialize(stream, root);
        return stream.ToArray();
    }

    public static Save Read(byte[] content) =>
        (Save)new BinaryFormatter { Binder = new FrameworkFormatter() }.Deserialize(new MemoryStream(content));

    public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        (assemblyName, typeName) = (null, null);
        if (IsOurs(serializedType))
            (assemblyName, typeName) = ("Rigsmith", serializedType.Name);
        else if (serializedType.GenericTypeArguments is [var item] && IsOurs(item))
            typeName = $"System.Collections.Generic.List`1[[{item.Name}, Rigsmith]]";
    }

    public override Type? BindToType(string assemblyName, string typeName) =>
        typeName.Contains("Rigsmith") || assemblyName == "Rigsmith"
            ? Type.GetType(typeName, _ => typeof(Save).Assembly, Find)
            : null;

    private static bool IsOurs(Type type) => type.Assembly == typeof(Save).Assembly;

    private static Type? Find(System.Reflection.Assembly? assembly, string name, bool ignoreCase) =>
        name == nameof(Save)
            ? typeof(Save)
            : typeof(PC).Assembly.GetType($"{typeof(PC).Namespace}.{name}") ?? Type.GetType(name);
}
