using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria.UIPart;

/// <summary>
/// The player's crew marker: a name and level tag over the player's boat, the crew count on the HUD, and "+N" toasts
/// that fly from beside the boat into the count. Pick-ups within <see cref="CountingWindow"/> of the first count up.
/// </summary>
public class PlayerStatePanel : Behaviour
{
    /// <summary>Toasts flying at once: a boat sweeping through a crowd takes a dozen a second.</summary>
    private const int ToastCount = 32;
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

    // The count's shake and each toast's flight, replayed so that crew taken aboard make no tweens.
    private Tween? _shake;
    private readonly Dictionary<Text, Tween> _flights = [];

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
        shakeDTR.tween = _shake = _shake is null
            ? humanCountTxt.Transform.TweenShakeScale(Vector3.One, ShakeTime, 10, 90, fadeOut: true)
            : _shake.ReplayShake(Vector3.One, ShakeTime, 10, 90, fadeOut: true);
        ShowToase(++countingHuman);
        if (timer == Timer.None)
            timer = Timer.SetTimeOut(_onWindowEnd ??= OnWindowEnd, CountingWindow);
    }

    public void ShowToase(int num)
    {
        var label = pool.Get();
        label.Value = num > 0 ? NumberTexts.Of("+", num) : NumberTexts.Of(num);
        label.Transform.SetParent(humanCountTxt.Transform.Parent, keepWorldPlacement: true);
        label.Transform.LocalScale = Vector3.One;
        FlightOf(label).Replay(humanCountTxt.Transform.Position, ToastFlight);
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
        // The flights of the labels made now are made now too, each label back in its place.
        var labels = new Text[ToastCount];
        for (int i = 0; i < ToastCount; i++)
            FlightOf(labels[i] = pool.Get());
        for (int i = ToastCount - 1; i >= 0; i--)
            pool.Recycle(labels[i]);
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
        humanCountTxt.Value = NumberTexts.Of(count);
    }

    /// <summary>The label's flight into the count, made at its first toast.</summary>
    private Tween FlightOf(Text label)
    {
        if (!_flights.TryGetValue(label, out var flight))
        {
            flight = label.Transform.TweenMove(Vector3.Zero, ToastFlight).SetEase(Ease.Linear)
                .OnComplete(() => OnToastLanded(label)).Parked();
            _flights[label] = flight;
        }
        return flight;
    }

    private void OnWindowEnd() => (countingHuman, timer) = (0, Timer.None);

    private void OnToastLanded(Text label)
    {
        label.Transform.SetParent(toaseItemRoot, keepWorldPlacement: false);
        label.Transform.LocalPosition = Vector3.Zero;
        pool.Recycle(label);
    }
}
