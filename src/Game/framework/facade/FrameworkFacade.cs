using System.Reflection;

namespace Zelvoria;

/// <summary>
/// The application's one front door: it carries the event hub, the blackboard and the managers, and the first
/// request for it launches the application.
/// </summary>
public abstract partial class FrameworkFacade<T> : SingletonMono<T> where T : FrameworkFacade<T>
{
    protected const float FadeTime = 0.25f;

    /// <summary>The current scene's main camera; the camera that draws the UI is <c>ui.camera</c>.</summary>
    public static Camera? uiCamera => Camera.Main;

    /// <summary>The application hub; its events are named by <see cref="GameEvent"/>.</summary>
    public EventCenter<object?> ec { get; } = new();

    public BlackBoard bb { get; } = new();

    public UIMgr ui3d { get; private set; } = null!;

    public UIMgr ui => ui3d;

    /// <summary>
    /// Replaces the scene from the next frame on; a request that fails is logged and the scene stays.
    /// </summary>
    public void LoadScene(string name)
    {
        try
        {
            App.Scenes.Load(name);
        }
        catch (Exception exception)
        {
            Console.Error(exception);
        }
    }

    /// <summary>Runs <paramref name="onFade"/> under an opaque cover, with every panel hidden.</summary>
    public void Fade(Action? onFade) => ui.Fade(
        () =>
        {
            ui.HideAllPanel();
            onFade?.Invoke();
        },
        FadeTime);

    /// <summary>
    /// Passes on the class named like each member of <typeparamref name="TEnum"/>, where there is one.
    /// </summary>
    protected static void GetUITypeWithEnum<TEnum>(Assembly asmb, Action<Type> onType) where TEnum : struct, Enum
    {
        foreach (string name in Enum.GetNames<TEnum>())
        {
            if (asmb.GetType($"{typeof(T).Namespace}.{name}") is { } type)
                onType(type);
        }
    }

    protected static void CollotUIDict(
        Dictionary<string, UIMgr.CreateConfig> dict, string path, string name, Type type) =>
        dict[name] = new UIMgr.CreateConfig { name = name, path = path, type = type };

    protected override void OnApplicationQuit() => ec.Emit(GameEvent.OnAppKill, null);

    // Pause and focus arrive separately, so one trip to the background can raise each event twice.
    protected override void OnApplicationPause(bool isPause) => EmitVisibility(!isPause);

    protected override void OnApplicationFocus(bool isFocus) => EmitVisibility(isFocus);

    private void EmitVisibility(bool isShown) => ec.Emit(isShown ? GameEvent.OnAppShow : GameEvent.OnAppHide, null);
}
