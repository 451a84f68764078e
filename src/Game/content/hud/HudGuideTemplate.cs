using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The start guide: how to steer (a hand swinging on an arc between two arrows) near the foot of the screen, and the
/// good-luck wish in the middle. The jump group stays empty, since this game has no jumps.
/// </summary>
public static class HudGuideTemplate
{
    private const float SwingRadius = 220;
    private const float SwingDegrees = 28;
    private const float SwingTime = 1.6f;

    public static UIPart.PlayGuide Add(Component parent)
    {
        var root = parent.AddGroup("PlayGuide");
        var guide = root.GameObject.AddComponent<UIPart.PlayGuide>();
        guide.maskBtn = PlayPageTemplate.AddMaskButton(root, "MaskBtn");
        guide.moveGrpRoot = AddMoveInfo(guide);
        guide.jumpGrpRoot = root.AddGroup("JumpGrp");
        guide.goodLuckGrpRoot = root.AddGroup("GoodLuckGrp").FromTop(375, 520, 700, 140);
        guide.goodLuckGrpRoot.AddLocalCaption("Txt", 90, "祝你好运！").Inset(0);
        return guide;
    }

    private static RectTransform AddMoveInfo(UIPart.PlayGuide guide)
    {
        var group = guide.AddGroup("MoveGrp").FromTop(375, 1055, 700, 110);
        group.AddImage("Left", HudSprites.SwipeArrow).At(-150, 24, 56, 44).Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        group.AddImage("Right", HudSprites.SwipeArrow).At(150, 24, 56, 44);
        var swing = group.AddGroup("Swing").At(0, 24 - SwingRadius, 0, 0);
        guide.fingerPointsRoot = swing;
        guide.fingerRT = swing.AddImage("Hand", HudSprites.Hand).At(0, SwingRadius - 10, 58, 72).RectTransform;
        group.AddLocalCaption("Txt", 34, "按住屏幕拖动，控制你的船").At(0, -34, 700, 44);
        var player = group.GameObject.AddComponent<AnimationPlayer>();
        player.Add(new AnimationClip("Swing", SwingTime, isLooping: true)
            .Turn("Swing", phase => new Vector3(0, 0, SwingDegrees * MathF.Sin(phase * MathF.Tau))));
        player.Play();
        return group;
    }
}
