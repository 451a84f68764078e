namespace Zelvoria.Benchmarks;

/// <summary>Takes the game from the lobby into the first stage with a field of a chosen size.</summary>
internal static class Field
{
    /// <summary>
    /// How long a match runs before it is measured: these benches time a long match's steady state, every swimmer
    /// aboard and overboard many times over. A match's first minute, from its first frame, is <see cref="FirstMinute"/>.
    /// </summary>
    public const float WarmUpSeconds = 500;

    /// <summary>Starts the stage; the boats are built on the next frame, with the field resized before that.</summary>
    /// <param name="swimmers">Every crew member counted: those afloat, the crews and the captains.</param>
    public static void Prepare(int boats, int swimmers)
    {
        int crew = Config.Stage.ownHuman;
        Config.Stage.freeHuman = swimmers - boats * (crew + 1);
        Config.Stage.skyDrop.duration = 0;
        // Benchmarks run far longer than a match; the countdown must not end theirs.
        Config.Stage.stageTime = 1_000_000;
        var ctx = StageLaunch.Context(0, 0);
        Game.Instance.GotoStage(ctx);
        Resize(ctx, boats, crew);
    }

    /// <summary>
    /// A headless host that plays into the silent mixer: the test host's recording device would keep a list of every
    /// sound of a match that never ends.
    /// </summary>
    public static HeadlessHost SilentHost() => new(options => options with { Audio = new AudioMixer() });

    /// <summary>
    /// Takes the play page away, so that what is timed is the match alone: the page's own cost is timed in a drawn
    /// frame, and its clock would otherwise write a new text every second of a match that never ends.
    /// </summary>
    public static void LeaveTheHud() => Game.Instance.ui.NavigateTo(UIName.EmptyPage);

    // The preparation has run by now and the boats are built on the next frame, so the field can still change.
    private static void Resize(StageContext ctx, int boats, int crew)
    {
        var model = ctx.enemys[0];
        ctx.enemys.Clear();
        for (int i = 0; i < boats - 1; i++)
        {
            ctx.enemys.Add(new PlayerData
            {
                name = model.name + i,
                boatSkinId = model.boatSkinId,
                humanSkinId = model.humanSkinId,
                color = model.color,
                avatarSp = model.avatarSp,
                startHuman = crew,
            });
        }
        ctx.player.startHuman = crew;
    }
}
