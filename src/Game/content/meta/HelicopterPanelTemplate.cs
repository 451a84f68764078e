using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The hand-over: no shade, the helicopter hovering above the middle of the match, the counter of the crew aboard
/// under it and the rising "+1". It flies in from the left and out to the upper right.
/// </summary>
public static class HelicopterPanelTemplate
{
    /// <summary>
    /// Canvas units per world unit of the flight space, in which the model, its hover and its two poses are measured.
    /// </summary>
    private const float ModelScale = 30;

    public static void Register(ResourceCatalog resources)
    {
        HelicopterLook.Register(resources);
        resources.RegisterTemplate(ViewPaths.Panel + nameof(HelicopterPanel), Build);
    }

    private static GameObject Build()
    {
        var panel = ViewKit.CreateView<HelicopterPanel>();
        var hover = panel.AddGroup("Hover").At(0, 260, 10, 10);
        hover.LocalScale = new Vector3(ModelScale);
        var flight = new GameObject("Flight", hover).Transform;
        panel.helicopter = flight;
        var model = ResMgr.LoadPfb(HelicopterLook.Path);
        if (model)
        {
            var helicopter = SkinMesh.Create(model!, flight);
            helicopter.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(-0.35f, 0.12f, 0);
        }
        else
        {
            App.Log.Error($"[HelicopterPanel] the model {HelicopterLook.Path} is missing.");
        }
        panel.moveIn = AddPose(hover, "MoveIn", new Vector3(-20, 4, 0), new Vector3(0, 0, -12), 0.6f);
        panel.moveOut = AddPose(hover, "MoveOut", new Vector3(21, 12, 0), new Vector3(0, 0, 15), 0.5f);
        var plate = panel.AddImage("Counter", UiSprites.Rounded, Palette.Night.WithAlpha(0.6f)).At(0, 80, 200, 90);
        panel.totleTxt = plate.AddCaption("TotleTxt", 64, Palette.Night).Inset(6);
        panel.totleTxt.Color = Palette.Sun;
        panel.addOneTxt = plate.AddCaption("AddOneTxt", 48, Palette.Confirm, "+1").At(110, 30, 120, 60);
        panel.addOneTxt.GameObject.SetActive(false);
        return panel.GameObject;
    }

    private static Transform AddPose(Component parent, string name, Vector3 position, Vector3 angles, float scale)
    {
        var pose = new GameObject(name, parent.Transform).Transform;
        pose.LocalPosition = position;
        pose.LocalEulerAngles = angles;
        pose.LocalScale = new Vector3(scale);
        return pose;
    }
}
