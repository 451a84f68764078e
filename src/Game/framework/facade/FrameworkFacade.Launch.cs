/*
 * Launches the application when its single instance is first requested. OnInit runs a table of
 * named steps in order through LaunchStep.TryRun, and the first one to throw ends the launch, so
 * no later step runs. The order matters: the platform step hands ui to its default ad controller,
 * so the UI step has to come before it.
 */
namespace Zelvoria;

public abstract partial class FrameworkFacade<T>
{
    /// <summary>The launch. A step that throws ends it there, on the fatal-error screen.</summary>
    protected override void OnInit()
    {
        var stopwatch = new Timer.Stopwatch("Game");
        (string Mark, Action Run)[] steps =
        [
            ("ddol", () => _ = ddol),
            ("cfg", InitConfig),
            ("data", InitData),
            ("res", InitRes),
            ("ui", InitUI),
            ("input", InitInput),
            ("audio", InitAudio),
            ("ctrler", InitCtrlers),
            ("endofinit", StartGameWithEndOfInit),
            ("platform", InitPlatform),
        ];
        foreach (var (mark, run) in steps)
        {
            if (!LaunchStep.TryRun(mark, run))
                return;
            stopwatch.Record(mark);
        }
        // Listen comes last, so it subscribes nothing until the whole table has succeeded, and the
        // total time is logged only if it succeeds too.
        if (LaunchStep.TryRun("listen", () => Listen(true)))
            stopwatch.Stop(forceLog: true);
    }

    protected virtual void InitConfig()
    {
    }

    protected virtual void InitData()
    {
    }

    protected virtual void InitRes()
    {
    }

    protected virtual void InitUI()
    {
        ui3d = ddol.AddComponent<UIMgr>();
        ui3d.Init(new UIMgr.Config { root = ddol.Transform, is3D = true, createCfgs = Init_GetUIConfig() });

        // Throwing here fails the "ui" step, so a missing template ends the launch.
        var light = App.Resources.Load<GameObject>(ViewPaths.UILight)
            ?? throw new InvalidOperationException($"The template '{ViewPaths.UILight}' is missing.");
        Util.SetParent001(Instantiate(light).Transform, ui3d.camera!.Transform);
    }

    protected virtual void InitInput()
    {
    }

    protected virtual void InitCtrlers()
    {
    }

    /// <summary>The view table: how to create each view, by its name.</summary>
    protected virtual Dictionary<string, UIMgr.CreateConfig> Init_GetUIConfig() => [];

    protected virtual void StartGameWithEndOfInit()
    {
    }

    protected virtual void Listen(bool isOn)
    {
    }
}
