/*
 * Keeps the lobby's boat and crew models in step with the stored skin names. A change of either
 * name reaches its handler, which rebuilds the model under that skin's root; the crew handler also
 * refreshes humanAnm and starts a dance. Turning is separate: Show and Hide own the single tween
 * on rotateRoot, so models can be swapped while it runs.
 */
using Zelvoria.Engine.Tweening;

namespace Zelvoria;

/// <summary>
/// The lobby's turning models of the boat and the crew skin in use. <see cref="Init"/> and <see cref="Dispose"/>
/// follow the stored skin names; <see cref="Show"/> and <see cref="Hide"/> start and stop the turning.
/// </summary>
public class UsingSkinViewer : Behaviour
{
    private const float TurnTime = 10;

    public Transform rotateRoot = null!;
    public Transform boatMeshRoot = null!;
    public Transform humanMeshRoot = null!;

    public Animator? humanAnm { get; private set; }

    public Tween? tw { get; private set; }

    public void Init()
    {
        Game.Instance.data.usingBoatName.OnAndInit(On_usingBoatName_VC);
        Game.Instance.data.usingHumanName.OnAndInit(On_usingHumanName_VC);
    }

    public void Dispose()
    {
        // Must name the same handlers that Init subscribed, or the stored names would go on
        // calling this viewer.
        Game.Instance.data.usingBoatName.Off(On_usingBoatName_VC);
        Game.Instance.data.usingHumanName.Off(On_usingHumanName_VC);
    }

    public void Show()
    {
        SkinMesh.PlayRandomDance(humanAnm);
        Transform.LocalRotation = Quaternion.Identity;
        // Ends an earlier turn first, so that calling Show twice leaves one tween running.
        Hide();
        tw = rotateRoot.TweenTurn(new Vector3(0, 360, 0), TurnTime).SetEase(Ease.Linear).SetLoops(Tween.Endless);
    }

    public void Hide()
    {
        tw?.Kill();
        tw = null;
    }

    private void On_usingBoatName_VC(object? name, object? old) => Rebuild(boatMeshRoot, Model.boat, (string)name!);

    private void On_usingHumanName_VC(object? name, object? old)
    {
        var mesh = Rebuild(humanMeshRoot, Model.humanBig, (string)name!);
        // Becomes null when the skin has no model, so Show cannot animate the previous one;
        // PlayRandomDance accepts null.
        humanAnm = mesh ? mesh.GetComponentInChildren<Animator>() : null;
        SkinMesh.PlayRandomDance(humanAnm);
    }

    private static GameObject? Rebuild(Transform root, Model model, string name)
    {
        // Counts down so that the indices still to visit stay valid if a child leaves the list.
        // The old model goes before the lookup, so an unknown name leaves the root empty.
        for (int i = root.ChildCount - 1; i >= 0; i--)
            Object.Destroy(root.GetChild(i).GameObject);
        if (model.skinColorPfbs.GetValueOrDefault(name) is not { } pfb)
        {
            App.Log.Error($"[UsingSkinViewer] {name} has no {model.name} model.");
            return null;
        }
        return SkinMesh.Create(pfb, root);
    }
}
