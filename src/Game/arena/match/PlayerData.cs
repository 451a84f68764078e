namespace Zelvoria;

/// <summary>One boat's data for one run.</summary>
public class PlayerData
{
    public bool isPlayer;
    public string name = "";
    public string boatSkinId = "";
    public string humanSkinId = "";
    public Color color;
    public Sprite? avatarSp;
    public int startHuman;

    /// <summary>Set for the player only; an enemy's stays unset and reads as empty.</summary>
    public List<StageItemType> buffs = null!;

    public Boat? boat;
    public int killCount;
}
