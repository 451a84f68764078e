using Zelvoria.Engine.UI;

namespace Zelvoria.MegreMode.Views.Megre;

/// <summary>The copy of the boat that follows the finger.</summary>
public class Drag : Behaviour
{
    public Image mainImg = null!;

    public void Show(Item view)
    {
        Transform.Position = view.Transform.Position;
        Tools.SetSprite(mainImg, view.mainImg.Sprite);
        GameObject.SetActive(true);
    }
}
