namespace Zelvoria;

/// <summary>A boat shown in a menu: skin, captain and waiting crew only, no movement, triggers or events.</summary>
public class BoatModel : Boat
{
    protected override void Awake() => hc = new BoatNS.HumanCtrler(this);

    public void ChangeModelSkin(PlayerData data, HumanModel captain)
    {
        this.data = data;
        captain.ChangeModelSkin(data.humanSkinId);
        captain.PlayAnime(Human.AnimeState.Captian);
        PutUnder(captain.Transform, captainRoot);
        ChangeSkin(data.boatSkinId);
    }

    protected override void OnDestroy() => RecycleSkin();
}
