/*
 * Builds a transparent pad with a thumb under the canvas of a Config, and puts the Joystick on the
 * pad. Game.InitInput adds this component to ddol and then calls Init, before which joystick is
 * still null.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>Builds the joystick that steers the player's boat, once, where it survives every scene load.</summary>
public class InputMgr : Behaviour
{
    public Joystick joystick { get; private set; } = null!;

    public static Joystick CreateEJ(Config config)
    {
        // Both images share this sprite, and AddClearImage tints it to Color.Clear, so neither
        // shows.
        var white = new Sprite(4, 4, painter => painter.Rectangle(painter.Bounds, Color.White)) { Name = "white" };
        var pad = AddClearImage("joystrick", config.canvas.Transform, white);
        pad.GameObject.AddComponent<CanvasGroup>();
        var thumb = AddClearImage("thumb", pad, white);
        return pad.GameObject.AddComponent<Joystick>(created => created.Thumb = thumb);
    }

    /// <summary>
    /// Listeners added before this call are lost, so subscribe after it.
    /// </summary>
    public static void InitEJ(Joystick joystick) => joystick.RemoveAllListeners();

    public void Init(Config config)
    {
        // Each call makes another pad and leaves the former in place, so call Init once.
        joystick = CreateEJ(config);
        joystick.IsDynamic = true;
    }

    private static RectTransform AddClearImage(string name, Transform parent, Sprite sprite)
    {
        var rect = RectTransform.Create(name, parent);
        rect.GameObject.AddComponent<Image>(image => (image.Sprite, image.Color) = (sprite, Color.Clear));
        return rect;
    }

    public class Config
    {
        public required Canvas canvas;

        /// <summary>Not applied: the joystick keeps its own size.</summary>
        public int size = 200;
    }
}
