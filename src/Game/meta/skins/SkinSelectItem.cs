using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// One skin of a carousel: its model in colour or in grey, a lock overlay and a price or chapter label. The carousel
/// calls <see cref="Init"/> once, then <see cref="OnUpdate()"/> whenever the lock may have changed and
/// <see cref="HighLight"/> as its position moves. The model is made only once the carousel brings the item near its
/// view (<see cref="SetNear"/>), so that opening a carousel of many skins costs what shows of it.
/// </summary>
public abstract class SkinSelectItem : Behaviour
{
    private const float HighLightScale = 1.2f;
    private const float HighLightTime = 0.2f;

    public Transform meshRoot = null!;
    public GameObject lockRoot = null!;
    public Text unlockTxt = null!;

    public bool isLock { get; protected set; }
    public int index { get; protected set; }
    public bool isSelecting { get; protected set; }
    public SkinJO cfg { get; protected set; } = null!;
    public GameObject? mesh { get; protected set; }
    public Animator? anmn { get; protected set; }

    protected GameObject? colorPfb;
    protected GameObject? grayPfb;
    protected Tween? t;

    private bool _isNear;

    public abstract bool GetNowIsLock();

    public void OnUpdate() => OnUpdate(GetNowIsLock());

    public virtual void OnUpdate(bool nowIsLock)
    {
        if (nowIsLock != isLock)
            SetIsLock(nowIsLock);
        else if (isSelecting && !isLock)
            Play(true);
    }

    public virtual void Init(int index, SkinJO config, GameObject? colorPfb, GameObject? grayPfb)
    {
        (this.index, cfg, this.colorPfb, this.grayPfb) = (index, config, colorPfb, grayPfb);
        SetIsLock(GetNowIsLock());
    }

    public virtual void SetIsLock(bool isLock)
    {
        this.isLock = isLock;
        lockRoot.SetActive(isLock);
        if (mesh)
            Object.Destroy(mesh);
        (mesh, anmn) = (null, null);
        if (_isNear)
            CreateMesh();
    }

    /// <summary>Makes the model the first time the carousel brings the item near its view.</summary>
    public void SetNear()
    {
        if (_isNear)
            return;
        _isNear = true;
        CreateMesh();
        if (isSelecting)
            Play(true);
    }

    private void CreateMesh()
    {
        var pfb = isLock ? grayPfb : colorPfb;
        if (pfb == null)
        {
            App.Log.Error($"[SkinSelectItem] {cfg.name} has no {(isLock ? "gray" : "colour")} model.");
            return;
        }
        mesh = SkinMesh.Create(pfb, meshRoot);
        anmn = mesh.GetComponentInChildren<Animator>();
    }

    public virtual void HighLight(bool isOn)
    {
        isSelecting = isOn;
        StopHighLight();
        t = Transform.TweenScale(isOn ? HighLightScale : 1, HighLightTime);
        Play(isOn);
    }

    public virtual void HighLightQuick(bool isOn)
    {
        isSelecting = isOn;
        StopHighLight();
        Transform.LocalScale = new Vector3(isOn ? HighLightScale : 1);
        Play(isOn);
    }

    public abstract void Play(bool isOn);

    protected override void OnDestroy() => StopHighLight();

    private void StopHighLight()
    {
        if (t is { IsActive: true })
            t.Kill();
        t = null;
    }
}
