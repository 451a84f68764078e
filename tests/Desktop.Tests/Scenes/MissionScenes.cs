namespace Zelvoria.Desktop.Tests;

/// <summary>Progress for the mission panel to show: a mission under way, one to claim and a level-2 achievement.</summary>
internal static class MissionScenes
{
    public static void Prepare()
    {
        var missions = Game.Instance.mission.items;
        missions[Mission.Type.BuyBoat].AddValue(3);
        missions[Mission.Type.UnlockBoat].AddValue(1);
        Game.Instance.achieve.itemss[Achieve.Type.MegreBoatCount][0].AddValue(1);
    }
}
