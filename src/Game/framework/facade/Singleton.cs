using System.Reflection;

namespace Zelvoria;

/// <summary>A plain class with one instance, made on first request through its parameterless constructor.</summary>
public abstract class Singleton<T> where T : Singleton<T>
{
    private static T? _instance;

    /// <summary>
    /// Null only for a class without a parameterless constructor, which is logged as the mistake it is.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (_instance is null)
            {
                // Stored before OnInit, so that requests made from there get this same instance.
                _instance = CreateInstance();
                _instance?.OnInit();
            }
            return _instance!;
        }
    }

    public virtual void Dispose() => _instance = null;

    protected virtual void OnInit()
    {
    }

    private static T? CreateInstance()
    {
        const BindingFlags anyAccess = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var constructors = typeof(T).GetConstructors(anyAccess);
        if (Array.Find(constructors, constructor => constructor.GetParameters().Length == 0) is { } parameterless)
            return parameterless.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null) as T;

        App.Log.Error($"[Singleton][CreateInstance] '{typeof(T).Name}' create fail. "
            + $"Cannot find nonparamters constructor in {constructors.Length} constructors.");
        return null;
    }

    [StaticReset]
    private static void ResetStatics() => _instance = null;
}
