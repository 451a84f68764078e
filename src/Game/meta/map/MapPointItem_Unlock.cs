/*
 * Loads the picture of what the point unlocks in OnInit, then recolours the point and sets its
 * tick from the play count on each OnShow.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>A stage point that unlocks something: its picture, and a tick once it is reached.</summary>
public class MapPointItem_Unlock : MapPointItem
{
    public const string PictureFolder = "Image/Map/Point/";

    public Image MainImg = null!;
    public GameObject PassImg = null!;

    public override void OnInit()
    {
        if (vo?.data is not { } data)
            return;
        string path = PictureFolder + data.unlockType + "/" + data.unlockName;
        MainImg.Sprite = App.Resources.Load<Sprite>(path);
        if (MainImg.Sprite is null)
            App.Log.Error($"[MapPointItem_Unlock] no picture at '{path}'.");
        // Holds only briefly: CreateView calls OnShow next, which sets the tick from the play
        // count.
        PassImg.SetActive(data.isUnlock);
    }

    public override void OnShow(int curValue)
    {
        base.OnShow(curValue);
        if (vo is not null)
            PassImg.SetActive(curValue >= vo.unlockValue);
    }
}
