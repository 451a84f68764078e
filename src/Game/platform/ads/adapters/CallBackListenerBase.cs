namespace Zelvoria;

/// <summary>
/// A receiver of the Java side's replies. The Java side addresses its replies to an object by name, so the component
/// gives its object that name as it is created; the object is kept across scene loads.
/// </summary>
/// <typeparam name="T">The listener class itself.</typeparam>
public abstract class CallBackListenerBase<T> : Behaviour where T : CallBackListenerBase<T>
{
    public string typeName = "";

    /// <summary>The name that the Java side sends its replies to.</summary>
    public abstract string GAME_OBJECT_NAME { get; }

    public static T Create()
    {
        var holder = new GameObject("CallBackListenerBase");
        holder.KeepAcrossScenes();
        return holder.AddComponent<T>();
    }

    public virtual void Log(string msg) =>
        App.Log.Info($"{App.Clock.GetLocalNow():HH:mm:ss.fff} [{typeName}] - {msg}");

    protected override void Awake()
    {
        typeName = typeof(T).Name;
        GameObject.Name = GAME_OBJECT_NAME;
    }
}
