using System.Collections.Concurrent;
using System.Linq;
using System.Reflection;

namespace Zelvoria.Engine;

/// <summary>Decides which fields of a type a clone takes over.</summary>
internal static class SerializedFields
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Cache = new();

    public static FieldInfo[] Of(Type type) => Cache.GetOrAdd(type, Collect);

    public static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    private static FieldInfo[] Collect(Type type)
    {
        var own = type.GetFields(OwnFields);

        // A struct is copied whole, so only the members that can hold a reference need a second look.
        if (type.IsValueType)
            return [.. own.Where(field => !field.FieldType.IsPrimitive && IsSerializable(field.FieldType))];
        return type.BaseType is { } baseType ? [.. Of(baseType), .. own.Where(IsSerialized)] : [];
    }

    private static bool IsSerialized(FieldInfo field) =>
        (field.IsPublic || field.IsDefined(typeof(SerializeFieldAttribute)))
        && !field.IsInitOnly
        && !field.IsDefined(typeof(NonSerializedAttribute))
        && IsSerializable(field.FieldType);

    private static bool IsSerializable(Type type)
    {
        if (type.IsValueType || type == typeof(string) || type.IsAssignableTo(typeof(Object)))
            return true;
        if (type.IsSZArray)
            return IsSerializable(type.GetElementType()!);
        if (IsList(type))
            return IsSerializable(type.GenericTypeArguments[0]);

        // The class library marks much as serializable (object, dictionaries) that is run-time state to us.
        bool isLibraryType = type.Namespace?.StartsWith(nameof(System), StringComparison.Ordinal) ?? false;
        return !isLibraryType && type.IsDefined(typeof(SerializableAttribute), inherit: false);
    }
}
