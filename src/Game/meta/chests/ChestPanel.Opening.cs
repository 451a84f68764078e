using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria;

// Opening a chest: a copy of the last key flies into it, then the prize is drawn, paid and shown.
public partial class ChestPanel
{
    private const float FlyDelay = 0.3f;
    private const float FlyTime = 0.5f;
    private const float FlyScale = 0.25f;
    private const float FadeAt = 0.8f;
    private const float FadeTime = 0.3f;
    private const float ArriveAt = 1.1f;
    private const float ShakeTime = 0.5f;
    private const int ShakeVibrato = 200;
    private const float ShakeRandomness = 10;

    private static readonly Vector3 ShakeStrength = new(0, 0, 100);

    private readonly List<(Sequence Flight, GameObject Key)> _flyingKeys = [];

    public void OnItemTap(ChestItem item)
    {
        if (item.isOpened)
            return;
        if (!CanOpen())
        {
            PointAtVideo(item);
            return;
        }

        var key = GetFlyKey();
        chestOpened += 1;
        keyCount.Value -= 1;
        item.isOpened = true;
        Game.Instance.audio?.PlaySe(SE.UseKey);
        FlyKey(key, item.content.Position, () => OpenChest(item));
    }

    /// <summary>Draws r in 0..99 and walks the table's running sum of weights; the first row when none holds it.</summary>
    public Prize GetRandomPrize() => GetPrize(App.Random.Range(0, 100));

    public Prize GetPrize(int r)
    {
        int sum = 0;
        foreach (var prize in prizes)
        {
            sum += prize.ratio;
            if (sum > r)
                return prize;
        }
        return prizes[0];
    }

    private void PointAtVideo(ChestItem item)
    {
        item.Play(ChestItem.ShakeClip);
        adBtn.GameObject.KillTweens();
        adBtn.Transform.LocalRotation = Quaternion.Identity;
        adBtn.Transform.TweenShakeRotation(ShakeStrength, ShakeTime, ShakeVibrato, ShakeRandomness);
        Game.Instance.audio?.PlaySe(SE.ChestShake);
    }

    private Image GetFlyKey()
    {
        var slot = keyBar.GetCurKey();
        var copy = Object.Instantiate(slot.GameObject, Transform);
        copy.Transform.Position = slot.Transform.Position;
        return copy.GetComponent<Image>()!;
    }

    private void FlyKey(Image keyImg, Vector3 toPos, Action onEnd)
    {
        keyImg.Alpha = 1;
        keyImg.Transform.LocalScale = Vector3.One;
        var entry = (Flight: new Sequence(), Key: keyImg.GameObject);
        entry.Flight
            .Insert(FlyDelay, keyImg.Transform.TweenMove(toPos, FlyTime))
            .Insert(FlyDelay, keyImg.Transform.TweenScale(FlyScale, FlyTime))
            .Insert(FadeAt, keyImg.Transform.TweenScale(1, FadeTime))
            .Insert(FadeAt, keyImg.TweenFade(0, FadeTime))
            .InsertCallback(ArriveAt, () =>
            {
                // Once only, also when the flight is finished early and its sequence then comes to its end.
                if (!_flyingKeys.Remove(entry))
                    return;
                Object.Destroy(entry.Key);
                onEnd();
            });
        _flyingKeys.Add(entry);
    }

    // A room that hides with keys in the air opens their chests at once, so that no spent key goes unpaid.
    private void LandFlyingKeys()
    {
        foreach (var (flight, _) in _flyingKeys.ToArray())
            flight.Kill(complete: true);
        _flyingKeys.Clear();
    }

    private void OpenChest(ChestItem item)
    {
        var prize = GetRandomPrize();
        var icon = CreateIcon(prize);
        Pay(prize, icon);
        Game.Instance.audio?.PlaySe(SE.ChestOpen);
        item.Open(icon);
        SendChestOpen(prize.type);

        // After the ninth chest as well, so that keys left over from a bar of more slots cannot hold the room open.
        if (keyCount.Value <= 0 || chestOpened > ChestCount - 1)
            _stateDelay.Run(UpdateState, UpdateStateDelay);
    }

    private GameObject CreateIcon(Prize prize)
    {
        if (prize.pfb)
            return Object.Instantiate(prize.pfb!);
        App.Log.Error($"[{uiName}] has no icon for the prize {EnumNames.Of(prize.type)}; the chest opens empty.");
        return new GameObject(EnumNames.Of(prize.type));
    }

    private static void Pay(Prize prize, GameObject icon)
    {
        var data = Game.Instance.data;
        if (BuffTimer(data.lsBuff, prize.type) is { } buff)
        {
            buff.Set();
            return;
        }
        var gold = data.currency.GetChestOpenGold();
        data.gold.Value += gold;
        if (icon.GetComponentInChildren<Text>() is { } label)
            label.Value = gold.ToUnitString();
    }

    /// <summary>The start buff that a prize starts; none for gold.</summary>
    private static LSTimer? BuffTimer(LSBuff buffs, Prize.Type type) => type switch
    {
        Prize.Type.BuffSpeedIcon => buffs.itemSpeed,
        Prize.Type.BuffShieldIcon => buffs.itemShield,
        Prize.Type.BuffHumanUpIcon => buffs.humanUp,
        Prize.Type.BuffSuperHitIcon => buffs.itemSuperHit,
        _ => null,
    };

    /// <summary>The one place that reports an opening.</summary>
    public static void SendChestOpen(Prize.Type type) => UbdaEvents.ev.chestOpen.Send(type);

    private void On_adBtn_tap()
    {
        string tips = Game.GetText("完整观看视频后才能领取钥匙");
        Game.Instance.ad.ShowRewardVideo(AdSlot.ChestKey, OnAdSuccess, tips, tips);
    }

    private void OnAdSuccess()
    {
        keyCount.Value = KeysByVideo;
        UpdateState();
    }
}
