using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>The templates of the common panels, the empty page and the light of the UI camera.</summary>
public static class CommonTemplates
{
    private const float ButtonY = 90;
    private const float ButtonHeight = 100;

    public static void Register(ResourceCatalog resources)
    {
        resources.RegisterTemplate(ViewPaths.Common + nameof(FadePanel), Fade);
        resources.RegisterTemplate(ViewPaths.Common + nameof(WaitPanel), Wait);
        resources.RegisterTemplate(ViewPaths.Common + nameof(ToasePanel), Toast);
        resources.RegisterTemplate(ViewPaths.Common + nameof(NotifyPanel), Notice);
        resources.RegisterTemplate(ViewPaths.Common + nameof(ChoosePanel), Choice);
        resources.RegisterTemplate(ViewPaths.Page + nameof(EmptyPage), Empty);
        resources.RegisterTemplate(ViewPaths.UILight, UILight);
    }

    private static GameObject Empty() => ViewKit.CreateView<EmptyPage>().GameObject;

    private static GameObject Fade()
    {
        var panel = ViewKit.CreateView<FadePanel>();
        panel.img = panel.AddImage("Cover", null, Color.Black);
        panel.img.RaycastTarget = true;
        return panel.GameObject;
    }

    private static GameObject Wait()
    {
        var panel = ViewKit.CreateView<WaitPanel>();
        var plate = panel.AddImage("Plate", UiSprites.Rounded, Palette.Night.WithAlpha(0.85f)).At(0, 0, 360, 280);
        var spinner = plate.AddImage("Spinner", UiSprites.Spinner).At(0, 30, 120, 120);
        spinner.GameObject.AddComponent<RotSelfZ>().roundPreSecond = -1;
        panel.msgTxt = plate.AddLabel("Message", 32, Color.White).At(0, -85, 320, 80);
        return panel.GameObject;
    }

    private static GameObject Toast()
    {
        var panel = ViewKit.CreateView<ToasePanel>();

        // A toast answers what the player just did, so nothing may cover it: not the tutorial's lifted parts, which
        // have canvases of their own, nor any other layer. It takes no touch, so it blocks nothing either.
        panel.GameObject.AddComponent<Canvas>().SortingOrder = int.MaxValue;
        var plate = panel.AddImage("Plate", UiSprites.Rounded, Palette.Night.WithAlpha(0.85f)).At(0, 160, 620, 104);
        panel.msgTxt = plate.AddLabel("Message", 36, Color.White).Inset(16);
        return panel.GameObject;
    }

    private static GameObject Notice()
    {
        var panel = ViewKit.CreateView<NotifyPanel>();
        var card = AddDialogCard(panel);
        panel.okBtn = card.AddButton("OkButton", Palette.Confirm, out panel.okBtnTxt)
            .At(0, ButtonY, 300, ButtonHeight, Anchors.Bottom);
        return panel.GameObject;
    }

    private static GameObject Choice() => AddChoice<ChoosePanel>().GameObject;

    /// <summary>The yes/no dialog, for it and for the dialogs built on it, which fill in their own wording.</summary>
    public static T AddChoice<T>() where T : ChoosePanel
    {
        var panel = ViewKit.CreateView<T>();
        var card = AddDialogCard(panel);
        panel.noBtn = card.AddButton("NoButton", Palette.Decline, out panel.noBtnTxt)
            .At(-140, ButtonY, 250, ButtonHeight, Anchors.Bottom);
        panel.yesBtn = card.AddButton("YesButton", Palette.Confirm, out panel.yesBtnTxt)
            .At(140, ButtonY, 250, ButtonHeight, Anchors.Bottom);
        return panel;
    }

    private static Image AddDialogCard<TData>(DialogPanelBase<TData> panel) where TData : class
    {
        var card = panel.AddCard("Card", out panel.titleTxt).At(0, 0, 620, 460);
        panel.msgTxt = card.AddLabel("Message", 36, Palette.Ink).At(0, 45, 530, 220);
        return card;
    }

    private static GameObject UILight()
    {
        // The root is reset to the camera's rotation when it is placed, so the slant belongs to a child.
        var root = new GameObject("LightIn3D") { Layer = Layers.UI };
        var sun = new GameObject("Sun", root.Transform).AddComponent<Light>();
        sun.Transform.LocalRotation = Rotations.Look(SceneView.DefaultLightDirection);
        return root;
    }
}
