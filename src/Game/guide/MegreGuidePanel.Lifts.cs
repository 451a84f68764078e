using Zelvoria.Engine.UI;
using Zelvoria.MegreMode.Views.Megre;

namespace Zelvoria;

// Lifting elements above the dimming, the hint, and the drop targets a step allows.
public sealed partial class MegreGuidePanel
{
    private const int FingerOrder = 600;
    private const int StepOrder = 500;

    /// <summary>Above the lifted slots, so that a dragged boat and the merge effect show over them.</summary>
    private const int DragOrder = 501;

    private static readonly Vector3 OutOfSight = new(0, 1000, 0);

    /// <summary>
    /// A nested canvas draws the object above the dimming; the engine's raycaster visits every canvas, so the lifted
    /// object also takes the touches there. The object's own active state is kept.
    /// </summary>
    public static void AddCanvas(GameObject go, int order, List<Component> cpms)
    {
        bool wasActive = go.ActiveSelf;
        go.SetActive(true);
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = order;
        cpms.Add(canvas);
        go.SetActive(wasActive);
    }

    public static void ClearAllCanvas(List<Component> cpms)
    {
        for (int i = cpms.Count - 1; i >= 0; i--)
        {
            if (cpms[i])
                Object.Destroy(cpms[i]);
        }
        cpms.Clear();
    }

    public void SetInfo(string msg, Transform target)
    {
        infoTxt.Value = msg;
        infoStrip.Position = target.Position;
        infoStrip.GameObject.SetActive(msg.Length > 0);
    }

    /// <summary>Between steps: the hand still and out of sight, no hint, nothing of the last step lifted.</summary>
    public void TempClean()
    {
        finger.Stop();
        finger.head.Position = OutOfSight;
        SetInfo("", infoPosD);
        ClearAllCanvas(tempCvss);
    }

    /// <summary>Only slots 0 and 1 take a drop.</summary>
    public void Hack_RectInfos_megre01() => SetDropTargets(ris[0], ris[1]);

    /// <summary>Only slot 0 and the recycle bin take a drop.</summary>
    public void Hack_RectInfos_delete() => SetDropTargets(ris[0], ris[^1]);

    public void Hack_RectInfos_Reset()
    {
        if (ui && ris.Length > 0)
            JsRef.Set(ui!.megreView, "ris", ris);
    }

    private void SetDropTargets(Main.RectInfo first, Main.RectInfo second) =>
        JsRef.Set(ui!.megreView, "ris", new[] { first, second });

    private void Lift(Component? part, int order)
    {
        if (part)
            AddCanvas(part!.GameObject, order, tempCvss);
    }

    /// <summary>A world point at the panel's depth.</summary>
    private Vector3 OnPanel(Vector3 world) => new(world.X, world.Y, Transform.Position.Z);
}
