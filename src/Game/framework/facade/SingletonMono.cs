namespace Zelvoria;

/// <summary>A component with one instance, which lives on the persistent root and is added on first request.</summary>
public abstract class SingletonMono<T> : Behaviour where T : SingletonMono<T>
{
    private static T? _instance;

    public static T Instance
    {
        get
        {
            if (_instance)
                return _instance;

            // Stored before OnInit, so that requests made from there get this same instance.
            var instance = _instance = ddol.GetComponent<T>() ?? ddol.AddComponent<T>();
            instance.OnInit();
            return instance;
        }
    }

    protected static GameObject ddol => DDOL.Instance.go;

    public virtual void Dispose()
    {
        // At once, or a request later in this frame would pick the dying component up again.
        DestroyImmediate(this);
        _instance = null;
    }

    protected virtual void OnInit()
    {
    }

    [StaticReset]
    private static void ResetStatics() => _instance = null;
}
