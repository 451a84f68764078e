namespace Zelvoria;

/// <summary>One chest of the chest room: it idles, shakes when tapped without a key and springs open with its prize.</summary>
public class ChestItem : Behaviour, IRecycable
{
    public const string IdleClip = "ChestIdel";
    public const string ShakeClip = "ChestShake";
    public const string OpenClip = "ChestOpen";

    public AnimationPlayer anmn = null!;
    public UIButton btn = null!;
    public Transform content = null!;
    public bool isOpened;

    protected override void Awake() => btn.AddClick(OnTap, this);

    public void Play(string clip) => anmn.Play(clip);

    /// <summary>Shows the prize in the chest and opens it.</summary>
    public void Open(GameObject icon)
    {
        icon.Transform.SetParent(content, keepWorldPlacement: false);
        icon.SetActive(true);
        Play(OpenClip);
    }

    public virtual void OnRecycle()
    {
        isOpened = false;
        for (int i = content.ChildCount - 1; i >= 0; i--)
            Object.Destroy(content.GetChild(i).GameObject);
    }

    private void OnTap()
    {
        if (ChestPanel.Instance)
            ChestPanel.Instance.OnItemTap(this);
    }
}
