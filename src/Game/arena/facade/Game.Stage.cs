namespace Zelvoria;

// Into a stage and out of it: the stage context, the pools and the match's set-up and tear-down.
public partial class Game
{
    /// <summary>The stage pools; made once and kept for every match.</summary>
    public PoolMgr pool { get; } = new();

    /// <summary>The run being entered or played; none in the lobby.</summary>
    public StageContext? ctx { get; set; }

    /// <summary>Enters the stage of <paramref name="ctx"/>: prepares the run at once, loads it under the fade.</summary>
    public void GotoStage(StageContext ctx)
    {
        this.ctx = ctx;
        GotoStage_Pre();
        Fade(GotoStage_Post);
    }

    /// <summary>To the world-match hub.</summary>
    public void GotoWorld(StageContext ctx)
    {
        this.ctx = ctx;
        Fade(GotoWorld_Post);
    }

    /// <summary>Builds the match of the loaded stage scene. A failed set-up falls back to the lobby.</summary>
    public void InitStage()
    {
        if (!Stage.Instance)
            return;
        try
        {
            Stage.Instance.Init();
        }
        catch (Exception exception)
        {
            // A half-built match cannot be played; nothing stored has changed yet, so the lobby is safe.
            Console.Error(exception);
            GotoMain();
        }
    }

    /// <summary>Disposes the running match, if there is one.</summary>
    public void DisposeStage()
    {
        if (!Stage.Instance)
            return;
        try
        {
            Stage.Instance.Dispose();
        }
        catch (Exception exception)
        {
            Console.Error(exception);
        }
    }

    /// <summary>A new context with the skins in use; the caller adds map, scene and chapter.</summary>
    public StageContext GetCurStageContext() => new()
    {
        boatSkin = (Model.boat.GetUsingSkinJo() as BoatSkinJO)!,
        humanSkin = (Model.human.GetUsingSkinJo() as HumanSkinJO)!,
    };

    /// <summary>A transition nothing calls: the current stage again, prepared afresh, under one fade.</summary>
    public void GotoMain_StageToStage_Test()
    {
        var old = ctx;
        var next = old == null ? null : new StageContext { scene = old.scene, boatSkin = old.boatSkin, humanSkin = old.humanSkin, map = old.map };
        ctx = null;
        Fade(() =>
        {
            DisposeStage();
            if (next == null)
                return;
            ctx = next;
            GotoStage_Pre();
            GotoStage_Post();
        });
    }

    /// <summary>A transition nothing calls: to an empty lobby with the world-match progress panel.</summary>
    public void Goto_Stage_WorldProcess() => Fade(() =>
    {
        DisposeStage();
        LoadScene(SceneNames.Index);
        ui.NavigateTo(UIName.EmptyPage);
        ui.ShowPanel(UIName.WorldProcessPanel);
        ctx = null;
    });

    private void GotoStage_Pre()
    {
        var run = ctx!;
        data.usingBoatName.Value = run.boatSkin.name;
        if (!run.isTrial)
            data.usingHumanName.Value = run.humanSkin.name;
        StageIniter.Handle();
    }

    private void GotoStage_Post()
    {
        if (data.isStage.Value)
        {
            DisposeStage();
            ui.NavigateTo(UIName.EmptyPage);
        }

        data.isStage.Value = true;
        LoadScene(ctx!.scene.name);
        ui.NavigateTo(UIName.PlayPage);
        Timer.SetTimeOut(InitStage, 0);
    }

    private void GotoWorld_Post()
    {
        DisposeStage();
        LoadScene(WorldIndexScene.Name);
        ui.NavigateTo(UIName.WorldIndexPage, ctx);
    }
}
