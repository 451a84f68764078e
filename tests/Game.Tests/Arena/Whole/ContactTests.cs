using Zelvoria.BoatNS;

namespace Zelvoria.Tests;

/// <summary>Contacts in a running match, through the boats' real triggers and the stage's real rules.</summary>
public sealed class ContactTests : LaunchTest
{
    private readonly List<string> _events = [];
    private Stage _stage = null!;

    public ContactTests()
    {
        LaunchAndLoad();
        StageLaunch.Start(0, 0);
        Host.Run(0.6f);
        _stage = Stage.Instance;
        _stage.StartStage();
        Host.Run(2.5f);
        Boat.On(Boat.Event.SubHuman, boat => _events.Add($"SubHuman {boat}"));
        Boat.On(Boat.Event.Dead, boat => _events.Add($"Dead {boat}"));
        Stage.On(Stage.Event.Kill, kill => _events.Add($"Kill {((Stage.KillEventData)kill!).beKiller}"));
    }

    [Fact]
    public void Two_rivals_meeting_head_on_apply_the_rule_once_and_each_lose_one()
    {
        var (a, b) = (_stage.enemys[0], _stage.enemys[1]);
        PutOnCourse(a, new Vector3(0, 0, -3), Vector3.UnitZ);
        PutOnCourse(b, new Vector3(0, 0, 3), -Vector3.UnitZ);
        int crewA = a.humanCount, crewB = b.humanCount;

        Host.Step();

        Assert.Equal([$"SubHuman {a}", $"SubHuman {b}"], _events);
        Assert.Equal((crewA - 1, crewB - 1), (a.humanCount, b.humanCount));
        Assert.Equal((FSM.State.Breaking, FSM.State.Breaking), (a.fsmState, b.fsmState));
    }

    [Fact]
    public void A_kill_is_credited_while_the_victim_is_afloat_and_its_death_comes_before_its_loss()
    {
        var player = _stage.player;
        var enemy = _stage.enemys[0];
        player.AddHuman(_stage.humans.First(h => h.owner == null && h.state == Human.State.Flowing));
        Assert.True(player.lv > enemy.lv);

        Assert.True(_stage.OnBoatHitBoat(player, enemy));

        Assert.Equal([$"Kill {enemy}", $"Dead {enemy}", $"SubHuman {enemy}"], _events);
        Assert.Equal(1, player.data.killCount);
        Assert.False(_stage.OnBoatHitBoat(player, enemy));
        Assert.Equal(_stage.boats.Count - 1, _stage.aliveBoatCount);
    }

    // Far from the others and with its AI stopped, the boat sails straight on at full input.
    private static void PutOnCourse(Enemy boat, Vector3 at, Vector3 heading)
    {
        boat.ai.OnEnd();
        boat.aiCtx.isDirty = false;
        ((EnemyMoveCtrler)boat.moveC).curTouch = new Vector2(heading.X, heading.Z);
        boat.fsm.ChangeState(FSM.State.Moving);
        boat.Transform.Position = at;
        boat.body.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(heading.X, heading.Z), 0, 0);
    }
}
