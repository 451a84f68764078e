using Zelvoria.Engine.UI;

namespace Zelvoria.Engine.Tests;

/// <summary>An event system and a camera canvas that stands far from the origin, as the game's does.</summary>
public abstract class CanvasTest : EngineTest
{
    protected CanvasTest()
    {
        new GameObject("events").AddComponent<EventSystem>();
        Camera = new GameObject("camera").AddComponent<Camera>(camera => camera.IsOrthographic = true);
        Camera.Transform.Position = new Vector3(0, 100, 0);
        Root = RectTransform.Create("canvas");
        Root.GameObject.AddComponent<Canvas>(canvas => canvas.Camera = Camera);
    }

    protected static Vector2 Middle => Screen.Bounds.Center;

    protected Camera Camera { get; }

    protected RectTransform Root { get; }

    protected static RectTransform CreateOverlay() =>
        RectTransform.Create("overlay").GameObject.AddComponent<Canvas>().RectTransform;

    /// <summary>A 100 by 100 image in the middle of its parent, with a sprite of the same name.</summary>
    protected Image AddImage(string name, Transform? parent = null) => RectTransform.Create(name, parent ?? Root)
        .GameObject.AddComponent<Image>(image => image.Sprite = new Sprite(100, 100, _ => { }) { Name = name });

    protected RecordingRenderer DrawFrame()
    {
        var renderer = new RecordingRenderer();
        Host.Frame.Draw(renderer);
        return renderer;
    }
}
