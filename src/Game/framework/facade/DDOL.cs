namespace Zelvoria;

/// <summary>The persistent root "ddol": everything under it survives every scene load.</summary>
public sealed class DDOL : Singleton<DDOL>
{
    public const string RootName = "ddol";

    private DDOL()
    {
        go = GameObject.Find(RootName) ?? new GameObject(RootName);
        go.KeepAcrossScenes();
    }

    public GameObject go { get; }

    public Transform root => go.Transform;

    public void SetDDOL(GameObject target) => SetDDOL(target.Transform);

    public void SetDDOL(Component target) => target.Transform.SetParent(root);
}
