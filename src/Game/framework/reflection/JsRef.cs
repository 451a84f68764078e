using System.Reflection;

namespace Zelvoria;

/// <summary>
/// Reaches an object's instance members by name, public or not. A member that does not exist reads as null and ignores
/// writes. Private members of a base class are out of reach.
/// </summary>
public static class JsRef
{
    /// <summary>A field by name or, when there is none, a property.</summary>
    public static readonly _.FP fp = new();

    public static readonly _.Field field = new();
    public static readonly _.Method method = new();
    public static readonly _.Property property = new();

    private const BindingFlags _ipnp = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static BindingFlags InstanceFlag => _ipnp;

    public static object? Get(object o, string key) => FindField(o, key)?.GetValue(o);

    public static void Set(object o, string key, object? value) => FindField(o, key)?.SetValue(o, value);

    public static void ForIn(object o, Action<FieldInfo> onForin) =>
        Array.ForEach(o.GetType().GetFields(_ipnp), onForin);

    public static string GetTypeName(object? o) => o?.GetType().Name ?? "null";

    private static FieldInfo? FindField(object o, string key) => o.GetType().GetField(key, _ipnp);

    /// <summary>The indexer types; C# has no static indexers.</summary>
    public static class _
    {
        public sealed class FP
        {
            public object? this[object o, string key]
            {
                get => FindField(o, key) is { } found ? found.GetValue(o) : JsRef.property[o, key];
                set
                {
                    if (FindField(o, key) is { } found)
                        found.SetValue(o, value);
                    else
                        JsRef.property[o, key] = value;
                }
            }
        }

        public sealed class Field
        {
            public object? this[object o, string key]
            {
                get => Get(o, key);
                set => Set(o, key, value);
            }
        }

        public sealed class Property
        {
            public object? this[object o, string key]
            {
                get => o.GetType().GetProperty(key, _ipnp)?.GetValue(o);
                set => o.GetType().GetProperty(key, _ipnp)?.SetValue(o, value);
            }
        }

        public sealed class Method
        {
            public MethodInfo? this[object o, string key] => o.GetType().GetMethod(key, _ipnp);

            /// <summary>Calls the method and gives its result.</summary>
            public object? this[object o, string key, object?[]? args] => this[o, key]?.Invoke(o, args);
        }
    }
}
