/*
 * Shows the play page in the constructor, over the stage that ArenaTest sets up, and gives tests
 * helpers that add boats to that stage and crew to boats. A test makes its boats first and then
 * raises Init itself.
 */
using Zelvoria.Tests.Arena;

namespace Zelvoria.Tests.HUD;

/// <summary>The play page shown over a bare stage whose boats a test makes itself.</summary>
public abstract class HudTest : ArenaTest
{
    protected HudTest()
    {
        Game.Instance.ui.NavigateTo(UIName.PlayPage);
        Page = Game.Instance.ui.GetPage<PlayPage>(UIName.PlayPage)!;
    }

    protected PlayPage Page { get; }

    protected Enemy Rival(int crew, string name = "rival")
    {
        // Spaces rivals 12 apart by the number of boats already listed, so each boat must be added
        // to Stage.boats before the next is made.
        var boat = MakeEnemy(new Vector3(Stage.boats.Count * 12, 0, 0), crew);
        boat.data.name = name;
        Stage.boats.Add(boat);
        Stage.enemys.Add(boat);
        return boat;
    }

    protected Player Me(int crew)
    {
        var boat = MakePlayer(new Vector3(-30, 0, 0), crew);
        Stage.boats.Add(boat);
        return boat;
    }

    protected void Gain(Boat boat, int crew = 1)
    {
        for (int i = 0; i < crew; i++)
            boat.AddHuman(MakeHuman());
    }
}
