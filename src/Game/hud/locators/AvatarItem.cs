using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>A boat's face: its avatar in a ring of its colour, and its name. Any of the three parts may be left out.</summary>
public class AvatarItem : Behaviour
{
    private const int NameLength = 8;

    public Image? avatarImg;
    public Image? frameImg;
    public Text? nameTxt;

    public void Set(PlayerData data)
    {
        if (avatarImg)
            avatarImg!.Sprite = data.avatarSp;
        if (frameImg)
            frameImg!.Color = data.color;
        if (nameTxt)
            nameTxt!.Value = Util.String.Cutter(data.name, NameLength);
    }
}
