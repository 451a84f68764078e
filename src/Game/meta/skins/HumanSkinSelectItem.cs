namespace Zelvoria;

/// <summary>A crew skin of a carousel, which the chapters unlock: its label names the chapter.</summary>
public class HumanSkinSelectItem : SkinSelectItem
{
    public const string ChapterTips = "第{0}章";

    public UnlockCtrler.MapData? data { get; private set; }

    /// <summary>A skin that the unlock table does not name is not held back.</summary>
    public override bool GetNowIsLock() => data is { isUnlock: false };

    public override void Init(int index, SkinJO config, GameObject? colorPfb, GameObject? grayPfb)
    {
        data = UnlockCtrler.Instance.human.datas.GetValueOrDefault(config.name);
        if (data is null)
            App.Log.Error($"[HumanSkinSelectItem] {config.name} has no unlock entry.");
        // The play that unlocks the skin is a point of the chapter before the count turns over: play 6 is
        // chapter 1's last. The default skin, at 0, truncates to chapter 1 as well.
        int chapter = ((data?.jo.unlockValue ?? 0) - 1) / UnlockCtrler.CountPreStage + 1;
        unlockTxt.Value = string.Format(Game.GetText(ChapterTips), chapter);
        base.Init(index, config, colorPfb, grayPfb);
    }

    public override void Play(bool isOn)
    {
        if (!anmn)
            return;
        if (isLock || !isOn)
            anmn.Play(EnumNames.Of(Human.BigAnimeState.Stand));
        else
            SkinMesh.PlayRandomDance(anmn);
    }
}
