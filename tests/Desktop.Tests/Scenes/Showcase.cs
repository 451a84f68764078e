/*
 * Draws cubes, images, a mask and labels at fixed places, so that a picture of the screen can be
 * checked area by area. Build sets the camera so that world and canvas positions both count from
 * the screen's bottom-left corner, which lets the public rectangles serve for either. Objects are
 * added in a fixed order, and a meter on the camera logs the memory allocated while the scene
 * runs.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria.Desktop.Tests;

/// <summary>One of everything the renderer draws, each in a known part of the screen.</summary>
internal static class Showcase
{
    /// <summary>
    /// Glass over this blue should blend to about (0.6, 0.6, 0.4), since 0.6 of yellow joins 0.4 of
    /// blue.
    /// </summary>
    public static readonly Color Background = new(0, 0, 1);
    public static readonly Color Glass = new(1, 1, 0, 0.6f);
    public static readonly Rect Cube = new(75, 1050, 200, 200);
    public static readonly Rect MirroredCube = Cube with { X = 475 };
    public static readonly Rect Panel = new(50, 750, 200, 200);
    public static readonly Rect Disc = Panel with { X = 275 };
    public static readonly Rect Mask = Panel with { X = 500 };
    public static readonly Rect Label = new(75, 400, 200, 200);
    public static readonly Rect PaintedLabel = Label with { X = 475 };

    private static readonly string ManyCharacters = string.Concat(Enumerable.Range('一', 99).Select(c => (char)c));

    /// <param name="floodsGlyphs">Draws more characters than the atlas holds, between the two labels.</param>
    public static void Build(bool floodsGlyphs = false)
    {
        // Half the screen height as orthographic size makes one world unit one screen unit.
        var camera = new GameObject("Camera").AddComponent<Camera>();
        (camera.IsOrthographic, camera.OrthographicSize) = (true, Screen.Height / 2f);
        (camera.Transform.Position, camera.BackgroundColor) = (new Vector3(Screen.Bounds.Center, -500), Background);
        camera.GameObject.AddComponent<AllocationMeter>();
        AddCube(Cube, new Vector3(140));
        // A negative X scale reverses the triangles' winding, which shows whether culling allows
        // for mirrored objects.
        AddCube(MirroredCube, new Vector3(-140, 140, 140));

        var canvas = RectTransform.Create("Canvas").GameObject.AddComponent<Canvas>().Transform;
        Add<Image>(canvas, Panel).Color = Glass;
        Add<Image>(canvas, Disc).Sprite = new Sprite(100, 100, painter => painter.Ellipse(painter.Bounds, Glass));
        // The child covers 0 to 400 across and 100 to 500 up inside a 200 by 200 mask, so only the
        // mask's upper half is filled.
        Add<Image>(Add<RectMask>(canvas, Mask).Transform, new Rect(0, 100, 400, 400));
        AddLabel(canvas, Label, "国", Label.Height);
        // Lies far below the screen, and comes between two labels that use the same character, one
        // drawn before the flood and one after.
        if (floodsGlyphs)
            AddLabel(canvas, Label with { Y = -2000 }, ManyCharacters, fontSize: 700);
        Add<Image>(canvas, PaintedLabel).Sprite =
            new Sprite(200, 200, painter => painter.Text("国", painter.Bounds, 200, Color.White));
    }

    /// <summary>Adds a UI object that covers an area measured from its parent's bottom-left corner.</summary>
    public static T Add<T>(Transform parent, Rect area)
        where T : Component
    {
        // Panel, for example, becomes size (200, 200) at (150, 850), which relies on a centred
        // pivot.
        var rect = RectTransform.Create(typeof(T).Name, parent);
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.Zero);
        (rect.SizeDelta, rect.AnchoredPosition) = (area.Size, area.Center);
        return rect.GameObject.AddComponent<T>();
    }

    private static void AddLabel(Transform canvas, Rect area, string text, float fontSize)
    {
        var label = Add<Text>(canvas, area);
        (label.Value, label.FontSize, label.Overflow) = (text, fontSize, TextOverflow.Overflow);
    }

    /// <summary>Red, with an upright edge towards the eye and tipped so that its top shows.</summary>
    private static void AddCube(Rect area, Vector3 scale)
    {
        var cube = new GameObject("Cube").AddComponent<MeshRenderer>();
        (cube.Mesh, cube.Color) = (Primitives.Cube, new Color(0.8f, 0, 0));
        (cube.Transform.Position, cube.Transform.LocalScale) = (new Vector3(area.Center, 0), scale);
        // The right-hand turn applies first: 45 degrees brings an edge forward, then the tilt
        // shows the top.
        cube.Transform.Rotation = Rotations.FromEuler(new(-30, 0, 0)) * Rotations.FromEuler(new(0, 45, 0));
    }

    private sealed class AllocationMeter : Behaviour
    {
        private long _before;

        protected override void Update()
        {
            // Read before logging, so the message's own string is not counted; frames 10 to 30 are
            // measured, on this thread only.
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            if (App.Time.FrameCount == 10)
                _before = allocated;
            else if (App.Time.FrameCount == 30)
                App.Log.Info($"allocated {allocated - _before} bytes");
        }
    }
}
