using Zelvoria.BoatNS;

namespace Zelvoria.Tests;

/// <summary>
/// Crew on a display boat, which has the seating roots and nothing else, dressed from a crew-skin pool of the real
/// skin templates. The pose table is a small one whose places are numbered, so a test can tell every seat apart.
/// </summary>
public abstract class CrewFixture : GameTest
{
    /// <summary>Four waiting places, then levels of 3, 6 and 10 poses.</summary>
    protected const string SmallTable = """
        {"Datas": [
          {"key": 5, "value": [P0, P1, P2, P3]},
          {"key": 20, "value": [P0, P1, P2, P3, P4, P5, P6, P7, P8, P9]},
          {"key": 7, "value": [P0, P1, P2]},
          {"key": 9, "value": [P0, P1, P2, P3, P4, P5]}
        ]}
        """;

    private readonly Transform _poolRoot;

    protected CrewFixture()
    {
        _poolRoot = new GameObject("PoolRoot").Transform;
        foreach (string skin in new[] { Human.DefalutSkinName, "Sailor" })
        {
            var template = App.Resources.Load<GameObject>(Model.human.TemplateFolder(isGray: false) + skin);
            Game.Instance.pool.humanSkinDict[skin] = new SceneObjectPool(template, _poolRoot, skin);
        }
        Human.Root = new GameObject("Human").Transform;
        Boat = MakeBoat("Sailor");
    }

    protected Boat Boat { get; }

    /// <summary>The table with every "Pn" a place at x = n facing 10 n degrees; the seat's root tells the levels apart.</summary>
    protected static string Numbered(string table)
    {
        for (int n = 9; n >= 0; n--)
            table = table.Replace($"P{n}", Place(n));
        return table;
    }

    protected static PoseData[] Places(out PoseGroupData[] levels)
    {
        levels = PoseData.NonSerialize(Numbered(SmallTable), out var wait);
        return wait;
    }

    protected static void UseSmallTable() =>
        HumanCtrler.poseGrps = PoseData.NonSerialize(Numbered(SmallTable), out HumanCtrler.waitConfig);

    protected static Boat MakeBoat(string crewSkin)
    {
        var boat = new GameObject("Boat").AddComponent<BoatModel>(model =>
        {
            model.captainRoot = new GameObject("CaptainRoot", model.Transform).Transform;
            model.waitRoot = new GameObject("WaitRoot", model.Transform).Transform;
            model.poseRoot = new GameObject("PoseRoot", model.Transform).Transform;
        });
        boat.data = new PlayerData { humanSkinId = crewSkin };
        return boat;
    }

    protected Human MakeHuman(Human.State state = Human.State.Idle)
    {
        var template = App.Resources.Load<GameObject>(CrewContent.HumanPath)!;
        return Object.Instantiate(template, Human.Root).GetComponent<Human>()!.Init(state, Human.DefalutSkinName);
    }

    private static string Place(int n) =>
        $$"""{"pos": {"x": {{n}}, "y": 1, "z": 0}, "rot": {"x": 0, "y": {{n * 10}}, "z": 0}, "scl": {"x": 1, "y": 1, "z": 1}, "clipName": "Carry"}""";
}
