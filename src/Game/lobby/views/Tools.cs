using Zelvoria.Engine.UI;

namespace Zelvoria.MegreMode.Views;

public static class Tools
{
    /// <summary>Shows the picture at its own size; nothing when the image shows it already.</summary>
    public static void SetSprite(Image img, Sprite? sp)
    {
        if (img.Sprite == sp)
            return;
        img.Sprite = sp;
        img.SetNativeSize();
    }
}
