using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>The lobby's turntable: the crew figure in use standing on the deck of the boat in use.</summary>
public static class UsingSkinViewerTemplate
{
    /// <summary>Canvas units per world unit of the models.</summary>
    private const float ModelScale = 16;

    private const float DeckHeight = 1;

    public static UsingSkinViewer Add(Component parent, Vector2 centre)
    {
        var root = parent.AddGroup("UsingSkinViewer").At(centre.X, centre.Y, 10, 10, Anchors.BottomLeft);
        var viewer = root.GameObject.AddComponent<UsingSkinViewer>();
        var turntable = root.AddGroup("RotateRoot").At(0, 0, 10, 10);
        turntable.LocalScale = new Vector3(ModelScale);
        turntable.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.35f);
        viewer.rotateRoot = turntable;
        viewer.boatMeshRoot = new GameObject("BoatMeshRoot", turntable).Transform;
        viewer.humanMeshRoot = new GameObject("HumanMeshRoot", turntable).Transform;
        viewer.humanMeshRoot.LocalPosition = new Vector3(0, DeckHeight, 0);
        return viewer;
    }
}
