/*
 * Builds four overlays under a given parent, each method adding the component that runs its
 * overlay and filling that component's fields. The kill feed takes its avatars from
 * HudPartTemplates. The badge alone is animated from here: its clip turns the phase into seconds
 * and passes them to PopFactor and FadeOf, which are pure functions of time. The clip is only
 * added, not played.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>The kill counter, the kill feed, the multi-kill badge and the rising pick-up toasts.</summary>
public static class HudKillTemplates
{
    private const float FeedRise = 60;
    private const float BadgeTime = 1.2f;
    private const float PopTime = 0.25f;
    private const float PopScale = 1.3f;
    private const float FadeTime = 0.3f;

    public static UIPart.KillCount AddKillCount(Component parent)
    {
        var plate = parent.AddPlate("KillCount").FromTop(91, 216, 150, 56);
        var counter = plate.GameObject.AddComponent<UIPart.KillCount>();
        counter.icon = plate.AddImage("Icon", HudSprites.Anchors).At(-40, 0, 46, 46);
        counter.txt = plate.AddCaption("Txt", 36, Palette.Night).At(22, 0, 84, 50);
        return counter;
    }

    public static KillBroadcastNoticer_1 AddKillFeed(Component parent)
    {
        var root = parent.AddGroup("KillBroadcast");
        var feed = root.GameObject.AddComponent<KillBroadcastNoticer_1>();
        var pill = root.AddPlate("Slide").FromTop(536, 332, 400, 64);
        feed.rootAnchor = pill.AddPoint("Anchor", 0, FeedRise);
        feed.killerAvatar = HudPartTemplates.AddAvatar(pill, "Killer", 48, 84, new Vector2(70, 0));
        // AddAvatar centres its group, so the place in the pill is set afterwards. The picture
        // then spans x from -192 to -144 and the name from -140 to -56, just clear of the verb,
        // which starts at -52.
        feed.killerAvatar.Transform.LocalPosition = new Vector3(-168, 0, 0);
        feed.ElseKillInfoTxt = pill.AddLocalCaption("ElseKillInfoTxt", 24, "击沉了").At(-14, 0, 76, 44);
        // Spans x from -190 to -10, across the killer's picture and name and into the verb, so it
        // can only stand in for them, not beside them.
        feed.YouKillInfoTxt = pill.AddCaption("YouKillInfoTxt", 28, Palette.Night).At(-100, 0, 180, 44);
        feed.beKillAvatar = HudPartTemplates.AddAvatar(pill, "BeKiller", 48, 100, new Vector2(78, 0));
        feed.beKillAvatar.Transform.LocalPosition = new Vector3(50, 0, 0);
        return feed;
    }

    public static UIPart.ToaseHelper AddItemToasts(Component parent)
    {
        var root = parent.AddGroup("ItemInfo").FromTop(520, 640, 300, 60);
        var helper = root.GameObject.AddComponent<UIPart.ToaseHelper>();
        helper.toaseItemPfb = root.AddCaption("Toase", 44, Palette.Night).Inset(0);
        helper.toaseItemPfb.Color = HudKit.Gold;
        return helper;
    }

    public static UIPart.KillCountAnime AddBadge(Component parent)
    {
        var root = parent.AddGroup("KillCountAnime").FromTop(375, 490, 420, 240);
        // The clip's fade works on a CanvasGroup, so that picture and number vanish together.
        root.GameObject.AddComponent<CanvasGroup>();
        var badge = root.GameObject.AddComponent<UIPart.KillCountAnime>();
        badge.killImg = root.AddImage("KillImg", null).At(0, 50, 420, 130);
        badge.txt = root.AddCaption("Txt", 90, Palette.Night).At(0, -62, 300, 110);
        badge.txt.Color = HudKit.Gold;
        badge.anmn = root.GameObject.AddComponent<AnimationPlayer>();
        badge.anmn.Add(Pop());
        return badge;
    }

    // Up to 1.3 and back within the first quarter second, then still, then gone over the last 0.3 s.
    private static AnimationClip Pop() => new AnimationClip("Pop", BadgeTime)
        .Scale("", phase => new Vector3(PopFactor(phase * BadgeTime)))
        .Drive<CanvasGroup>("", (group, phase) => group.Alpha = FadeOf(phase * BadgeTime));

    /// <summary>
    /// Takes seconds and goes up and down in two straight halves of 0.125 s: 0.0625 gives 1.15,
    /// 0.125 gives the peak of 1.3, 0.1875 gives 1.15 again. A negative time would give less than
    /// 1, since Lerp does not clamp.
    /// </summary>
    public static float PopFactor(float t)
    {
        float half = PopTime / 2;
        if (t >= PopTime)
            return 1;
        return t < half ? float.Lerp(1, PopScale, t / half) : float.Lerp(PopScale, 1, (t - half) / half);
    }

    /// <summary>
    /// Full until 0.9 s, then linear: 1.05 s gives 0.5. The Max keeps times past 1.2 s at 0 instead
    /// of negative.
    /// </summary>
    public static float FadeOf(float t) => t <= BadgeTime - FadeTime ? 1 : Math.Max(0, (BadgeTime - t) / FadeTime);
}
