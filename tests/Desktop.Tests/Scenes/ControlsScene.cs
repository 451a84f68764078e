/*
 * Puts the canvas, the event system and the logging component on one object, with the button and
 * the field beneath it. Control events log through handlers attached while building; touch
 * releases, focus changes and quitting log through the component's own callbacks.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria.Desktop.Tests;

/// <summary>A button and an input field that log what reaches them, as do the application callbacks.</summary>
internal sealed class ControlsScene : Behaviour
{
    public static readonly Rect Button = new(20, 1200, 100, 100);
    public static readonly Rect Field = new(20, 100, 400, 100);

    private long _frameOfFocusLoss;

    public static void Build()
    {
        var canvas = RectTransform.Create("Canvas").GameObject.AddComponent<Canvas>().Transform;
        canvas.GameObject.AddComponent<EventSystem>();
        canvas.GameObject.AddComponent<ControlsScene>();
        int clicks = 0;
        Showcase.Add<Image>(canvas, Button).GameObject.AddComponent<Button>().Clicked +=
            () => App.Log.Info($"click {++clicks}");
        Showcase.Add<Image>(canvas, Field).GameObject.AddComponent<InputField>(field =>
            field.EditEnded += text => App.Log.Info($"typed '{text}'"));
    }

    protected override void Start() => App.Log.Info("ready");

    protected override void Update()
    {
        // Looks at the touch itself, so a release is logged wherever it happens, on a control or
        // not.
        if (App.Input.Touch is { Phase: TouchPhase.Ended })
            App.Log.Info("released");
    }

    protected override void OnApplicationFocus(bool isFocused)
    {
        // Logged before the field is overwritten: focus lost at frame 100 and regained at 160
        // prints "back after 60 frames".
        App.Log.Info(isFocused ? $"back after {App.Time.FrameCount - _frameOfFocusLoss} frames" : "away");
        _frameOfFocusLoss = App.Time.FrameCount;
    }

    protected override void OnApplicationQuit() => App.Log.Info("quitting");
}
