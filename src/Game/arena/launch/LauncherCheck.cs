namespace Zelvoria;

/// <summary>The one component of the first scene; it only passes on to the lobby scene.</summary>
public class LauncherCheck : Behaviour
{
    public static LauncherCheck? instance { get; private set; }

    public bool isInit { get; private set; }

    protected override void Awake()
    {
        instance = this;
        GameObject.KeepAcrossScenes();
    }

    protected override void Start()
    {
        isInit = true;
        App.Scenes.Load(SceneNames.Index);
    }

    [StaticReset]
    private static void ResetStatics() => instance = null;
}
