using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria.UIPart;

/// <summary>
/// The player's crew marker: a name and level tag over the player's boat, the crew count on the HUD, and "+N" toasts
/// that fly from beside the boat into the count. Pick-ups within <see cref="CountingWindow"/> of the first count up.
/// </summary>
public class PlayerStatePanel : Behaviour
{
    private const int ToastCount = 5;
    private const float CountingWindow = 0.8f;
    private const float ToastFlight = 1.5f;
    private const float ShakeTime = 0.25f;

    public LocateInItem item = null!;
    public Text toaseItemPfb = null!;
    public Text humanCountTxt = null!;

    [NonSerialized] public Transform toaseItemRoot = null!;
    [NonSerialized] public ComponentPool<Text> pool = null!;
    [NonSerialized] public RectTransform? root3d;
    [NonSerialized] public Camera? carema3dUi;
    [NonSerialized] public int countingHuman;
    [NonSerialized] public int timer = Timer.None;

    public readonly SingleTweener shakeDTR = new();

    private Boat? _boat;
    private int _shownCount = -1;
    private Action? _onWindowEnd;

    public void Set(Boat boat)
    {
        _boat = boat;
        SetCount(boat.humanCount);
        item.Set(boat);
    }

    public void Show(Boat boat) => item.Show(boat);

    public void OnAddHuman()
    {
        if (_boat == null)
            return;
        SetCount(_boat.humanCount);
        humanCountTxt.Transform.LocalScale = Vector3.One;
        shakeDTR.tween = humanCountTxt.Transform.TweenShakeScale(Vector3.One, ShakeTime, 10, 90, fadeOut: true);
        ShowToase(++countingHuman);
        if (timer == Timer.None)
            timer = Timer.SetTimeOut(_onWindowEnd ??= OnWindowEnd, CountingWindow);
    }

    public void ShowToase(int num)
    {
        var label = pool.Get();
        label.Value = num > 0 ? "+" + num : num.ToString();
        label.Transform.SetParent(humanCountTxt.Transform.Parent, keepWorldPlacement: true);
        label.Transform.LocalScale = Vector3.One;
        label.Transform.TweenMove(humanCountTxt.Transform.Position, ToastFlight).SetEase(Ease.Linear)
            .OnComplete(() => OnToastLanded(label));
    }

    /// <summary>Ends a counting window and forgets the boat, so that nothing carries over into the next match.</summary>
    public void Clear()
    {
        Timer.Release(ref timer);
        countingHuman = 0;
        _boat = null;
    }

    protected override void Awake()
    {
        toaseItemRoot = toaseItemPfb.Transform.Parent!;
        pool = new ComponentPool<Text>(ToastCount, toaseItemPfb, isUI: true);
        var ui = Game.Instance.ui;
        (root3d, carema3dUi) = (ui.root, ui.camera);
    }

    protected override void Update()
    {
        if (_boat == null || Camera.Main is not { } main || !root3d)
            return;
        LocateInItem.CalGlobalOfs(_boat);
        var screen = main.WorldToScreenPoint(_boat.body.Position + LocateInItem.UpOffsetV3).AsVector2();
        if (!root3d!.ScreenPointToLocalPointInRectangle(screen, out var local))
            return;
        item.Transform.LocalPosition = new Vector3(local, 0);
        item.Transform.LocalScale = LocateInItem.SizeOffsetV3;
    }

    private void SetCount(int count)
    {
        if (count == _shownCount)
            return;
        _shownCount = count;
        humanCountTxt.Value = count.ToString();
    }

    private void OnWindowEnd() => (countingHuman, timer) = (0, Timer.None);

    private void OnToastLanded(Text label)
    {
        label.Transform.SetParent(toaseItemRoot, keepWorldPlacement: false);
        label.Transform.LocalPosition = Vector3.Zero;
        pool.Recycle(label);
    }
}
