namespace Zelvoria;

// The model of the thing unlocked, in front of the picture's place and turning slowly.
public partial class UnlockPanel
{
    private const float MeshDepth = -300;
    private const float TurnsPerSecond = 0.2f;

    /// <summary>Shows the model; false, with the picture shown instead, for a kind without placement or model.</summary>
    protected bool LoadMesh(string meshUrl, VO.Type type, string name)
    {
        if (!meshRoot)
            return false;
        DestroyMesh();
        var config = GetMeshConfig(type, name);
        var template = config is null || meshUrl == "" ? null : ResMgr.LoadPfb(meshUrl);
        if (config is null || template is null)
        {
            if (config is not null)
                App.Log.Error($"[{uiName}] has no model at '{meshUrl}'; it shows the picture.");
            meshRoot!.GameObject.SetActive(false);
            mainImg.GameObject.SetActive(true);
            return false;
        }

        mesh = Object.Instantiate(template, meshRoot);
        mgr.SetLayerAllChild(mesh);
        Place(meshRoot!, config);
        if (config.isRotSelf)
            mesh.AddComponent<RotSelfY>().roundPreSecond = TurnsPerSecond;
        if (type == VO.Type.Human && mesh.GetComponentInChildren<Animator>() is { } animator)
            animator.Play(Human.RandomDanceName);
        OnMeshCreated(mesh);
        meshRoot!.GameObject.SetActive(true);
        mainImg.GameObject.SetActive(false);
        return true;
    }

    public static MeshConfig? GetMeshConfig(VO.Type type, string name)
    {
        if (type == VO.Type.Obstacle)
            return obstacleConfig.GetValueOrDefault(name);
        return meshConfig.GetValueOrDefault(type);
    }

    /// <summary>Gives a kind's model its own behaviour once it is in place.</summary>
    protected virtual void OnMeshCreated(GameObject model)
    {
    }

    protected void DestroyMesh()
    {
        if (mesh)
            Object.Destroy(mesh!);
        mesh = null;
    }

    private static void Place(Transform root, MeshConfig config)
    {
        root.LocalPosition = new Vector3(0, config.height, MeshDepth);
        root.LocalScale = new Vector3(config.scale);
        root.LocalEulerAngles = new Vector3(config.rotX, config.rotY, 0);
    }
}
