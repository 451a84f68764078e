using Zelvoria.Engine.UI;

namespace Zelvoria.UIPart;

/// <summary>The multi-kill badge: its title picture in the player's language and the kill count, from the second kill.</summary>
public class KillCountAnime : SimpleAnimaUI
{
    public const string ZhPicture = "Switch/多杀_物件01";
    public const string OtherPicture = "Switch/双杀_物件2";

    public Text txt = null!;
    public Image killImg = null!;

    public virtual void Show(int count)
    {
        killImg.Sprite = App.Resources.Load<Sprite>(Config.Game.Language == Config.Chinese ? ZhPicture : OtherPicture);
        if (count < 2)
            return;
        txt.Value = NumberTexts.Of(count);
        ShowAnime();
    }
}
