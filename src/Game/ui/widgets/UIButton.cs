using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The button of every screen: one callback, and a style (<see cref="Game.UIBtnStyle"/>) for its feedback. A click
/// raises the global <see cref="EVENT"/> first, then runs the callback, and gives the feedback last.
/// </summary>
public class UIButton : Button
{
    public const string EVENT = "ON_CLICK";

    private static EventCenter<Event> ec = new();
    private static Action<UIButton, int>? onBtnClick;
    private static Transform? UIRoot;
    private static int defaultStyle;

    private Action? _callback;
    private Event? _e;
    private int? _style;

    public static void Init(Transform UIRoot, int defaultStyle, Action<UIButton, int>? onBtnClick) =>
        (UIButton.UIRoot, UIButton.defaultStyle, UIButton.onBtnClick) = (UIRoot, defaultStyle, onBtnClick);

    public static void On(Action<Event> cb) => ec.On(EVENT, cb);

    public static void Off(Action<Event> cb) => ec.Off(EVENT, cb);

    public static void Listen(bool isOn, Action<Event> cb) => ec.Listen(isOn, EVENT, cb);

    public void AddClick(Action callback, object? caller = null) => AddClick(callback, caller, defaultStyle);

    public void AddClick(Action callback, int style, object? caller = null) => AddClick(callback, caller, style);

    /// <summary>Binds the click, once. The owning view is found now, so the button must be under it already.</summary>
    public void AddClick(Action callback, object? caller, int style)
    {
        if (_callback is not null)
        {
            App.Log.Warning("[UIButton] not support AddClick over once now.");
            return;
        }
        (_callback, _e, _style) = (callback, new Event(this, caller, GetUIOwner()), style);
        Clicked += EnumTouch;
    }

    /// <summary>Unbinds the click along with every other listener, whichever callback is named.</summary>
    public void RemoveClick(Action? callback = null)
    {
        _callback = null;
        RemoveAllListeners();
    }

    /// <summary>Clicks as if tapped, even while inactive or not interactable.</summary>
    public void EnumTouch()
    {
        ec.Emit(EVENT, _e ?? new Event(this, null, GetUIOwner()));
        _callback?.Invoke();
        onBtnClick?.Invoke(this, _style ?? defaultStyle);
    }

    /// <summary>The view that holds the button: its ancestor two steps below the UI root, past the layer.</summary>
    public GameObject? GetUIOwner()
    {
        for (var node = Transform.Parent; UIRoot && node; node = node.Parent)
        {
            if (node.Parent?.Parent == UIRoot)
                return node.GameObject;
        }
        return null;
    }

    [StaticReset]
    private static void ResetStatics() => (ec, onBtnClick, UIRoot, defaultStyle) = (new(), null, null, 0);

    /// <param name="caller">Whatever was given to <c>AddClick</c>.</param>
    /// <param name="uiOwner">The object of the view that holds the button; null outside the views.</param>
    public record Event(UIButton btn, object? caller, GameObject? uiOwner);
}
