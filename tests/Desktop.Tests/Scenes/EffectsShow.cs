namespace Zelvoria.Desktop.Tests;

/// <summary>
/// Rides along a match: once it has started, the player's boat wears all four buff auras and every other effect
/// kind goes off on a ring round it, again every few seconds, so that each can be looked at in the window.
/// </summary>
internal sealed class EffectsShow : Behaviour
{
    private const float Every = 2.5f;
    private const float Ring = 13;

    private double _nextAt;
    private bool _areAurasOn;

    public static void Build()
    {
        var driver = new GameObject("EffectsShow");
        driver.KeepAcrossScenes();
        driver.AddComponent<EffectsShow>();
    }

    protected override void Update()
    {
        var stage = Stage.Instance;
        if (stage == null || stage.player == null || stage.player.fsmState != BoatNS.FSM.State.Moving)
            return;
        if (!_areAurasOn)
        {
            _areAurasOn = true;
            WearAuras(stage.player);
        }

        if (App.Time.Now < _nextAt)
            return;
        _nextAt = App.Time.Now + Every;
        ShowRound(stage, stage.player.Transform.Position);
    }

    private static void WearAuras(Boat player)
    {
        foreach (var type in (ReadOnlySpan<StageItemType>)
            [StageItemType.Speed, StageItemType.SuperHit, StageItemType.SuperWave, StageItemType.Shield])
            player.playState.Set(type, 120);
        App.Log.Info("effects on");
    }

    private static void ShowRound(Stage stage, Vector3 centre)
    {
        var kinds = Enum.GetValues<FX>();
        int shown = 0, count = kinds.Length - 4;
        foreach (var type in kinds)
        {
            if (EnumNames.Of(type).StartsWith("ItemState_", StringComparison.Ordinal))
                continue;
            float angle = MathF.Tau * shown++ / count;
            var at = centre + Ring * new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
            stage.ShowFx(type, at with { Y = 0 }, Every);
        }
    }
}
